/*
 * Flattens a template's `inherits` chain into one map, with the heir's keys laid over its
 * parent's. The path overload gets the document from the library and caches the result. The node
 * overload resolves the children, then calls back for the parent and merges. Forget empties the
 * cache, so the next request resolves the path again.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Orvane.Platform;

/// <summary>Lays a template, and each of its children, over the template that it <c>inherits</c>.</summary>
internal sealed class Inheritance(ContentLibrary library)
{
    private readonly ConcurrentDictionary<string, MapNode> resolved = new();

    public MapNode Resolve(string path) => Resolve(path, []);

    public MapNode Resolve(MapNode node) => Resolve(node, []);

    public void Forget() => resolved.Clear();

    /// <summary>
    /// The heirs are the paths now being resolved. If A inherits B and B inherits A, the second
    /// request for A is a fault instead of endless recursion.
    /// </summary>
    private MapNode Resolve(string path, ImmutableList<string> heirs) =>
        resolved.GetOrAdd(path, _ => Resolve(library.Document(path + ".yaml"), heirs.Add(path)));

    private MapNode Resolve(MapNode node, ImmutableList<string> heirs)
    {
        // Without copies the entries, so setting `children` on the copy leaves the library's
        // cached document unchanged.
        var own = node.Without("inherits");
        if (node["children"] is { } children) own.Entries["children"] = ResolveChildren(children.AsMap(), heirs);
        if (node["inherits"] is not { } parent) return own;

        var path = parent.AsText();
        if (heirs.Contains(path)) throw parent.Fault($"\"{path}\" inherits from itself");
        if (!library.HasTemplate(path)) throw parent.Fault($"there is no template \"{path}\"");
        return Resolve(path, heirs).Merge(own);
    }

    private MapNode ResolveChildren(MapNode children, ImmutableList<string> heirs)
    {
        var result = children with { Entries = [] };
        foreach (var (path, child) in children.Entries)
        {
            // "Bg/Title: ..." is short for "Bg: { children: { Title: ... } }".
            var steps = path.Split('/');
            // A `~` stays a NullNode, so that merging it over the parent blanks the parent's child
            // of that name.
            var entry = MapNode.Of(child, steps[^1], child is NullNode ? child : Resolve(child.AsMap(), heirs));
            for (var i = steps.Length - 2; i >= 0; i--) entry = MapNode.Of(child, steps[i], MapNode.Of(child, "children", entry));
            result = result.Merge(entry);
        }

        return result;
    }
}
