/*
 * Connects the game to two kinds of outside login, both reported as a LoginResult. For the social
 * SDK, AuthGetUserInfo stores a receiver and a method name, and OnUserInfoResult later answers
 * through CallBack; Auth and its handler only log. Sign in with Apple takes a delegate instead and
 * needs no stored receiver. OnCreate settles which instance is current, and OnStart must have run
 * before answers can arrive, as it attaches the SDK's handlers and looks for Apple support.
 */
using System.Text;

namespace Orvane;

/// <summary>The bridge to the social login and to Sign in with Apple. The newest one replaces the one before it.</summary>
public sealed class SocialLoginManager : Component
{
    /// <summary>
    /// Key is the name in the LoginResult, From the name in the SDK's table: the SDK's "userID" is
    /// read by the game as "openID".
    /// </summary>
    private static readonly (string Key, string From)[] FromAuthorization =
        [("unionID", "unionID"), ("openID", "userID"), ("token", "token")];

    /// <summary>
    /// These keys must differ from those of FromAuthorization, because the two lists are merged
    /// into one dictionary, which throws on a duplicate.
    /// </summary>
    private static readonly (string Key, string From)[] FromUserInfo =
    [
        ("userIcon", "figureurl_qq"), ("userName", "nickname"), ("province", "province"), ("city", "city"),
        ("gender_type", "gender_type"), ("year", "year"), ("vip", "vip"), ("level", "level"),
    ];

    /// <summary>
    /// There is room for one receiver, so a new request replaces the last, and an answer goes to
    /// whichever was stored latest.
    /// </summary>
    private Component? callbackClass;
    private string callbackMethod = "";
    /// <summary>
    /// Stays null where Apple sign-in is missing or unsupported; SignInWithApple then reports a
    /// failure.
    /// </summary>
    private IAppleSignIn? appleSignInManager;

    public static SocialLoginManager Instance =>
        Published<SocialLoginManager>.Living ?? throw new InvalidOperationException("No scene has brought a SocialLoginManager.");

    public ISocialConsent socialSdkConsent => Engine.Services.Get<ISocialConsent>();

    private ISocialLoginSdk socialSdk => Engine.Services.Get<ISocialLoginSdk>();

    /// <param name="callback">The method of <paramref name="obj"/> that is to get the <see cref="LoginResult"/>.</param>
    public void AuthGetUserInfo(SocialPlatform platformType, Component obj, string callback)
    {
        Log.Info($"[SocialLoginManager] AuthGetUserInfo: {platformType}");
        (callbackClass, callbackMethod) = (obj, callback);
        // The receiver is stored before this call, so an answer that came during it would already
        // find its way back.
        socialSdk.GetUserInfo(platformType);
        Log.Info("[SocialLoginManager] AuthGetUserInfo requested");
    }

    public void Auth(SocialPlatform platformType) => socialSdk.Authorize(platformType);

    public void Logout(SocialPlatform platformType)
    {
        Log.Info($"[SocialLoginManager] Logout: {platformType}");
        socialSdk.CancelAuthorize(platformType);
        Log.Info("[SocialLoginManager] Logout done");
    }

    public void SignInWithApple(Action<LoginResult> callback)
    {
        // Lack of support takes the same path as a real error, so the caller gets its answer
        // either way.
        if (appleSignInManager is null) Fail(new AppleSignInError("Unsupported", "not available on this platform"));
        else appleSignInManager.LogIn(includeFullName: true, includeEmail: true, Succeed, Fail);

        void Succeed(AppleCredential credential)
        {
            // The code and token arrive as bytes and are passed on as UTF-8 text. Apple gives the
            // name only at the first authorisation, hence the empty fallback.
            callback(new LoginResult(LoginResult.Success, new Dictionary<string, string>
            {
                ["openID"] = credential.User,
                ["authorizationCode"] = Encoding.UTF8.GetString(credential.AuthorizationCode),
                ["identityToken"] = Encoding.UTF8.GetString(credential.IdentityToken),
                ["userName"] = credential.FullName ?? "",
            }));
            Log.Info("[SocialLoginManager] Sign in with Apple succeeded");
        }

        void Fail(AppleSignInError error)
        {
            Log.Warning($"[SocialLoginManager] Sign in with Apple failed, {error.CodeName}, {error.Message}");
            // Every error ends as Failure here, without the separate Cancelled code that the
            // social login uses.
            callback(new LoginResult(LoginResult.Failure));
        }
    }

    /// <summary>For debugging: logs the keys of the present QQ authorisation, never their values.</summary>
    public void TestHash() =>
        Log.Info($"[SocialLoginManager] TestHash: {string.Join(", ", socialSdk.GetAuthInfo(SocialPlatform.QQ).Keys)}");

    protected override void OnCreate()
    {
        // The predecessor must go before the new value is published; in the other order this line
        // would find and destroy the component being created.
        Published<SocialLoginManager>.Living?.Object.Destroy();
        Published<SocialLoginManager>.Value = this;
        Object.SurviveSceneChanges();
    }

    protected override void OnStart()
    {
        // Assigning replaces the handlers of an earlier instance, so answers reach the present
        // one.
        socialSdk.AuthHandler = OnAuthResult;
        socialSdk.UserInfoHandler = OnUserInfoResult;
        if (Engine.Services.Get<IAppleSignIn>() is { IsSupported: true } apple) appleSignInManager = apple;
    }

    protected override void OnUpdate() => appleSignInManager?.Update();

    private static void OnAuthResult(
        int requestId, SocialResultState state, SocialPlatform platform, IReadOnlyDictionary<string, string> result)
    {
        if (state == SocialResultState.Success) Log.Info($"authorize success !Platform :{platform}");
        else LogSetback(state, result);
    }

    private void OnUserInfoResult(
        int requestId, SocialResultState state, SocialPlatform platform, IReadOnlyDictionary<string, string> result)
    {
        Log.Info($"[SocialLoginManager] {state}");
        // Only QQ fills in fields, from the authorisation and the user information together; for
        // other platforms a success carries none, and each key reads as empty text. A state other
        // than success, cancel or failure is logged without calling back.
        if (state == SocialResultState.Success)
        {
            Log.Info("[SocialLoginManager] The user information has arrived");
            CallBack(new LoginResult(LoginResult.Success, platform == SocialPlatform.QQ
                ? Pick(FromAuthorization, socialSdk.GetAuthInfo(platform)).Concat(Pick(FromUserInfo, result)).ToDictionary()
                : null));
        }
        else if (state is SocialResultState.Cancel or SocialResultState.Fail)
        {
            CallBack(new LoginResult(state == SocialResultState.Cancel ? LoginResult.Cancelled : LoginResult.Failure));
            LogSetback(state, result);
        }
    }

    private void CallBack(LoginResult result)
    {
        // The receiver may have been destroyed while the player was logging in; the result is then
        // dropped.
        if (callbackClass is { IsAlive: true }) callbackClass.TryCall(callbackMethod, result);
    }

    /// <summary>
    /// A field that the table lacks becomes empty text, so each listed key is present in the
    /// result.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Pick(
        (string Key, string From)[] fields, IReadOnlyDictionary<string, string> table) =>
        fields.Select(field => KeyValuePair.Create(field.Key, table.GetValueOrDefault(field.From, "")));

    private static void LogSetback(SocialResultState state, IReadOnlyDictionary<string, string> error)
    {
        // A failure may lack "stack" or "msg"; the lookup then gives null, which prints as
        // nothing.
        if (state == SocialResultState.Cancel) Log.Info("cancel !");
        else if (state == SocialResultState.Fail)
            Log.Info($"fail! throwable stack = {error.GetValueOrDefault("stack")}; error msg = {error.GetValueOrDefault("msg")}");
    }
}
