namespace Orvane.Tests;

/// <summary>Makes clips from text, and measures what a mixer renders.</summary>
internal static class Sound
{
    public static ContentFiles Files => Harness.RealContent.Files;

    public static AudioClip Clip(string score, string name = "test") => AudioClip.Parse(Files, name, score);

    public static float[] Take(this AudioMixer mixer, double seconds)
    {
        var samples = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        mixer.Render(samples);
        return samples;
    }

    public static float Peak(this float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    public static double Decibels(this float[] samples)
    {
        var energy = 0.0;
        foreach (var sample in samples) energy += sample * sample;
        return 10 * Math.Log10(energy / samples.Length);
    }

    /// <summary>The sharpest corner in either channel's wave. A click is a corner as large as the step that makes it.</summary>
    public static float SharpestCorner(this float[] samples)
    {
        var sharpest = 0f;
        for (var i = 4; i < samples.Length; i++)
            sharpest = MathF.Max(sharpest, MathF.Abs(samples[i] - 2 * samples[i - 2] + samples[i - 4]));
        return sharpest;
    }
}
