namespace Orvane;

/// <summary>A map object that stays in sight for a moment after the game has taken it: a gained item, an opening door.</summary>
public interface ILeavingFloor
{
    /// <summary>True from the moment at which it must no longer be saved.</summary>
    bool IsLeaving { get; }
}
