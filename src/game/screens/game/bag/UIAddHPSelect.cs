/*
 * Gives herb essences out one at a time, to the hero or the princess, until the stock is gone.
 * Init must come before the first tap, as it sets the item that both buttons spend. Each button
 * hands its effect to Spend, which checks the stock, applies the effect, takes one essence from
 * the bag and announces the use.
 */
namespace Orvane;

/// <summary>Asks who is to have a herb essence: the hero, whom it also cures, or the princess.</summary>
public sealed class UIAddHPSelect : UIScreen
{
    private static readonly Dictionary<int, Essence> Essences = new()
    {
        [ItemId.FineHerb] = new(180, "衰弱", hero => hero.WEEK >= 1, hero => hero.SetWEEK(0), "Sprites/Items/herb_fine"),
        [ItemId.Herb] = new(80, "中毒", hero => hero.POISON >= 1, hero => hero.SetPOISON(0), "Sprites/Items/herb"),
    };

    public Button button1 = null!;
    public Button button2 = null!;
    public SceneObject picture = null!;
    public Label stockText = null!;

    private int itemId;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void Init(int _itemId)
    {
        itemId = _itemId;
        // An id without a row here leaves the captions and the picture as they were, and Spend
        // will give nothing for it.
        if (!Essences.TryGetValue(itemId, out var essence)) return;
        button1.Caption.Text = $"勇者生命+{essence.HP}，并回复{essence.Ailment}";
        button2.Caption.Text = $"公主+{essence.HP}生命";
        Utils.ChangeSprite(picture, essence.Picture);
        ShowStock();
    }

    public void OnButton1Click() => Spend(GiveToHero);

    public void OnButton2Click() => Spend(GiveToPrincess);

    public void Close(bool fast) => Dismiss(fast);

    private static void GiveToHero(Essence essence)
    {
        var hero = PlayerManager.Instance;
        // Asked before the cure, which would make the answer false and drop the ailment from the
        // tip.
        var cures = essence.Afflicts(hero);
        hero.AddHP(essence.HP);
        if (cures) essence.Cure(hero);
        UIManager.Instance.ShowTips((cures ? $"{essence.Ailment}状态已解除，" : "") + $"生命 +{essence.HP}");
        EventManager.Instance.TriggerEvent(GameEvent.OnItemAddHP, essence.HP);
    }

    private static void GiveToPrincess(Essence essence)
    {
        PlayerManager.Instance.AddPrincessHP(essence.HP);
        UIManager.Instance.ShowTips($"公主生命 +{essence.HP}");
    }

    private void Spend(Action<Essence> give)
    {
        var bag = BagManager.Instance;
        if (bag.HasItem(itemId) && Essences.TryGetValue(itemId, out var essence))
        {
            give(essence);
            bag.Decrease(itemId, 1);
            // Raised after the decrease, because the bag screen answers it by reading the counts
            // again.
            EventManager.Instance.TriggerEvent(GameEvent.OnItemUsed, itemId);
            ShowStock();
        }

        // Stands outside the check above, so it also closes the screen on a tap that found no
        // stock. With 2 essences the first tap leaves the screen open and the second closes it.
        if (!bag.HasItem(itemId)) Close(fast: false);
    }

    private void ShowStock() => stockText.Text = $"×{BagManager.Instance.GetItem(itemId)}";

    private sealed record Essence(
        int HP, string Ailment, Func<PlayerManager, bool> Afflicts, Action<PlayerManager> Cure, string Picture);
}
