namespace Orvane.Platform;

/// <summary>Noise filtered to a band about the note's pitch: breath, wind, stone and drum skins.</summary>
internal struct NoiseBand(float level, float decayRate, uint seed)
{
    private const float Width = 0.8f;

    // The filter is unstable above this, which is about 7 kHz.
    private const float HighestStep = 0.9f;

    private readonly float _shrink = MathF.Exp(-decayRate / AudioMixer.SampleRate);
    private uint _random = seed;
    private float _step, _low, _band, _smoothed;

    public float Level { get; private set; } = level;

    public void Tune(float radiansPerSample) => _step = MathF.Min(radiansPerSample, HighestStep);

    public void AddTo(Span<float> wave)
    {
        // A low band holds less of the noise than a high one; this makes them equally strong.
        var scale = 2 / MathF.Sqrt(_step) / int.MaxValue;
        for (var i = 0; i < wave.Length; i++)
        {
            _random = _random * 1664525 + 1013904223;
            _low += _step * _band;
            _band += _step * ((int)_random * scale - _low - Width * _band);
            _smoothed += _step * (_band - _smoothed);
            wave[i] += _smoothed * Level;
            Level *= _shrink;
        }
    }
}
