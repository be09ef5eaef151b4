/*
 * Lets story scripts read and change the hero, the princess and the bag. GameStory checks scripts
 * against this class, so renaming a public method here affects the scripts that call it. Most
 * commands pass straight on to PlayerManager or BagManager; attribute gifts are instead looked up
 * by name in two tables and applied by Give, which settles the running fight first, then shows a
 * tip and raises the change event.
 */
namespace Orvane;

// The story's commands on the hero, the princess and the bag.
public sealed partial class FlowchartManager
{
    private const int PrincessStartingHP = 500;
    private const int PrincessStartingDEF = 100;

    // These gifts bypass the clamps of the hero's own operations.
    private static readonly Dictionary<string, AttributeGift> HeroGifts = new()
    {
        ["HP"] = new("生命提升 ", num => Hero.HP += num),
        ["ATK"] = new("攻击提升 ", num => Hero.ATK += num),
        ["DEF"] = new("防御提升 ", num => Hero.DEF += num),
        ["EXP"] = new("经验增加 ", num => Hero.EXP += num),
        ["EnergyProgressMax"] = new("气息条充满一条所需气息", num => Hero.AddEnergyProgressMax(num)),
    };

    private static readonly Dictionary<string, AttributeGift> PrincessGifts = new()
    {
        ["HP"] = new("公主生命提升 ", num => Hero.PRINCESS_HP += num),
        ["DEF"] = new("公主魔防提升 ", num => Hero.PRINCESS_DEF += num),
    };

    /// <summary>
    /// Looked up at each use, so the gift lambdas in the static tables act on the current hero and
    /// not on one captured when the tables were built.
    /// </summary>
    private static PlayerManager Hero => PlayerManager.Instance;

    public void AddGold(int num) => Hero.AddGold(num);

    /// <summary>
    /// Takes all or nothing: with 50 gold, asking for 50 succeeds, while asking for 51 leaves the
    /// gold as it is and answers false.
    /// </summary>
    public bool SubGold(int num)
    {
        if (Hero.GOLD < num) return false;
        Hero.SubGold(num);
        return true;
    }

    /// <summary>Only "LEVEL" can be asked for; anything else answers -1.</summary>
    public int GetPlayerAttribute(string attr) => attr == "LEVEL" ? Hero.LEVEL : -1;

    public bool IsWeek() => Hero.WEEK > 0;

    public bool SetWeek(int week) => Hero.SetWEEK(week);

    public bool IsPoison() => Hero.POISON > 0;

    public bool SetPoison(int poison) => Hero.SetPOISON(poison);

    /// <summary>
    /// A name missing from the table yields a null gift, so nothing is added and no tip appears,
    /// yet the change event is still raised.
    /// </summary>
    public void AddPlayerAttribute(string attr, int num) => Give(HeroGifts.GetValueOrDefault(attr), num);

    /// <summary>
    /// Overwrites both values instead of adding, so running it again discards earlier princess
    /// gifts.
    /// </summary>
    public void InitPrincessAttribute()
    {
        (Hero.PRINCESS_HP, Hero.PRINCESS_DEF) = (PrincessStartingHP, PrincessStartingDEF);
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
    }

    public void AddPrincessAttribute(string attr, int num) => Give(PrincessGifts.GetValueOrDefault(attr), num);

    public void AddItem(int itemId, int num) => BagManager.Instance.Increase(itemId, num);

    public bool SubItem(int itemId, int num) => BagManager.Instance.Decrease(itemId, num);

    public bool ClearItem(int itemId) => BagManager.Instance.ClearItem(itemId);

    public int GetItem(int itemId) => BagManager.Instance.GetItem(itemId);

    public int SanXiangZhiLiNum() => BagManager.Instance.SanXiangZhiLiNum();

    /// <summary>
    /// Stores a snapshot of the sum; later changes to either one's hit points don't alter it.
    /// </summary>
    public void SetBaseHP() => _flowChart.SetInteger(StoryKey.BaseHP, Hero.HP + Hero.PRINCESS_HP);

    private static void Give(AttributeGift? gift, int num)
    {
        if (gift is not null)
        {
            // A fight's result sets the hit points outright, and would wipe out a gift made before it.
            BattleManager.Instance.Settle();
            gift.Add(num);
            UIManager.Instance.ShowTips(gift.Tip + num);
        }

        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
    }

    private sealed record AttributeGift(string Tip, Action<int> Add);
}
