using Orvane.Rendering;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>Painting only what changed must give the picture that painting everything gives.</summary>
public sealed class RepainterTests
{
    // Skia smooths a curve a little differently where a clip cuts it.
    private const int Tolerance = 4;

    [Theory]
    [InlineData(180, 320)]
    [InlineData(400, 533)]
    public void Walking_fighting_and_opening_screens_leave_nothing_behind(int width, int height)
    {
        using var game = Harness.OnFloor("@@ .. .. m1\n.. ## ## ..", "m1: { template: Prefabs/Monsters/Monster_20001 }");
        using SKBitmap kept = new(width, height), fresh = new(width, height);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        using var repainter = new Repainter();
        using var painter = new SkiaSurface();
        repainter.Paint(keptCanvas, game.Engine.Paint, whole: true);
        Assert.True(repainter.Paint(keptCanvas, game.Engine.Paint, whole: false).IsEmpty);

        Action[] moves =
        [
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Press(Key.Right, thenWait: 0),
            () => game.Tap("帮助", thenWait: 0),
            () => game.Drag(Screen.Rect.Center, Screen.Rect.Center - new Vector2(0, 300)),
            () => game.Press(Key.Escape, thenWait: 0),
        ];
        foreach (var move in moves)
        {
            move();
            for (var step = 0; step < 20; step++)
            {
                game.Frames(3);
                repainter.Paint(keptCanvas, game.Engine.Paint, whole: false);
                painter.Paint(freshCanvas, game.Engine.Paint);
                Assert.InRange(LargestDifference(kept.GetPixelSpan(), fresh.GetPixelSpan()), 0, Tolerance);
            }
        }
    }

    private static int LargestDifference(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var largest = 0;
        for (var i = first.CommonPrefixLength(second); i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        return largest;
    }
}
