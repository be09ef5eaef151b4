namespace Orvane.Platform;

/// <summary>The echo that all clips share: delay lines that feed one another, growing duller at every round.</summary>
internal sealed class Hall
{
    private const float SecondsToSilence = 2.2f;
    private const float Brightness = 0.35f;
    private const float WetLevel = 0.38f;

    // Prime lengths, so that the lines' echoes never line up into a ringing pitch.
    private readonly Line[] lines = [new(1777), new(2311), new(2819), new(3413), new(4001), new(4657), new(5413), new(6229)];

    /// <summary>Takes one block of what the voices sent, and adds the echo to the stereo mix.</summary>
    public void Render(ReadOnlySpan<float> send, Span<float> stereo)
    {
        Span<float> returned = stackalloc float[Block.Frames];
        for (var i = 0; i < lines.Length; i++) lines[i].Read(returned, stereo[(i % 2)..], i % 4 < 2 ? WetLevel : -WetLevel);

        // Taking this share of the sum from every line mixes them all without adding energy.
        var share = 2f / lines.Length;
        for (var i = 0; i < returned.Length; i++) returned[i] = send[i] - returned[i] * share;
        foreach (var line in lines) line.Write(returned);
    }

    private sealed class Line(int length)
    {
        private readonly float[] ring = new float[length];
        private readonly float feedback = MathF.Pow(0.001f, length / (SecondsToSilence * AudioMixer.SampleRate));
        private int position;
        private float lastSmoothed;

        public void Read(Span<float> sum, Span<float> channel, float level)
        {
            var (samples, at, smoothed) = (ring, position, lastSmoothed);
            for (var i = 0; i < sum.Length; i++)
            {
                smoothed += (samples[at] * feedback - smoothed) * Brightness;
                samples[at] = smoothed;
                sum[i] += smoothed;
                channel[2 * i] += smoothed * level;
                if (++at == samples.Length) at = 0;
            }
            lastSmoothed = smoothed;
        }

        public void Write(ReadOnlySpan<float> input)
        {
            var (samples, at) = (ring, position);
            foreach (var sample in input)
            {
                samples[at] += sample;
                if (++at == samples.Length) at = 0;
            }
            position = at;
        }
    }
}
