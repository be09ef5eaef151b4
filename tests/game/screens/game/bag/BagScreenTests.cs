/*
 * Plays the bag as a player does: the first tap on an entry selects and describes it, and a second
 * tap on the same entry uses it. Tests set the hero's figures and item counts first, open the bag,
 * tap entries, and then compare texts, counts, recorded events and whether the hero is free to
 * move. Herb essences open a further screen that asks whom to heal. The exchange of life with the
 * princess is opened directly, without going through the bag.
 */
namespace Orvane.Tests;

/// <summary>The bag screen and the screens that its items open.</summary>
public sealed class BagScreenTests() : HarnessTest(Harness.OnFloor())
{
    /// <summary>
    /// Asks for the open screen at each use. It suits tests where the bag is still open, as nothing
    /// is found once it closes.
    /// </summary>
    private UIBag Screen => game.Screen<UIBag>()!;

    [Fact]
    public void An_empty_bag_still_offers_the_anywhere_door()
    {
        game.Tap("背包");

        var entry = Assert.Single(Screen.itemsRoot.Children, child => child.Active);
        // The door is listed although its count is 0, and it is already selected on opening, as
        // the name shown next proves.
        Assert.Equal(("Button_10077", "0", true), (entry.Name, entry.Get<Label>("num").Text, entry.Child("Image").Active));
        Assert.Equal("任意门", Screen.itemName.Text);
        Assert.True(game.IsHeldByScreen);
        game.Look("bag-empty");

        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void A_full_bag_describes_every_entry_in_the_room_it_has()
    {
        (Hero.LEVEL, Hero.ATK, Hero.DEF) = (135, 12345, 12345);
        // The table is built from the hero's figures, so they are set before it. Five-digit values
        // make the descriptions long, which puts the overflow check to the test.
        var table = BagTable.For(Hero);
        foreach (var id in table.Keys) Bag.Increase(id, 128);
        game.LetTipsPass();
        game.Tap("背包");

        Assert.Equal(36, Screen.itemsRoot.Children.Count(child => child.Active));
        foreach (var entry in table.Values)
        {
            // Each entry is tapped once, one after another, so the taps select without using
            // anything up.
            TapEntry(entry.Id, thenWait: 0);
            Assert.StartsWith(entry.Name, Screen.itemName.Text);
            Assert.False(Screen.itemName.Overflows || Screen.itemDesc.Overflows, entry.Name);
            Assert.Equal(entry.ShowsCount, game.Control($"Button_{entry.Id}").Child("num").Active);
        }

        TapEntry(ItemId.MortalBoneSkill);
        game.Look("bag-full");
    }

    /// <summary>
    /// Level 7 gives 7×1.5=10.5, shown as 11. Attack 123 gives 12.3, but weakness 200 would push it
    /// below zero, and 0.1 shows that it stops at 1. For the veil, defence is 100-25=75, and
    /// 1.5+3.5 makes 5; dropping the fractions first would give 4.
    /// </summary>
    [Theory]
    [InlineData(ItemId.CritSkill, 0, "暴击  消耗气息1造成200%伤害")]
    [InlineData(ItemId.MortalBoneSkill, 0, "降低7(等级×1)的防御，提高11(等级×1.5)攻击。\n若基础伤害低于7(")]
    [InlineData(ItemId.ReflectingShieldSkill, 0, "（12.3(攻击×0.1)")]
    [InlineData(ItemId.ReflectingShieldSkill, 200, "（0.1(攻击×0.1)")]
    [InlineData(ItemId.SpiritVeilSkill, 25, "精灵罩  装备等级57  消耗气息2  【防守】增加自身5(防御÷50+等级÷2)")]
    public void A_skill_quotes_the_heros_figures_and_cannot_be_used(int item, int weakness, string expected)
    {
        (Hero.LEVEL, Hero.ATK, Hero.DEF, Hero.WEEK) = (7, 123, 100, weakness);
        Bag.Increase(item, 1);
        game.Tap("背包");

        TapEntry(item);
        // A second tap would use an ordinary item and close the bag. For a skill the bag must stay
        // open, or there would be no texts left to compare.
        TapEntry(item);

        Assert.Contains(expected, Screen.itemName.PlainText + Screen.itemDesc.PlainText);
    }

    [Fact]
    public void The_second_tap_uses_an_item_and_closes_the_bag()
    {
        Hero.SetPOISON(1);
        Bag.Increase(ItemId.Antidote, 2);
        game.Tap("背包");

        TapEntry(ItemId.Antidote);
        Assert.Equal(1, Hero.POISON);
        TapEntry(ItemId.Antidote);

        Assert.Equal((0, 1), (Hero.POISON, Bag.GetItem(ItemId.Antidote)));
        Assert.True(game.IsFreeToPlay);
    }

    /// <summary>
    /// Herb cures poison and FineHerb cures weakness. Each is also tried against the other's
    /// ailment, which must remain and stay out of the tip.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Herb, 1, 0, 80, "中毒状态已解除，生命 +80", 0)]
    [InlineData(ItemId.Herb, 0, 5, 80, "生命 +80", 5)]
    [InlineData(ItemId.FineHerb, 0, 5, 180, "衰弱状态已解除，生命 +180", 0)]
    [InlineData(ItemId.FineHerb, 1, 0, 180, "生命 +180", 1)]
    public void An_essence_heals_the_hero_and_cures_its_own_ailment(
        int item, int poison, int weakness, int hp, string tip, int left)
    {
        (Hero.POISON, Hero.WEEK) = (poison, weakness);
        var healed = game.Record(GameEvent.OnItemAddHP);
        OpenEssence(item, count: 2);

        game.Tap($"勇者生命+{hp}");

        // Only one ailment is set per case, so the sum of both tells whether it is still there.
        Assert.Equal((900 + hp, left), (Hero.HP, Hero.POISON + Hero.WEEK));
        Assert.Equal(tip, game.Tips[^1]);
        Assert.Equal([hp], healed);
        Assert.Equal("1", game.Control($"Button_{item}").Get<Label>("num").Text);
        game.Look("essence");
    }

    [Fact]
    public void The_essence_screen_closes_with_the_last_essence_and_gives_no_more()
    {
        // Recording begins before the items are used, so that both lists hold the whole run.
        var (used, healed) = (game.Record(GameEvent.OnItemUsed), game.Record(GameEvent.OnItemAddHP));
        OpenEssence(ItemId.Herb, count: 2);
        var screen = game.Screen<UIAddHPSelect>()!;

        game.Tap("公主+80生命");
        // The second tap uses the last essence. Without a wait the screen is still closing when
        // both handlers are called directly, and these late clicks must neither heal nor use
        // anything.
        game.Tap("公主+80生命", thenWait: 0);
        screen.OnButton1Click();
        screen.OnButton2Click();
        game.Wait(0.3f);

        Assert.Equal((900, 160), (Hero.HP, Hero.PRINCESS_HP));
        Assert.Equal([ItemId.Herb, ItemId.Herb], used);
        // OnItemAddHP reports healing of the hero, so gifts to the princess leave it empty.
        Assert.Empty(healed);
        Assert.False(screen.IsAlive || Screen.itemsRoot.Child("Button_10070").Active);
        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    /// <summary>
    /// Each exchange takes 100 from the hero and gives 50, and is allowed while he has more than
    /// 100. From 200 the second is refused at exactly 100; from 201 two succeed and leave 1.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 100)]
    [InlineData(201, 2, 1)]
    [InlineData(9_999_999, 3, 9_999_699)]
    public void The_hero_gives_life_to_the_princess_but_never_his_last(int hp, int exchanges, int left)
    {
        Hero.HP = hp;
        game.Open(ScreenName.AddPrincessHP);

        for (var i = 0; i < 3; i++) game.Tap("Convert");

        Assert.Equal((left, 50 * exchanges), (Hero.HP, Hero.PRINCESS_HP));
        // Of three taps, each one that did not exchange must have produced the refusal.
        Assert.Equal(3 - exchanges, game.Tips.Count(tip => tip == "勇者生命不足 100，不可转换为公主生命"));
        game.Wait(3);
        game.Look("life-exchange");
        game.Tap("返回");
        Assert.True(game.IsFreeToPlay);
    }

    private void TapEntry(int item, float thenWait = 0.35f) => game.Tap($"Button_{item}", thenWait);

    /// <summary>
    /// Leaves the heal screen open on top of the bag: the first tap selects the essence and the
    /// second uses it.
    /// </summary>
    private void OpenEssence(int item, int count)
    {
        Bag.Increase(item, count);
        game.Tap("背包");
        TapEntry(item);
        TapEntry(item);
    }
}
