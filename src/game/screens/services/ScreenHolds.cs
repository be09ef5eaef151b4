namespace Orvane;

/// <summary>What a screen keeps from the player for as long as it exists.</summary>
[Flags]
public enum ScreenHolds
{
    None = 0,

    /// <summary>One count of the movement lock, where there is a game.</summary>
    MovementLock = 1,

    /// <summary>The direction pad, which is hidden.</summary>
    Pad = 2,
}
