namespace Orvane;

/// <summary>The player's two volumes, from 0 to 1.</summary>
public sealed record SaveSettingInfo
{
    public const float DefaultVolume = 0.5f;

    public float musicVolume = DefaultVolume;
    public float soundVolume = DefaultVolume;
}
