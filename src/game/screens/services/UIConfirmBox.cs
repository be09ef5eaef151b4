namespace Orvane;

/// <summary>A message with OK, or a question with OK and Cancel.</summary>
public sealed class UIConfirmBox : UIScreen
{
    private const string AlertType = "Alert";
    private const string ConfirmType = "Confirm";
    private const float TallestText = 1200;

    private static readonly Vector2 ButtonShift = new(220, 0);

    public Label contentText = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;
    public Action? okCallback;
    public Action? cancelCallback;
    public bool autoClose = true;
    public string? type;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public UIConfirmBox Alert(string content, Action? ok_callback, bool auto_close)
    {
        (type, okCallback, autoClose) = (AlertType, ok_callback, auto_close);
        _Show(content);
        return this;
    }

    public UIConfirmBox Confirm(string content, Action? ok_callback, Action? cancel_callback)
    {
        (type, okCallback, cancelCallback) = (ConfirmType, ok_callback, cancel_callback);
        _Show(content);
        okButton.Object.LocalPosition -= ButtonShift;
        cancelButton.Object.LocalPosition += ButtonShift;
        cancelButton.Object.Active = true;
        return this;
    }

    public void OnClickOk() => Answer(okCallback);

    public void OnClickCancel() => Answer(cancelCallback);

    public void Close(bool force)
    {
        if (force || autoClose) PopOut();
    }

    protected override void OnUpdate()
    {
        if (type == ConfirmType && WasReleased(Key.Escape)) OnClickCancel();
        if (WasReleased(Key.Space) || WasReleased(Key.Return)) OnClickOk();
    }

    private void Answer(Action? callback)
    {
        if (IsClosing) return;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            // A box that stayed after a failed callback would hold the hero for good.
            if (IsAlive) Close(force: false);
        }
    }

    private void _Show(string content)
    {
        contentText.Text = content;
        var box = contentText.Object;
        // The box grows with its text; a notice too long even then gets smaller type, so that OK stays in reach.
        var least = box.Size.Y;
        box.Size = box.Size with { Y = TallestText };
        box.Size = box.Size with { Y = Math.Clamp(contentText.TextSize.Y, least, TallestText) };
        PopIn();
    }
}
