namespace Orvane;

// Bringing the scene's figures to a fight.
public sealed partial class BattleManager
{
    /// <summary>Computes the fight against a monster as it would go now. Nothing in the game changes.</summary>
    /// <param name="trueCost">Computes the cost even of a fight that the hero or the princess would not survive.</param>
    /// <param name="needBattleProcess">Builds the battle log.</param>
    public BattleResultStruct SimpleMonsterCost(Monster _monster, bool trueCost = false, bool needBattleProcess = false)
    {
        player = PlayerManager.Instance.GetPlayer();
        if (player is null) return new BattleResultStruct();

        var log = needBattleProcess || debug ? new BattleLog(debug) : null;
        var result = Fight.Play(ReadHero(), _monster.Figures, trueCost, log);
        var wasCutShort = result.failed_result != BattleFailure.None && !trueCost && _monster.SanXiang < 1;
        if (debug && !wasCutShort) Log.Warning(result.battle_process);
        return result;
    }

    private static HeroFigures ReadHero()
    {
        var (hero, bag, skills) = (PlayerManager.Instance, BagManager.Instance, SkillManager.Instance);
        var statuses = skills.GetAllSkillsSelectedStatus();
        return new HeroFigures
        {
            HP = hero.HP,
            ATK = hero.GetATK(),
            DEF = hero.GetDEF(),
            AttackAddition = hero.GetATK_Addition(),
            DefenceAddition = hero.GetDEF_Addition(),
            Level = hero.LEVEL,
            Energy = hero.ENERGY,
            EnergyProgressMax = hero.ENERGY_PROGRESS_MAX,
            IsWeakened = hero.WEEK > 0,
            PrincessHP = hero.PRINCESS_HP,
            PrincessDEF = hero.PRINCESS_DEF,
            Crit = statuses[SkillId.Crit],
            Sword = new SkillChoice(skills.SwordSkillSelectedId, statuses.GetValueOrDefault(skills.SwordSkillSelectedId)),
            Shield = new SkillChoice(skills.ShieldSkillSelectedId, statuses.GetValueOrDefault(skills.ShieldSkillSelectedId)),
            SanXiangPieces = bag.SanXiangZhiLiNum(),
            HasSwordCharm = bag.HasItem(ItemId.SwordCharm),
            HasFireOrb = bag.HasItem(ItemId.FireOrb),
            HasWoodOrb = bag.HasItem(ItemId.WoodOrb),
            HasSeaOrb = bag.HasItem(ItemId.SeaOrb),
        };
    }
}
