namespace Orvane.Platform;

/// <summary>A named run of statements that the game or another block can start.</summary>
public sealed class StoryBlock(string name)
{
    public string Name => name;

    internal IReadOnlyList<Statement> Body { get; set; } = [];
}
