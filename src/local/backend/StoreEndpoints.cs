/*
 * Answers store requests from the shared Stock and the calling account. Each method that changes
 * the account makes its checks first, throws a Refusal if one fails, and otherwise returns the new
 * holdings. Goods cost gems, while packs with a negative price are claimed through adverts: Check
 * only reports whether one is available, and ClaimAdvertPack tests again before it counts the
 * claim.
 */
using System.Text.Json;

namespace Orvane.Local;

/// <summary>The store: its list, goods for currency, currency for videos, and gift codes.</summary>
internal sealed class StoreEndpoints(Stock stock)
{
    private const string NoSuchGood = "没有这件商品";
    private const string LimitReached = "今日次数已用完，请明天再来";

    public object List(Call call) => new
    {
        help = stock.Help,
        list = new
        {
            iap = JsonSerializer.SerializeToNode(stock.Packs, Stock.Format),
            gem = JsonSerializer.SerializeToNode(stock.Goods, Stock.Format),
            cdkey = new { text = stock.GiftCodeCaption },
        },
    };

    public object Buy(Call call)
    {
        var account = call.Account;
        var id = call.Form.Int("store_id");
        // A good with a negative price counts as missing, since subtracting that price below would
        // add gems.
        var good = Array.Find(stock.Goods, good => good.Id == id && good.Price >= 0) ?? throw new Refusal(NoSuchGood);
        if (account.Privileges.Contains(good.Privilege)) throw new Refusal("你已经拥有这项特权");
        if (account.Gem < good.Price) throw new Refusal("魔晶不足");

        account.Gem -= good.Price;
        account.Grant(good.Privilege);
        return Holdings(account);
    }

    public object Check(Call call)
    {
        var pack = AdvertPack(call);
        var canShow = call.Account.CanTake(OfferOf(pack), pack.Limit, call.Today);
        return new { canShow, msg = canShow ? "" : LimitReached };
    }

    public object ClaimAdvertPack(Call call)
    {
        var (account, pack) = (call.Account, AdvertPack(call));
        if (!account.CanTake(OfferOf(pack), pack.Limit, call.Today)) throw new Refusal(LimitReached);

        account.Take(OfferOf(pack), call.Today);
        account.Gem += pack.Gem;
        return Holdings(account);
    }

    public object UseGiftCode(Call call)
    {
        var account = call.Account;
        // Codes match whatever case or outer spaces the player types: " abc1 " becomes "ABC1". The
        // lookup is case-sensitive, so a key in the data file must be upper case to be found.
        var code = call.Form.Text("cdkey").Trim().ToUpperInvariant();
        var gift = stock.GiftCodes.GetValueOrDefault(code) ?? throw new Refusal("礼包码无效");
        if (account.UsedGiftDigests.Contains(Ledger.Digest(code))) throw new Refusal("这个礼包码已经使用过了");

        // Stores the digest of the normalised code, the same value that the check above looks for,
        // so retyping it in another case is still refused.
        account.UsedGiftDigests.Add(Ledger.Digest(code));
        account.Gem += gift.Gem;
        account.Grant(gift.Privilege);
        return Holdings(account);
    }

    public static object RefuseMoney(Call call) => throw new Refusal("本地商城不收取真实货币");

    private Stock.Pack AdvertPack(Call call)
    {
        var id = call.Form.Int("store_id");
        return Array.Find(stock.Packs, pack => pack.Id == id && pack.Price < 0) ?? throw new Refusal(NoSuchGood);
    }

    /// <summary>
    /// CanTake and Take must receive the same key, or claims would not count towards the limit.
    /// Pack 3 gives "pack 3".
    /// </summary>
    private static string OfferOf(Stock.Pack pack) => $"pack {pack.Id}";

    private static object Holdings(Account account) => new { GEM = account.Gem, privilege = account.Privileges };
}
