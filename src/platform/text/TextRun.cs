namespace Orvane.Platform;

/// <summary>Characters of one format on one line. The box is as high as the line, and placed within the text.</summary>
public readonly record struct TextRun(string Text, TextFormat Format, Rect Box, float Baseline);
