using System.Text;

namespace Orvane.Platform;

/// <summary>A measured character, and its index in the text without tags.</summary>
internal readonly record struct Glyph(Rune Character, int Index, TextFormat Format, float Advance)
{
    public bool EndsLine => Character.Value == '\n';

    public bool IsSpace => Character.Value is ' ' or '\u3000';
}
