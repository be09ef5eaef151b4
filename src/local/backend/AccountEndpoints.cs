using System.Text.Json;

namespace Orvane.Local;

/// <summary>The configuration, the session and what an account keeps besides its purchases.</summary>
internal sealed class AccountEndpoints(Stock stock)
{
    public object Init(Call call) => call.Visitor is { } account
        ? new { configs = stock.Configs, userinfo = new { login = true, GEM = account.Gem, privilege = account.Privileges } }
        : new { configs = stock.Configs };

    public static object Login(Call call)
    {
        var (platform, openId) = (call.Form.Text("platform"), call.Form.Text("platform_openid"));
        if (platform.Length == 0 || openId.Length == 0) throw new Refusal("登录信息不完整");

        var account = call.Ledger.FindOrOpen(platform, openId);
        return new { uid = account.Uid, openid = $"local-account-{account.Uid}", sid = Ledger.StartSession(account) };
    }

    public static object Delete(Call call)
    {
        call.Ledger.Accounts.Remove(call.Account);
        return new { };
    }

    /// <summary>Merges both records; of two unlock times the earlier stays.</summary>
    public static object SyncAchievements(Call call)
    {
        var account = call.Account;
        foreach (var (id, unlock) in ReadUnlocks(call.Form.Text("achievement")))
        {
            if (unlock is not null)
                account.Achievements[id] = Math.Min(unlock.Ts, account.Achievements.GetValueOrDefault(id, long.MaxValue));
        }
        var merged = account.Achievements.ToDictionary(entry => entry.Key, entry => new { ts = entry.Value });
        return new { GEM = account.Gem, achievement = merged };
    }

    private static Dictionary<int, Unlock?> ReadUnlocks(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<int, Unlock?>>(json, Stock.Format) ?? [];
        }
        catch (JsonException)
        {
            throw new Refusal("成就数据有误");
        }
    }

    private sealed record Unlock(long Ts);
}
