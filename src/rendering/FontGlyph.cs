using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>A character as one face draws it, with its advance at size 1.</summary>
internal readonly record struct FontGlyph(SKTypeface Face, ushort Id, float Advance);
