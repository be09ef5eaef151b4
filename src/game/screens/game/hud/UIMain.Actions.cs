namespace Orvane;

// The buttons that open a screen, use an item, or save and load.
public sealed partial class UIMain
{
    // The presses that came while he was between two cells, oldest first.
    private readonly Queue<Action> pressesOnArrival = new();
    private bool isTakingPress;

    /// <summary>
    /// Between two cells the hero has no place to be saved at, dig around or fly from: the next may be stairs or a trap.
    /// </summary>
    private static bool IsHeroWalking => Hero.GetPlayer()?.moveableObj.state == MoveableObjectState.FollowingPath;

    public void Menu() => Ui.Open(ScreenName.Menu);

    public void Bag() => Ui.Open(ScreenName.Bag);

    public void Gift() => Ui.Open(ScreenName.Gift);

    public void OnClickHelp() => Ui.Open(ScreenName.Help);

    public void Store() => Ui.Open<UIStore>(ScreenName.Store).stage = UIStore.GameStage;

    public void Handbook()
    {
        if (BagManager.Instance.HasItem(ItemId.Handbook)) BagManager.Instance.UseItem(ItemId.Handbook);
        else Ui.ShowTips("还未获得怪物手册");
    }

    public void OnBagItemClick(int item_id)
    {
        if (item_id == 0) Log.Error("没有配置 item_id");
        else if (!BagManager.Instance.HasItem(item_id)) Ui.ShowTips("还没有获得该道具");
        else if (!PutOffUntilOnCell(() => OnBagItemClick(item_id))) BagManager.Instance.UseItem(item_id);
    }

    public void OnClickAddPinrcessHP()
    {
        if (Hero.HasPrincess) Ui.Open(ScreenName.AddPrincessHP);
        else Ui.ShowTips(Wording.NoPrincessYet);
    }

    public void FastSave()
    {
        if (!PutOffUntilOnCell(FastSave) && SaveManager.Instance.SaveFile(SaveManager.QuickSlot)) Ui.ShowTips("快速存档成功");
    }

    public void FastLoad() => Ui.Confirm("确认要读取快速存档吗？", () => UISave.ContinueFrom(SaveManager.QuickSlot));

    /// <summary>Keeps a press made between two cells, and stops him on the next one, where it is carried out.</summary>
    private bool PutOffUntilOnCell(Action press)
    {
        if (isTakingPress || (!IsHeroWalking && pressesOnArrival.Count == 0)) return false;
        pressesOnArrival.Enqueue(press);
        Hero.GetPlayer()?.Stop();
        return true;
    }

    /// <summary>One press a frame, so that a screen that the last one opens holds the next until it closes.</summary>
    private void TakePressOnArrival()
    {
        if (pressesOnArrival.Count == 0) return;
        // A key or the pad that is still held may have set him off again.
        if (IsHeroWalking) Hero.GetPlayer()?.Stop();
        if (IsHeroWalking || !GameManager.Instance.playerCanMove) return;

        isTakingPress = true;
        try
        {
            pressesOnArrival.Dequeue()();
        }
        finally
        {
            isTakingPress = false;
        }
    }
}
