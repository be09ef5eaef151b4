using System.Diagnostics.CodeAnalysis;

namespace Orvane.Platform;

/// <summary>Decides which addresses from outside the game may be fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts http and https only: any other scheme could read a file or start a program.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Whether a session may travel to this address: over TLS, or without leaving the machine.</summary>
    public static bool IsConfidential(string? text) =>
        TryParse(text, out var address) && (address.Scheme == "https" || address.IsLoopback);
}
