/*
 * Checks what the record of a floor restores once the floor has been left and the game resumed
 * from its save. Each test starts on ZT1 with four monsters, and ZT2 is an empty floor to go to.
 * LeaveQuitAndComeBack carries changes on ZT1 through the save and back.
 */
namespace Orvane.Tests;

/// <summary>What a floor remembers once it is left.</summary>
public sealed class FloorRecordTests() : HarnessTest(Harness.OnFloor(
    ".. .. .. .. ..\na1 a2 a3 a4 ..\n.. @@ .. .. ..",
    Foes,
    files: Marks.Floor("ZT2", ".. ..")))
{
    private const string Foes = """
        a1: { template: Prefabs/Monsters/Monster_20001, name: Slain }
        a2: { template: Prefabs/Monsters/Monster_20001, name: ZT1_BOSS }
        a3: { template: Prefabs/Monsters/Monster_20001, name: Hidden }
        a4: { template: Prefabs/Monsters/Monster_20001, name: Moved }
        """;

    [Fact]
    public void Objects_of_the_template_stay_gone_hidden_or_moved()
    {
        Map.RemoveEntity(Foe("Slain")!);
        Map.RemoveEntity(Foe("ZT1_BOSS")!);
        Foe("Hidden")!.Active = false;
        Foe("Moved")!.Position = Utils.GridToXY(new Cell(4, 2));

        LeaveQuitAndComeBack();

        Assert.Null(Foe("Slain"));
        // Two monsters were removed in the same way, yet ZT1_BOSS comes back as an inactive object
        // while Slain is not found at all.
        Assert.Equal((false, false, "Moved"), (Foe("ZT1_BOSS")!.Active, Foe("Hidden")!.Active, game.ObjectAt(4, 2)?.Name));
    }

    [Theory]
    [InlineData("monster", "20002", "", true)]
    [InlineData("door", "10", "", true)]
    [InlineData("item", "10002", "", true)]
    [InlineData("lava", "", "", true)]
    [InlineData("npc", "30001", "", false)]
    [InlineData("monster", "20002", "NamedByTheStory", false)]
    public void Objects_made_at_run_time_come_back_by_their_kind(string type, string id, string name, bool comesBack)
    {
        var made = Map.NewEntity(type, id, Utils.GridToXY(new Cell(2, 2)), name)!;
        var identity = (made.Name, made.Parent?.Name, made.Template);

        // The second round proves that an object rebuilt from the record is itself recorded again.
        LeaveQuitAndComeBack();
        LeaveQuitAndComeBack();

        var back = game.ObjectAt(2, 2);
        // The default tuple holds three nulls, so a kind that does not come back must leave the
        // cell empty.
        Assert.Equal(comesBack ? identity : default, back is null ? default : (back.Name, back.Parent?.Name, back.Template));
    }

    [Fact]
    public void Recorded_walls_apply_even_to_a_floor_never_visited()
    {
        Saves.SaveFloorWalls("ZT2", new Cell(5, 2), TileTerrian.None);
        Saves.SaveFloorWalls("ZT2", new Cell(0, 0), TileTerrian.Terrian_10);

        Map.LoadMap("ZT2", new Cell(1, 0));

        Assert.NotNull(Map.tilemapManager!.GetTile(new Cell(5, 2)));
        Assert.Null(Map.tilemapManager.GetTile(new Cell(0, 0)));
    }

    [Fact]
    public void Two_objects_of_one_name_are_reported()
    {
        // Records are keyed by group and name, so this rename makes two objects claim
        // Monsters/Hidden.
        Foe("Moved")!.Name = "Hidden";

        Saves.SaveFloor("ZT1", Map.curMap!);

        Assert.Equal(["Floor_ZT1 HAS DUPLICATE KEYS: Monsters/Hidden"], game.Log.TakeErrors());
    }

    private static SceneObject? Foe(string name) => Map.Find(name, FloorGroup.Monsters);

    /// <summary>
    /// The save is taken on ZT2, so what stands on ZT1 after the return can come only from its
    /// record.
    /// </summary>
    private void LeaveQuitAndComeBack()
    {
        game.Settle();
        Map.LoadMap("ZT2", new Cell(1, 0));
        Saves.SaveFile(SaveManager.QuickSlot);
        game.Resume();
        Map.LoadMap("ZT1", new Cell(1, 0));
        game.Settle();
    }
}
