namespace Orvane.Tests;

/// <summary>The commands that the story gives the game.</summary>
public sealed class StoryCommandTests : GameTest
{
    private static readonly string Cast = Marks.Object("n1", "NPCs/NPC") + Marks.Object("n2", "NPCs/NPC", "active: false")
        + Marks.Object("d1", "Doors/Seal") + Marks.Monster("m1") + Marks.Monster("m2");

    [Fact]
    public void The_save_written_on_leaving_the_tower_still_holds_the_holy_water()
    {
        using var game = new Harness().Load(SceneName.Game);
        game.ReadDialogue();
        Bag.Increase(ItemId.HolyWater, 1);
        game.Play("LeaveTower");
        game.ReadDialogue();
        Assert.Equal(("HG1", 0, 1), HolyWater());

        game.Resume();
        Assert.Equal(("ZT1", 1, 0), HolyWater());

        static (string Floor, int Held, int Scored) HolyWater() => (
            Map.curFloor,
            Bag.GetItem(ItemId.HolyWater),
            Story.GetInteger(StoryKey.ClearHolyWater));
    }

    [Theory]
    [InlineData("", "GetPlayerAttribute(LEVEL) == 1 and GetPlayerAttribute(HP) == -1")]
    [InlineData("call AddGold 9", "not SubGold(10) and SubGold(9) and not SubGold(1)")]
    [InlineData("call AddItem 10029 2", "SanXiangZhiLiNum() == 1 and not SubItem(10029, 3) and SubItem(10029, 1)")]
    [InlineData("call AddItem 10028 2\ncall ClearItem 10028", "GetItem(10028) == 0 and ClearHolyWater == 2")]
    [InlineData("call SetWeek 2", "IsWeek() and not SetPoison(1) and not IsPoison()")]
    [InlineData("call FlowchartIntergerAdd BaseHP -3", "BaseHP == -3")]
    [InlineData("call InitPrincessAttribute\ncall AddPrincessAttribute HP 7\ncall SetBaseHP", "BaseHP == 1407")]
    [InlineData("call Battle m1\ncall Battle m2\ncall AddPlayerAttribute HP 5\nwait 1\ncall SetBaseHP", "BaseHP == 865")]
    [InlineData("", "CheckAllExists(m1|m2, Monsters) and not CheckAllExists(n1|n2, NPC)")]
    [InlineData("call FadeIn n2 NPC 0.5\ncall RemoveEntity n1 NPC", "CheckAllExists(n2|n1, NPC)")]
    [InlineData("call RemoveEntity n1 NPC\nwait 0.1", "not CheckAllExists(n1, NPC)")]
    [InlineData("call SetNewEntity npc 30001 (0,0) true A\ncall SetNewEntity cat 1 (0,0) true B", "CheckAllExists(NPC/A, \"\")")]
    public void Commands_change_and_answer_what_the_story_expects(string commands, string condition)
    {
        using var game = Harness.OnFloor("@@ n1 n2 m1 m2", Cast, $"== A\n{commands}\nif {condition}\n旁白: 对\nend");
        game.Play("A");
        Assert.Equal(["旁白: 对"], game.ReadDialogue());
    }

    [Fact]
    public void Changes_to_this_floor_last_even_when_the_story_flies_off_at_once()
    {
        using var game = Harness.OnFloor(".. .. .. .. ##\n@@ n1 d1 m1 m2", Cast, """
            == A
            call SetEntityPosition m2 Monsters (0, 1)
            call SetWall (1.9, 1.2) 10
            call SetWall (5, 1) None
            call DeleteWall (4, 1)
            wait 0.2
            call Move n1 NPC (3, 1)
            wait 0.1
            call OpenDoor d1 false
            call RemoveEntity m1 Monsters
            call FlyTo ZT2 0 0
            call FlyTo ZT1 1 0
            """, Marks.Floor("ZT2", ".."));
        game.Play("A");
        Assert.Equal("m2 ## .. n1 .. ##", Row(game, 1));
        Assert.Equal(".. .. .. .. .. ##", Row(game, 0));
    }

    [Fact]
    public void Changes_to_a_floor_never_seen_are_there_on_arrival()
    {
        using var game = Harness.OnFloor(story: """
            == A
            call DeleteWallInOtherFloor ZT2 (5, 0)
            call SetActiveInOtherFloor ZT2 n2 NPC true
            call SetActiveInOtherFloor ZT2 n3 NPC true
            call SetActiveInOtherFloor ZT2 m1 Monsters false
            call SetEntityPositionInOtherFloor ZT2 n1 NPC (4, 0)
            call SetNewEntityInOtherFloor ZT2 item 10001 (1, 0) true NEW_Key
            """, files: Marks.Floor("ZT2", ".. n1 n2 m1 ..", Cast));
        game.Play("A");
        Assert.Null(game.Engine.Find("Temp_Floor_ZT2"));
        Map.LoadMap("ZT2", new(0, 0));
        Assert.Equal(".. NEW_Key n2 .. n1 ..", Row(game, 0));
    }

    [Fact]
    public void An_edit_of_this_floor_made_as_of_another_is_undone_by_the_live_floor_on_leaving()
    {
        using var game = Harness.OnFloor(
            "@@ m1", Cast, "== A\ncall SetActiveInOtherFloor ZT1 m1 Monsters false", Marks.Floor("ZT2", ".."));
        game.Play("A");
        Map.LoadMapSnapshot("ZT1");
        var recorded = Map.Find("m1", FloorGroup.Monsters, game.Engine.Find("Snapshoot_Floor_ZT1"))!.Active;
        Map.CloseMapSnapshot();
        Assert.Equal((false, true), (recorded, Map.Find("m1", FloorGroup.Monsters)!.Active));

        Map.LoadMap("ZT2", new(0, 0));
        Map.LoadMap("ZT1", new(0, 0));

        Assert.True(Map.Find("m1", FloorGroup.Monsters)!.Active);
    }

    [Fact]
    public void RemoveSelf_acts_on_the_object_of_a_block_still_running_and_a_missing_block_changes_nothing()
    {
        using var game = Harness.OnFloor("@@ n1 m1", Cast, "== n1\nwait 1\n== Aside\ncall RemoveSelf");
        var story = FlowchartManager.Instance;
        Assert.True(story.Show("n1", Map.Find("n1", FloorGroup.NPC)));
        Assert.False(story.Show("Missing", Map.Find("m1", FloorGroup.Monsters)));

        story.Show("Aside");
        game.Wait(1.5f);
        story.Show("Aside");
        game.Frames(1);

        Assert.Equal((null, true), (Map.Find("n1", FloorGroup.NPC), Map.Find("m1", FloorGroup.Monsters) is not null));
        Assert.Contains("[FlowchartManager] RemoveSelf Error, curGameOjbect 不存在", game.Log.Lines);
    }

    [Fact]
    public void A_confirmed_box_starts_its_block_which_may_reshape_the_dialogue()
    {
        using var game = Harness.OnFloor(
            story: "== A\ncall ShowConfirmBox 走吗 B\n== B\ncall ChangePanelRectAndPos (0, 300) (0, 10)\n旁白: 走");
        var panel = Story.Object.Child("SayDialog/Panel");
        var width = panel.Size.X;
        game.Play("A");
        game.Tap("确定");
        Assert.Equal(["旁白: 走"], game.ReadDialogue());
        Assert.Equal((new Vector2(width, 300), new Vector2(0, 10)), (panel.Size, panel.LocalPosition));
    }

    private static string Row(Harness game, int y) => string.Join(' ', Enumerable.Range(0, 6)
        .Select(x => Map.tilemapManager!.HasTile(new(x, y)) ? "##" : game.ObjectAt(x, y)?.Name ?? ".."));
}
