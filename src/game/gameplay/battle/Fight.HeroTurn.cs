/*
 * Plays the hero's stroke of a round: ChooseSword picks a skill and pays for it, then
 * StrikeMonster turns it into damage and applies its after-effects. PlayRound has to choose the
 * sword first, because paying for it lowers the energy that the shield is then tested against. The
 * damage returned feeds SufferShieldMaster and the monster's life steal.
 */
using System.Runtime.CompilerServices;

namespace Orvane;

// The hero's half of a round.
public sealed partial class Fight
{
    // The reflecting shield may win a fight that the sword cannot, and gets this many rounds to do so.
    private const int RoundsWithoutDamage = 5;

    private static readonly (int SkillId, float Power) PlainStroke = (SkillId.None, 1);

    private (int SkillId, float Power) ChooseSword()
    {
        if (Energy <= 0) return PlainStroke;

        var skill = sword.ReadyWith(Energy);
        // A critical strike steps in when the sword has nothing ready or only Emperor; any other
        // ready sword skill goes first.
        if (skill is null or { Id: SkillId.Emperor } && crit.ReadyWith(Energy) is { } critical) return Swing(ref crit, critical);

        switch (skill?.Id)
        {
            case null:
                return PlainStroke;
            // The failed attempt counts as a use but costs no energy, since Fire is not called.
            case SkillId.MortalBone when baseDamage < hero.Level:
                sword.Uses++;
                RoundLog?.MortalBoneFails(baseDamage);
                return PlainStroke;
            // Crimson leaves a dying monster at 1, so repeating it would not end the fight; a
            // plain stroke has to.
            case SkillId.Crimson when monsterHp <= 1 && sword.Uses > 0:
                RoundLog?.CrimsonGivesUp();
                return PlainStroke;
            default:
                return Swing(ref sword, skill);
        }
    }

    private (int SkillId, float Power) Swing(ref ArmedSkill armed, Skill skill)
    {
        Fire(ref armed, skill);
        RoundLog?.SwordFires(skill);
        return (skill.Id, skill.Power);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float HeroDamage()
    {
        var damage = heroAttack - monsterDefence;
        if (damage > 0) return damage;
        // With an addition of 10, attack 20 still deals 1 to defence 30, but 0 to defence 31.
        return heroAttack + hero.AttackAddition >= monsterDefence ? 1 : 0;
    }

    /// <returns>The damage dealt.</returns>
    private float StrikeMonster((int SkillId, float Power) stroke, Skill? raisedShield)
    {
        if (monster.Id == MonsterId.ShieldMaster)
        {
            stroke.Power *= 0.7f;
            RoundLog?.ShieldMasterGuards();
        }

        var damage = HeroDamage() * stroke.Power;
        if (damage <= 0 && !CountsOnReflection(raisedShield))
        {
            RoundLog?.NoDamage();
            GiveUp(BattleFailure.Unbeatable);
            // GiveUp voids only the hero's total.
            princessLoss = NoTotal;
            return 0;
        }

        // Once Emperor has fired, a stroke of any other kind deals exactly 1, whatever its power.
        if (stroke.SkillId != SkillId.Emperor && sword.HasFired(SkillId.Emperor)) damage = 1;

        var hpBefore = monsterHp;
        Wound(damage, stroke.SkillId);
        // The heal counts the hit points really lost: a stroke of 50 on a monster with 10 takes 9
        // and heals 2.7.
        if (stroke.SkillId == SkillId.Crimson) DrinkWound(hpBefore - monsterHp);
        if (stroke.SkillId == SkillId.MortalBone) TradeDefenceForAttack();
        return damage;
    }

    private bool CountsOnReflection(Skill? raisedShield) =>
        round <= RoundsWithoutDamage
        && (raisedShield?.Id == SkillId.ReflectingShield || shield.HasFired(SkillId.ReflectingShield));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Wound(float damage, int skillId)
    {
        monsterHp -= damage;
        if (monsterHp <= 0)
        {
            var spares = skillId is SkillId.Crimson or SkillId.Emperor;
            monsterHp = spares ? 1 : 0;
            if (spares) RoundLog?.MonsterSpared(sword.Row!);
            if (skillId == SkillId.Emperor) result.huangzhe_remain_1_hp = true;
        }

        RoundLog?.MonsterHit(damage, monsterHp);
    }

    private void DrinkWound(float wound)
    {
        // Sparing lifts a monster at 0.5 to 1, which makes the wound negative.
        if (wound <= 0) return;
        var heal = wound * 0.3f;
        heroHp += heal;
        heroHeal += heal;
        RoundLog?.CrimsonHeals(wound, heal, heroHp);
    }

    private void TradeDefenceForAttack()
    {
        // Level 5 gives 8 attack from the next stroke on, and takes 5 defence before the monster
        // answers.
        var gain = MathF.Ceiling(hero.Level * 1.5f);
        heroAttack += gain;
        heroDefence -= hero.Level;
        RoundLog?.MortalBoneTrades(heroAttack, gain, heroDefence, hero.Level);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void SufferShieldMaster(float dealt)
    {
        if (monster.Id != MonsterId.ShieldMaster || dealt <= 0) return;
        var reflection = RoundAmount(dealt * 0.2f * 2);
        heroHp -= reflection;
        heroLoss += reflection;
        RoundLog?.ShieldMasterReflects(reflection, heroHp);
    }
}
