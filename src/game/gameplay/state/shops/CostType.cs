namespace Orvane;

/// <summary>What a shop entry is paid with. For keys and items, the cost is the id of which one piece is taken.</summary>
public static class CostType
{
    public const string Gold = "gold";
    public const string Exp = "exp";
    public const string Key = "key";
    public const string Item = "item";
}
