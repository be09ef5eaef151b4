/*
 * Simulates authorisation and profile requests by showing a login card and reporting the player's
 * choice to a handler. Both requests go through Ask, and a success from either marks the platform
 * as authorised, which GetAuthInfo reads until CancelAuthorize removes it. SubmitPolicyGrant must
 * have granted consent before the player confirms, or the answer is Fail.
 */
namespace Orvane.Local;

/// <summary>Stands in for the social login with one local profile.</summary>
public sealed class LocalSocialLogin : ISocialLoginSdk, ISocialConsent
{
    private readonly HashSet<SocialPlatform> authorized = [];
    private bool hasConsent;
    private int lastRequestId;

    public SocialResultHandler? AuthHandler { get; set; }

    public SocialResultHandler? UserInfoHandler { get; set; }

    /// <summary>What confirming the card reports.</summary>
    public SocialResultState Outcome { get; set; } = SocialResultState.Success;

    public void SubmitPolicyGrant(bool granted) => hasConsent = granted;

    public void GetUserInfo(SocialPlatform platform) => Ask(platform, UserInfoHandler);

    public void Authorize(SocialPlatform platform) => Ask(platform, AuthHandler);

    public void CancelAuthorize(SocialPlatform platform) => authorized.Remove(platform);

    public IReadOnlyDictionary<string, string> GetAuthInfo(SocialPlatform platform) => authorized.Contains(platform)
        ? new Dictionary<string, string> { ["unionID"] = "local-social-union", ["userID"] = "local-social-player" }
        : [];

    /// <summary>
    /// The handler is the one set when the request was made; replacing the property while the card
    /// is open does not redirect the answer.
    /// </summary>
    private void Ask(SocialPlatform platform, SocialResultHandler? handler)
    {
        var requestId = ++lastRequestId;
        // Consent and Outcome are read on confirming, not on asking, so changes made while the
        // card is open count.
        LocalCard.AskForLogin(
            $"{platform}",
            confirmed: () => Answer(hasConsent ? Outcome : SocialResultState.Fail),
            cancelled: () => Answer(SocialResultState.Cancel));

        void Answer(SocialResultState state)
        {
            if (state == SocialResultState.Success) authorized.Add(platform);
            handler?.Invoke(requestId, state, platform, state == SocialResultState.Success
                ? new Dictionary<string, string> { ["nickname"] = "本地旅人" }
                : new Dictionary<string, string> { ["stack"] = "", ["msg"] = "not authorised" });
        }
    }
}
