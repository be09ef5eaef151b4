namespace Orvane;

/// <summary>The screen of a lost game, which leads back to the title.</summary>
public sealed class UIGameOver : EndScreen
{
    public void GameOver() => Engine.LoadScene(SceneName.Title);
}
