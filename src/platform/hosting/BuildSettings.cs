namespace Orvane.Platform;

/// <summary>The settings of the build, as bound from settings.json and the environment.</summary>
public sealed class BuildSettings
{
    /// <summary>Where saves, preferences and the log are kept; empty means the user's application-data folder.</summary>
    public string DataFolder { get; set; } = "";

    public string Identifier { get; set; } = "";

    public string Version { get; set; } = "";

    /// <summary>The players' chat group, until the back end names another.</summary>
    public string QQGroup { get; set; } = "";

    // Files written under other values of the next three can no longer be read: keep them from one version to the next.

    /// <summary>The save file that is meant when none is named: a plain file name in the data folder.</summary>
    public string SaveFileName { get; set; } = "SaveFile";

    public string SavePassword { get; set; } = "";

    /// <summary>The password of the saved login.</summary>
    public string LoginPassword { get; set; } = "";

    public BackendSettings Backend { get; set; } = new();

    public SdkSettings Sdk { get; set; } = new();

    public LinkSettings Links { get; set; } = new();
}
