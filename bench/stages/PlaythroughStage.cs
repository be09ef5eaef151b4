/*
 * Plays a whole route inside this process and samples memory at each arrival on a floor. Resident
 * memory is read every time and its highest sample is judged; the process's own memory and the
 * live objects are sampled about four times and go into the remark.
 */
using Orvane.Desktop;

namespace Orvane.Bench;

/// <summary>The classic route from the title to the victory, with a picture painted at each arrival on a floor.</summary>
internal static class PlaythroughStage
{
    private const string Name = "classic";

    public static void Run()
    {
        using var game = new PaintedGame();
        Preloader.Start(game.Harness.Engine.Content).Wait();
        // Sets the spacing of the samples. The route needs at least four legs, or the remainder
        // below would divide by zero.
        var stays = Tests.Route.Load(Name).Legs.Count;
        List<double> resident = [], own = [], live = [];
        foreach (var _ in new RoutePlayer(game.Harness).PlayByLegs(Name, Difficulty.Classic))
        {
            game.Paint();
            resident.Add(Environment.WorkingSet / Table.Megabyte);
            // Without this the recorded lines, tips and sounds would pile up along the route and
            // count as the game's memory.
            ForgetHistory(game.Harness);
            if (resident.Count % (stays / 4) != 0) continue;
            own.Add(Memory.OwnMegabytes(Environment.ProcessId));
            live.Add(GC.GetTotalMemory(forceFullCollection: true) / Table.Megabyte);
        }

        // The added 1 keeps the remainder of the division from making a fifth chunk: 42 arrivals
        // split into 11, 11, 11 and 9.
        var quarters = resident.Chunk(stays / 4 + 1).Select(quarter => quarter.Max());
        var remark = $"in the harness, by quarters: {Show(quarters)}; its own: {Show(own)}; live objects: {Show(live)}";
        Table.AtMost("most resident memory in a whole playthrough", resident.Max(), 150, "MB", remark);
    }

    private static string Show(IEnumerable<double> megabytes) => string.Join(", ", megabytes.Select(figure => $"{figure:0.#}"));

    // The harness keeps these for tests; the game does not.
    private static void ForgetHistory(Harness game)
    {
        game.Log.Lines.Clear();
        game.Tips.Clear();
        game.Sounds.Clear();
    }
}
