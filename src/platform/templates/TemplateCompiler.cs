/*
 * Compiles a resolved YAML map into a Template, whose lists of steps run later, when an object is
 * built. CompileObject spells out the short keys, sends each key to its place and calls itself for
 * children. Try collects the faults of the whole tree in one list, and Compile throws them
 * together. That list is never emptied, so an instance serves for a single Compile.
 */
using System.Reflection;

namespace Orvane.Platform;

/// <summary>Turns a template's YAML into a <see cref="Template"/>, gathering every fault before it fails.</summary>
internal sealed class TemplateCompiler(ContentLibrary library)
{
    private static readonly Vector2 TopLeft = Vector2.Zero;

    private readonly ValueReader values = new(library);
    private readonly List<ContentFault> faults = [];

    public Template Compile(MapNode node, string name)
    {
        var template = CompileObject(node, name);
        // A mark with a fault is compiled again for each cell that uses it, so the same fault can
        // arrive many times; Distinct folds equal ones.
        return faults.Count == 0 ? template : throw new ContentException([.. faults.Distinct()]);
    }

    /// <summary>
    /// Catches only ContentException; the failed part is left out and the work goes on to find more
    /// faults. The incomplete template does not get out, because Compile throws once a fault is
    /// listed.
    /// </summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
        }
    }

    private Template CompileObject(MapNode node, string name)
    {
        var template = new Template(name, node.File, node.Line);
        Try(() => node = Shorthands.Expand(node));
        // Present skips keys set to `~`, which is how a template drops what it inherited.
        foreach (var (key, value) in node.Without("map", "marks", "origin").Present)
        {
            Try(() => CompileKey(template, key, value, node));
        }

        // The map looks up children and their Tilemap by name, so it has to come after the other
        // keys.
        if (node["map"] is not null) Try(() => new MapCompiler(library, this, template, node).Compile());
        return template;
    }

    private void CompileKey(Template template, string key, Node value, MapNode whole)
    {
        if (key is "name") template.Name = value.AsText();
        else if (key is "group") template.Group = value.AsText();
        else if (key is "children") template.Children.AddRange(CompileChildren(value.AsMap()));
        else if (key.Length > 0 && char.IsUpper(key[0])) template.Components.Add(CompileComponent(key, value.AsMap(), whole));
        else template.Settings.Add(CompileSetting(key, value));
    }

    private IEnumerable<Template> CompileChildren(MapNode children) =>
        [.. children.Present.Select(child => CompileObject(child.Value.AsMap(), child.Key))];

    /// <summary>
    /// Settings run in the order of the keys. `anchor` sets the pivot too, so a different `pivot`
    /// must come after it, and `size` clears the insets of an earlier `stretch`.
    /// </summary>
    private Action<SceneObject> CompileSetting(string key, Node value) => key switch
    {
        "tag" => Setting<string>(value, (made, tag) => made.Tag = tag),
        "active" => Setting<bool>(value, (made, active) => made.Active = active),
        "position" => Setting<Vector2>(value, (made, position) => made.LocalPosition = position),
        "size" => Setting<Vector2>(value, (made, size) => (made.Size, made.Insets) = (size, null)),
        "anchor" => Setting<Vector2>(value, (made, anchor) => made.Anchor = made.Pivot = anchor),
        "pivot" => Setting<Vector2>(value, (made, pivot) => made.Pivot = pivot),
        "stretch" => Setting<Insets>(value, (made, insets) => made.Insets = insets),
        "scale" => Setting<float>(value, (made, scale) => made.Scale = scale),
        "rotation" => Setting<float>(value, (made, rotation) => made.Rotation = rotation),
        "rect" => Setting<Rect>(value, PlaceFromTopLeft),
        _ => throw value.Fault($"an object has no \"{key}\""),
    };

    /// <summary>
    /// The rect's y counts downwards and LocalPosition's upwards: [10, 20, 100, 50] gives position
    /// (10, -20) and size (100, 50).
    /// </summary>
    private static void PlaceFromTopLeft(SceneObject made, Rect rect)
    {
        made.Anchor = made.Pivot = TopLeft;
        (made.LocalPosition, made.Size, made.Insets) = (new Vector2(rect.X, -rect.Y), rect.Size, null);
    }

    /// <summary>
    /// Reads the value now, not in the returned step, so a bad value fails on compiling and objects
    /// built later need no YAML.
    /// </summary>
    private Action<SceneObject> Setting<T>(Node node, Action<SceneObject, T> apply)
    {
        var value = values.Read<T>(node);
        return made => apply(made, value);
    }

    private ComponentRecipe CompileComponent(string typeName, MapNode fields, MapNode whole)
    {
        var type = library.ComponentType(typeName) ?? throw fields.Fault($"there is no component {typeName}");
        var recipe = new ComponentRecipe(type, []);
        foreach (var (name, value) in fields.Present) Try(() => recipe.Fields.Add(CompileField(type, name, value, whole)));
        return recipe;
    }

    /// <summary>
    /// For `onClick` this tries onClick, then OnClick, passing over read-only fields and properties
    /// without a public setter. The YAML is compiled once, but `make` runs for each object, since a
    /// reference must lead into that object's own tree.
    /// </summary>
    private Action<Component> CompileField(Type type, string name, Node node, MapNode whole)
    {
        // The exact name, or the name that a property has with a capital.
        foreach (var candidate in (string[])[name, Capitalised(name)])
        {
            const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
            if (type.GetField(candidate, Public) is { IsInitOnly: false } field)
            {
                var make = values.Compile(field.FieldType, node, whole);
                return component => field.SetValue(component, make(component.Object));
            }

            if (type.GetProperty(candidate, Public) is { SetMethod.IsPublic: true } property)
            {
                var make = values.Compile(property.PropertyType, node, whole);
                return component => property.SetValue(component, make(component.Object));
            }
        }

        throw node.Fault($"{type.Name} has no field \"{name}\"");
    }

    private static string Capitalised(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
}
