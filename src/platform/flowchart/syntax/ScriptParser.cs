/*
 * Builds a script in two passes. Scan enters the variables, speakers and blocks of all sources in
 * the script's tables and queues the lines of each block; Parse then gives each queue to a
 * BlockParser with a scope of its own. Faulty lines are recorded and skipped, so a script is
 * returned even when there are faults.
 */
namespace Orvane.Platform;

/// <summary>Reads the declarations of all files first and the blocks after, so a name may be used anywhere.</summary>
internal sealed class ScriptParser(Type commands, ICollection<ContentFault> faults)
{
    private readonly StoryScript script = new();
    private readonly List<(StoryBlock Block, Queue<StoryLine> Lines)> blocks = [];

    public StoryScript Parse(IEnumerable<StorySource> sources)
    {
        foreach (var source in sources) Scan(source);
        foreach (var (block, lines) in blocks)
            block.Body = new BlockParser(lines, new(script, commands, block.Name), faults).Parse();
        return script;
    }

    private void Scan(StorySource source)
    {
        // Starting from null for each source keeps a block from running on into the next file. A
        // declaration inside a block does not end it.
        Queue<StoryLine>? body = null;
        foreach (var line in StoryLine.Split(source))
        {
            if (line.Keyword is "var" or "local") line.Try(faults, () => DeclareVariable(line));
            else if (line.Keyword == "speaker") line.Try(faults, () => DeclareSpeaker(line));
            else if (line.Keyword == "==") body = OpenBlock(line);
            else if (body is null) faults.Add(line.Fault("this line belongs to no block"));
            else body.Enqueue(line);
        }
    }

    private Queue<StoryLine> OpenBlock(StoryLine line)
    {
        var (block, body) = (new StoryBlock(line.Rest, line.File, line.Number), new Queue<StoryLine>());
        // A second block of the same name stays out of the table, but its lines are still queued
        // and parsed so that their faults are found.
        line.Try(faults, () => Declare(script.BlockTable, "block", block.Name, block));
        blocks.Add((block, body));
        return body;
    }

    private StoryVariable DeclareVariable(StoryLine line)
    {
        var tokens = new Tokens(line.Rest);
        var name = tokens.Take();
        tokens.Expect("=");
        var initial = tokens.Finish(StoryLiteral.Read(tokens));
        // Word is null for a quoted text, so this refuses bare words, along with pairs and
        // fractions.
        if (initial is not ({ Value: bool or int } or { Value: string, Word: null }))
            throw new StorySyntaxException("a variable starts as true, false, an integer or a quoted text");
        // The count before adding is the next free slot. A rejected duplicate uses none up, so
        // slots run from 0 without gaps.
        var variable = new StoryVariable(name, initial.Value, IsPublic: line.Keyword == "var", Slot: script.Variables.Count);
        return Declare(script.VariableTable, "variable", name, variable);
    }

    private StorySpeaker DeclareSpeaker(StoryLine line)
    {
        var parts = line.Rest.Split('=', 2, StringSplitOptions.TrimEntries);
        var speaker = new StorySpeaker(parts[0], parts.ElementAtOrDefault(1), line.File, line.Number);
        return Declare(script.SpeakerTable, "speaker", speaker.Name, speaker);
    }

    private static T Declare<T>(IDictionary<string, T> table, string kind, string name, T declared)
    {
        if (name.Length == 0) throw new StorySyntaxException($"the {kind} has no name");
        return table.TryAdd(name, declared) ? declared : throw new StorySyntaxException($"{kind} '{name}' is declared twice");
    }
}
