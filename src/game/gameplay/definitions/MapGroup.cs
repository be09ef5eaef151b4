namespace Orvane;

/// <summary>The groups of the floor table, by the names that the player reads.</summary>
public static class MapGroup
{
    public const string MainTower = "主塔";
    public const string SideTower = "侧塔";
    public const string Deep = "Velkor";
    public const string Palace = "皇宫";
    public const string SecretRooms = "密室";
}
