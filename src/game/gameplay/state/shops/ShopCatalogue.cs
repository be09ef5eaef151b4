/*
 * Holds the fixed data of the shops, built once from small helpers that pair a price with goods
 * and compose the label. ShopManager finds a shop by id, shows its entries in array order and
 * later identifies a purchase by that index, so the order of entries matters. The id also names
 * the story variable that counts purchases. Prices that move are worked out by Shop.Price; the
 * costs here are only the starting point.
 */
namespace Orvane;

/// <summary>Every shop of the tower.</summary>
public static class ShopCatalogue
{
    public const int AnywhereDoorShop = 99;

    private const string GreedSpeech = "\n勇敢的武士啊，给我{price}金币就可以：";
    private const string VeteranSpeech = "我老了，不能参加战斗了，但我可以引导你的经验转化为你的实质力量！";

    /// <summary>
    /// Ids must be unique, because Find returns the first match, and not 0, which GetShopBuyTimes
    /// reads as the shop opened last. Shop 101 also rises with shop 2: after 3 purchases here and 4
    /// there, an entry costs 50 + 2 * 7 = 64, or 54 on easy.
    /// </summary>
    public static IReadOnlyList<Shop> All { get; } =
    [
        new(1, "贪婪之神", GreedSpeech, AtOnePrice(20, hp: 400, attackOrDefence: 3)) { Rise = 1, EasyDiscount = 5 },
        new(2, "贪婪之神", GreedSpeech, AtOnePrice(50, hp: 800, attackOrDefence: 6)) { Rise = 2, EasyDiscount = 10 },
        new(3, "战斗之神", "\n勇敢的武士啊，给我若干经验就可以：",
            ForExp(70, Levels(1, hp: 300, power: 3)), ForExp(20, Attack(1)), ForExp(20, Defence(2))),
        new(4, "战斗之神", "战士，看来你还很弱。\n但我可以将你的所得经验值转化为你的实质力量！", DeepTraining()),
        new(6, "盗贼", "又是你吗？这次我准备了比上次还要多的钥匙！", Keys(yellow: 20, blue: 80)),
        new(7, "战斗之神", VeteranSpeech, DeepTraining()),
        new(98, "回收老人", "<size=46>我是负责回收稀有的史莱姆币的，作为报答，我可以回复你的部分生命。你有多余的史莱姆币出售吗？</size>",
            Recycled("史莱姆银币", ItemId.SilverSlimeCoin, "slime_coin_silver", hp: 200),
            Recycled("史莱姆金币", ItemId.GoldSlimeCoin, "slime_coin_gold", hp: 400),
            Recycled("史莱姆纯银块", ItemId.SilverSlimeIngot, "slime_ingot_silver", hp: 750),
            Recycled("史莱姆纯金块", ItemId.GoldSlimeIngot, "slime_ingot_gold", hp: 1000)),
        new(AnywhereDoorShop, "老人", "需要任意门吗？\n看在你是熟人的份上，一个只要{price}金币好了",
            ForGold("任意门 +1", 30, new("AnyWhereDoor", 1, "任意门 +1", "anywhere_door") { Item = ItemId.AnywhereDoor })),
        new(101, "异国商人", "\n战士你好，这里每件货品{price}金币", AtOnePrice(50, hp: 1200, attackOrDefence: 8))
        {
            Rise = 2,
            AlsoRisesWith = 2,
            EasyDiscount = 10,
        },
        new(102, "盗贼", "黄钥匙50一把，蓝钥匙200一把，来买吧！", Keys(yellow: 50, blue: 200)),
        new(103, "退役战士", VeteranSpeech,
            ForExp(190, Levels(3, hp: 1000, power: 12)), ForExp(40, Attack(4)), ForExp(40, Defence(6))),
        new(104, "盗贼", "附近被怪物袭击了，它们发现不到我吧？啊，对！你有钥匙卖给我吗？我需要大量的呢！",
            KeyBought("黄钥匙", ItemId.YellowKey, "key_yellow", gold: 10),
            KeyBought("蓝钥匙", ItemId.BlueKey, "key_blue", gold: 50),
            KeyBought("红钥匙", ItemId.RedKey, "key_red", gold: 200)),
    ];

    /// <summary>
    /// Null for an unknown id, which ShopManager shows as a dialog with no entries and an empty
    /// title.
    /// </summary>
    public static Shop? Find(int shopId) => All.FirstOrDefault(shop => shop.Id == shopId);

    /// <summary>
    /// The labels carry no price, because these shops set Rise and EasyDiscount and show the
    /// current figure through "{price}" in the title. The three entries equal the number
    /// ShopManager reprices after a purchase; a fourth would keep its old figure.
    /// </summary>
    private static ShopEntry[] AtOnePrice(int gold, int hp, int attackOrDefence) =>
    [
        .. new[] { Life(hp), Attack(attackOrDefence), Defence(attackOrDefence) }
            .Select(goods => new ShopEntry(LabelOf(goods), CostType.Gold, gold, goods)),
    ];

    private static ShopEntry[] DeepTraining() =>
        [ForExp(190, Levels(3, hp: 600, power: 10)), ForExp(40, Attack(3)), ForExp(40, Defence(5))];

    private static ShopEntry[] Keys(int yellow, int blue) =>
        [KeySold("黄钥匙", ItemId.YellowKey, "key_yellow", yellow), KeySold("蓝钥匙", ItemId.BlueKey, "key_blue", blue)];

    /// <summary>
    /// Amount holds the key's id, not a count; the single key handed out comes from Item.
    /// </summary>
    private static ShopEntry KeySold(string name, int key, string sprite, int gold) =>
        ForGold(name, gold, new("KEY", key, $"{name} +1", sprite) { Item = key });

    /// <summary>
    /// The cost is the key's id, so a shop with such entries must have no Rise or EasyDiscount:
    /// Shop.Price would turn the id into another one.
    /// </summary>
    private static ShopEntry KeyBought(string name, int key, string sprite, int gold) =>
        new($"{name} {gold} 金币", CostType.Key, key, new("GOLD", gold, $"金币 +{gold}", "coin_purse") { Gold = gold })
        {
            PaidWith = sprite,
        };

    /// <summary>
    /// As with KeyBought, the cost is an item id and must not be shifted by a rise or discount.
    /// </summary>
    private static ShopEntry Recycled(string name, int item, string sprite, int hp) =>
        new(Priced(LabelOf(Life(hp)), name), CostType.Item, item, Life(hp)) { PaidWith = sprite };

    /// <summary>
    /// The price becomes fixed text in the label, which would go stale in a shop whose prices move.
    /// </summary>
    private static ShopEntry ForGold(string label, int gold, ShopGoods goods) =>
        new(Priced(label, $"{gold}金币"), CostType.Gold, gold, goods);

    private static ShopEntry ForExp(int exp, ShopGoods goods) =>
        new(Priced(LabelOf(goods), $"{exp}经验"), CostType.Exp, exp, goods);

    private static ShopGoods Life(int hp) => new("HP", hp, $"生命 +{hp}", "potion_red") { HP = hp };

    private static ShopGoods Attack(int attack) => new("ATK", attack, $"攻击 +{attack}", "gem_red") { ATK = attack };

    private static ShopGoods Defence(int defence) => new("DEF", defence, $"防御 +{defence}", "gem_blue") { DEF = defence };

    /// <summary>
    /// The power is added to attack and defence alike, while the tip mentions only the levels.
    /// </summary>
    private static ShopGoods Levels(int levels, int hp, int power) =>
        new("LEVEL", levels, $"等级 +{levels}", "level_scroll") { Level = levels, HP = hp, ATK = power, DEF = power };

    /// <summary>
    /// Turns a tip such as "生命 +400" into the label "生命 + 400".
    /// </summary>
    private static string LabelOf(ShopGoods goods) => goods.Tip.Replace("+", "+ ");

    private static string Priced(string label, string price) => $"{label} <color=green>（{price}）</color>";
}
