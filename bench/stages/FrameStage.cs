namespace Orvane.Bench;

/// <summary>One whole frame of the busiest floor, with the HUD and the damage labels.</summary>
internal static class FrameStage
{
    private const int Runs = 1500;

    public static void Run(LateGame saves)
    {
        using var game = saves.Resume();
        using var bare = new BareFloor();
        var (frame, baseline) = Timing.Compare(Runs, () => Timing.Of(UpdateAndPaint), () => Timing.Of(bare.Paint));
        Table.Against($"update and paint of {MapManager.Instance.curFloor} at 608 x 1080", frame, 2, "Skia by itself", baseline);

        void UpdateAndPaint()
        {
            game.Harness.Frames(1);
            game.Paint();
        }
    }
}
