namespace Orvane.Platform;

/// <summary>One playing of a clip: where it has got to, and how loud it is.</summary>
internal sealed class Playback(AudioClip clip, float volume, bool loop, float fadeIn, float fadeOut)
{
    // A level that moves faster than this is heard as a click.
    private const float ShortestFade = 0.03f;

    private float _fade = fadeIn > 0 ? 0 : 1;
    private float _masterVolume;
    private long _position;
    private int _nextNote;

    public AudioClip Clip => clip;
    public bool Loops => loop;
    public bool IsMusic { get; init; }
    public bool Persists { get; init; }
    public long AskedAt { get; set; }
    public bool HasBegun { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsSilenced => IsStopping && _fade == 0;
    public bool IsOver => IsSilenced || (!loop && _position >= clip.SoundingFrames);
    public float Gain => volume * _fade * _masterVolume;

    public void Stop() => IsStopping = true;

    public void Silence() => (IsStopping, _fade) = (true, 0);

    /// <summary>Moves on by one block and starts the notes that fall in it.</summary>
    public void Advance(Synthesiser synthesiser, float masterVolume)
    {
        _masterVolume = HasBegun ? Approach(_masterVolume, masterVolume, ShortestFade) : masterVolume;
        _fade = IsStopping ? Approach(_fade, 0, fadeOut) : Approach(_fade, 1, fadeIn);
        HasBegun = true;
        _position += Block.Frames;
        StartDueNotes(synthesiser);
        if (!loop || _position < clip.LoopFrames) return;

        // The last notes ring on in their voices, which is why a loop has no seam.
        _position -= clip.LoopFrames;
        _nextNote = 0;
        StartDueNotes(synthesiser);
    }

    private static float Approach(float value, float target, float secondsForFullRange)
    {
        var step = Block.Seconds / MathF.Max(secondsForFullRange, ShortestFade);
        return value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
    }

    private void StartDueNotes(Synthesiser synthesiser)
    {
        while (_nextNote < clip.Notes.Length && clip.Notes[_nextNote].StartFrame < _position)
            synthesiser.Start(clip.Notes[_nextNote++], this);
    }
}
