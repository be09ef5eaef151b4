namespace Orvane;

/// <summary>The attributes of the hero and the princess. Every change is clamped and announced.</summary>
public sealed class PlayerManager : SceneSingleton<PlayerManager>
{
    /// <summary>The attributes without which a save is damaged. The others came later, and default to 0.</summary>
    internal static readonly string[] RequiredAttributes =
    [
        nameof(HP), nameof(ATK), nameof(DEF), nameof(LEVEL), nameof(EXP), nameof(GOLD),
        nameof(ENERGY), nameof(ENERGY_PROGRESS), nameof(ENERGY_PROGRESS_MAX),
    ];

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

    public Player? GetPlayer() => MapManager.Instance.curMap?.Find<Player>("Player");

    public TeamMate? GetPrincess() => MapManager.Instance.curMap?.Find<TeamMate>("Princess");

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

    public void SubEnergy(int energy_used) => Change(ref ENERGY, -energy_used);

    public void AddEnergy(int energy_add)
    {
        ENERGY = Math.Max(ENERGY + energy_add, 0);
        CapEnergy();
        Announce();
    }

    public void AddEnergyProgress(int energy_progress_add)
    {
        if (ENERGY >= ENERGY_MAX) return;
        ENERGY_PROGRESS += energy_progress_add;
        if (ENERGY_PROGRESS >= ENERGY_PROGRESS_MAX)
        {
            ENERGY += CellsIn(ENERGY_PROGRESS);
            ENERGY_PROGRESS %= ENERGY_PROGRESS_MAX;
        }

        CapEnergy();
        Announce();
    }

    /// <summary>Takes progress off the bar, breaking whole cells where the bar does not suffice.</summary>
    public void SubEnergyProgress(int energy_progress_sub)
    {
        ENERGY -= CellsIn(energy_progress_sub);
        ENERGY_PROGRESS -= energy_progress_sub % ENERGY_PROGRESS_MAX;
        if (ENERGY_PROGRESS < 0)
        {
            ENERGY--;
            ENERGY_PROGRESS = Math.Max(ENERGY_PROGRESS + ENERGY_PROGRESS_MAX, 0);
        }

        if (ENERGY < 0) ENERGY = ENERGY_PROGRESS = 0;
        Announce();
    }

    public void AddEnergyProgressMax(int energy_progress_max_add)
    {
        ENERGY_PROGRESS_MAX += energy_progress_max_add;
        if (ENERGY_PROGRESS >= ENERGY_PROGRESS_MAX)
        {
            ENERGY_PROGRESS = ENERGY_PROGRESS_MAX;
            CapEnergy();
        }

        Announce();
    }

    /// <summary>Adds weakness, or with 0 cures it. A poisoned hero cannot be weakened: the answer is then false.</summary>
    public bool SetWEEK(int week) => Afflict(ref WEEK, week, rival: POISON);

    /// <summary>Adds poison, or with 0 cures it. A weakened hero cannot be poisoned: the answer is then false.</summary>
    public bool SetPOISON(int poison) => Afflict(ref POISON, poison, rival: WEEK);

    /// <summary>The hero has lost to a monster: the story takes over, or else the game ends.</summary>
    public void Defeat(Monster monster)
    {
        if (!FlowchartManager.Instance.Show(monster.Object.Name + "_WIN", null, null)) GameManager.Instance.GameOver();
    }

    /// <summary>The attributes by name, as a save holds them.</summary>
    public Dictionary<string, int> GetAttr() => new()
    {
        [nameof(HP)] = HP,
        [nameof(ATK)] = ATK,
        [nameof(DEF)] = DEF,
        [nameof(LEVEL)] = LEVEL,
        [nameof(EXP)] = EXP,
        [nameof(GOLD)] = GOLD,
        [nameof(WEEK)] = WEEK,
        [nameof(POISON)] = POISON,
        [nameof(ENERGY)] = ENERGY,
        [nameof(ENERGY_PROGRESS)] = ENERGY_PROGRESS,
        [nameof(ENERGY_PROGRESS_MAX)] = ENERGY_PROGRESS_MAX,
        [nameof(PRINCESS_HP)] = PRINCESS_HP,
        [nameof(PRINCESS_DEF)] = PRINCESS_DEF,
    };

    private void SetAttr(Dictionary<string, int> saved)
    {
        HP = saved[nameof(HP)];
        ATK = saved[nameof(ATK)];
        DEF = saved[nameof(DEF)];
        LEVEL = saved[nameof(LEVEL)];
        EXP = saved[nameof(EXP)];
        GOLD = saved[nameof(GOLD)];
        ENERGY = saved[nameof(ENERGY)];
        ENERGY_PROGRESS = saved[nameof(ENERGY_PROGRESS)];
        ENERGY_PROGRESS_MAX = saved[nameof(ENERGY_PROGRESS_MAX)];
        WEEK = saved.GetValueOrDefault(nameof(WEEK));
        POISON = saved.GetValueOrDefault(nameof(POISON));
        PRINCESS_HP = saved.GetValueOrDefault(nameof(PRINCESS_HP));
        PRINCESS_DEF = saved.GetValueOrDefault(nameof(PRINCESS_DEF));
    }

    private int Effective(int value, bool ignoreWeakness) => Math.Max(ignoreWeakness ? value : value - Math.Max(WEEK, 0), 1);

    private string WithWeakness(int value) => WEEK > 0 ? $"{value} - {WEEK}" : $"{value}";

    private int CellsIn(int progress) => (int)MathF.Floor((float)progress / ENERGY_PROGRESS_MAX);

    private void CapEnergy()
    {
        if (ENERGY >= ENERGY_MAX) (ENERGY, ENERGY_PROGRESS) = (ENERGY_MAX, 0);
    }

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
