namespace Orvane;

// The story's commands on the current floor. A layer is a group of the floor; the empty text means the floor itself.
public sealed partial class FlowchartManager
{
    private static MapManager Map => MapManager.Instance;

    public void RemoveEntity(string entityName, string layer)
    {
        if (FindEntity(entityName, layer) is not { } entity) return;
        entity.Add<StoryRemoval>();
        entity.Destroy();
        Map.RefreshGrid();
    }

    public void RemoveSelf()
    {
        if (blockObject is { IsAlive: true, Parent: { } group }) RemoveEntity(blockObject.Name, group.Name);
        else Log.Info("[FlowchartManager] RemoveSelf Error, curGameOjbect 不存在");
    }

    public void FadeIn(string entityName, string layer, float time)
    {
        if (FindEntity(entityName, layer) is not { } entity) return;
        entity.Active = true;
        Map.RefreshGrid();
        if (entity.Find<SpriteRenderer>() is not { } sprite) return;
        sprite.Color = sprite.Color with { A = 0 };
        sprite.FadeTo(1, time);
    }

    public void SetEntityPosition(string entityName, string layer, Vector2 grid)
    {
        if (FindEntity(entityName, layer) is not { } entity) return;
        entity.LocalPosition = Utils.GridToLocalXY(grid);
        // Otherwise its next walk would start from the cell that it was taken from.
        entity.Find<MoveableObject>()?.Teleport(entity.Position);
    }

    public void SetWall(Vector2 _grid, string terrian) =>
        Map.tilemapManager?.SetOneWall(Cell.Truncate(_grid), terrian, refresh: true, save: true);

    public void DeleteWall(Vector2 _grid) =>
        Map.tilemapManager?.SetOneWall(Cell.Truncate(_grid), TileTerrian.None, refresh: true, save: true);

    public void SetNewEntity(string type, string id, Vector2 grid, bool active, string objName) =>
        Create(Map.curMap!, type, id, grid, active, objName);

    public void OpenDoor(string doorName, bool notDestroy) => FindPart<Door>(doorName, FloorGroup.Doors)?.Open(!notDestroy);

    public void CloseDoor(string doorName) => FindPart<Door>(doorName, FloorGroup.Doors)?.Close();

    public void Battle(string monsterName)
    {
        // The next fight is computed from what the last one leaves.
        BattleManager.Instance.Settle();
        if (FindPart<Monster>(monsterName, FloorGroup.Monsters) is not { } monster) return;
        // In the scene before its fight the hero is still touching it, and a held key would play that scene over and over.
        monster.Challenge(touched: monster.Object == blockObject);
    }

    public void FlyTo(string floorName, int grid_x, int grid_y) => Map.FlyTo(floorName, new(grid_x, grid_y));

    public void Move(string entityName, string layer, Vector2 grid)
    {
        if (FindEntity(entityName, layer) is not { } entity) return;
        if (entity.Find<MoveableObject>() is { } mover) mover.MoveToGrid(Cell.Truncate(grid));
        else Log.Error($"[FlowchartManager] [{layer}] {entityName} 中，MoveableObject");
    }

    /// <param name="entityNames">Names joined by '|'.</param>
    public bool CheckAllExists(string entityNames, string layer) =>
        entityNames.Split('|').All(name => Map.Find(name, layer) is { ActiveInScene: true });

    public void JoinTeam(Vector2 grid)
    {
        Map.AddPrincessFollow(Cell.Truncate(grid));
        EventManager.Instance.TriggerEvent(GameEvent.OnPrincessJoinTeam);
    }

    private static void Create(SceneObject floor, string type, string id, Vector2 grid, bool active, string objName) =>
        Map.NewEntity(type, id, floor.Position + Utils.GridToLocalXY(grid), objName, floor)?.Active = active;

    private static SceneObject? FindEntity(string entityName, string layer) =>
        Map.Find(entityName, layer) ?? Missing<SceneObject>($"[{layer}] {entityName}");

    private static T? FindPart<T>(string name, string layer) where T : class =>
        Map.Find(name, layer)?.Find<T>() ?? Missing<T>(name);

    private static T? Missing<T>(string what) where T : class
    {
        Log.Info($"[FlowchartManager] {what} 不存在");
        return null;
    }
}
