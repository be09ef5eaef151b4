namespace Orvane;

/// <summary>What a save remembers of one map object. It is stored as five floats.</summary>
/// <param name="Kind">With <paramref name="Id"/>, how to make again an object that the floor's template lacks.</param>
internal readonly record struct ObjectRecord(Vector2 Position, bool Active, int Kind, int Id)
{
    public const int ValueCount = 5;

    private const int Lava = 99;

    private static readonly RunTimeKind[] Kinds =
    [
        new(1, EntityKind.ByType[EntityKind.Monster], made => made.Find<Monster>()?.monsterId),
        new(2, EntityKind.ByType[EntityKind.Door], made => made.Find<Door>()?.DoorId),
        new(3, EntityKind.ByType[EntityKind.Item], made => made.Find<Item>()?.STORE_ITEMID),
        new(Lava, EntityKind.ByType[EntityKind.Lava], made => made.Find<LavaTrigger>() is null ? null : Lava),
    ];

    /// <summary>The group and the template to make it from, or null for an object that is never made again.</summary>
    public (string Group, string Template)? Recipe =>
        EntityOf(Kind) is { } entity ? (entity.Group, entity.TemplatePath($"{Id}")) : null;

    public static ObjectRecord Of(SceneObject mapObject, string group)
    {
        var record = new ObjectRecord(mapObject.LocalPosition, mapObject.Active, Kind: 0, Id: 0);
        if (!mapObject.Name.StartsWith(EntityKind.RunTimePrefix, StringComparison.Ordinal)) return record;
        var kind = Array.Find(Kinds, kind => kind.Entity.Group == group);
        return kind?.IdOf(mapObject) is { } id ? record with { Kind = kind.Number, Id = id } : record;
    }

    public static ObjectRecord From(float[] values) =>
        new(new(values[0], values[1]), values[2] == 1, (int)values[3], (int)values[4]);

    public float[] ToValues() => [Position.X, Position.Y, Active ? 1 : 0, Kind, Id];

    public void ApplyTo(SceneObject mapObject)
    {
        mapObject.LocalPosition = Position;
        mapObject.Active = Active;
    }

    private static EntityKind? EntityOf(int number) => Array.Find(Kinds, kind => kind.Number == number)?.Entity;

    private sealed record RunTimeKind(int Number, EntityKind Entity, Func<SceneObject, int?> IdOf);
}
