namespace Orvane;

/// <summary>The names on the event bus. An event carries nothing unless its comment says so.</summary>
public static class GameEvent
{
    public const string OnStepEnd = nameof(OnStepEnd);
    public const string OnMoveStart = nameof(OnMoveStart);
    public const string OnMoveEnd = nameof(OnMoveEnd);
    public const string OnPlayerAttributeChanged = nameof(OnPlayerAttributeChanged);
    public const string OnPlayerAttributeInit = nameof(OnPlayerAttributeInit);
    public const string OnPlayerSkillChanged = nameof(OnPlayerSkillChanged);
    public const string OnBagChanged = nameof(OnBagChanged);
    public const string OnFloorChanged = nameof(OnFloorChanged);
    public const string OnLavaHurt = nameof(OnLavaHurt);
    public const string OnPrincessJoinTeam = nameof(OnPrincessJoinTeam);
    public const string OnStoreAdFreeGEM = nameof(OnStoreAdFreeGEM);
    public const string OnRefreshPrivilege = nameof(OnRefreshPrivilege);
    public const string OnInitConfig = nameof(OnInitConfig);

    /// <summary>The door.</summary>
    public const string OnDoorOpen = nameof(OnDoorOpen);

    /// <summary>The monster and the fight's result.</summary>
    public const string OnMonsterDie = nameof(OnMonsterDie);

    /// <summary>The fight's result.</summary>
    public const string OnBattleFinish = nameof(OnBattleFinish);

    /// <summary>The item id.</summary>
    public const string GainItem = nameof(GainItem);

    /// <summary>The item id.</summary>
    public const string OnItemUsed = nameof(OnItemUsed);

    /// <summary>The hit points gained.</summary>
    public const string OnItemAddHP = nameof(OnItemAddHP);

    /// <summary>The shop id and the entry's index.</summary>
    public const string OnShopBuy = nameof(OnShopBuy);

    /// <summary>The final score.</summary>
    public const string OnGameWin = nameof(OnGameWin);

    /// <summary>The number of gifts taken so far.</summary>
    public const string OnGetGift = nameof(OnGetGift);

    /// <summary>Whether the free-currency badge is shown.</summary>
    public const string OnPrincessGEM = nameof(OnPrincessGEM);
}
