/*
 * Settles what follows a monster's defeat. Defeat takes the computed BattleResultStruct through
 * ailments, reward and save record, then lets the traits put new entities on the floor, and keeps
 * the monster's removal and the OnMonsterDie event for the end. What is left on its own cell takes
 * its id from FirstParam, or is lava or ice; FreeTilesAround supplies the neighbouring cells for
 * the wider spread. A death story can end Defeat before the removal.
 */
namespace Orvane;

// What a beaten monster gives, and what it leaves behind.
public sealed partial class Monster
{
    /// <summary>
    /// Straight neighbours come first, then the diagonals. The monster's own cell is not among the
    /// steps, so the generators below fill it separately.
    /// </summary>
    private static readonly Cell[] Around =
        [new(-1, 0), new(1, 0), new(0, 1), new(0, -1), new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    public void Defeat(BattleResultStruct battleResult, bool hasAward)
    {
        Afflict(battleResult);
        Reward(battleResult, hasAward);
        if (monsterId == MonsterId.MagicIceBearer) YieldMagicIce(battleResult);
        if (ADD_TO_DIE_LIST != "") SaveManager.Instance.AddDieMonster(ADD_TO_DIE_LIST);

        // These run before the death scene gets its say, so the leftovers appear even when that
        // scene keeps the monster on the floor.
        if (Reborn) RebornAfterDie();
        if (DropItem) DropItemAfterDie();
        if (LavaDieTiles >= 1) GenerateLavaAfterDie();
        if (IceBlockDieTiles >= 1) GenerateIceBlockAfterDie();

        Utils.FlowchartIntergerAdd(null, StoryKey.KillMonsterNum, 1);
        if (MonsterId.IsSilver(monsterId)) Utils.FlowchartIntergerAdd(null, StoryKey.KillSilverMonsterNum, 1);

        // A death scene decides for itself what becomes of the monster.
        if (ShowStory(StoryCue.MonsterDies, null)) return;
        MapManager.Instance.RemoveEntity(Object);
        ShowStory(StoryCue.AfterDeath, null);
        EventManager.Instance.TriggerEvent(GameEvent.OnMonsterDie, this, battleResult);
    }

    public void RebornAfterDie() => LeaveFirstParam(EntityKind.Monster);

    public void DropItemAfterDie() => LeaveFirstParam(EntityKind.Item);

    public void GenerateLavaAfterDie()
    {
        MapManager.Instance.NewEntity(EntityKind.Lava, "", Object.Position);
        if (LavaDieTiles < 2) return;
        foreach (var tile in FreeTilesAround())
        {
            Log.Info($"{tile.index}");
            MapManager.Instance.NewEntity(EntityKind.Lava, "", tile.WorldPosition);
        }
    }

    public void GenerateIceBlockAfterDie()
    {
        MapManager.Instance.NewEntity(EntityKind.Door, Door.IceBlockId, Object.Position);
        if (IceBlockDieTiles < 2) return;
        var (hero, princess) = (PlayerManager.Instance.GetPlayer()?.grid, PlayerManager.Instance.GetPrincess()?.grid);
        // Without a hero or a princess the compared cell is null, which differs from any index, so
        // no tile is held back for them.
        foreach (var tile in FreeTilesAround().Where(tile => tile.index != hero && tile.index != princess))
            MapManager.Instance.NewEntity(EntityKind.Door, Door.IceBlockId, tile.WorldPosition);
    }

    private void Afflict(BattleResultStruct result)
    {
        if (result.turn < 2) return;
        // With turn 3, cost 0 and Week 1 a Tentacle still weakens the hero, where another monster
        // stops at the next check. Its Poison is ignored.
        var needsNoWound = monsterId == MonsterId.Tentacle;
        if (!needsNoWound && result.cost < 1) return;
        if (!needsNoWound && Poison >= 1 && PlayerManager.Instance.SetPOISON(Poison)) UIManager.Instance.ShowTips("勇者已中毒");
        if (Week >= 1 && PlayerManager.Instance.SetWEEK(Week)) UIManager.Instance.ShowTips("勇者已衰弱");
    }

    private void Reward(BattleResultStruct result, bool hasAward)
    {
        var gains = new List<string>();
        if (hasAward && DROP_EXP >= 1)
        {
            PlayerManager.Instance.AddExp(DROP_EXP);
            gains.Add($"经验+{DROP_EXP}");
        }

        if (hasAward && DROP_GOLD >= 1)
        {
            PlayerManager.Instance.AddGold(DROP_GOLD);
            gains.Add($"金币+{DROP_GOLD}");
        }

        // Added with or without an award, so the list is not empty below. The format turns 3 into
        // +3, 0 into +0 and -2 into -2.
        gains.Add($"气息条{result.energy_progress_add:+0;-0}");
        UIManager.Instance.ShowTips($"打败{monsterName}，获得{string.Join('，', gains)}");
    }

    private static void YieldMagicIce(BattleResultStruct result)
    {
        if (BagManager.Instance.HasItem(ItemId.MagicIce)) return;
        if (result.skillUsedTimes.GetValueOrDefault(SkillId.CrystalShield) == 0) return;
        BagManager.Instance.Increase(ItemId.MagicIce, 1);
        UIManager.Instance.ShowTips("获得魔法冰块");
    }

    private void LeaveFirstParam(string type)
    {
        // An eventParams of ["12"] creates the entity with id "12"; a missing, non-numeric, zero
        // or negative parameter leaves nothing.
        if (FirstParam > 0) MapManager.Instance.NewEntity(type, $"{FirstParam}", Object.Position);
    }

    private IEnumerable<GameTile> FreeTilesAround()
    {
        var (floor, center) = (MapManager.Instance.tilemapManager!, Utils.XYtoGrid(Object.Position));
        // OfType drops the nulls among the tiles. The query is lazy, so each tile is tested only
        // when the caller's loop reaches it, after the entities for earlier tiles were made.
        return Around.Select(step => floor.GetTile(center + step)).OfType<GameTile>()
            .Where(tile => tile.Entity is null && !floor.HasDecorateTile(tile.index));
    }
}
