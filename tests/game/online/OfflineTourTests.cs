/*
 * Plays one long session through the screens by tapping visible texts, and judges it by what the
 * screens show, by the tips and by the fields of Data. The steps build on each other: the login
 * makes the account, the purchase and the gift code fill it, and two restarts then tell stored
 * state from state in memory. Calls to Look mark the screens passed on the way.
 */
namespace Orvane.Tests;

/// <summary>The whole online layer against the local back end and the stand-ins, as a new player meets it.</summary>
public sealed class OfflineTourTests : GameTest
{
    [Fact]
    public void An_account_keeps_what_it_earned_and_bought_over_a_restart_until_it_is_deleted()
    {
        using var game = new Harness().Load(SceneName.Boot);
        game.Wait(0.5f);
        game.Look("real-name-notice");
        game.Press(Key.Return);
        Assert.True(game.Sees("当前设备已经通过实名认证"));
        game.Look("title");

        game.Tap("TapTap登录");
        game.Look("local-login");
        game.Tap("确认登录");
        Assert.True(game.Sees("你已经使用[本地勇者]登录"));

        game.Tap("商城");
        game.Tap("每日1次");
        game.Look("local-video");
        game.WatchVideo();
        game.Tap("每日1次");
        game.Tap("礼包码");
        game.Type("ORVANE2026");
        game.Tap("确定");
        // The daily pack is tapped twice: the first tap leads to the video and the purchase, the
        // second is refused, and the gift code comes last. The comparison is exact, so an extra
        // tip or another order fails.
        Assert.Equal(["购买成功", "今日次数已用完，请明天再来", "礼包码使用成功"], game.Tips);
        game.Wait(3);
        game.Look("store-packs");
        game.Tap("兑换商品");
        game.Look("store-goods-on-title");
        game.Tap("180");
        Assert.Equal("100", game.Screen<UIStore>()!.gem_num.Text);
        game.Press(Key.Escape);
        foreach (var tap in new[] { "成就", "云端同步", "确定" }) game.Tap(tap);
        Assert.Equal("成就同步成功", game.Tips[^1]);

        game.Restart().ToTitle();
        Assert.True(game.Sees("你已经使用[本地勇者]登录"));
        Assert.Equal(100, Data.GEM);
        Assert.True(Data.HasPrivilege("orvane_adfree"));

        game.Tap("账号管理");
        game.Look("account-management");
        game.Tap("注销账号");
        game.Tap("确定");
        // The question names the balance left over, 100, so this account needs a second
        // confirmation before it is deleted.
        Assert.True(game.Sees("账号中还有100魔晶未使用，确认要注销账号吗？"));
        game.Tap("确定");
        Assert.Equal("注销账号成功", game.Tips[^1]);
        Assert.True(game.Sees("你还没有登录，请点击下方按钮登录"));

        game.Restart().ToTitle().LogIn();
        // The same local login now yields a new account, 10002, with no balance: deletion did not
        // merely hide the old one.
        Assert.Equal((10002, 0), (Data.uid, Data.GEM));
        Assert.Empty(Data.privileges);
        game.Tap("更多游戏");
        game.Look("recommended-games");
        game.Press(Key.Escape);
        game.Tap("开始游戏");
        game.Look("difficulty");
    }
}
