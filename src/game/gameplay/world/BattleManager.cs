namespace Orvane;

/// <summary>Computes fights, and carries them out: a hit is shown, and a moment later the result is applied.</summary>
public sealed partial class BattleManager : SceneSingleton<BattleManager>
{
    private const float FightSeconds = 0.6f;
    private const int GameOverDelayFrames = 50;

    /// <summary>Writes every fight's log to the engine log.</summary>
    public bool debug;

    public AudioClip? attackAudio;
    public string boomPrefab = "Prefabs/Effects/Boom";

    private Player? player;
    private int finalPlayerHp;
    private int finalPrincessHp;
    private Monster? finalMonster;
    private BattleResultStruct battleResult = new();

    /// <summary>Whether a result is still to be applied. Until then nothing else may change the hero or the floor.</summary>
    public bool IsFighting => finalMonster is not null;

    /// <param name="beBattle">Whether the monster attacks: a fight that cannot be won is then lost instead of refused.</param>
    /// <returns>Whether the fight has begun.</returns>
    public bool SimpleBattleWithResult(Monster _monster, BattleResultStruct battleRes, bool beBattle)
    {
        if (IsFighting || (battleRes.cost < 0 && !beBattle)) return false;
        GameManager.Instance.SetPlayerCanMove(false);
        battleResult = battleRes;
        ShowBoom(beBattle && player is not null ? player.Object.Position : _monster.Object.Position);
        SoundManager.Instance.PlaySound(attackAudio);
        if (battleRes.cost < 0)
        {
            DelayCallManager.Instance.AddDelay(EndGame, null, GameOverDelayFrames, isSameFunctionCallOnce: true);
            return false;
        }

        var hero = PlayerManager.Instance;
        finalMonster = _monster;
        finalPlayerHp = hero.HP - battleRes.cost + Math.Max(battleRes.recover, 0);
        finalPrincessHp = hero.PRINCESS_HP - battleRes.princess_cost + Math.Max(battleRes.princess_recover, 0);
        CallLater(nameof(BattleFinish), FightSeconds);
        return true;
    }

    public void BattleFinish()
    {
        if (finalMonster is not { } monster) return;
        // The monster's death scene may begin the next fight before this method is through.
        var (hero, result) = (PlayerManager.Instance, battleResult);
        finalMonster = null;
        CancelCall(nameof(BattleFinish));

        if (finalPlayerHp != 0) hero.SubHp(hero.HP - finalPlayerHp, least: -1);
        if (finalPrincessHp != 0) hero.SubPrincessHp(hero.PRINCESS_HP - finalPrincessHp, least: -1);
        if (HealTip(result) is { } tip) UIManager.Instance.ShowTips(tip);
        if (result.energy_used >= 1) hero.SubEnergy(result.energy_used);
        if (result.energy_progress_add > 0) hero.AddEnergyProgress(result.energy_progress_add);
        if (result.energy_progress_add < 0) hero.SubEnergyProgress(-result.energy_progress_add);
        monster.Defeat(result, hasAward: true);
        GameManager.Instance.SetPlayerCanMove(true);
        EventManager.Instance.TriggerEvent(GameEvent.OnBattleFinish, result);
    }

    /// <summary>Ends any fight at once, for a story that does not wait for it.</summary>
    public void Settle()
    {
        while (IsFighting) BattleFinish();
    }

    public void ShowBoom(Vector2 pos) => Effects.PlayOnce(boomPrefab, pos);

    public void ShowMagicBoom(Vector2 pos) => ShowBoom(pos);

    private static string? HealTip(BattleResultStruct result) => (result.recover, result.princess_recover) switch
    {
        ( >= 1, >= 1) => $"勇者回血 {result.recover}，公主回血 {result.princess_recover}",
        ( >= 1, _) => $"回血 {result.recover}",
        (_, >= 1) => $"公主回血 {result.princess_recover}",
        _ => null,
    };

    private void EndGame(object? _) => GameManager.Instance.GameOver();
}
