/*
 * Changes a floor other than the current one by building a copy from its name, editing that copy
 * and writing the result to the save under the same name. The copy is already marked for
 * destruction when TemporaryFloor returns it, so edit and save must finish within the same frame.
 */
namespace Orvane;

// The story's commands on other floors. Each changes a temporary copy of the floor, and records that in the save.
public sealed partial class FlowchartManager
{
    private static readonly Vector2 TemporaryFloorPosition = new(2000, 2000);

    public void SetActiveInOtherFloor(string floorName, string entityName, string layer, bool active) =>
        EditEntity(floorName, entityName, layer, entity => entity.Active = active);

    public void SetEntityPositionInOtherFloor(string floorName, string entityName, string layer, Vector2 grid) =>
        EditEntity(floorName, entityName, layer, entity => entity.LocalPosition = Utils.GridToLocalXY(grid));

    public void DeleteWallInOtherFloor(string floorName, Vector2 _grid)
    {
        TemporaryFloor(floorName).SetOneWall(Cell.Truncate(_grid), TileTerrian.None, refresh: false, save: false);
        SaveManager.Instance.SaveFloorWalls(floorName, Cell.Truncate(_grid), TileTerrian.None);
    }

    /// <summary>
    /// Create adds the grid offset to the copy's own position, so the entity lands on the copy and
    /// not on the current floor.
    /// </summary>
    public void SetNewEntityInOtherFloor(string floorName, string type, string id, Vector2 pos, bool active, string objName)
    {
        var floor = TemporaryFloor(floorName).Object;
        Create(floor, type, id, pos, active, objName);
        SaveManager.Instance.SaveOneFloor(floorName, floor);
    }

    /// <summary>
    /// When the entity is missing, this logs it and returns without saving. The edit has to precede
    /// SaveOneFloor, which is handed the edited copy.
    /// </summary>
    private static void EditEntity(string floorName, string entityName, string layer, Action<SceneObject> edit)
    {
        var floor = TemporaryFloor(floorName).Object;
        // Passing the copy as the third argument makes the search run there.
        var entity = Map.Find(entityName, layer, floor) ?? Missing<SceneObject>($"[{floorName}] [{layer}] {entityName}");
        if (entity is null) return;
        edit(entity);
        SaveManager.Instance.SaveOneFloor(floorName, floor);
    }

    /// <summary>A copy of a floor that lasts until the end of the frame.</summary>
    private static TilemapManager TemporaryFloor(string floorName)
    {
        var floor = Map.BuildFloor(floorName, "Temp_Floor_", TemporaryFloorPosition, isSnap: false);
        floor.DoRefresh();
        floor.Object.Destroy();
        return floor;
    }
}
