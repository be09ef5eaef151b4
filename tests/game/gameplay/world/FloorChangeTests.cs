/*
 * Checks that changing floors, saving and loading leave the game whole, even when they interrupt a
 * scene, a fight or an opening door. Most cases set up one or more floors, start something, cut in
 * after a set time with a save, a flight or a load, and then compare the hero's cell, the floor,
 * the bag and the hit points. Map does the moving between floors, Saves writes the slots, and the
 * game's Resume stands for coming back to a saved game. The waits are part of the tests, since
 * they place the interruption inside the running action.
 */
namespace Orvane.Tests;

/// <summary>Stairs and flights, also in the middle of something else.</summary>
public sealed class FloorChangeTests : GameTest
{
    [Fact]
    public void Lava_put_out_while_a_save_is_written_burns_no_one_once_it_is_loaded()
    {
        using var game = Harness.OnFloor("## @@ LL ..");
        Bag.Increase(ItemId.AnywhereDoor, 1);
        Bag.UseItem(ItemId.AnywhereDoor);
        // The save has to fall after the item is used but before its effect is fully over, so this
        // wait must not be replaced by settling.
        game.Wait(0.3f);
        Assert.True(Saves.SaveFile(SaveManager.QuickSlot));
        game.Resume().Settle();
        game.TapCell(3, 0);
        // Lava that still burned would cost 50 on the way over (2, 0) and leave 850.
        Assert.Equal((new Cell(3, 0), 900), (game.Hero.grid, game.Hero.HP));
    }

    [Fact]
    public void A_scene_that_takes_its_trigger_away_and_flies_off_does_not_play_again_on_return()
    {
        // The scene removes its own trigger, leaves for ZT2 and comes back to ZT1 at (2, 0), all
        // in one run. The removal has to survive the floor being left and loaded again.
        var story = "== t1\n旁白: 一次\ncall RemoveSelf\ncall FlyTo ZT2 0 0\ncall FlyTo ZT1 2 0";
        using var game = Harness.OnFloor(".. t1 @@", Marks.Object("t1", "Trigger/GridTrigger"), story, Marks.Floor("ZT2", ".."));
        game.TapCell(1, 0);
        Assert.Equal(["旁白: 一次"], game.ReadDialogue());
        // The way from (2, 0) to (0, 0) leads over (1, 0), where the trigger stood.
        game.TapCell(0, 0);
        Assert.Equal((new Cell(0, 0), null), (game.Hero.grid, game.Line));
    }

    [Fact]
    public void Stairs_run_the_trigger_under_them_but_none_of_the_old_floors_at_the_arrival_cell()
    {
        // The stair and the trigger share one cell through x1. The stair arrives at (2, 0), the
        // same cell where the old floor has a stair to ZT3 and, added below, lava.
        var marks = Marks.Stair("s1", "ZT2", 2) + Marks.Stair("s2", "ZT3")
            + Marks.Object("t1", "Trigger/GridTrigger") + "x1: [s1, t1]";
        using var game = Harness.OnFloor("@@ x1 s2", marks, "== t1\ncall AddGold 7", Marks.Floor("ZT2", ".. .. .."));
        Map.NewEntity(EntityKind.Lava, "", Utils.GridToXY(new(2, 0)));
        game.Settle();
        game.TapCell(1, 0);
        Assert.Equal(("ZT2", new Cell(2, 0)), (Map.curFloor, game.Hero.grid));
        // The 7 gold shows that the trigger under the stair ran. Hit points still at 900 show that
        // the old floor's lava at (2, 0) did not touch him on arrival.
        Assert.Equal((7, 900), (Hero.GOLD, game.Hero.HP));
        Assert.True(Saves.Exists(SaveManager.AutoSlot));
    }

    [Theory]
    [InlineData("ZT1", "ZT2", 0)]
    [InlineData("ZT3", "ZT2", 2)]
    [InlineData("ZT2", "ZT2", 0)]
    [InlineData("ZT1", "ZT1", 2)]
    [InlineData("ZT1", "CT1", 1)]
    [InlineData("ZT1", "ZT3", 1)]
    public void A_flight_lands_on_the_stairs_that_the_hero_would_have_come_by(string from, string to, int x)
    {
        // A flight up to ZT2 lands on dn at 0, and one down from ZT3 lands on up at 2. ZT1 to ZT1
        // gives up at 2, but ZT2 to ZT2 gives dn at 0. CT1 has no dn and uses the stair named
        // Stair6 at 1, and ZT3 has nothing but up at 1.
        const string Stairs = """
            up: { Stair: { toFloor: ZT1, toGrid: [1, 0] } }
            dn: { Stair: { toFloor: ZT1, toGrid: [1, 0] } }
            s6: { template: Prefabs/Stairs/Stair, name: Stair6, Stair: { toFloor: ZT1, toGrid: [1, 0] } }
            """;
        using var game = Harness.OnFloor("dn @@ up", Stairs, "",
            Marks.Floor("ZT2", "dn .. up", Stairs), Marks.Floor("ZT3", ".. up", Stairs), Marks.Floor("CT1", ".. s6 up", Stairs));
        Story.SetBoolean(StoryKey.PrincessFollow, true);
        Map.LoadMap(from, new(1, 0));
        Map.FlyTo(to, MapManager.OnStairs);
        Assert.Equal((new Cell(x, 0), new Cell(x, 0)), (game.Hero.grid, Hero.GetPrincess()!.grid));
    }

    // Keys, anywhere doors and hit points as they must stand afterwards; the hero starts with 1, 1 and 900.
    [Theory]
    [InlineData("ky", null, 2, 1, 900)]
    [InlineData("Y.", null, 0, 1, 900)]
    [InlineData("A.", "NEW_Door_1", 1, 0, 900)]
    [InlineData("I.", null, 1, 0, 900)]
    [InlineData("LL", "Lava", 1, 1, 850)]
    [InlineData("m1", null, 1, 1, 880)]
    public void Saving_or_leaving_in_the_middle_of_something_loses_and_doubles_nothing(
        string mark, string? remains, int keys, int anywhereDoors, int hp)
    {
        // Each mark is tried both ways, in a fresh game: first with a quick save in the middle,
        // then with the floor loaded again in the middle.
        foreach (var leaves in new[] { false, true })
        {
            using var game = Harness.OnFloor($"## @@ {mark}", Marks.Monster("m1"));
            Bag.Increase(ItemId.YellowKey, 1);
            Bag.Increase(ItemId.AnywhereDoor, 1);
            // Touching does not open the ice, so the item is used on it; the other marks are set
            // off by touch.
            if (mark == "I.") Bag.UseItem(ItemId.AnywhereDoor);
            else game.TouchCell(2, 0);
            game.Wait(0.06f);
            // Proves that the interruption comes before the end: the object is still there
            // although its effect has begun.
            Assert.NotNull(game.ObjectAt(2, 0));

            if (leaves) Map.LoadMap("ZT1", new(1, 0));
            else Assert.True(Saves.SaveFile(SaveManager.QuickSlot));
            game.Wait(1);
            Assert.True(GameManager.Instance.playerCanMove);
            // Checked once in the running game and once after Resume, so that neither the live
            // state nor the loaded one may lose or double anything.
            Check();
            game.Resume();
            Check();

            void Check()
            {
                // Compares just the leading part of the name, because a created object may carry a
                // random ending. With remains null an object that is gone gives null, while one
                // still standing gives an empty string and fails.
                Assert.Equal(remains, game.ObjectAt(2, 0)?.Name[..(remains?.Length ?? 0)]);
                Assert.Equal((keys, anywhereDoors), (Bag.GetItem(ItemId.YellowKey), Bag.GetItem(ItemId.AnywhereDoor)));
                Assert.Equal(hp, game.Hero.HP);
            }
        }
    }

    [Fact]
    public void The_hud_is_deaf_during_a_fight()
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1"));
        game.TouchCell(1, 0);
        game.Tap("快速存档", thenWait: 0.1f);
        Assert.True(BattleManager.Instance.IsFighting);
        game.Settle();
        // Looked at after the fight is over, so a tap that was merely put off until then would
        // fail as well.
        Assert.False(Saves.Exists(SaveManager.QuickSlot));
    }

    [Fact]
    public void A_name_that_is_taken_is_drawn_again()
    {
        using var game = Harness.OnFloor();
        // The harness seeds its generator with 1; this twin is wound forward to the same point.
        var twin = new Random(1);
        // The condition does all the work: the engine draws one number, and the twin draws until
        // it meets the same one. From there both yield the same sequence, which lets the next line
        // foretell the name.
        for (var drawn = game.Engine.Random.Next(); twin.Next() != drawn;) { }
        var next = $"NEW_Item_10001_r{twin.Next(10000, 100000)}";
        // Takes the foretold name by hand, so the unnamed item created next would draw it and has
        // to draw again.
        Map.NewEntity(EntityKind.Item, "10001", default, next);
        Assert.NotEqual(next, Map.NewEntity(EntityKind.Item, "10001", default)!.Name);
    }

    [Fact]
    public void A_lock_still_running_out_is_not_taken_from_the_next_scene()
    {
        using var game = Harness.OnFloor();
        Map.NewEntity(EntityKind.Item, "10001", default);
        game.Load(SceneName.Game);
        GameManager.Instance.SetPlayerCanMove(false);
        game.Wait(1);
        // The one lock is the one taken after the load. A timed release carried over from the old
        // scene would bring the count to 0 during the second of waiting.
        Assert.Equal(1, GameManager.Instance.LockCount);
    }

    [Theory]
    [InlineData("", 0, 5)]
    [InlineData("ZT1", 0, 5)]
    [InlineData("ZT1", 2, 2)]
    public void A_new_game_begins_at_the_entrance_and_the_party_comes_after_the_floor(string floor, int x, int landsOn)
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. ..");
        Story.SetBoolean(StoryKey.PrincessFollow, true);
        var party = new List<bool>();
        // Notes at the moment of the event whether both hero and princess are still missing. The
        // expected list holds a single true: one event, sent before either of them is there.
        Bus.AddEventListener(GameEvent.OnFloorChanged, () => party.Add(Hero.GetPlayer() is null && Hero.GetPrincess() is null));
        Map.LoadMap(floor, new(x, 0));
        // An empty floor name leads to ZT1, and there a start at (0, 0) is replaced by (5, 0),
        // while (2, 0) is kept as given.
        Assert.Equal(("ZT1", new Cell(landsOn, 0), new Cell(landsOn, 0)), (Map.curFloor, game.Hero.grid, Hero.GetPrincess()!.grid));
        Assert.Equal([true], party);
    }

    [Fact]
    public void A_stair_without_its_arrival_cell_says_so_and_leads_nowhere()
    {
        using var game = Harness.OnFloor("@@ s1 ..", Marks.Object("s1", "Stairs/Stair", "Stair: { toFloor: ZT2 }"));
        // Without toGrid the cell reads (-1, -1), which the stair reports as a configuration error
        // when the floor is built.
        Assert.Equal(["[Stair] Config Error. toFloor: ZT2 , toGrid: (-1, -1)"], game.Log.TakeErrors());
        // The walk crosses the stair at (1, 0), so reaching (2, 0) on ZT1 shows that it took him
        // nowhere.
        game.TapCell(2, 0);
        Assert.Equal(("ZT1", new Cell(2, 0)), (Map.curFloor, game.Hero.grid));
    }

    [Theory]
    [InlineData("精灵的眷顾")]
    [InlineData("背包")]
    [InlineData("菜单")]
    [InlineData("Actions/Fly")]
    public void No_screen_of_the_hud_opens_during_a_fight(string control)
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1"));
        game.TouchCell(1, 0);
        game.Tap(control, thenWait: 0.1f);
        Assert.True(BattleManager.Instance.IsFighting);
        Assert.False(game.Engine.Ui.IsModal);
        game.Settle();
        // The fight runs to its usual end, 900 - 20, undisturbed by the tap.
        Assert.Equal(880, Hero.HP);
    }

    [Fact]
    public void A_wall_taken_down_on_a_floor_never_seen_is_gone_on_arrival()
    {
        using var game = Harness.OnFloor(
            story: "== A\ncall DeleteWallInOtherFloor ZT2 (1, 0)", files: Marks.Floor("ZT2", "@@ ## .."));
        // Runs before ZT2 has been loaded, so the removal must be remembered and applied when the
        // floor is built.
        game.Play("A");
        Map.LoadMap("ZT2", new(0, 0));
        game.Settle();
        game.TapCell(2, 0);
        Assert.Equal(new(2, 0), game.Hero.grid);
    }
}
