namespace Orvane;

/// <summary>The two difficulties, as saves and the title screen spell them.</summary>
public static class Difficulty
{
    public const string Classic = "classic";
    public const string Easy = "easy";
}
