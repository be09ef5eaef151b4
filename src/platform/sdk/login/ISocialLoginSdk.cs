namespace Orvane.Platform;

/// <summary>Authorises the player's account on a social platform. Its results arrive on the main thread.</summary>
public interface ISocialLoginSdk
{
    SocialResultHandler? AuthHandler { get; set; }

    SocialResultHandler? UserInfoHandler { get; set; }

    void GetUserInfo(SocialPlatform platform);

    void Authorize(SocialPlatform platform);

    void CancelAuthorize(SocialPlatform platform);

    /// <summary>The "unionID", "userID" and "token" of an authorised platform.</summary>
    IReadOnlyDictionary<string, string> GetAuthInfo(SocialPlatform platform);
}
