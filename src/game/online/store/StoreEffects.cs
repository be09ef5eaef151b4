namespace Orvane;

/// <summary>What the store's goods do for the hero. A paid effect that finds no hero waits for the run's next one.</summary>
internal sealed class StoreEffects : SingletonTemplate<StoreEffects>
{
    private static readonly OrderedDictionary<string, (string Name, Action<int> Apply)> support_effect_type = new()
    {
        ["GOLD"] = ("金币", amount => PlayerManager.Instance.AddGold(amount)),
        ["HP"] = ("生命", amount => PlayerManager.Instance.AddHP(amount)),
        ["ATK"] = ("攻击", amount => PlayerManager.Instance.AddATK(amount)),
        ["DEF"] = ("防御", amount => PlayerManager.Instance.AddDEF(amount)),
        ["KEY1"] = ("黄钥匙", amount => BagManager.Instance.Increase(ItemId.YellowKey, amount)),
        ["KEY2"] = ("蓝钥匙", amount => BagManager.Instance.Increase(ItemId.BlueKey, amount)),
        ["KEY3"] = ("红钥匙", amount => BagManager.Instance.Increase(ItemId.RedKey, amount)),
    };

    private readonly Queue<(string Type, int Amount)> owed = [];

    private static bool HasHero => PlayerManager.Current is not null;

    public static bool CanApply(string? effectType) =>
        effectType is not null && support_effect_type.ContainsKey(effectType) && HasHero;

    public void Grant(string effectType, int effectNum)
    {
        if (!support_effect_type.ContainsKey(effectType)) return;

        // A reply can outlast the busy overlay, and by then the player may be back on the title.
        owed.Enqueue((effectType, effectNum));
        if (HasHero) ApplyOwed();
        else Notice.Tip("商品将在进入游戏后发放");
    }

    public void ApplyOwed()
    {
        while (owed.TryDequeue(out var effect))
        {
            // A late reply can find him in a fight, whose result sets the hit points outright.
            BattleManager.Instance.Settle();
            var (name, apply) = support_effect_type[effect.Type];
            apply(effect.Amount);
            Notice.Tip($"{name} +{effect.Amount}");
        }
    }
}
