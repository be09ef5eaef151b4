using System.Collections.Immutable;

namespace Orvane.Platform;

/// <summary>A tune or an effect, as the notes of its score. It never changes, so any thread may play it.</summary>
public sealed class AudioClip
{
    public const string Extension = ".score";

    internal AudioClip(string name, IEnumerable<Note> notes, double seconds)
    {
        Name = name;
        Notes = [.. notes.OrderBy(note => note.Start)];
        LoopFrames = (long)Math.Ceiling(seconds * AudioMixer.SampleRate);
        Duration = TimeSpan.FromSeconds(Notes.Select(note => note.End).Append(seconds).Max());
        SoundingFrames = (long)(Duration.TotalSeconds * AudioMixer.SampleRate);
    }

    /// <summary>The resource path. Two clips of one name are the same clip to the mixer.</summary>
    public string Name { get; }

    /// <summary>How long it sounds when played once, until its last note has died away.</summary>
    public TimeSpan Duration { get; }

    internal ImmutableArray<Note> Notes { get; }
    internal long LoopFrames { get; }
    internal long SoundingFrames { get; }

    /// <exception cref="ContentException">The score is missing or has a fault.</exception>
    public static AudioClip Load(ContentFiles files, string path) => Parse(files, path, files.Read(path + Extension));

    /// <summary>Reads the text of a score. The files supply the instruments that it uses.</summary>
    /// <exception cref="ContentException">The score has a fault.</exception>
    public static AudioClip Parse(ContentFiles files, string name, string score) => new ScoreParser(files).Parse(name, score);

    public override string ToString() => Name;
}
