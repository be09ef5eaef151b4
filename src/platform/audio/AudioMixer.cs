namespace Orvane.Platform;

/// <summary>Plays one piece of music and any sound effects. The game calls it from its thread, the device from another.</summary>
/// <param name="clock">Ends the sounds that no device ever takes.</param>
public sealed class AudioMixer(TimeProvider? clock = null)
{
    public const int SampleRate = 48000;
    private const int MaxPlaybacks = 16;

    private readonly TimeProvider time = clock ?? TimeProvider.System;
    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = new(MaxPlaybacks);
    private readonly Synthesiser synthesiser = new();
    private readonly float[] rendered = new float[Block.Frames * 2];
    private int renderedRead = Block.Frames * 2;
    private int lastId;

    /// <summary>Raised on the caller's thread for every clip that is asked for.</summary>
    public event Action<AudioClip>? Played;

    public float MusicVolume { get; set => field = ToVolume(value); } = 1;

    public float SoundVolume { get; set => field = ToVolume(value); } = 1;

    /// <summary>Music that is fading out no longer counts, so that coming straight back to it starts it again.</summary>
    public bool IsPlaying(AudioClip clip)
    {
        lock (gate)
        {
            DropUnheard();
            return playbacks.Exists(playback => playback.Clip.Name == clip.Name && !playback.IsStopping);
        }
    }

    /// <summary>Fades the clip in, while the music before it fades out in the time that it was given.</summary>
    public int PlayMusic(AudioClip clip, float volume, bool loop, bool persist, float fadeIn, float fadeOut) =>
        Play(new Playback(clip, ToVolume(volume), loop, fadeIn, fadeOut) { IsMusic = true, Persists = persist });

    public int PlaySound(AudioClip clip, float volume, bool loop) =>
        Play(new Playback(clip, ToVolume(volume), loop, fadeIn: 0, fadeOut: 0) { Persists = !loop });

    /// <summary>Fades out the music that does not persist, and looping sounds. Other sounds ring to their end.</summary>
    public void OnSceneChanged()
    {
        lock (gate) StopAll(playback => !playback.Persists);
    }

    /// <summary>Fills the buffer with the next left and right samples. Call it from one thread; it allocates nothing.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        while (!interleavedStereo.IsEmpty)
        {
            if (renderedRead == rendered.Length) RenderBlock();
            var count = Math.Min(interleavedStereo.Length, rendered.Length - renderedRead);
            rendered.AsSpan(renderedRead, count).CopyTo(interleavedStereo);
            renderedRead += count;
            interleavedStereo = interleavedStereo[count..];
        }
    }

    private static float ToVolume(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    private int Play(Playback playback)
    {
        int id;
        lock (gate)
        {
            if (playback.IsMusic) StopAll(other => other.IsMusic);
            // Three doors that open at once should sound like one, not three times as loud.
            else StopAll(other => other is { IsMusic: false, HasBegun: false } && other.Clip.Name == playback.Clip.Name);
            DropUnheard();
            if (playbacks.Count == MaxPlaybacks) DropOldest();
            playback.AskedAt = time.GetTimestamp();
            playbacks.Add(playback);
            id = ++lastId;
        }
        Played?.Invoke(playback.Clip);
        return id;
    }

    private void StopAll(Predicate<Playback> match)
    {
        foreach (var playback in playbacks)
            if (match(playback)) playback.Stop();
    }

    private void DropUnheard() => playbacks.RemoveAll(playback =>
        !playback.HasBegun &&
        (playback.IsStopping || (!playback.Loops && time.GetElapsedTime(playback.AskedAt) > playback.Clip.Duration)));

    private void DropOldest()
    {
        var oldest = playbacks.First(playback => !playback.IsMusic || playback.IsStopping);
        oldest.Silence();
        playbacks.Remove(oldest);
    }

    private void RenderBlock()
    {
        // Only the sequencing is under the lock, so the game never waits for synthesis.
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                var playback = playbacks[i];
                playback.Advance(synthesiser, playback.IsMusic ? MusicVolume : SoundVolume);
                if (playback.IsOver) playbacks.RemoveAt(i);
            }
        }
        synthesiser.Render(rendered);
        renderedRead = 0;
    }
}
