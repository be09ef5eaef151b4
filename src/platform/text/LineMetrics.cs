namespace Orvane.Platform;

/// <summary>The room that a line of text takes above and below its baseline.</summary>
public readonly record struct LineMetrics(float Ascent, float Descent)
{
    public float Height => Ascent + Descent;
}
