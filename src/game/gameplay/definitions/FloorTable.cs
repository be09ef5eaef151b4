/*
 * Lists the floors in the order that GameDefine.mapData keeps. Rows joins five areas, each built
 * as an ordered sequence, and gives each floor its id. The main tower's ids are made from the
 * names, as in ZT6B; the other areas are numbered by position, so #3-1 becomes FT3. Inserting a
 * floor into a numbered area therefore shifts the ids after it.
 */
namespace Orvane;

/// <summary>The rows of <see cref="GameDefine.mapData"/>, area by area.</summary>
internal static class FloorTable
{
    public static IEnumerable<KeyValuePair<string, MapDataDefine>> Rows() =>
    [
        .. Numbered("FT", SecretRooms()),
        .. MainTower().Select(floor => KeyValuePair.Create("ZT" + floor.Name, floor)),
        .. Numbered("MT", Deep()),
        .. Numbered("CT", SideTower()),
        .. Numbered("HG", Palace()),
    ];

    /// <summary>
    /// These rooms bypass Open, so their flight flags stay as MapDataDefine sets them.
    /// </summary>
    private static IEnumerable<MapDataDefine> SecretRooms() =>
        "#1 #2 #3-1 #3-2 #4 #5 #6-1 #6-2 #6-3 #6-4 #6-5 #6-6 #7-1 #7-2 #7-3 #7-4 #7-5 #7-6 #7-7 #7-8"
            .Split(' ')
            .Select(name => new MapDataDefine { Group = MapGroup.SecretRooms, Name = name });

    /// <summary>
    /// Floors ending in B can be flown out of but not into.
    /// </summary>
    private static IEnumerable<MapDataDefine> MainTower() =>
        "1 2 3 4 5 6 6B 7 7B 8 8B 9 9B 10 11 12 13 14 15 16 17 18 19 20 21 21B 22 22B 23 23B 24 25"
            .Split(' ')
            .Select(name => Open(MapGroup.MainTower, name) with { CanFlyIn = !name.EndsWith('B'), ToUpStairs = name == "1" });

    private static IEnumerable<MapDataDefine> Deep() =>
        Enumerable.Range(1, 25).Select(number => Open(MapGroup.Deep, $"{number}") with { ToUpStairs = true });

    /// <summary>
    /// Only the first floor names a DownStairs; the tenth gets the id CT10 that GameManager looks
    /// up.
    /// </summary>
    private static IEnumerable<MapDataDefine> SideTower() =>
        Enumerable.Range(1, 10)
            .Select(number => Open(MapGroup.SideTower, $"{number}") with { DownStairs = number == 1 ? "Stair6" : null });

    /// <summary>
    /// The floors from HG4 to HG17 allow flying out only, and the last one bypasses Open.
    /// </summary>
    private static IEnumerable<MapDataDefine> Palace() =>
    [
        Open(MapGroup.Palace, "城外#1") with { UpStairs = "Stair4", DownStairs = "Stair4" },
        Open(MapGroup.Palace, "城外#2") with { UpStairs = "Stair14", DownStairs = "Stair13" },
        Open(MapGroup.Palace, "城外#3") with { UpStairs = "Stair15", DownStairs = "Stair15" },
        .. "大门前 前殿 右侧#1 右侧#2 中路#1 中路#2 中路#3 左侧房间 地下水道#1 地下水道#2 地下水道#3 地下水道#4 正殿侧 正殿通道"
            .Split(' ')
            .Select(name => Open(MapGroup.Palace, name) with { CanFlyIn = false }),
        new MapDataDefine { Group = MapGroup.Palace, Name = "正殿" },
    ];

    private static MapDataDefine Open(string group, string name) =>
        new() { Group = group, Name = name, CanFlyIn = true, CanFlyOut = true };

    private static IEnumerable<KeyValuePair<string, MapDataDefine>> Numbered(string prefix, IEnumerable<MapDataDefine> floors) =>
        floors.Select((floor, index) => KeyValuePair.Create($"{prefix}{index + 1}", floor));
}
