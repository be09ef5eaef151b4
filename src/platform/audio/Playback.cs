namespace Orvane.Platform;

/// <summary>One playing of a clip: where it has got to, and how loud it is.</summary>
internal sealed class Playback(AudioClip clip, float volume, bool loop, float fadeIn, float fadeOut)
{
    // A level that moves faster than this is heard as a click.
    private const float ShortestFade = 0.03f;

    private float fade = fadeIn > 0 ? 0 : 1;
    private float masterLevel;
    private long position;
    private int nextNote;

    public AudioClip Clip => clip;
    public bool Loops => loop;
    public bool IsMusic { get; init; }
    public bool Persists { get; init; }
    public long AskedAt { get; set; }
    public bool HasBegun { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsSilenced => IsStopping && fade == 0;
    public bool IsOver => IsSilenced || (!loop && position >= clip.SoundingFrames);
    public float Gain => volume * fade * masterLevel;

    public void Stop() => IsStopping = true;

    public void Silence() => (IsStopping, fade) = (true, 0);

    /// <summary>Moves on by one block and starts the notes that fall in it.</summary>
    public void Advance(Synthesiser synthesiser, float masterVolume)
    {
        masterLevel = HasBegun ? Approach(masterLevel, masterVolume, ShortestFade) : masterVolume;
        fade = IsStopping ? Approach(fade, 0, fadeOut) : Approach(fade, 1, fadeIn);
        HasBegun = true;
        position += Block.Frames;
        StartDueNotes(synthesiser);
        if (!loop || position < clip.LoopFrames) return;

        // The last notes ring on in their voices, which is why a loop has no seam.
        position -= clip.LoopFrames;
        nextNote = 0;
        StartDueNotes(synthesiser);
    }

    private static float Approach(float value, float target, float secondsForFullRange)
    {
        var step = Block.Seconds / MathF.Max(secondsForFullRange, ShortestFade);
        return value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
    }

    private void StartDueNotes(Synthesiser synthesiser)
    {
        while (nextNote < clip.Notes.Length && clip.Notes[nextNote].StartFrame < position)
            synthesiser.Start(clip.Notes[nextNote++], this);
    }
}
