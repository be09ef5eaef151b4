/*
 * Works the shield skills around the monster's attack. StrikeHero calls RaiseSpiritVeil before the
 * damage is computed, Parry before it lands and Answer once it has hurt, and a shield pays through
 * Fire in just one of them. PlayRound calls ExpireSpiritVeil and SkipsAttackAfterCrystalShield at
 * most once a round, and their round number and flag rely on that.
 */
using System.Runtime.CompilerServices;

namespace Orvane;

// The shield skills. A shield is raised before the monster attacks, but paid for only when it fires.
public sealed partial class Fight
{
    private const int SpiritVeilRounds = 99999;

    private int spiritVeilEndsInRound;
    private bool crystalShieldWasRaised;

    /// <summary>
    /// Built from the opening figures, so the same amount is added and taken back: defence 120 and
    /// level 5 give 4.
    /// </summary>
    private float SpiritVeilDefence => MathF.Floor(hero.DEF / 50f + hero.Level * 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool SkipsAttackAfterCrystalShield(Skill? raisedShield)
    {
        var skips = crystalShieldWasRaised && shield.Uses > 0;
        // A pause clears the flag, so two never follow each other: a shield that fires in round 1
        // skips round 2, and round 3 is attacked again.
        crystalShieldWasRaised = !skips && raisedShield?.Id == SkillId.CrystalShield;
        if (skips) RoundLog?.CrystalShieldPause();
        return skips;
    }

    private void RaiseSpiritVeil(Skill veil)
    {
        Fire(ref shield, veil);
        spiritVeilEndsInRound = round + SpiritVeilRounds;
        heroDefence += SpiritVeilDefence;
        RoundLog?.SpiritVeilRises(SpiritVeilDefence, heroDefence);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ExpireSpiritVeil()
    {
        // The field starts at 0, which no round matches.
        if (round != spiritVeilEndsInRound) return;
        heroDefence -= SpiritVeilDefence;
        RoundLog?.SpiritVeilFades(SpiritVeilDefence, heroDefence);
    }

    /// <summary>What a shield does before the hit lands.</summary>
    private (float Hit, float Factor) Parry(Skill raised, float hit, float factor)
    {
        // The reflecting shield is not spent on a hit of 0.
        var parries = raised.Id is SkillId.MirrorShield or SkillId.CrystalShield
            || (raised.Id == SkillId.ReflectingShield && hit > 0);
        if (!parries) return (hit, factor);

        Fire(ref shield, raised);
        RoundLog?.ShieldParries(raised);
        if (raised.Id == SkillId.CrystalShield && monster.ComboTimes >= 2)
        {
            // A combo of 3 that totals 30 drops to 10.
            hit /= monster.ComboTimes;
            RoundLog?.ComboBroken();
        }

        return (hit, factor / raised.Power);
    }

    /// <summary>What a shield does after a hit has hurt.</summary>
    private void Answer(Skill raised, float hit)
    {
        if (raised.Id == SkillId.ReflectingShield)
        {
            // Attack 100 and a hit of 26 reflect 23.
            var reflection = RoundAmount(heroAttack * 0.1f + hit / 2.6f * 1.3f);
            monsterHp -= reflection;
            RoundLog?.Reflected(reflection, monsterHp);
        }
        else if (raised.Id == SkillId.SageWard)
        {
            Fire(ref shield, raised);
            var heal = hit * 1.5f;
            princessHp += heal;
            princessHeal += heal;
            wardedDamage += hit;
            RoundLog?.SageWardHeals(heal, princessHp);
        }
    }
}
