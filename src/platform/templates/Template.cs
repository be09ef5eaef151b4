namespace Orvane.Platform;

/// <summary>A checked recipe for an object with its components and children.</summary>
public sealed class Template
{
    internal Template(string name, string file, int line) => (Name, File, Line) = (name, file, line);

    public string Name { get; internal set; }

    public string File { get; }

    public int Line { get; }

    /// <summary>The child of a map under which objects of this template are put.</summary>
    public string? Group { get; internal set; }

    internal List<Action<SceneObject>> Settings { get; private init; } = [];

    internal List<ComponentRecipe> Components { get; private init; } = [];

    internal List<Template> Children { get; private init; } = [];

    /// <summary>Makes the object under a parent, at a world position when one is given, and creates its components.</summary>
    public SceneObject Instantiate(SceneObject parent, Vector2? position = null, string? name = null)
    {
        var made = Build(parent.Engine, parent);
        made.Name = name ?? made.Name;
        if (position is { } world) made.Position = world;
        made.Awaken();
        return made;
    }

    /// <summary>Makes the object with every field set, outside the scene: no component is created, so nothing runs.</summary>
    public SceneObject Build(Engine engine) => Build(engine, null);

    /// <summary>A copy with a name and settings of its own; it shares the components and children.</summary>
    internal Template Copy() =>
        new(Name, File, Line) { Group = Group, Settings = [.. Settings], Components = Components, Children = Children };

    private SceneObject Build(Engine engine, SceneObject? parent)
    {
        var made = Assemble(engine, parent);
        try
        {
            // Fields come second, since they may point anywhere in the tree.
            Fill(made);
            return made;
        }
        catch (ContentException)
        {
            made.DestroyNow();
            throw;
        }
    }

    private SceneObject Assemble(Engine engine, SceneObject? parent)
    {
        var made = new SceneObject(engine, Name) { Template = this };
        foreach (var recipe in Components) made.Add((Component)Activator.CreateInstance(recipe.Type, nonPublic: true)!);
        foreach (var setting in Settings) setting(made);
        if (parent is not null) made.Attach(parent);
        foreach (var child in Children) child.Assemble(engine, made);
        return made;
    }

    private void Fill(SceneObject made)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            foreach (var field in Components[i].Fields) field(made.Components[i]);
        }

        for (var i = 0; i < Children.Count; i++) Children[i].Fill(made.Children[i]);
    }
}
