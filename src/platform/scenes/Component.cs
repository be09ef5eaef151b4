namespace Orvane.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. A template sets its public fields and properties; then it is
/// created when its object first becomes active, and started before its first update.
/// </summary>
public abstract class Component
{
    private Stage stage;

    private enum Stage
    {
        Built,
        Created,
        Started,
        Destroyed,
    }

    public SceneObject Object { get; internal set; } = null!;

    public Engine Engine => Object.Engine;

    public bool IsAlive => stage != Stage.Destroyed;

    /// <summary>A disabled component is neither started, updated nor painted.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning => Enabled && Object.ActiveInScene;

    /// <summary>Whether <see cref="OnStart"/> has run. An object can be destroyed before it does.</summary>
    protected internal bool HasStarted { get; private set; }

    /// <summary>Calls one of this component's methods, which takes no argument, after some seconds.</summary>
    public void CallLater(string method, float seconds) => Engine.Scheduler.Add(new DelayedCall(this, method, seconds));

    public bool IsCallPending(string method) => Engine.Scheduler.Contains(this, method);

    public void CancelCall(string method) => Engine.Scheduler.Cancel(this, method);

    /// <summary>Like <see cref="CallLater"/>, replacing a pending call: a burst ends in one call.</summary>
    public void Debounce(string method, float seconds)
    {
        CancelCall(method);
        CallLater(method, seconds);
    }

    /// <summary>Calls a method of this component by name; false when it has none with that many arguments.</summary>
    public bool TryCall(string method, params object?[] arguments)
    {
        if (Methods.Find(GetType(), method, arguments.Length) is not { } found) return false;
        found.Call(this, arguments);
        return true;
    }

    internal void Create()
    {
        if (stage != Stage.Built) return;
        stage = Stage.Created;
        Engine.Components.Add(this);
        Engine.Guard(this, static component => component.OnCreate());
    }

    internal void Start()
    {
        stage = Stage.Started;
        HasStarted = true;
        OnStart();
    }

    internal void FixedUpdate() => OnFixedUpdate();

    internal void Update() => OnUpdate();

    internal void EndFrame() => OnEndOfFrame();

    internal void Destroy()
    {
        var wasCreated = stage is Stage.Created or Stage.Started;
        stage = Stage.Destroyed;
        if (wasCreated) Engine.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Runs at once, with the template's fields set. Other objects of a new scene may not be created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs later in the frame of creation, after the creator has had its say.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnEndOfFrame()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Whether a key was released in this frame while this component's screen has the keyboard.</summary>
    protected bool WasReleased(Key key) => Engine.Input.WasReleased(key, Object);

    protected bool WasPressed(Key key) => Engine.Input.WasPressed(key, Object);

    /// <summary>Sets a visible property, and asks for a new picture when the value differs.</summary>
    protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        Object.Invalidate();
        return true;
    }
}
