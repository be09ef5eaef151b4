namespace Orvane;

/// <summary>One of the fairy's gifts.</summary>
/// <param name="Tip">What the player is told on taking it.</param>
/// <param name="Give">Its effect.</param>
internal sealed record Gift(string Tip, Action Give)
{
    /// <summary>A save knows a gift by its place in this list.</summary>
    public static IReadOnlyList<Gift> All { get; } =
    [
        new("生命 +2000", () => PlayerManager.Instance.AddHP(2000)) { RaisesBagChanged = true },
        new("黄钥匙 +3", () => BagManager.Instance.Increase(ItemId.YellowKey, 3)),
        new("蓝钥匙 +2", () => BagManager.Instance.Increase(ItemId.BlueKey, 2)),
        new("红钥匙 +1", () => BagManager.Instance.Increase(ItemId.RedKey, 1)),
        new("公主生命 +800", () => PlayerManager.Instance.AddPrincessHP(800))
        {
            RaisesBagChanged = true,
            Refusal = () => PlayerManager.Instance.HasPrincess ? null : Wording.NoPrincessYet,
        },
        new("金币 +200", () => PlayerManager.Instance.AddGold(200))
        {
            IsMarked = false,
            Refusal = () => GameManager.IsEasy ? null : "只有在简单模式下，才可加金币",
        },
    ];

    /// <summary>Why the gift cannot be had at present, or null when it can.</summary>
    public Func<string?> Refusal { get; init; } = () => null;

    public bool RaisesBagChanged { get; init; }

    /// <summary>Whether its button shows that it is used up, or needs no advert.</summary>
    public bool IsMarked { get; init; } = true;
}
