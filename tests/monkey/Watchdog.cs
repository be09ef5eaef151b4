/*
 * Checks the game's invariants once per call of CheckFrame, failing the test at the first broken
 * one. A logged error fails first, then the open screens are examined, and the other checks run
 * only while a map is loaded. Among those NoteProgress must come first, because it restarts
 * lastFree and lastAlive, the times that the lock and death checks measure from, whenever a new
 * game appears. Along the way the coverage is told which floors, screens and story blocks were
 * met.
 */
namespace Orvane.Tests;

/// <summary>What must be true of the game in every frame, whatever the player does.</summary>
internal sealed class Watchdog(Harness game, Coverage coverage)
{
    /// <summary>Seconds: longer than any fight, fading, floor load or pause in the story holds the hero.</summary>
    private const float LongestHold = 3;

    private readonly SaveFiles files = new(game.Data, game.Engine.Settings, SaveJson.Default.Options);
    private readonly HashSet<string> screens = [];
    private double lastFree;
    private double lastAlive;
    /// <summary>
    /// The game whose death is already counted, so that a hero who stays at 0 HP for many frames
    /// adds one death and not one a frame.
    /// </summary>
    private GameManager? lostGame;
    private MapManager? watchedMap;
    private SceneObject? floor;

    public void CheckFrame()
    {
        if (game.Log.TakeErrors() is [var error, ..]) Assert.Fail("In the log: " + error);
        CheckScreens();
        if (MapManager.Current is { curMap: not null } map)
        {
            NoteProgress(map);
            CheckLock();
            CheckBag();
            CheckDeath();
            if (game.Log.Lines.Exists(line => line.StartsWith("SaveLoad Save!", StringComparison.Ordinal))) CheckSave();
        }

        // The lines go only after the search for a save message; if they stayed, the next frame
        // would check and count the same save again.
        game.Log.Lines.Clear();
    }

    private static bool IsGameOver(Canvas screen) => screen.Object.Find<UIGameOver>() is not null
        || screen.Object.Find<UIConfirmBox>()?.contentText.Text.StartsWith("生命耗尽", StringComparison.Ordinal) == true;

    private void NoteProgress(MapManager map)
    {
        if (map.curMap != floor) coverage.See("floors", map.curFloor);
        floor = map.curMap;
        // The listeners below are added once for each map manager. Without this return every frame
        // would add another pair, and one fight would be counted many times.
        if (map == watchedMap) return;

        watchedMap = map;
        lastFree = lastAlive = game.Engine.Time;
        coverage.Count("games begun or loaded");
        FlowchartManager.flowChat.BlockStarted += block => coverage.See("story blocks", block.Name);
        EventManager.Instance.AddEventListener<BattleResultStruct>(GameEvent.OnBattleFinish, _ => coverage.Count("fights"));
    }

    private void CheckScreens()
    {
        screens.Clear();
        foreach (var screen in game.OpenScreens.Where(screen => !screen.IsClosing).Select(screen => screen.Object))
        {
            coverage.See("screens", screen.Name);
            // Add returns false for a name already seen in this frame. Confirm boxes are exempt
            // and may be stacked.
            if (!screens.Add(screen.Name) && screen.Find<UIConfirmBox>() is null) Assert.Fail($"{screen.Name} is open twice.");
        }
    }

    private void CheckLock()
    {
        var count = GameManager.Instance.LockCount;
        if (BattleManager.Instance.IsFighting || game.Line is not null) Assert.True(count > 0, "A fight or talk holds no lock.");
        // An open screen may hold the lock for as long as it likes. With none open, a lock last
        // free at time 10 fails once the time passes 13.
        if (count == 0 || game.OpenScreens.Any()) lastFree = game.Engine.Time;
        if (game.Engine.Time - lastFree > LongestHold) Assert.Fail($"The movement lock stays at {count}.");
    }

    private static void CheckBag()
    {
        foreach (var (item, count) in BagManager.Instance.items)
        {
            if (count < 0) Assert.Fail($"The bag holds {count} of {item}.");
        }
    }

    private void CheckDeath()
    {
        if (PlayerManager.Instance.HP <= 0 && lostGame != GameManager.Instance)
        {
            lostGame = GameManager.Instance;
            coverage.Count("deaths");
        }

        // Time stands still for lastAlive only after a death in this game with no game-over screen
        // open, so that screen has three seconds to appear.
        if (lostGame != GameManager.Instance || game.OpenScreens.Any(IsGameOver)) lastAlive = game.Engine.Time;
        Assert.True(game.Engine.Time - lastAlive <= LongestHold, "The hero has died, and the game goes on.");
    }

    private void CheckSave()
    {
        var save = files.Load<SaveStruct>(SaveManager.RecordKey, new SaveFileSettings()).Verified();
        Assert.True(save.PlayerAttr[nameof(PlayerManager.HP)] > 0, "A dead hero was saved.");
        coverage.Count("saves");
    }
}
