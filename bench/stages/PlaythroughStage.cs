using Orvane.Desktop;

namespace Orvane.Bench;

/// <summary>The classic route from the title to the victory, with a picture painted at each arrival on a floor.</summary>
internal static class PlaythroughStage
{
    public static void Run()
    {
        using var game = new PaintedGame();
        Preloader.Start(game.Harness.Engine.Content).Wait();
        List<double> resident = [];
        foreach (var _ in new RoutePlayer(game.Harness).PlayByLegs("classic", Difficulty.Classic))
        {
            game.Paint();
            resident.Add(Environment.WorkingSet / Table.Megabyte);
            ForgetHistory(game.Harness);
        }

        var quarters = resident.Chunk(resident.Count / 4 + 1).Select(quarter => $"{quarter.Max():0}");
        var remark = $"in the harness; by quarters of the game: {string.Join(", ", quarters)}";
        Table.AtMost($"most memory in a playthrough of {resident.Count} stays", resident.Max(), 150, "MB", remark);
    }

    // The harness keeps these for tests; the game does not.
    private static void ForgetHistory(Harness game)
    {
        game.Log.Lines.Clear();
        game.Tips.Clear();
        game.Sounds.Clear();
    }
}
