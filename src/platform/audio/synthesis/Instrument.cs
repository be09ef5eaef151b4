using System.Runtime.Intrinsics;

namespace Orvane.Platform;

/// <summary>A timbre: up to eight sine tones and a band of noise, under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    /// <summary>Each tone's frequency, as a multiple of the note's.</summary>
    public Vector256<float> Ratios { get; init; }

    public Vector256<float> Levels { get; init; }
    public float Noise { get; init; }
    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a note falls to about a third. At 0 it holds.</summary>
    public float Decay { get; init; }

    /// <summary>How much faster the high tones die than the low ones, which is what makes a pluck.</summary>
    public float Damping { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share that is sent to the hall.</summary>
    public float Echo { get; init; }
}
