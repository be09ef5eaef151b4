namespace Orvane.Bench;

/// <summary>Going to each floor in turn: the autosave, building the floor, its first picture and its damage labels.</summary>
internal static class FloorStage
{
    private const float UntilLabelsShow = 0.15f;

    public static void Run(LateGame saves)
    {
        using var game = saves.Resume();
        Tour(game, "floor change, to one not seen in this run", everyFloor: true);
        Tour(game, "floor change, to one seen before", everyFloor: false);
    }

    /// <param name="everyFloor">Whether each floor must be within the target, or only the median.</param>
    private static void Tour(PaintedGame game, string what, bool everyFloor)
    {
        var times = GameDefine.mapData.Keys.ToDictionary(
            floor => floor, floor => game.LongestFrame(() => LateGame.FlyTo(floor), UntilLabelsShow));
        var (slowest, late) = (times.MaxBy(time => time.Value), times.Values.Count(time => time > Timing.FrameBudget));
        var median = times.Values.Median();
        var remark = $"{late} of {times.Count} over the target; slowest {slowest.Key}, {Table.Show(slowest.Value, "ms")}";
        if (everyFloor) remark += $"; median {Table.Show(median, "ms")}";
        Table.AtMost(what, everyFloor ? slowest.Value : median, Timing.FrameBudget, "ms", remark);
    }
}
