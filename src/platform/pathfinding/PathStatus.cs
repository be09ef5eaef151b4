namespace Orvane.Platform;

/// <summary>How a search ended.</summary>
public enum PathStatus
{
    InvalidIndex = 0,
    SameStartEnd = 1,
    GridNotReady = 2,
    PathNotFound = 3,
    PathFound = 4,
}
