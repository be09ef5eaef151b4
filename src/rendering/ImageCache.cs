using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Pictures that are drawn once and then copied. Those longest unused go when it outgrows its budget.</summary>
internal sealed class ImageCache<TKey>(Func<TKey, SKImage> render) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public long Bytes { get; private set; }

    public TrimmedImage Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(TrimmedImage.Of(render(key)));
            Bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry.Picture;
    }

    /// <summary>Makes room, and plenty of it so that this is rare, but keeps what the frame just painted needs.</summary>
    public void EndFrame(long budget)
    {
        if (Bytes > budget) Trim(budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Picture.Image.Dispose();
        entries.Clear();
        Bytes = 0;
    }

    private void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed))
        {
            if (Bytes <= target || entry.LastUsed == frame) return;
            entries.Remove(key);
            Bytes -= entry.Bytes;
            entry.Picture.Image.Dispose();
        }
    }

    private sealed class Entry(TrimmedImage picture)
    {
        public TrimmedImage Picture => picture;

        public long Bytes { get; } = picture.Image.Info.BytesSize64;

        public long LastUsed { get; set; }
    }
}
