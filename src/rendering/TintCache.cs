using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>The colour filters of recent tints, so that a steady frame makes none.</summary>
internal sealed class TintCache : IDisposable
{
    private const int Capacity = 128;

    private readonly Dictionary<SKColor, SKColorFilter> filters = [];

    /// <summary>The filter that multiplies by a colour, its alpha apart; null for white.</summary>
    public SKColorFilter? Get(SKColor tint)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White) return null;
        if (filters.TryGetValue(tint, out var filter)) return filter;
        if (filters.Count == Capacity) Clear();
        return filters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var filter in filters.Values) filter.Dispose();
        filters.Clear();
    }
}
