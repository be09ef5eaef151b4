/*
 * Turns YAML values into .NET values in two ways. Constant, also behind Read, gives a finished
 * value while the template is compiled, so a bad one fails there. Compile returns a function that
 * is called for each new object: references are looked up and lists built anew, while other
 * constants are read once and handed out again. The functions for references need the whole tree
 * to be assembled, which Template ensures by filling fields last.
 */
using System.Collections;
using System.Globalization;

namespace Orvane.Platform;

/// <summary>Reads a field's YAML as the field's type. What points into the tree is looked up for each new object.</summary>
internal sealed class ValueReader(ContentLibrary library)
{
    /// <summary>As a list of sprites: every frame of the object's own sprite.</summary>
    private const string OwnFrames = "self";

    public T Read<T>(Node node) => (T)Constant(typeof(T), node);

    /// <param name="type">The field's type.</param>
    /// <param name="node">The field's value.</param>
    /// <param name="owner">The YAML of the object that carries the field.</param>
    public Func<SceneObject, object> Compile(Type type, Node node, MapNode owner)
    {
        // The path is not checked until an object is built, so a wrong one is a fault of building,
        // not of compiling.
        if (type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component))) return made => Reference(type, node, made);
        if (type == typeof(Action)) return new Binding(node, this).Bind;
        if (ElementType(type) is { } element)
        {
            var items = Items(element, node, owner);
            // Each object gets a list of its own, so changing one object's list does not alter
            // another's.
            return made => NewList(type, element, items, made);
        }

        var value = Constant(type, node);
        return _ => value;
    }

    public object Constant(Type type, Node node)
    {
        // An optional field reads like its plain type: `int?` is treated as `int`.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Sprite)) return library.Sheets.Load(node).Frames[0];
        if (type.IsEnum) return EnumValue(type, node);
        // Plain gives null only for a type it does not know; a bad value of a known type throws,
        // so it never falls through to Asset.
        return Plain(type, node) ?? Asset(type, node);
    }

    /// <summary>
    /// Types are matched by their simple name. The `is var n` patterns always match and only name
    /// the numbers that were read. Insets take one number for all sides, so 8 becomes (8, 8, 8, 8),
    /// or a list of four.
    /// </summary>
    private static object? Plain(Type type, Node node) => type.Name switch
    {
        nameof(String) => node.AsText(),
        nameof(Boolean) => Parse<bool>(node, "true or false"),
        nameof(Byte) => Parse<byte>(node, "a number up to 255"),
        nameof(Int32) => Parse<int>(node, "a whole number"),
        nameof(Single) => Number(node),
        nameof(Color) => ColorValue(node),
        nameof(Vector2) => new Vector2(Numbers(node, 2)),
        nameof(Cell) => Cell.Truncate(new Vector2(Numbers(node, 2))),
        nameof(Rect) when Numbers(node, 4) is var n => new Rect(n[0], n[1], n[2], n[3]),
        nameof(Insets) when node is ScalarNode && Number(node) is var n => new Insets(n, n, n, n),
        nameof(Insets) when Numbers(node, 4) is var n => new Insets(n[0], n[1], n[2], n[3]),
        _ => null,
    };

    /// <summary>
    /// The invariant culture makes "1.5" read the same whatever the machine's language. A number
    /// out of range, such as 256 for a byte, is a fault and does not wrap around.
    /// </summary>
    private static T Parse<T>(Node node, string expected)
        where T : IParsable<T> => T.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Fault($"expected {expected}, not \"{node.AsText()}\"");

    // An infinite or undefined size or place would not fail here but far away, in the layout of every frame.
    private static float Number(Node node) =>
        Parse<float>(node, "a number") is var number && float.IsFinite(number)
            ? number
            : throw node.Fault($"expected a number, not \"{node.AsText()}\"");

    private static float[] Numbers(Node node, int count) => node is ListNode list && list.Items.Count == count
        ? [.. list.Items.Select(Number)]
        : throw node.Fault($"expected a list of {count} numbers");

    private static Color ColorValue(Node node) =>
        Color.TryParse(node.AsText(), out var color) ? color : throw node.Fault("expected a colour, \"#rrggbb\"");

    /// <summary>
    /// TryParse also accepts any number that fits the enum, such as "99", so IsDefined is needed to
    /// refuse values without a name.
    /// </summary>
    private static object EnumValue(Type type, Node node) =>
        Enum.TryParse(type, node.AsText(), ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw node.Fault($"expected one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// A string can be enumerated too, but it is not generic, so it gives null here and is read as
    /// a single value.
    /// </summary>
    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments[0]
        : null;

    private static object Reference(Type type, Node node, SceneObject from)
    {
        var path = node.AsText();
        var target = from.Find(path) ?? throw node.Fault($"\"{from.Name}\" has no child \"{path}\"");
        if (type == typeof(SceneObject)) return target;
        // A field of a base type accepts a derived component; if several fit, the first on the
        // object is taken.
        return target.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Fault($"\"{path}\" has no {type.Name}");
    }

    private static object NewList(Type type, Type element, Func<SceneObject, object>[] items, SceneObject made)
    {
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++) array.SetValue(items[i](made), i);
        // An array already serves for T[] or IReadOnlyList<T>. A type such as List<T> is created
        // through its constructor that takes the items.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private Func<SceneObject, object>[] Items(Type element, Node node, MapNode owner)
    {
        // A written list is compiled item by item, and each sprite in it gives its first frame.
        // Only a single value for a list of sprites goes on below, where it stands for all frames
        // of a sheet.
        if (element != typeof(Sprite) || node is ListNode)
        {
            return [.. node.AsList().Select(item => Compile(element, item, owner))];
        }

        var sheet = node is ScalarNode { Text: OwnFrames } ? OwnSprite(owner) : node;
        // `self` on an object without a sprite gives an empty list, not a fault.
        var frames = sheet is null ? [] : library.Sheets.Load(sheet).Frames;
        return [.. frames.Select(frame => (Func<SceneObject, object>)(_ => frame))];
    }

    /// <summary>
    /// The owner's short keys are already spelled out, so a plain `sprite` is found under
    /// SpriteRenderer. Image counts only when there is no SpriteRenderer.
    /// </summary>
    private static Node? OwnSprite(MapNode owner) => (owner[nameof(SpriteRenderer)] ?? owner[nameof(Image)])?.AsMap()["sprite"];

    private object Asset(Type type, Node node)
    {
        // The library's Asset calls the loader without checking that there is one, so a type that
        // has none must be refused here.
        if (ContentLibrary.LoaderOf(type) is null) throw node.Fault($"a template cannot set a {type.Name}");
        try
        {
            return library.Asset(type, node.AsText());
        }
        catch (ContentException exception) when (exception.Faults is [{ Line: 0 } missing])
        {
            throw node.Fault(missing.ToString());
        }
    }
}
