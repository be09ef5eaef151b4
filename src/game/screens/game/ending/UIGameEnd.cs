namespace Orvane;

/// <summary>The victory screen: the final figures, the score and the titles that it earned.</summary>
public sealed partial class UIGameEnd : UIScreen
{
    private const float RevealSeconds = 0.5f;

    public AudioClip? BGM;
    public Label attr = null!;
    public Label scoreTotal = null!;
    public SceneObject detail = null!;
    public Label detailText = null!;
    public Label? version;

    /// <summary>The score and the figures, unseen until the tips that announce the achievements have gone.</summary>
    public Fader results = null!;

    /// <summary>The panel around <see cref="attr"/>.</summary>
    public SceneObject page = null!;

    private bool isRevealed;

    // The pad is hidden for good, which is no hold to give back.
    protected override ScreenHolds Holds => ScreenHolds.None;

    private static Flowchart Story => FlowchartManager.flowChat;

    public void GameEnd() => Engine.LoadScene(SceneName.Title);

    public void ShowDetail() => detail.Active = true;

    public void CloseDetail() => detail.Active = false;

    protected override void OnOpened()
    {
        UIManager.Instance.ShowController(false);
        if (BGM is not null) SoundManager.Instance.PlayBgMusic(BGM);

        var figures = ReadFigures(PlayerManager.Instance);
        var total = WriteAccount(figures);
        scoreTotal.Text = $"总分：<b><color=red>{total}</color></b>";
        detailText.Text = $"{scoreTotal.Text}\n{string.Join('\n', scoreStr)}\n";
        attr.Text = Summary(figures);

        // The titles that depend on the score are granted by this event.
        EventManager.Instance.TriggerEvent(GameEvent.OnGameWin, total);
        attr.Text += TakeTitles();
        version?.Text = Wording.VersionLine;
        attr.Object.FindInParents<ScrollView>()!.ShrinkToContent(page);
        PopIn();
    }

    protected override void OnUpdate()
    {
        if (isRevealed || UIManager.Instance.Tips.Count > 0) return;
        isRevealed = true;
        results.FadeTo(1, RevealSeconds);
    }

    private static ScoreFigures ReadFigures(PlayerManager hero) => new()
    {
        HP = hero.HP,
        PrincessHP = hero.PRINCESS_HP,
        ATK = hero.GetATK(true),
        DEF = hero.GetDEF(true),
        PrincessDEF = hero.PRINCESS_DEF,
        EnergyBarShortening = hero.ORG_PROCESS_MAX - hero.ENERGY_PROGRESS_MAX,
        Bag = BagManager.Instance.items,
        UnusedHolyWaters = Story.GetInteger(StoryKey.ClearHolyWater),
        HPOnLeaving = Story.GetInteger(StoryKey.BaseHP),
        Gifts = Utils.FlowchartStringsGetAll(Story, StoryKey.Gifts).Count,
        IsEasy = GameManager.DIFFICULT == Difficulty.Easy,
    };

    private static string Summary(ScoreFigures figures) =>
        $"等级：{PlayerManager.Instance.LEVEL}\n生命：{figures.HP}\n攻击：{figures.ATK}\n防御：{figures.DEF}\n"
        + $"公主生命：{figures.PrincessHP}\n击杀怪物：{Story.GetInteger(StoryKey.KillMonsterNum)}\n"
        + $"精灵的眷顾：{figures.Gifts}次\n\n祝你开心每一天\n";

    private static string TakeTitles()
    {
        var achievements = AchievementManager.Instance;
        var names = achievements.GetChengHaoList(true).ConvertAll(id => achievements.achievementConfig[id].name);
        return names.Count == 0 ? "" : "\n<size=60><color=orange>获得称号</color></size>\n" + string.Join('\n', names);
    }
}
