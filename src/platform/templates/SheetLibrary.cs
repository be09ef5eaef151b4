/*
 * Finds sprite sheets by path and keeps them in one dictionary that threads share. Read prefers
 * the SVG; a YAML file goes through Load(Node), which loads the source and recolours it if asked.
 * Threads that race for one path may both read it, but both get the sheet that was stored.
 */
using System.Collections.Concurrent;

namespace Orvane.Platform;

/// <summary>Loads sprite sheets: "X.svg", or else the recolouring that "X.yaml" describes.</summary>
internal sealed class SheetLibrary(ContentLibrary library)
{
    private readonly ConcurrentDictionary<string, SpriteSheet> sheets = new();

    public ICollection<SpriteSheet> Loaded => sheets.Values;

    public bool Exists(string path) => library.Files.Exists(path + ".svg") || library.Files.Exists(path + ".yaml");

    public SpriteSheet Load(string path) => sheets.TryGetValue(path, out var sheet) ? sheet : sheets.GetOrAdd(path, Read);

    /// <summary>Reads a path, or <c>{ source: path, recolor: { from: to } }</c>.</summary>
    public SpriteSheet Load(Node node)
    {
        var map = node as MapNode ?? MapNode.Of(node, "source", node);
        if (map.Without("source", "recolor").Entries.Keys.FirstOrDefault() is { } stray)
        {
            throw node.Fault($"a sprite has no \"{stray}\"");
        }

        var path = map["source"]?.AsText() ?? throw node.Fault("the sprite needs a source");
        var sheet = sheets.ContainsKey(path) || Exists(path) ? Load(path) : throw node.Fault($"there is no sprite \"{path}\"");
        if (map["recolor"] is not { } recolor) return sheet;

        var colors = recolor.AsMap().Entries.ToDictionary(entry => entry.Key, entry => entry.Value.AsText());
        foreach (var (from, to) in colors)
        {
            // The search is ordinal over the SVG's text, so `#FF0000` does not find `#ff0000`.
            if (!sheet.Svg!.Contains(from, StringComparison.Ordinal)) throw recolor.Fault($"\"{path}\" has no colour {from}");
            if (!Color.TryParse(to, out _)) throw recolor.Fault($"\"{to}\" is not a colour");
        }

        // The key is the path followed by the pairs, such as `Hero[#ff0000, #00ff00]`, so the same
        // pairs in the same order share a sheet. A recolouring read from a YAML file is stored
        // under that file's path too, so Loaded can yield it twice.
        return sheets.GetOrAdd(path + string.Concat(colors), _ => sheet.Recolor(colors));
    }

    private SpriteSheet Read(string path)
    {
        if (library.Files.TryRead(path + ".svg", out var svg)) return SpriteSheet.FromSvg(path, svg);
        if (!Exists(path)) throw new ContentException(path + ".svg", 0, "no such sprite");
        return Load(library.Document(path + ".yaml"));
    }
}
