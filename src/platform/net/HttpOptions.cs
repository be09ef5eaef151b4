namespace Orvane.Platform;

/// <summary>The limits that every request is held to.</summary>
public sealed record HttpOptions
{
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The time for the whole request, up to the last byte of its reply.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public int MaxReplyBytes { get; init; } = 256 * 1024;

    public int MaxDownloadBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>Whether requests go through the system's proxy, if it has one.</summary>
    public bool UseProxy { get; init; } = true;

    /// <summary>Starts requests on the caller's thread: an in-process handler then always answers by the next frame.</summary>
    public bool StartInline { get; init; }
}
