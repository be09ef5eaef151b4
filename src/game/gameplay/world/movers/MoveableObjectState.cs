namespace Orvane;

/// <summary>Where a mover is in a walk.</summary>
public enum MoveableObjectState
{
    Idle = 0,
    AwaitingPath = 1,
    FollowingPath = 2,
}
