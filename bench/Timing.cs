using System.Diagnostics;

namespace Orvane.Bench;

/// <summary>Times are milliseconds, and are summed up by their median, which a busy machine disturbs least.</summary>
internal static class Timing
{
    /// <summary>One frame of a 60 Hz screen.</summary>
    public const double FrameBudget = 16;

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double MedianOf(int runs, Func<double> measure) => Enumerable.Range(0, runs).Select(_ => measure()).Median();

    /// <summary>Measures two things turn by turn, so that both meet the same load.</summary>
    public static (double Subject, double Baseline) Compare(int runs, Func<double> subject, Func<double> baseline)
    {
        var pairs = Enumerable.Range(0, runs).Select(_ => (Subject: subject(), Baseline: baseline())).ToList();
        return (pairs.Select(pair => pair.Subject).Median(), pairs.Select(pair => pair.Baseline).Median());
    }
}
