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
        var identity = Digest(platformOpenId);
        if (Accounts.Find(known => known.Platform == platform && known.IdentityDigest == identity) is { } found) return found;

        var account = new Account { Uid = NextUid++, Platform = platform, IdentityDigest = identity };
        Accounts.Add(account);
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

    /// <summary>Enough to know a secret again, in a file that anyone may read.</summary>
    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
