namespace Orvane;

// Finding, creating and removing the objects of a floor, and their damage labels.
public sealed partial class MapManager
{
    private const int NewEntityLockFrames = 15;
    private const float MonsterCostDelay = 0.05f;
    private const string LabelHolder = "MonstersCost";

    /// <param name="layer">The group; empty means directly under the floor.</param>
    /// <param name="map">The floor; null means the current one.</param>
    public SceneObject? Find(string name, string layer = "", SceneObject? map = null) =>
        (map ?? curMap)?.Find(layer == "" ? name : $"{layer}/{name}");

    public List<SceneObject> GetAllEntities(string layer) => [.. Find(layer)?.Children.Where(child => child.Active) ?? []];

    public List<Monster> GetAllMonsters() =>
        [.. GetAllEntities(FloorGroup.Monsters).Select(entity => entity.Find<Monster>()).OfType<Monster>()];

    public void RemoveEntity(SceneObject go)
    {
        go.Active = false;
        go.Destroy();
        RefreshGrid();
    }

    /// <summary>Asks for the current floor's grid to be rebuilt shortly.</summary>
    public void RefreshGrid() => tilemapManager?.Refresh();

    /// <param name="type">A key of <see cref="EntityKind.ByType"/>; any other creates nothing.</param>
    /// <param name="objName">Empty for a drawn name. Only objects whose names begin with "NEW_" outlast their floor.</param>
    public SceneObject? NewEntity(string type, string id, Vector2 position, string objName = "", SceneObject? map = null)
    {
        if (!EntityKind.ByType.TryGetValue(type, out var kind)) return null;
        var group = (map ?? curMap)!.Child(kind.Group);
        var name = objName == "" ? DrawName(kind.TemplateName(id), group) : objName;
        var entity = Engine.Instantiate(kind.TemplatePath(id), group, position, name);
        RefreshGrid();
        GameManager.Instance.HoldPlayer(NewEntityLockFrames);
        return entity;
    }

    public void ShowMonsterCost() => Debounce(nameof(_ShowMonsterCost), MonsterCostDelay);

    public void _ShowMonsterCost()
    {
        if (curMap is null) return;
        var holder = Find(LabelHolder) ?? new SceneObject(LabelHolder, curMap);
        foreach (var monster in GetAllMonsters())
        {
            monster.monsterCost ??= Engine
                .Instantiate(ScreenName.Folder + ScreenName.MonsterCost, holder, name: "Cost_" + monster.Object.Name)
                .Get<UIMonsterCost>();
            monster.UpdateMonsterCost(BattleManager.Instance.SimpleMonsterCost(monster, trueCost: true));
        }
    }

    // A save knows an object by its name, so a name that is taken is drawn again.
    private string DrawName(string template, SceneObject group)
    {
        var name = $"{EntityKind.RunTimePrefix}{template}_r{Engine.Random.Next(10000, 100000)}";
        return group.Find(name) is null ? name : DrawName(template, group);
    }
}
