namespace Orvane;

/// <summary>The screen of a lost game, which leads back to the title.</summary>
public sealed class UIGameOver : UIScreen
{
    public AudioClip? BGM;

    // The pad is hidden for good, which is no hold to give back.
    protected override ScreenHolds Holds => ScreenHolds.None;

    public void GameOver() => Engine.LoadScene(SceneName.Title);

    protected override void OnOpened()
    {
        UIManager.Instance.ShowController(false);
        if (BGM is not null) SoundManager.Instance.PlayBgMusic(BGM);
    }
}
