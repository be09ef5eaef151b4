namespace Orvane.Platform;

/// <summary>Keys with values, in the order in which they were written.</summary>
internal sealed record MapNode(string File, int Line, OrderedDictionary<string, Node> Entries) : Node(File, Line)
{
    public Node? this[string key] => Entries.GetValueOrDefault(key) is { } node and not NullNode ? node : null;

    public IEnumerable<KeyValuePair<string, Node>> Present => Entries.Where(entry => entry.Value is not NullNode);

    public static MapNode Of(Node at, string key, Node value) => new(at.File, at.Line, new() { [key] = value });

    public MapNode Without(params ReadOnlySpan<string> keys)
    {
        var entries = new OrderedDictionary<string, Node>(Entries);
        foreach (var key in keys) entries.Remove(key);
        return this with { Entries = entries };
    }

    /// <summary>Lays other keys over these. Maps merge key by key, unless the upper one names a thing of its own.</summary>
    public MapNode Merge(MapNode upper)
    {
        var entries = new OrderedDictionary<string, Node>(Entries);
        foreach (var (key, value) in upper.Entries)
        {
            entries[key] = (this[key], value) is (MapNode below, MapNode above) && !above.StandsAlone
                ? below.Merge(above)
                : value;
        }

        return upper with { Entries = entries };
    }

    private bool StandsAlone => this["template"] is ScalarNode || this["tile"] is ScalarNode || this["source"] is ScalarNode;
}
