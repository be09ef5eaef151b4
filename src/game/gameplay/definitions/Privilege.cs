namespace Orvane;

/// <summary>An account's privileges, as the back end spells them. Each does away with adverts.</summary>
public static class Privilege
{
    public const string AdvertFree = "orvane_adfree";
    public const string Vip = "velk_vip";
}
