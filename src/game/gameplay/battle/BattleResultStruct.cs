namespace Orvane;

/// <summary>The outcome of one computed fight.</summary>
public sealed class BattleResultStruct
{
    /// <summary>Who is attacked: one of <see cref="BattleType"/>.</summary>
    public int battle_type;

    /// <summary>The hit points that the hero loses, or -1 when no cost was computed.</summary>
    public int cost = -1;

    /// <summary>The hit points that the princess loses, or -1 when no cost was computed.</summary>
    public int princess_cost = -1;

    public int turn;
    public int recover;
    public int princess_recover;
    public int energy_used;

    /// <summary>The energy-bar progress gained; negative when the monster drains more than the fight earns.</summary>
    public int energy_progress_add;

    /// <summary>Why the fight cannot be won: one of <see cref="BattleFailure"/>.</summary>
    public int failed_result;

    /// <summary>The rich-text log, when one was asked for.</summary>
    public string battle_process = "";

    /// <summary>How often each skill fired, by skill id.</summary>
    public Dictionary<int, int> skillUsedTimes = [];

    /// <summary>皇者 would have killed the monster, and left it one hit point.</summary>
    public bool huangzhe_remain_1_hp;
}
