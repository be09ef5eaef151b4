namespace Orvane;

/// <summary>A monster on a floor. Touching it starts the fight, provided that the hero would win.</summary>
public sealed partial class Monster : Encounter
{
    private static readonly Vector2 LabelOffset = new(0.35f, 0.15f);

    public UIMonsterCost? monsterCost;

    private Vector2? _lastPos;
    private bool needRefreshAttr;

    public override void OnCollidedEnter()
    {
        Log.Info("[Monster] OnCollidedEnter , Name: " + Object.Name);
        UIManager.Instance.Confirm("是否要攻击 " + monsterName, OnCollided);
    }

    /// <summary>Computes the fight, and begins it unless it would be lost.</summary>
    /// <param name="touched">Whether the hero is touching it, and is then kept from touching it again at once.</param>
    public void Challenge(bool touched)
    {
        var result = BattleManager.Instance.SimpleMonsterCost(this);
        if (result.failed_result == BattleFailure.None)
        {
            Battle(result);
            return;
        }

        var tip = result.failed_result == BattleFailure.PrincessDies ? "攻击此怪物会导致公主死亡" : "不可战胜该怪";
        if (touched) Refuse(tip);
        else UIManager.Instance.ShowTips(tip);
    }

    /// <summary>Carries out a fight that has been computed.</summary>
    public void Battle(BattleResultStruct battleResult)
    {
        if (!BattleManager.Instance.SimpleBattleWithResult(this, battleResult, beBattle: false)) Refuse("不可攻击，进攻会导致死亡");
    }

    /// <summary>Applies the skin traits. A figure once raised stays when the hero's attack falls below the threshold.</summary>
    public void RefreshAtrr()
    {
        needRefreshAttr = HardSkin || HarderSkin;
        var attack = PlayerManager.Instance.GetATK();
        if (!needRefreshAttr || attack <= FirstParam) return;
        DEF = attack;
        if (!HardSkin) ATK = attack;
    }

    public void UpdateMonsterCost(BattleResultStruct battleResult)
    {
        monsterCost?.SetNum(battleResult);
        UpdateMonsterCostPosition();
    }

    public void UpdateMonsterCostPosition()
    {
        if (monsterCost is null || _lastPos == Object.Position) return;
        _lastPos = Object.Position;
        monsterCost.UpdatePosition(Object.Position + LabelOffset);
    }

    protected override void OnTouched()
    {
        if (!ShowStory(StoryCue.BeforeFight, Object)) Challenge(touched: true);
        collided = false;
    }

    protected override void OnCreate()
    {
        RefreshAtrr();
        if (needRefreshAttr) EventManager.Instance.AddEventListener(GameEvent.OnPlayerAttributeChanged, RefreshAtrr);
    }

    protected override void OnUpdate() => UpdateMonsterCostPosition();

    protected override void OnDestroy()
    {
        if (needRefreshAttr) EventManager.Instance.RemoveEventListener(GameEvent.OnPlayerAttributeChanged, RefreshAtrr);
        MapManager.Instance.RefreshGrid();
        monsterCost?.Object.DestroyNow();
        base.OnDestroy();
    }
}
