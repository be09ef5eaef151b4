namespace Orvane;

/// <summary>The last screen of a game, won or lost: it has music of its own, and leads only to the title.</summary>
public abstract class EndScreen : UIScreen
{
    public AudioClip? BGM;

    // The pad is hidden for good, which is no hold to give back.
    protected override ScreenHolds Holds => ScreenHolds.None;

    protected override void OnOpened()
    {
        UIManager.Instance.ShowController(false);
        SoundManager.Instance.PlayBgMusic(BGM);
    }
}
