/*
 * Plays the classic route twice in the real game, once straight through and once with a quick-save
 * and quick-load on each floor, and compares the two endings line by line. EndOfClassic plays one
 * game and writes down its score, hero, bag, story, achievements and map; WhatIsLeftOn supplies
 * the map lines. A difference in the lists shows what a reload changed.
 */
using System.Text.RegularExpressions;

namespace Orvane.Tests;

/// <summary>A whole game shows that a save loses nothing.</summary>
public sealed partial class ReloadedPlaythrough
{
    [Fact]
    public async Task Saving_and_loading_on_every_floor_ends_as_playing_straight_through_does()
    {
        // The straight game gets a thread of its own, so both games play at the same time.
        var straight = Task.Factory.StartNew(() => EndOfClassic(reloading: false), TaskCreationOptions.LongRunning);
        var reloaded = EndOfClassic(reloading: true);

        Assert.Equal(await straight, reloaded);
    }

    private static List<string> EndOfClassic(bool reloading)
    {
        using var game = new Harness();
        var player = new RoutePlayer(game) { ReloadsOnEveryFloor = reloading };
        player.Play("classic", Difficulty.Classic);
        Assert.NotNull(player.Score);

        var story = FlowchartManager.flowChat.Variables;
        // Items and achievements are sorted, so the order in which they were gained makes no
        // difference.
        return
        [
            $"score {player.Score}",
            .. PlayerManager.Instance.GetAttr().Select(attribute => $"{attribute}"),
            .. BagManager.Instance.items.Select(item => $"{item}").Order(),
            .. story.Public.Select(variable => $"{variable.Name} {story[variable]}"),
            .. AchievementManager.Instance.GetAll().Keys.Order().Select(id => $"achievement {id}"),
            .. GameDefine.mapData.Keys.SelectMany(WhatIsLeftOn),
        ];
    }

    private static List<string> WhatIsLeftOn(string floor)
    {
        // The snapshot must be loaded before snapshotMap is read. The returned list is complete,
        // so loading the next floor cannot change it.
        MapManager.Instance.LoadMapSnapshot(floor);
        var left = MapManager.Instance.snapshotMap!.Children.SelectMany(group => group.Children);
        return [.. left.Select(node => $"{floor} {RandomPart().Replace(node.Name, "")} {node.LocalPosition} {node.Active}")
            .Order()];
    }

    /// <summary>
    /// Takes a suffix such as "_r12" off the end of a name, so that nodes match across games.
    /// </summary>
    [GeneratedRegex(@"_r\d+$")]
    private static partial Regex RandomPart();
}
