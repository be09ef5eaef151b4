namespace Orvane.Platform;

/// <summary>Someone who may speak, with the sprite of their portrait. One who has none is a narrator, and is not named.</summary>
public sealed record StorySpeaker(string Name, string? Portrait, string File, int Line);
