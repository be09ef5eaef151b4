/*
 * Plays the save and load screen by taps and checks what its slots show. Each test starts its own
 * game on a floor, and Open goes through the menu to the screen in saving mode (存档) or loading
 * mode (读档). In saving mode a first tap on an unused slot saves at once, while a tap on a used one
 * opens a pop-up with the further choices, which is why several tests tap the same slot twice. Row
 * turns a slot into one line of text that the expectations compare.
 */
namespace Orvane.Tests;

/// <summary>The slot screen: saving, loading, renaming and deleting.</summary>
public sealed class SaveSlotTests : GameTest
{
    [Fact]
    public void A_game_is_saved_overwritten_and_loaded_from_the_title()
    {
        using var game = Harness.OnFloor();
        Open(game, "存档");
        Assert.Equal(100, game.Screen<UISave>()!.buttons.Count);
        game.Tap("save100");
        var time = game.Clock.GetLocalNow().ToString("yyyy-MM-dd  HH:mm");
        Assert.StartsWith($"#100|主塔1|血900     攻10     防10|1级|经典模式|{time}", Row(game, "save100"));

        Hero.HP = 1234;
        game.Tap("save100");
        game.Tap("覆盖存档");
        Assert.Contains("血1234", Row(game, "save100"));
        // Slot 1 now holds a later game with 5 health, so the 1234 read at the end can only come
        // from slot 100.
        Hero.HP = 5;
        game.Tap("save1");

        game.Restart().ToTitle().Tap("读取存档");
        var slots = game.Screen<UISave>()!.buttons;
        // Loading mode lists 102 slots, the 100 of saving mode and two system slots, with the
        // automatic one first.
        Assert.Equal((102, "自动存档|空存档"), (slots.Count, Row(game, slots[0].Object.Name)));
        game.Tap("快速存档");
        Assert.Equal("存档不存在 ", game.Tips[^1]);
        // An empty slot opens no pop-up, so Escape closes the whole screen and the title's button
        // can be tapped again.
        game.Press(Key.Escape);
        game.Tap("读取存档");
        game.Tap("save100");
        game.Tap("确认读档");
        game.Settle();
        Assert.Equal("1234", game.Screen<UIMain>()!.hpText.Text);
    }

    [Fact]
    public void A_slot_bears_the_name_as_typed_unless_that_is_empty_or_too_long()
    {
        using var game = Harness.OnFloor();
        Open(game, "存档");
        game.Tap("save2");
        (string Typed, string Shown)[] names = [("<b>魔王</b>", "<b>魔王</b>"), (new string('长', 27), "<b>魔王</b>"), ("", "#2")];
        // The order matters, since each row begins with the name left by the one before: the
        // refused 27 characters must leave the first name standing, and the empty name brings back
        // "#2".
        foreach (var (typed, shown) in names)
        {
            game.Tap("save2");
            game.Tap("改名");
            // Setting the text directly gets past the limit on typing, so the renaming itself has
            // to turn the long name down.
            game.Screen<UIInputBox>()!.contentText.Text = typed;
            game.Tap("确定");
            Assert.StartsWith(shown + "|主塔1", Row(game, "save2"));
        }
    }

    [Fact]
    public void Typing_a_name_stops_at_the_longest_that_a_slot_bears()
    {
        using var game = Harness.OnFloor();
        Open(game, "存档");
        game.Tap("save2");
        game.Tap("save2");
        game.Tap("改名");

        game.Type(new string('长', SaveManager.MaxNameLength) + "多余");
        game.Tap("确定");

        Assert.StartsWith(new string('长', SaveManager.MaxNameLength) + "|主塔1", Row(game, "save2"));
    }

    [Fact]
    public void A_system_slot_can_be_deleted_but_not_renamed()
    {
        using var game = Harness.OnFloor();
        game.Tap("快速存档");
        Open(game, "读档");
        game.Tap("fastsave");
        // With the pop-up open, Escape closes only that and leaves the screen.
        game.Press(Key.Escape);
        Assert.False(game.Screen<UISave>()!.popObject.Active);

        game.Tap("fastsave");
        game.Tap("改名");
        Assert.Equal("系统存档，不可改名", game.Tips[^1]);
        game.Tap("删除");
        game.Tap("取消");
        Assert.True(Saves.Exists(SaveManager.QuickSlot));
        game.Tap("删除");
        game.Tap("确定");
        Assert.Equal("快速存档|空存档", Row(game, "fastsave"));
    }

    [Fact]
    public void A_damaged_slot_is_refused_for_loading_but_can_be_deleted_or_overwritten()
    {
        using var game = Harness.OnFloor();
        game.Data.Write("save/save1", [1, 2, 3]);
        game.Data.Write("save/save2", []);
        // The 77 gold marks the running game: had the damaged slot replaced it, the amount would
        // differ.
        Hero.AddGold(77);
        Open(game, "读档");
        Assert.Equal("#1|存档已损坏", Row(game, "save1"));
        game.Tap("save1");
        game.Tap("确认读档");
        Assert.Equal(("存档已损坏，无法读取", 77), (Assert.Single(game.Tips), Hero.GOLD));
        game.Tap("删除");
        game.Tap("确定");
        Assert.Equal("#1|空存档", Row(game, "save1"));
        game.Press(Key.Escape);

        Open(game, "存档");
        game.Tap("save2");
        game.Tap("覆盖存档");
        Assert.Contains("血900", Row(game, "save2"));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_slot_as_it_was()
    {
        using var game = Harness.OnFloor();
        Open(game, "存档");
        game.Tap("save1");
        (Hero.HP, game.Data.FreeBytes) = (1, 0);
        game.Tap("save1");
        game.Tap("覆盖存档");
        Assert.StartsWith("保存失败", Assert.Single(game.Tips));
        // The second save would have shown 1 health, so 900 proves that the first one survived the
        // full disk.
        Assert.Contains("血900", Row(game, "save1"));
    }

    [Fact]
    public void Late_games_and_the_longest_name_fit_and_a_drag_chooses_no_slot()
    {
        using var game = Harness.OnFloor();
        Map.LoadMap("HG12", new(5, 5));
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.LEVEL, GameManager.DIFFICULT) = (8888888, 12468, 11999, 128, Difficulty.Easy);
        Saves.SaveFile("save1");
        Saves.Rename("save1", "打魔神之前的存档，还剩三把红钥匙和两瓶圣水，别覆盖！");
        game.Data.Write("save/save3", [0]);
        game.Settle();
        Open(game, "读档");
        Assert.Contains("别覆盖！|皇宫地下水道#1|血8888888     攻12468     防11999|128级|简单模式", Row(game, "save1"));
        game.Look("slots");

        // The drag starts on an empty slot, where a tap would give a tip, and ends on a used one,
        // where a tap would open the pop-up. The two checks below cover both ends.
        game.Drag(game.Control("save4").ScreenRect.Center, game.Control("save1").ScreenRect.Center);
        game.Wait(1);
        Assert.Empty(game.Tips);
        Assert.False(game.Screen<UISave>()!.popObject.Active);
        game.Tap("save1");
        game.Look("slots-popup");
    }

    private static void Open(Harness game, string mode)
    {
        game.Tap("菜单");
        game.Tap(mode);
    }

    /// <summary>
    /// Joins the active labels in child order, so an unused slot reads "#1|空存档". Hidden labels are
    /// left out.
    /// </summary>
    private static string Row(Harness game, string slot) =>
        string.Join('|', game.Control(slot).Children.Where(child => child.Active).Select(child => child.Get<Label>().PlainText));
}
