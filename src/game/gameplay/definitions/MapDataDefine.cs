namespace Orvane;

/// <summary>One row of the floor table: what a floor is called and how the flyer treats it.</summary>
public sealed record MapDataDefine
{
    /// <summary>The floor's name within its group.</summary>
    public string? Name { get; set; }

    /// <summary>The area. It is one tab of the fly screen, and no flight leaves it.</summary>
    public string? Group { get; set; }

    public bool CanFlyIn { get; set; }

    public bool CanFlyOut { get; set; }

    /// <summary>Whether a flight from this floor to itself lands on the up stairs rather than the down stairs.</summary>
    public bool ToUpStairs { get; set; }

    /// <summary>The name of the up stairs, where it is not the standard one.</summary>
    public string? UpStairs { get; set; }

    /// <summary>The name of the down stairs, where it is not the standard one.</summary>
    public string? DownStairs { get; set; }
}
