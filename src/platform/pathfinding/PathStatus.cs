namespace Orvane.Platform;

/// <summary>How a search ended.</summary>
public enum PathStatus
{
    OutsideGrid = 0,
    AlreadyThere = 1,
    NotBuilt = 2,
    NoRoute = 3,
    Found = 4,
}
