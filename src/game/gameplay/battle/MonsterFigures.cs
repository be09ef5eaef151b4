namespace Orvane;

/// <summary>Everything that a fight reads of a monster. A numeric trait counts from 1 up.</summary>
public sealed record MonsterFigures
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int HP { get; init; }
    public int ATK { get; init; }
    public int DEF { get; init; }

    /// <summary>Ignores the hero's defence.</summary>
    public bool Magic { get; init; }

    /// <summary>Triples an attack that exceeds the hero's defence; its wounds charge no energy.</summary>
    public bool DarkMagic { get; init; }

    /// <summary>Strikes the princess through her magic defence, then the hero, ignoring his defence.</summary>
    public bool MagicAll { get; init; }

    /// <summary>Strikes the princess instead of the hero, ignoring her magic defence.</summary>
    public bool Sniping { get; init; }

    /// <summary>Makes the hero strike himself, doubled.</summary>
    public bool Hypnosis { get; init; }

    public int ComboTimes { get; init; }

    /// <summary>The percentage added to its damage.</summary>
    public int CritRate { get; init; }

    public int ExtraDamage { get; init; }

    /// <summary>The rounds after which the hero tires and loses.</summary>
    public int TiredRate { get; init; }

    /// <summary>The percentage of each hit that it regains, from round 7 on.</summary>
    public int SuckBlood { get; init; }

    /// <summary>The full energy bars that each attack drains.</summary>
    public int SuckEnergy { get; init; }

    /// <summary>What its attack and defence gain with each attack on a hero who is not weakened.</summary>
    public int DeepPoison { get; init; }

    public int DebuffATK { get; init; }
    public int DebuffDEF { get; init; }
    public string DebuffSkillName { get; init; } = "";

    /// <summary>The fixed cost of a three-phase monster, which is not fought in rounds.</summary>
    public int SanXiang { get; init; }

    public bool AttacksPrincess => Sniping || MagicAll;

    public bool AttacksHero => !Sniping || MagicAll;
}
