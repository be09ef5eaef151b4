using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Platform;

/// <summary>
/// One run of the program: its scene, its clock and its frame. The host feeds <see cref="Input"/>, calls
/// <see cref="Tick"/> and paints when <see cref="NeedsPaint"/> says so, all on the thread that made the engine.
/// </summary>
public sealed class Engine
{
    public const float FixedStep = 1f / 60;
    public const string SceneFolder = "Scenes/";

    /// <summary>A stall longer than this is cut short instead of being made up in a burst of steps.</summary>
    private const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Engine? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> slots = [];
    private readonly List<SceneObject> doomed = [];
    private readonly WorldPainter worldPainter = new();
    private double unsteppedTime;
    private string? nextScene;

    public Engine()
    {
        current = this;
        Scene = SceneObject.Root(this);
        Persistent = SceneObject.Root(this);
        Ui = new UiSystem(this);
        Input = new Input(Ui);
    }

    /// <summary>The engine of this thread. Tests run one engine on each of theirs.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public required ContentLibrary Content { get; init; }

    public required BuildSettings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required ILogSink Log { get; init; }

    public LogMask LogMask { get; } = new();

    public Services Services { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Input Input { get; }

    public UiSystem Ui { get; }

    /// <summary>The parent of the current scene's top objects; it bears the scene's name.</summary>
    public SceneObject Scene { get; private set; }

    public Camera? Camera { get; internal set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The size of the picture that the host shows. A letterboxed window always has the design screen's shape.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.Size;

    /// <summary>Seconds of play since the start, which stand still during a frame.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>Whether anything visible has changed since the last <see cref="Paint"/>.</summary>
    public bool NeedsPaint { get; internal set; } = true;

    internal SceneObject Persistent { get; }

    internal ComponentRunner Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs an action at the start of a coming frame. This alone may be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Replaces the scene by "Scenes/<paramref name="name"/>" at the end of the frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>The first active object of that name, at any depth.</summary>
    public SceneObject? Find(string name) => Scene.FindActiveBelow(name) ?? Persistent.FindActiveBelow(name);

    /// <summary>Creates a template under a parent, or at the top of the scene.</summary>
    public SceneObject Instantiate(string path, SceneObject? parent = null, Vector2? position = null, string? name = null) =>
        Content.Template(path).Instantiate(parent ?? Scene, position, name);

    /// <summary>Creates a component on an object of its own, which bears its name and survives scene changes.</summary>
    public T AddLasting<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name, Persistent).Add<T>();

    /// <summary>What stands in for a static field: one <typeparamref name="T"/> for this run, made on first use.</summary>
    public T Slot<T>()
        where T : class, new()
    {
        if (!slots.TryGetValue(typeof(T), out var slot)) slots[typeof(T)] = slot = new T();
        return (T)slot;
    }

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsWebAddress(url, out var address))
        {
            Write(LogLevel.Warning, "Refused to open an address that is not http or https");
            return false;
        }

        Device.OpenInBrowser(address);
        return true;
    }

    public static bool IsWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>One frame: posted work, input, fixed steps, updates, timers and tweens, end of frame.</summary>
    public void Tick(float seconds)
    {
        current = this;
        DeltaTime = Math.Min(seconds, LongestFrame);
        Time += DeltaTime;

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Guard(action);
        Input.BeginFrame();
        RunFixedSteps();
        Components.Run(static component => component.Update());
        Scheduler.Run(this);
        Components.Run(static component => component.EndFrame());
        EndFrame();
    }

    public void Paint(ISurface surface)
    {
        Ui.LayOut();
        surface.Clear(Camera?.Background ?? Color.Black);
        if (Camera is { } camera) PaintWorld(surface, Screen.Rect, camera.Object.Position, camera.PixelsPerUnit);
        Ui.Paint(surface);
        NeedsPaint = false;
    }

    /// <summary>Ends the run: every object is destroyed.</summary>
    public void Quit()
    {
        current = this;
        Scene.DestroyNow();
        Persistent.DestroyNow();
    }

    internal void PaintWorld(ISurface surface, Rect view, Vector2 center, float pixelsPerUnit) =>
        worldPainter.Paint(Scene, surface, new Viewport(view, center, pixelsPerUnit));

    /// <summary>Every line of the engine log comes through here, past the mask.</summary>
    internal void Write(LogLevel level, string message) => Log.Write(level, LogMask.Apply(message));

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Add(target);

    /// <summary>Runs game code; what it throws is logged, and the frame goes on.</summary>
    internal void Guard(Action action) => Guard(action, static action => action());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Write(LogLevel.Error, exception is ContentException ? exception.Message : exception.ToString());
        }
    }

    private void RunFixedSteps()
    {
        // The margin keeps rounding from turning two half steps into none.
        for (unsteppedTime += DeltaTime; unsteppedTime > FixedStep - 1e-6; unsteppedTime -= FixedStep)
        {
            Components.Run(static component => component.FixedUpdate());
            Input.EndFixedStep();
        }
    }

    private void EndFrame()
    {
        // A scene that sends the player straight on is never painted.
        while (nextScene is not null) Guard(this, static engine => engine.ChangeScene());
        // Whatever was opened in this frame fills itself in before it is first painted.
        Components.StartPending();
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        Components.Sweep();
    }

    private void ChangeScene()
    {
        var name = nextScene;
        nextScene = null;
        var scene = Content.Template(SceneFolder + name).Build(this);
        Scene.DestroyNow();
        Services.Find<AudioMixer>()?.OnSceneChanged();
        Scene = scene;
        scene.BecomeRoot();
    }
}
