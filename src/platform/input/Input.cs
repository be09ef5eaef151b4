namespace Orvane.Platform;

/// <summary>The pointer and the keyboard. The host reports events at any time; a frame sees them from its start.</summary>
public sealed class Input
{
    private readonly UiSystem ui;
    private readonly Queue<(Action Apply, bool EndsBatch)> events = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly List<Vector2> axisPresses = [];

    // A key that goes down and up between two fixed steps still counts for one of them.
    private readonly HashSet<Key> unstepped = [];

    // Held keys that were let go of: they count again once they are pressed again.
    private readonly HashSet<Key> letGo = [];

    internal Input(UiSystem ui) => this.ui = ui;

    /// <summary>The pointer's place on the design screen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Whether the primary button, or a finger, went down in this frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>Whether a control lay under the pointer when it last went down.</summary>
    public bool PointerWentDownOnUi { get; private set; }

    /// <summary>−1, 0 or 1 from the arrows, A and D. Both axes rest while a modal screen has the keyboard.</summary>
    public float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    public float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    /// <summary>
    /// The direction keys that went down since the last fixed step, oldest first, each as the axes that it alone sets
    /// (x horizontal, y vertical). However quickly they follow each other, every press is here once.
    /// </summary>
    public IReadOnlyList<Vector2> AxisPresses => axisPresses;

    /// <summary>Whether a key was released in this frame, and meant for this object: its screen is the topmost.</summary>
    public bool WasReleased(Key key, SceneObject listener) => released.Contains(key) && ui.HasKeyboard(listener);

    /// <summary>The same for a key that went down.</summary>
    public bool WasPressed(Key key, SceneObject listener) => pressed.Contains(key) && ui.HasKeyboard(listener);

    public void PointerMoved(Vector2 point) => Enqueue(() => MoveTo(point));

    public void PointerDown(Vector2 point) => Enqueue(endsBatch: true, apply: () =>
    {
        MoveTo(point);
        PointerWentDown = true;
        PointerWentDownOnUi = ui.Pointer.Press();
    });

    public void PointerUp(Vector2 point) => Enqueue(endsBatch: true, apply: () =>
    {
        MoveTo(point);
        ui.Pointer.Release();
    });

    /// <summary>Notches of the wheel; positive is away from the player, towards the top of a list.</summary>
    public void Wheel(float notches) => Enqueue(() => ui.Pointer.Scroll(notches));

    /// <summary>A key went down, or repeats.</summary>
    public void KeyDown(Key key) => Enqueue(() =>
    {
        if (ui.Editing is { } field) field.Press(key);
        else if (held.Add(key)) Press(key);
    });

    public void KeyUp(Key key) => Enqueue(endsBatch: true, apply: () =>
    {
        // A key that went into a field was never held, so it presses nothing.
        if (held.Remove(key)) released.Add(key);
        letGo.Remove(key);
    });

    /// <summary>Text that was typed, committed by the input method, or pasted.</summary>
    public void Text(string text) => Enqueue(() => ui.Editing?.Insert(text));

    /// <summary>What the input method is putting together; empty when it is done.</summary>
    public void Compose(string text) => Enqueue(() => ui.Editing?.Compose(text));

    /// <summary>The direction keys and the control that are being held count no longer, until they are pressed again.</summary>
    public void LetGo()
    {
        letGo.UnionWith(held.Where(IsDirection));
        unstepped.Clear();
        axisPresses.Clear();
        ui.Pointer.LetGo();
    }

    internal void BeginFrame()
    {
        PointerWentDown = false;
        pressed.Clear();
        released.Clear();
        ui.BeginFrame();
        // A press or release is a frame's last event, so that the game sees each before the next undoes it.
        while (events.TryDequeue(out var next))
        {
            Engine.Current.Guard(next.Apply);
            if (next.EndsBatch) break;
        }
    }

    internal void EndFixedStep()
    {
        unstepped.Clear();
        axisPresses.Clear();
    }

    private static bool IsDirection(Key key) =>
        key is Key.Up or Key.Down or Key.Left or Key.Right or Key.W or Key.A or Key.S or Key.D;

    private void Press(Key key)
    {
        pressed.Add(key);
        unstepped.Add(key);
        if (IsDirection(key) && !ui.IsModal) axisPresses.Add(AxesOf(key));
    }

    private static Vector2 AxesOf(Key key) => key switch
    {
        Key.Right or Key.D => new(1, 0),
        Key.Left or Key.A => new(-1, 0),
        Key.Up or Key.W => new(0, 1),
        _ => new(0, -1),
    };

    private void Enqueue(Action apply, bool endsBatch = false) => events.Enqueue((apply, endsBatch));

    private void MoveTo(Vector2 point)
    {
        Pointer = point;
        ui.Pointer.MoveTo(point);
    }

    private int Axis(Key arrow, Key letter) => !ui.IsModal && (IsDown(arrow) || IsDown(letter)) ? 1 : 0;

    private bool IsDown(Key key) => (held.Contains(key) && !letGo.Contains(key)) || unstepped.Contains(key);
}
