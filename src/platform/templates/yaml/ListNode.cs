namespace Orvane.Platform;

/// <summary>A list of values.</summary>
internal sealed record ListNode(string File, int Line, IReadOnlyList<Node> Items) : Node(File, Line);
