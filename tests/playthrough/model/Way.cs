namespace Orvane.Tests;

/// <summary>How to get to a region: the way to the one before it, then a stair to take or to land on.</summary>
internal sealed record Way(Region Region, Way? Previous, Piece? Stair, bool IsFlight)
{
    public int Hops { get; } = Previous is null ? 0 : Previous.Hops + 1;
}
