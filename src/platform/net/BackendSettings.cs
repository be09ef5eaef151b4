namespace Orvane.Platform;

/// <summary>The game's own back end. Without an address, the one inside the process answers.</summary>
public sealed class BackendSettings
{
    /// <summary>A name that no network can resolve.</summary>
    public const string LocalOrigin = "https://backend.orvane.invalid";

    public string BaseUrl { get; set; } = "";

    public int AppId { get; set; }

    /// <summary>Mixed into the signature of every request; never sent.</summary>
    public string AppKey { get; set; } = "";

    public bool IsLocal => BaseUrl.Length == 0;

    /// <summary>What the path of an endpoint is appended to.</summary>
    public string Origin => IsLocal ? LocalOrigin : BaseUrl.TrimEnd('/');

    public bool IsLoopback => Engine.IsWebAddress(Origin, out var address) && address.IsLoopback;

    /// <summary>Whether a session may travel to the back end: over TLS, or without leaving the machine.</summary>
    public bool IsConfidential => IsLoopback || (Engine.IsWebAddress(Origin, out var address) && address.Scheme == "https");
}
