/*
 * Tests the achievement table against game events and records what the player earns. Init loads
 * the table and the saved achievements, then subscribes a handler for each kind of event. Each
 * handler passes a matching rule to GrantWhere, which calls Add for every unearned row that
 * satisfies it. Add applies the bars, records the achievement, saves and shows a tip.
 */
namespace Orvane;

/// <summary>The achievements and which of them the player has earned. It watches the game and grants them.</summary>
public sealed class AchievementManager : SingletonTemplate<AchievementManager>
{
    private const float TipSeconds = 6;

    /// <summary>The table by id, in the order in which it is tested and shown.</summary>
    public readonly OrderedDictionary<int, AchievementConfig> achievementConfig = [];

    private readonly Subscriptions listeners = new();
    /// <summary>
    /// Titles waiting to be collected through GetChengHaoList; kept in memory only, apart from the
    /// saved achievements.
    /// </summary>
    private readonly List<int> chengHaoList = [];
    private Dictionary<int, AchievementStruct> _achievements = [];

    public void Init()
    {
        // Drops the listeners of an earlier Init; without this, a second call would handle each
        // event twice.
        Dispose();
        InitAchievementConfig();
        _achievements = SaveManager.Instance.LoadAchievement();

        listeners.Add<int>(GameEvent.GainItem, OnGainItem);
        listeners.Add(GameEvent.OnFloorChanged, OnFloorChanged);
        listeners.Add<Monster, BattleResultStruct>(GameEvent.OnMonsterDie, OnMonsterDie);
        listeners.Add(GameEvent.OnPlayerAttributeChanged, OnPlayerAttributeChanged);
        listeners.Add(GameEvent.OnPrincessJoinTeam, OnPrincessJoinTeam);
        listeners.Add<int>(GameEvent.OnItemAddHP, OnItemAddHP);
        listeners.Add<int>(GameEvent.OnGameWin, OnGameWin);
    }

    public void Dispose() => listeners.Clear();

    /// <summary>Grants an achievement, unless the difficulty or a helper gift bars it or it is earned already.</summary>
    public bool Add(int id)
    {
        if (GameManager.DIFFICULT != Difficulty.Classic) return false;
        if (!achievementConfig.TryGetValue(id, out var config))
        {
            Log.Error($"成就配置错误，没有该成就，成就ID：{id}");
            return false;
        }

        // Once any helper gift was taken, only exploration achievements can still be earned.
        if (config.type != AchievementConfig.Exploration && FlowchartManager.GiftsTaken.Count > 0) return false;
        // Noted before DoAdd, so calling Add for a title already earned lists it again, although
        // the method then answers false.
        if (config.type == AchievementConfig.Title) chengHaoList.Add(id);
        // False here means it was earned before; the first timestamp stays, and nothing is saved
        // or shown.
        if (!DoAdd(id, Engine.Current.Clock.GetUtcNow().UtcDateTime)) return false;

        SaveManager.Instance.SaveAchievement();
        UIManager.Instance.ShowTips($"恭喜达成成就：{config.name}", TipSeconds, important: true);
        return true;
    }

    /// <summary>Records an achievement of the table as earned, without any test, tip or saving.</summary>
    public bool DoAdd(int id, DateTime timestamp) =>
        achievementConfig.ContainsKey(id) && _achievements.TryAdd(id, new AchievementStruct(id, timestamp));

    public bool Remove(int id) => _achievements.Remove(id);

    /// <summary>
    /// Hands out the live map, not a copy, so a caller's changes to it are changes to the record.
    /// </summary>
    public Dictionary<int, AchievementStruct> GetAll() => _achievements;

    public bool Has(int id) => _achievements.ContainsKey(id);

    public AchievementStruct Get(int id) => _achievements[id];

    /// <summary>The titles granted since the list was last cleared.</summary>
    public List<int> GetChengHaoList(bool clear)
    {
        // Copied before the clearing, so the caller's list keeps its titles; Distinct removes
        // those noted more than once.
        List<int> titles = [.. chengHaoList.Distinct()];
        if (clear) chengHaoList.Clear();
        return titles;
    }

    private void InitAchievementConfig()
    {
        // Needed when Init runs again, since adding an id that is already present throws.
        achievementConfig.Clear();
        foreach (var row in AchievementTable.Read()) achievementConfig.Add(row.id, row);
    }

    private void OnGainItem(int itemId)
    {
        if (itemId > 0) GrantWhere(AchievementRules.AfterGainingItem);
    }

    private void OnFloorChanged() => GrantWhere(AchievementRules.OnFloor);

    private void OnMonsterDie(Monster monster, BattleResultStruct result)
    {
        if (monster.monsterId > 0) GrantWhere(row => AchievementRules.AfterKill(row, monster, result));
    }

    /// <summary>
    /// Runs on every announced attribute change, so the rules behind it should stay cheap.
    /// </summary>
    private void OnPlayerAttributeChanged() => GrantWhere(AchievementRules.ByAttributes);

    private void OnPrincessJoinTeam() => GrantWhere(AchievementRules.WithPrincess);

    private void OnItemAddHP(int gain)
    {
        if (gain > 0) GrantWhere(row => AchievementRules.AfterHealing(row, gain));
    }

    private void OnGameWin(int score) => GrantWhere(row => AchievementRules.AtVictory(row, score));

    private void GrantWhere(Func<AchievementConfig, bool> holds)
    {
        foreach (var (id, row) in achievementConfig)
        {
            // Earned rows are skipped before their rule is evaluated. A row that Add refuses stays
            // unearned and is tested again at the next event. Add changes the earned map but not
            // the table, so the enumeration stays valid; a rule must not rebuild the table either.
            if (!Has(id) && holds(row)) Add(id);
        }
    }
}
