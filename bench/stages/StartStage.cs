/*
 * Starts a program again and again and takes the median time until its picture shows. The
 * published game is set against a bare window, then the script against the published game, in
 * alternating runs on one display.
 */
namespace Orvane.Bench;

/// <summary>From starting the published program, or the README's command, until the display holds the title's picture.</summary>
internal static class StartStage
{
    private const int Runs = 11;

    public static void Run(LateGame saves)
    {
        using var display = new VirtualDisplay(RunningProgram.DisplayHeight);
        var (game, bare) = Timing.Compare(
            Runs, () => TimeToPicture(RunningProgram.Game(display, saves)), () => TimeToPicture(RunningProgram.Bare(display)));
        Table.Against("start to the title's first picture", game, 3, "a bare SDL window", bare);
        var (script, published) = Timing.Compare(
            Runs, () => TimeToPicture(RunningProgram.Script(display, saves)), () => TimeToPicture(RunningProgram.Game(display, saves)));
        Table.Against("./run.sh to the title's first picture", script, 1, "the published program", published);
    }

    private static double TimeToPicture(RunningProgram program)
    {
        // The time is taken before the program is disposed of. Dispose then waits for the picture
        // to vanish, so the next run cannot mistake it for its own.
        using (program) return program.WaitForPicture();
    }
}
