using System.Security.Cryptography;
using System.Text;

namespace Orvane.Local;

/// <summary>All that the local back end keeps between runs.</summary>
internal sealed class Ledger
{
    public int NextUid { get; set; } = 10001;

    public List<Account> Accounts { get; init; } = [];

    public Account FindOrOpen(string platform, string platformOpenId)
    {
        var account = Accounts.Find(known => known.Platform == platform && known.PlatformOpenId == platformOpenId);
        if (account is null)
            Accounts.Add(account = new Account { Uid = NextUid++, Platform = platform, PlatformOpenId = platformOpenId });
        return account;
    }

    /// <summary>Ends the account's last session and answers the value of its new one.</summary>
    public static string StartSession(Account account)
    {
        var session = RandomNumberGenerator.GetHexString(32, lowercase: true);
        account.SessionDigest = Digest(session);
        return session;
    }

    public Account? FindSession(int uid, string session) =>
        Accounts.Find(account => account.Uid == uid && account.SessionDigest == Digest(session));

    private static string Digest(string session) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(session)));
}
