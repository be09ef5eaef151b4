namespace Orvane.Bench;

/// <summary>A frame of the busiest floor, with the HUD and the damage labels.</summary>
internal static class FrameStage
{
    private const int Runs = 1500;

    public static void Run(LateGame saves)
    {
        using var game = saves.Resume();
        using var bare = new BareFloor();
        Measure($"update and whole paint of {MapManager.Instance.curFloor}, 608 x 1080", UpdateAndPaint);
        Measure("the same, painting half a second's changes", SkipAndRepaint);

        void Measure(string what, Func<double> measure)
        {
            var (frame, baseline) = Timing.Compare(Runs, measure, () => Timing.Of(bare.Paint));
            Table.Against(what, frame, 2, "Skia by itself", baseline);
        }

        double UpdateAndPaint() => TimeFrame(game, whole: true);

        // Long enough for every monster to have moved. Most frames of a real game have far less to paint.
        double SkipAndRepaint()
        {
            game.Harness.Frames(game.Harness.Engine.TargetFrameRate / 2);
            return TimeFrame(game, whole: false);
        }
    }

    private static double TimeFrame(PaintedGame game, bool whole) => Timing.Of(() =>
    {
        game.Harness.Frames(1);
        game.Paint(whole);
    });
}
