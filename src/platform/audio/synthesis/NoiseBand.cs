namespace Orvane.Platform;

/// <summary>Noise filtered to a band about the note's pitch: breath, wind, stone and drum skins.</summary>
internal struct NoiseBand(float level, float decayRate, uint seed)
{
    private const float Width = 0.8f;

    // The filter is unstable above this, which is about 7 kHz.
    private const float HighestStep = 0.9f;

    private readonly float shrink = MathF.Exp(-decayRate / AudioMixer.SampleRate);
    private uint random = seed;
    private float step, low, band, smoothed;

    public float Level { get; private set; } = level;

    public void Tune(float radiansPerSample) => step = MathF.Min(radiansPerSample, HighestStep);

    public void AddTo(Span<float> wave)
    {
        // A low band holds less of the noise than a high one; this makes them equally strong.
        var scale = 2 / MathF.Sqrt(step) / int.MaxValue;
        for (var i = 0; i < wave.Length; i++)
        {
            random = random * 1664525 + 1013904223;
            low += step * band;
            band += step * ((int)random * scale - low - Width * band);
            smoothed += step * (band - smoothed);
            wave[i] += smoothed * Level;
            Level *= shrink;
        }
    }
}
