namespace Orvane;

/// <summary>The two difficulties, as saves and the title screen spell them.</summary>
public static class Difficulty
{
    public const string Classic = "classic";
    public const string Easy = "easy";

    public static string Caption(string difficulty) => difficulty == Easy ? "简单模式" : "经典模式";
}
