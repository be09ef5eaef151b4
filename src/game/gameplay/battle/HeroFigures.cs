namespace Orvane;

/// <summary>What a fight reads of the hero, the princess and the bag. The defaults are those of an empty bag.</summary>
public sealed record HeroFigures
{
    public int HP { get; init; }

    /// <summary>The attack after weakness, at least 1.</summary>
    public int ATK { get; init; } = 1;

    /// <summary>The defence after weakness, at least 1.</summary>
    public int DEF { get; init; } = 1;

    /// <summary>How far the attack may fall short of a monster's defence and still deal 1.</summary>
    public int AttackAddition { get; init; } = AttackAdditionWith(0);

    /// <summary>How far a monster's attack may fall short of the defence and still deal 1.</summary>
    public int DefenceAddition { get; init; } = DefenceAdditionWith(0);

    public int Level { get; init; } = 1;
    public int Energy { get; init; }
    public int EnergyProgressMax { get; init; } = 40;
    public bool IsWeakened { get; init; }

    public int PrincessHP { get; init; }
    public int PrincessDEF { get; init; }

    public SkillSelectedStatus Crit { get; init; }
    public SkillChoice Sword { get; init; }
    public SkillChoice Shield { get; init; }

    /// <summary>How many of the three pieces of the three-phase power are held.</summary>
    public int SanXiangPieces { get; init; }

    public bool HasSwordCharm { get; init; }
    public bool HasFireOrb { get; init; }
    public bool HasWoodOrb { get; init; }
    public bool HasSeaOrb { get; init; }

    public static int AttackAdditionWith(int swordSkills) => 10 + 6 * swordSkills;

    public static int DefenceAdditionWith(int shieldSkills) => 40 - 6 * shieldSkills;
}
