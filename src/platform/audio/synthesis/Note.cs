namespace Orvane.Platform;

/// <summary>One note of a clip. Times are in seconds; pitches in semitones, with middle C at 60.</summary>
internal readonly record struct Note(
    Instrument Instrument, double Start, float Length, int Pitch, int EndPitch, float Level, float Pan)
{
    public long StartFrame => (long)(Start * AudioMixer.SampleRate);
    public double End => Start + Length + Instrument.Release;
}
