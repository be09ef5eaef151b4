namespace Orvane.Platform;

/// <summary>Content that cannot be loaded, with every fault that was found in it.</summary>
public sealed class ContentException(params IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(string file, int line, string reason)
        : this(new ContentFault(file, line, reason))
    {
    }

    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
