/*
 * Trades 100 of the hero's life for 50 of the princess's at each tap, and shows both lives on
 * opening and after each trade.
 */
namespace Orvane;

/// <summary>Turns the hero's life into the princess's, as often as the player likes.</summary>
public sealed class UIAddPinrcessHP : UIScreen
{
    private const int HeroPays = 100;
    private const int PrincessGains = 50;

    public Button button1 = null!;
    public Button button2 = null!;
    public Label heroText = null!;
    public Label princessText = null!;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void OnButton1Click()
    {
        var hero = PlayerManager.Instance;
        // The bound includes equality, so that a trade cannot take the whole of the hero's life:
        // 100 is refused, while 101 is enough and leaves 1.
        if (hero.HP <= HeroPays)
        {
            UIManager.Instance.ShowTips($"勇者生命不足 {HeroPays}，不可转换为公主生命");
            return;
        }

        hero.SubHp(HeroPays, least: -1);
        hero.AddPrincessHP(PrincessGains);
        UIManager.Instance.ShowTips($"公主生命 +{PrincessGains}");
        ShowLives();
    }

    public void Close(bool fast) => Dismiss(fast);

    protected override void OnOpened() => ShowLives();

    private void ShowLives()
    {
        heroText.Text = $"{PlayerManager.Instance.HP}";
        princessText.Text = $"{PlayerManager.Instance.PRINCESS_HP}";
    }
}
