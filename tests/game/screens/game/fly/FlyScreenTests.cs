/*
 * Uses the flyer from a small floor with a yellow key, a blue key and a stair. Tapping a floor
 * loads a preview into Map.snapshotMap and leaves Map.curFloor alone; a second tap makes the
 * flight if it is allowed. Open marks a floor as reached and supplies the flyer, so a test chooses
 * its reachable floors before the screen appears. Clues for secret rooms are asked for on the same
 * screen, with or without a video.
 */
namespace Orvane.Tests;

/// <summary>Previews, flights and clues.</summary>
public sealed class FlyScreenTests()
    : HarnessTest(Harness.OnFloor("@@ ky kb up", "up: { Stair: { toFloor: ZT2, toGrid: [1, 1] } }"))
{
    [Fact]
    public void It_opens_on_a_preview_of_this_floor_as_it_is_now()
    {
        // Taking the yellow key first makes the floor differ from its initial layout. The preview
        // may then show just the item at (2, 0); one built from the layout would show two.
        game.TapCell(1, 0);
        Open();

        var items = Map.snapshotMap!.Tree().Where(node => node.ActiveInScene && node.Find<Item>() is not null);
        Assert.Equal("Item_10002_2_0", Assert.Single(items).Name);
        Assert.True(Floor("ZT1").IsSelected);
        Assert.True(game.IsHeldByScreen);
        game.Look("fly-early");

        game.Tap("Close");
        // Closing must also drop the preview map, not merely hide the screen.
        Assert.Null(Map.snapshotMap);
        Assert.True(game.IsFreeToPlay);
    }

    /// <summary>
    /// The second tap may land on the floor's button again or on the preview itself.
    /// </summary>
    [Theory]
    [InlineData("ZT3")]
    [InlineData("Snapshot")]
    public void A_first_tap_previews_and_a_second_flies(string secondTap)
    {
        Open(reached: "ZT3");

        game.Tap("ZT3");
        Assert.Equal(("ZT1", "Snapshoot_Floor_ZT3"), (Map.curFloor, Map.snapshotMap!.Name));
        Assert.Equal(Map.GetDisplayName("ZT3"), game.Screen<UIFly>()!.snapshotFloorName.Text);
        game.Tap(secondTap);

        Assert.Equal("ZT3", Map.curFloor);
        Assert.Contains("Audio/Effects/fly", game.Sounds);
        Assert.True(game.IsFreeToPlay);
    }

    [Theory]
    [InlineData("主塔", "ZT6B", "该楼层不可通过飞行器进入")]
    [InlineData("侧塔", "CT2", "不可跨区域飞行")]
    public void Some_floors_can_only_be_previewed(string tab, string floor, string tip)
    {
        Open(reached: floor);
        game.Tap(tab);

        game.Tap(floor);
        game.Tap(floor);

        // Two taps but one tip: the first previews in silence and the second is refused. The
        // preview stays and the hero remains on ZT1.
        Assert.Equal([tip], game.Tips);
        Assert.Equal(("ZT1", "Snapshoot_Floor_" + floor), (Map.curFloor, Map.snapshotMap!.Name));
    }

    [Fact]
    public void Floors_not_yet_reached_are_shut_except_to_the_game_master()
    {
        Open();
        game.Tap("ZT12");
        // Tapping a floor that was never reached leaves the preview of the current one in place.
        Assert.Equal("Snapshoot_Floor_ZT1", Map.snapshotMap!.Name);

        GameManager.Instance.openGM = true;
        foreach (var (tab, floor) in new[] { ("主塔", "ZT12"), ("Velkor", "MT6"), ("皇宫", "HG3"), ("密室", "FT16") })
        {
            game.Tap(tab);
            game.Tap(floor);
            Assert.Equal("Snapshoot_Floor_" + floor, Map.snapshotMap!.Name);
            // The label #7-7 belongs to the secret rooms and must not linger when another tab is
            // shown.
            Assert.Equal(tab == "密室", game.Sees("#7-7"));
            game.Look("fly-" + floor);
        }
    }

    [Theory]
    [InlineData(false, "FT3", "侧塔10层")]
    [InlineData(true, "FT5", "Velkor6层")]
    [InlineData(true, "FT19", "密室#7-4的上方")]
    [InlineData(true, "FT20", "密室#7-6的右上方")]
    public void A_clue_costs_a_video_unless_the_player_is_advert_free(bool advertFree, string room, string hint)
    {
        // Set before the screen opens, since the video icon on the clue button depends on it.
        if (advertFree) game.MakeAdvertFree();
        Open();
        game.Tap("密室");
        Assert.Equal(!advertFree, game.Control("Clue/" + room).Child("Image").Active);

        game.Tap("Clue/" + room);
        // An advert-free player reads the hint straight after the tap, while others see it only
        // once the video has been watched.
        Assert.Equal(advertFree, game.Sees(hint));
        if (!advertFree) game.WatchVideo();

        Assert.True(game.Sees(hint));
        Assert.Equal(!advertFree, game.Log.Lines.Any(line => line.StartsWith("[Stat] Event: ShowClue" + room)));
        game.Look("clue-" + room);
        // The first Close shuts the clue and the second the flight screen beneath it.
        game.Tap("Close");
        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void A_fight_begun_in_the_frame_before_it_opens_is_not_flown_away_from()
    {
        Map.NewEntity(EntityKind.Monster, "20001", Utils.GridToXY(new(1, 0)));
        game.Settle();
        Map.floorReached["ZT3"] = true;

        // The item is used directly and the fight begun in the same frame, before the screen has
        // come up. Going through the button would leave time in between and miss this case.
        Bag.UseItem(ItemId.Flyer, force: true);
        Map.GetAllMonsters()[0].OnCollided();
        game.Wait(0.3f);
        game.Tap("ZT3", thenWait: 0);
        // The earlier tap only previewed ZT3, so this is the one that asks to fly, and the fight
        // must stop it. A further tap succeeds, which shows that the refusal does not last.
        game.Tap("ZT3");
        Assert.Equal("ZT1", Map.curFloor);

        game.Tap("ZT3");
        Assert.Equal("ZT3", Map.curFloor);
    }

    private Button Floor(string id) => game.Control(id).Get<Button>();

    private void Open(string reached = "ZT1")
    {
        // Reached floors are set before the tap that opens the screen. Earlier tips are let pass
        // too, because one test compares the whole tip list.
        Map.floorReached[reached] = true;
        Bag.Increase(ItemId.Flyer, 1);
        game.LetTipsPass();
        game.Tap("Actions/Fly");
    }
}
