using System.Globalization;

namespace Orvane;

/// <summary>Reads Achievements.tsv: category, id, sort, evaluator, five parameters, name, description.</summary>
/// <remarks>A row is switched off by a remark in a twelfth field, or by leaving its evaluator empty.</remarks>
internal static class AchievementTable
{
    private const int FieldCount = 11;

    /// <summary>The rows in use, by ascending sort key and otherwise in the order of the table.</summary>
    public static IEnumerable<AchievementConfig> Read()
    {
        using var table = new StreamReader(typeof(AchievementTable).Assembly.GetManifestResourceStream("Achievements.tsv")!);
        return table.ReadToEnd()
            .Split('\n')
            .Select(row => row.TrimEnd().Split('\t'))
            .Where(fields => fields is { Length: FieldCount } and [_, _, _, not "", ..])
            .Select(Parse)
            .OrderBy(row => row.sort);
    }

    private static AchievementConfig Parse(string[] fields)
    {
        var evaluator = fields[3];
        var parameters = fields[4..9].Where(text => text != "").Select(text => ParseParameter(text, evaluator));
        var (id, sort) = (Number(fields[1]), Number(fields[2]));
        return new AchievementConfig(type: fields[0], id, sort, evaluator, name: fields[9], desc: fields[10], [.. parameters]);
    }

    // The die list holds names, even where they look like monster ids.
    private static object ParseParameter(string text, string evaluator) =>
        evaluator != "kill_monster_and" && int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
