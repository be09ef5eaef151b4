namespace Orvane.Local;

/// <summary>One player's account with the local back end. Of a secret it keeps only the digest.</summary>
internal sealed class Account
{
    public required int Uid { get; init; }

    public required string Platform { get; init; }

    public required string IdentityDigest { get; init; }

    public string SessionDigest { get; set; } = "";

    public int Gem { get; set; }

    public List<string> Privileges { get; init; } = [];

    /// <summary>Unlock times in Unix seconds, by achievement id.</summary>
    public Dictionary<int, long> Achievements { get; init; } = [];

    public List<string> UsedGiftDigests { get; init; } = [];

    /// <summary>The day that <see cref="Takings"/> counts for.</summary>
    public DateOnly Day { get; set; }

    public Dictionary<string, int> Takings { get; init; } = [];

    /// <summary>Whether an offer with a daily limit (0 for none) may be taken once more.</summary>
    public bool CanTake(string offer, int limit, DateOnly today) =>
        limit <= 0 || today != Day || Takings.GetValueOrDefault(offer) < limit;

    public void Take(string offer, DateOnly today)
    {
        if (today != Day) Takings.Clear();
        Day = today;
        Takings[offer] = Takings.GetValueOrDefault(offer) + 1;
    }

    public void Grant(string privilege)
    {
        if (privilege.Length > 0 && !Privileges.Contains(privilege)) Privileges.Add(privilege);
    }
}
