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

    private Note _note;
    private Playback? _playback;
    private NoiseBand _noise;
    private Vector256<float> _x, _y, _shrink, _cos, _sin;
    private float _age, _gain, _pitch, _left, _right;

    public bool IsFree => _playback is null;

    public void Start(in Note note, Playback playback)
    {
        var instrument = note.Instrument;
        var decayRate = instrument.Decay > 0 ? 1 / instrument.Decay : 0;
        var overtones = Vector256.Max(instrument.Ratios - Vector256<float>.One, Vector256<float>.Zero);
        _shrink = Vector256.Exp((Vector256.Create(decayRate) + overtones * instrument.Damping) / -AudioMixer.SampleRate);
        (_x, _y) = (instrument.Levels, Vector256<float>.Zero);
        _noise = new NoiseBand(instrument.Noise, decayRate, seed: (uint)note.StartFrame);
        (_right, _left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        (_note, _playback, _age, _gain) = (note, playback, 0, 0);
        Tune(note.Pitch);
    }

    /// <summary>Adds the next block of the note to the stereo mix and to what the hall is sent.</summary>
    public void Render(Span<float> stereo, Span<float> send)
    {
        var playback = _playback!;
        _age += Block.Seconds;
        var pitch = CurrentPitch();
        if (pitch != _pitch) Tune(pitch);

        Span<float> wave = stackalloc float[Block.Frames];
        RenderTones(wave);
        if (_noise.Level > Inaudible) _noise.AddTo(wave);

        var envelope = Envelope();
        MixInto(stereo, send, wave, envelope * _note.Level * playback.Gain);
        var hasDied = _x == Vector256<float>.Zero && _y == Vector256<float>.Zero && _noise.Level <= Inaudible;
        if (envelope == 0 || hasDied || (playback.IsSilenced && _gain == 0)) _playback = null;
    }

    private float CurrentPitch()
    {
        var pitch = _note.Pitch + (_note.EndPitch - _note.Pitch) * MathF.Min(_age / _note.Length, 1);
        var vibrato = _note.Instrument.Vibrato * MathF.Min(_age / VibratoOnset, 1);
        return vibrato == 0 ? pitch : pitch + vibrato * MathF.Sin(_age * VibratoHertz * MathF.Tau);
    }

    private float Envelope()
    {
        var rise = MathF.Min(_age / _note.Instrument.Attack, 1);
        var fall = Math.Clamp(1 - (_age - _note.Length) / _note.Instrument.Release, 0, 1);
        return rise * (2 - rise) * fall * fall;
    }

    private void Tune(float pitch)
    {
        _pitch = pitch;
        var step = 440 * MathF.Pow(2, (pitch - 69) / 12) * RadiansPerHertz;
        var steps = _note.Instrument.Ratios * step;
        var (sin, cos) = Vector256.SinCos(steps);
        var shrink = _shrink & Vector256.LessThan(steps, Vector256.Create(HighestTone));
        (_sin, _cos) = (sin * shrink, cos * shrink);
        _noise.Tune(step);
    }

    private void RenderTones(Span<float> wave)
    {
        var (x, y, cos, sin) = (_x, _y, _cos, _sin);
        for (var i = 0; i < wave.Length; i++)
        {
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            wave[i] = Vector256.Sum(y);
        }
        // Left to shrink for ever, a tone would reach the denormal numbers, on which processors crawl.
        var audible = Vector256.GreaterThan(x * x + y * y, Vector256.Create(Inaudible * Inaudible));
        (_x, _y) = (x & audible, y & audible);
    }

    private void MixInto(Span<float> stereo, Span<float> send, ReadOnlySpan<float> wave, float targetGain)
    {
        var (gain, left, right, echo) = (_gain, _left, _right, _note.Instrument.Echo);
        var slope = (targetGain - gain) / Block.Frames;
        for (var i = 0; i < wave.Length; i++)
        {
            gain += slope;
            var sample = wave[i] * gain;
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            send[i] += sample * echo;
        }
        _gain = targetGain;
    }
}
