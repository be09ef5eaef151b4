/*
 * Drives the in-process back end through the SDK calls that the game itself makes, each test
 * starting from a fresh login at the title. Most checks go through Refusal, which sends a call,
 * lets the replies land and hands back the text of the alert, or null when none came up. Account,
 * clock and files carry over from one call to the next inside a test, so the order of the calls is
 * part of what is tested.
 */
using Orvane.Local;

namespace Orvane.Tests;

/// <summary>The back end inside the process, as the game calls it.</summary>
public sealed class LocalBackendTests() : HarnessTest(new Harness().ToTitle().LogIn())
{
    private static SelfSDK Sdk => SelfSDK.Instance;

    [Fact]
    public void No_file_holds_an_identity_a_session_a_gift_code_or_the_signing_key_in_the_clear()
    {
        Assert.Null(Refusal(RedeemGift));

        var files = string.Concat(Directory.GetFiles(game.Data.Root, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        string[] secrets = [Data.sid, Data.openid, Data.platform_openid, Data.platform_unionid, "ORVANE2026", GameDefine.appkey];
        // Proves that the search really reads the stored account; with an empty folder the checks
        // for secrets would pass by themselves.
        Assert.Contains(nameof(Account.SessionDigest), files);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, files));
    }

    [Fact]
    public void It_answers_every_endpoint()
    {
        // False sorts before true, so accountDelete goes last and the other calls still have an
        // account to work on.
        foreach (var call in EveryCall.All.OrderBy(call => call.Name == "accountDelete"))
        {
            call.Send();
            game.WaitForReplies();
        }
        Assert.Empty(game.Log.TakeErrors());
        // The two words mean "parameters" and "signature": a complaint about either shows a
        // malformed call, while other refusals are let through.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("参数") || line.Contains("签名"));
    }

    [Fact]
    public void It_refuses_a_wrong_signature_a_wrong_session_and_real_money()
    {
        Assert.Equal("本地商城不收取真实货币", Refusal(EveryCall.Named("order").Send));
        Assert.Equal("本地商城不收取真实货币", Refusal(EveryCall.Named("orderVerify").Send));

        Data.sid = "stolen";
        Assert.Equal("请先在主界面登录账号", Refusal(RedeemGift));

        game.Engine.Settings.Backend = new BackendSettings { AppId = GameDefine.appid, AppKey = "guessed" };
        // The session is still the stolen one, so this answer also shows that the signature is
        // judged before the session.
        Assert.Equal("请求签名错误", Refusal(RedeemGift));
    }

    [Fact]
    public void A_gift_code_a_privilege_and_a_videos_reward_are_each_given_once()
    {
        Assert.Null(Refusal(RedeemGift));
        // The second try differs in case and in a trailing blank, and must still count as the same
        // code.
        Assert.Equal("这个礼包码已经使用过了", Refusal(() => Sdk.UseCdKey("orvane2026 ", () => { })));
        Assert.Equal("礼包码无效", Refusal(() => Sdk.UseCdKey("OTHER", () => { })));

        Assert.Null(Refusal(() => Sdk.StoreBuy(101, () => { })));
        Assert.Equal("你已经拥有这项特权", Refusal(() => Sdk.StoreBuy(101, () => { })));

        EveryCall.Named("start").Send();
        Assert.Equal("这次奖励无法领取", Refusal(() => Sdk.StoreADFreeGEMGet(999, "video_1", _ => { })));
        Assert.Null(Refusal(EveryCall.Named("adFreeGEMGet").Send));
        Assert.Equal("这次奖励无法领取", Refusal(EveryCall.Named("adFreeGEMGet").Send));
        // The gift code brings 200, the privilege costs 180 and the video pays 15, which leaves
        // 35; a second grant or charge would change the sum.
        Assert.Equal(200 - 180 + 15, Data.GEM);
    }

    [Fact]
    public void A_limited_pack_can_be_taken_again_the_next_day()
    {
        // These are steps from the previous request, not dates: two requests fall on the first day
        // and two on the next.
        foreach (var days in new[] { 0, 0, 1, 0 })
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            Sdk.StoreADShow(3, () => { });
            game.WaitForReplies();
        }
        Assert.Equal(160, Data.GEM);
    }

    [Fact]
    public void Achievements_are_merged_and_outlive_the_run()
    {
        var reply = "";
        Sdk.SyncAchievement("""{"1":{"ts":50},"2":{"ts":60}}""", _ => { });
        game.Restart().ToTitle();
        Sdk.SyncAchievement("""{"2":{"ts":99},"3":{"ts":70}}""", text => reply = text);
        game.WaitForReplies();
        // Entry 2 was sent as 60 and then as 99, and stays 60; entry 1 survives although the
        // second call leaves it out.
        Assert.Contains("""{"1":{"ts":50},"2":{"ts":60},"3":{"ts":70}}""", reply);
    }

    [Fact]
    public void A_full_disk_grants_nothing_and_a_damaged_file_is_set_aside()
    {
        game.Data.FreeBytes = 10;
        Assert.Contains("磁盘", Refusal(RedeemGift));
        game.Data.FreeBytes = int.MaxValue;
        // The same code still works once there is room, so the failed try has not used it up.
        Assert.Null(Refusal(RedeemGift));

        // This is valid JSON with a null account in it, so the content has to be rejected, not the
        // syntax.
        game.Data.Write(LedgerFile.Name, """{"Accounts":[null]}"""u8.ToArray());
        game.Restart().ToTitle();
        Assert.Equal(0, Data.uid);
        Assert.True(game.Data.Exists(LedgerFile.Name + ".damaged"));
    }

    [Fact]
    public void Every_picture_of_the_stock_exists()
    {
        var stock = game.Engine.Content.Asset<Stock>(Stock.Path);
        var pictures = stock.Packs.Select(pack => pack.Image).Concat(stock.Goods.Select(good => good.Image));
        Assert.All(pictures, picture => Assert.True(game.Engine.Content.HasSprite(picture), picture));
    }

    private static void RedeemGift() => Sdk.UseCdKey("ORVANE2026", () => { });

    /// <summary>The text of the alert that a call ends in, if any.</summary>
    private string? Refusal(Action call)
    {
        call();
        game.WaitForReplies();
        // The text is read before Return answers the box; without a box it stays null, and the key
        // is pressed all the same.
        var text = game.Screen<UIConfirmBox>()?.contentText.Text;
        game.Press(Key.Return);
        return text;
    }
}
