namespace Orvane.Platform;

/// <summary>How a text is set, where its own tags say nothing else.</summary>
/// <param name="Size">The font size in design pixels.</param>
/// <param name="Bold">Whether all of it is bold.</param>
/// <param name="Rich">Whether color, size, b and link tags are obeyed or shown.</param>
/// <param name="Wrap">Whether lines are broken to fit the width.</param>
/// <param name="Align">0 for left, 0.5 for centred, 1 for right.</param>
/// <param name="LineSpacing">A factor on the step from one line to the next.</param>
/// <param name="TagScale">A factor on the sizes that tags give, so that a text shrunk to fit its box shrinks whole.</param>
public readonly record struct TextStyle(
    float Size, bool Bold = false, bool Rich = true, bool Wrap = true, float Align = 0, float LineSpacing = 1,
    float TagScale = 1);
