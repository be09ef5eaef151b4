using Orvane.Local;

namespace Orvane.Tests;

/// <summary>The real-name check that stands between the title and the game.</summary>
public sealed class RealNameTests : OnlineTest
{
    private LocalRealNameKit Kit => game.StandIn<IRealNameKit, LocalRealNameKit>();

    /// <summary>
    /// Text and pass are separate outcomes: 1095 and 77 show the same text as 500, yet neither sets
    /// HasPassedAntiAddiction.
    /// </summary>
    [Theory]
    [InlineData(500, true, true, "当前设备已经通过实名认证")]
    [InlineData(1095, false, true, "当前设备已经通过实名认证")]
    [InlineData(1030, false, true, "你当前为未成年账号")]
    [InlineData(9002, false, false, "游戏用户须通过防沉迷实名认证系统的认证")]
    [InlineData(77, false, false, "当前设备已经通过实名认证")]
    public void Each_result_of_the_kit_has_its_consequences(int code, bool passed, bool recorded, string text)
    {
        (Kit.Result, Kit.CurrentUserAgeLimit) = (code, 16);
        game.ToTitle();

        Assert.Equal(passed, SelfSDK.HasPassedAntiAddiction);
        // Nobody has logged in here, so the appended antiAdditionOpenId must be empty for the age
        // limit 16 to give exactly "16".
        Assert.Equal(
            recorded ? ["16"] : [],
            backend.To("verifyRecord").Select(form => form["ageRange"] + form["antiAdditionOpenId"]));
        Assert.True(game.Sees(text));
        Assert.Equal(text.StartsWith("当前"), game.Sees("开始游戏"));
    }

    [Fact]
    public void A_refusal_starts_the_kit_again_for_the_same_user_and_a_pass_ends_the_checks_for_good()
    {
        Kit.Result = RealNameCode.Dismissed;
        game.ToTitle();
        Kit.Result = RealNameCode.Passed;
        game.Press(Key.Return);
        Assert.Equal((false, Utils.MD5Encrypt("test-devicegame.orvane")), Kit.LastStartUp);
        Assert.Null(game.Screen<UIConfirmBox>());
        game.Press(Key.Return);

        game.Restart().ToTitle();
        // Null means that the kit was not started after the restart, so the pass must have been
        // remembered.
        Assert.Null(Kit.LastStartUp);
        Assert.True(game.Sees("当前设备已经通过实名认证"));
    }

    [Theory]
    [InlineData("""{"idCardVerify":false,"idCardVerifyPlatform":"taptap"}""")]
    [InlineData("""{"idCardVerify":true,"idCardVerifyPlatform":"other"}""")]
    [InlineData("""{"idCardVerify":true}""")]
    public void Without_a_pass_the_title_refuses_play_and_starts_over(string configs)
    {
        backend.Replies["init"] = $$"""{"code":0,"configs":{{configs}}}""";
        game.ToTitle().LogIn().Tap("读取存档");
        Assert.True(game.Sees("请先进行实名认证（需要打开网络）"));
        game.Tap("确定");
        game.Tap("开始游戏");
        Assert.Null(Kit.LastStartUp);

        // Without the override the default reply permits the check, so the title that starts over
        // now starts the kit.
        backend.Replies.Clear();
        game.Tap("确定");
        game.Tap("我知道了");
        Assert.True(game.Sees("当前账号已经通过实名认证"));
        Assert.Equal(Kit.LastStartUp!.Value.UserIdentifier, backend.To("verifyRecord")[0]["antiAdditionOpenId"]);
    }

    [Fact]
    public void A_kit_that_cannot_start_is_logged()
    {
        Kit.InitError = "offline";
        game.ToTitle();
        Assert.Equal(["[SDKAdapter] AntiAddiction, error: offline"], game.Log.TakeErrors());
        Assert.False(SelfSDK.HasPassedAntiAddiction);
    }

    [Fact]
    public void The_games_own_form_checks_its_fields_and_sends_nothing()
    {
        game.ToTitle();
        var (form, sent) = (Ui.Open<UIIdCardVerify>("IdCardVerify"), backend.Requests.Count);
        // The blanks must not count: " 勇 " holds one character and "1234567890 " ten digits, so
        // both are refused. Only the third pair is accepted, hence two tips for three submissions.
        foreach (var (name, number) in new[] { (" 勇 ", "12345678901"), ("勇者", "1234567890 "), ("勇者", "12345678901") })
        {
            (form.nameInput.Text, form.idCardInput.Text) = (name, number);
            game.Tap("提交");
        }

        Assert.Equal(["请填写正确的名字和身份证信息", "请填写正确的名字和身份证信息"], game.Tips);
        Assert.True(form.waiting);
        game.Wait(3);
        game.Look("id-card-form");
        Assert.False(form.waiting);
        Assert.Equal(sent, backend.Requests.Count);
    }
}
