/*
 * Pins the floor table in GameDefine.mapData: the order of its keys and the row flags CanFlyIn,
 * CanFlyOut and ToUpStairs. The tests read the table directly and start no game.
 */
namespace Orvane.Tests;

/// <summary>The floor table, whose order decides which way a flight goes.</summary>
public sealed class FloorTableTests
{
    /// <summary>
    /// Relies on the keys enumerating in table order, so an index here is a position in the table.
    /// </summary>
    private static readonly List<string> Ids = [.. GameDefine.mapData.Keys];

    [Fact]
    public void The_areas_follow_each_other_and_the_b_floors_sit_beside_their_own()
    {
        Assert.Equal(105, Ids.Count);
        Assert.Equal(("FT1", "HG18"), (Ids[0], Ids[^1]));
        foreach (var (before, after) in new[] { ("ZT6", "ZT6B"), ("ZT25", "MT1"), ("MT25", "CT1"), ("CT10", "HG1") })
        {
            // IndexOf answers -1 for a missing id, so the check would then compare with the first
            // id, FT1, and fail.
            Assert.Equal(after, Ids[Ids.IndexOf(before) + 1]);
        }
    }

    [Theory]
    [InlineData("ZT7B", false, true)]
    [InlineData("ZT12", true, true)]
    [InlineData("FT5", false, false)]
    [InlineData("HG3", true, true)]
    [InlineData("HG4", false, true)]
    [InlineData("HG18", false, false)]
    public void Only_some_floors_can_be_flown_to_or_from(string id, bool canFlyIn, bool canFlyOut) =>
        Assert.Equal((canFlyIn, canFlyOut), (GameDefine.mapData[id].CanFlyIn, GameDefine.mapData[id].CanFlyOut));

    [Fact]
    public void A_flight_to_the_same_floor_lands_on_the_up_stairs_only_on_the_first_and_the_deep_floors() =>
        Assert.Equal(
            ["ZT1", .. Enumerable.Range(1, 25).Select(number => $"MT{number}")],
            GameDefine.mapData.Where(row => row.Value.ToUpStairs).Select(row => row.Key));
}
