namespace Orvane;

/// <summary>The game scene's controller: it starts the game, owns the movement lock, and ends the game.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    private const int FrameRate = 120;
    private const int StartingHP = 900;
    private const string SideTowerTop = "CT10";

    private static readonly Outfit ClassicOutfit = new(10, [(ItemId.YellowKey, 5), (ItemId.BlueKey, 1)], EnergyBarChange: 0);
    private static readonly Outfit EasyOutfit = new(15, [(ItemId.YellowKey, 5), (ItemId.BlueKey, 3), (ItemId.RedKey, 1)], -5);

    /// <summary>Set by the game-master panel: the fly screen then offers every floor.</summary>
    public bool openGM;

    private int _playerCanMove;
    private bool isOver;

    /// <summary>The difficulty of the running game.</summary>
    public static string DIFFICULT
    {
        get => RunningGame.Instance.Difficulty;
        set => RunningGame.Instance.Difficulty = value;
    }

    public static bool IsEasy => DIFFICULT == Difficulty.Easy;

    public bool playerCanMove => _playerCanMove == 0;

    public bool ad_free =>
        GlobalData.Instance.HasPrivilege(Privilege.AdvertFree) || GlobalData.Instance.HasPrivilege(Privilege.Vip);

    /// <summary>The counts of the movement lock that are held.</summary>
    internal int LockCount => _playerCanMove;

    /// <summary>Starts the game scene from the working save, with no listener left of the scene before.</summary>
    public static void EnterGame()
    {
        EventManager.Instance.CleanUp();
        Engine.Current.LoadScene(SceneName.Game);
    }

    /// <summary>False takes one count of the movement lock, true gives one back.</summary>
    public void SetPlayerCanMove(bool value) => _playerCanMove = value ? Math.Max(_playerCanMove - 1, 0) : _playerCanMove + 1;

    /// <summary>Takes one count of the movement lock for some frames. It is not given back to a later scene.</summary>
    public void HoldPlayer(int frames)
    {
        SetPlayerCanMove(false);
        SimpleDelayCall.AddDelay(ReleasePlayer, null, frames);
    }

    public void GameOver()
    {
        // Poison and lava can both fell him in one step.
        if (isOver) return;
        isOver = true;
        Log.Info("[GameManager] GameOver!!");
        PlayerManager.Instance.GetPlayer()?.Stop();
        UIManager.Instance.Alert("生命耗尽，英雄请重新来过", () => OpenEndScreen(ScreenName.GameOver));
    }

    public void GameWin()
    {
        Log.Info("[GameManager] GameWin!!");
        OpenEndScreen(ScreenName.GameEnd);
    }

    protected override void OnInstanceCreate()
    {
        Engine.TargetFrameRate = FrameRate;
        DIFFICULT = Difficulty.Classic;
    }

    protected override void OnStart()
    {
        Log.Info("GameManager Start!");
        var saves = SaveManager.Instance;
        saves.Load();
        DIFFICULT = saves.LoadDifficultMode();
        MapManager.Instance.Init();
        MapManager.Instance.LoadMap(saves.LoadPlayerFloor(), saves.LoadPlayerGrid());

        Log.Info($"NewGame: {saves.isNewGame}");
        if (saves.isNewGame) DIFFICULT = GlobalData.Instance.difficult;
        GlobalData.Instance.difficult = DIFFICULT;
        Log.Info($"DIFFICULT: {DIFFICULT}");

        BagManager.Instance.Init();
        PlayerManager.Instance.Init();
        SkillManager.Instance.Init();
        if (saves.isNewGame) BeginNewGame(IsEasy ? EasyOutfit : ClassicOutfit);
        RepairOldSave();
        AchievementManager.Instance.Init();
        AdSDKManager.Instance.Init();
        StoreEffects.Instance.ApplyOwed();
    }

    private void ReleasePlayer(object? _) => SetPlayerCanMove(true);

    private static void BeginNewGame(Outfit outfit)
    {
        var hero = PlayerManager.Instance;
        hero.HP = StartingHP;
        hero.ATK = hero.DEF = outfit.AttackAndDefence;
        foreach (var (key, count) in outfit.Keys) BagManager.Instance.Increase(key, count);
        if (outfit.EnergyBarChange != 0) hero.AddEnergyProgressMax(outfit.EnergyBarChange);
        FlowchartManager.Instance.Show(StoryCue.NewGame);
    }

    // Old saves can hold the three-phase power too early, and can lack the critical strike of the first floor.
    private static void RepairOldSave()
    {
        var (bag, map) = (BagManager.Instance, MapManager.Instance);
        if (!map.floorReached.GetValueOrDefault(SideTowerTop) && bag.HasItem(ItemId.HolyBlessing))
        {
            foreach (var piece in BagManager.ThreePhasePieces) bag.ClearItem(piece);
        }

        if (map.curFloor != GameDefine.FirstFloor && !bag.HasItem(ItemId.CritSkill)) bag.Increase(ItemId.CritSkill, 1);
    }

    private static void OpenEndScreen(string name) => UIManager.Instance.Open(name, UIManager.Instance.Object);

    /// <summary>What the hero of a new game starts with.</summary>
    private sealed record Outfit(int AttackAndDefence, (int ItemId, int Count)[] Keys, int EnergyBarChange);

    /// <summary>Keeps the difficulty readable while no game scene exists.</summary>
    private sealed class RunningGame : SingletonTemplate<RunningGame>
    {
        public string Difficulty { get; set; } = Orvane.Difficulty.Classic;
    }
}
