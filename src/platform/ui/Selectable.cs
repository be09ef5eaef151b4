/*
 * Keeps a control's hover, hold and focus state and turns it into a tint that fades from frame to
 * frame. PointerRouter calls the pointer handlers, which set the flags or take the focus. OnUpdate
 * then moves the tint towards the colour that StateTint picks, and Shade multiplies it into a
 * colour. The focus itself lives in UiSystem.Selected, so at most one control has it.
 */
namespace Orvane.Platform;

/// <summary>A control that can be hovered, held and focused. Its state tints the <see cref="Image"/> of its object.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    private Color tint = Color.White;
    private bool isHovered;
    private bool isHeld;
    private bool isShown;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public StateTints Colors { get; set => Change(ref field, value); } = StateTints.Default;

    /// <summary>Whether a press gives the control the focus.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>The border of the control's box while it has the focus.</summary>
    public Color? FocusBorder { get; set; }

    public bool IsSelected => Engine.Ui.Selected == this;

    internal bool TakesInput => Interactable && Enabled && UiSystem.TakesInput(Object);

    /// <summary>
    /// The first match wins: a disabled control ignores hover and hold, and a held one whose
    /// pointer has slid off falls back to its selected or normal tint.
    /// </summary>
    private Color StateTint =>
        !Interactable ? Colors.Disabled
        : isHeld && isHovered ? Colors.Pressed
        : isHovered ? Colors.Highlighted * new Color(Colors.Multiplier, Colors.Multiplier, Colors.Multiplier)
        : IsSelected ? Colors.Selected
        : Colors.Normal;

    public void Select() => Engine.Ui.Selected = this;

    /// <summary>The nearest control of the same screen in a direction (y up), favouring those in line with this one.</summary>
    public Selectable? Neighbour(Vector2 direction)
    {
        Engine.Ui.LayOut();
        var onScreen = direction with { Y = -direction.Y };
        var from = Object.ScreenRect.Center;
        var screen = Object.FindInParents<Canvas>()!;
        // The score is cosine over distance: 100 units straight ahead gives 0.01, 100 ahead and
        // 100 aside only 0.005. This control's own dot product is 0, so the filter drops it.
        return screen.Object.Tree()
            .Select(node => node.Find<Selectable>())
            .Where(other => other is { TakesInput: true, TakesFocus: true } && other.Object.FindInParents<Canvas>() == screen)
            .Select(other => (Control: other, Way: other!.Object.ScreenRect.Center - from))
            .Where(candidate => Vector2.Dot(candidate.Way, onScreen) > 1)
            .OrderByDescending(candidate => Vector2.Dot(candidate.Way, onScreen) / candidate.Way.LengthSquared())
            .Select(candidate => candidate.Control)
            .FirstOrDefault();
    }

    public void OnPointerEnter() => isHovered = true;

    public void OnPointerExit() => isHovered = false;

    public virtual void OnPointerDown(Vector2 point)
    {
        isHeld = true;
        if (Interactable && TakesFocus) Select();
    }

    public virtual void OnPointerDrag(Vector2 point)
    {
    }

    public void OnPointerUp() => isHeld = false;

    void IPointerHandler.OnClick(Vector2 point) => OnClicked();

    /// <summary>
    /// Until the first update the tint is still plain white, so the state's colour is used
    /// directly.
    /// </summary>
    internal Color Shade(Color color) => (color * (isShown ? tint : StateTint)).Brighten(1);

    protected virtual void OnClicked()
    {
    }

    protected override void OnUpdate()
    {
        var target = StateTint;
        var isNear = Math.Abs(target.R - tint.R) + Math.Abs(target.G - tint.G) + Math.Abs(target.A - tint.A) < 0.02f;
        // With a fade of 0.08 s, a frame of 1/60 s covers 0.625 of the remaining gap; the cap
        // stops long frames from overshooting.
        var share = Math.Min(3 * Engine.DeltaTime / Colors.FadeDuration, 1);
        // A lerp only nears its target, so the last small gap is closed in one step.
        Change(ref tint, isNear || !isShown ? target : Color.Lerp(tint, target, share));
        isShown = true;
    }
}
