namespace Orvane.Platform;

// Files written under other values of these three can no longer be read: keep them from one version to the next.
public sealed partial class BuildSettings
{
    /// <summary>The save file that is meant when none is named.</summary>
    public string SaveFileName { get; set; } = "SaveFile";

    public string SavePassword { get; set; } = "";

    /// <summary>The password of the saved login.</summary>
    public string LoginPassword { get; set; } = "";
}
