namespace Orvane;

/// <summary>The HUD. It holds no state of its own: it redraws from the managers when the event bus announces a change.</summary>
public sealed partial class UIMain : Component
{
    /// <summary>A burst of changes ends in one redraw, this long after the last of them.</summary>
    private const float RedrawDelay = 0.1f;

    public Label versionText = null!;
    public Label floorNumText = null!;

    private readonly Subscriptions listeners = new();

    private static UIManager Ui => UIManager.Instance;

    private static PlayerManager Hero => PlayerManager.Instance;

    private static MapManager Map => MapManager.Instance;

    protected override void OnCreate()
    {
        listeners.Add(GameEvent.OnFloorChanged, OnFloorChanged);
        listeners.Add(GameEvent.OnPlayerAttributeChanged, OnPlayerAttributeChanged);
        listeners.Add(GameEvent.OnPlayerAttributeInit, OnPlayerAttributeInit);
        listeners.Add(GameEvent.OnBagChanged, OnBagChanged);
        listeners.Add(GameEvent.OnPlayerSkillChanged, OnPlayerSkillChanged);
        listeners.Add<BattleResultStruct>(GameEvent.OnBattleFinish, ClearAllSkillsSelectStatus);
        listeners.Add(GameEvent.OnRefreshPrivilege, RefreshButtons);
        listeners.Add<bool>(GameEvent.OnPrincessGEM, ShowPrincessFreeGEM);
        ShowPrincessFreeGEM(false);
    }

    protected override void OnStart()
    {
        versionText.Text = Wording.VersionLine;
        RefreshButtons();
        RefreshSkills();
        foreach (var button in Object.Tree().Select(node => node.Find<Button>()).OfType<Button>()) IgnoreWhileLocked(button);
    }

    protected override void OnUpdate() => TakePressOnArrival();

    protected override void OnDestroy() => listeners.Clear();

    // Whatever holds the hero is half done: a fight yet to write its result, a floor loading, a wall opening.
    private static void IgnoreWhileLocked(Button button)
    {
        var click = button.OnClick;
        button.OnClick = () =>
        {
            if (GameManager.Instance.playerCanMove) click?.Invoke();
        };
    }

    private void OnFloorChanged() => floorNumText.Text = Map.GetDisplayName(Map.curFloor);

    private void OnPlayerAttributeInit() => __OnPlayerAttributeChanged(showAni: false);

    private void OnPlayerAttributeChanged() => Debounce(nameof(_OnPlayerAttributeChanged), RedrawDelay);

    private void OnBagChanged() => Debounce(nameof(_OnBagChanged), RedrawDelay);

    private void OnPlayerSkillChanged() => Debounce(nameof(_OnPlayerSkillChanged), RedrawDelay);

    private void _OnPlayerAttributeChanged() => __OnPlayerAttributeChanged(showAni: true);

    private void _OnBagChanged()
    {
        RefreshKeys();
        RefreshButtons();
        RefreshSkills();
    }

    private void _OnPlayerSkillChanged()
    {
        RefreshSkills();
        RefreshDamageLabels();
    }

    private static void RefreshDamageLabels()
    {
        if (Map.hasShowMonsterCost) Map.ShowMonsterCost();
    }
}
