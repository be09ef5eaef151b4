using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Platform;

/// <summary>Everything that is loaded by resource path. Each thing is read once; engines on any thread may share it.</summary>
public sealed class ContentLibrary
{
    private const string ThemeFile = "theme.yaml";

    private readonly Lazy<Dictionary<string, Type>> componentTypes;
    private readonly ConcurrentDictionary<string, MapNode> documents = new();
    private readonly ConcurrentDictionary<string, Template> templates = new();
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object>> assets = new();
    private readonly Lazy<MapNode?> theme;
    private readonly ContentLibrary? original;

    /// <param name="files">The content folder.</param>
    /// <param name="assemblies">Where to look for components besides the engine's own.</param>
    public ContentLibrary(ContentFiles files, params Assembly[] assemblies)
        : this(files, ComponentTypesOf([typeof(Component).Assembly, .. assemblies]), null)
    {
    }

    private ContentLibrary(ContentFiles files, Lazy<Dictionary<string, Type>> componentTypes, ContentLibrary? original)
    {
        Files = files;
        this.componentTypes = componentTypes;
        this.original = original;
        theme = new(() => files.TryRead(ThemeFile, out var text) ? new YamlReader(ThemeFile, text, null).Read() : null);
        Sheets = original?.Sheets ?? new SheetLibrary(this);
        Inheritance = new Inheritance(this);
    }

    public ContentFiles Files { get; }

    /// <summary>The sheets that have been asked for so far, recolourings included.</summary>
    public IEnumerable<SpriteSheet> LoadedSheets => Sheets.Loaded;

    internal SheetLibrary Sheets { get; }

    internal Inheritance Inheritance { get; }

    /// <summary>The objects that maps place, by their marks: a legend's mark is compiled once for all its maps.</summary>
    internal ConcurrentDictionary<MapNode, Template> Marks { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>A library in which these texts (by file name) replace or join the templates and scripts.</summary>
    public ContentLibrary With(IReadOnlyDictionary<string, string> overrides) =>
        new(new ContentFiles(Files.Root, overrides), componentTypes, this);

    public bool HasTemplate(string path) => templates.ContainsKey(path) || Files.Exists(path + ".yaml");

    public Template Template(string path) => templates.GetOrAdd(path, static (path, library) =>
        new TemplateCompiler(library).Compile(library.Inheritance.Resolve(path), Path.GetFileName(path)), this);

    public bool HasSprite(string path) => Sheets.Exists(path);

    /// <summary>The sprite at a path; of a sheet, its first frame.</summary>
    public Sprite Sprite(string path) => Sprites(path)[0];

    public IReadOnlyList<Sprite> Sprites(string path) => Sheets.Load(path).Frames;

    /// <summary>An asset of any type that has <c>public static T Load(ContentFiles files, string path)</c>.</summary>
    public T Asset<T>(string path) => (T)Asset(typeof(T), path);

    /// <summary>The component type of that name, or null.</summary>
    public Type? ComponentType(string name) => componentTypes.Value.GetValueOrDefault(name);

    /// <summary>Frees the parsed files that templates were compiled from. One that is needed after all is read again.</summary>
    public void ForgetSources()
    {
        documents.Clear();
        Inheritance.Forget();
        Marks.Clear();
    }

    internal static MethodInfo? LoaderOf(Type type) => type.GetMethod("Load", [typeof(ContentFiles), typeof(string)]);

    /// <remarks>A thread that asks for an asset while another reads it waits for that reading instead of doing its own.</remarks>
    internal object Asset(Type type, string path) => assets.GetOrAdd((type, path), static (key, files) => new Lazy<object>(() =>
        LoaderOf(key.Type)!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [files, key.Path], null)!), Files).Value;

    internal MapNode Document(string file) => original is not null && !Files.IsOverridden(file)
        ? original.Document(file)
        : documents.GetOrAdd(file, name => new YamlReader(name, Files.Read(name), theme.Value).Read());

    // Slow, and not needed by a thread that only wants a sprite or an asset.
    private static Lazy<Dictionary<string, Type>> ComponentTypesOf(Assembly[] assemblies) => new(() => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsNested)
        .ToDictionary(type => type.Name));
}
