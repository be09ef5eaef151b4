/*
 * Formats figures as aligned lines on the console, each with a target and a verdict. AtMost and
 * AtLeast judge the raw numbers and round them through Show for display alone, so 16.04 against 16
 * prints as equal but is MISSED. Against first turns a baseline into a target and then goes
 * through AtMost.
 */
namespace Orvane.Bench;

/// <summary>The rows that the stages print.</summary>
internal static class Table
{
    /// <summary>
    /// A double, so that dividing a whole number of bytes by it keeps the fraction.
    /// </summary>
    public const double Megabyte = 1 << 20;

    public static void PrintHeading()
    {
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {load}. Times are medians unless said otherwise.\n");
        Print("what", "measured", "target", "", "baseline and remarks");
    }

    public static void AtMost(string what, double figure, double target, string unit, string remark = "") =>
        Print(what, Show(figure, unit), "<= " + Show(target, unit), Verdict(figure <= target), remark);

    public static void AtLeast(string what, double figure, double target, string unit, string remark = "") =>
        Print(what, Show(figure, unit), ">= " + Show(target, unit), Verdict(figure >= target), remark);

    /// <summary>A time whose target is a multiple of a baseline's.</summary>
    public static void Against(string what, double time, int multiple, string baseline, double baseTime) =>
        AtMost(what, time, multiple * baseTime, "ms", $"{time / baseTime:0.0} x {baseline} ({Show(baseTime, "ms")})");

    /// <summary>
    /// Larger figures get fewer decimals: 3.456 shows as 3.46, 16.04 as 16 and 123.4 as 123.
    /// </summary>
    public static string Show(double figure, string unit) => figure switch
    {
        0 or >= 100 => $"{figure:0} {unit}",
        >= 10 => $"{figure:0.#} {unit}",
        _ => $"{figure:0.##} {unit}",
    };

    private static string Verdict(bool isMet) => isMet ? "met" : "MISSED";

    /// <summary>
    /// The widths are minimums: a longer text is not cut but pushes the rest of its row to the
    /// right.
    /// </summary>
    private static void Print(string what, string figure, string target, string verdict, string remark) =>
        Console.WriteLine($"{what,-46} {figure,10}  {target,-12} {verdict,-6}  {remark}".TrimEnd());
}
