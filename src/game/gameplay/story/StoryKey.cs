namespace Orvane;

/// <summary>The names of the story's variables that the code reads or writes. Story/variables.story declares them.</summary>
public static class StoryKey
{
    public const string QQGroup = "QQGroup";
    public const string PrincessFollow = "PrincessFollow";
    public const string MetAnywhereDoorSeller = "ZT2_NPC_30001_TALKED";
    public const string KillMonsterNum = "KillMonsterNum";
    public const string KillSilverMonsterNum = "KillSilverMonsterNum";
    public const string HolyWaterGets = "HolyWaterGets";
    public const string ClearHolyWater = "ClearHolyWater";
    public const string BaseHP = "BaseHP";
    public const string DieList = "DIE_MONSTERS";
    public const string Gifts = "Gifts";
}
