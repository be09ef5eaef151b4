/*
 * Drives logins, logouts, deletions and account calls through the real screens while the test's
 * back end answers with prepared replies. A test usually logs in, puts a reply under a call's
 * name, sends the call and lets the replies arrive, then compares Data, the saved login, the
 * status line or the log. Delay holds a reply back until the function it returned is called, which
 * lets a test act while a request is under way. The later tests search the whole log for the
 * account's values in many encodings, and bound what the masking may allocate.
 */
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Web;
using Orvane.Local;

namespace Orvane.Tests;

/// <summary>Logging in and out, and what becomes of the session.</summary>
public sealed class AccountTests : OnlineTest
{
    private const string LoggedOut = "你还没有登录，请点击下方按钮登录";

    [Fact]
    public void A_qq_login_is_exchanged_for_an_account_and_logging_out_keeps_the_outside_identity()
    {
        game.ToTitle().Tap("QQ登录");
        game.Tap("确认登录");
        var login = Assert.Single(backend.To("login"));
        Assert.Equal(("QQ", "local-social-player", "本地旅人"), (login["platform"], login["platform_openid"], login["name"]));
        Assert.True(game.Sees("你已经使用[本地旅人]登录"));
        Assert.False(game.Sees("微信登录") || game.Sees("Apple登录"));

        game.Tap("账号管理");
        Assert.NotEqual(0, Data.uid);
        game.Tap("退出登录");
        // The saved login is read back before the comparison, so the next line judges what was
        // stored and not just what logging out left in memory. The uid and sid are gone, while the
        // platform and name remain.
        Saves.LoadLoginInfo();
        Assert.Equal((0, "", "QQ", "本地旅人"), (Data.uid, Data.sid, Data.platform, Data.loginName));
        Assert.True(game.Sees(LoggedOut));
        Assert.False(game.Sees("退出登录"));
    }

    [Fact]
    public void Each_setback_of_an_outside_login_has_its_text()
    {
        game.ToTitle();
        Assert.Equal("登录取消", Try("TapTap登录", "取消"));
        Assert.Equal("登录失败", Try("QQ登录", "取消"));

        game.StandIn<IPlatformLoginSdk, LocalPlatformLogin>().Failure = new PlatformLoginException(1, "平台维护中");
        Assert.Equal("平台维护中", Try("TapTap登录", "确认登录"));
        game.StandIn<ISocialLoginSdk, LocalSocialLogin>().Outcome = SocialResultState.Fail;
        Assert.Equal("登录失败", Try("QQ登录", "确认登录"));

        // The platform's session stands by now, so there is no card.
        game.StandIn<IPlatformLoginSdk, LocalPlatformLogin>().Failure = new IOException();
        Assert.Equal("登录异常", Try("TapTap登录"));
        // Of the five setbacks above only the IOException is logged as an error; cancelling, a
        // refusal by the platform and a failed outcome are not. None of them gets as far as asking
        // the back end for an account.
        Assert.Single(game.Log.TakeErrors());
        Assert.Empty(backend.To("login"));
    }

    /// <summary>
    /// The replies are, in order: nothing at all, a refusal with a message, a refusal without one,
    /// text that is not JSON, a success without a sid, and a success whose uid is 0. The last three
    /// count as malformed and share one text.
    /// </summary>
    [Theory]
    [InlineData("", "登录失败，请重试")]
    [InlineData("""{"code":1,"msg":"账号已冻结"}""", "账号已冻结")]
    [InlineData("""{"code":1}""", "系统异常，请联系管理员")]
    [InlineData("<html>", "登录失败，请过会重试")]
    [InlineData("""{"code":0,"uid":5,"openid":"o"}""", "登录失败，请过会重试")]
    [InlineData("""{"code":0,"uid":0,"openid":"o","sid":"s"}""", "登录失败，请过会重试")]
    public void A_failed_login_says_why_and_leaves_the_session_alone(string reply, string text)
    {
        game.ToTitle().LogIn();
        // The test starts from a working login, and takes both the fields in memory and the stored
        // text, because a failed second login must change neither.
        var (session, saved) = ((Data.uid, Data.sid, Data.platform), game.Data.Read("LoginInfo"));
        backend.Replies["login"] = reply;
        // With the reply held back, the status line can be caught at "登录中.." before the outcome
        // replaces it.
        var arrive = backend.Delay("login");

        Assert.Equal("登录中..", Try("QQ登录", "确认登录"));
        arrive();

        Assert.True(game.Sees(text));
        Assert.Equal(session, (Data.uid, Data.sid, Data.platform));
        Assert.Equal(saved, game.Data.Read("LoginInfo"));
        // The texts with "过会" belong to the three malformed replies, which each log one error. An
        // empty reply or a refusal by code logs none.
        Assert.Equal(text.Contains("过会") ? 1 : 0, game.Log.TakeErrors().Count);
    }

    /// <summary>
    /// A reply with configs settles the matter: without "login":true the session ends and the
    /// balance becomes 0, even if the reply names a GEM of 9. With it the login stays and the
    /// balance is the one sent, or 0 if none was. A reply without configs, with another code or
    /// with no text settles nothing, so the login and the balance of 5 stay.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"configs":{}}""", false, 0)]
    [InlineData("""{"code":0,"configs":{},"userinfo":{"GEM":9,"privilege":["velk_vip"]}}""", false, 0)]
    [InlineData("""{"code":0,"configs":{},"userinfo":{"login":true}}""", true, 0)]
    [InlineData("""{"code":0,"configs":{},"userinfo":{"login":true,"GEM":9}}""", true, 9)]
    [InlineData("""{"code":0,"userinfo":{}}""", true, 5)]
    [InlineData("""{"code":3,"configs":{}}""", true, 5)]
    [InlineData("", true, 5)]
    public void The_configuration_decides_whether_the_saved_login_still_holds(string reply, bool loggedIn, int balance)
    {
        game.ToTitle().LogIn();
        Data.GEM = 5;
        backend.Replies["init"] = reply;

        InitConfigs.Instance.DoInit();
        game.WaitForReplies();

        Saves.LoadLoginInfo();
        Assert.Equal((loggedIn, loggedIn, balance), (Data.uid > 0, Data.loginName != "", Data.GEM));
        Assert.Empty(Data.privileges);
        // A balance still at 5 marks the replies that were not applied. Two of those carry text
        // and log one error each; the empty one logs none.
        Assert.Equal(balance == 5 && reply != "" ? 1 : 0, game.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_guests_configuration_that_arrives_after_a_login_does_not_undo_it()
    {
        // The delay must be set before Boot is loaded, since the guest's request goes out from
        // there. The login then happens while that request is still unanswered, and its late
        // reply, which knows no login, must not clear uid 10001.
        var arrive = backend.Delay("init");
        game.Load(SceneName.Boot).Wait(0.5f);
        Try("TapTap登录", "确认登录");
        arrive();

        Saves.LoadLoginInfo();
        Assert.Equal(10001, Data.uid);
        Assert.True(game.Sees("我知道了"));
    }

    [Fact]
    public void What_one_account_has_bought_is_not_credited_to_the_next()
    {
        game.ToTitle().LogIn();
        backend.Replies["buy"] = """{"code":0,"GEM":70,"privilege":["velk_vip"]}""";
        // The purchase is sent for the first account and answered only after the second has logged
        // in. Its GEM of 70 and its privilege must then be dropped, so the new account stays at 0.
        var arrive = backend.Delay("buy");
        SelfSDK.Instance.StoreBuy(101, () => { });
        game.Wait(10.5f);
        Assert.Equal("你已经使用[本地旅人]登录", Try("QQ登录", "确认登录"));

        arrive();

        Assert.Equal(0, Data.GEM);
        Assert.Empty(Data.privileges);
    }

    [Fact]
    public void An_account_without_currency_is_deleted_after_one_question()
    {
        game.ToTitle().LogIn().Tap("账号管理");
        Try("注销账号", "确定");

        Assert.Equal(["注销账号成功"], game.Tips);
        // Try without taps just reads the status line. A single "确定" was enough here because the
        // balance is 0; an account that still holds currency is asked a second time.
        Assert.Equal((0, LoggedOut), (Data.uid, Try()));
        Assert.False(game.Sees("退出登录"));
    }

    [Fact]
    public void A_refused_deletion_keeps_the_account()
    {
        game.ToTitle().LogIn().Tap("账号管理");
        foreach (var (reply, alert) in new[] { ("", "系统异常，请联系管理员"), ("""{"code":2,"msg":"请稍后"}""", "请稍后") })
        {
            backend.Replies["accountDelete"] = reply;
            Try("注销账号", "确定");
            Assert.True(game.Sees(alert));
            // Closes the alert, which would otherwise still be open when the next round taps
            // "注销账号".
            game.Tap("确定");
        }
        Assert.Equal(10001, Data.uid);
    }

    [Fact]
    public void A_deletion_ends_the_session_keeps_the_outside_identity_and_asks_for_the_configuration_again()
    {
        game.ToTitle().LogIn();
        // The identity is copied before the deletion, to be passed to the call and compared
        // afterwards. The account's own openid is cleared, whereas platform_openid and
        // platform_unionid survive.
        var identity = (Data.platform, Data.platform_openid, Data.platform_unionid);
        var inits = backend.To("init").Length;
        var deleted = 0;

        SelfSDK.Instance.DeleteAccount(identity.platform, identity.platform_openid, identity.platform_unionid, "", () => deleted++);
        game.WaitForReplies();

        Saves.LoadLoginInfo();
        Assert.Equal((1, 0, "", ""), (deleted, Data.uid, Data.sid, Data.openid));
        Assert.Equal(identity, (Data.platform, Data.platform_openid, Data.platform_unionid));
        Assert.Equal(inits + 1, backend.To("init").Length);
        Assert.Null(game.Screen<UILoading>());
    }

    [Theory]
    [InlineData("""{"code":0,"GEM":25,"achievement":{}}""", 25, null)]
    [InlineData("""{"code":0,"achievement":{}}""", 5, null)]
    [InlineData("""{"code":1,"msg":"同步太频繁"}""", 5, "同步太频繁")]
    public void A_sync_sets_the_balance_before_its_callback_or_alerts_the_refusal(string reply, int balance, string? alert)
    {
        game.ToTitle().LogIn();
        (Data.GEM, backend.Replies["sync"]) = (5, reply);
        // The callback notes the balance at the moment it runs. If the balance were set only
        // afterwards, the first case would record 5 instead of 25. A reply without GEM leaves the
        // 5 alone, and a refusal never reaches the callback.
        List<(string Text, int Balance)> callbacks = [];

        SelfSDK.Instance.SyncAchievement("{}", text => callbacks.Add((text, Data.GEM)));
        game.WaitForReplies();

        Assert.Equal(alert is null ? [(reply, balance)] : [], callbacks);
        Assert.Equal(balance, Data.GEM);
        Assert.Equal(alert, game.Screen<UIConfirmBox>()?.contentText.Text);
        Assert.Null(game.Screen<UILoading>());
    }

    [Fact]
    public void No_identifier_session_or_gift_code_reaches_the_log()
    {
        game.ToTitle().LogIn();
        string[] secrets = [$"{Data.uid}", Data.sid, Data.openid, Data.platform_openid, "SECRET-CODE", "TOKEN-VALUE"];
        var leaky = $$"""
            {"code":1,"uid":{{Data.uid}},"user":[{"sid":"{{Data.sid}}","access_token":"TOKEN-VALUE","cdkey":"SECRET-CODE"}],
             "openid":"{{Data.openid}}","platform_openid":"{{Data.platform_openid}}","kept":"看得见"}
            """;
        // The same content comes in four states: valid JSON, JSON without its closing brace, JSON
        // with a broken literal in place of the code, and plain text that quotes the sid. Masking
        // therefore can't depend on the reply being parseable.
        foreach (var reply in new[] { leaky, leaky[..^1], leaky.Replace(":1,", ":nul,"), $"no session {Data.sid}" })
        {
            foreach (var call in EveryCall.All)
            {
                backend.Replies[call.Name] = reply;
                call.Send();
                game.WaitForReplies();
            }
        }
        // The gift code returns in lower case inside a message, so it has to be found by value and
        // regardless of case, not by the name of its field.
        backend.Replies["useCdKey"] = $$"""{"code":1,"msg":"secret-code 对 {{Data.sid}} 无效"}""";
        EveryCall.Named("useCdKey").Send();
        game.WaitForReplies();

        game.Log.TakeErrors();
        var log = string.Join('\n', game.Log.Lines);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log, StringComparison.OrdinalIgnoreCase));
        // An unrelated field must remain readable; a log that dropped whole replies would pass the
        // search for secrets but fail here.
        Assert.Contains("看得见", log);
        Assert.Contains("""[UseCdKey] Finish: {"code":1,"msg":"*** 对 *** 无效"}""", log);
    }

    [Fact]
    public void The_accounts_values_stay_out_of_the_log_in_any_form_and_under_any_key()
    {
        // These values are hard to mask: a sid of digits alone can appear as a JSON number, the
        // openid has a space and characters beyond ASCII, and the union id has "+", "/" and "=",
        // which links encode.
        game.ToTitle().LogIn();
        (Data.sid, Data.openid, Data.platform_openid, Data.platform_unionid) =
            ("86421357", "勇者 id", "user@example.org", "Ab+cD/eF==");
        var (uid, sid, openid, union) = (Data.uid, Data.sid, Data.openid, Data.platform_unionid);
        // With uid 10001 the second reply lists 10001.0 and 10001e0, which are the same number
        // written differently. The third puts values into keys and changes the case of the union
        // id. The Zip pairs equal forms of three values, which gives seven replies, one for each
        // form that Quotes returns.
        string[] replies =
        [
            $$$"""{"code":0,"user":{"id":{{{uid}}}}}""",
            $$"""{"code":1,"msg":"no","seen":[{{uid}}.0,{{uid}}e0,{{sid}}]}""",
            $$"""{"code":1,"{{openid}}":{"{{sid}}":true},"note":"{{union.ToUpperInvariant()}}|{{Data.platform_openid}}"}""",
            // Quoted in a link, percent-encoded, or escaped as a JSON text escapes them: in the reply, and in a text inside it.
            .. Quotes(union).Zip(Quotes(Data.platform_openid), Quotes(openid)).Select(quote =>
                $$"""{"code":1,"msg":"no","raw":"{{quote.First}}","link":{{JsonSerializer.Serialize(
                    $"https://a.example/?u={quote.First}&o={quote.Second}&n={quote.Third}")}}}"""),
            // A link inside another link is encoded twice over.
            $$"""{"code":1,"next":{{JsonSerializer.Serialize("https://a.example/go?to=" + Uri.EscapeDataString(
                $"https://b.example/?o={Uri.EscapeDataString(Data.platform_openid)}&u={Uri.EscapeDataString(union)}"))}}}""",
        ];
        foreach (var reply in replies)
        {
            // A deletion ends the session whose values are sought, and its reply is never logged.
            foreach (var call in EveryCall.All.Where(call => call.Name != "accountDelete"))
            {
                backend.Replies[call.Name] = reply;
                call.Send();
                game.WaitForReplies();
            }
        }
        // The union id is put in upper case, encoded, and then lowered, so the address holds
        // "ab%2bcd%2fef%3d%3d". Case has to be ignored in the letters and in the hex digits alike.
        var picture = $"https://a.example/{uid}/{Uri.EscapeDataString(union.ToUpperInvariant()).ToLowerInvariant()}.png";
        HttpHelper.GetTexture(SelfSDK.Instance, picture, _ => { }, "png");
        game.WaitForReplies();

        game.Log.TakeErrors();
        var log = string.Join('\n', game.Log.Lines);
        Assert.Contains("Get Texture: https://a.example/***/***.png", log);
        // The log is searched as it stands and decoded in two ways, because "+" is ambiguous. Read
        // as a plus it can reveal the union id, and read as a space it can reveal the openid.
        Assert.All(
            new[] { log, Decoded(log, plusIsSpace: false), Decoded(log, plusIsSpace: true) },
            text => Assert.All(
                new[] { $"{uid}", sid, openid, union, Data.platform_openid },
                secret => Assert.DoesNotContain(secret, text, StringComparison.OrdinalIgnoreCase)));
        Assert.Contains("""[StoreBuy] Finish: {"code":0,"user":{"id":"***"}}""", log);
        Assert.Contains("""[StoreGetList] Finish: {"code":1,"msg":"no","seen":["***","***","***"]}""", log);
        Assert.Contains(
            """[StoreGetList] Finish: {"code":1,"msg":"no","raw":"***","link":"https://a.example/?u=***&o=***&n=***"}""", log);

        // A longer number that merely begins with the uid's digits is no secret.
        Log.Info($"[Bag] {uid}7");
        Assert.Equal($"[Bag] {uid}7", game.Log.Lines[^1]);
    }

    [Fact]
    public void Sign_in_with_Apple_fails_where_it_is_unsupported_and_logs_in_where_it_is()
    {
        game.ToTitle();
        Assert.Equal("登录失败", SignIn());

        game.Engine.Services.Add<IAppleSignIn>(new WillingApple());
        // The title is loaded again once the service is there, and the same call that failed
        // before now succeeds.
        game.Load(SceneName.Title);
        Assert.Equal("你已经使用[苹果账号]登录", SignIn());
        // The credential holds its code and token as bytes; they must reach the back end as text
        // inside one JSON value.
        Assert.Equal("""{"authorizationCode":"code","identityToken":"token"}""", backend.To("login")[0]["extra_info"]);

        string SignIn()
        {
            SocialLoginManager.Instance.SignInWithApple(result => game.Screen<UISDKLogin>()!.AppleLoginCallback(result, null));
            game.WaitForReplies();
            return Try();
        }
    }

    [Fact]
    public void Keys_that_are_masked_alike_stay_apart_at_a_cost_that_follows_the_reply()
    {
        // Each digit of the session as it stands, percent-encoded or JSON-escaped: 2,187 keys that all quote it.
        const string Sid = "8642135";
        IEnumerable<string> keys = [""];
        foreach (var digit in Sid)
        {
            keys = keys.SelectMany(start => new[] { $"{digit}", $"%3{digit}", $@"\\u003{digit}" }.Select(form => start + form));
        }

        // Joining the keys runs the lazy query above, so the cost of building them falls before
        // the counting starts.
        var body = "{" + string.Join(',', keys.Select((key, index) => $"\"{key}\":{index}")) + "}";

        var before = GC.GetAllocatedBytesForCurrentThread();
        var logged = ReplyMask.Apply(body, new Form { ["sid"] = Sid }, []);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Every key would become "***", and an object must not repeat a key, so each further one
        // gets one more star. At that rate the last has 2,189 stars and all together about 2.4
        // million, which fits well within the limit of 64 MiB.
        Assert.StartsWith("""{"***":0,"****":1,"*****":2,""", logged);
        // Some megabytes; counting up the stars anew for every key took gigabytes.
        Assert.InRange(allocated, 0, 64 << 20);
    }

    [Fact]
    public void Long_values_cost_the_log_what_its_lines_cost_and_a_saved_login_of_them_is_damage()
    {
        game.ToTitle().LogIn();
        // The "@" at the end makes the encoded union id differ from the plain one: it ends in
        // "%40", so the second line logged below can't be masked by a plain search for the value.
        const int Length = 100_000;
        (Data.sid, Data.openid, Data.platform_openid, Data.platform_unionid) =
            (new('s', Length), new('o', Length), new('p', Length), new string('u', Length) + "@");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Log.Info("[Bag] 短");
        Log.Info($"[Bag] {Uri.EscapeDataString(Data.platform_unionid)}");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Some megabytes for the line that quotes a value; a pattern made of each value took gigabytes.
        Assert.InRange(allocated, 0, 64 << 20);
        Assert.Equal(["[Bag] 短", "[Bag] ***"], game.Log.Lines[^2..]);

        // No id is so long: a saved login that holds one would cost every line of every later run.
        Saves.SaveLoginInfo();
        game.Restart().ToTitle();
        Assert.Contains("登录信息已损坏，请重新登录", game.Tips);
        Assert.Equal(("", ""), (Data.sid, Data.platform_unionid));
    }

    /// <summary>The forms in which a link or a JSON text may quote a value: percent-encoded in either case of hex, with a
    /// space as "%20" or "+", and JSON-escaped in either case, with "\/" for a slash.</summary>
    private static string[] Quotes(string value)
    {
        var escaped = string.Concat(value.Select(c => char.IsAsciiLetterOrDigit(c) ? $"{c}" : $@"\u{(int)c:X4}"));
        // The order matters, since the caller zips the lists of three values and expects the same
        // form at the same place in each.
        return
        [
            Uri.EscapeDataString(value), LowerHex(Uri.EscapeDataString(value)),
            WebUtility.UrlEncode(value), HttpUtility.UrlEncode(value),
            JsonSerializer.Serialize(value)[1..^1], escaped, LowerHex(escaped).Replace(@"\u002f", @"\/"),
        ];

        static string LowerHex(string text) => Regex.Replace(text, @"(%|\\u)[0-9A-F]+", hex => hex.Value.ToLowerInvariant());
    }

    /// <summary>Undoes every JSON escape and percent-encoding in a text, over and over, to find what it quotes.</summary>
    private static string Decoded(string text, bool plusIsSpace)
    {
        // Runs until a pass changes nothing, because encodings can be nested: "%2540" becomes
        // "%40", then "@", and one more pass confirms the end. It does end, as no step lengthens
        // the text.
        for (var last = ""; text != last;)
        {
            last = text;
            text = Regex.Replace(
                text.Replace(@"\\", @"\"), @"\\u([0-9a-fA-F]{4})", hex => $"{(char)Convert.ToInt32(hex.Groups[1].Value, 16)}");
            text = Uri.UnescapeDataString((plusIsSpace ? text.Replace('+', ' ') : text).Replace(@"\/", "/"));
        }
        return text;
    }

    /// <summary>Taps, and answers the panel's status line.</summary>
    private string Try(params string[] taps)
    {
        foreach (var tap in taps) game.Tap(tap);
        return game.Control("LoginText").Get<Label>().Text;
    }

    /// <summary>
    /// Answers at once, within LogIn, so Update has nothing to do. It never calls failed.
    /// </summary>
    private sealed class WillingApple : IAppleSignIn
    {
        public bool IsSupported => true;

        public void LogIn(
            bool includeFullName, bool includeEmail, Action<AppleCredential> succeeded, Action<AppleSignInError> failed) =>
            succeeded(new AppleCredential("apple-user", [.. "code"u8], [.. "token"u8], null));

        public void Update()
        {
        }
    }
}
