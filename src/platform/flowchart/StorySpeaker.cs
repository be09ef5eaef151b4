namespace Orvane.Platform;

/// <summary>Someone who may speak, with the sprite of their portrait if they have one.</summary>
public sealed record StorySpeaker(string Name, string? Portrait, string File, int Line);
