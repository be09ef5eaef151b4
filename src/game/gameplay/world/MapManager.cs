namespace Orvane;

/// <summary>The current floor: replacing it by another, placing the hero on it, and previewing others.</summary>
public sealed partial class MapManager : SceneSingleton<MapManager>
{
    // The party's objects, directly under the floor.
    public const string HeroName = "Player";
    public const string PrincessName = "Princess";

    /// <summary>Where a preview lies, out of the main camera's sight.</summary>
    public static readonly Vector2 SnapshotPosition = new(-1000, -1000);

    /// <summary>As the cell of a flight: arrive on the stairs.</summary>
    public static readonly Cell OnStairs = new(-1, -1);

    private const int LoadLockFrames = 5;
    private static readonly Cell Entrance = new(5, 0);

    // What the HUD has unlocked.
    public bool hasShowMonsterCost;
    public bool hasGetFlyTools;

    private string _curFloor = "";
    private string _curFloorShowName = "";
    private SceneObject? _curMap;

    public string curFloor => _curFloor;

    public string curFloorShowName => _curFloorShowName;

    public SceneObject? curMap => _curMap;

    public TilemapManager? tilemapManager { get; private set; }

    public SceneObject? snapshotMap { get; private set; }

    /// <summary>The save's own map, so that every mark lands in the record.</summary>
    public Dictionary<string, bool> floorReached { get; private set; } = [];

    private static bool PrincessFollows => FlowchartManager.flowChat.GetBoolean(StoryKey.PrincessFollow);

    public static string FloorTemplate(string floorName) => "Prefabs/Floors/Floor_" + floorName;

    public void Init() => floorReached = SaveManager.Instance.LoadFloorReached();

    public void LoadMap(string floorName, Cell playerGrid)
    {
        if (floorName is "" or GameDefine.FirstFloor && playerGrid == default)
            (floorName, playerGrid) = (GameDefine.FirstFloor, Entrance);
        // A floor that cannot be loaded must fail while the hero still has one to stand on.
        Engine.Content.Template(FloorTemplate(floorName));
        if (curMap is not null) LeaveFloor();

        _curFloor = floorName;
        tilemapManager = BuildFloor(floorName, "Floor_", GameDefine.FloorPosition, isSnap: false);
        _curMap = tilemapManager.Object;
        tilemapManager.DoRefresh();
        _curFloorShowName = GetDisplayName(curFloor);
        floorReached[curFloor] = true;
        EventManager.Instance.TriggerEvent(GameEvent.OnFloorChanged);

        LoadPlayer(playerGrid);
        if (PrincessFollows) AddPrincessFollow(playerGrid);
        SoundManager.Instance.PlayBgMusic(tilemapManager.BGM);
        GameManager.Instance.HoldPlayer(LoadLockFrames);
    }

    public void FlyTo(string floorName, Cell grid)
    {
        Log.Info("[MapManager] FlyTo: " + floorName);
        var from = GameDefine.mapData.IndexOf(curFloor);
        LoadMap(floorName, grid);
        if (grid != OnStairs) return;

        var to = GameDefine.mapData.IndexOf(floorName);
        var stairs = MovePlayerToStairs(to == from ? GameDefine.mapData[floorName].ToUpStairs : to < from);
        if (PrincessFollows) PlayerManager.Instance.GetPrincess()?.moveableObj.SetPosition(stairs);
    }

    /// <summary>Puts the hero on a stair of the current floor, and answers where that is.</summary>
    public Vector2 MovePlayerToStairs(bool upStairs)
    {
        var floor = GameDefine.mapData[curFloor];
        string?[] standard = upStairs ? [Stair.Up, "StairUp2"] : [Stair.Down];
        // Without the stairs asked for, the others are better than leaving him outside the floor.
        var stair = standard.Concat([floor.DownStairs, floor.UpStairs, Stair.Up, Stair.Down])
            .Select(name => string.IsNullOrEmpty(name) ? null : Find(name, FloorGroup.Stairs))
            .FirstOrDefault(found => found is not null);
        var position = stair?.Position ?? Utils.GridToXY(Entrance);
        PlayerManager.Instance.GetPlayer()?.SetPosition(position);
        return position;
    }

    public void LoadPlayer(Cell grid) => Engine.Instantiate("Prefabs/Player", curMap, Utils.GridToXY(grid), HeroName);

    public TeamMate LoadPrincess(Cell grid) =>
        Engine.Instantiate("Prefabs/Princess", curMap, Utils.GridToXY(grid), PrincessName).Get<TeamMate>();

    public void AddPrincessFollow(Cell grid) => LoadPrincess(grid).SetFollow(PlayerManager.Instance.GetPlayer()!.moveableObj);

    public void LoadMapSnapshot(string floorName)
    {
        CloseMapSnapshot();
        snapshotMap = BuildFloor(floorName, "Snapshoot_Floor_", SnapshotPosition, isSnap: true).Object;
    }

    public void CloseMapSnapshot()
    {
        snapshotMap?.DestroyNow();
        snapshotMap = null;
    }

    public string GetDisplayName(string floorName) =>
        GameDefine.mapData[floorName].Group + GameDefine.mapData[floorName].Name?.Replace("\n", "");

    public string GetMapGroup(string floorName = "") => GameDefine.mapData[floorName == "" ? curFloor : floorName].Group ?? "";

    /// <summary>
    /// Brings whatever is under way on the floor to its end at once. A save or a floor change would otherwise catch a gained
    /// item still lying there, a door shut although its key is spent, or a fight without its result.
    /// </summary>
    public void Settle()
    {
        BattleManager.Instance.Settle();
        // One ending can begin another: a door that opens sets off the gate that waits for it.
        while (FindUnderWay() is { } busy) busy.Finish();
    }

    /// <summary>A floor as the save records it.</summary>
    internal TilemapManager BuildFloor(string floorName, string namePrefix, Vector2 position, bool isSnap)
    {
        var floor = Engine.Instantiate(FloorTemplate(floorName), null, position, namePrefix + floorName).Get<TilemapManager>();
        floor.Init(isSnap);
        SaveManager.Instance.LoadFloor(floorName, floor.Object);
        return floor;
    }

    private IUnderWay? FindUnderWay() =>
        curMap?.Tree().SelectMany(node => node.Components).OfType<IUnderWay>().FirstOrDefault(part => part.IsUnderWay);

    private void LeaveFloor()
    {
        SaveManager.Instance.SaveFile(SaveManager.AutoSlot);
        curMap?.DestroyNow();
        (_curMap, tilemapManager) = (null, null);
    }
}
