/*
 * Resolves the names met in a block against the script's tables and, by reflection, against the
 * command classes. A name that is not found abandons the line with a syntax exception. Uses are
 * recorded on the shared script: Block notes the name of the block played, and Call adds to the
 * call list.
 */
using System.Reflection;

namespace Orvane.Platform;

/// <summary>What the names in one block stand for.</summary>
internal sealed class StoryScope(StoryScript script, Type commands, string blockName)
{
    /// <summary>
    /// DeclaredOnly keeps out inherited methods, such as those of object.
    /// </summary>
    private const BindingFlags Callable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public StoryVariable Variable(string name) => Find(script.Variables, "variable", name);

    public StorySpeaker Speaker(string name) => Find(script.Speakers, "speaker", name);

    /// <summary>A block that this one plays.</summary>
    public StoryBlock Block(string name)
    {
        var block = Find(script.Blocks, "block", name);
        script.StartedSet.Add(name);
        return block;
    }

    public StoryCall Call(string name, IReadOnlyList<StoryLiteral> written, StoryLine line)
    {
        var method = Method(name, written.Count);
        var arguments = method.GetParameters().Zip(written, (taken, literal) => literal.As(taken.ParameterType)
            ?? throw new StorySyntaxException($"{taken.Name} of {name} must be {StoryTypes.Describe(taken.ParameterType)}"));
        // Zip is lazy, so the arguments are converted here, and a bad one throws before the call
        // is listed.
        var call = new StoryCall(name, method, [.. arguments], blockName, line.File, line.Number);
        script.CallList.Add(call);
        return call;
    }

    private MethodInfo Method(string name, int argumentCount)
    {
        // 'Door.Open' means Open of class Door in the namespace of the commands. Without a dot the
        // index is -1, and the slice from 0 is the whole name.
        var dot = name.LastIndexOf('.');
        var owner = dot < 0 ? commands : commands.Assembly.GetType($"{commands.Namespace}.{name[..dot]}");
        var overloads = owner?.GetMethods(Callable).Where(method => method.Name == name[(dot + 1)..]).ToList() ?? [];
        if (overloads.Count == 0) throw new StorySyntaxException($"unknown method '{name}'");
        // Overloads are told apart by their number of parameters alone, not by type.
        return overloads.Find(method => method.GetParameters().Length == argumentCount) ?? throw new StorySyntaxException(
            $"{name} takes ({string.Join(", ", overloads[0].GetParameters().Select(parameter => parameter.Name))}), " +
            $"but is given {argumentCount}");
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> table, string kind, string name) =>
        table.TryGetValue(name, out var found) ? found : throw new StorySyntaxException($"undeclared {kind} '{name}'");
}
