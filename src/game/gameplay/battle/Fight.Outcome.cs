/*
 * Turns the totals of a fight into its result. Play calls either SettleByThreePhases, which
 * charges a fixed cost without any rounds, or Settle once the rounds are over, and in both cases
 * CountSkillUses after that. Settle has to store the costs before it calls EnergyProgress, which
 * reads princess_cost from the result.
 */
namespace Orvane;

// Turning the totals into the result.
public sealed partial class Fight
{
    private const int AllPieces = 3;

    private void SettleByThreePhases()
    {
        result.princess_cost = 0;
        if (hero.SanXiangPieces < AllPieces)
        {
            result.failed_result = BattleFailure.Unbeatable;
            log?.ThreePhasesMissing();
        }
        else if (hero.HasSwordCharm)
        {
            result.cost = 0;
            log?.ThreePhasesWithCharm();
        }
        else
        {
            result.cost = monster.SanXiang;
            // A hero whose hit points equal the cost loses too.
            if (heroHp - monster.SanXiang <= 0) result.failed_result = BattleFailure.HeroLoses;
            log?.ThreePhasesCost(monster.SanXiang);
        }
    }

    private void Settle(bool trueCost)
    {
        if (round > LoggedRounds) log?.RoundsSkipped(result.turn);
        result.battle_type = monster.MagicAll || monster.Id == MonsterId.Archmage ? BattleType.Both
            : monster.Sniping ? BattleType.Princess
            : BattleType.Hero;

        if (!trueCost)
        {
            // Less than 1 hit point counts as dead, and the princess's death overrides the hero's.
            // A failure here leaves the costs unset.
            if (result.battle_type != BattleType.Princess && heroHp < 1) result.failed_result = BattleFailure.HeroLoses;
            if (result.battle_type != BattleType.Hero && princessHp < 1) result.failed_result = BattleFailure.PrincessDies;
            if (HasFailed) return;
        }

        result.cost = (int)MathF.Ceiling(heroLoss);
        result.princess_cost = (int)MathF.Ceiling(princessLoss);
        result.recover = (int)MathF.Ceiling(heroHeal);
        result.princess_recover = (int)MathF.Ceiling(princessHeal);
        log?.End();
        if (!HasFailed) result.energy_progress_add = (int)Math.Round((double)EnergyProgress(), MidpointRounding.ToEven);
        log?.Summary(result, sword.HasFired(SkillId.FlowingStone), drainedProgress);
    }

    private float EnergyProgress()
    {
        // Uses the opening figures: defence 50, attack 100 and 4 turns give 20.
        var progress = piercesOnlyByAddition ? 0 : monster.DEF * 10f / hero.ATK * result.turn;
        // Damage that the sage ward answered earns nothing.
        if (!monster.DarkMagic) progress += MathF.Max(heroLoss - wardedDamage, 0) * 0.1f;
        if (sword.HasFired(SkillId.FlowingStone)) progress *= 2;
        if (monster.Id == MonsterId.SwordMaster)
        {
            progress *= 0.5f;
            log?.SwordMasterSlowsEnergy();
        }

        // Added after the doubling and halving, so a princess_cost of 30 is worth 10 in any case.
        if (hero.HasWoodOrb && result.princess_cost >= 1) progress += result.princess_cost / 3f;
        return drainedProgress > 0 ? progress - drainedProgress : progress;
    }

    private void CountSkillUses()
    {
        result.skillUsedTimes.EnsureCapacity(Skill.All.Count);
        foreach (var skill in Skill.All)
        {
            // Each skill gets an entry, even with 0 uses.
            result.skillUsedTimes[skill.Id] = crit.UsesOf(skill.Id) + sword.UsesOf(skill.Id) + shield.UsesOf(skill.Id);
        }
    }
}
