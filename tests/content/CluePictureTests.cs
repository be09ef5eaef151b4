using System.Xml.Linq;

namespace Orvane.Tests;

/// <summary>A clue is a plan of a floor. Whoever changes that floor must redraw the plan.</summary>
public sealed class CluePictureTests
{
    [Theory]
    [InlineData("FT3", "CT10")]
    [InlineData("FT5", "MT6")]
    [InlineData("FT19", "FT16")]
    [InlineData("FT20", "FT18")]
    public void The_plan_shows_the_walls_the_stairs_and_the_entrance_where_they_are(string room, string floorName)
    {
        using var game = new Harness();
        var floor = Harness.RealContent.Template(MapManager.FloorTemplate(floorName)).Build(game.Engine);
        floor.Position = GameDefine.FloorPosition;
        var plan = XDocument.Parse(Harness.RealContent.Files.Read($"UI/Clue/{room}.svg"));
        var walls = floor.Get<Tilemap>("Wall");
        var stairs = floor.Child("Stairs").Children;

        Assert.Equal(Cells(place => walls.HasTile(walls.WorldToCell(place))), Drawn(plan, "walls"));
        Assert.Equal(Cells(place => stairs.Any(stair => stair.Position == place && stair.Active)), Drawn(plan, "exits"));
        Assert.Equal(
            Cells(place => stairs.Any(stair => stair.Position == place && stair.Get<Stair>().toFloor == room)),
            Drawn(plan, "entrance"));
    }

    /// <summary>The cells, counted from the top left as the plan does, at whose place in the world something holds.</summary>
    private static IEnumerable<(int X, int Y)> Cells(Func<Vector2, bool> holds) =>
        from y in Enumerable.Range(0, GameDefine.MaxY)
        from x in Enumerable.Range(0, GameDefine.MaxX)
        where holds(Utils.GridToXY(new(x, GameDefine.MaxY - 1 - y)))
        select (x, y);

    private static IEnumerable<(int X, int Y)> Drawn(XDocument plan, string group) => plan.Descendants()
        .Single(element => element.Attribute("id")?.Value == group).Elements()
        .Select(cell => ((int)cell.Attribute("x")!, (int)cell.Attribute("y")!));
}
