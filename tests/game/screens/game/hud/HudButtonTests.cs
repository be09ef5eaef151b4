/*
 * Taps the HUD's buttons on small test floors and checks what the player gets back: a screen, a
 * tip, a used item or a quick save. Each test builds its own Harness, sets up the bag and hero
 * through the static game state, then taps a control by path or caption. The tests compare the
 * whole tip list, so an extra or missing message fails as well as a wrong one. Timing matters in
 * the fight and walking tests, which tap with no wait in between so that the moment under test
 * does not pass.
 */
namespace Orvane.Tests;

/// <summary>What the HUD's buttons open, use, save and load, and when they are deaf.</summary>
public sealed class HudButtonTests : GameTest
{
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
        // The hero has no items, skills or princess here, so each control must answer with exactly
        // one tip and leave no modal screen open.
        using var game = Harness.OnFloor();
        game.Tap(control);
        Assert.Equal([tip], game.Tips);
        Assert.False(game.Engine.Ui.IsModal);
    }

    [Fact]
    public void A_shortcut_counts_and_uses_its_item()
    {
        // Of three antidotes one is spent, so the counter must read 2, and curing the poison must
        // also empty the status text.
        using var game = Harness.OnFloor();
        Bag.Increase(ItemId.Antidote, 3);
        Hero.SetPOISON(1);
        game.Settle();
        Assert.True(game.Sees("中毒"));
        game.Tap("Items/Antidote");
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
        // The handbook and the princess's defence are set up first, because without them those two
        // buttons would only give a tip, as the first theory shows.
        using var game = Harness.OnFloor();
        Bag.Increase(ItemId.Handbook, 1);
        Hero.AddPrincessDEF(10);
        game.Tap(button);
        Assert.NotNull(Ui.Root.Find(screen));
        game.Press(Key.Escape);
        Assert.Null(Ui.Root.Find(screen));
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
        // Tips from starting the fight are dropped, so the empty list below speaks for the buttons
        // alone.
        game.Tips.Clear();
        game.WaitUntil(() => BattleManager.Instance.IsFighting);
        string[] buttons = ["飞 行 器", "快速存档", "快速读档", "Items/HolyWater", "背包", "转移生命", "SwordPicker", "菜单"];
        // A wait after each tap could let the fight run out before the last button is tried, and
        // the check that it still goes on would fail.
        foreach (var button in buttons) game.Tap(button, thenWait: 0);
        Assert.True(BattleManager.Instance.IsFighting);
        Assert.False(game.Engine.Ui.IsModal);
        Assert.Empty(game.Tips);

        // Once the fight is over the same quick save button works again, and the slot holds the
        // hero's HP as it stands after the fight.
        game.Settle();
        game.Tap("快速存档");
        Assert.Equal(Hero.HP, Saves.LoadSaveFileInfo(SaveManager.QuickSlot)!.HP);
    }

    [Fact]
    public void A_press_between_two_cells_is_answered_once_the_hero_stands_on_the_next()
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. .. .. .. .. .. ..");
        Bag.Increase(ItemId.Flyer, 1);
        Bag.Increase(ItemId.Antidote, 1);
        Hero.SetPOISON(1);
        game.TouchCell(10, 0);
        // The hero is caught a tenth of a unit past the centre of cell 1, which is between two
        // cells.
        game.WaitUntil(() => game.Hero.Object.Position.X > Utils.GridToXY(new(1, 0)).X + 0.1f);
        game.Tips.Clear();
        foreach (var button in (string[])["快速存档", "飞 行 器", "快捷商店", "Items/Antidote"]) game.Tap(button, thenWait: 0);
        game.Settle();

        Assert.Equal(["快速存档成功", "飞行器好像失效了", "快捷商店暂时失效了", "中毒状态已解除"], game.Tips);
        Assert.True(Saves.Exists(SaveManager.QuickSlot));
        // The walk was aimed at cell 10 but ends on cell 2 or 3, exactly on the grid, and the four
        // presses are answered in the order they were made.
        Assert.InRange(game.Hero.grid.X, 2, 3);
        Assert.Equal(Utils.GridToXY(game.Hero.grid), game.Hero.Object.Position);
        Assert.Equal(0, Hero.POISON);
    }

    [Fact]
    public void Quick_load_goes_back_to_the_quick_save()
    {
        using var game = Harness.OnFloor("@@ ky");
        game.Tap("快速存档");
        Assert.Equal(["快速存档成功"], game.Tips);
        game.TapCell(1, 0);
        // The first load is cancelled, so the key picked up after the save must still be in the
        // bag. Only the confirmed load below takes it away and puts it back on the floor.
        game.Tap("快速读档");
        game.Tap("取消");
        Assert.Equal(1, Bag.GetItem(ItemId.YellowKey));

        game.Tap("快速读档");
        game.Tap("确定");
        Assert.Equal("0", game.Screen<UIMain>()!.key1Text.Text);
        Assert.NotNull(game.ObjectAt(1, 0));
    }

    [Theory]
    [InlineData(false, "存档不存在 ")]
    [InlineData(true, "存档已损坏，无法读取")]
    public void Quick_load_without_a_sound_slot_says_so_and_plays_on(bool damaged, string tip)
    {
        using var game = Harness.OnFloor();
        if (damaged) game.Data.Write("save/fastsave", [1, 2, 3]);
        // This gold is in no save, so finding 77 afterwards proves that the failed load left the
        // running game untouched.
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
        // With no space left the write must fail, and the single tip rules out a success message
        // next to the failure.
        game.Data.FreeBytes = 0;
        game.Tap("快速存档");
        Assert.StartsWith("保存失败", Assert.Single(game.Tips));
    }
}
