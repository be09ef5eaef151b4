/*
 * Renders tones into sample buffers and measures them, so no sound device is needed. Left and
 * Right are panned hard to opposite sides, which lets one stereo buffer show the levels of two
 * clips separately. Time passes for the mixer as samples are taken, or by the manual clock where a
 * test renders nothing. Since each measurement moves the mixer on, the order and length of the
 * takes in a test are part of its arithmetic.
 */
namespace Orvane.Tests;

/// <summary>What the mixer renders: pitch, loops, fades and volumes.</summary>
public sealed class AudioMixerTests
{
    /// <summary>
    /// The peak of one tone at volume 1. Levels are divided by it, so a measured peak of 0.05 reads
    /// as 0.25.
    /// </summary>
    private const float Full = 0.2f;
    private static readonly AudioClip Left = Tone("left", pan: -1);
    private static readonly AudioClip Right = Tone("right", pan: 1);

    private readonly ManualClock clock = new();
    private readonly AudioMixer mixer;

    public AudioMixerTests() => mixer = new AudioMixer(clock);

    [Fact]
    public void A_note_sounds_at_its_pitch_whatever_the_size_of_the_buffers()
    {
        var inPieces = new AudioMixer();
        inPieces.PlaySound(Left, 1, loop: false);
        mixer.PlaySound(Left, 1, loop: false);

        var whole = mixer.Take(1);
        var pieces = new float[whole.Length];
        // 250 floats are 125 stereo frames. The whole length must be a multiple of 250, or the
        // last slice would run past the end and throw.
        for (var at = 0; at < pieces.Length; at += 250) inPieces.Render(pieces.AsSpan(at, 250));

        Assert.Equal(whole, pieces);
        var left = Channel(whole, 0);
        // Counts the upward crossings of zero, one for each cycle. A second of 440 Hz has 440,
        // less one when a crossing falls on the edge of the buffer, where a sample has no partner.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 440);
    }

    [Fact]
    public void A_loop_sounds_exactly_like_its_score_written_out_again()
    {
        // Four beats at tempo 256 last 0.9375 seconds. The 2.5 seconds compared below therefore
        // cross the seam of the loop twice, and three written-out sections, 2.8125 seconds, are
        // long enough to match.
        const string score = "use Audio/band\ntempo 256\npart p harp\nsection A\np c4 e4 g4 c5\n";
        var writtenOut = new AudioMixer();
        writtenOut.PlaySound(Sound.Clip(score + "play A A A"), 1, loop: false);
        mixer.PlaySound(Sound.Clip(score), 1, loop: true);

        Assert.Equal(writtenOut.Take(2.5), mixer.Take(2.5));
    }

    [Fact]
    public void New_music_fades_in_while_the_old_fades_out_in_its_own_time()
    {
        mixer.PlayMusic(Left, 1, loop: true, persist: false, fadeIn: 0, fadeOut: 2);
        mixer.Take(0.5);
        mixer.PlayMusic(Right, 1, loop: true, persist: false, fadeIn: 1, fadeOut: 0);

        // The old music counts as stopped from the moment it is replaced, although it is still
        // heard fading.
        Assert.False(mixer.IsPlaying(Left));
        Assert.True(mixer.IsPlaying(Right));
        // Half a second into the old music's fade of 2 seconds leaves 1 - 0.5 / 2 = 0.75, while
        // the new music is halfway through its own fade of 1 second. The next check begins 0.51
        // seconds in and ends past 2, when the old music is silent.
        AssertLevelsAfter(0.5, left: 0.75f, right: 0.5f);
        AssertLevelsAfter(1.6, left: 0, right: 1);
    }

    [Fact]
    public void Each_volume_moves_its_own_clips_at_once_and_without_a_click()
    {
        mixer.PlayMusic(Left, 0.5f, loop: true, persist: false, fadeIn: 0, fadeOut: 0);
        mixer.PlaySound(Right, 1, loop: true);
        mixer.MusicVolume = 0.5f;
        AssertLevelsAfter(0.1, left: 0.25f, right: 1);

        // The volumes change 0.212 seconds in, after about 93.3 cycles. The cut thus misses the
        // end of a cycle, where the wave is near zero and a sudden step could go unnoticed.
        var before = mixer.Take(0.102);
        (mixer.MusicVolume, mixer.SoundVolume) = (7, 0);
        // The pieces are joined so that the corner at the change itself is measured too.
        float[] across = [.. before, .. mixer.Take(0.05)];

        Assert.InRange(across.SharpestCorner(), 0, 0.001f);
        // A volume of 7 acts as 1: the clip's own 0.5 is what remains on the left.
        AssertLevelsAfter(0, left: 0.5f, right: 0);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_change_of_scene_ends_looping_sounds_and_music_that_does_not_persist(bool persist, float musicLevel)
    {
        mixer.PlayMusic(Left, 1, loop: true, persist, fadeIn: 0, fadeOut: 0.2f);
        mixer.PlaySound(Right, 1, loop: true);
        mixer.Take(0.1);
        mixer.OnSceneChanged();

        // Music that does not persist stops counting as playing at once, but has 0.2 seconds to
        // fade, which is why silence is checked only after 0.3.
        Assert.Equal(persist, mixer.IsPlaying(Left));
        AssertLevelsAfter(0.3, musicLevel, right: 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_ends_unless_it_loops_with_a_device_or_without(bool hasDevice)
    {
        mixer.PlayMusic(Left, 1, loop: true, persist: false, fadeIn: 0, fadeOut: 0);
        mixer.PlaySound(Right, 1, loop: false);
        Assert.True(mixer.IsPlaying(Right));

        // The tone lasts four seconds, so both ways go past its end. Rendering plays the part of a
        // device; otherwise only the clock tells the mixer that time has passed.
        if (hasDevice) AssertLevelsAfter(4.5, left: 1, right: 0);
        else clock.Advance(TimeSpan.FromSeconds(5));

        Assert.True(mixer.IsPlaying(Left));
        Assert.False(mixer.IsPlaying(Right));
    }

    [Fact]
    public void The_same_sound_asked_for_twice_at_once_is_heard_once()
    {
        List<AudioClip> played = [];
        mixer.Played += played.Add;

        // Both requests get a handle of their own and both are announced through Played, yet the
        // level below is 1 and not 2.
        Assert.NotEqual(mixer.PlaySound(Left, 1, loop: false), mixer.PlaySound(Left, 1, loop: false));

        Assert.Equal([Left, Left], played);
        AssertLevelsAfter(0.1, left: 1, right: 0);
    }

    [Fact]
    public void A_flood_of_sounds_drops_the_oldest_spares_the_music_and_does_not_clip()
    {
        mixer.PlayMusic(Left, 1, loop: true, persist: false, fadeIn: 0, fadeOut: 0);
        // The clips must differ, because the same clip asked for again at once would be heard only
        // once.
        var flood = Enumerable.Range(0, 100).Select(number => Tone($"sound {number}", pan: 1)).ToList();
        foreach (var clip in flood) mixer.PlaySound(clip, 1, loop: false);

        Assert.Equal((true, false, true), (mixer.IsPlaying(Left), mixer.IsPlaying(flood[0]), mixer.IsPlaying(flood[^1])));
        // Five tones in step would already reach 5 * 0.2 = 1, so the many left playing must be
        // held down to stay within range, while still sounding loud.
        Assert.InRange(mixer.Take(0.1).Peak(), 0.9f, 1);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        mixer.PlayMusic(AudioClip.Load(Sound.Files, "Audio/Music/side"), 1, loop: true, persist: false, fadeIn: 1, fadeOut: 1);
        // This first second also gets the music going and supplies the buffer, so neither is part
        // of the measured rendering.
        var buffer = mixer.Take(1);
        var hit = AudioClip.Load(Sound.Files, "Audio/Effects/hit");

        Assert.Equal(0, Allocations.Of(() => mixer.Render(buffer), before: () => mixer.PlaySound(hit, 1, loop: false)));
    }

    /// <summary>Four seconds of a steady 440 Hz.</summary>
    private static AudioClip Tone(string name, int pan) =>
        Sound.Clip($"tempo 60\ninstrument sine tones=1:1\npart tone sine pan={pan}\ntone a4", name);

    /// <summary>
    /// Samples alternate between the channels: even places are left, 0, and odd ones right, 1.
    /// </summary>
    private static float[] Channel(float[] stereo, int channel) => [.. stereo.Where((_, index) => index % 2 == channel)];

    /// <summary>
    /// Skips the given time and then measures 0.01 seconds, about 4.4 cycles of the tone and so
    /// enough to hold a full peak. Each call moves the mixer on by both amounts.
    /// </summary>
    private void AssertLevelsAfter(double seconds, float left, float right)
    {
        mixer.Take(seconds);
        var samples = mixer.Take(0.01);
        Assert.Equal(left, Channel(samples, 0).Peak() / Full, tolerance: 0.02f);
        Assert.Equal(right, Channel(samples, 1).Peak() / Full, tolerance: 0.02f);
    }
}
