namespace Orvane;

/// <summary>The engine slot in which a singleton component is found.</summary>
internal sealed class Published<T>
    where T : Component
{
    private T? instance;

    public static T? Value
    {
        get => Engine.Current.Slot<Published<T>>().instance;
        set => Engine.Current.Slot<Published<T>>().instance = value;
    }

    public static T? Living => Value is { IsAlive: true } alive ? alive : null;
}
