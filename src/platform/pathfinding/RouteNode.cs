namespace Orvane.Platform;

/// <summary>One cell on a route.</summary>
public readonly record struct RouteNode(Cell Index, IPathNode Node)
{
    public Vector2 WorldPosition => Node.WorldPosition;
}
