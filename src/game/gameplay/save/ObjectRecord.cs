namespace Orvane;

/// <summary>What a save remembers of one map object. It is stored as five floats.</summary>
/// <param name="Kind">With <paramref name="Id"/>, how to make again an object that the floor's template lacks.</param>
internal readonly record struct ObjectRecord(Vector2 Position, bool Active, int Kind, int Id)
{
    private const string RunTimePrefix = "NEW_";
    private const int Lava = 99;

    private static readonly RunTimeKind[] Kinds =
    [
        new(1, "Monsters", id => $"Prefabs/Monsters/Monster_{id}", made => made.Find<Monster>()?.monsterId),
        new(2, "Doors", id => $"Prefabs/Doors/Door_{id}", made => made.Find<Door>()?.DoorId),
        new(3, "Items", id => $"Prefabs/Items/Item_{id}", made => made.Find<Item>()?.STORE_ITEMID),
        new(Lava, "GridTrigger", _ => "Prefabs/Trigger/LavaTrigger", made => made.Find<LavaTrigger>() is null ? null : Lava),
    ];

    /// <summary>The group and the template to make it from, or null for an object that is never made again.</summary>
    public (string Group, string Template)? Recipe
    {
        get
        {
            foreach (var kind in Kinds)
            {
                if (kind.Number == Kind) return (kind.Group, kind.TemplateOf(Id));
            }

            return null;
        }
    }

    public static ObjectRecord Of(SceneObject mapObject, string group)
    {
        var record = new ObjectRecord(mapObject.LocalPosition, mapObject.Active, Kind: 0, Id: 0);
        if (!mapObject.Name.StartsWith(RunTimePrefix, StringComparison.Ordinal)) return record;
        var kind = Array.Find(Kinds, kind => kind.Group == group);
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

    private sealed record RunTimeKind(int Number, string Group, Func<int, string> TemplateOf, Func<SceneObject, int?> IdOf);
}
