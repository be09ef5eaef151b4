namespace Orvane.Platform;

/// <summary>A placement could not be loaded.</summary>
public sealed record AdErrorEventArgs(string PlacementId, string Code, string Message);
