namespace Orvane.Platform;

/// <summary>A fixed set of voices in a hall. It belongs to the audio device's thread.</summary>
internal sealed class Synthesiser
{
    private const int VoiceCount = 64;
    private const int EchoBlocks = (int)(4 / Block.Seconds);
    private const float LimiterKnee = 0.8f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Hall hall = new();
    private int echoBlocksLeft;

    /// <summary>With every voice busy the note is left out, which is heard less than cutting another one off.</summary>
    public void Start(in Note note, Playback playback)
    {
        foreach (var voice in voices)
        {
            if (!voice.IsFree) continue;
            voice.Start(note, playback);
            return;
        }
    }

    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        Span<float> send = stackalloc float[Block.Frames];
        foreach (var voice in voices)
            if (!voice.IsFree) voice.Render(stereo, send);

        if (send.ContainsAnyExcept(0f)) echoBlocksLeft = EchoBlocks;
        if (echoBlocksLeft > 0)
        {
            echoBlocksLeft--;
            hall.Render(send, stereo);
        }
        Limit(stereo);
    }

    // No clip reaches the knee alone; a pile of them is rounded off instead of clipping.
    private static void Limit(Span<float> samples)
    {
        const float headroom = 1 - LimiterKnee;
        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0) sample = MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
        }
    }
}
