namespace Orvane.Platform;

/// <summary>Spells out the short keys of a template: <c>sprite</c>, <c>image</c>, <c>onClick</c> and <c>text</c>.</summary>
internal static class Shorthands
{
    public static MapNode Expand(MapNode node)
    {
        var expanded = node.Without("sprite", "image", "onClick", "text");
        if (node["sprite"] is { } sprite) expanded = expanded.Merge(Field(nameof(SpriteRenderer), "sprite", sprite));
        if (node["image"] is { } image) expanded = expanded.Merge(Field(nameof(Image), "sprite", image));
        if (node["onClick"] is { } onClick) expanded = expanded.Merge(Field(nameof(Button), "onClick", onClick));
        if (node["text"] is { } text) expanded = expanded.Merge(Caption(node, text));
        return expanded with { File = node.File, Line = node.Line };
    }

    /// <summary>The text of the object's own label, or else of its child "Text".</summary>
    private static MapNode Caption(MapNode node, Node text) =>
        node[nameof(Label)] is null && node["children"]?.AsMap()["Text"] is not null
            ? MapNode.Of(text, "children", Field("Text", "text", text))
            : Field(nameof(Label), "text", text);

    private static MapNode Field(string owner, string name, Node value) =>
        MapNode.Of(value, owner, MapNode.Of(value, name, value));
}
