namespace Orvane.Tests;

/// <summary>Cells that the hero can walk between, over lava if need be, and the pieces he can touch from them.</summary>
internal sealed class Region(Floor floor)
{
    public Floor Floor => floor;

    public List<Cell> Cells { get; } = [];

    public List<Piece> Border { get; } = [];
}
