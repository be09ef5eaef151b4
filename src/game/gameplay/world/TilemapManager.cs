namespace Orvane;

/// <summary>A floor's walking grid, built from its walls and objects. It also turns a tap on the map into a walk.</summary>
public sealed class TilemapManager : PathGrid
{
    /// <summary>So high that a tap walk takes any detour rather than touch something on the way.</summary>
    private const float TapInfluence = 1000;
    private const float RefreshDelay = 0.1f;
    private const string AnimatedWall = "animates_8";

    // Of two objects on one cell, the one in the later group owns it.
    private static readonly string[] floorElements =
    [
        FloorGroup.Doors, FloorGroup.Monsters, FloorGroup.Items, FloorGroup.NPC,
        FloorGroup.Stairs, FloorGroup.HiddenWall, FloorGroup.GridTrigger,
    ];

    public string floorName = "";
    public AudioClip? BGM;

    private GameTile[,] tiles = new GameTile[GameDefine.MaxX, GameDefine.MaxY];
    private Tilemap? wallTilemap;
    private Tilemap? decorateTilemap;
    private bool isSnap;

    public static bool Contains(Cell grid) => grid is { X: >= 0 and < GameDefine.MaxX, Y: >= 0 and < GameDefine.MaxY };

    /// <param name="_isSnap">Whether this is a preview, which takes no taps.</param>
    public void Init(bool _isSnap)
    {
        isSnap = _isSnap;
        wallTilemap = Object.Find<Tilemap>("Wall");
        decorateTilemap = Object.Find<Tilemap>("装饰");
        WeightScale = TapInfluence;
    }

    /// <summary>Rebuilds the grid shortly: once for a whole burst of changes.</summary>
    public void Refresh()
    {
        if (IsAlive) Debounce(nameof(DoRefresh), RefreshDelay);
    }

    public void DoRefresh()
    {
        CancelCall(nameof(DoRefresh));
        tiles = new GameTile[GameDefine.MaxX, GameDefine.MaxY];
        for (var x = 0; x < GameDefine.MaxX; x++)
        {
            for (var y = 0; y < GameDefine.MaxY; y++) tiles[x, y] = NewTile(new(x, y));
        }

        foreach (var group in floorElements)
        {
            foreach (var entity in Object.Find(group)?.Children ?? []) Place(group, entity);
        }

        Build(tiles);
        if (MapManager.Instance.hasShowMonsterCost)
            DelayCallManager.Instance.AddDelay(ShowMonsterCost, null, 1, isSameFunctionCallOnce: true);
    }

    public GameTile GetGameTile(Cell grid) => tiles[grid.X, grid.Y];

    /// <summary>The node of a cell that can be stood on; null for a wall, or outside the floor.</summary>
    public GameTile? GetTile(Cell grid) => Contains(grid) && !HasTile(grid) ? GetGameTile(grid) : null;

    public bool HasTile(Cell grid) => wallTilemap?.HasTile(Utils.GridToTilePosition(grid)) == true;

    public bool HasDecorateTile(Cell grid) => decorateTilemap?.HasTile(Utils.GridToTilePosition(grid)) == true;

    public bool HasEntity(Cell grid) => GetGameTile(grid).Weighting > 0;

    public Sprite GetTileByName(string tileName) => Engine.Content.Sprite("Tilemaps/Tiles/" + tileName);

    public void OnTileClick(Cell grid, bool useController)
    {
        if (GetTile(grid) is { } tile) PlayerManager.Instance.GetPlayer()?.SetDestination(tile.index, useController);
    }

    public void ShowGridClickEffect(Cell grid)
    {
        var effect = Effects.PlayOnce("Prefabs/Effects/Click", Utils.GridToXY(grid));
        effect.Get<SpriteRenderer>().PaintOrder = 1;
        effect.Get<SimpleFrameAnimation>().frameInterval = 0.02f;
    }

    public void SetOneWall(Cell grid, TileTerrian value, bool refresh, bool save)
    {
        if (value is TileTerrian.Terrian_10 or TileTerrian.None)
            wallTilemap?.SetTile(Utils.GridToTilePosition(grid), value == TileTerrian.None ? null : GetTileByName(AnimatedWall));
        if (save) SaveManager.Instance.SaveFloorWalls(MapManager.Instance.curFloor, grid, value);
        if (refresh) Refresh();
    }

    /// <summary>Only "10", the animated wall, changes anything.</summary>
    public void SetOneWall(Cell grid, string value, bool refresh, bool save)
    {
        if (value == "10") SetOneWall(grid, TileTerrian.Terrian_10, refresh, save);
    }

    protected override void OnUpdate()
    {
        if (isSnap || wallTilemap is null || Engine.Input is not { PointerWentDown: true, PointerWentDownOnUi: false }) return;
        var grid = Utils.TilePositionToGrid(wallTilemap.WorldToCell(Engine.Camera!.ScreenToWorld(Engine.Input.Pointer)));
        if (!Contains(grid)) return;
        WeightScale = TapInfluence;
        OnTileClick(grid, useController: false);
        ShowGridClickEffect(grid);
    }

    private GameTile NewTile(Cell grid) =>
        new(grid) { IsWalkable = !HasTile(grid), WorldPosition = Object.Position + Utils.GridToLocalXY(grid.ToVector()) };

    private void Place(string group, SceneObject entity)
    {
        var weighting = Footprint.Weighting(group, entity);
        if (!entity.ActiveInScene || weighting == 0) return;
        // A copy of a floor lies far away, so cells are reckoned as if it stood in the current floor's place.
        var center = Utils.XYtoGrid(GameDefine.FloorPosition + entity.LocalPosition);
        foreach (var tile in Footprint.Cells(group, entity, center).Where(Contains).Select(GetGameTile))
            (tile.Weighting, tile.Entity) = (weighting, entity);
    }

    private void ShowMonsterCost(object? _) => MapManager.Instance.ShowMonsterCost();
}
