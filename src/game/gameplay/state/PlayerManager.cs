namespace Orvane;

/// <summary>The attributes of the hero and the princess. Every change is clamped and announced.</summary>
public sealed partial class PlayerManager : SceneSingleton<PlayerManager>
{
    public string playerName = "勇者";
    public int HP = 1000;
    public int ATK = 10;
    public int ATK_Addition;
    public int DEF = 10;
    public int DEF_Addition;

    // Energy is held in cells; a full bar of progress makes one.
    public int ENERGY;
    public readonly int ENERGY_MAX = 5;
    public int ENERGY_PROGRESS;
    public int ENERGY_PROGRESS_MAX = 40;
    public readonly int ORG_PROCESS_MAX = 40;

    public int LEVEL = 1;
    public int EXP;
    public int GOLD;

    /// <summary>Weakness: taken off attack and defence while above 0.</summary>
    public int WEEK;

    /// <summary>While above 0, every step costs hit points.</summary>
    public int POISON;

    public int PRINCESS_HP;
    public int PRINCESS_DEF;

    /// <summary>Whether the princess has joined; her magic defence is 0 until then.</summary>
    public bool HasPrincess => PRINCESS_DEF > 0;

    public void Init()
    {
        if (SaveManager.Instance.LoadPlayerAttr() is { Count: > 0 } saved) SetAttr(saved);
        RefreshAddtions();
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeInit);
    }

    /// <summary>Recomputes what the owned sword and shield skills add to attack and defence.</summary>
    public void RefreshAddtions()
    {
        ATK_Addition = HeroFigures.AttackAdditionWith(Owned(SkillType.Sword));
        DEF_Addition = HeroFigures.DefenceAdditionWith(Owned(SkillType.Shield));

        static int Owned(SkillType family) =>
            Skill.All.Count(skill => skill.Family == family && BagManager.Instance.Grants(skill));
    }

    public Player? GetPlayer() => MapManager.Instance.curMap?.Find<Player>(MapManager.HeroName);

    public TeamMate? GetPrincess() => MapManager.Instance.curMap?.Find<TeamMate>(MapManager.PrincessName);

    /// <param name="orgATK">Leaves weakness out.</param>
    public int GetATK(bool orgATK = false) => Effective(ATK, orgATK);

    /// <param name="orgDEF">Leaves weakness out.</param>
    public int GetDEF(bool orgDEF = false) => Effective(DEF, orgDEF);

    public string GetATKString() => WithWeakness(ATK);

    public string GetDEFString() => WithWeakness(DEF);

    public int GetATK_Addition() => ATK_Addition;

    public int GetDEF_Addition() => Math.Max(DEF_Addition, 0);

    public void AddHP(int hp) => Change(ref HP, hp, least: 1);

    public void SubHp(int hp, int least) => Change(ref HP, -hp, least);

    public void AddPrincessHP(int hp) => Change(ref PRINCESS_HP, hp, least: 1);

    public void SubPrincessHp(int hp, int least) => Change(ref PRINCESS_HP, -hp, least);

    public void AddPrincessDEF(int def) => Change(ref PRINCESS_DEF, def);

    public void AddExp(int exp) => Change(ref EXP, exp);

    public void SubExp(int exp) => Change(ref EXP, -exp);

    public void AddLevel(int num) => Change(ref LEVEL, num, least: 1);

    public void AddATK(int atk) => Change(ref ATK, atk);

    public void AddDEF(int def) => Change(ref DEF, def);

    public void AddGold(int gold) => Change(ref GOLD, gold);

    public void SubGold(int gold) => Change(ref GOLD, -gold);

    /// <summary>Adds weakness, or with 0 cures it. A poisoned hero cannot be weakened: the answer is then false.</summary>
    public bool SetWEEK(int week) => Afflict(ref WEEK, week, rival: POISON);

    /// <summary>Adds poison, or with 0 cures it. A weakened hero cannot be poisoned: the answer is then false.</summary>
    public bool SetPOISON(int poison) => Afflict(ref POISON, poison, rival: WEEK);

    /// <summary>The hero has lost to a monster: the story takes over, or else the game ends.</summary>
    public void Defeat(Monster monster)
    {
        if (!FlowchartManager.Instance.Show(monster.Object.Name + StoryCue.MonsterWins)) GameManager.Instance.GameOver();
    }

    private int Effective(int value, bool ignoreWeakness) => Math.Max(ignoreWeakness ? value : value - Math.Max(WEEK, 0), 1);

    private string WithWeakness(int value) => WEEK > 0 ? $"{value} - {WEEK}" : $"{value}";

    private bool Afflict(ref int ailment, int amount, int rival)
    {
        if (amount != 0 && rival > 0) return false;
        ailment = amount == 0 ? 0 : ailment + amount;
        Announce();
        GetPlayer()?.RefreshPlayerStatus();
        return true;
    }

    private static void Change(ref int attribute, int amount, int least = 0)
    {
        attribute = Math.Max(attribute + amount, least);
        Announce();
    }

    private static void Announce() => EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
}
