namespace Orvane.Platform;

/// <summary>Fades a control with everything below it.</summary>
public sealed class Fader : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;
}
