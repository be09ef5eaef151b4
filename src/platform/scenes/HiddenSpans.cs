using System.Text;

namespace Orvane.Platform;

/// <summary>The spans of a text that are to be hidden, which may overlap; each run of hidden letters becomes one mask.</summary>
internal sealed class HiddenSpans(int length)
{
    // Counts up where a span begins and down where it ends, so that a mark costs the same however long its span.
    private readonly int[] edges = new int[length + 1];
    private bool any;

    /// <param name="end">The first letter after the span.</param>
    public void Add(int start, int end)
    {
        edges[start]++;
        edges[end]--;
        any = true;
    }

    public string Apply(string text, string mask)
    {
        if (!any) return text;
        var shown = new StringBuilder(text.Length);
        var depth = 0;
        for (var at = 0; at < text.Length; at++)
        {
            var wasHidden = depth > 0;
            depth += edges[at];
            if (depth == 0) shown.Append(text[at]);
            else if (!wasHidden) shown.Append(mask);
        }

        return shown.ToString();
    }
}
