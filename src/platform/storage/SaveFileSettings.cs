namespace Orvane.Platform;

/// <summary>Which save file is meant, and in which form. Whatever is left out is the build's default.</summary>
public sealed class SaveFileSettings
{
    /// <summary>A name in the data folder, or an absolute path inside it; null for the build's default file.</summary>
    public string? Path { get; init; }

    public bool Encrypted { get; init; } = true;

    public bool Compressed { get; init; } = true;

    /// <summary>Null for the build's default password.</summary>
    public string? Password { get; init; }

    /// <summary>The form without encryption and without compression.</summary>
    public static SaveFileSettings Plain(string? path) => new() { Path = path, Encrypted = false, Compressed = false };
}
