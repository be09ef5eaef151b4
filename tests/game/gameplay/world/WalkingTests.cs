/*
 * Drives the hero by tapped cells, keys and the on-screen pad, and checks where he stops and what
 * the way cost him. A tap plans a path, a held direction goes on from cell to cell, and quick
 * presses are queued as single steps. Scenes, fights, stairs, saves and new taps can each break
 * into this. Many tests compare the object's position with the centre of its cell besides the grid
 * cell, because the grid alone would not show a hero left between two cells. A cell takes 0.1 s,
 * and a second has 120 frames.
 */
namespace Orvane.Tests;

/// <summary>Walking by tap and by key, and what a step can cost.</summary>
public sealed class WalkingTests : GameTest
{
    [Fact]
    public void A_tap_walk_goes_round_what_it_can_and_picks_up_what_it_cannot()
    {
        // The upper row offers a way round the monster at (1, 0), but it is walled above the key,
        // so the way to (4, 0) must lead over (3, 0).
        using var game = Harness.OnFloor(".. .. .. ## ##\n@@ m1 .. ky ..", Marks.Monster("m1"));
        game.TapCell(4, 0);
        Assert.Equal(new(4, 0), game.Hero.grid);
        Assert.NotNull(game.ObjectAt(1, 0));
        Assert.Null(game.ObjectAt(3, 0));
        Assert.Equal(1, Bag.GetItem(ItemId.YellowKey));
    }

    [Theory]
    [InlineData("m1", "是否要攻击 怪")]
    [InlineData("H.", "是否要开门")]
    public void What_stands_in_the_way_is_asked_about_first(string mark, string question)
    {
        using var game = Harness.OnFloor($"@@ .. {mark} ..", Marks.Monster("m1"));
        game.TapCell(3, 0);
        // In a corridor there is no way round, so he halts one cell short and waits for the
        // answer.
        Assert.Equal(new(1, 0), game.Hero.grid);
        Assert.Contains(question, game.Texts);
        game.Tap("确定");
        game.Settle();
        Assert.Null(game.ObjectAt(2, 0));
    }

    [Fact]
    public void A_held_key_walks_on_over_items_and_a_released_one_stops_him_on_a_cell()
    {
        using var game = Harness.OnFloor("@@ ky .. .. .. .. .. ..");
        game.Press(Key.Up);
        // There is no cell above him, so the press turns him without moving him.
        Assert.Equal((new Cell(0, 0), 3), (game.Hero.grid, game.Hero.moveableObj.direction));

        // The item ends the first walk on its cell, and the next one sets off from there: a cell every 0.1 s.
        game.Engine.Input.KeyDown(Key.Right);
        game.Wait(0.39f);
        game.Engine.Input.KeyUp(Key.Right);
        game.Settle();
        Assert.Equal(Utils.GridToXY(new(4, 0)), game.Hero.Object.Position);
        Assert.True(Bag.HasItem(ItemId.YellowKey));
    }

    [Fact]
    public void The_pad_walks_him_on_over_items_while_held_and_stops_him_on_a_cell_when_let_go()
    {
        using var game = Harness.OnFloor("@@ ky .. .. .. .. .. ..");
        game.Hold("Controller/Right", 0.44f);
        game.Settle();
        // A range, not one cell, since picking up the key can cost the walk a little time; the
        // next line still demands that he stands exactly on a cell.
        Assert.InRange(game.Hero.grid.X, 3, 5);
        Assert.Equal(Utils.GridToXY(game.Hero.grid), game.Hero.Object.Position);
        Assert.True(Bag.HasItem(ItemId.YellowKey));
    }

    [Theory]
    [InlineData(0.005f, 1)]
    [InlineData(0.03f, 1)]
    [InlineData(0.07f, 1)]
    [InlineData(0.16f, 2)]
    [InlineData(0.24f, 3)]
    public void A_tap_on_a_key_is_one_step_and_a_longer_press_a_cell_for_each_tenth_of_a_second(float seconds, int cells)
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. ..");
        game.Engine.Input.KeyDown(Key.Right);
        // The shortest press, 0.005 s, is over within less than one frame of 1/120 s and must
        // still count. Longer ones finish the cell they have begun: 0.16 s gives two cells and
        // 0.24 s three.
        game.Wait(seconds);
        game.Engine.Input.KeyUp(Key.Right);
        game.Settle();
        Assert.Equal(new(cells, 0), game.Hero.grid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_key_walks_on_as_the_pad_does_without_a_halt_between_cells(bool byPad)
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. .. .. .. .. .. ..");
        var walksEnded = 0;
        // Counts finished walks. One held direction has to be a single walk, so the count stays 0
        // while it is held and is 1 after the release.
        EventManager.Instance.AddEventListener(GameEvent.OnMoveEnd, () => walksEnded++);
        var pad = game.Control("Controller/Right").ScreenRect.Center;
        if (byPad) game.Engine.Input.PointerDown(pad);
        else game.Engine.Input.KeyDown(Key.Right);
        // Gives the press one fixed step to take effect before movement is demanded of each step.
        game.Frames(2);

        // Two frames are one fixed step: he moves in every one of them for half a second, five cells.
        for (var step = 1; step <= 30; step++)
        {
            var x = game.Hero.Object.Position.X;
            game.Frames(2);
            Assert.True(game.Hero.Object.Position.X > x, $"He stood still in fixed step {step}");
        }

        Assert.Equal(0, walksEnded);
        if (byPad) game.Engine.Input.PointerUp(pad);
        else game.Engine.Input.KeyUp(Key.Right);
        game.Settle();
        Assert.Equal(1, walksEnded);
        // He has walked about five cells by the release and then finishes the one under way, which
        // may be the sixth.
        Assert.InRange(game.Hero.grid.X, 5, 6);
        Assert.Equal(Utils.GridToXY(game.Hero.grid), game.Hero.Object.Position);
    }

    [Theory]
    [InlineData("RRR", 3, 0)]
    [InlineData("RDR", 3, 0)]
    [InlineData("RRU", 2, 1)]
    [InlineData("RWA", 0, 1)]
    public void Every_press_of_a_key_is_a_step_however_quickly_the_next_follows(string presses, int x, int y)
    {
        // The letters stand for presses, not directions: D is the D key, which walks right like
        // the arrow, so RDR ends three cells on. W and A walk up and left.
        var keys = new Dictionary<char, Key> { ['R'] = Key.Right, ['U'] = Key.Up, ['D'] = Key.D, ['W'] = Key.W, ['A'] = Key.A };
        using var game = Harness.OnFloor(".. .. .. .. ..\n@@ .. .. .. ..");
        foreach (var key in presses.Select(press => keys[press]))
        {
            // Down for 20 ms and up for 20 ms: a press every 40 ms, while the first step is still under way.
            game.Engine.Input.KeyDown(key);
            game.Wait(0.02f);
            game.Engine.Input.KeyUp(key);
            game.Wait(0.02f);
        }

        game.Settle();
        Assert.Equal(new(x, y), game.Hero.grid);
    }

    [Fact]
    public void A_tap_takes_the_place_of_the_presses_not_yet_walked()
    {
        using var game = Harness.OnFloor(".. .. .. .. ..\n@@ .. .. .. ..");
        for (var i = 0; i < 3; i++)
        {
            game.Engine.Input.KeyDown(Key.Right);
            game.Wait(0.02f);
            game.Engine.Input.KeyUp(Key.Right);
            game.Wait(0.02f);
        }
        // The three presses alone would take him to (3, 0). The tap drops those not yet walked,
        // and he ends at its target.
        game.TapCell(0, 1);

        game.Settle();
        Assert.Equal(new(0, 1), game.Hero.grid);
    }

    [Fact]
    public void A_press_of_a_key_outlasts_a_quick_save_that_stops_him_on_the_way()
    {
        using var game = Harness.OnFloor("@@ .. .. .. ..");
        game.Engine.Input.KeyDown(Key.Right);
        game.Wait(0.02f);
        game.Engine.Input.KeyUp(Key.Right);
        // The save is asked for in the middle of the first step, and the second press follows
        // without any wait between.
        game.Tap("快速存档", thenWait: 0);
        game.Press(Key.Right, thenWait: 0);
        game.Settle();
        Assert.Equal(["快速存档成功"], game.Tips);
        // Both presses count, the one interrupted by the save and the one made right after it.
        Assert.Equal(new(2, 0), game.Hero.grid);
    }

    [Fact]
    public void Presses_made_before_a_scene_stopped_him_do_not_walk_him_on_after_it()
    {
        using var game = Harness.OnFloor("@@ t1 .. ..", Marks.Object("t1", "Trigger/GridTrigger"), "== t1\n旁白: 停");
        // Three presses in about a tenth of a second, so some are still waiting when he reaches
        // the trigger at (1, 0).
        foreach (var _ in "RRR") game.Press(Key.Right, thenWait: 0.03f);
        game.Settle();
        Assert.Equal(["旁白: 停"], game.ReadDialogue());
        // Settling again after the dialogue gives any press left in the queue its chance to move
        // him.
        game.Settle();
        Assert.Equal(Utils.GridToXY(new(1, 0)), game.Hero.Object.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_direction_held_onto_the_stairs_does_not_walk_him_back_down(bool byPad)
    {
        // He arrives at (1, 0) on ZT2, with a stair to ZT3 right beside him at (2, 0). If the held
        // direction still counted there, he would take that one too.
        using var game = Harness.OnFloor(
            "@@ s1", Marks.Stair("s1", "ZT2", 1), "", Marks.Floor("ZT2", ".. .. s2", Marks.Stair("s2", "ZT3")));
        if (byPad) game.Hold("Controller/Right", 1);
        else game.Engine.Input.KeyDown(Key.Right);
        game.Wait(1);
        // The key is still down here, so he must stand still under it; the pad has been let go by
        // now.
        Assert.Equal(("ZT2", new Cell(1, 0)), (Map.curFloor, game.Hero.grid));

        game.Engine.Input.KeyUp(Key.Right);
        // After the release a new press has to work again: the halt on arrival must not outlast
        // the direction that caused it.
        game.Press(Key.Left);
        Assert.Equal(new(0, 0), game.Hero.grid);
    }

    [Theory]
    [InlineData("d1", "锁着")]
    [InlineData("m1", "不可战胜该怪")]
    [InlineData("m2", "不可战胜该怪")]
    public void A_key_held_against_a_refusal_does_not_flood_the_screen_with_tips(string mark, string tip)
    {
        var marks = Marks.Object("d1", "Doors/Bars", "Door: { OPEN_FAIL_TIPS: 锁着 }")
            + Marks.Monster("m1") + Marks.Monster("m2", "TRIGGER_EVENT: true");
        // Three kinds of refusal: a locked door with a tip of its own, a fight that would be lost,
        // and the same loss met inside a _BEFORE scene.
        using var game = Harness.OnFloor($"@@ {mark}", marks, "== m2_BEFORE\ncall Battle m2");
        Hero.HP = 1;
        game.Engine.Input.KeyDown(Key.Right);
        // Time for about four steps against the obstacle, which must still give one tip.
        game.Wait(0.4f);
        Assert.Equal([tip], game.Tips);
    }

    [Fact]
    public void A_trigger_that_puts_him_elsewhere_ends_his_walk_there()
    {
        using var game = Harness.OnFloor(
            "@@ t1 .. ## .. ..", Marks.Object("t1", "Trigger/GridTrigger"), "== t1\ncall SetEntityPosition Player \"\" (4, 0)");
        // The tapped goal is (2, 0), yet the trigger moves him past the wall to (4, 0). The old
        // path must be dropped, or he would be drawn back towards it.
        game.TapCell(2, 0);
        Assert.Equal((new Cell(4, 0), Utils.GridToXY(new(4, 0))), (game.Hero.grid, game.Hero.Object.Position));
        // A further tap shows that the next walk sets out from the new cell.
        game.TapCell(5, 0);
        Assert.Equal(new(5, 0), game.Hero.grid);
    }

    [Fact]
    public void A_scene_set_off_by_a_step_stops_him_on_that_cell()
    {
        using var game = Harness.OnFloor("@@ t1 .. ..", Marks.Object("t1", "Trigger/GridTrigger"), "== t1\n旁白: 停");
        game.TapCell(3, 0);
        Assert.Equal(["旁白: 停"], game.ReadDialogue());
        // The goal was (3, 0), but the rest of the path is given up and he stands exactly on the
        // trigger's cell.
        Assert.Equal(Utils.GridToXY(new(1, 0)), game.Hero.Object.Position);
    }

    [Fact]
    public void A_character_heeds_no_touch_while_its_scene_plays_and_the_next_one_after()
    {
        using var game = Harness.OnFloor("@@ n1", Marks.Object("n1", "NPCs/NPC"), "== n1\n旁白: 你好");
        game.TapCell(1, 0);
        // Touches the character while its dialogue is open. If this were kept for later, a second
        // line would follow in the first reading.
        game.ObjectAt(1, 0)!.Tell(nameof(ITouchable.OnCollided));
        Assert.Equal(["旁白: 你好"], game.ReadDialogue());
        game.TapCell(1, 0);
        Assert.Equal(["旁白: 你好"], game.ReadDialogue());
    }

    [Fact]
    public void A_tap_on_a_cell_out_of_reach_does_not_strand_him_in_mid_step()
    {
        using var game = Harness.OnFloor("@@ .. .. .. .. ## ..");
        game.TouchCell(4, 0);
        // Waits until he is a little past the centre of (1, 0), so that the next tap catches him
        // between two cells.
        game.WaitUntil(() => game.Hero.Object.Position.X > Utils.GridToXY(new(1, 0)).X + 0.1f);
        game.TapCell(6, 0);
        // The wall at (5, 0) makes the new goal unreachable. The old walk is dropped as well, but
        // he finishes the step to (2, 0).
        Assert.Equal(Utils.GridToXY(new(2, 0)), game.Hero.Object.Position);
    }

    [Fact]
    public void A_big_monster_covers_the_cells_around_it()
    {
        // Changes the sprite and nothing else, so the size of the monster must follow from its
        // picture.
        var dragon = Marks.Monster("m1").Replace("slime", "dragon_red");
        using var game = Harness.OnFloor(".. .. .. m1 .. ..\n@@ .. .. .. .. ..", dragon);
        var covered = Enumerable.Range(0, 6).Where(x => Map.tilemapManager!.HasEntity(new(x, 0)));
        // The monster stands at (3, 1) and also claims the cells below it from 2 to 4, one to each
        // side.
        Assert.Equal([2, 3, 4], covered);
    }

    [Fact]
    public void The_princess_follows_one_cell_behind_and_comes_along_to_the_next_floor()
    {
        using var game = Harness.OnFloor(
            ".. .. .. s1\n@@ ## ## ##", Marks.Stair("s1", "ZT2", 1), "== Join\nset PrincessFollow = true\ncall JoinTeam (0, 0)",
            Marks.Floor("ZT2", ".. .."));
        // The scene sets PrincessFollow before it calls JoinTeam, and puts her at (0, 0), where
        // the hero stands.
        game.Play("Join");
        game.TapCell(2, 1);
        Assert.Equal(new(1, 1), Hero.GetPrincess()!.grid);
        game.TapCell(3, 1);
        // After the stairs she shares his arrival cell and falls behind again when he walks.
        Assert.Equal(("ZT2", new Cell(1, 0)), (Map.curFloor, Hero.GetPrincess()!.grid));
    }

    [Fact]
    public void Poison_costs_every_step_and_ends_the_game_where_he_falls()
    {
        using var game = Harness.OnFloor("@@ .. .. .. ..");
        Hero.SetPOISON(1);
        Hero.HP = 10;
        game.TapCell(4, 0);
        // His 10 hit points last for two steps, so he falls at (2, 0) and the rest of the path to
        // (4, 0) is not walked.
        Assert.Equal((new Cell(2, 0), 0), (game.Hero.grid, game.Hero.HP));
        // The message must appear once, even though the path had further steps that could have
        // hurt him.
        Assert.Single(game.Texts, "生命耗尽，英雄请重新来过");
        Assert.Equal(Color.Green, game.Hero.Object.Get<SpriteRenderer>().Color);
    }

    [Theory]
    [InlineData(0, 0, 900, 850)]
    [InlineData(1, 0, 900, 890)]
    [InlineData(0, 0, 30, -1)]
    [InlineData(0, 1, 30, -1)]
    public void Lava_burns_and_stops_him_and_the_eternal_ice_puts_it_out(int ice, int poison, int hp, int hpAfter)
    {
        using var game = Harness.OnFloor("@@ LL ..");
        Bag.Increase(ItemId.EternalIce, ice);
        (Hero.HP, Hero.POISON) = (hp, poison);
        game.TapCell(2, 0);
        // Lava costs 50, or 10 with the eternal ice, and both stop him short of the tapped cell. A
        // burn beyond what he has leaves -1, not the difference: 30 gives -1, not -20.
        Assert.Equal((new Cell(1, 0), hpAfter), (game.Hero.grid, game.Hero.HP));
        Assert.Equal(ice == 1, game.ObjectAt(1, 0) is null);
        // Poison and lava can strike on the same step, and the end of the game must still be
        // announced a single time.
        Assert.Equal(hpAfter < 0 ? 1 : 0, game.Texts.Count(text => text.StartsWith("生命耗尽")));
    }

    // Hidden lava is lava that went out while a save was written, and a hidden stair is not there to be taken.
    [Theory]
    [InlineData("t1", "旁白: 踩到", 1)]
    [InlineData("LL", null, 2)]
    [InlineData("s1", null, 2)]
    public void A_hidden_trigger_still_plays_its_scene_but_hidden_lava_and_stairs_do_nothing(string mark, string? line, int x)
    {
        var marks = Marks.Object("t1", "Trigger/GridTrigger") + Marks.Stair("s1", "ZT2");
        using var game = Harness.OnFloor($"@@ {mark} ..", marks, "== t1\n旁白: 踩到", Marks.Floor("ZT2", ".."));
        game.ObjectAt(1, 0)!.Active = false;
        game.TapCell(2, 0);
        Assert.Equal(line is null ? [] : [line], game.ReadDialogue());
        // He stops at 1 where the scene plays and walks through to 2 over hidden lava and a hidden
        // stair, still on ZT1 with all 900 hit points.
        Assert.Equal(("ZT1", new Cell(x, 0), 900), (Map.curFloor, game.Hero.grid, game.Hero.HP));
    }

    [Fact]
    public void Standing_still_allocates_nothing_and_the_floor_is_animated_in_step()
    {
        using var game = Harness.OnFloor("@@ m1 LL n1 ..", Marks.Monster("m1") + Marks.Object("n1", "NPCs/NPC"));
        Map.NewEntity(EntityKind.Monster, "20001", Utils.GridToXY(new(4, 0)));
        Map.ShowMonsterCost();
        // Lets the opening of the floor and its labels run out, since those would paint and
        // allocate by themselves.
        game.Wait(3);

        Assert.InRange(PaintsInTwoSeconds(game.Engine), 4, 31);
        // The run above has already been through the same code, so what is counted here is the
        // steady state and not first-time work.
        Assert.Equal(0, Allocations.Of(() => PaintsInTwoSeconds(game.Engine)));

        Ui.Root.Active = false;
        // With the interface hidden just the floor is left. Monsters, lava and character must
        // change pictures in the same frames, or there would be more than 4 to 6 paints in two
        // seconds.
        Assert.InRange(PaintsInTwoSeconds(game.Engine), 4, 6);
    }

    private static int PaintsInTwoSeconds(Engine engine)
    {
        var paints = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // Cleared before each tick, so a frame counts only if that very tick asked for a
            // paint. 240 ticks of 1/120 s make the two seconds.
            engine.NeedsPaint = false;
            engine.Tick(1f / 120);
            if (engine.NeedsPaint) paints++;
        }

        return paints;
    }
}
