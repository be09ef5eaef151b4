namespace Orvane.Platform;

/// <summary>The tints of a control's picture in each of its states.</summary>
/// <param name="Normal">At rest.</param>
/// <param name="Highlighted">Under the pointer.</param>
/// <param name="Pressed">Held down.</param>
/// <param name="Selected">With the focus.</param>
/// <param name="Disabled">Not interactable.</param>
/// <param name="Multiplier">How much brighter than its tint the control is under the pointer.</param>
/// <param name="FadeDuration">Seconds from one state's tint to the next.</param>
public readonly record struct StateTints(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier, float FadeDuration)
{
    public static readonly StateTints Default =
        new(Color.White, Color.White, new(0.7f, 0.7f, 0.7f), Color.White, new(0.6f, 0.6f, 0.6f, 0.5f), 1.3f, 0.08f);
}
