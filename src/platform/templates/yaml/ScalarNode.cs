namespace Orvane.Platform;

/// <summary>A single value, still as text.</summary>
internal sealed record ScalarNode(string File, int Line, string Text) : Node(File, Line);
