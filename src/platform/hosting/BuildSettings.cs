namespace Orvane.Platform;

/// <summary>The settings of the build, as bound from settings.json and the environment.</summary>
public sealed partial class BuildSettings
{
    /// <summary>Where saves, preferences and the log are kept; empty means the user's application-data folder.</summary>
    public string DataFolder { get; set; } = "";

    public string Identifier { get; set; } = "";

    public string Version { get; set; } = "";

    /// <summary>The players' chat group, until the back end names another.</summary>
    public string QQGroup { get; set; } = "";
}
