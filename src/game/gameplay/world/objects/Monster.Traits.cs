namespace Orvane;

// What a monster's template says about it. The combat traits are explained in MonsterFigures.
public sealed partial class Monster
{
    public int monsterId;
    public string monsterName = "";
    public string monsterGroup = "";
    public int HP = 1;
    public int ATK = 1;
    public int DEF = 1;
    public int DROP_EXP = 1;
    public int DROP_GOLD = 1;

    // The ailments that it leaves the hero with.
    public int Poison;
    public int Week;

    public bool Magic;
    public bool DarkMagic;
    public bool MagicAll;
    public bool Sniping;
    public bool EvilEye;

    /// <summary>Its defence follows the hero's attack, once that is above the first parameter.</summary>
    public bool HardSkin;

    /// <summary>The same for both its attack and its defence.</summary>
    public bool HarderSkin;

    /// <summary>It leaves the monster whose id is the first parameter.</summary>
    public bool Reborn;

    /// <summary>It leaves the item whose id is the first parameter.</summary>
    public bool DropItem;

    public int ComboTimes = 1;
    public int CritRate;
    public string CritRateName = "";
    public int ExtraDamage;
    public int TiredRate;
    public string TiredRateName = "";

    /// <summary>It leaves lava: 1 on its own cell, 2 or more on the free cells around it too.</summary>
    public int LavaDieTiles;

    public string LavaDieTilesName = "";

    /// <summary>The same for ice.</summary>
    public int IceBlockDieTiles;

    public string IceBlockDieTilesName = "";
    public int SuckBlood;
    public int SuckEnergy;
    public int DeepPoison;
    public int DebuffATK;
    public int DebuffDEF;
    public string DebuffSkillName = "";
    public int SanXiang;
    public bool Hypnosis;
    public string ExtraDesc = "";
    public string[] eventParams = [];

    /// <summary>The name under which the story remembers its death.</summary>
    public string ADD_TO_DIE_LIST = "";

    /// <summary>What a fight reads of it, as it stands now.</summary>
    public MonsterFigures Figures => new()
    {
        Id = monsterId,
        Name = monsterName,
        HP = HP,
        ATK = ATK,
        DEF = DEF,
        Magic = Magic,
        DarkMagic = DarkMagic,
        MagicAll = MagicAll,
        Sniping = Sniping,
        Hypnosis = Hypnosis,
        ComboTimes = ComboTimes,
        CritRate = CritRate,
        ExtraDamage = ExtraDamage,
        TiredRate = TiredRate,
        SuckBlood = SuckBlood,
        SuckEnergy = SuckEnergy,
        DeepPoison = DeepPoison,
        DebuffATK = DebuffATK,
        DebuffDEF = DebuffDEF,
        DebuffSkillName = DebuffSkillName,
        SanXiang = SanXiang,
    };

    /// <summary>The first parameter as a number; 0 when it is none.</summary>
    public int FirstParam => int.TryParse(eventParams.FirstOrDefault(), out var number) ? number : 0;
}
