namespace Orvane.Bench;

/// <summary>A frame of the busiest floor, with the HUD and the damage labels.</summary>
internal static class FrameStage
{
    private const int Runs = 1500;
    private const float PoseSeconds = 0.4f;

    public static void Run(LateGame saves)
    {
        using var game = saves.Resume();
        using var bare = new BareFloor();
        Measure($"update and whole paint of {MapManager.Instance.curFloor}, 608 x 1080", UpdateAndPaint);
        Measure("the same, painting only what has changed", SkipAndRepaint);

        void Measure(string what, Func<double> measure)
        {
            var (frame, baseline) = Timing.Compare(Runs, measure, () => Timing.Of(bare.Paint));
            Table.Against(what, frame, 2, "Skia by itself", baseline);
        }

        double UpdateAndPaint() => TimeFrame(game, whole: true);

        // The worst frame of standing still: every monster has moved. Most have far less to paint.
        double SkipAndRepaint()
        {
            var pose = Pose();
            while (Pose() == pose) game.Harness.Frames(1);
            return TimeFrame(game, whole: false);
        }

        int Pose() => IdleAnimation.Frame(game.Harness.Engine, PoseSeconds, count: 2);
    }

    private static double TimeFrame(PaintedGame game, bool whole) => Timing.Of(() =>
    {
        game.Harness.Frames(1);
        game.Paint(whole);
    });
}
