namespace Orvane;

/// <summary>A computed fight, told round by round.</summary>
public sealed class UIBattleProcess : UIScreen
{
    public Label processText = null!;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void SetText(string text) => processText.Text = text;

    public void Close(bool fast) => Dismiss(fast);
}
