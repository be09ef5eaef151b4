/*
 * Turns the answers of two platform services into the game's own result records. Login goes
 * through the login SDK and ends in an SDKAdapterLogin; the real-name check goes through the kit,
 * whose codes OutcomeOf translates. The two meet in hasLogin, which a successful login sets and
 * ShowAntiAddiction hands to the kit. Init passes the login SDK its settings, and
 * InitAntiAddiction registers the handler for the kit's codes.
 */
namespace Orvane;

/// <summary>The bridge to the store platform's login and to its real-name kit.</summary>
public sealed class SDKAdapter : MonoSingletonTemplate<SDKAdapter>
{
    public const string platform = "taptap";

    private const string MinorsNotice =
        "你当前为未成年账号。根据国家相关规定，仅可在周五、周六、周日和法定节假日每日20时至21时向未成年人提供60分钟游戏服务";

    /// <summary>Whether a platform login has succeeded in this run; logging out leaves it set.</summary>
    public bool hasLogin { get; private set; }

    private static string clientId => Engine.Current.Settings.Sdk.LoginClientId;

    private static string clientKey => Engine.Current.Settings.Sdk.LoginClientKey;

    private static string sdkServerUrl => Engine.Current.Settings.Sdk.LoginServerUrl;

    private static IPlatformLoginSdk Sdk => Engine.Current.Services.Get<IPlatformLoginSdk>();

    private static IRealNameKit Kit => Engine.Current.Services.Get<IRealNameKit>();

    public void Init()
    {
        Log.Info("[SDKAdapter] Init");
        Sdk.Initialize(clientId, clientKey, sdkServerUrl);
    }

    /// <param name="callback">Is called once, whatever the outcome.</param>
    public void Login(Action<SDKAdapterLogin> callback)
    {
        // Read before any login starts, so the result still tells a remembered user from one who
        // has just logged in.
        var isAutoLogin = Sdk.HasCurrentUser;
        if (isAutoLogin) Sdk.FetchProfile(Succeed, Fail);
        else Sdk.LogIn(LoggedIn, Fail);

        void LoggedIn()
        {
            Log.Info("login sucess:");
            // Logging in yields no profile by itself; success is reported only once this second
            // request has succeeded, and its failure counts as a failed login.
            Sdk.FetchProfile(Succeed, Fail);
        }

        void Succeed(PlatformProfile profile)
        {
            hasLogin = true;
            callback(new(true, "", isAutoLogin, profile.OpenId, profile.UnionId, platform, profile.Name, profile.Avatar));
        }

        // Leaves hasLogin as it was, so an earlier success in this run still counts.
        void Fail(Exception error) => callback(new(false, Explain(error), isAutoLogin));
    }

    public void Logout() => Sdk.LogOut();

    /// <summary>
    /// The callback hears of codes only; an error of the kit is logged and goes no further.
    /// </summary>
    public void InitAntiAddiction(Action<SDKAdapterAntiAddtion> callback) => Kit.Initialize(
        new RealNameOptions(clientId, UseTimeLimit: false, UsePaymentLimit: false, ShowSwitchAccount: false),
        (code, title) =>
        {
            Log.Info($"[SDKAdapter] AntiAddiction, code: {code}");
            callback(OutcomeOf(code, title, Kit.CurrentUserAgeLimit));
        },
        error => Log.Error($"[SDKAdapter] AntiAddiction, error: {error}"));

    public void ShowAntiAddiction(string userIdentifier) => Kit.StartUp(hasLogin, userIdentifier);

    /// <summary>
    /// An adult or a minor within hours gets true, a minor outside hours or a dismissed dialog
    /// false. Any code not listed also gets true, marked by -2.
    /// </summary>
    private static SDKAdapterAntiAddtion OutcomeOf(int code, string title, int ageRange) => code switch
    {
        RealNameCode.Passed => new(true, 0, ageRange),
        RealNameCode.MinorOutsideHours => new(false, 1, ageRange, title, MinorsNotice),
        RealNameCode.MinorWithinHours => new(true, 1, ageRange),
        RealNameCode.Dismissed => new(false, -1, ageRange),
        _ => new(true, -2, ageRange),
    };

    private static string Explain(Exception error)
    {
        if (error is not PlatformLoginException known)
        {
            Log.Error($"[SDKAdapter] ERROR, Login Error:{error}");
            return "登录异常";
        }

        Log.Info($"[SDKAdapter] ERROR, encounter exception:{known.Code} message:{known.Message}");
        // The platform's own message goes to the caller as it is, except for a cancellation, which
        // gets a fixed text.
        if (known.Code != PlatformLoginException.Cancelled) return known.Message;

        Log.Info("[SDKAdapter] 登录取消");
        return "登录取消";
    }
}
