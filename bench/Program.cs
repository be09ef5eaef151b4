/*
 * Runs the benchmark in two roles, told apart by the arguments. With no argument or one stage
 * name, the process fills a temporary folder with saves, prints the heading and starts its own
 * executable once for each stage. With a stage and a folder, it is such a child: it runs the stage
 * on those saves and prints its rows to the console it inherits. BareWindow.Command makes it the
 * bare window that StartStage uses as a baseline.
 */
using System.Diagnostics;

namespace Orvane.Bench;

/// <summary>Prints the table of figures. Each stage gets a fresh process, in which nothing is loaded or compiled yet.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [BareWindow.Command]:
                BareWindow.Show();
                return 0;
            case [var stage, var saves]:
                Stages()[stage](new LateGame(saves));
                return 0;
            case []:
                return Run([.. Stages().Keys]);
            case [var stage] when Stages().ContainsKey(stage):
                return Run([stage]);
            default:
                Console.Error.WriteLine("The stages are: " + string.Join(", ", Stages().Keys));
                return 1;
        }
    }

    private static OrderedDictionary<string, Action<LateGame>> Stages() => new()
    {
        ["start"] = StartStage.Run,
        ["frame"] = FrameStage.Run,
        ["standing"] = StandingStage.Run,
        ["floors"] = FloorStage.Run,
        ["screens"] = ScreenStage.Run,
        ["battle"] = _ => BattleStage.Run(),
        ["playthrough"] = _ => PlaythroughStage.Run(),
    };

    /// <summary>
    /// The result is the number of failed stages and becomes the exit code, so 0 means that each
    /// child succeeded.
    /// </summary>
    private static int Run(string[] stages)
    {
        var saves = Directory.CreateTempSubdirectory("orvane-bench-");
        try
        {
            new LateGame(saves.FullName).Create();
            Table.PrintHeading();
            // Count starts the children one by one as it tests them, so stages never compete with
            // each other.
            return stages.Count(stage => !RunApart(stage, saves.FullName));
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Waiting for the exit also keeps the folder of saves in place for as long as the child reads
    /// it.
    /// </summary>
    private static bool RunApart(string stage, string saves)
    {
        using var process = Process.Start(Environment.ProcessPath!, [stage, saves]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
