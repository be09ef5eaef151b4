namespace Orvane.Platform;

/// <summary>A square of a grid or of a tile map; y grows upwards.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell Invalid = new(-1, -1);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The cell named by a vector whose parts are cut towards zero.</summary>
    public static Cell Truncate(Vector2 vector) => new((int)vector.X, (int)vector.Y);

    public Vector2 ToVector() => new(X, Y);

    public override string ToString() => $"({X}, {Y})";
}
