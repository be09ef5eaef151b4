/*
 * Holds the strings that a scene object's Tag is compared with. Each value is its constant's own
 * name through nameof, so renaming one changes the tag too.
 */
namespace Orvane;

/// <summary>The tags of the objects on a floor.</summary>
public static class MapTag
{
    public const string Player = nameof(Player);
    public const string TeamMate = nameof(TeamMate);
    public const string Stair = nameof(Stair);
    public const string Trigger = nameof(Trigger);
    public const string Item = nameof(Item);
    public const string Monster = nameof(Monster);
    public const string NPC = nameof(NPC);
    public const string Door = nameof(Door);
    public const string HiddenWall = nameof(HiddenWall);
}
