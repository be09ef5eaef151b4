namespace Orvane.Platform;

// Finding objects and components. Find answers null for what is absent; Child and Get blame the template.
public sealed partial class SceneObject
{
    /// <summary>The object at a path such as "Bg/Text", active or not. "." is this object and ".." its parent.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.AsSpan().Split('/')) found = found?.Step(path.AsSpan(step));
        return found;
    }

    /// <summary>The object at a path that the template is known to have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw Lacks($"a child \"{path}\"");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? Find<T>(string path)
        where T : class => Find(path)?.Find<T>();

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>A component that the template is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Lacks($"a {typeof(T).Name}");

    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal SceneObject? FindActiveBelow(string name) =>
        children.Find(child => child.Active && child.Name == name)
        ?? children.Where(child => child.Active).Select(child => child.FindActiveBelow(name)).OfType<SceneObject>()
            .FirstOrDefault();

    private SceneObject? Step(ReadOnlySpan<char> name)
    {
        if (name is ".") return this;
        if (name is "..") return Parent;
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }

        return null;
    }

    private ContentException Lacks(string what) => new(Template?.File ?? Path, Template?.Line ?? 0, $"\"{Name}\" lacks {what}");
}
