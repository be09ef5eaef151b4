/*
 * Checks the lengths of a typed name and identity number, and holds back repeated commits for a
 * short time. A commit that passes sets waiting, which ClearWaiting lifts after WaitSeconds. Close
 * tells the owner through closeCallback and then pops the screen out.
 */
namespace Orvane;

/// <summary>A real-name form of the game's own. The platform's kit does that job: nothing opens this one.</summary>
public sealed class UIIdCardVerify : UIScreen
{
    private const int ShortestName = 2;
    private const int ShortestIdCard = 11;
    private const float WaitSeconds = 2;

    public Button commitButton = null!;
    public InputField nameInput = null!;
    public InputField idCardInput = null!;

    private Action? closeCallback;

    public bool waiting { get; private set; }

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void SetCloseCallback(Action _closeCallback) => closeCallback = _closeCallback;

    public void OnClickCommit()
    {
        // Spaces at the ends do not count: a name of one character between two spaces has length 1
        // and is refused.
        if (nameInput.Text.Trim().Length < ShortestName || idCardInput.Text.Trim().Length < ShortestIdCard)
        {
            Notice.Tip("请填写正确的名字和身份证信息");
        }
        else if (!waiting)
        {
            waiting = true;
            CallLater(nameof(ClearWaiting), WaitSeconds);
        }
    }

    public void ClearWaiting() => waiting = false;

    public void Close()
    {
        closeCallback?.Invoke();
        PopOut();
    }

    protected override void OnOpened()
    {
        if (GameManager.Current is not null) PopIn();
    }
}
