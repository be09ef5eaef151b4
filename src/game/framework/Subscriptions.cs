/*
 * Pairs each listener put on the event bus with an action that takes it off again, so that the
 * owner can drop them together with one Clear.
 */
namespace Orvane;

/// <summary>The listeners that one owner has put on the event bus, to be removed together.</summary>
internal sealed class Subscriptions
{
    private Action? removeAll;

    private static EventManager Bus => EventManager.Instance;

    public void Add(string eventType, Action listener)
    {
        Bus.AddEventListener(eventType, listener);
        removeAll += () => Bus.RemoveEventListener(eventType, listener);
    }

    public void Add<T1>(string eventType, Action<T1> listener)
    {
        Bus.AddEventListener(eventType, listener);
        removeAll += () => Bus.RemoveEventListener(eventType, listener);
    }

    public void Add<T1, T2>(string eventType, Action<T1, T2> listener)
    {
        Bus.AddEventListener(eventType, listener);
        removeAll += () => Bus.RemoveEventListener(eventType, listener);
    }

    public void Clear()
    {
        removeAll?.Invoke();
        // Forgetting the removals makes a second Clear do nothing and leaves the object ready for
        // new listeners.
        removeAll = null;
    }
}
