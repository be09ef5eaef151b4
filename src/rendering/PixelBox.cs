using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>A rounded box whose border lies inside it, with every length in pixels.</summary>
internal readonly record struct PixelBox(SKSize Size, float Corner, float Stroke, SKColor Fill, SKColor Border);
