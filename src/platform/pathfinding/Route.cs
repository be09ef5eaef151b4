namespace Orvane.Platform;

/// <summary>The cells from a start to a goal, both included.</summary>
public sealed class Route(RouteNode[] nodes)
{
    public IReadOnlyList<RouteNode> Nodes => nodes;

    public RouteNode First => nodes[0];

    public RouteNode Last => nodes[^1];

    public bool IsWalkable => Array.TrueForAll(nodes, step => step.Node.IsWalkable);
}
