namespace Orvane.Local;

/// <summary>The reports of videos, and the free currency that each of them can be traded for once.</summary>
internal sealed class AdvertEndpoints(Stock.Offer freeGem)
{
    private const string Offer = "free";

    private readonly HashSet<string> unclaimedOrders = [];

    public object Start(Call call)
    {
        unclaimedOrders.Add(call.Form.Text("order_id"));
        return new { };
    }

    /// <summary>A guest is shown the offer too: the badge is how players learn what an account is for.</summary>
    public object CheckFreeGem(Call call) =>
        new { freeGEM = call.Visitor?.CanTake(Offer, freeGem.Limit, call.Today) == false ? 0 : freeGem.Gem };

    public object ClaimFreeGem(Call call)
    {
        var account = call.Account;
        if (!account.CanTake(Offer, freeGem.Limit, call.Today)) throw new Refusal("公主今天的魔晶已经送完了");
        if (call.Form.Int("GEM_num") != freeGem.Gem || !unclaimedOrders.Remove(call.Form.Text("order_id")))
            throw new Refusal("这次奖励无法领取");

        account.Take(Offer, call.Today);
        account.Gem += freeGem.Gem;
        return new { GEM = account.Gem, msg = $"公主送给你{freeGem.Gem}魔晶" };
    }
}
