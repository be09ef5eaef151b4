namespace Orvane;

/// <summary>One shop of the catalogue.</summary>
/// <param name="Speech">What follows the keeper's name in the title; "{price}" stands for the first entry's price.</param>
public sealed record Shop(int Id, string Keeper, string Speech, params ShopEntry[] Entries)
{
    /// <summary>What each purchase adds to every price.</summary>
    public int Rise { get; init; }

    /// <summary>Another shop whose purchases raise this one's prices as its own do.</summary>
    public int? AlsoRisesWith { get; init; }

    public int EasyDiscount { get; init; }

    /// <summary>The story variable that counts a shop's purchases.</summary>
    public static string CounterOf(int shopId) => $"Shop{shopId}Times";

    /// <param name="purchasesIn">Answers the purchase count of a shop id.</param>
    public int Price(int index, bool isEasy, Func<int, int> purchasesIn)
    {
        var purchases = purchasesIn(Id) + (AlsoRisesWith is { } other ? purchasesIn(other) : 0);
        return Entries[index].Cost + Rise * purchases - (isEasy ? EasyDiscount : 0);
    }

    public string Title(int price) =>
        $"<size=60><color=#FFC400>{Keeper}</color></size>\n{Speech.Replace("{price}", $"<color=red>{price}</color>")}";
}
