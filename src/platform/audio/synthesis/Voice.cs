/*
 * Renders a note block by block, from Start until Render clears owner, which marks the voice as
 * free. Start works out decay, noise and pan once; Render then moves age on, retunes if the pitch
 * has changed, makes a mono wave and mixes it in under a gain. The points and lastGain carry over
 * between blocks, which keeps the sound unbroken where they meet. Render needs a voice that is not
 * free.
 */
using System.Runtime.Intrinsics;

namespace Orvane.Platform;

/// <summary>Sounds one note. Each tone is a point that turns about the origin, so a sample costs a few multiplications.</summary>
internal sealed class Voice
{
    private const float RadiansPerHertz = MathF.Tau / AudioMixer.SampleRate;
    private const float HighestTone = 14000 * RadiansPerHertz;
    private const float Inaudible = 1e-4f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.45f;

    private Note sounding;
    private Playback? owner;
    private NoiseBand noise;
    private Vector256<float> pointX, pointY, decay, turnCos, turnSin;
    private float age, lastGain, tunedPitch, panLeft, panRight;

    public bool IsFree => owner is null;

    public void Start(in Note note, Playback playback)
    {
        var instrument = note.Instrument;
        var decayRate = instrument.Decay > 0 ? 1 / instrument.Decay : 0;
        var overtones = Vector256.Max(instrument.Ratios - Vector256<float>.One, Vector256<float>.Zero);
        // The factor for one sample. With Decay 0.5 and Damping 2, a tone at ratio 3 falls at 2 +
        // 2 * 2 = 6 per second, the fundamental at 2.
        decay = Vector256.Exp((Vector256.Create(decayRate) + overtones * instrument.Damping) / -AudioMixer.SampleRate);
        (pointX, pointY) = (instrument.Levels, Vector256<float>.Zero);
        noise = new NoiseBand(instrument.Noise, decayRate, seed: (uint)note.StartFrame);
        (panRight, panLeft) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        (sounding, owner, age, lastGain) = (note, playback, 0, 0);
        // Comes last, as it reads sounding and decay and tunes the noise made above.
        Tune(note.Pitch);
    }

    /// <summary>Adds the next block of the note to the stereo mix and to what the hall is sent.</summary>
    public void Render(Span<float> stereo, Span<float> send)
    {
        var playback = owner!;
        // Moved on first, so pitch and envelope are those at the block's end, and the attack does
        // not begin at 0, which would free the voice below.
        age += Block.Seconds;
        var pitch = CurrentPitch();
        if (pitch != tunedPitch) Tune(pitch);

        Span<float> wave = stackalloc float[Block.Frames];
        RenderTones(wave);
        if (noise.Level > Inaudible) noise.AddTo(wave);

        var envelope = Envelope();
        MixInto(stereo, send, wave, envelope * sounding.Level * playback.Gain);
        var hasDied = pointX == Vector256<float>.Zero && pointY == Vector256<float>.Zero && noise.Level <= Inaudible;
        // The gain has been ramped by now, so a release or a silencing has reached zero before the
        // voice is let go.
        if (envelope == 0 || hasDied || (playback.IsSilenced && lastGain == 0)) owner = null;
    }

    private float CurrentPitch()
    {
        var pitch = sounding.Pitch + (sounding.EndPitch - sounding.Pitch) * MathF.Min(age / sounding.Length, 1);
        var vibrato = sounding.Instrument.Vibrato * MathF.Min(age / VibratoOnset, 1);
        return vibrato == 0 ? pitch : pitch + vibrato * MathF.Sin(age * VibratoHertz * MathF.Tau);
    }

    /// <summary>
    /// Both curves are bent: halfway through the attack gives 0.75, halfway through the release
    /// 0.25. Up to Length the clamp holds fall at 1.
    /// </summary>
    private float Envelope()
    {
        var rise = MathF.Min(age / sounding.Instrument.Attack, 1);
        var fall = Math.Clamp(1 - (age - sounding.Length) / sounding.Instrument.Release, 0, 1);
        return rise * (2 - rise) * fall * fall;
    }

    private void Tune(float pitch)
    {
        tunedPitch = pitch;
        var step = 440 * MathF.Pow(2, (pitch - 69) / 12) * RadiansPerHertz;
        var steps = sounding.Instrument.Ratios * step;
        var (sin, cos) = Vector256.SinCos(steps);
        // The mask makes the factor 0 for tones at 14 kHz or above. Their points drop to the
        // origin, so they stay silent even if the pitch glides down again.
        var shrink = decay & Vector256.LessThan(steps, Vector256.Create(HighestTone));
        (turnSin, turnCos) = (sin * shrink, cos * shrink);
        noise.Tune(step);
    }

    /// <summary>
    /// The sine and cosine already hold the decay, so one step both turns and shrinks. A new pitch
    /// changes only the turns to come, so a glide makes no jump.
    /// </summary>
    private void RenderTones(Span<float> wave)
    {
        var (x, y, cos, sin) = (pointX, pointY, turnCos, turnSin);
        for (var i = 0; i < wave.Length; i++)
        {
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            wave[i] = Vector256.Sum(y);
        }
        // Left to shrink for ever, a tone would reach the denormal numbers, on which processors crawl.
        var audible = Vector256.GreaterThan(x * x + y * y, Vector256.Create(Inaudible * Inaudible));
        (pointX, pointY) = (x & audible, y & audible);
    }

    private void MixInto(Span<float> stereo, Span<float> send, ReadOnlySpan<float> wave, float targetGain)
    {
        var (gain, left, right, echo) = (lastGain, panLeft, panRight, sounding.Instrument.Echo);
        var slope = (targetGain - gain) / Block.Frames;
        for (var i = 0; i < wave.Length; i++)
        {
            gain += slope;
            var sample = wave[i] * gain;
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            send[i] += sample * echo;
        }
        // Takes the target itself, not the summed gain, so that rounding cannot spoil the test for
        // 0 in Render.
        lastGain = targetGain;
    }
}
