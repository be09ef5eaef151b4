/*
 * Presents a won game: its figures, its score with a full account, and the titles earned. OnOpened
 * reads the figures into one ScoreFigures, from which both the account and the summary are
 * written, then announces the win with the total and adds the titles to the summary. The results
 * stay hidden until OnUpdate finds no tips waiting, and then fade in once.
 */
namespace Orvane;

/// <summary>The victory screen: the final figures, the score and the titles that it earned.</summary>
public sealed partial class UIGameEnd : EndScreen
{
    private const float RevealSeconds = 0.5f;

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

    private static Flowchart Story => FlowchartManager.flowChat;

    public void GameEnd() => Engine.LoadScene(SceneName.Title);

    public void ShowDetail() => detail.Active = true;

    public void CloseDetail() => detail.Active = false;

    protected override void OnOpened()
    {
        base.OnOpened();
        var figures = ReadFigures(PlayerManager.Instance);
        // Also fills scoreStr, which the detail text joins below, so it has to run first.
        var total = WriteAccount(figures);
        scoreTotal.Text = $"总分：<b><color=red>{total}</color></b>";
        detailText.Text = $"{scoreTotal.Text}\n{string.Join('\n', scoreStr)}\n";
        attr.Text = Summary(figures);

        // The titles that depend on the score are granted by this event.
        EventManager.Instance.TriggerEvent(GameEvent.OnGameWin, total);
        attr.Text += TakeTitles();
        version?.Text = Wording.VersionLine;
        // Has to wait until the titles are in the text, or the panel would be fitted to a shorter
        // summary.
        attr.Object.FindInParents<ScrollView>()!.ShrinkToContent(page);
        PopIn();
    }

    protected override void OnUpdate()
    {
        // The flag lets the fade begin a single time; without it, each later frame without tips
        // would start it again.
        if (isRevealed || UIManager.Instance.Tips.Count > 0) return;
        isRevealed = true;
        results.FadeTo(1, RevealSeconds);
    }

    /// <summary>
    /// The energy bar is scored by how far it has shrunk: a bar that began at 80 and now stands at
    /// 60 gives 20, worth 20×100 = 2000 points.
    /// </summary>
    private static ScoreFigures ReadFigures(PlayerManager hero) => new()
    {
        HP = hero.HP,
        PrincessHP = hero.PRINCESS_HP,
        ATK = hero.GetATK(orgATK: true),
        DEF = hero.GetDEF(orgDEF: true),
        PrincessDEF = hero.PRINCESS_DEF,
        EnergyBarShortening = hero.ORG_PROCESS_MAX - hero.ENERGY_PROGRESS_MAX,
        Bag = BagManager.Instance.items,
        UnusedHolyWaters = Story.GetInteger(StoryKey.ClearHolyWater),
        HPOnLeaving = Story.GetInteger(StoryKey.BaseHP),
        Gifts = FlowchartManager.GiftsTaken.Count,
        IsEasy = GameManager.IsEasy,
    };

    private static string Summary(ScoreFigures figures) =>
        $"等级：{PlayerManager.Instance.LEVEL}\n生命：{figures.HP}\n攻击：{figures.ATK}\n防御：{figures.DEF}\n"
        + $"公主生命：{figures.PrincessHP}\n击杀怪物：{Story.GetInteger(StoryKey.KillMonsterNum)}\n"
        + $"精灵的眷顾：{figures.Gifts}次\n\n祝你开心每一天\n";

    /// <summary>
    /// Without titles the answer is empty, which leaves out the heading too. An id that is missing
    /// from achievementConfig makes the lookup throw.
    /// </summary>
    private static string TakeTitles()
    {
        var achievements = AchievementManager.Instance;
        var names = achievements.GetChengHaoList(clear: true).ConvertAll(id => achievements.achievementConfig[id].name);
        return names.Count == 0 ? "" : "\n<size=60><color=orange>获得称号</color></size>\n" + string.Join('\n', names);
    }
}
