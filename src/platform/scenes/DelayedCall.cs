namespace Orvane.Platform;

/// <summary>A component's method, called by name after some seconds whether or not its object is active.</summary>
internal sealed class DelayedCall(Component component, string method, float seconds)
    : Job(component.Object, component, method, seconds)
{
    private readonly Component component = component;
    private readonly string method = method;

    protected override void Finish()
    {
        if (!component.TryCall(method)) throw new MissingMethodException(component.GetType().Name, method);
    }
}
