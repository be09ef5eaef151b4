namespace Orvane.Platform;

/// <summary>The pages that the title screen links to. Any of them may be left empty.</summary>
public sealed class LinkSettings
{
    public string WebSite { get; set; } = "";

    /// <summary>The address of the store's app pages, to which a page id is appended.</summary>
    public string StorePages { get; set; } = "";

    public string SparrelPageId { get; set; } = "";

    public string QuilletPageId { get; set; } = "";

    public string ThornelPageId { get; set; } = "";
}
