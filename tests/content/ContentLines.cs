namespace Orvane.Tests;

/// <summary>The line of a content file that a check points to, such as the row of a floor's map that holds a cell.</summary>
internal sealed class ContentLines(ContentFiles files)
{
    private readonly Dictionary<string, string[]> read = [];

    public static string FileOf(string floor) => MapManager.FloorTemplate(floor) + ".yaml";

    /// <summary>A fault at the row of a floor's map that holds the cell.</summary>
    public ContentFault At(string floor, Cell cell, string reason)
    {
        var file = FileOf(floor);
        return new ContentFault(file, LineOf(file, "map:") + GameDefine.MaxY - cell.Y, reason);
    }

    /// <summary>The first line of a content file that holds a text, counted from 1; 0 if none does.</summary>
    public int LineOf(string file, string text)
    {
        if (!read.TryGetValue(file, out var lines)) read[file] = lines = files.Read(file).Split('\n');
        return Array.FindIndex(lines, line => line.Contains(text)) + 1;
    }
}
