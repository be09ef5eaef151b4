namespace Orvane.Platform;

/// <summary>A file could be read from the disk, but its bytes are not what was expected.</summary>
public sealed class DamagedFileException(string reason, Exception? cause = null) : IOException(reason, cause);
