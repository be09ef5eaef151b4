namespace Orvane;

/// <summary>The ids of the monsters that the rules single out.</summary>
public static class MonsterId
{
    /// <summary>Yields the magic ice to a hero who has used the crystal shield on it.</summary>
    public const int MagicIceBearer = 20017;

    /// <summary>Weakens the hero even when it has not wounded him.</summary>
    public const int Tentacle = 20107;      // 麻痹触手

    public const int RuneStone = 20036;     // 鬼邪石
    public const int DemonGod = 20038;      // 魔神·些多
    public const int IronGolem = 20076;     // 铁怪
    public const int VenomDragon = 20096;   // 毒龙
    public const int GoldDragon = 20097;    // 黄金龙
    public const int RedDragon = 20099;     // 红龙
    public const int SwordMaster = 20111;   // 剑大师
    public const int ShieldMaster = 20112;  // 盾大师
    public const int Archmage = 20113;

    public const int SilverSlime = 20044;     // 白银史莱姆
    public const int SilverBat = 20048;       // 白银蝙蝠
    public const int SilverSkeleton = 20049;  // 白银骷髅
    public const int SilverSlimeKing = 20050; // 白银史莱姆王

    public static bool IsSilver(int monsterId) => monsterId is SilverSlime or SilverBat or SilverSkeleton or SilverSlimeKing;
}
