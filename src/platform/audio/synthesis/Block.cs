namespace Orvane.Platform;

/// <summary>The stretch of sound that is made in one go. Notes start, and pitches and levels are set, between blocks.</summary>
internal static class Block
{
    public const int Frames = 96;
    public const float Seconds = (float)Frames / AudioMixer.SampleRate;
}
