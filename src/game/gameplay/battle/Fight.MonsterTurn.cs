/*
 * Plays the monster's attack: MonsterAttacks builds one damage factor, strikes the princess, then
 * the hero, and lets the fire orb burn last. StrikeHero keeps a fixed order: veil, damage, parry,
 * rounding, wound, life steal, the shield's answer, and last the traits that weaken the hero or
 * strengthen the monster, which thus tell only from the next round on. Life steal can give the
 * fight up, so HasFailed is tested after each strike.
 */
using System.Runtime.CompilerServices;

namespace Orvane;

// The monster's half of a round.
public sealed partial class Fight
{
    private const int FirstLifeStealRound = 7;

    /// <summary>
    /// The princess's wound of this round, reset on each attack because the fire orb reads it
    /// afterwards.
    /// </summary>
    private float princessHit;

    private bool SeaOrbApplies => hero.HasSeaOrb && monster.AttacksPrincess;

    private void MonsterAttacks(Skill? raisedShield, float dealt)
    {
        RoundLog?.MonsterAttacks(monster);
        princessHit = 0;
        var factor = MonsterFactor();
        if (monster.AttacksPrincess)
        {
            // Rounded early for the princess; a monster that strikes only the hero keeps full
            // precision until the shield has divided the factor.
            factor = RoundFactor(factor);
            StrikePrincess(factor, dealt);
        }

        if (!HasFailed && monster.AttacksHero) StrikeHero(factor, raisedShield, dealt);
        if (!HasFailed && hero.HasFireOrb && princessHit > 0) BurnWithFireOrb();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float MonsterFactor()
    {
        var factor = SeaOrbApplies ? 0.7f : 1;
        // Three uses leave about 0.1 of the damage, and from the fourth on nothing is left.
        if (sword.HasFired(SkillId.SkySpirit)) factor *= MathF.Max(1 - 0.3f * sword.Uses, 0);
        if (monster.CritRate >= 1) factor = factor * (monster.CritRate + 100) / 100;
        return factor;
    }

    private void StrikePrincess(float factor, float dealt)
    {
        var attack = monster.Sniping ? monsterAttack : monsterAttack - hero.PrincessDEF;
        // Even when her defence exceeds the attack, the princess loses at least 1.
        HurtPrincess(RoundAmount(MathF.Max(attack * factor, 1)));
        RoundLog?.PrincessHit(princessHit, princessHp, factor);
        StealLife(princessHit, dealt, fromPrincess: true);
    }

    private void HurtPrincess(float hit)
    {
        princessHit = hit;
        princessHp -= hit;
        princessLoss += hit;
    }

    private void StrikeHero(float factor, Skill? raisedShield, float dealt)
    {
        if (raisedShield?.Id == SkillId.SpiritVeil) RaiseSpiritVeil(raisedShield);
        if (monster.Hypnosis)
        {
            // The field itself is overwritten, so each hit follows the hero's attack as earlier
            // debuffs have left it.
            monsterAttack = heroAttack;
            factor *= 2;
        }

        var hit = MonsterDamage();
        if (raisedShield is not null) (hit, factor) = Parry(raisedShield, hit, factor);
        factor = RoundFactor(factor);
        hit = RoundAmount(hit * factor);
        if (monster.Id == MonsterId.Archmage) hit = Overload(hit);
        // Added after the defence and the overload, so only the factor scales it.
        if (monster.ExtraDamage >= 1) hit += RoundAmount(factor * monster.ExtraDamage);

        heroHp -= hit;
        heroLoss += hit;
        RoundLog?.HeroHit(hit, heroHp, monster.ExtraDamage, factor);
        if (monster.Id == MonsterId.Archmage && princessHit > 0) RoundLog?.PrincessHit(princessHit, princessHp, 1);

        StealLife(hit, dealt, fromPrincess: false);
        if (HasFailed) return;
        if (raisedShield is not null && hit > 0) Answer(raisedShield, hit);
        Debuff();
        FeedPoison();
        DrainEnergy();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float MonsterDamage()
    {
        var damage = monster.Magic || monster.MagicAll ? monsterAttack : monsterAttack - heroDefence;
        // With an addition of 40, attack 50 still deals 1 to defence 80, and a combo of 3 makes
        // that 3.
        if (damage <= 0) damage = monsterAttack + hero.DefenceAddition >= heroDefence ? 1 : 0;
        return monster.ComboTimes >= 2 ? damage * monster.ComboTimes : damage;
    }

    /// <returns>The hero's share of a hit that bounces between him and the princess.</returns>
    private float Overload(float hit)
    {
        // A hit of 100 costs the princess 120 and the hero 180. It replaces princessHit, so the
        // fire orb burns by the overload.
        HurtPrincess(hit * 1.2f);
        RoundLog?.Overload();
        return hit * 1.8f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void StealLife(float hit, float dealt, bool fromPrincess)
    {
        if (monster.SuckBlood < 1 || hit <= 0 || round < FirstLifeStealRound) return;
        var stolen = hit * monster.SuckBlood / 100;
        monsterHp += stolen;
        RoundLog?.LifeStolen(monster, fromPrincess, stolen, monsterHp);
        // A monster that regains all that the stroke dealt is not worn down: with 40 dealt,
        // stealing 40 ends the fight and 39 does not.
        if (stolen < dealt) return;

        RoundLog?.OutHealed();
        GiveUp(BattleFailure.HeroLoses);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Debuff()
    {
        if (monster.DebuffATK < 1 && monster.DebuffDEF < 1) return;
        heroAttack = MathF.Max(heroAttack - Math.Max(monster.DebuffATK, 0), 0);
        heroDefence = MathF.Max(heroDefence - Math.Max(monster.DebuffDEF, 0), 0);
        RoundLog?.Debuff(monster);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FeedPoison()
    {
        if (monster.DeepPoison < 1 || hero.IsWeakened) return;
        monsterAttack += monster.DeepPoison;
        monsterDefence += monster.DeepPoison;
        RoundLog?.DeepPoison(monster.DeepPoison, monsterAttack, monsterDefence);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void DrainEnergy()
    {
        if (monster.SuckEnergy < 1) return;
        var drained = hero.EnergyProgressMax * monster.SuckEnergy;
        // Collected for EnergyProgress; the energy that pays for skills in this fight is
        // untouched.
        drainedProgress += drained;
        RoundLog?.EnergyDrained(drained);
    }

    private void BurnWithFireOrb()
    {
        var burn = RoundAmount(princessHit / 2);
        // PlayRounds notices a deadly burn before it starts the next round.
        monsterHp -= burn;
        RoundLog?.FireOrb(burn, monsterHp);
    }
}
