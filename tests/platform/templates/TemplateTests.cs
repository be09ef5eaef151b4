/*
 * Builds scene objects from small YAML templates and checks inheritance, maps, recoloured sprites
 * and error messages. Parent and Room are the shared bases. With adds the test's own text as
 * Subject.yaml, and Engine.Instantiate("Subject") then reads the chain of templates. Content with
 * faults must throw one ContentException that names them and leave the scene empty.
 */
namespace Orvane.Tests;

/// <summary>Inheritance, maps, and the faults that a template can have.</summary>
public sealed class TemplateTests
{
    private const string Parent = """
        group: Things
        Probe: { numbers: [1, 2], throws: true }
        children:
          Kept: { tag: old, children: { Deep: { tag: old } } }
          Dropped: {}
        """;

    /// <summary>
    /// The origin is the cell of the map's bottom left mark. Tiles go to the layer named by their
    /// mark, and objects to Things.
    /// </summary>
    private const string Room = """
        origin: [-1, -1]
        children: { Wall: { Tilemap: {} }, Things: {} }
        marks:
          "##": { tile: Sprites/Tiles/tower_wall, layer: Wall }
          pp: { template: Parent, Probe: { throws: false } }
        """;

    [Fact]
    public void A_template_says_only_how_it_differs_and_each_object_gets_lists_of_its_own()
    {
        // The path Kept/Deep changes a grandchild without repeating Kept, whose own tag stays
        // "old". The ~ removes an inherited child.
        using var game = With("""
            inherits: Parent
            Probe: { throws: false, target: Kept/Deep }
            children: { Kept/Deep: { tag: new }, Dropped: ~ }
            """);
        var first = game.Engine.Instantiate("Subject");
        // The 3 is added before the clone is made, yet the clone must show [1, 2]: it shares no
        // list with the live object and does not take over its changes.
        first.Get<Probe>().Numbers.Add(3);
        var copy = first.Clone();

        Assert.Equal(["Subject", "Kept", "Deep"], copy.Tree().Select(node => node.Name));
        Assert.Equal(["", "old", "new"], copy.Tree().Select(node => node.Tag));
        Assert.Equal([1, 2], copy.Get<Probe>().Numbers);
        // A target is found again within the copy. A plain copy of the reference would point into
        // the first object.
        Assert.Same(copy.Child("Kept/Deep"), copy.Get<Probe>().Target);
    }

    [Fact]
    public void A_map_puts_tiles_and_named_objects_on_their_cells()
    {
        using var game = With("""
            inherits: Room
            map: |
              pp .. ##
              .. st ..
            marks:
              pp: { tag: merged }
              st: [ "##", { template: Parent, name: Own, active: false } ]
            """);
        var room = game.Engine.Instantiate("Subject");

        // The lower row is y = -1 and the upper y = 0. So pp stands in cell (-1, 0), with its
        // centre at (-0.5, 0.5), and is named after column 0 and row 1 from the bottom. Its tag
        // merges into Room's mark of the same name. The st mark puts a tile and an inactive object
        // on cell (0, -1).
        Assert.Equal(
            [("Parent_0_1", "merged", new Vector2(-0.5f, 0.5f)), ("Own", "", new Vector2(0.5f, -0.5f))],
            room.Child("Things").Children.Select(thing => (thing.Name, thing.Tag, thing.LocalPosition)));
        var wall = room.Get<Tilemap>("Wall");
        Assert.Equal([true, true, false], new Cell[] { new(1, 0), new(0, -1), new(0, 0) }.Select(wall.HasTile));
    }

    [Fact]
    public void Recolouring_lets_two_colours_trade_places()
    {
        // Replacing one colour after the other would turn both into #111111, so both must be
        // replaced in one pass.
        var sheet = SpriteSheet.FromSvg("a", """<svg viewBox="0 0 192 192" data-frames="2x2" fill="#111111" stroke="#222222"/>""")
            .Recolor(new Dictionary<string, string> { ["#111111"] = "#222222", ["#222222"] = "#111111" });
        // A raw string cannot end in a quote just before its closing quotes, hence the space and
        // the Trim.
        Assert.Contains("""fill="#222222" stroke="#111111" """.Trim(), sheet.Svg);
        // Frames are counted row by row: 192 / 2 gives 96, so frame 2 opens the second row.
        Assert.Equal(new Rect(0, 96, 96, 96), sheet.Frames[2].Source);
    }

    [Theory]
    [InlineData("tag: a\nProbe: { speed: 1 }", "2: Probe has no field \"speed\"")]
    [InlineData("tag: a\nProbe: { numbers: [x] }", "2: expected a whole number, not \"x\"")]
    [InlineData("tag: a\nProbe: { \"\": 1 }", "2: Probe has no field \"\"")]
    [InlineData("tag: a\n\"\": {}", "2: an object has no \"\"")]
    [InlineData("tag: a\nscale: 1e99", "2: expected a number, not \"1e99\"")]
    [InlineData("tag: a\nsize: [NaN, 4]", "2: expected a number, not \"NaN\"")]
    [InlineData("tag: a\nNothing: {}", "2: there is no component Nothing")]
    [InlineData("tag: a\ntag: b", "2: \"tag\" is given twice")]
    [InlineData("tag: a\nsprite: ../settings", "2: there is no sprite \"../settings\"")]
    [InlineData("tag: a\nLabel: { color: $mauve }", "2: the theme has no \"mauve\"")]
    [InlineData("tag: a\nProbe: { target: Nowhere }", "2: \"Subject\" has no child \"Nowhere\"")]
    [InlineData("Probe: {}\nonClick: Pong", "2: nothing on or above \"Subject\" has a public method Pong")]
    [InlineData("Probe: {}\nonClick: Note(x)", "2: expected a whole number, not \"x\"")]
    [InlineData("tag: a\ninherits: Subject", "2: \"Subject\" inherits from itself")]
    [InlineData("inherits: Room\nmap: |\n  .. ..\n  .. zz", "4: there is no mark \"zz\"")]
    [InlineData("inherits: Room\nmap: |\n  .. ..\n  ..", "4: the row has 1 marks, not 2")]
    [InlineData("colour: a\nactive: maybe",
        "1: an object has no \"colour\"\nSubject.yaml:2: expected true or false, not \"maybe\"")]
    public void Bad_content_is_named_by_file_line_and_reason(string yaml, string expected)
    {
        using var game = With(yaml);
        var exception = Assert.Throws<ContentException>(() => game.Engine.Instantiate("Subject"));
        Assert.Equal("Subject.yaml:" + expected, exception.Message);
        // Nothing half built may stay in the scene.
        Assert.Empty(game.Engine.Scene.Children);
    }

    private static Harness With(string subject) =>
        new(new Dictionary<string, string> { ["Parent.yaml"] = Parent, ["Room.yaml"] = Room, ["Subject.yaml"] = subject });
}
