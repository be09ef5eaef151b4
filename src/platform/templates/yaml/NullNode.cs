namespace Orvane.Platform;

/// <summary>An unquoted <c>~</c>: no value, or in a child template the removal of what the parent has.</summary>
internal sealed record NullNode(string File, int Line) : Node(File, Line);
