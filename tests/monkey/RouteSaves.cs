namespace Orvane.Tests;

/// <summary>The saves of a whole game: what the classic route leaves on the disk at each change of floor.</summary>
internal static class RouteSaves
{
    private const string RouteName = "classic";

    public static int Count => Route.Load(RouteName).Legs.Count - 1;

    /// <summary>Plays only as far as is needed for that many.</summary>
    public static List<byte[]> First(int count)
    {
        using var game = new Harness();
        var legs = new RoutePlayer(game).PlayByLegs(RouteName, Difficulty.Classic);
        return [.. legs.Skip(1).Take(count).Select(_ => game.Data.Read(game.Engine.Settings.SaveFileName))];
    }
}
