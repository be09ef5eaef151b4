namespace Orvane;

/// <summary>The children of a floor under which its objects stand.</summary>
public static class FloorGroup
{
    public const string Doors = nameof(Doors);
    public const string Monsters = nameof(Monsters);
    public const string Items = nameof(Items);
    public const string NPC = nameof(NPC);
    public const string Stairs = nameof(Stairs);
    public const string HiddenWall = nameof(HiddenWall);
    public const string GridTrigger = nameof(GridTrigger);
}
