namespace Orvane;

/// <summary>A screen: it takes its holds when it starts, gives them back when it is destroyed, and closes only once.</summary>
public abstract class UIScreen : Component
{
    private const float PopInSeconds = 0.25f;
    private const float PopOutSeconds = 0.2f;
    private const float PopOutLifetime = 0.3f;

    private GameManager? lockedGame;

    /// <summary>A closing screen takes no more input.</summary>
    public bool IsClosing => Object.Get<Canvas>().IsClosing;

    protected abstract ScreenHolds Holds { get; }

    private SceneObject Panel => Object.Child("Bg");

    /// <summary>Fills the screen in, after its opener has set it up and before it is first seen.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>Runs when the screen is destroyed, also by a change of scene.</summary>
    protected virtual void OnClosed()
    {
    }

    protected sealed override void OnStart()
    {
        if (Holds.HasFlag(ScreenHolds.MovementLock)) lockedGame = GameManager.Current;
        lockedGame?.SetPlayerCanMove(false);
        if (Holds.HasFlag(ScreenHolds.Pad)) UIManager.Current?.ShowController(false);
        OnOpened();
    }

    protected sealed override void OnDestroy()
    {
        lockedGame?.SetPlayerCanMove(true);
        if (HasStarted && Holds.HasFlag(ScreenHolds.Pad)) UIManager.Current?.ShowController(true);
        OnClosed();
    }

    protected void PopIn()
    {
        Panel.Scale = 0;
        Panel.ScaleTo(1, PopInSeconds).With(Ease.OutBack);
    }

    protected void PopOut()
    {
        if (IsClosing) return;
        Object.Get<Canvas>().IsClosing = true;
        Panel.ScaleTo(0, PopOutSeconds);
        Object.Destroy(PopOutLifetime);
    }

    protected void SlideOut() => Object.Get<UISimpleAnimation>().Close(destroy: true);

    /// <summary>Closes without an animation, at the end of this frame.</summary>
    protected void CloseNow()
    {
        Object.Get<Canvas>().IsClosing = true;
        Object.Destroy();
    }

    protected void Dismiss(bool fast)
    {
        if (fast) CloseNow();
        else SlideOut();
    }
}
