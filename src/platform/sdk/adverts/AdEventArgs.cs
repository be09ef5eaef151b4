namespace Orvane.Platform;

/// <summary>Something happened to the advert of a placement.</summary>
public sealed record AdEventArgs(string PlacementId, AdInfo Info);
