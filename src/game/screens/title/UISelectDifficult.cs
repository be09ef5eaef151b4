namespace Orvane;

/// <summary>The choice of difficulty, which begins a new game.</summary>
public sealed class UISelectDifficult : Component
{
    public Button ClassicButton = null!;
    public Button EasyButton = null!;
    public Button QuitButton = null!;

    public void OnClassicClick() => StartGame(Difficulty.Classic, "classicMode");

    public void OnEasyClick() => StartGame(Difficulty.Easy, "easyMode");

    public void OnQuitClick()
    {
        Object.Active = false;
        UIManager.Instance.Root.Child("StartMenu").Active = true;
    }

    private void StartGame(string difficulty, string statEvent)
    {
        GlobalData.Instance.difficult = difficulty;
        // With the old save still there, the game scene would continue it. The save manager has said what went wrong.
        if (!SaveManager.Instance.Delete()) return;

        GameManager.EnterGame();
        StatSDK.Instance.Event(statEvent);
    }
}
