namespace Orvane.Platform;

/// <summary>A node of the scene: a name, a place, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    /// <summary>An empty, active object at its parent's origin.</summary>
    public SceneObject(string name, SceneObject parent)
        : this(parent.Engine, name)
    {
        Attach(parent);
        Awaken();
    }

    internal SceneObject(Engine engine, string name) => (Engine, Name) = (engine, name);

    public Engine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that destroys at once or re-parents.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>What the object was made from, if anything.</summary>
    public Template? Template { get; internal init; }

    /// <summary>False from the moment of destruction; an object doomed to the end of the frame is still alive.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own flag.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Awaken();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Add(component);
        if (ActiveInScene) component.Create();
        return component;
    }

    /// <summary>Calls the method of that name on every component that has one.</summary>
    public void Tell(string method)
    {
        for (var i = 0; i < components.Count && ActiveInScene; i++)
        {
            Engine.Guard(components[i], component => component.TryCall(method));
        }
    }

    /// <summary>A fresh, active object from this one's template; changes made since its creation are not copied.</summary>
    public SceneObject Clone(SceneObject? parent = null, string? name = null)
    {
        var copy = (Template ?? throw Lacks("a template to copy")).Instantiate(parent ?? Parent!, name: name);
        copy.Active = true;
        return copy;
    }

    public void MoveToPlace(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
        Invalidate();
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local position.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Attach(parent);
        RefreshActive();
        Invalidate();
    }

    public void SurviveSceneChanges() => SetParent(Engine.Persistent);

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Engine.DestroyAtEndOfFrame(this);

    public void Destroy(float seconds) => this.After(seconds, Destroy);

    public void DestroyNow()
    {
        if (!IsAlive) return;
        Invalidate();
        Die();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;

    internal static SceneObject Root(Engine engine) => new(engine, "") { isRoot = true, ActiveInScene = true };

    internal void BecomeRoot()
    {
        isRoot = true;
        Awaken();
    }

    internal void Add(Component component)
    {
        component.Object = this;
        components.Add(component);
    }

    /// <summary>Hangs the object in the tree without waking it.</summary>
    internal void Attach(SceneObject parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    /// <summary>Settles which objects are active below this one, then creates their components.</summary>
    internal void Awaken()
    {
        Invalidate();
        RefreshActive();
        Invalidate();
        CreateComponents();
    }

    internal void Invalidate()
    {
        if (!ActiveInScene) return;
        Engine.NeedsPaint = true;
        Engine.Ui.NeedsLayout = true;
    }

    private void RefreshActive()
    {
        ActiveInScene = Active && IsAlive && (isRoot || Parent is { ActiveInScene: true });
        foreach (var child in children) child.RefreshActive();
    }

    private void CreateComponents()
    {
        for (var i = 0; i < components.Count && ActiveInScene; i++) components[i].Create();
        for (var i = 0; i < children.Count && ActiveInScene; i++)
        {
            var child = children[i];
            child.CreateComponents();
            // It may just have destroyed itself or moved to another parent, which puts its next sibling in its place.
            if (i < children.Count && children[i] != child) i--;
        }
    }

    private void Die()
    {
        IsAlive = false;
        ActiveInScene = false;
        // Last made, first gone: floors and screens go before the managers that they talk to.
        foreach (var child in children.ToArray().Reverse())
        {
            if (child.IsAlive) child.Die();
        }

        foreach (var component in components) component.Destroy();
    }
}
