namespace Orvane.Platform;

/// <summary>The player as the store platform knows them.</summary>
public sealed record PlatformProfile(string OpenId, string UnionId, string Name, string Avatar);
