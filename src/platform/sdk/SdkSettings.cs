/*
 * Carries the identifiers and keys for the login, the adverts and the statistics as plain settable
 * strings, without checking or using them itself.
 */
namespace Orvane.Platform;

/// <summary>What the outside parties know this game by.</summary>
public sealed class SdkSettings
{
    public string LoginClientId { get; set; } = "";

    public string LoginClientKey { get; set; } = "";

    public string LoginServerUrl { get; set; } = "";

    public string AdvertAppId { get; set; } = "";

    public string AdvertAppKey { get; set; } = "";

    public string AdvertPlacement { get; set; } = "";

    public string StatAppId { get; set; } = "";
}
