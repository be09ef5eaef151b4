/*
 * Buys from the shops by tap and key and compares what the hero holds before and after. The
 * private Open goes straight to ShopManager and waits for the dialog, and Belongings takes the
 * snapshot of attributes and items. Prices depend on a purchase counter for each shop, so some
 * tests set that counter directly to reach a late price or to mark a shop as used. Others follow
 * the movement lock, which an open shop holds and must give back.
 */
namespace Orvane.Tests;

/// <summary>Prices and purchases in every shop, and the quick shop.</summary>
public sealed class ShopTests() : HarnessTest(Harness.OnFloor())
{
    /// <summary>
    /// In the last column the changes stand in sorted order, and a number such as 10002 is the key
    /// of an item in the bag.
    /// </summary>
    [Theory]
    [InlineData(1, "生命 + 400", "生命 +400", "GOLD-20 HP+400")]
    [InlineData(2, "防御 + 6", "防御 +6", "DEF+6 GOLD-50")]
    [InlineData(3, "等级 + 1 （70经验）", "等级 +1", "ATK+3 DEF+3 EXP-70 HP+300 LEVEL+1")]
    [InlineData(4, "等级 + 3 （190经验）", "等级 +3", "ATK+10 DEF+10 EXP-190 HP+600 LEVEL+3")]
    [InlineData(6, "蓝钥匙 （80金币）", "蓝钥匙 +1", "10002+1 GOLD-80")]
    [InlineData(7, "防御 + 5 （40经验）", "防御 +5", "DEF+5 EXP-40")]
    [InlineData(98, "生命 + 1000 （史莱姆纯金块）", "生命 +1000", "10082-1 HP+1000")]
    [InlineData(99, "任意门 +1 （30金币）", "任意门 +1", "10077+1 GOLD-30")]
    [InlineData(101, "攻击 + 8", "攻击 +8", "ATK+8 GOLD-50")]
    [InlineData(102, "黄钥匙 （50金币）", "黄钥匙 +1", "10001+1 GOLD-50")]
    [InlineData(103, "攻击 + 4 （40经验）", "攻击 +4", "ATK+4 EXP-40")]
    [InlineData(104, "红钥匙 200 金币", "金币 +200", "10003-1 GOLD+200")]
    public void A_purchase_takes_its_cost_and_gives_its_goods(int shop, string entry, string tip, string changes)
    {
        (Hero.GOLD, Hero.EXP) = (200, 200);
        // Shops 98 and 104 are paid with an ingot and a red key, so one of each is granted. This
        // comes before the snapshot, or the gifts would count as changes.
        Bag.Increase(ItemId.GoldSlimeIngot, 1);
        Bag.Increase(ItemId.RedKey, 1);
        var before = Belongings();
        Open(shop);
        game.Look($"shop-{shop}");

        game.Tap(entry);

        // An item that was not held before counts from 0, so a first blue key reads "10002+1".
        // Unchanged entries drop out.
        var differences = Belongings().Select(held => (held.Key, By: held.Value - before.GetValueOrDefault(held.Key)))
            .Where(one => one.By != 0).Select(one => $"{one.Key}{one.By:+0;-0}");
        Assert.Equal(changes, string.Join(' ', differences.Order()));
        Assert.Equal([tip], game.Tips);
        Assert.Equal(1, ShopManager.Instance.GetShopBuyTimes(shop));
        Assert.Contains("Audio/Effects/purchase", game.Sounds);
    }

    [Theory]
    [InlineData(1, "金币不足")]
    [InlineData(3, "经验不足")]
    [InlineData(104, "钥匙不足")]
    [InlineData(98, "道具不足")]
    public void What_cannot_be_paid_changes_nothing(int shop, string tip)
    {
        (Hero.GOLD, Hero.EXP) = (19, 69);
        // With 19 gold and 69 experience the hero is one short of the prices 20 and 70, and no key
        // or ingot is granted.
        var before = Belongings();
        Open(shop);

        game.Tap("Button_0");

        Assert.Equal([tip], game.Tips);
        Assert.Equal(before, Belongings());
        Assert.Equal(0, ShopManager.Instance.GetShopBuyTimes(shop));
    }

    [Theory]
    [InlineData(Difficulty.Classic, 50)]
    [InlineData(Difficulty.Easy, 40)]
    public void Prices_rise_with_each_purchase_and_carry_over_to_the_foreign_merchant(string difficulty, int first)
    {
        GameManager.DIFFICULT = difficulty;
        // Exactly enough for two purchases: 50 + 52 = 102 in classic mode, 40 + 42 = 82 in easy
        // mode. The third price is then 54 or 44.
        Hero.GOLD = first + (first + 2);
        Open(2);

        game.Tap("Button_0");
        // A different entry is bought this time, which shows that the price rises for the whole
        // shop.
        game.Tap("Button_2");

        Assert.Equal(0, Hero.GOLD);
        Assert.True(game.Sees($"给我{first + 4}金币"));
        game.Tap("离开");
        Open(101);
        Assert.True(game.Sees($"每件货品{first + 4}金币"));
    }

    [Fact]
    public void The_keys_buy_but_not_for_someone_who_is_still_hurrying_through_the_keepers_lines()
    {
        Hero.GOLD = 100;
        var attack = Hero.ATK;
        // Down is already held when the shop opens and is let go two frames later, as by a player
        // still skipping through lines.
        game.Engine.Input.KeyDown(Key.Down);
        game.Frames(1);
        ShopManager.Instance.Open(1);
        game.Frames(2);
        game.Engine.Input.KeyUp(Key.Down);
        for (var i = 0; i < 5; i++) game.Press(Key.Space, thenWait: 0.3f);
        Assert.Equal(100, Hero.GOLD);

        game.Press(Key.Down, thenWait: 0);
        game.Press(Key.Return);
        Assert.Equal(80, Hero.GOLD);
        Assert.True(Hero.ATK > attack);
    }

    [Fact]
    public void A_late_game_price_and_purse_fit_above_and_in_the_dialog()
    {
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.GOLD, Hero.EXP) = (8888888, 12468, 11999, 9876543, 1234567);
        // Each earlier purchase adds 2 to the first price of 50, so 2000 of them give 50 + 4000 =
        // 4050.
        Utils.FlowchartIntergerAdd(null, Shop.CounterOf(2), 2000);
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeInit);
        game.WaitUntil(() => game.Sees("9876543"));
        Open(2);
        Assert.True(game.Sees("给我4050金币"));
        game.Look("shop-late");

        game.Tap("Button_0");

        Assert.Equal(9876543 - 4050, Hero.GOLD);
        Assert.True(game.Sees("给我4052金币"));
    }

    [Fact]
    public void An_unknown_shop_offers_only_the_way_out_and_leaving_twice_frees_no_other_lock()
    {
        // The test takes one lock of its own. The count of 3 below means that the shop adds two,
        // and closing it twice must leave this one.
        GameManager.Instance.SetPlayerCanMove(false);
        Open(5);
        var shop = game.Screen<UIShop>()!;
        Assert.Equal((570, "", 3), (shop.bg.Object.Size.Y, shop.titleText.Text, GameManager.Instance.LockCount));

        // Without a wait, the direct Close below comes while the shop is still closing.
        game.Tap("离开", thenWait: 0);
        shop.Close();
        game.Wait(0.5f);

        Assert.Equal(1, GameManager.Instance.LockCount);
    }

    [Theory]
    [InlineData("QuickShop", 1, 99)]
    [InlineData("QuickShopHG", 102, 101)]
    public void The_quick_shop_reopens_only_shops_that_were_used(string picker, int used, int unused)
    {
        // A counter of 1 is enough to mark the shop as used, without a purchase.
        Utils.FlowchartIntergerAdd(null, Shop.CounterOf(used), 1);
        game.Open(picker);
        game.Look(picker);

        game.Tap($"Shop{unused}_Button");
        Assert.Equal(["需要访问过该商店后才能使用"], game.Tips);
        game.Tap($"Shop{used}_Button");
        Assert.Equal(used, ShopManager.Instance.shopId);
        Assert.Null(game.Screen<UIQuickShop>());

        game.Press(Key.Escape);
        Assert.True(GameManager.Instance.playerCanMove);
    }

    [Fact]
    public void The_pickers_list_every_shop_and_talking_to_the_old_man_is_enough_for_his()
    {
        Story.SetBoolean(StoryKey.MetAnywhereDoorSeller, true);
        // QuickShop is opened last and so lies on top, where its entry for shop 99 can be tapped.
        // A shop listed in both pickers would appear twice and fail the comparison.
        var entries = new[] { "QuickShopHG", "QuickShop" }
            .SelectMany(picker => Ui.Open(picker).Child("Bg/Items").Children)
            .Select(entry => entry.Name).ToList();
        Assert.Equal(ShopCatalogue.All.Select(shop => $"Shop{shop.Id}_Button").Order(), entries.Order());
        game.Wait(0.5f);

        game.Tap("Shop99_Button");

        Assert.True(game.Sees("一个只要30金币"));
    }

    /// <summary>
    /// Attributes and items share one dictionary, with item keys as text. A key that occurred twice
    /// would make the constructor throw.
    /// </summary>
    private static Dictionary<string, int> Belongings() =>
        new([.. Hero.GetAttr(), .. Bag.items.Select(item => KeyValuePair.Create($"{item.Key}", item.Value))]);

    private void Open(int shop)
    {
        ShopManager.Instance.Open(shop);
        game.Wait(0.5f);
    }
}
