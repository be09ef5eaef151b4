namespace Orvane;

/// <summary>What the bag screen says about one kind of item, and what a second tap on it does.</summary>
internal sealed record BagEntry(int Id, string Name, string Description)
{
    public bool IsUsable { get; init; }

    public bool ShowsCount { get; init; }

    /// <summary>Whether the bag closes once the item is used.</summary>
    public bool ClosesBag { get; init; } = true;

    public string? Subtitle { get; init; }

    public string Heading => Subtitle is null ? Name : $"{Name}  <size=32><color=#BBB>{Subtitle}</color></size>";
}
