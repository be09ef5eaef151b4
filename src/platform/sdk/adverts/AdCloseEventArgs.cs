namespace Orvane.Platform;

/// <summary>A video has closed, with or without earning its reward.</summary>
public sealed record AdCloseEventArgs(string PlacementId, bool IsRewarded);
