namespace Orvane.Platform;

/// <summary>Abandons the line being parsed. The parser records the reason and goes on with the next line.</summary>
internal sealed class StorySyntaxException(string reason) : Exception(reason);
