/*
 * Decides whether a real-name check is due, runs the platform's kit and acts on its result. A
 * caller uses InitAntiAddiction first, which stores the callbacks and hands the kit
 * OnAntiAddictionResult, and calls ShowAntiAddiction only if the answer was true. A result may set
 * the lasting preference, be recorded on the back end, and then either run the callbacks or offer
 * a retry. The user identifier is kept between calls, so that a retry can reuse it.
 */
namespace Orvane;

// The real-name check: it runs the platform's kit, and records the outcome on the back end.
public sealed partial class SelfSDK
{
    /// <summary>The preference that becomes 1, for good, once the real-name kit has reported a pass.</summary>
    public const string AntiAddictionKey = "AntiAddiction";

    private const string RealNameNotice =
        "根据国家相关规定，游戏用户须通过防沉迷实名认证系统的认证。该信息仅用于对未成年人游戏时间的限制。游戏不会记录您的信息，请放心填写";

    private string antiAddictionUserIdentifier = "";
    private Action? antiAddictionOpenCallback;
    private Action? antiAddictionCloseCallback;
    private Action? antiAddictionSuccessCallback;

    /// <summary>
    /// The key holds no user identifier, so one pass counts for whichever account logs in next.
    /// </summary>
    public static bool HasPassedAntiAddiction => Engine.Current.Services.Get<Preferences>().GetInt(AntiAddictionKey) != 0;

    private static bool IsCheckRequired => Data.idCardVerify && Data.idCardVerifyPlatform == SDKAdapter.platform;

    /// <summary>Prepares the real-name check, and answers whether the caller must go on to show it.</summary>
    public bool InitAntiAddiction(Action? openCallback, Action? closeCallback, Action? successCallback)
    {
        // False has two meanings: here no callback runs, while after an earlier pass
        // successCallback has already run before the return.
        if (!IsCheckRequired) return false;
        if (HasPassedAntiAddiction)
        {
            successCallback?.Invoke();
            return false;
        }

        antiAddictionOpenCallback = openCallback;
        antiAddictionCloseCallback = closeCallback;
        antiAddictionSuccessCallback = successCallback;
        SDKAdapter.Instance.InitAntiAddiction(OnAntiAddictionResult);
        return true;
    }

    /// <param name="userIdentifier">The empty text repeats the check for the last user.</param>
    public void ShowAntiAddiction(string userIdentifier)
    {
        if (!IsCheckRequired || Data.idCardVerified) return;
        if (userIdentifier.Length > 0) antiAddictionUserIdentifier = userIdentifier;
        SDKAdapter.Instance.ShowAntiAddiction(antiAddictionUserIdentifier);
        // Runs on a retry as well, so the open callback must bear being called repeatedly.
        antiAddictionOpenCallback?.Invoke();
    }

    private void OnAntiAddictionResult(SDKAdapterAntiAddtion result)
    {
        // The tests are independent. Success with code 0 sets the preference and is recorded;
        // success with code 5 is recorded and runs the callbacks, but a later Init checks again;
        // failure with code -1 only offers the retry.
        if (result is { success: true, retCode: 0 }) Engine.Current.Services.Get<Preferences>().SetInt(AntiAddictionKey, 1);
        if (result.retCode >= 0) RecordVerification(result.ageRange);
        if (!result.success)
        {
            OfferRetry(result.retDesc.Length > 0 ? result.retDesc : RealNameNotice);
            return;
        }
        antiAddictionCloseCallback?.Invoke();
        antiAddictionSuccessCallback?.Invoke();
    }

    private void RecordVerification(int ageRange)
    {
        var form = new Form
        {
            ["antiAdditionPlatform"] = SDKAdapter.platform,
            ["antiAdditionOpenId"] = SDKAdapter.Instance.hasLogin ? antiAddictionUserIdentifier : "",
            ["ageRange"] = ageRange,
        };
        new BackendCall(this, Endpoint.VerifyRecord, form).Send();
    }

    private void OfferRetry(string reason)
    {
        // Declared ahead of the Alert call because Retry captures it. Without a UIManager it stays
        // null and no retry is offered.
        UIConfirmBox? box = null;
        box = UIManager.Current?.Alert(reason, Retry, autoClose: false);

        void Retry()
        {
            // The box closes even when this returns early because the user has been verified
            // meanwhile.
            ShowAntiAddiction("");
            box?.Close(force: true);
        }
    }
}
