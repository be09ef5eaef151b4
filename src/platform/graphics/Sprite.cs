namespace Orvane.Platform;

/// <summary>One frame of a <see cref="SpriteSheet"/>.</summary>
public sealed class Sprite
{
    /// <summary>View-box units, and design pixels, to a world unit.</summary>
    public const float PixelsPerUnit = 96;

    internal Sprite(SpriteSheet sheet, int index) => (Sheet, Index) = (sheet, index);

    public SpriteSheet Sheet { get; }

    public int Index { get; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Sheet.FrameSize / PixelsPerUnit;

    /// <summary>Where the frame lies on its sheet.</summary>
    public Rect Source => new(new Vector2(Index % Sheet.Columns, Index / Sheet.Columns) * Sheet.FrameSize, Sheet.FrameSize);

    public override string ToString() => Sheet.Frames.Count == 1 ? Sheet.Path : $"{Sheet.Path}#{Index}";
}
