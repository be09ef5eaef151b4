namespace Orvane.Platform;

/// <summary>A whole story, parsed and checked. It holds no state of play, so any number of runners can share it.</summary>
public sealed class StoryScript
{
    internal StoryScript()
    {
    }

    public IReadOnlyDictionary<string, StoryBlock> Blocks => BlockTable;

    public IReadOnlyDictionary<string, StorySpeaker> Speakers => SpeakerTable;

    /// <summary>In the order of their declaration.</summary>
    public IReadOnlyDictionary<string, StoryVariable> Variables => VariableTable;

    /// <summary>Every call in every block, for checks that know what the arguments name.</summary>
    public IReadOnlyList<StoryCall> Calls => CallList;

    /// <summary>The names of the blocks that a <c>run</c> or <c>start</c> of another block plays.</summary>
    public IReadOnlyCollection<string> Started => StartedSet;

    internal Dictionary<string, StoryBlock> BlockTable { get; } = [];

    internal HashSet<string> StartedSet { get; } = [];

    internal Dictionary<string, StorySpeaker> SpeakerTable { get; } = [];

    internal OrderedDictionary<string, StoryVariable> VariableTable { get; } = [];

    internal List<StoryCall> CallList { get; } = [];

    /// <summary>Reads the files as one story. Any faults are thrown together, as a <see cref="ContentException"/>.</summary>
    /// <param name="commands">The class whose methods a plain name calls; <c>Class.Method</c> reaches its neighbours.</param>
    public static StoryScript Load(IEnumerable<StorySource> sources, Type commands)
    {
        var faults = new List<ContentFault>();
        var script = Parse(sources, commands, faults);
        return faults.Count == 0 ? script : throw new ContentException(faults);
    }

    /// <summary>Like <see cref="Load"/>, but adds the faults to a list and leaves out the statements that have them.</summary>
    public static StoryScript Parse(IEnumerable<StorySource> sources, Type commands, ICollection<ContentFault> faults) =>
        new ScriptParser(commands, faults).Parse(sources);
}
