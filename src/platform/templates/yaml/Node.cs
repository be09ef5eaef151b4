namespace Orvane.Platform;

/// <summary>A piece of a YAML file that remembers where it stood. It never changes.</summary>
internal abstract record Node(string File, int Line)
{
    public ContentException Fault(string reason) => new(File, Line, reason);

    public string AsText() => (this as ScalarNode)?.Text ?? throw Fault("expected a single value");

    public IReadOnlyList<Node> AsList() => (this as ListNode)?.Items ?? throw Fault("expected a list");

    public MapNode AsMap() => this as MapNode ?? throw Fault("expected keys with values");
}
