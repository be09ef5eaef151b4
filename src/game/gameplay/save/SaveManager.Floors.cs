namespace Orvane;

// A floor is built from its template at every visit; these records carry what has happened on it since.
public sealed partial class SaveManager
{
    // The story brings this one back, so it is hidden rather than destroyed.
    private const string LastingObject = "ZT1_BOSS";

    private static readonly string[] floorElements =
    [
        FloorGroup.Doors, FloorGroup.Stairs, FloorGroup.Monsters, FloorGroup.Items,
        FloorGroup.NPC, FloorGroup.GridTrigger, FloorGroup.HiddenWall,
    ];

    /// <summary>Replaces a floor's record by the present state of its objects.</summary>
    public void SaveFloor(string floorName, SceneObject map)
    {
        var record = new Dictionary<string, float[]>();
        foreach (var (group, child) in ObjectsOf(map))
        {
            var key = $"{group}/{child.Name}";
            if (record.ContainsKey(key)) Log.Error($"Floor_{floorName} HAS DUPLICATE KEYS: {key}");
            record[key] = ObjectRecord.Of(child, group).ToValues();
        }

        save.Floors[floorName] = record;
    }

    public void SaveOneFloor(string floorName, SceneObject map) => SaveFloor(floorName, map);

    /// <summary>Brings a freshly built floor to its recorded state.</summary>
    public void LoadFloor(string floorName, SceneObject map)
    {
        if (save.Floors.TryGetValue(floorName, out var record))
        {
            RestoreTemplateObjects(record, map);
            RecreateRunTimeObjects(record, map);
        }

        // The story can change the walls of a floor that the hero has never seen.
        LoadFloorWalls(floorName, map);
    }

    public void SaveFloorWalls(string floorName, Cell grid, TileTerrian value)
    {
        if (!save.FloorWalls.TryGetValue(floorName, out var walls)) save.FloorWalls[floorName] = walls = [];
        walls[grid.Y * GameDefine.MaxX + grid.X] = value;
    }

    public void LoadFloorWalls(string floorName, SceneObject map)
    {
        if (!save.FloorWalls.TryGetValue(floorName, out var walls)) return;
        var tilemap = map.Get<TilemapManager>();
        foreach (var (index, value) in walls)
        {
            tilemap.SetOneWall(new Cell(index % GameDefine.MaxX, index / GameDefine.MaxX), value, refresh: false, save: false);
        }
    }

    private static IEnumerable<(string Group, SceneObject Child)> ObjectsOf(SceneObject map) =>
        floorElements.SelectMany(group => map.Find(group)?.Children ?? [], (group, child) => (group, child));

    private static void RestoreTemplateObjects(Dictionary<string, float[]> record, SceneObject map)
    {
        var gone = new List<SceneObject>();
        foreach (var (group, child) in ObjectsOf(map))
        {
            if (record.TryGetValue($"{group}/{child.Name}", out var values) || record.TryGetValue(child.Name, out values))
            {
                ObjectRecord.From(values).ApplyTo(child);
                continue;
            }

            child.Active = false;
            if (child.Name != LastingObject) gone.Add(child);
        }

        foreach (var child in gone) child.DestroyNow();
    }

    private void RecreateRunTimeObjects(Dictionary<string, float[]> record, SceneObject map)
    {
        foreach (var (key, values) in record)
        {
            var saved = ObjectRecord.From(values);
            if (saved.Recipe is not var (group, template) || !Engine.Content.HasTemplate(template)) continue;
            var name = key.StartsWith($"{group}/", StringComparison.Ordinal) ? key[(group.Length + 1)..] : key;
            saved.ApplyTo(Engine.Instantiate(template, map.Child(group), name: name));
        }
    }
}
