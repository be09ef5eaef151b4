namespace Orvane.Tests;

/// <summary>Marks for test floors whose figures do not move when the tower is tuned.</summary>
internal static class Marks
{
    /// <summary>Against a new hero it takes three rounds and costs 20 hit points.</summary>
    public static string Monster(string mark, string traits = "", int id = 1, string more = "") =>
        $"{mark}: {{ template: Prefabs/Monsters/Monster, name: {mark}, sprite: Sprites/Monsters/slime, {Then(more)}"
        + $"Monster: {{ {Then(traits)}monsterId: {id}, monsterName: 怪, "
        + "HP: 30, ATK: 20, DEF: 0, DROP_GOLD: 5, DROP_EXP: 0 } }\n";

    public static string Object(string mark, string template, string fields = "") =>
        $"{mark}: {{ {Then(fields)}template: Prefabs/{template}, name: {mark} }}\n";

    public static string Stair(string mark, string toFloor, int x = 0, int y = 0) =>
        Object(mark, "Stairs/Stair", $"Stair: {{ toFloor: {toFloor}, toGrid: [{x}, {y}] }}");

    public static (string File, string Text) Floor(string id, string map, string marks = "") =>
        ($"Prefabs/Floors/Floor_{id}.yaml", Harness.Floor(map, marks));

    private static string Then(string fields) => fields == "" ? "" : fields + ", ";
}
