/*
 * Measures a standing hero in two ways. The published program runs on a virtual display and is
 * watched from outside for processor time and memory. Then the game runs in this process, where
 * the bytes that its frames and sound allocate can be counted.
 */
using System.Diagnostics;

namespace Orvane.Bench;

/// <summary>The hero stands on the busiest floor, with the damage labels on and the music playing.</summary>
internal static class StandingStage
{
    private const int Seconds = 8;

    // Long enough for an advert to play, and for the runtime to have compiled what runs in every frame.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    public static void Run(LateGame saves)
    {
        MeasurePublishedGame(saves);
        MeasureAllocation(saves);
    }

    private static void MeasurePublishedGame(LateGame saves)
    {
        // The other process can be reached by clicks alone, so a harness with the same saves tells
        // where the buttons are.
        var (resume, labels) = FindButtons(saves);
        using var display = new VirtualDisplay(RunningProgram.DisplayHeight);
        using var game = RunningProgram.Game(display, saves);
        game.WaitForPicture();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(resume);
        // The labels button is in the scene that the first click loads, so the second click has to
        // wait for it.
        game.WaitForLog("GameManager Start!");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(labels);
        Thread.Sleep(Settling);
        // This returns at once if the line is already logged. If the click missed, it throws, so a
        // game without labels is never measured.
        game.WaitForLog("ShowMonsterCostCallback");

        var (before, clock) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));
        // Divides by the time that really passed, as Sleep may overrun: 0.32 s of processor time
        // in 8 s is 4 %. Several busy threads can add up to more than 100 %.
        var share = (game.ProcessorTime - before) / clock.Elapsed;
        Table.AtMost("standing: share of a core", 100 * share, 5, "%", "the published program, with its music");
        var remark = $"the published program; {game.OwnMegabytes:0} MB are its own, the rest is mapped files";
        Table.AtMost("standing: most resident memory so far", game.PeakMegabytes, 150, "MB", remark);
    }

    private static void MeasureAllocation(LateGame saves)
    {
        using var game = saves.Resume();
        var (mixer, frameRate) = (game.Harness.Engine.Services.Get<AudioMixer>(), game.Harness.Engine.TargetFrameRate);
        // Room for one frame of sound, made before counting starts. A rate of 48,000 at 60 frames
        // a second would give 1600 floats.
        var sound = new float[2 * AudioMixer.SampleRate / frameRate];
        // A full uncounted round comes first, so that what is allocated once, on first use, stays
        // out of the figure.
        Stand();
        // The counter covers this thread alone, which is the one that Stand runs on.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stand();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Table.AtMost($"standing: allocated in {Seconds * frameRate} frames", bytes, 0, "B", "update, paint and sound");

        void Stand()
        {
            for (var frame = 0; frame < Seconds * frameRate; frame++)
            {
                game.Frame();
                mixer.Render(sound);
            }
        }
    }

    private static (Vector2 Resume, Vector2 Labels) FindButtons(LateGame saves)
    {
        using var game = new Harness();
        saves.CopyTo(game.Data.Root);
        // The position is read before the tap, which leaves the title.
        var resume = game.ToTitle().Control("Play/Resume").ScreenRect.Center;
        game.Tap("Play/Resume");
        return (resume, game.Control("Actions/MonsterCost").ScreenRect.Center);
    }
}
