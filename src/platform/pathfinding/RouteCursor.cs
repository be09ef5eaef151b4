namespace Orvane.Platform;

/// <summary>A walker's place on a route: the node it stands on or is heading for.</summary>
public sealed class RouteCursor(Route route)
{
    private const float ArrivalDistance = 0.003f;

    private int index;

    public Route Route => route;

    public RouteNode Current => route.Nodes[index];

    /// <summary>The node after the current one; at the end of the route, the last node again.</summary>
    public RouteNode Next => IsLast ? Current : route.Nodes[index + 1];

    public bool IsLast => index == route.Nodes.Count - 1;

    public bool Advance()
    {
        if (IsLast) return false;
        index++;
        return true;
    }

    public bool HasReached(Vector2 position) => Vector2.Distance(position, Current.WorldPosition) <= ArrivalDistance;
}
