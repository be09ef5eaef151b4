/*
 * Checks where the flyer, the quick shop and the damage labels work, and how a video or
 * advert-free status unlocks them. Floors are written as a row of marks, which the shared legend
 * turns into stairs and monsters. The unlock tests tap a button, go through the video, and then
 * reload to see what survives a save. The advert icon on a button serves as the sign that the next
 * use needs a video.
 */
namespace Orvane.Tests;

/// <summary>Flying, the quick shop and the damage labels: where they work, and what unlocks them.</summary>
public sealed class HudConvenienceTests : GameTest
{
    private const string Legend = """
        up: { Stair: { toFloor: ZT2, toGrid: [1, 1] } }
        dn: { Stair: { toFloor: ZT2, toGrid: [1, 1] } }
        mm: { template: Prefabs/Monsters/Monster_20001, Monster: { HP: 30, ATK: 117, DEF: 0 } }
        ee: { template: Prefabs/Monsters/Monster_20001, Monster: { EvilEye: true } }
        uX: { template: Prefabs/Stairs/Up, active: false, Stair: { toFloor: ZT2, toGrid: [1, 1] } }
        s6: { template: Prefabs/Stairs/Down, name: Stair6, Stair: { toFloor: ZT2, toGrid: [1, 1] } }
        """;

    /// <summary>
    /// The rows also fix which refusal wins. On FT1 the flyer gives the general tip although an
    /// evil eye is present, while on ZT3 the eye is named. The inactive stair uX does not make the
    /// flyer or the shop work, and the stair named Stair6 is enough for the flyer on CT1 but not on
    /// ZT3.
    /// </summary>
    [Theory]
    [InlineData("ZT3", "dn", "Fly", "Fly")]
    [InlineData("CT1", "s6", "Fly", "Fly")]
    [InlineData("ZT3", "s6 uX", "Fly", "飞行器好像失效了")]
    [InlineData("FT1", "up ee", "Fly", "飞行器好像失效了")]
    [InlineData("ZT3", "ee", "Fly", "当前有怪物拥有邪眼，飞行器暂时失效了")]
    [InlineData("ZT3", "up", "QuickShop", "QuickShop")]
    [InlineData("FT1", "..", "QuickShop", "QuickShop")]
    [InlineData("HG5", "..", "QuickShop", "QuickShopHG")]
    [InlineData("FT4", "uX ee", "QuickShop", "快捷商店暂时失效了")]
    [InlineData("CT1", "s6", "QuickShop", "快捷商店暂时失效了")]
    [InlineData("ZT3", "up ee", "QuickShop", "当前有怪物拥有邪眼，快捷商店暂时失效了")]
    public void The_floor_decides_whether_the_flyer_works(string floor, string row, string button, string screenOrTip)
    {
        using var game = Harness.OnFloor(files: Marks.Floor(floor, "@@ " + row, Legend));
        Bag.Increase(ItemId.Flyer, 1);
        Map.LoadMap(floor, new(0, 0));
        game.Settle();
        game.Tips.Clear();
        game.Tap("Actions/" + button);
        // Open screens and tips are joined into one list that must hold a single entry, so opening
        // the screen and also giving a tip would fail.
        Assert.Equal([screenOrTip], game.OpenScreens.Select(canvas => canvas.Object.Name).Concat(game.Tips));
    }

    [Fact]
    public void One_video_unlocks_flying_until_the_game_is_loaded_again()
    {
        using var game = Harness.OnFloor("@@ up", Legend);
        game.Wait(2);
        Assert.True(ShowsAdvertIcon(game, "Fly"));
        game.Tap("飞 行 器");
        game.WatchVideo();
        game.Press(Key.Escape);
        Assert.False(ShowsAdvertIcon(game, "Fly"));

        // The second tap goes straight to the flying screen, without another video.
        game.Tap("飞 行 器");
        Assert.NotNull(Ui.Root.Find("Fly"));
        game.Press(Key.Escape);

        Reload(game);
        Assert.True(ShowsAdvertIcon(game, "Fly"));
    }

    [Fact]
    public void One_video_buys_the_damage_labels_three_times()
    {
        using var game = Harness.OnFloor("@@ sl");
        game.Wait(2);
        game.Tap("开启显伤");
        game.WatchVideo();
        Assert.True(game.Sees("解锁显伤成功"));
        game.Look("damage-labels-unlocked");
        game.Tap("确定");
        game.Look("damage-labels-early");
        // The video pays for the first use, and these captions count down the other two. Each
        // reload removes the label, and each tap brings it back without a dialog, until the advert
        // icon returns.
        foreach (var caption in (string[])["开启显伤 [2]", "开启显伤 [1]"])
        {
            Reload(game);
            Assert.Null(Slime.monsterCost);
            game.Tap(caption);
            Assert.NotNull(Slime.monsterCost);
            Assert.False(game.Engine.Ui.IsModal);
        }

        Assert.True(ShowsAdvertIcon(game, "MonsterCost"));
    }

    [Theory]
    [InlineData("Fly", "FlyCallback , isRewarded: False")]
    [InlineData("MonsterCost", "ShowMonsterCostCallback , isRewarded: False")]
    public void A_video_closed_early_still_grants_its_reward(string button, string logLine)
    {
        using var game = Harness.OnFloor("@@ sl up", Legend);
        Hero.LEVEL = 2;
        game.Wait(2);
        game.Tap("Actions/" + button);
        game.Tap("提前关闭");
        game.Wait(1);

        // The log line proves that the callback was told there was no reward, so the unlock
        // checked below comes in spite of that.
        Assert.Contains(game.Log.Lines, line => line.Contains(logLine));
        Assert.False(ShowsAdvertIcon(game, button));
        // Each reward must also stay with its own button: the flyer's video brings no damage
        // label, and the label's video opens no flying screen.
        Assert.Equal(button == "Fly", Ui.Root.Find("Fly") is not null);
        Assert.Equal(button == "MonsterCost", Slime.monsterCost is not null);
    }

    [Fact]
    public void An_advert_free_player_needs_no_video_and_the_labels_follow_his_figures_and_skills()
    {
        using var game = Harness.OnFloor("@@ mm up", Legend);
        game.MakeAdvertFree();
        Bus.TriggerEvent(GameEvent.OnRefreshPrivilege);
        Assert.False(ShowsAdvertIcon(game, "Fly") || ShowsAdvertIcon(game, "MonsterCost"));
        game.Tap("开启显伤[∞]");
        game.Tap("确定");
        // The monster's attack is 117, so 214 is two hits of 107 against a defence of 10. One more
        // point of defence makes it two hits of 106, or 212, and the armed critical skill saves
        // one of them, leaving 106.
        Assert.Contains("214", game.Texts);

        Bag.Increase(ItemId.CritSkill, 1);
        Hero.AddEnergy(1);
        Hero.AddDEF(1);
        game.Settle();
        Assert.Contains("212", game.Texts);
        game.Tap("暴击");
        Assert.Contains("106", game.Texts);

        game.Tap("飞 行 器");
        Assert.NotNull(Ui.Root.Find("Fly"));
    }

    /// <summary>
    /// Looked up anew on each read, so after a reload it gives the monster of the loaded floor. It
    /// throws unless the floor holds exactly one.
    /// </summary>
    private static Monster Slime => Map.GetAllMonsters().Single();

    private static bool ShowsAdvertIcon(Harness game, string button) => game.Control("Actions/" + button).Child("Image").Active;

    /// <summary>
    /// Saves over the quick slot and loads it at once, confirming the question, so only what the
    /// save keeps survives.
    /// </summary>
    private static void Reload(Harness game)
    {
        game.Tap("快速存档");
        game.Tap("快速读档");
        game.Tap("确定");
    }
}
