namespace Orvane;

/// <summary>A line of text that rises, fades and is gone.</summary>
public sealed class UITips : Component
{
    private const float StartDrop = 500;
    private const float StackBase = -470;
    private const float StackStep = 120;
    private const float ImportantSize = 54;
    private const float LiftSeconds = 0.2f;

    private static readonly Vector2 Padding = new(64, 28);

    public Image background = null!;
    public Label tipsText = null!;
    public float speed = 1;

    /// <summary>How far the tip rises, once, when the dialogue box needs its place.</summary>
    public float dialogueLift;

    public void Show(string content, Action? callback, float timeout, bool important)
    {
        tipsText.Text = content;
        if (important) (tipsText.Color, tipsText.Size) = (Color.Red, ImportantSize);
        background.Object.Size = tipsText.TextSize + Padding;
        background.Object.LocalPosition -= new Vector2(0, StartDrop);
        Object.Get<Fader>().FadeTo(0, timeout).With(Ease.Sudden).Then(() =>
        {
            callback?.Invoke();
            Object.Destroy();
        });
    }

    /// <summary>Moves to a place in the stack, counted from 1 at the bottom.</summary>
    public void Move(int targetPos) => background.Object.MoveY(targetPos * StackStep + StackBase, speed);

    protected override void OnUpdate()
    {
        if (dialogueLift == 0 || FlowchartManager.Current is null || !FlowchartManager.flowChat.Dialog.IsRunning) return;
        Object.MoveY(dialogueLift, LiftSeconds);
        dialogueLift = 0;
    }
}
