using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>Values that no log line may show, such as an account's session. Each is masked wherever it appears.</summary>
public sealed class LogMask
{
    private const string Mask = "***";

    /// <summary>Asked at every line, so that the values are always those of the moment.</summary>
    public Func<IEnumerable<string>> Secrets { get; set; } = () => [];

    public string Apply(string line) => Secrets()
        .Where(secret => secret.Length > 0)
        .OrderByDescending(secret => secret.Length)
        .Aggregate(line, Hide);

    // A number is masked only where it stands whole, so that a short uid leaves the digits of longer numbers alone.
    private static string Hide(string line, string secret) => secret.All(char.IsAsciiDigit)
        ? Regex.Replace(line, $@"(?<!\d){secret}(?!\d)", Mask)
        : line.Replace(secret, Mask, StringComparison.OrdinalIgnoreCase);
}
