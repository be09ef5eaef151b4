/*
 * Keeps created components waiting until they are enabled and active, then moves them to the
 * started list, which Run walks and Sweep clears of destroyed ones.
 */
namespace Orvane.Platform;

/// <summary>Starts and updates the components in the order of their creation.</summary>
internal sealed class ComponentRunner
{
    private readonly List<Component> waiting = [];
    private readonly List<Component> started = [];

    public void Add(Component component) => waiting.Add(component);

    public void StartPending()
    {
        // The count is read anew each round, so a component created by another's OnStart can start
        // in this same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            if (component.HasStarted || !component.IsRunning) continue;
            started.Add(component);
            // HasStarted is set before OnStart runs, so a component that throws there is still
            // updated and not started again.
            component.Engine.Guard(component, static component => component.Start());
        }

        waiting.RemoveAll(static component => component.HasStarted || !component.IsAlive);
    }

    public void Run(Action<Component> callback)
    {
        StartPending();
        for (int i = 0, count = started.Count; i < count; i++)
        {
            var component = started[i];
            if (component.IsRunning) component.Engine.Guard(component, callback);
        }
    }

    public void Sweep() => started.RemoveAll(static component => !component.IsAlive);
}
