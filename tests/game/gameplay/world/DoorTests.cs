/*
 * Builds a tiny floor from a text map for each case, acts on it by touching and tapping cells, and
 * checks what became of the doors, the bag, the tips and the hero. The last row of a map is y = 0,
 * and a mark such as d1 takes its template and fields from the marks text passed with the map. A
 * door that sets off an event plays the scene called after it with _OPEN. The harness game is
 * disposed after each case, while Bag, Map and GameManager are reached as shared state.
 */
namespace Orvane.Tests;

/// <summary>Doors, gates and hidden walls, by each rule that opens them.</summary>
public sealed class DoorTests : GameTest
{
    [Fact]
    public void A_key_door_refuses_until_the_key_is_fetched()
    {
        using var game = Harness.OnFloor("@@ Y. ..\nky ## ##");
        game.TouchCell(1, 1);
        // This touch follows hard on the first, and the two together must give a single tip.
        game.TapCell(1, 1);
        Assert.Equal(["没有黄钥匙"], game.Tips);
        game.TapCell(0, 0);
        game.Wait(0.5f);
        game.TapCell(1, 1);
        Assert.Null(game.ObjectAt(1, 1));
        Assert.False(Bag.HasItem(ItemId.YellowKey));
    }

    [Fact]
    public void A_gate_opens_when_its_last_guard_dies_and_sets_off_the_gate_that_waits_for_it()
    {
        // m3 is inactive and is not killed here, so the gate must not wait for it. g2 waits for g1
        // instead of a monster, so one kill opens both in a chain.
        var marks = Marks.Monster("m1") + Marks.Monster("m2") + Marks.Monster("m3", more: "active: false")
            + Marks.Object("g1", "Doors/Gate", "Door: { eventParams: [m1, m2, m3] }")
            + Marks.Object("g2", "Doors/Gate", "Door: { eventParams: [g1], TRIGGER_EVENT: true }");
        using var game = Harness.OnFloor("m1 @@ m2 m3 g1 g2", marks, "== g2_OPEN\n旁白: 开了");
        game.TapCell(0, 0);
        Assert.NotNull(game.ObjectAt(4, 0));
        game.TapCell(2, 0);
        Assert.Equal(["旁白: 开了"], game.ReadDialogue());
        Assert.Empty(Map.GetAllEntities(FloorGroup.Doors));
        Assert.True(GameManager.Instance.playerCanMove);
    }

    // A quick save taken while the door opens would otherwise keep the door gone and its scene never played.
    [Theory]
    [InlineData("", false)]
    [InlineData("== d1_OPEN\n旁白: 开了", true)]
    public void A_door_holds_the_hero_and_masks_the_screen_while_it_opens_only_for_the_scene_that_follows(string story, bool held)
    {
        using var game = Harness.OnFloor("@@ d1", Marks.Object("d1", "Doors/Door_1", "Door: { TRIGGER_EVENT: true }"), story);
        Bag.Increase(ItemId.YellowKey, 1);
        game.TouchCell(1, 0);
        game.Wait(0.05f);
        // The door must still stand at this moment, or the next check would look at a door already
        // open.
        Assert.NotNull(game.ObjectAt(1, 0));
        Assert.Equal((held, !held), (Ui.Root.Child("Mask").Active, GameManager.Instance.playerCanMove));
        game.ReadDialogue();
        // The count of locks must return to exactly 0: a lock left over would hold the hero for
        // good.
        Assert.Equal((null, 0), (game.ObjectAt(1, 0), GameManager.Instance.LockCount));
    }

    [Fact]
    public void A_seal_obeys_only_the_story_which_can_close_it_again()
    {
        using var game = Harness.OnFloor(
            "@@ d1 ..", Marks.Object("d1", "Doors/Seal"), "== Open\ncall OpenDoor d1 true\n== Close\ncall CloseDoor d1");
        game.TapCell(1, 0);
        Assert.NotNull(game.ObjectAt(1, 0));
        game.Play("Open");
        // The second call finds the seal already open and must not upset the Close that follows.
        game.Play("Open");
        game.TapCell(2, 0);
        game.Play("Close");
        // The corridor is one cell high, so a hero who stays at (2, 0) proves that the seal stands
        // at (1, 0) again.
        game.TapCell(1, 0);
        Assert.Equal(new(2, 0), game.Hero.grid);
    }

    [Fact]
    public void An_anywhere_door_turns_a_wall_into_a_yellow_door_or_reveals_what_is_hidden()
    {
        var marks = Marks.Object("w1", "Doors/AnywhereWall", "Door: { eventParams: [NEW_Back] }")
            + Marks.Object("w2", "Doors/AnywherePassage", "Door: { eventParams: [Items/i1] }")
            + Marks.Object("i1", "Items/Item_10001", "active: false");
        using var game = Harness.OnFloor("w1 @@ w2 i1", marks, "== NEW_Back_OPEN\n旁白: 后门");
        game.TapCell(0, 0);
        Assert.Equal("w1", game.ObjectAt(0, 0)!.Name);
        Assert.Empty(game.Tips);

        Bag.Increase(ItemId.AnywhereDoor, 3);
        game.Wait(0.5f);
        Bag.UseItem(ItemId.AnywhereDoor);
        game.Settle();
        // Three were held, so one use with w1 on one side and w2 on the other spends two.
        Assert.Equal(1, Bag.GetItem(ItemId.AnywhereDoor));
        // The revealed item has to be fetched first: it is the key that the new yellow door at (0,
        // 0) takes. That door's scene is named by w1's event parameter, NEW_Back.
        game.TapCell(3, 0);
        game.TapCell(0, 0);
        Assert.Equal(["旁白: 后门"], game.ReadDialogue());
    }

    [Theory]
    [InlineData("I.")]
    [InlineData("w1")]
    [InlineData("w2")]
    [InlineData("||")]
    public void A_door_that_no_touch_opens_is_never_asked_about(string mark)
    {
        var marks = Marks.Object("w1", "Doors/AnywhereWall") + Marks.Object("w2", "Doors/AnywherePassage");
        using var game = Harness.OnFloor($"@@ .. {mark} ..", marks);
        game.TapCell(3, 0);
        // He walks up to the obstacle and stops beside it, without the question that other doors
        // raise.
        Assert.Equal(new(1, 0), game.Hero.grid);
        Assert.DoesNotContain("是否要开门", game.Texts);
        Assert.Empty(game.Tips);
    }
}
