namespace Orvane.Tests;

/// <summary>Floors for tests, and marks for them whose figures do not move when the tower is tuned.</summary>
internal static class Marks
{
    public const string Hero = "@@";

    /// <summary>Against a new hero it takes three rounds and costs 20 hit points.</summary>
    public static string Monster(string mark, string traits = "", int id = 1, string more = "") =>
        $"{mark}: {{ template: Prefabs/Monsters/Monster, name: {mark}, sprite: Sprites/Monsters/slime, {Then(more)}"
        + $"Monster: {{ {Then(traits)}monsterId: {id}, monsterName: 怪, "
        + "HP: 30, ATK: 20, DEF: 0, DROP_GOLD: 5, DROP_EXP: 0 } }\n";

    public static string Object(string mark, string template, string fields = "") =>
        $"{mark}: {{ {Then(fields)}template: Prefabs/{template}, name: {mark} }}\n";

    public static string Stair(string mark, string toFloor, int x = 0, int y = 0) =>
        Object(mark, "Stairs/Stair", $"Stair: {{ toFloor: {toFloor}, toGrid: [{x}, {y}] }}");

    /// <summary>The file of a floor of the main tower, written as for <see cref="Harness.OnFloor"/>.</summary>
    public static (string File, string Text) Floor(string id, string map, string marks = "") => (
        MapManager.FloorTemplate(id) + ".yaml",
        $"inherits: Prefabs/Floors/MainTower\nmap: |\n  {string.Join("\n  ", Rows(map).Select(row => string.Join(' ', row)))}\n"
        + $"marks:\n  \"{Hero}\": \"..\"\n  {marks.Replace("\n", "\n  ")}\n");

    /// <summary>The marks of a whole floor, top row first: the given ones in its lower left corner, and wall.</summary>
    public static IEnumerable<string[]> Rows(string map)
    {
        var rows = map.Trim().Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        return Enumerable.Repeat<string[]>([], GameDefine.MaxY - rows.Count).Concat(rows)
            .Select(row => row.Concat(Enumerable.Repeat("##", GameDefine.MaxX - row.Length)).ToArray());
    }

    private static string Then(string fields) => fields == "" ? "" : fields + ", ";
}
