namespace Orvane;

/// <summary>One fight, played out on copies of both sides' figures. It changes nothing in the game.</summary>
/// <remarks>
/// Players plan by these numbers to the hit point: keep every step in single precision and in its order.
/// The small steps of a round are marked for inlining. A call spills the round's floats to the stack, and the log's
/// calls use up the compiler's budget before it would inline them by itself; they made up a third of a fight's time.
/// </remarks>
public sealed partial class Fight
{
    private const int LoggedRounds = 20;
    private const int RoundsPerHitPoint = 10;

    // What a loss total becomes when the fight is given up, so that the cost reads as "not computed".
    private const float NoTotal = -1;

    private readonly HeroFigures hero;
    private readonly MonsterFigures monster;
    private readonly BattleLog? log;
    private readonly BattleResultStruct result = new();

    private float heroHp, heroAttack, heroDefence, princessHp;
    private float monsterHp, monsterAttack, monsterDefence;
    private float heroLoss, heroHeal, princessLoss, princessHeal, wardedDamage, drainedProgress;
    private float baseDamage;
    private bool piercesOnlyByAddition;
    private ArmedSkill crit, sword, shield;
    private int round;

    private Fight(HeroFigures hero, MonsterFigures monster, BattleLog? log)
    {
        (this.hero, this.monster, this.log) = (hero, monster, log);
        (heroHp, heroAttack, heroDefence, princessHp) = (hero.HP, hero.ATK, hero.DEF, hero.PrincessHP);
        (monsterHp, monsterAttack, monsterDefence) = (monster.HP, monster.ATK, monster.DEF);
        crit = new ArmedSkill(SkillId.Crit, hero.Crit);
        sword = new ArmedSkill(hero.Sword.Id, hero.Sword.Status);
        shield = new ArmedSkill(hero.Shield.Id, hero.Shield.Status);
    }

    private int Energy => hero.Energy - result.energy_used;

    private bool HasFailed => result.failed_result != BattleFailure.None;

    private BattleLog? RoundLog => round <= LoggedRounds ? log : null;

    /// <summary>Computes a whole fight.</summary>
    /// <param name="trueCost">Computes the cost even of a fight that the hero or the princess would not survive.</param>
    public static BattleResultStruct Play(HeroFigures hero, MonsterFigures monster, bool trueCost = false, BattleLog? log = null)
    {
        var fight = new Fight(hero, monster, log);
        fight.Open();
        if (monster.SanXiang >= 1)
        {
            fight.SettleByThreePhases();
        }
        else
        {
            fight.PlayRounds();
            fight.Settle(trueCost);
        }

        fight.CountSkillUses();
        fight.result.battle_process = log?.ToString() ?? "";
        return fight.result;
    }

    private void Open()
    {
        log?.Header(hero, monster);
        if (monster.DarkMagic && monsterAttack > heroDefence)
        {
            monsterAttack *= 3;
            log?.DarkMagic(monsterAttack);
        }

        baseDamage = HeroDamage();
        piercesOnlyByAddition = baseDamage > 0 && heroAttack <= monsterDefence;
    }

    private void PlayRounds()
    {
        var roundLimit = (int)MathF.Ceiling((float)monster.HP * RoundsPerHitPoint);
        result.turn = 1;
        while (round < roundLimit)
        {
            // A reflection ended the last round by killing the monster.
            if (monsterHp <= 0)
            {
                result.turn = round;
                return;
            }

            round++;
            if (!PlayRound()) return;
            result.turn = round + 1;
        }

        if (monsterHp > 0) GiveUp(BattleFailure.Unbeatable);
    }

    /// <returns>Whether the fight goes on.</returns>
    private bool PlayRound()
    {
        if (round == 1 && SeaOrbApplies) log?.SeaOrb();
        if (monster.TiredRate >= 1 && round > monster.TiredRate)
        {
            RoundLog?.Fatigue(monster.TiredRate);
            GiveUp(BattleFailure.Unbeatable);
            return false;
        }

        RoundLog?.Round(round);
        ExpireSpiritVeil();
        RoundLog?.HeroAttacks();
        var stroke = ChooseSword();
        var raisedShield = shield.ReadyWith(Energy);
        var dealt = StrikeMonster(stroke, raisedShield);
        if (HasFailed || monsterHp <= 0) return false;

        SufferShieldMaster(dealt);
        if (!SkipsAttackAfterCrystalShield(raisedShield)) MonsterAttacks(raisedShield, dealt);
        return !HasFailed;
    }

    private void Fire(ref ArmedSkill armed, Skill skill)
    {
        armed.Uses++;
        result.energy_used += skill.Energy;
    }

    private void GiveUp(int failure)
    {
        result.failed_result = failure;
        heroLoss = NoTotal;
    }

    private static float RoundAmount(float amount) => Utils.RoundFloat(amount, 2);

    private static float RoundFactor(float factor) => factor == 1 ? 1 : Utils.RoundFloat(factor, 3);
}
