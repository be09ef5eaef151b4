/*
 * Leads from the game to the other screens. Saves and achievements replace the menu, which closes
 * quickly behind them; settings only hide it, since the menu has to come back afterwards. Repeated
 * clicks on the title open the game-master panel.
 */
namespace Orvane;

/// <summary>The in-game menu: saving, loading, settings, achievements and the way back to the title.</summary>
public sealed class UIMenu : UIScreen
{
    private const int TitleClicksForGM = 6;

    private int titleClickTimes;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    private static UIManager Ui => UIManager.Instance;

    public void OnSaveClick() => OpenSlots(UISaveType.Save);

    public void OnLoadClick() => OpenSlots(UISaveType.Load);

    public void OnSettingsClick()
    {
        // The callback restores the menu and the pad when the settings close; without it both
        // would stay hidden.
        Ui.Open<UISetting>(ScreenName.Settings, Ui.Object).SetCloseCallback(() => ShowWithPad(true));
        ShowWithPad(false);
    }

    public void OnAchievementClick()
    {
        Ui.Open(ScreenName.Achievement, Ui.Object);
        Close(fast: true);
    }

    public void OnHelpClick() => Ui.ShowTips("暂未开放");

    public void OnMainMenuClick() => Engine.LoadScene(SceneName.Title);

    public void OnTitleClick()
    {
        // Clicks count only while ad_free is set, because the test stops before the increment.
        // Five return here, the sixth opens the panel.
        if (!GameManager.Instance.ad_free || ++titleClickTimes < TitleClicksForGM) return;
        titleClickTimes = 0;
        Close(fast: false);
        Ui.Open(ScreenName.GMPanel, Ui.Object);
    }

    public void Close(bool fast) => Dismiss(fast);

    private void OpenSlots(UISaveType type)
    {
        Ui.Open<UISave>(ScreenName.Save, Ui.Object).InitButtons(type);
        Close(fast: true);
    }

    private void ShowWithPad(bool show)
    {
        Object.Active = show;
        // The pad can only move a focus that is on the menu.
        Object.Get<Canvas>().FocusFirst = show;
        Ui.ShowController(show);
    }
}
