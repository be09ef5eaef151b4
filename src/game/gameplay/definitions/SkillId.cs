namespace Orvane;

/// <summary>The ids of the twelve skills.</summary>
public static class SkillId
{
    public const int None = 0;
    public const int Crit = 1;                // 暴击
    public const int Breath = 51;             // 深呼吸

    public const int MortalBone = 101;        // 凡骨
    public const int FlowingStone = 102;      // 流石
    public const int Crimson = 103;           // 深红
    public const int SkySpirit = 104;         // 天灵
    public const int Emperor = 105;           // 皇者

    public const int MirrorShield = 201;      // 镜膜盾
    public const int CrystalShield = 202;     // 结晶盾
    public const int ReflectingShield = 203;  // 反射盾
    public const int SpiritVeil = 204;        // 精灵罩
    public const int SageWard = 205;          // 贤者结界

    public static bool IsSword(int skillId) => skillId is > 100 and < 200;

    public static bool IsShield(int skillId) => skillId is > 200 and < 300;

    /// <summary>Whether a skill cannot be armed for every round.</summary>
    public static bool IsOncePerFight(int skillId) => skillId is Emperor or SpiritVeil;
}
