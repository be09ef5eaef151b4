/*
 * Logs its creation, start and destruction under its object's name and counts its updates, so that
 * scene tests can read the order of events from the log. The two switches, set from the scene
 * text, make it fail or remove itself.
 */
namespace Orvane.Tests;

/// <summary>A component that writes its life into the log.</summary>
internal sealed class Probe : Component
{
    public bool Throws { get; set; }

    public bool Vanishes { get; set; }

    public List<int> Numbers { get; set; } = [];

    public SceneObject? Target { get; set; }

    public int FixedSteps { get; private set; }

    public int Updates { get; private set; }

    public void Note(int number) => Numbers.Add(number);

    public void Ping() => Log.Info($"ping {Object.Name}");

    protected override void OnCreate()
    {
        Log.Info($"create {Object.Name}");
        // Destroys the object while it is still being created, so 'destroy' follows 'create'
        // directly and no start comes.
        if (Vanishes) Object.DestroyNow();
    }

    protected override void OnStart() => Log.Info($"start {Object.Name}");

    protected override void OnFixedUpdate() => FixedSteps++;

    protected override void OnUpdate()
    {
        // Throws before counting, so a failed update never shows in Updates.
        if (Throws) throw new InvalidOperationException("probe failed");
        Updates++;
    }

    protected override void OnDestroy() => Log.Info($"destroy {Object.Name}");
}
