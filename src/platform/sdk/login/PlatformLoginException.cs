namespace Orvane.Platform;

/// <summary>An error that the store platform itself reports.</summary>
public sealed class PlatformLoginException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code { get; } = code;
}
