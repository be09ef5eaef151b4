namespace Orvane;

/// <summary>One thing that the final score counts: so many of it, at so much each.</summary>
/// <param name="Extra">A remark on the line, or empty.</param>
public sealed record ScoreLine(string Name, int BaseNum, float Rate, string Extra = "")
{
    public int Score => Points(BaseNum, Rate);

    public static int Points(int baseNum, float rate) => (int)MathF.Ceiling(baseNum * rate);
}
