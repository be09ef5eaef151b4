/*
 * Gives testers direct control over the hero's attributes and the bag. The attribute methods pass
 * their amount unchanged to PlayerManager, while the item buttons are wired in OnCreate, one pair
 * for each row under Bg/Items.
 */
namespace Orvane;

/// <summary>The hidden game-master panel. Once it was opened, the fly screen offers every floor.</summary>
public sealed class UIGMPanel : UIScreen
{
    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    private static PlayerManager Hero => PlayerManager.Instance;

    public void AddLevel(int num) => Hero.AddLevel(num);

    public void AddEXP(int num) => Hero.AddExp(num);

    public void AddHP(int num) => Hero.AddHP(num);

    public void AddATK(int num) => Hero.AddATK(num);

    public void AddDEF(int num) => Hero.AddDEF(num);

    public void AddGold(int num) => Hero.AddGold(num);

    public void AddEnergy(int num) => Hero.AddEnergy(num);

    public void AddEnergyProgress(int num) => Hero.AddEnergyProgress(num);

    public void AddItem(int itemid) => BagManager.Instance.Increase(itemid, 1);

    public void SubItem(int itemid) => BagManager.Instance.Decrease(itemid, 1);

    public void Close(bool fast) => Dismiss(fast);

    protected override void OnCreate()
    {
        foreach (var item in Object.Child("Bg/Items").Children)
        {
            // Read once per row and captured by both handlers, so each pair of buttons keeps its
            // own item id. Every child therefore needs an ItemCount and buttons named Add and Sub.
            var itemId = item.Get<ItemCount>().itemId;
            item.Get<Button>("Add").OnClick = () => AddItem(itemId);
            item.Get<Button>("Sub").OnClick = () => SubItem(itemId);
        }
    }

    /// <summary>
    /// Closing the panel does not clear this flag.
    /// </summary>
    protected override void OnOpened() => GameManager.Instance.openGM = true;
}
