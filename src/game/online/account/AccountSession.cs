using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>What replies and the account panel do to the session of the account.</summary>
internal static class AccountSession
{
    private static GlobalData Data => GlobalData.Instance;

    public static void Replace(Holdings holdings, JsonObject reply)
    {
        if (holdings == Holdings.None) return;

        Data.GEM = reply.Find<int>("GEM") ?? Data.GEM;
        if (holdings == Holdings.BalanceAndPrivileges && reply.Node<JsonArray>("privilege") is { } privileges)
            Data.SetPrivileges(privileges);
    }

    /// <summary>The outside identity stays, in the session data and in the saved login.</summary>
    public static void End()
    {
        (Data.openid, Data.sid, Data.uid, Data.GEM) = ("", "", 0, 0);
        Data.ResetPrivileges();
        SaveManager.Current?.SaveLoginInfo();
    }
}
