namespace Orvane;

/// <summary>Burns the hero who steps on it. With the eternal ice it burns less, and goes out.</summary>
public sealed class LavaTrigger : StepTrigger, IUnderWay
{
    public const int Damage = 50;
    public const int CooledDamage = 10;

    private const float HurtSeconds = 0.1f;

    public AudioClip? effectAudio;

    public bool IsFading => IsCallPending(nameof(GoOut));

    bool IUnderWay.IsUnderWay => HoldsHero;

    private static bool IsCooled => BagManager.Instance.HasItem(ItemId.EternalIce);

    public void Remove() => FadeOut(then: nameof(GoOut));

    public void LavaAtkEnd()
    {
        CancelCall(nameof(LavaAtkEnd));
        HoldsHero = IsFading;
        if (PlayerManager.Instance.HP <= 0) GameManager.Instance.GameOver();
        else if (IsCooled) GoOut();
    }

    void IUnderWay.Finish()
    {
        if (IsCallPending(nameof(LavaAtkEnd))) LavaAtkEnd();
        else GoOut();
    }

    protected override void OnSteppedOn()
    {
        // Hidden lava went out while a save was being written, and only its record came back.
        if (!Object.ActiveInScene) return;
        HoldsHero = true;
        PlayerManager.Instance.SubHp(IsCooled ? CooledDamage : Damage, least: -1);
        BattleManager.Instance.ShowBoom(Object.Position);
        EventManager.Instance.TriggerEvent(GameEvent.OnLavaHurt);
        SoundManager.Instance.PlaySound(effectAudio);
        CallLater(nameof(LavaAtkEnd), HurtSeconds);
    }

    private void GoOut()
    {
        HoldsHero = false;
        MapManager.Instance.RemoveEntity(Object);
    }
}
