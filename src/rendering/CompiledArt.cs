using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Sprites recorded as Skia's own pictures when the program is built, so that starting it needs no SVG parser.</summary>
/// <remarks>A picture is named after the text it was drawn from: once that text changes, it is no longer found.</remarks>
public sealed class CompiledArt(string folder)
{
    /// <summary>Where the build puts the pictures, beside the content folder.</summary>
    public const string FolderName = "pictures";

    private const string Extension = ".skp";

    // Half of the digest is still more than enough to tell a few hundred pictures apart.
    private const int NameLength = 32;

    /// <summary>Every sprite of the content, and each recolouring that its templates ask for.</summary>
    public static IReadOnlyCollection<SpriteSheet> EverySheet(ContentLibrary content)
    {
        var sprites = content.Files.List("Sprites", ".svg").Concat(content.Files.List("Sprites", ".yaml"));
        var templates = content.Files.List("Scenes", ".yaml").Concat(content.Files.List("Prefabs", ".yaml"));
        foreach (var path in sprites) Load(() => content.Sprites(path));
        foreach (var path in templates) Load(() => content.Template(path));
        return [.. content.LoadedSheets];
    }

    /// <summary>Records a sheet and adds it. A sheet that cannot be drawn is left out, so that its fault still shows.</summary>
    /// <returns>Whether it was added.</returns>
    public bool Add(SpriteSheet sheet)
    {
        if (sheet.Svg is null || Rasterizer.Record(sheet).Picture is not { } picture) return false;
        using (picture)
        using (var data = picture.Serialize())
        using (var file = File.Create(PathOf(sheet.Svg)))
        {
            data.SaveTo(file);
        }

        return true;
    }

    /// <summary>The picture of a sheet as the build recorded it, or null when there is none for its present text.</summary>
    public SKPicture? Find(SpriteSheet sheet)
    {
        var path = sheet.Svg is null ? null : PathOf(sheet.Svg);
        if (path is null || !File.Exists(path)) return null;
        using var data = SKData.Create(path);
        return data is null ? null : SKPicture.Deserialize(data);
    }

    private static void Load(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException)
        {
            // The content check reports it; the program parses whatever has no picture.
        }
    }

    private string PathOf(string svg) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(svg)))[..NameLength] + Extension);
}
