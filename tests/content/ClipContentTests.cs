/*
 * Plays each music and effect clip through a real AudioMixer and holds the mixed samples to ranges
 * of peak and loudness. Each file in the folder is a case of its own, so a new clip is tested
 * without a change here. The limits therefore apply to the mixer's output, not to the stored file.
 */
namespace Orvane.Tests;

/// <summary>Renders the game's own clips and measures them.</summary>
public sealed class ClipContentTests
{
    /// <summary>
    /// Counts both samples of a frame, so frame positions must be doubled before they index into
    /// samples.
    /// </summary>
    private const int SamplesPerSecond = 2 * AudioMixer.SampleRate;

    public static TheoryData<string> Clips(string folder) => [.. Sound.Files.List(folder, AudioClip.Extension)];

    [Theory]
    [MemberData(nameof(Clips), "Audio/Music")]
    public void A_tune_is_long_even_and_clean_and_loops_without_a_seam(string path)
    {
        var clip = AudioClip.Load(Sound.Files, path);
        var seconds = (double)clip.LoopFrames / AudioMixer.SampleRate;
        var mixer = new AudioMixer();
        mixer.PlayMusic(clip, 1, loop: true, persist: false, fadeIn: 0, fadeOut: 0);

        // An even number of seconds that runs at least two past the seam, so the two-second
        // stretches below come out whole: a loop of 61 seconds takes 64.
        var samples = mixer.Take(Math.Ceiling(seconds / 2) * 2 + 2);
        var seam = 2 * (int)clip.LoopFrames;
        var aroundSeam = samples[(seam - SamplesPerSecond / 20)..(seam + SamplesPerSecond / 20)];

        Assert.InRange(seconds, 40, 300);
        Assert.InRange(samples.Peak(), 0.2f, 0.6f);
        Assert.InRange(samples.SharpestCorner(), 0, 0.04f);
        Assert.InRange(samples.Decibels(), -24.5, -21.5);
        Assert.All(samples.Chunk(2 * SamplesPerSecond), stretch => Assert.InRange(stretch.Decibels(), -31, -18));
        Assert.InRange(aroundSeam.Decibels(), -31, -18);
    }

    [Theory]
    [MemberData(nameof(Clips), "Audio/Effects")]
    public void An_effect_is_prompt_as_loud_as_the_others_and_dies_away(string path)
    {
        var mixer = new AudioMixer();
        mixer.PlaySound(AudioClip.Load(Sound.Files, path), 1, loop: false);

        var samples = mixer.Take(3);
        // The first tenth shows a prompt start, the last, from 2.9 to 3 seconds, that the sound
        // has died away.
        var tenths = samples.Chunk(SamplesPerSecond / 10).Select(Sound.Decibels).ToList();

        Assert.InRange(samples.Peak(), 0.15f, 0.6f);
        Assert.InRange(tenths.Max(), -21, -15);
        Assert.InRange(tenths[0], -28, -15);
        Assert.InRange(tenths[^1], double.NegativeInfinity, -60);
    }
}
