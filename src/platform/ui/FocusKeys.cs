namespace Orvane.Platform;

/// <summary>Lets the keyboard work a screen of buttons: the direction keys move the focus, Space or Return presses.</summary>
public sealed class FocusKeys : Component
{
    /// <summary>A screen that follows a dialogue must not be answered by someone who is hurrying through the lines.</summary>
    private const float DeafSeconds = 0.6f;

    private static readonly (Key Arrow, Key Letter, Vector2 Direction)[] Moves =
    [
        (Key.Up, Key.W, Vector2.UnitY),
        (Key.Down, Key.S, -Vector2.UnitY),
        (Key.Left, Key.A, -Vector2.UnitX),
        (Key.Right, Key.D, Vector2.UnitX),
    ];

    private float deafFor = DeafSeconds;
    private Button? focused;

    protected override void OnUpdate()
    {
        deafFor -= Engine.DeltaTime;
        // A box on top takes the focus with it when it goes; the keys go on from where they were.
        if (Engine.Ui.Selected is Button selected && selected.Object.FindInParents<FocusKeys>() == this) focused = selected;
        if (focused is not { IsRunning: true }) return;

        foreach (var (arrow, letter, direction) in Moves)
        {
            if (!WasPressed(arrow) && !WasPressed(letter)) continue;
            (focused.Neighbour(direction) ?? focused).Select();
            deafFor = 0;
        }

        if (!WasReleased(Key.Space) && !WasReleased(Key.Return)) return;
        if (deafFor > 0) deafFor = DeafSeconds;
        else if (focused.IsSelected) focused.Click();
    }
}
