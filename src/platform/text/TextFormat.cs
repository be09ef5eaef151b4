namespace Orvane.Platform;

/// <summary>What the tags around a character make of it. Without a colour it takes the label's; link -1 is none.</summary>
public readonly record struct TextFormat(float Size, bool Bold, Color? Color, int Link);
