namespace Orvane.Platform;

/// <summary>The results of the real-name kit that have a meaning to the game.</summary>
public static class RealNameCode
{
    public const int Passed = 500;
    public const int MinorOutsideHours = 1030;
    public const int MinorWithinHours = 1095;
    public const int Dismissed = 9002;
}
