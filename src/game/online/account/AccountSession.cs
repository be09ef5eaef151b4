namespace Orvane;

/// <summary>The end of an account session, as logout, deletion and the back end all bring it about.</summary>
internal static class AccountSession
{
    /// <summary>The outside identity stays, in the session data and in the saved login.</summary>
    public static void End()
    {
        var data = GlobalData.Instance;
        (data.openid, data.sid, data.uid, data.GEM) = ("", "", 0, 0);
        data.ResetPrivileges();
        SaveManager.Current?.SaveLoginInfo();
    }
}
