namespace Orvane;

/// <summary>Asks for one line of text.</summary>
public sealed class UIInputBox : UIScreen
{
    public InputField contentText = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;
    public OkCallback? okCallback;
    public Action? cancelCallback;

    public delegate void OkCallback(string text);

    protected override ScreenHolds Holds => ScreenHolds.None;

    public void Show(string content, OkCallback? _okCallback, Action? _cancelCallback)
    {
        PopIn();
        contentText.Text = content;
        (okCallback, cancelCallback) = (_okCallback, _cancelCallback);
        contentText.Select();
    }

    public void OnClickOk()
    {
        okCallback?.Invoke(contentText.Text);
        Close();
    }

    public void OnClickCancel()
    {
        cancelCallback?.Invoke();
        Close();
    }

    public void Close() => PopOut();
}
