using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>Values that no log line may show, such as an account's session. Each is masked wherever it appears, in any of the
/// forms in which a link or a JSON text quotes it.</summary>
public sealed class LogMask
{
    private const string Mask = "***";

    // The secrets last asked, longest first, with their finders. A new array replaces the old one whole.
    private (string Secret, Regex Finder)[] finders = [];

    /// <summary>Asked at every line, so that the values are always those of the moment.</summary>
    public Func<IEnumerable<string>> Secrets { get; set; } = () => [];

    public string Apply(string line) =>
        FindersOfTheMoment().Aggregate(line, (masked, secret) => secret.Finder.Replace(masked, Mask));

    private (string Secret, Regex Finder)[] FindersOfTheMoment()
    {
        string[] secrets =
            [.. Secrets().Where(secret => secret.Length > 0).Distinct().OrderByDescending(secret => secret.Length)];
        var known = finders;
        if (!known.Select(finder => finder.Secret).SequenceEqual(secrets))
        {
            finders = known = [.. secrets.Select(secret => (secret, Finder(secret)))];
        }
        return known;
    }

    // A number is masked only where it stands whole, so that a short uid leaves the digits of longer numbers alone.
    private static Regex Finder(string secret) => secret.All(char.IsAsciiDigit)
        ? QuotedForms.WholeNumberFinder(secret)
        : QuotedForms.Finder(secret);
}
