namespace Orvane;

/// <summary>The direction pad. It walks the hero; over a small menu it moves the focus and presses buttons.</summary>
public sealed class UIController : Component
{
    /// <summary>A held arrow reports in every frame, before or after the pad's update; two silent ones are a release.</summary>
    private const int UpdatesUntilRelease = 2;

    public Button up = null!;
    public Button down = null!;
    public Button left = null!;
    public Button right = null!;
    public Button enter = null!;

    private float _h;
    private float _v;
    private int checkTime;

    // A hidden pad runs no updates, so it must not go on telling its last direction.
    public float h => IsRunning ? _h : 0;

    public float v => IsRunning ? _v : 0;

    public void OnUpPress() => Report(0, 1);

    public void OnDownPress() => Report(0, -1);

    public void OnLeftPress() => Report(-1, 0);

    public void OnRightPress() => Report(1, 0);

    public void OnUpClick() => MoveFocus(up, Vector2.UnitY);

    public void OnDownClick() => MoveFocus(down, -Vector2.UnitY);

    public void OnLeftClick() => MoveFocus(left, -Vector2.UnitX);

    public void OnRightClick() => MoveFocus(right, Vector2.UnitX);

    public void OnEnterClick() => FocusedButtonBut(enter)?.Click();

    protected override void OnCreate()
    {
        up.Object.Get<ButtonLongPress>().callback = OnUpPress;
        down.Object.Get<ButtonLongPress>().callback = OnDownPress;
        left.Object.Get<ButtonLongPress>().callback = OnLeftPress;
        right.Object.Get<ButtonLongPress>().callback = OnRightPress;
    }

    protected override void OnUpdate()
    {
        checkTime = Math.Min(checkTime + 1, UpdatesUntilRelease);
        if (checkTime == UpdatesUntilRelease) (_h, _v) = (0, 0);
        enter.Object.Active = FocusedButtonBut(enter) is not null;
    }

    private void Report(float horizontal, float vertical) => (_h, _v, checkTime) = (horizontal, vertical, 0);

    private void MoveFocus(Button arrow, Vector2 direction) => FocusedButtonBut(arrow)?.Neighbour(direction)?.Select();

    private Button? FocusedButtonBut(Button own) => Engine.Ui.Selected is Button focused && focused != own ? focused : null;
}
