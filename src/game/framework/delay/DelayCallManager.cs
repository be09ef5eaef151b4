/*
 * Keeps a queue of calls that wait for a number of frame updates. The public methods add a handler
 * or mark pending ones as removed, OnUpdate lets each handler count down and call, and
 * OnEndOfFrame sweeps out the marked ones. Entries leave the list only in that sweep, so callbacks
 * may add or cancel calls while OnUpdate is walking through it. The component is enabled when work
 * arrives and disabled once the queue is empty.
 */
namespace Orvane;

/// <summary>Runs callbacks a number of frames later, once or repeatedly. Queued calls outlive the scene.</summary>
public sealed class DelayCallManager : Component
{
    private readonly List<DelayMsgHandler> delayHandlerList = [];

    public static DelayCallManager Instance => gInstance ?? Engine.Current.AddLasting<DelayCallManager>();

    private static DelayCallManager? gInstance
    {
        get => Published<DelayCallManager>.Living;
        set => Published<DelayCallManager>.Value = value;
    }

    /// <param name="callback">What to call.</param>
    /// <param name="msgArg">Its argument.</param>
    /// <param name="delayFrame">The frame update that makes the call; anything below 2 means the next.</param>
    /// <param name="isSameFunctionCallOnce">Whether the call replaces a pending one of the same callback.</param>
    /// <param name="isSameFunctionChangeArg">Whether a replacement brings its own argument.</param>
    /// <param name="isResetDelay">Whether a replacement brings its own delay.</param>
    public void AddDelay(
        MsgCallback? callback, object? msgArg, int delayFrame,
        bool isSameFunctionCallOnce = false, bool isSameFunctionChangeArg = false, bool isResetDelay = true) =>
        AddDelay(callback, null, msgArg, delayFrame, isSameFunctionCallOnce, isSameFunctionChangeArg, isResetDelay);

    /// <summary>
    /// The delay is both the first wait and the pause between calls, which go on until the callback
    /// answers Exit, throws or is removed.
    /// </summary>
    public void AddDelayRepeat(
        MsgCallbackRepeat? callbackRepeat, object? msgArg, int delayFrame,
        bool isSameFunctionCallOnce = false, bool isSameFunctionChangeArg = false, bool isResetDelay = true) =>
        AddDelay(null, callbackRepeat, msgArg, delayFrame, isSameFunctionCallOnce, isSameFunctionChangeArg, isResetDelay);

    public void RemoveDelay(MsgCallback? callback) => RemoveDelay(callback, null);

    public void RemoveDelayRepeat(MsgCallbackRepeat? callbackRepeat) => RemoveDelay(null, callbackRepeat);

    protected override void OnCreate() => gInstance = this;

    protected override void OnUpdate()
    {
        // The count is taken before the loop, so a call queued by a callback starts its countdown
        // in the next update. Without that, a callback that queues itself again could keep the
        // loop from ending.
        for (int i = 0, count = delayHandlerList.Count; i < count; i++) delayHandlerList[i].OnUpdate();
    }

    protected override void OnEndOfFrame()
    {
        delayHandlerList.RemoveAll(static handler => handler.state == OperateState.Remove);
        Enabled = delayHandlerList.Count > 0;
    }

    private void AddDelay(
        MsgCallback? callback, MsgCallbackRepeat? callbackRepeat, object? msgArg, int delayFrame,
        bool isSameFunctionCallOnce, bool isSameFunctionChangeArg, bool isReSetDelay)
    {
        if (callback is null && callbackRepeat is null)
        {
            Log.Error("You can not add a null Delay Callback , check your args!");
            return;
        }

        // Only the first pending call of the callback is replaced; others of the same callback
        // stay queued. The replacement goes to the end of the list.
        if (isSameFunctionCallOnce && PendingCallsOf(callback, callbackRepeat).FirstOrDefault() is { } earlier)
        {
            earlier.state = OperateState.Remove;
            if (!isSameFunctionChangeArg) msgArg = earlier.msgArg;
            // This takes over the frames still left, not the delay first asked for: a call queued
            // with 10 that has waited 6 updates passes on 4.
            if (!isReSetDelay) delayFrame = earlier.delayframe;
        }

        var handler = new DelayMsgHandler { callback = callback, callbackRepeat = callbackRepeat, msgArg = msgArg };
        handler.delayframe = handler.maxframe = Math.Max(delayFrame, 1);
        handler.Initialization();
        delayHandlerList.Add(handler);
        Enabled = true;
    }

    private void RemoveDelay(MsgCallback? callback, MsgCallbackRepeat? callbackRepeat)
    {
        if (callback is null && callbackRepeat is null) return;
        // Marks all pending calls of the callback. Changing a handler's state leaves the list
        // itself untouched, so the lazy query can go on.
        foreach (var handler in PendingCallsOf(callback, callbackRepeat)) handler.state = OperateState.Remove;
        Enabled = true;
    }

    private IEnumerable<DelayMsgHandler> PendingCallsOf(MsgCallback? once, MsgCallbackRepeat? repeating) =>
        delayHandlerList.Where(handler => handler.IsPendingCallOf(once, repeating));
}
