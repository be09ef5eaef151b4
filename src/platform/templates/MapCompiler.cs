/*
 * Places the marks of a template's `map` text while that template is being compiled. Compile cuts
 * the text into rows, and Place follows each mark through names and lists until it reaches a tile
 * or an object. A tile becomes a step in the recipe of a child's Tilemap; an object becomes a new
 * child of the template or of its group. The template's own children must therefore be compiled
 * before this runs.
 */
namespace Orvane.Platform;

/// <summary>
/// Turns a template's <c>map</c> into tiles and objects. Each mark of the map is looked up in <c>marks</c>;
/// <c>origin</c> is the tile-map cell of the lower left mark.
/// </summary>
internal sealed class MapCompiler(ContentLibrary library, TemplateCompiler compiler, Template template, MapNode node)
{
    private const string Empty = "..";
    private const string Unnamed = "";
    private const int DeepestMark = 8;

    private readonly MapNode? marks = node["marks"]?.AsMap();
    private readonly Cell origin = node["origin"] is { } cell ? new ValueReader(library).Read<Cell>(cell) : default;

    public void Compile()
    {
        var map = node["map"]!;
        // TrimEnd drops the closing line break, which would otherwise count as a row without marks
        // and fail the width check.
        var rows = map.AsText().TrimEnd().Split('\n')
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        var width = rows[0].Length;
        for (var row = 0; row < rows.Length; row++)
        {
            var line = map with { Line = map.Line + 1 + row };
            if (rows[row].Length != width) throw line.Fault($"the row has {rows[row].Length} marks, not {width}");
            foreach (var (x, mark) in rows[row].Index())
            {
                // Rows are written from the top while y grows upwards: of three rows, the first
                // gets y 2 and the last y 0.
                var cell = new Cell(x, rows.Length - 1 - row);
                compiler.Try(() => Place(new ScalarNode(line.File, line.Line, mark), cell, 0));
            }
        }
    }

    /// <summary>
    /// Lays the mark's other keys over its template by way of `inherits`. The name stays Unnamed
    /// unless the YAML sets one, which is how PlaceObject knows to make one up.
    /// </summary>
    private static Template CompileMark(MapNode mark, ContentLibrary library)
    {
        var heir = MapNode.Of(mark["template"]!, "inherits", mark["template"]!).Merge(mark.Without("template"));
        return new TemplateCompiler(library).Compile(library.Inheritance.Resolve(heir), Unnamed);
    }

    private void Place(Node mark, Cell cell, int depth)
    {
        // Names and lists each go one level deeper, so a mark that leads back to itself ends here
        // at depth 9 instead of overflowing the stack.
        if (depth > DeepestMark) throw mark.Fault("the mark stands for itself");
        switch (mark)
        {
            case ScalarNode { Text: Empty }:
                break;
            case ScalarNode { Text: var name }:
                Place(marks?[name] ?? throw mark.Fault($"there is no mark \"{name}\""), cell, depth + 1);
                break;
            case ListNode stack:
                foreach (var item in stack.Items) Place(item, cell, depth + 1);
                break;
            case MapNode tile when tile["tile"] is not null:
                PlaceTile(tile, cell);
                break;
            default:
                PlaceObject(mark.AsMap(), cell);
                break;
        }
    }

    private void PlaceTile(MapNode mark, Cell cell)
    {
        var tile = library.Sheets.Load(mark["tile"]!).Frames[0];
        var layer = mark["layer"]?.AsText() ?? throw mark.Fault("a tile needs a layer");
        var tilemap = Child(layer, mark).Components.Find(recipe => recipe.Type == typeof(Tilemap))
            ?? throw mark.Fault($"\"{layer}\" is not a tile map");
        var tileCell = origin + cell;
        // This runs for each new object, after the Tilemap's fields from the YAML; the tile itself
        // is loaded just once, here.
        tilemap.Fields.Add(component => ((Tilemap)component).SetTile(tileCell, tile));
    }

    private void PlaceObject(MapNode mark, Cell cell)
    {
        var path = mark["template"] ?? throw mark.Fault("a mark needs a template or a tile");
        // Cells with the same mark share its compiled template, so name and position may go only
        // on the copy.
        var placed = library.Marks.GetOrAdd(mark, CompileMark, library).Copy();
        if (placed.Name == Unnamed) placed.Name = $"{Path.GetFileName(path.AsText())}_{cell.X}_{cell.Y}";
        // Half a cell leads to the cell's middle: origin (-4, 0) and cell (3, 0) give (-0.5, 0.5).
        // Added last, this setting overrides a position from the template.
        var position = (origin + cell).ToVector() + new Vector2(0.5f);
        placed.Settings.Add(made => made.LocalPosition = position);

        var siblings = (placed.Group is { } group ? Child(group, mark) : template).Children;
        // Saves know an object by its group and name.
        if (siblings.Exists(sibling => sibling.Name == placed.Name)) throw mark.Fault($"two objects are named \"{placed.Name}\"");
        siblings.Add(placed);
    }

    private Template Child(string name, Node at) =>
        template.Children.Find(child => child.Name == name) ?? throw at.Fault($"the map has no child \"{name}\"");
}
