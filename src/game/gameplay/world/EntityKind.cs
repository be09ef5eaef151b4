namespace Orvane;

/// <summary>A kind of object that can be created during play, and where its templates are.</summary>
/// <param name="OnlyId">The one template of a kind that has no ids.</param>
public sealed record EntityKind(string Folder, string Group, string Prefix, string? OnlyId = null)
{
    /// <summary>How the name of an object begins that a save makes again.</summary>
    public const string RunTimePrefix = "NEW_";

    public const string Monster = "monster";
    public const string Door = "door";
    public const string Item = "item";
    public const string NPC = "npc";
    public const string Lava = "lava";

    public static readonly IReadOnlyDictionary<string, EntityKind> ByType = new Dictionary<string, EntityKind>
    {
        [Monster] = new("Monsters", FloorGroup.Monsters, "Monster_"),
        [Door] = new("Doors", FloorGroup.Doors, "Door_"),
        [Item] = new("Items", FloorGroup.Items, "Item_"),
        [NPC] = new("NPCs", FloorGroup.NPC, "NPC_"),
        [Lava] = new("Trigger", FloorGroup.GridTrigger, "", OnlyId: "LavaTrigger"),
    };

    public string TemplateName(string id) => Prefix + (OnlyId ?? id);

    public string TemplatePath(string id) => $"Prefabs/{Folder}/{TemplateName(id)}";
}
