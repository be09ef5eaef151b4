namespace Orvane.Platform;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file, or a link to one: its bytes end, and reading them waits for no one.</summary>
    Plain,

    /// <summary>A folder, a pipe, a device, a socket, or a link to one of them or to nothing.</summary>
    Other,
}
