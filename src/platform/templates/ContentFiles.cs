using System.Diagnostics.CodeAnalysis;

namespace Orvane.Platform;

/// <summary>The text files under the content folder, named with forward slashes. No name can reach outside it.</summary>
/// <param name="root">The content folder.</param>
/// <param name="overrides">Texts that stand in for files, or beside them.</param>
public sealed class ContentFiles(string root, IReadOnlyDictionary<string, string>? overrides = null)
{
    public string Root => root;

    public bool Exists(string file) => IsOverridden(file) || (IsInside(file) && File.Exists(Path.Combine(root, file)));

    public string Read(string file) => TryRead(file, out var text) ? text : throw new ContentException(file, 0, "no such file");

    public bool TryRead(string file, [NotNullWhen(true)] out string? text)
    {
        text = overrides?.GetValueOrDefault(file) ?? (Exists(file) ? File.ReadAllText(Path.Combine(root, file)) : null);
        return text is not null;
    }

    /// <summary>The resource paths (names without the extension) of a folder and those below it, in order.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        var onDisk = (directory.Exists ? directory.EnumerateFiles("*" + extension, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(root, file.FullName).Replace('\\', '/'));
        var added = (overrides?.Keys ?? [])
            .Where(file => file.StartsWith(folder, StringComparison.Ordinal))
            .Where(file => file.EndsWith(extension, StringComparison.Ordinal));
        return [.. onDisk.Union(added).Select(file => file[..^extension.Length]).Order(StringComparer.Ordinal)];
    }

    internal bool IsOverridden(string file) => overrides?.ContainsKey(file) == true;

    private static bool IsInside(string file) =>
        !file.AsSpan().ContainsAny('\\', ':', '\0') && file.Split('/').All(step => step is not ("" or ".."));
}
