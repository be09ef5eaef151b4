/*
 * Keeps one set of variable values for a script in an array indexed by Slot. The named getters and
 * setters look the declaration up with Find and go through the indexer. Its setter refuses a value
 * of another type, so a slot keeps its declared type and a getter's cast fails just when the
 * caller asks for the wrong one.
 */
namespace Orvane.Platform;

/// <summary>The values of a story's variables. An unknown name or a value of the wrong type is a programming error.</summary>
public sealed class StoryVariables(StoryScript script)
{
    /// <summary>
    /// Slots are numbered in the order of declaration, so copying in that order puts each initial
    /// value at its own slot.
    /// </summary>
    private readonly object[] values = [.. script.Variables.Values.Select(variable => variable.Initial)];

    public IEnumerable<StoryVariable> Public => script.Variables.Values.Where(variable => variable.IsPublic);

    public object this[StoryVariable variable]
    {
        get => values[variable.Slot];
        set
        {
            if (value.GetType() != variable.Type)
                throw new ArgumentException($"The story variable {variable.Name} holds {StoryTypes.Describe(variable.Type)}.");
            values[variable.Slot] = value;
        }
    }

    public int GetInteger(string name) => (int)this[Find(name)];

    public bool GetBoolean(string name) => (bool)this[Find(name)];

    public string GetString(string name) => (string)this[Find(name)];

    public void SetInteger(string name, int value) => this[Find(name)] = value;

    public void SetBoolean(string name, bool value) => this[Find(name)] = value;

    public void SetString(string name, string value) => this[Find(name)] = value;

    private StoryVariable Find(string name) =>
        script.Variables.GetValueOrDefault(name) ?? throw new ArgumentException($"The story declares no variable {name}.");
}
