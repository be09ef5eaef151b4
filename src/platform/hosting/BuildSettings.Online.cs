/*
 * Groups the back-end, SDK and link settings, each starting with its defaults.
 */
namespace Orvane.Platform;

public sealed partial class BuildSettings
{
    public BackendSettings Backend { get; set; } = new();

    public SdkSettings Sdk { get; set; } = new();

    public LinkSettings Links { get; set; } = new();
}
