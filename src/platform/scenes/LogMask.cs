namespace Orvane.Platform;

/// <summary>Values that no log line may show, such as an account's session. Each is masked wherever it appears, in any of the
/// forms in which a link or a JSON text quotes it.</summary>
public sealed class LogMask
{
    /// <summary>Asked at every line, so that the values are always those of the moment.</summary>
    public Func<IEnumerable<string>> Secrets { get; set; } = () => [];

    // A number is masked only where it stands whole, so that a short uid leaves the digits of longer numbers alone.
    public string Apply(string line) =>
        QuotedForms.Hide(line, [.. Secrets().Where(secret => secret.Length > 0).Distinct()], wholeNumbers: true);
}
