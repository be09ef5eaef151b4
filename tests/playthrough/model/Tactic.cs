/*
 * Lists the skill settings open to a hero and plays a fight under one of them without changing
 * him. Careful tries each setting from OpenTo and keeps the best; Game.Arm then pays for it, and
 * Game.Battle calls Try again for the outcome that counts.
 */
using static Orvane.SkillSelectedStatus;

namespace Orvane.Tests;

/// <summary>The skills armed for one fight.</summary>
internal readonly record struct Tactic(
    SkillSelectedStatus Crit = UnSelected, SkillChoice Sword = default, SkillChoice Shield = default)
{
    /// <summary>Every way that the toggles can be set: any skills once each, or a single one in every round.</summary>
    public static IEnumerable<Tactic> OpenTo(Hero hero)
    {
        if (hero.Energy == 0 || !hero.Has(ItemId.CritSkill)) return [default];
        var swords = Usable(hero, SkillType.Sword);
        var shields = Usable(hero, SkillType.Shield);
        // With two swords and one shield, the first part gives 3 x 2 x 2 = 12 settings, bare hands
        // included. Crit in every round adds one, and each skill not excluded below adds one more,
        // so up to 16.
        return
        [
            .. from sword in Once(swords)
               from shield in Once(shields)
               from crit in new[] { UnSelected, Selected1 }
               select new Tactic(crit, sword, shield),
            new Tactic(Selected2),
            .. swords.Where(id => id != SkillId.Emperor).Select(id => new Tactic(Sword: new(id, Selected2))),
            .. shields.Where(id => id != SkillId.SpiritVeil).Select(id => new Tactic(Shield: new(id, Selected2))),
        ];
    }

    public IEnumerable<SkillChoice> Choices => new[] { Sword, Shield }.Where(choice => choice.Status != UnSelected);

    public BattleResultStruct Try(HeroFigures hero, Piece monster, bool trueCost = false) =>
        Fight.Play(hero with { Crit = Crit, Sword = Sword, Shield = Shield }, monster.Against(hero), trueCost);

    /// <summary>
    /// A skill already worn stays usable even when the hero is below its level.
    /// </summary>
    private static int[] Usable(Hero hero, SkillType family) =>
    [
        .. hero.Skills(family).Where(skill => skill.NeedLevel <= hero.Level || skill.Id == hero.Sword || skill.Id == hero.Shield)
            .Select(skill => skill.Id),
    ];

    private static IEnumerable<SkillChoice> Once(int[] skills) =>
        [default, .. skills.Select(id => new SkillChoice(id, Selected1))];
}
