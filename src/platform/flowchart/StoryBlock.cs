namespace Orvane.Platform;

/// <summary>A named run of statements that the game or another block can start.</summary>
public sealed class StoryBlock(string name, string file, int line)
{
    public string Name => name;

    public string File => file;

    public int Line => line;

    internal IReadOnlyList<Statement> Body { get; set; } = [];
}
