namespace Orvane.Platform;

/// <summary>
/// The root of a screen. It is laid out on the design screen wherever it hangs in the tree, and painted over the world by
/// <see cref="Order"/>, and among equals by age: the screen opened last lies on top.
/// </summary>
public sealed class Canvas : Component
{
    public int Order { get; set; }

    /// <summary>Whether the screen takes the keyboard from everything below it.</summary>
    public bool Modal { get; set; }

    /// <summary>A closing screen still shields what lies below it, but takes no input itself.</summary>
    public bool IsClosing { get; set; }

    /// <summary>Whether the screen's first button has the focus from the start.</summary>
    public bool FocusFirst { get; set; }

    protected override void OnCreate() => Engine.Ui.Add(this);

    protected override void OnEndOfFrame()
    {
        if (!FocusFirst) return;
        FocusFirst = false;
        Object.Tree().Select(node => node.Find<Button>())
            .FirstOrDefault(button => button is { TakesInput: true, TakesFocus: true, Shortcut: Key.None })?.Select();
    }

    protected override void OnDestroy() => Engine.Ui.Remove(this);
}
