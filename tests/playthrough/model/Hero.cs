/*
 * Keeps the figures that fights, purchases and pickups change, and derives from them what a fight
 * reads. Game passes Figures to a tactic and books the outcome through Grow and Charge, while
 * items come in through Gain. The bag decides more than possession: skills, switching costs and
 * orb effects are looked up in it. Energy is split into whole cells and a remainder, measured
 * against a bar whose length can change.
 */
namespace Orvane.Tests;

/// <summary>The hero, the princess and the bag of the model.</summary>
internal sealed class Hero
{
    public const int MostEnergy = 5;
    public const int FullBar = 40;

    /// <summary>
    /// The part of the next energy cell filled so far, on the scale of Bar.
    /// </summary>
    private int progress;

    public int HP { get; set; } = 900;
    public int ATK { get; set; }
    public int DEF { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Gold { get; set; }
    public int Weakness { get; set; }
    public bool IsPoisoned { get; set; }
    public int PrincessHP { get; set; }
    public int PrincessDEF { get; set; }
    public int Energy { get; private set; }
    public int Bar { get; private set; } = FullBar;
    public int Sword { get; set; }
    public int Shield { get; set; }

    public Dictionary<int, int> Bag { get; } = [];

    /// <summary>
    /// Counts kinds held, not copies: two of the same piece count as one.
    /// </summary>
    public int Pieces => new[] { ItemId.FairySong, ItemId.HolyBlessing, ItemId.MagicSource }.Count(Has);

    /// <summary>What a fight reads, with no skill armed.</summary>
    public HeroFigures Figures => new()
    {
        HP = HP,
        ATK = Math.Max(ATK - Weakness, 1),
        DEF = Math.Max(DEF - Weakness, 1),
        AttackAddition = HeroFigures.AttackAdditionWith(Skills(SkillType.Sword).Count()),
        DefenceAddition = HeroFigures.DefenceAdditionWith(Skills(SkillType.Shield).Count()),
        Level = Level,
        Energy = Energy,
        EnergyProgressMax = Bar,
        IsWeakened = Weakness > 0,
        PrincessHP = PrincessHP,
        PrincessDEF = PrincessDEF,
        SanXiangPieces = Pieces,
        HasSwordCharm = Has(ItemId.SwordCharm),
        HasFireOrb = Has(ItemId.FireOrb),
        HasWoodOrb = Has(ItemId.WoodOrb),
        HasSeaOrb = Has(ItemId.SeaOrb),
    };

    public int Count(int item) => Bag.GetValueOrDefault(item);

    public bool Has(int item) => Count(item) > 0;

    /// <summary>
    /// A skill with no granting item is looked up as item 0, an id that Gain keeps out of the bag.
    /// </summary>
    public IEnumerable<Skill> Skills(SkillType family) =>
        Skill.All.Where(skill => skill.Family == family && Has(skill.GrantedBy ?? 0));

    /// <summary>The life that switching to a sword or shield skill costs.</summary>
    public int SwitchCost(int skill) =>
        skill == Sword || skill == Shield || Has(ItemId.WoodOrb)
            || Has(SkillId.IsSword(skill) ? ItemId.FireOrb : ItemId.SeaOrb) ? 0 : 50;

    public void Give(int item, int count = 1)
    {
        Bag[item] = Count(item) + count;
        // The first sword or shield skill is worn at once and free of charge; later ones wait for
        // Game.Arm.
        var skill = Skill.GrantedByItem(item)?.Id ?? SkillId.None;
        if (SkillId.IsSword(skill) && Sword == SkillId.None) Sword = skill;
        if (SkillId.IsShield(skill) && Shield == SkillId.None) Shield = skill;
    }

    public bool Take(int item, int count = 1)
    {
        // All or nothing: with too few, the bag stays as it was and the answer is false.
        if (Count(item) < count) return false;
        Bag[item] -= count;
        return true;
    }

    public void Gain(Item item)
    {
        Grow(item.LEVEL, item.HP, item.ATK, item.DEF, item.GOLD);
        PrincessDEF += item.PRINCESS_DEF;
        Charge(item.ENERGY, 0);
        Lengthen(item.ENERGY_PROGRESS_MAX);
        // A key bundle never enters the bag itself but becomes one key of each colour.
        int[] given = item.ITEMID == ItemId.KeyBundle ? [ItemId.YellowKey, ItemId.BlueKey, ItemId.RedKey] : [item.ITEMID];
        foreach (var id in given.Where(id => id > 0)) Give(id);
    }

    public void Grow(int level, int hp, int attack, int defence, int gold) =>
        (Level, HP, ATK, DEF, Gold) = (Level + level, HP + hp, ATK + attack, DEF + defence, Gold + gold);

    public void Charge(int cells, int bar)
    {
        Energy += cells;
        // Cells and remainder are joined, changed and split again. With a bar of 40, one cell and
        // 30 progress, adding 25 gives 95: two cells and 15. A loss stops at zero.
        if (bar != 0) (Energy, progress) = Math.DivRem(Math.Max(Energy * Bar + progress + bar, 0), Bar);
        // At five cells the remainder is dropped, so nothing is saved up beyond full energy.
        if (Energy >= MostEnergy) (Energy, progress) = (MostEnergy, 0);
    }

    public void Lengthen(int bar)
    {
        Bar += bar;
        // A shorter bar caps the remainder: 38 becomes 35 when the bar falls from 40 to 35. It
        // turns into a cell only at the next Charge that moves the bar.
        progress = Math.Min(progress, Bar);
    }
}
