namespace Orvane.Tests;

/// <summary>One stay on a floor: <c>ZT3 1240: 4,5 arm:crit 4,6</c>. The life on arrival shows a replay gone astray.</summary>
internal sealed record Leg(string Floor, int HP, List<Step> Steps)
{
    public static Leg Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Leg(words[0], int.Parse(words[1].TrimEnd(':')), [.. words.Skip(2).Select(Step.Parse)]);
    }

    public override string ToString() => $"{Floor} {HP}: {string.Join(' ', Steps)}".TrimEnd();
}
