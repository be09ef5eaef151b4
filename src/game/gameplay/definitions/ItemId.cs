namespace Orvane;

/// <summary>The ids of the bag items that the rules single out.</summary>
public static class ItemId
{
    public const int YellowKey = 10001;
    public const int BlueKey = 10002;
    public const int RedKey = 10003;
    public const int KeyBundle = 10013;

    public const int Handbook = 10016;
    public const int Converter = 10075;        // 能量转换器
    public const int AnywhereDoor = 10077;     // 任意门
    public const int Flyer = 10078;

    public const int Antidote = 10023;         // 解毒剂
    public const int FireWine = 10024;         // 火酒
    public const int HolyWater = 10028;        // 圣水
    public const int FineHerb = 10069;         // 高级草药精华
    public const int Herb = 10070;             // 草药精华

    public const int MagicIce = 10012;         // 魔法冰块
    public const int WindWing = 10036;         // 风之翼
    public const int EternalIce = 10040;       // 永恒冰结晶
    public const int SwordCharm = 10041;       // 强剑之首饰
    public const int GemPickaxe = 10043;       // 宝石锄头
    public const int Pickaxe = 10044;          // 锄头

    // The three pieces of the three-phase power.
    public const int FairySong = 10029;        // 妖精之歌颂
    public const int HolyBlessing = 10030;     // 圣神之加护
    public const int MagicSource = 10032;      // 魔力之源

    // The crystal balls, before and after they are identified.
    public const int DimFireOrb = 10056;
    public const int DimWoodOrb = 10057;
    public const int DimSeaOrb = 10058;
    public const int FireOrb = 10083;
    public const int WoodOrb = 10084;
    public const int SeaOrb = 10085;

    public const int SilverSlimeCoin = 10079;
    public const int GoldSlimeCoin = 10080;
    public const int SilverSlimeIngot = 10081;
    public const int GoldSlimeIngot = 10082;

    // Each grants the skill of the same name.
    public const int CritSkill = 10072;
    public const int MortalBoneSkill = 10061;
    public const int FlowingStoneSkill = 10065;
    public const int CrimsonSkill = 10064;
    public const int SkySpiritSkill = 10063;
    public const int EmperorSkill = 10062;
    public const int MirrorShieldSkill = 10073;
    public const int CrystalShieldSkill = 10067;
    public const int ReflectingShieldSkill = 10074;
    public const int SpiritVeilSkill = 10068;
    public const int SageWardSkill = 10066;
}
