namespace Orvane;

/// <summary>The values of <see cref="BattleResultStruct.failed_result"/>.</summary>
public static class BattleFailure
{
    public const int None = 0;

    /// <summary>The hero dies, or the monster heals faster than he wounds it.</summary>
    public const int HeroLoses = 1;

    public const int PrincessDies = 2;

    /// <summary>The hero deals no damage, tires, or lacks the three-phase power.</summary>
    public const int Unbeatable = 3;
}
