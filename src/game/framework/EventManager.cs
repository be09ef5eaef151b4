/*
 * Maps each event name to one combined delegate, which Add and Remove rebuild and Raise walks. The
 * public overloads differ only in the number of parameters and pass their delegate type on to
 * these shared methods. The exact delegate type is the contract: a mismatch throws to the caller,
 * while an exception inside a listener is logged and the rest still run.
 */
namespace Orvane;

/// <summary>The event bus. All listeners of a name share one signature, and a raise must name exactly that one.</summary>
public sealed class EventManager : SingletonTemplate<EventManager>
{
    /// <summary>
    /// A null value means that the name was used but has no listeners left. Such a name accepts a
    /// listener of any signature again.
    /// </summary>
    private readonly Dictionary<string, Delegate?> mEventDic = [];

    public IReadOnlyDictionary<string, Delegate?> EventDic
    {
        get => mEventDic;
        // Assignments are accepted and ignored, so the dictionary cannot be replaced from outside.
        set { }
    }

    public void AddEventListener(string eventType, Action listener) => Add(eventType, listener);

    public void AddEventListener<T1>(string eventType, Action<T1> listener) => Add(eventType, listener);

    public void AddEventListener<T1, T2>(string eventType, Action<T1, T2> listener) => Add(eventType, listener);

    public void AddEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> listener) => Add(eventType, listener);

    public void RemoveEventListener(string eventType, Action listener) => Remove(eventType, listener);

    public void RemoveEventListener<T1>(string eventType, Action<T1> listener) => Remove(eventType, listener);

    public void RemoveEventListener<T1, T2>(string eventType, Action<T1, T2> listener) => Remove(eventType, listener);

    public void RemoveEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> listener) => Remove(eventType, listener);

    public void TriggerEvent(string eventType) => Raise<Action>(eventType, listener => listener(), _ => "");

    /// <summary>
    /// T1 is the compile-time type of the argument, and it picks the delegate type. Passing 5 needs
    /// Action&lt;int&gt; listeners, and an Action&lt;object&gt; listener makes the raise throw.
    /// </summary>
    public void TriggerEvent<T1>(string eventType, T1 params01) => Raise<Action<T1>>(
        eventType,
        listener => listener(params01),
        needed => $" Needed type {needed}, given p1 type {TypeOf(params01)}.");

    public void TriggerEvent<T1, T2>(string eventType, T1 params01, T2 params02) => Raise<Action<T1, T2>>(
        eventType,
        listener => listener(params01, params02),
        needed => $" Needed type{needed}, given p1 p2 type [{TypeOf(params01)}], [type{TypeOf(params02)}].");

    /// <summary>
    /// Unlike the shorter overloads, this one logs only the message of a listener's exception,
    /// without its stack trace.
    /// </summary>
    public void TriggerEvent<T1, T2, T3>(string eventType, T1 params01, T2 params02, T3 params03) => Raise<Action<T1, T2, T3>>(
        eventType,
        listener => listener(params01, params02, params03),
        needed => $" Needed type{needed}, given p1 p2 p3 type [{TypeOf(params01)}], [type{TypeOf(params02)}],[4].",
        logMessageOnly: true);

    public void CleanUp() => mEventDic.Clear();

    /// <summary>
    /// Stays true after the last listener is removed, since the key remains until CleanUp.
    /// </summary>
    public bool ContainsEvent(string eventType) => mEventDic.ContainsKey(eventType);

    /// <summary>
    /// Gives the argument's runtime type for the error text, or its declared type when it is null.
    /// The match itself goes by declared types, so the text may name a more derived type than the
    /// one compared.
    /// </summary>
    private static Type TypeOf<T>(T argument) => argument?.GetType() ?? typeof(T);

    private static void CheckSignature(string verb, string eventType, Delegate stored, Delegate listener)
    {
        if (stored.GetType() == listener.GetType()) return;
        throw new InvalidOperationException(
            $"try to {verb} incorrect eventtype {eventType}. "
            + $"needed listener type is {stored.GetType()}, given listener type is {listener.GetType()}.");
    }

    private void Add(string eventType, Delegate listener)
    {
        CheckAddingNewListener(eventType, listener);
        // The check has to come first, as it creates the key that this line reads. Combining with
        // null yields the listener alone, and a listener added twice is called twice.
        mEventDic[eventType] = Delegate.Combine(mEventDic[eventType], listener);
    }

    private void Remove(string eventType, Delegate listener)
    {
        // Takes out the last matching occurrence only, and stores null when none is left. An
        // unknown name is ignored.
        if (CheckRemovingListener(eventType, listener)) mEventDic[eventType] = Delegate.Remove(mEventDic[eventType], listener);
    }

    private void CheckAddingNewListener(string eventType, Delegate listener)
    {
        mEventDic.TryAdd(eventType, null);
        if (mEventDic[eventType] is { } stored) CheckSignature("add", eventType, stored, listener);
    }

    private bool CheckRemovingListener(string eventType, Delegate listener)
    {
        if (mEventDic.GetValueOrDefault(eventType) is not { } stored) return false;
        CheckSignature("remove", eventType, stored, listener);
        return true;
    }

    private void Raise<TListener>(
        string eventType, Action<TListener> call, Func<Type, string> mismatch, bool logMessageOnly = false)
        where TListener : Delegate
    {
        // A raise that nobody listens to does nothing, whatever its argument types.
        if (mEventDic.GetValueOrDefault(eventType) is not { } stored) return;
        if (stored.GetType() != typeof(TListener))
        {
            throw new InvalidOperationException(
                $"triggerEvnet {eventType} error : types of parameters are not match.{mismatch(stored.GetType())}");
        }

        // Delegates never change, so listeners added or removed from here on wait for the next raise.
        foreach (var listener in Delegate.EnumerateInvocationList((TListener)stored))
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                // Caught for each listener separately, so one that fails cannot keep the later
                // ones from hearing the event.
                Log.Error(logMessageOnly ? exception.Message : exception.ToString());
            }
        }
    }
}
