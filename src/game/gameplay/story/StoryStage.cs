namespace Orvane;

/// <summary>
/// Holds the hero still and masks the screen while any scene plays, and for a few frames after the last.
/// It holds one count of the movement lock for them all, so no nesting or overlap can unbalance it.
/// </summary>
public sealed class StoryStage : Component
{
    private const int ReleaseFrames = 5;

    private int scenes;
    private bool isHeld;

    public void Enter()
    {
        scenes++;
        Hold(true);
    }

    public void Leave()
    {
        scenes--;
        if (IsAlive) DelayCallManager.Instance.AddDelay(Release, null, ReleaseFrames, isSameFunctionCallOnce: true);
    }

    private void Release(object? _)
    {
        // A queued call outlives the scene, and must not give back a count of the next one's lock.
        if (IsAlive) Hold(scenes > 0);
    }

    private void Hold(bool held)
    {
        if (held == isHeld) return;
        isHeld = held;
        GameManager.Instance.SetPlayerCanMove(!held);
        UIManager.Instance.ShowMainMask(held);
    }
}
