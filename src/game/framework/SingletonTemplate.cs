namespace Orvane;

/// <summary>A plain object that is made on first use and lasts for the run.</summary>
public abstract class SingletonTemplate<T>
    where T : SingletonTemplate<T>, new()
{
    public static T Instance => Engine.Current.Slot<T>();
}
