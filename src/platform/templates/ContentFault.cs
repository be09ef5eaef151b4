namespace Orvane.Platform;

/// <summary>Something wrong in a content file, and where.</summary>
public sealed record ContentFault(string File, int Line, string Reason)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Reason}" : $"{File}: {Reason}";
}
