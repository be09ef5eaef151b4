namespace Orvane.Platform;

/// <summary>The values of a story's variables. An unknown name or a value of the wrong type is a programming error.</summary>
public sealed class StoryVariables
{
    private readonly StoryScript script;
    private object[] values;
    private bool isShared;

    public StoryVariables(StoryScript script)
        : this(script, [.. script.Variables.Values.Select(variable => variable.Initial)])
    {
    }

    private StoryVariables(StoryScript script, object[] values) => (this.script, this.values) = (script, values);

    public IEnumerable<StoryVariable> Public => script.Variables.Values.Where(variable => variable.IsPublic);

    public object this[StoryVariable variable]
    {
        get => values[variable.Slot];
        set
        {
            if (value.GetType() != variable.Type)
                throw new ArgumentException($"The story variable {variable.Name} holds {StoryTypes.Describe(variable.Type)}.");
            if (isShared) (values, isShared) = ([.. values], false);
            values[variable.Slot] = value;
        }
    }

    public int GetInteger(string name) => (int)this[Find(name)];

    public bool GetBoolean(string name) => (bool)this[Find(name)];

    public string GetString(string name) => (string)this[Find(name)];

    public void SetInteger(string name, int value) => this[Find(name)] = value;

    public void SetBoolean(string name, bool value) => this[Find(name)] = value;

    public void SetString(string name, string value) => this[Find(name)] = value;

    /// <summary>An independent copy. The two share their storage until one of them is written.</summary>
    public StoryVariables Copy()
    {
        isShared = true;
        return new(script, values) { isShared = true };
    }

    private StoryVariable Find(string name) =>
        script.Variables.GetValueOrDefault(name) ?? throw new ArgumentException($"The story declares no variable {name}.");
}
