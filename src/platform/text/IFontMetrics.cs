using System.Text;

namespace Orvane.Platform;

/// <summary>Measures the game's font in design pixels. Any thread may ask.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves on after a character.</summary>
    float Advance(Rune character, float size, bool bold);

    LineMetrics Line(float size, bool bold);
}
