namespace Orvane.Platform;

/// <summary>A named run of statements that the game or another block can start.</summary>
public sealed class StoryBlock(string name, string file, int line)
{
    public string Name => name;

    /// <summary>The story file that holds the block; with <see cref="Line"/>, where a check points to it.</summary>
    public string File => file;

    /// <summary>The line of the block's head.</summary>
    public int Line => line;

    internal IReadOnlyList<Statement> Body { get; set; } = [];
}
