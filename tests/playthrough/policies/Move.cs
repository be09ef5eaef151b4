namespace Orvane.Tests;

/// <summary>A piece that the hero can get to, and the way there.</summary>
internal readonly record struct Move(Way Way, Piece Piece);
