namespace Orvane;

/// <summary>A component that is made on first use, on an object of its own that survives scene changes.</summary>
public abstract class MonoSingletonTemplate<T> : Component
    where T : MonoSingletonTemplate<T>, new()
{
    public static T Instance => Published<T>.Living ?? (Published<T>.Value = Engine.Current.AddLasting<T>());

    protected virtual void OnInstanceCreate()
    {
    }

    protected virtual void OnInstanceDestroy()
    {
    }

    protected sealed override void OnCreate() => OnInstanceCreate();

    protected sealed override void OnDestroy()
    {
        OnInstanceDestroy();
        Published<T>.Value = null;
    }
}
