/*
 * Counts down the frames of one queued call, runs it and decides whether it stays. The manager
 * fills in the callback, argument and delay, then calls Initialization, and from then on OnUpdate
 * once per frame. The manager sweeps the handler out when its state is Remove.
 */
namespace Orvane;

/// <summary>One call that waits for its frame.</summary>
internal sealed class DelayMsgHandler
{
    public OperateState state;
    public MsgCallback? callback;
    public MsgCallbackRepeat? callbackRepeat;
    public object? msgArg;
    public int delayframe = 1;
    public int maxframe = 1;
    public bool isNeedCheckTarget;

    private object? Target => ((Delegate?)callback ?? callbackRepeat)?.Target;

    /// <summary>
    /// Must run after the callback is set. A static method has no target, and a lambda that
    /// captures locals has a closure as its target, so neither is tied to a component's life.
    /// </summary>
    public void Initialization() => isNeedCheckTarget = Target is Component;

    public bool IsPendingCallOf(MsgCallback? once, MsgCallbackRepeat? repeating) =>
        state != OperateState.Remove
        && ((once is not null && once == callback) || (repeating is not null && repeating == callbackRepeat));

    public void OnUpdate()
    {
        if (state != OperateState.None) return;
        // A delay of 3 goes to 2, then 1, and the third update makes the call.
        if (delayframe > 1)
        {
            delayframe--;
            return;
        }

        state = OperateState.Handle;
        // The count is refilled before the call, so a callback that replaces itself and keeps the
        // delay takes over the full one.
        delayframe = maxframe;
        var targetIsGone = isNeedCheckTarget && Target is Component { IsAlive: false };
        var goesOn = !targetIsGone && Call() == Repeat.Continue;
        // A callback may have cancelled itself.
        state = goesOn && state == OperateState.Handle ? OperateState.None : OperateState.Remove;
    }

    private Repeat Call()
    {
        try
        {
            callback?.Invoke(msgArg);
            // A one-time call has no repeating callback, so the answer falls back to Exit and the
            // handler is removed.
            return callbackRepeat?.Invoke(msgArg) ?? Repeat.Exit;
        }
        catch (Exception exception)
        {
            // Catching here lets the other calls in the queue still run in this frame; the failing
            // one is dropped, even if it was a repeating call.
            Log.Error("CallBack Exception : " + exception);
            return Repeat.Exit;
        }
    }
}
