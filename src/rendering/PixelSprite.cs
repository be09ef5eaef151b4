using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>A sprite at a size in pixels, multiplied by an opaque tint.</summary>
internal readonly record struct PixelSprite(Sprite Sprite, int Width, int Height, SKColor Tint);
