namespace Orvane.Platform;

/// <summary>Receives a result of the social login. A failure's table holds "stack" and "msg".</summary>
public delegate void SocialResultHandler(
    int requestId, SocialResultState state, SocialPlatform platform, IReadOnlyDictionary<string, string> result);
