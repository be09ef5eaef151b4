/*
 * Starts the program up to the title and checks which ways into a game it offers and how it treats
 * the back end's "init" reply. A test puts that reply in place, through Configure or directly,
 * before the title is loaded, because the title shows what it finds there. Results are read from
 * the boxes and texts on screen, the addresses the fake device was asked to open, and the log.
 * Several tests also check that one bad value leaves the rest of the title working.
 */
using System.Text.Json;

namespace Orvane.Tests;

/// <summary>The title screen: the ways into a game, and what the back end's configuration adds.</summary>
public sealed class TitleTests : OnlineTest
{
    [Fact]
    public void A_saved_game_is_continued_or_replaced_by_a_new_one_of_the_chosen_difficulty()
    {
        game.ToTitle().Tap("开始游戏");
        game.Tap("返回");
        // With no save there is nothing to continue, and going back has closed the choice of
        // difficulty.
        Assert.False(game.Sees("继续游戏") || game.Sees("经典模式"));
        Assert.Contains("Audio/Music/title", game.Sounds);

        game.StartNewGame().ReadDialogue();
        // The 77 gold tells the saved game from a new one, which starts with 0.
        Hero.AddGold(77);
        Saves.SaveFile(SaveManager.QuickSlot);
        game.Restart().ToTitle().Look("title-with-save");
        game.Tap("继续游戏");
        Assert.Equal((Difficulty.Classic, 77), (GameManager.DIFFICULT, Hero.GOLD));

        game.Load(SceneName.Title).Tap("重新开始游戏");
        game.Tap("简单模式");
        Assert.Equal((Difficulty.Easy, 0), (GameManager.DIFFICULT, Hero.GOLD));
        // One line for each new game, classic and then easy. Continuing the save adds none.
        Assert.Equal(
            ["[Stat] Event: classicMode", "[Stat] Event: easyMode"], game.Log.Lines.Where(line => line.StartsWith("[Stat]")));
    }

    [Fact]
    public void No_new_game_begins_while_the_old_one_cannot_be_deleted()
    {
        game.StartNewGame().ReadDialogue();
        Saves.SaveFile(SaveManager.QuickSlot);
        game.Load(SceneName.Title).Tap("重新开始游戏");
        // Set only now, so that the title and its question appear as usual and just the deletion
        // fails.
        game.Data.RefusesDeletes = true;

        game.Tap("简单模式");

        Assert.Equal("删除存档失败，请检查写入权限", game.Tips[^1]);
        // The old game must be deleted before a new one starts, so after the failure no game
        // exists at all.
        Assert.Null(GameManager.Current);
    }

    [Fact]
    public void A_login_file_with_a_value_of_the_wrong_kind_is_set_aside_and_the_title_still_loads_a_slot()
    {
        game.StartNewGame().ReadDialogue();
        Hero.AddGold(77);
        Saves.SaveFile("save1");
        var settings = game.Engine.Settings;
        var login = new SaveFileSettings { Path = "LoginInfo", Password = settings.LoginPassword };
        // Written with the game's own path and password, so the file opens properly and only the
        // number in "openid", where text is expected, is wrong.
        new SaveFiles(game.Data, settings, JsonSerializerOptions.Default).OpenWriter(login)
            .Write("openid", 12345).Write("uid", 8).Write("sid", "会话").Commit();
        // Keeps the exact bytes, since the file must be set aside unchanged under the name
        // "LoginInfo.damaged".
        var damaged = game.Data.Read("LoginInfo");

        game.Restart().ToTitle();

        Assert.Contains("登录信息已损坏，请重新登录", game.Tips);
        Assert.Equal(damaged, game.Data.Read("LoginInfo.damaged"));
        // The uid of 8 and the sid were well formed, but one bad value discards the whole login.
        Assert.Equal((0, "", ""), (Data.uid, Data.openid, Data.sid));
        game.Tap("读取存档");
        game.Tap("save1");
        game.Tap("确认读档");
        game.Settle();
        Assert.Equal(77, Hero.GOLD);
    }

    /// <summary>
    /// An update notice goes before the ordinary one and stays after it is answered. An empty
    /// "updateTips" still counts as given, so the last row shows no notice at all. The smb address
    /// is not opened, though its notice appears.
    /// </summary>
    [Theory]
    [InlineData(""" "updateTips":"请更新","updateUrl":"https://a.example/","tips":"公告" """, "请更新", "https://a.example/", true)]
    [InlineData(""" "tips":"公告","tipsUrl":"http://b.example/" """, "公告", "http://b.example/", false)]
    [InlineData(""" "tips":"公告","tipsUrl":"smb://b.example/run.exe" """, "公告", null, false)]
    [InlineData(""" "updateTips":"","tips":"公告" """, null, null, false)]
    public void The_configuration_shows_at_most_one_notice(string configs, string? notice, string? opened, bool stays)
    {
        Configure(configs + ""","QQGroup":"123" """);
        game.ToTitle();
        Assert.Equal(notice, game.Shown<UIConfirmBox>().SingleOrDefault()?.contentText.Text);
        game.Press(Key.Return);

        // SingleOrDefault also fails the test if more than one address was opened.
        Assert.Equal(opened, game.Device.OpenedAddresses.SingleOrDefault());
        Assert.Equal(stays, game.Screen<UIConfirmBox>() is not null);
        Assert.True(game.Sees("VelkorQQ群：123"));
    }

    /// <summary>
    /// A value of the wrong kind counts as absent, so "updateTips":5 lets the ordinary notice
    /// through. A null does not: it holds that notice back, as the empty text does, and is not
    /// logged. A bad address leaves its notice standing but opens nothing.
    /// </summary>
    [Theory]
    [InlineData(""" "updateTips":5,"tips":"公告" """, "公告", "updateTips")]
    [InlineData(""" "updateTips":null,"tips":"公告" """, null, null)]
    [InlineData(""" "updateTips":"请更新","updateUrl":7 """, "请更新", "updateUrl")]
    [InlineData(""" "tips":["公告"] """, null, "tips")]
    [InlineData(""" "tips":"公告","tipsUrl":{} """, "公告", "tipsUrl")]
    [InlineData(""" "rec":"第一款" """, null, "rec")]
    [InlineData(""" "rec":[{"name":1,"url":"https://a.example/"}] """, null, "name")]
    public void A_title_field_of_the_wrong_kind_counts_as_absent_and_the_real_name_check_still_runs(
        string members, string? notice, string? odd)
    {
        Configure(members + ""","idCardVerify":true,"idCardVerifyPlatform":"taptap","QQGroup":"123" """);
        game.ToTitle();

        Assert.Equal(notice, game.Shown<UIConfirmBox>().SingleOrDefault()?.contentText.Text);
        game.Press(Key.Return);
        Assert.Empty(game.Device.OpenedAddresses);
        Assert.Equal(
            odd is null ? [] : [$"[UIStartMenu] \"{odd}\" holds the wrong kind of value. It counts as absent."],
            game.Log.Lines.Where(line => line.StartsWith("[UIStartMenu]")));
        Assert.True(game.Sees("VelkorQQ群：123"));
        Assert.True(SelfSDK.HasPassedAntiAddiction);
        Assert.True(game.Sees("当前设备已经通过实名认证"));
    }

    /// <summary>
    /// Here the odd value may also lie outside "configs". A "QQGroup" given as a number leaves its
    /// label without one, and in the last row the privilege counts although "GEM" beside it is
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData(""" "configs":{"tips":"公告","QQGroup":123} """, "QQGroup", "VelkorQQ群：")]
    [InlineData(""" "configs":{"tips":"公告","v":"yes","QQGroup":"123"} """, "v", "VelkorQQ群：123")]
    [InlineData(""" "configs":{"tips":"公告","idCardVerify":1,"QQGroup":"123"} """, "idCardVerify", "VelkorQQ群：123")]
    [InlineData(""" "configs":{"tips":"公告","QQGroup":"123"},"userinfo":[] """, "userinfo", "VelkorQQ群：123")]
    [InlineData(""" "configs":{"tips":"公告","QQGroup":"123"},"userinfo":{"GEM":"many"} """, "GEM", "VelkorQQ群：123")]
    [InlineData(
        """ "configs":{"tips":"公告","QQGroup":"123"},"userinfo":{"login":true,"GEM":"many","privilege":["orvane_adfree"]} """,
        "GEM", "VelkorQQ群：123", true)]
    public void An_odd_field_of_the_start_up_reply_counts_as_absent_and_the_rest_is_used(
        string members, string odd, string group, bool advertFree = false)
    {
        // The members form the rest of the reply, not just its configuration, so that "userinfo"
        // can be given too.
        backend.Replies["init"] = $$"""{"code":0,{{members}}}""";
        game.ToTitle();

        // The quotation mark in the filter picks out the lines that name a field.
        Assert.Equal(
            [$"[InitConfigs] \"{odd}\" holds the wrong kind of value. It counts as absent."],
            game.Log.Lines.Where(line => line.StartsWith("[InitConfigs] \"")));
        Assert.True(game.Sees(group));
        Assert.Equal("公告", game.Shown<UIConfirmBox>().SingleOrDefault()?.contentText.Text);
        Assert.Equal(advertFree, Data.HasPrivilege(Privilege.AdvertFree));
    }

    [Fact]
    public void The_first_recommended_game_gets_an_icon_with_or_without_its_picture()
    {
        const string Icon = "https://a.example/icon";
        Configure($$""" "rec":[{"name":"第一款","icon":"{{Icon}}","url":"https://a.example/"},{"name":"第二款"}] """);
        game.ToTitle().Tap("第一款");
        Assert.Equal(["https://a.example/"], game.Device.OpenedAddresses);
        // Only the first entry gets a button, and its icon stays hidden while there is no picture.
        Assert.False(game.Sees("第二款") || game.Control("GameBtn").Child("icon").Active);

        // Pictures are cached under the MD5 of their address, so writing this file has the effect
        // of a finished download.
        game.Data.Write($"picCaches/{Utils.MD5Encrypt(Icon)}.png", TestPicture.Png(64));
        game.Load(SceneName.Title).Wait(0.5f);
        Assert.NotNull(game.Control("GameBtn/icon").Get<Image>().Sprite);
        game.Look("title-with-recommendation");
    }

    [Fact]
    public void A_configuration_that_arrives_once_the_game_has_begun_shows_nothing()
    {
        game.ToTitle();
        Configure(""" "updateTips":"请更新" """);
        // Holds the reply back until arrive is called, by which time the game has begun and the
        // title is gone.
        var arrive = backend.Delay("init");
        game.Load(SceneName.Title).Tap("开始游戏");
        game.Tap("经典模式");
        arrive();
        Assert.Null(game.Screen<UIConfirmBox>());
    }

    [Fact]
    public void A_link_opens_its_configured_page_or_says_that_there_is_none()
    {
        game.ToTitle();
        TapLinks();
        // One tip each for the privacy page and the game's page. Opening the list of games needs
        // no address.
        Assert.Equal(["这个链接的地址尚未配置", "这个链接的地址尚未配置"], game.Tips);

        game.Engine.Settings.Links =
            new() { WebSite = "https://a.example/", StorePages = "https://b.example/app", QuilletPageId = "42" };
        TapLinks();
        Assert.Equal(["https://a.example/privacy.html", "https://b.example/app/42"], game.Device.OpenedAddresses);
        Assert.Contains("[Stat] Event: recGames_quillet", game.Log.Lines);

        void TapLinks()
        {
            // The last tap closes the list of games, so that the second round can start from the
            // title again.
            foreach (var tap in new[] { "隐私政策", "更多游戏", "Quillet", "Close" }) game.Tap(tap);
        }
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the single and double braces
    /// of the JSON stand as they are. The members come without outer braces, separated by commas.
    /// </summary>
    private void Configure(string members) => backend.Replies["init"] = $$$"""{"code":0,"configs":{ {{{members}}} }}""";
}
