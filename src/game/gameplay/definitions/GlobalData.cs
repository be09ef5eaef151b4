using System.Globalization;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>What outlives the scenes: the account, its privileges, the advert counters and the chosen difficulty.</summary>
public sealed class GlobalData : MonoSingletonTemplate<GlobalData>
{
    private const int NeverExpires = -1;

    // The back end's account. A uid of 0 means that nobody is logged in.
    public string openid = "";
    public int uid;
    public string sid = "";

    // The outside login behind that account.
    public string platform = "";
    public string platform_openid = "";
    public string platform_unionid = "";
    public string loginName = "";
    public string loginIcon = "";

    /// <summary>The premium currency, as the back end last reported it.</summary>
    public int GEM;

    /// <summary>The expiry of each privilege in Unix seconds; negative for one that never expires.</summary>
    public readonly Dictionary<string, int> privileges = [];

    // The free uses left before a convenience asks for another advert.
    public int remainFlyAdTimes;
    public int remainMonsterCostAdTimes;
    public int remainQuickShopAdTimes = 3;

    public string difficult = Difficulty.Classic;

    // From the start-up configuration.
    public bool inReview = true;
    public bool idCardVerify;
    public bool idCardVerified;
    public string idCardVerifyPlatform = "";
    public string QQGroup = Engine.Current.Settings.QQGroup;

    public string idCard = "";
    public string idCardName = "";

    // Whether a free-currency advert is ready, and what it would give.
    public bool princessGEMstatus;
    public int princessGEMnum;

    // The server's time in Unix seconds; 0 until it is known.
    public double timestamp;
    public double last_server_timestamp;
    public double timestamp_check_tick;

    public bool IsLoggedIn => uid > 0;

    /// <summary>What names the account and its session. None of it may reach the log, in any form.</summary>
    public IEnumerable<string> Secrets =>
        [IsLoggedIn ? uid.ToString(CultureInfo.InvariantCulture) : "", sid, openid, platform_openid, platform_unionid];

    // Without the device's clock to fall back on, an expired privilege would be held for ever.
    private long Now => timestamp != 0 ? GetServerTimeStamp() : Utils.GetTimeStamp();

    // From the first use of the account on, every log line is masked with its values of the moment.
    protected override void OnInstanceCreate() => Engine.LogMask.Secrets = () => Secrets;

    /// <summary>Replaces the privileges by a list of texts, each "name" or "name:expiry".</summary>
    public void SetPrivileges(JsonArray _privileges)
    {
        privileges.Clear();
        foreach (var entry in _privileges.OfType<JsonNode>())
        {
            var pieces = entry.ToString().Split(':');
            privileges[pieces[0]] = pieces.Length == 1 ? NeverExpires
                : int.TryParse(pieces[1], CultureInfo.InvariantCulture, out var expiry) ? expiry
                : 0;
        }
    }

    public bool HasPrivilege(string privilege) =>
        privileges.TryGetValue(privilege, out var expiry) && (expiry < 0 || expiry >= Now);

    /// <summary>The seconds left of a privilege; -1 when it is not held or never expires.</summary>
    public int GetPrivilegeExpire(string privilege) =>
        privileges.TryGetValue(privilege, out var expiry) && expiry >= 0 ? (int)(expiry - Now) : NeverExpires;

    public void ResetPrivileges() => privileges.Clear();

    public long GetServerTimeStamp() => Convert.ToInt64(timestamp);

    public long GetServerLastTimeStamp() => Convert.ToInt64(last_server_timestamp);

    public void SetServerTimeStamp(long ts)
    {
        if (ts != 0) timestamp = last_server_timestamp = ts;
    }

    /// <summary>Takes a stamp of exactly ten characters, and ignores any other.</summary>
    public void SetServerTimeStamp(string ts)
    {
        if (ts.Length == 10) timestamp = last_server_timestamp = long.Parse(ts, CultureInfo.InvariantCulture);
    }
}
