namespace Orvane;

/// <summary>The common frame-delayed call: once, beside any others of the same callback.</summary>
public static class SimpleDelayCall
{
    public static void AddDelay(MsgCallback callback, object? args, int delayFrame) =>
        DelayCallManager.Instance.AddDelay(callback, args, delayFrame);
}
