namespace Orvane.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly ScriptedBackend backend = new();

    private Harness Game => backend.Game;

    public void Dispose() => Game.Dispose();

    [Fact]
    public void A_saved_game_is_continued_or_replaced_by_a_new_one_of_the_chosen_difficulty()
    {
        Game.ToTitle().Tap("开始游戏");
        Game.Tap("返回");
        Assert.False(Game.Sees("继续游戏") || Game.Sees("经典模式"));
        Assert.Contains("Audio/Music/title", Game.Sounds);

        Game.StartNewGame().ReadDialogue();
        PlayerManager.Instance.AddGold(77);
        SaveManager.Instance.SaveFile(SaveManager.QuickSlot);
        Game.Restart().ToTitle().Look("title-with-save");
        Game.Tap("继续游戏");
        Assert.Equal((Difficulty.Classic, 77), (GameManager.DIFFICULT, PlayerManager.Instance.GOLD));

        Game.Load("MenuScene").Tap("重新开始游戏");
        Game.Tap("简单模式");
        Assert.Equal((Difficulty.Easy, 0), (GameManager.DIFFICULT, PlayerManager.Instance.GOLD));
        Assert.Equal(
            ["[Stat] Event: classicMode", "[Stat] Event: easyMode"], Game.Log.Lines.Where(line => line.StartsWith("[Stat]")));
    }

    [Fact]
    public void No_new_game_begins_while_the_old_one_cannot_be_deleted()
    {
        Game.StartNewGame().ReadDialogue();
        SaveManager.Instance.SaveFile(SaveManager.QuickSlot);
        Game.Load("MenuScene").Tap("重新开始游戏");
        Game.Data.RefusesDeletes = true;

        Game.Tap("简单模式");

        Assert.Equal("删除存档失败，请检查写入权限", Game.Tips[^1]);
        Assert.Null(GameManager.Current);
    }

    [Theory]
    [InlineData(""" "updateTips":"请更新","updateUrl":"https://a.example/","tips":"公告" """, "请更新", "https://a.example/", true)]
    [InlineData(""" "tips":"公告","tipsUrl":"http://b.example/" """, "公告", "http://b.example/", false)]
    [InlineData(""" "tips":"公告","tipsUrl":"smb://b.example/run.exe" """, "公告", null, false)]
    [InlineData(""" "updateTips":"","tips":"公告" """, null, null, false)]
    public void The_configuration_shows_at_most_one_notice(string configs, string? notice, string? opened, bool stays)
    {
        Configure(configs + ""","QQGroup":"123" """);
        Game.ToTitle();
        Assert.Equal(notice, Game.Shown<UIConfirmBox>().SingleOrDefault()?.contentText.Text);
        Game.Press(Key.Return);

        Assert.Equal(opened, Game.Device.OpenedAddresses.SingleOrDefault());
        Assert.Equal(stays, Game.Screen<UIConfirmBox>() is not null);
        Assert.True(Game.Sees("VelkorQQ群：123"));
    }

    [Fact]
    public void The_first_recommended_game_gets_an_icon_with_or_without_its_picture()
    {
        const string Icon = "https://a.example/icon";
        Configure($$""" "rec":[{"name":"第一款","icon":"{{Icon}}","url":"https://a.example/"},{"name":"第二款"}] """);
        Game.ToTitle().Tap("第一款");
        Assert.Equal(["https://a.example/"], Game.Device.OpenedAddresses);
        Assert.False(Game.Sees("第二款") || Game.Control("GameBtn").Child("icon").Active);

        Game.Data.Write($"picCaches/{Utils.MD5Encrypt(Icon)}.png", WireTests.Png(64));
        Game.Load("MenuScene").Wait(0.5f);
        Assert.NotNull(Game.Control("GameBtn/icon").Get<Image>().Sprite);
        Game.Look("title-with-recommendation");
    }

    [Fact]
    public void A_configuration_that_arrives_once_the_game_has_begun_shows_nothing()
    {
        Game.ToTitle();
        Configure(""" "updateTips":"请更新" """);
        var arrive = backend.Delay("init");
        Game.Load("MenuScene").Tap("开始游戏");
        Game.Tap("经典模式");
        arrive();
        Assert.Null(Game.Screen<UIConfirmBox>());
    }

    [Fact]
    public void A_link_opens_its_configured_page_or_says_that_there_is_none()
    {
        Game.ToTitle();
        TapLinks();
        Assert.Equal(["这个链接的地址尚未配置", "这个链接的地址尚未配置"], Game.Tips);

        Game.Engine.Settings.Links =
            new() { WebSite = "https://a.example/", StorePages = "https://b.example/app", QuilletPageId = "42" };
        TapLinks();
        Assert.Equal(["https://a.example/privacy.html", "https://b.example/app/42"], Game.Device.OpenedAddresses);
        Assert.Contains("[Stat] Event: recGames_quillet", Game.Log.Lines);

        void TapLinks()
        {
            foreach (var tap in new[] { "隐私政策", "更多游戏", "Quillet", "Close" }) Game.Tap(tap);
        }
    }

    private void Configure(string members) => backend.Replies["init"] = $$$"""{"code":0,"configs":{ {{{members}}} }}""";
}
