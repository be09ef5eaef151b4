namespace Orvane;

/// <summary>The directions of the pad and the keyboard, clockwise from the top.</summary>
public static class PadDirection
{
    public const int None = -1;
    public const int Up = 0;
    public const int Right = 1;
    public const int Down = 2;
    public const int Left = 3;

    private static readonly Cell[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>The vertical axis wins when both are held.</summary>
    public static int Of(float horizontal, float vertical) => (horizontal, vertical) switch
    {
        (_, > 0) => Up,
        (_, < 0) => Down,
        ( > 0, _) => Right,
        ( < 0, _) => Left,
        _ => None,
    };

    public static Cell Step(int direction) => Steps[direction];
}
