/*
 * Drives the in-game heads-up display through a running game and checks what its labels, buttons
 * and tips do. A test starts a Harness, changes the hero or bag through the manager singletons,
 * lets game time pass, and then reads UIMain labels, game.Tips or the saved slot. Time matters:
 * counters roll towards their value, so a test waits before it reads them, while taps with
 * thenWait 0 land inside a fight or a walk. The using declaration disposes the game when the test
 * ends.
 */
namespace Orvane.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Looked up on each access and not kept in a field, so a test cannot hold on to a manager
    /// taken before its own Harness was built.
    /// </summary>
    private static PlayerManager Hero => PlayerManager.Instance;

    private static BagManager Bag => BagManager.Instance;

    [Fact]
    public void A_new_game_shows_its_figures_and_no_princess()
    {
        using var game = new Harness().StartNewGame(Difficulty.Easy);
        // StartNewGame leads into a dialogue, which has to be read through before the figures are
        // checked.
        game.ReadDialogue();
        var hud = game.Screen<UIMain>()!;
        Assert.Equal($"Version: {game.Engine.Settings.Version} (简单模式)", hud.versionText.Text);
        // These are the Easy figures: attack 15 and a breath bar of 35. Games made by OnFloor have
        // a bar of 40 instead, so numbers can't be carried over between the two kinds of start.
        Assert.Equal(
            ["主塔1", "900", "15", "0/35", "5", "3", "1", "-", "-", "无剑技", "无盾技"],
            Read(hud.floorNumText, hud.hpText, hud.atkText, hud.energyProgressText, hud.key1Text, hud.key2Text, hud.key3Text,
                hud.princessHP, hud.princessDEF, hud.swordSkillText, hud.shieldSkillText));
        Assert.Equal(Color.Grey, hud.princessIcon.Color);
        game.Look("hud-early");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Late_figures_fit_with_and_without_the_badge(bool badge)
    {
        using var game = Harness.OnFloor();
        MapManager.Instance.LoadMap("HG12", new(5, 5));
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.LEVEL, Hero.GOLD, Hero.EXP) = (8888888, 2468, 1999, 128, 88888, 23456);
        (Hero.PRINCESS_HP, Hero.PRINCESS_DEF, Hero.ENERGY, Hero.ENERGY_PROGRESS) = (1234567, 1200, 2, 20);
        Hero.SetWEEK(120);
        // The gift record is a list joined by '|', and its number of entries is the number of
        // gifts taken. 120 zeros therefore have to show as [120].
        FlowchartManager.flowChat.SetString("Gifts", string.Join('|', Enumerable.Repeat(0, 120)));
        int[] items = [ItemId.YellowKey, ItemId.AnywhereDoor, ItemId.Herb, ItemId.Flyer, ItemId.CritSkill, ItemId.SageWardSkill];
        foreach (var item in items) Bag.Increase(item, 128);
        (GlobalData.Instance.princessGEMstatus, GlobalData.Instance.princessGEMnum) = (badge, 120);
        EventManager.Instance.TriggerEvent(GameEvent.OnStoreAdFreeGEM);
        // Counters roll to their new value and tips stay up for a while, so the test waits for the
        // final life figure and an empty tip list before it taps skills.
        game.WaitUntil(() => UIManager.Instance.Tips.Count == 0 && game.Sees("8888888"));
        game.Tap("暴击");
        game.Tap("贤者结界");
        if (badge) game.Tap("贤者结界");

        var hud = game.Screen<UIMain>()!;
        // Attack keeps the weakness apart from the base, as in 2468 - 120, where 120 is the WEEK
        // set above. PlainText is compared here, whereas the defence check that follows needs the
        // raw Text to see the colour tag.
        Assert.Equal(["8888888", "2468 - 120", "衰弱", "1234567"], Read(hud.hpText, hud.atkText, hud.statusText, hud.princessHP));
        Assert.StartsWith("<color=#ff0000>", hud.defText.Text);
        // 20 of a 40-point breath bar gives 0.5.
        Assert.Equal(0.5f, hud.energyProcessSlider.Value);
        Assert.Equal([true, true, true, false, false, false], hud.energyProcessImages.Select(image => image.Object.Active));
        Assert.True(game.Sees("精灵的眷顾 [120]"));
        Assert.Equal(badge, game.Sees("公主送免费"));
        SceneObject[] shifted = [hud.playerIcon.Object, hud.princessIcon.Object, hud.princessAttrNode];
        // The badge takes room, so the princess's block moves left: both icons by 95 (130 to 35)
        // and the attribute node by 154 (282 to 128).
        Assert.Equal(badge ? [35, 35, 128] : [130, 130, 282], shifted.Select(node => (int)node.LocalPosition.X));
        // The moved attributes must end at or before the left edge of the badge; overlapping by a
        // pixel fails.
        if (badge) Assert.True(hud.princessAttrNode.ScreenRect.Right <= game.Control("PrincessGEM").ScreenRect.X);
        game.Look(badge ? "hud-late-badge" : "hud-late");
    }

    [Fact]
    public void A_burst_of_changes_is_counted_once_and_a_counter_never_ends_on_an_old_value()
    {
        using var game = Harness.OnFloor();
        game.Wait(0.5f);
        var hp = game.Screen<UIMain>()!.hpText;
        // Ten hits of 30 take life from 900 to 600, one each 0.05 seconds. As the label still
        // reads 900 after the last one, a running burst must hold the count back rather than start
        // it anew for each hit.
        for (var i = 0; i < 10; i++)
        {
            Hero.SubHp(30, -1);
            game.Wait(0.05f);
        }

        Assert.Equal("900", hp.Text);
        game.Wait(0.2f);
        // Strictly between 600 and 900: the count has begun but is not finished, which leaves it
        // in motion for the next step.
        Assert.InRange(int.Parse(hp.Text), 601, 899);

        // Life changes while the label is still rolling towards 600. The count under way must give
        // up that target, or the label would settle on 600 after 777 was set.
        Hero.HP = 777;
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeInit);
        game.Wait(0.5f);
        Assert.Equal("777", hp.Text);
    }

    /// <summary>
    /// Controls are named by path or by caption, as Tap takes both. In each case exactly one tip
    /// must appear and no modal screen may open.
    /// </summary>
    [Theory]
    [InlineData("Actions/Handbook", "还未获得怪物手册")]
    [InlineData("Actions/QuickShop", "获得飞行器后开启")]
    [InlineData("Items/HolyWater", "还没有获得该道具")]
    [InlineData("转移生命", "还未解救公主，公主在主塔25层")]
    [InlineData("深呼吸", "未学会该技能")]
    [InlineData("无剑技", "未学会该技能")]
    [InlineData("BlueKey", "蓝钥匙：用来打开蓝色的门")]
    public void What_a_new_hero_cannot_use_answers_with_a_tip(string control, string tip)
    {
        using var game = Harness.OnFloor();
        game.Tap(control);
        Assert.Equal([tip], game.Tips);
        Assert.False(game.Engine.Ui.IsModal);
    }

    /// <summary>
    /// Weakness 3 lowers attack and defence from 10 to 7 in the explanation. Gaining 45 breath on a
    /// bar of 40 makes one full breath and carries 5 over, hence 5/40.
    /// </summary>
    [Theory]
    [InlineData("攻击", "攻击：7，攻击临界：10\n")]
    [InlineData("防御", "防御：7，防御临界：40\n")]
    [InlineData("气息", "当前拥有 1 条气息\n下一条气息的充能：5/40")]
    public void A_tap_on_a_figure_explains_it(string figure, string explanation)
    {
        using var game = Harness.OnFloor();
        Hero.SetWEEK(3);
        Hero.AddEnergyProgress(45);
        game.Tap(figure);
        Assert.StartsWith(explanation, game.Screen<UIConfirmBox>()!.contentText.PlainText);
        game.Look("hud-explains-" + figure);
    }

    [Fact]
    public void A_shortcut_counts_and_uses_its_item()
    {
        using var game = Harness.OnFloor();
        Bag.Increase(ItemId.Antidote, 3);
        Hero.SetPOISON(1);
        game.Settle();
        Assert.True(game.Sees("中毒"));
        game.Tap("Items/Antidote");
        // Three antidotes less the one used leaves 2, on the shortcut's own counter as well as in
        // the cure of the poison.
        Assert.Equal((0, "2"), (Hero.POISON, game.Control("Antidote/Count").Get<Label>().Text));
        Assert.Equal("", game.Screen<UIMain>()!.statusText.Text);
    }

    [Theory]
    [InlineData("背包", "Bag")]
    [InlineData("精灵的眷顾", "Gift")]
    [InlineData("商城", "Store")]
    [InlineData("帮助", "Help")]
    [InlineData("菜单", "Menu")]
    [InlineData("怪物手册", "Handbook")]
    [InlineData("转移生命", "AddPrincessHP")]
    [InlineData("SwordPicker", "SkillSelect")]
    public void A_button_opens_its_screen_and_escape_gives_hero_and_pad_back(string button, string screen)
    {
        using var game = Harness.OnFloor();
        // Without a handbook, and without a rescued princess, two of these buttons answer with a
        // tip instead of a screen. The handbook and a princess defence above zero unlock them.
        Bag.Increase(ItemId.Handbook, 1);
        Hero.AddPrincessDEF(10);
        game.Tap(button);
        Assert.NotNull(UIManager.Instance.Root.Find(screen));
        game.Press(Key.Escape);
        Assert.Null(UIManager.Instance.Root.Find(screen));
        // A selection left behind on the closed screen would keep taking the pad's input, so it
        // has to be null again.
        Assert.Null(game.Engine.Ui.Selected);
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void No_button_answers_during_a_fight()
    {
        using var game = Harness.OnFloor("@@ sl");
        Bag.Increase(ItemId.Flyer, 1);
        Bag.Increase(ItemId.HolyWater, 1);
        game.TouchCell(1, 0);
        // Tips raised before the fight are dropped, so that the empty list below speaks for the
        // tapped buttons alone.
        game.Tips.Clear();
        game.WaitUntil(() => BattleManager.Instance.IsFighting);
        string[] buttons = ["飞 行 器", "快速存档", "快速读档", "Items/HolyWater", "背包", "转移生命", "SwordPicker", "菜单"];
        // No waiting between taps, since the fight could otherwise end before the last button has
        // been tried.
        foreach (var button in buttons) game.Tap(button, thenWait: 0);
        Assert.True(BattleManager.Instance.IsFighting);
        Assert.False(game.Engine.Ui.IsModal);
        Assert.Empty(game.Tips);

        game.Settle();
        // The same button works once the fight is over, and the slot must hold the life that the
        // fight left.
        game.Tap("快速存档");
        Assert.Equal(Hero.HP, SaveManager.Instance.LoadSaveFileInfo(SaveManager.QuickSlot)!.HP);
    }

    [Fact]
    public void Between_two_cells_the_hero_neither_saves_nor_flies()
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. .. .. .. .. .. ..");
        Bag.Increase(ItemId.Flyer, 1);
        // A walk of ten cells gives time to tap three buttons on the way. Arriving at (10, 0)
        // shows that none of them stopped the hero.
        game.TouchCell(10, 0);
        game.Tips.Clear();
        foreach (var button in (string[])["快速存档", "飞 行 器", "快捷商店"]) game.Tap(button, thenWait: 0);
        game.Settle();
        Assert.Equal(new Cell(10, 0), game.Hero.grid);
        Assert.Empty(game.Tips);
        Assert.False(SaveManager.Instance.Exists(SaveManager.QuickSlot));
    }

    [Fact]
    public void Quick_load_goes_back_to_the_quick_save()
    {
        using var game = Harness.OnFloor("@@ ky");
        game.Tap("快速存档");
        Assert.Equal(["快速存档成功"], game.Tips);
        // Taking the key after the save makes the two states differ: cancelling must keep the key,
        // while confirming must empty the counter and put the key back on its cell.
        game.TapCell(1, 0);
        game.Tap("快速读档");
        game.Tap("取消");
        Assert.Equal(1, Bag.GetItem(ItemId.YellowKey));

        game.Tap("快速读档");
        game.Tap("确定");
        Assert.Equal("0", game.Screen<UIMain>()!.key1Text.Text);
        Assert.NotNull(game.ObjectAt(1, 0));
    }

    /// <summary>
    /// The tip is compared exactly, so the trailing space in the first case counts. The 77 gold is
    /// never saved; finding it afterwards shows that the failed load left the running game
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(false, "存档不存在 ")]
    [InlineData(true, "存档已损坏，无法读取")]
    public void Quick_load_without_a_sound_slot_says_so_and_plays_on(bool damaged, string tip)
    {
        using var game = Harness.OnFloor();
        if (damaged) game.Data.Write("save/fastsave", [1, 2, 3]);
        Hero.AddGold(77);
        game.Tap("快速读档");
        game.Tap("确定");
        Assert.Equal([tip], game.Tips);
        Assert.Equal((77, true), (Hero.GOLD, GameManager.Instance.playerCanMove));
    }

    [Fact]
    public void A_quick_save_that_fails_is_not_called_a_success()
    {
        using var game = Harness.OnFloor();
        // With no free bytes the write fails, and the sole tip must then be the failure message.
        game.Data.FreeBytes = 0;
        game.Tap("快速存档");
        Assert.StartsWith("保存失败", Assert.Single(game.Tips));
    }

    private static string[] Read(params Label[] labels) => [.. labels.Select(label => label.PlainText)];
}
