namespace Orvane;

/// <summary>The values of <see cref="BattleResultStruct.battle_type"/>: whom the monster attacks.</summary>
public static class BattleType
{
    public const int Hero = 0;
    public const int Princess = 1;
    public const int Both = 2;
}
