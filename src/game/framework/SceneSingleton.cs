namespace Orvane;

/// <summary>A manager that a scene holds. It publishes itself when it is created.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The manager created last. It still answers while its scene is being destroyed.</summary>
    public static T Instance => Published<T>.Value ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The manager of the present scene, or null when it has none.</summary>
    public static T? Current => Published<T>.Living;

    /// <summary>The rest of the manager's creation.</summary>
    protected virtual void OnInstanceCreate()
    {
    }

    protected sealed override void OnCreate()
    {
        Published<T>.Value = (T)this;
        OnInstanceCreate();
    }
}
