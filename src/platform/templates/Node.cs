namespace Orvane.Platform;

/// <summary>A piece of a YAML file that remembers where it stood. It never changes.</summary>
internal abstract record Node(string File, int Line)
{
    public ContentException Fault(string reason) => new(File, Line, reason);

    public string AsText() => (this as ScalarNode)?.Text ?? throw Fault("expected a single value");

    public IReadOnlyList<Node> AsList() => (this as ListNode)?.Items ?? throw Fault("expected a list");

    public MapNode AsMap() => this as MapNode ?? throw Fault("expected keys with values");
}

internal sealed record ScalarNode(string File, int Line, string Text) : Node(File, Line);

/// <summary>An unquoted <c>~</c>: no value, or in a child template the removal of what the parent has.</summary>
internal sealed record NullNode(string File, int Line) : Node(File, Line);

internal sealed record ListNode(string File, int Line, IReadOnlyList<Node> Items) : Node(File, Line);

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
