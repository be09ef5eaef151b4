/*
 * Plays through the store as a user does, by tapping goods and reading tips, gems and the hero's
 * figures afterwards. What the back end offers is set through List or backend.Replies, which has
 * to happen before the store opens and asks for it. OpenInGame brings a logged-in player with gems
 * into a running game with the goods tab open, while other tests open the store from the title.
 * For late replies, backend.Delay holds one call back and returns the action that releases it, so
 * a test can close the store or change the scene in between.
 */
namespace Orvane.Tests;

/// <summary>The store's screen and its purchases, also when a reply comes late.</summary>
public sealed class StoreTests : OnlineTest
{
    private const string Unsupported = "当前版本，不支持购买该商品";

    /// <summary>
    /// Looks up the open screen at each use, so it yields null once the store is closed; one test
    /// relies on that.
    /// </summary>
    private UIStore Store => game.Screen<UIStore>()!;

    private string[] Rows => [.. game.Shown<Label>().Where(label => label.Object.Name == "desc").Select(label => label.Text)];

    [Fact]
    public void Every_good_of_the_local_stock_reaches_the_hero()
    {
        OpenInGame(gems: 400);
        game.Look("store-goods");
        int[] keys = [ItemId.YellowKey, ItemId.BlueKey, ItemId.RedKey];
        var before = Figures();

        // The first two children are skipped, and ToList fixes the rows before the taps can change
        // the tree. Child 2 gives hit points and child 3 attack, which other tests pick by index.
        foreach (var row in Store.normal_scroll.Content.Children.Skip(2).ToList()) game.Tap(row.Child("priceButton"));

        // Same order as in Figures: hit points, attack, defence, gold, then the yellow, blue and
        // red keys.
        Assert.Equal([500, 2, 2, 100, 3, 1, 1], Figures().Zip(before, (now, then) => now - then));
        string[] effects = ["生命 +500", "攻击 +2", "防御 +2", "金币 +100", "黄钥匙 +3", "蓝钥匙 +1", "红钥匙 +1"];
        // Each purchase gives two tips, the confirmation and then the effect, so seven goods give
        // fourteen.
        Assert.Equal(effects.SelectMany(effect => new[] { "购买成功", effect }), game.Tips);
        Assert.Equal("100", Store.gem_num.Text);

        // Only 100 of the 400 gems are left, so a price of 180 must be refused.
        game.Tap("180");
        Assert.True(game.Sees("魔晶不足"));
        game.Tap("确定");
        // Closing the message is not enough to free the hero; the store beneath it holds him until
        // Escape closes that too.
        Assert.False(GameManager.Instance.playerCanMove);
        game.Press(Key.Escape);
        Assert.True(GameManager.Instance.playerCanMove);

        int[] Figures() => [Hero.HP, Hero.ATK, Hero.DEF, Hero.GOLD, .. keys.Select(Bag.GetItem)];
    }

    [Fact]
    public void A_paid_effect_is_applied_even_when_the_store_has_closed_before_the_reply()
    {
        OpenInGame(gems: 80);
        var (attack, arrive) = (Hero.ATK, backend.Delay("buy"));
        // The wait of 10.5 seconds outlasts the overlay of the pending call, so Escape can close
        // the store while the reply is still held back.
        game.Tap(Store.normal_scroll.Content.Children[3].Child("priceButton"), thenWait: 10.5f);
        game.Press(Key.Escape);
        Assert.Null(Store);

        arrive();

        // The good costs 40 of the 80 gems, and both the payment and the effect count although no
        // store is open.
        Assert.Equal((attack + 2, 40), (Hero.ATK, Data.GEM));
        Assert.True(GameManager.Instance.playerCanMove);
    }

    [Fact]
    public void A_paid_effect_that_finds_the_player_on_the_title_reaches_the_next_hero_once()
    {
        OpenInGame(gems: 80);
        var (attack, arrive) = (Hero.ATK, backend.Delay("buy"));
        game.Tap(Store.normal_scroll.Content.Children[3].Child("priceButton"), thenWait: 10.5f);
        game.Load(SceneName.Title);

        arrive();

        game.StartNewGame();
        Assert.Equal(attack + 2, Hero.ATK);
        // A second new game shows that the kept effect was used up by the first: attack is back at
        // its starting value.
        game.StartNewGame();
        Assert.Equal(attack, Hero.ATK);
    }

    [Fact]
    public void No_video_plays_for_a_store_that_has_closed_before_its_limit_was_checked()
    {
        game.ToTitle().LogIn().Tap("商城");
        var arrive = backend.Delay("check");
        game.Tap("每日1次");
        game.Press(Key.Escape);

        arrive();

        // Proves that the limit was really asked for, so the missing video is not due to a tap
        // that went nowhere.
        Assert.Single(backend.To("check"));
        Assert.False(game.Sees("激励视频"));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData(null, false)]
    public void A_limited_advert_good_plays_its_video_only_when_the_back_end_allows_it(string? canShow, bool plays)
    {
        // For null the member is left out of the reply altogether, which must count as a refusal
        // just like false.
        var flag = canShow is null ? "" : $""" "canShow":{canShow}, """;
        backend.Replies["check"] = $$"""{"code":0,{{flag}}"msg":"明天再来"}""";
        game.ToTitle().LogIn().Tap("商城");
        game.Tap("每日5次");

        Assert.Equal(plays, game.Sees("激励视频"));
        Assert.Equal(plays ? [] : ["明天再来"], game.Tips);
    }

    [Fact]
    public void A_good_without_an_effect_is_bought_with_one_tip()
    {
        game.ToTitle().LogIn();
        SelfSDK.Instance.UseCdKey("ORVANE2026", () => { });
        game.WaitForReplies();
        game.Tap("商城");
        game.Tap("兑换商品");
        // Drops the tips of the login and the gift code, so that only those of the purchase are
        // compared.
        game.Tips.Clear();

        game.Tap("180");

        Assert.Equal(["购买成功"], game.Tips);
        // The gift code has to supply 200 gems for 20 to remain after paying 180.
        Assert.Equal("20", Store.gem_num.Text);
        Assert.True(Data.HasPrivilege("orvane_adfree"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_tab_scrolls_from_its_fourth_row_on(int rows, bool scrolls)
    {
        var packs = string.Join(',', Enumerable.Repeat("""{"id":1,"price":6,"gem":1}""", rows));
        List($""" "iap":[{packs}] """);
        game.ToTitle().Tap("商城");
        // Revealing the last row moves the offset only if the rows are taller than the view: three
        // fit, four do not.
        Store.gem_scroll.Reveal(Store.gem_scroll.Content.Children[^1]);
        Assert.Equal(scrolls, Store.gem_scroll.Offset > 0);
    }

    [Fact]
    public void Paid_hit_points_that_arrive_in_a_fight_outlast_it()
    {
        OpenInGame(gems: 80);
        var arrive = backend.Delay("buy");
        game.Tap(Store.normal_scroll.Content.Children[2].Child("priceButton"), thenWait: 10.5f);
        game.Press(Key.Escape);
        // Life is read before the fight, which is still running when the reply arrives. Had the
        // fight written back a total worked out at its start, the 500 would be lost.
        var (life, monster) = (Hero.HP, Map.GetAllMonsters()[0]);
        monster.Battle(new BattleResultStruct { cost = 30 });

        arrive();
        game.Settle();

        Assert.Equal(life - 30 + 500, Hero.HP);
    }

    /// <summary>
    /// The rows are a valid effect on the title, where there is no hero, then a type in the wrong
    /// case, and a number without a type.
    /// </summary>
    [Theory]
    [InlineData(""" "effectType":"HP", """, false)]
    [InlineData(""" "effectType":"hp", """, true)]
    [InlineData("", true)]
    public void An_effect_that_cannot_be_applied_is_refused_before_anything_is_sent(string effect, bool inGame)
    {
        List($$""" "gem":[{"id":102,"price":21,{{effect}}"effectNum":5,"stage":"orvane|out"}] """);
        // With no gems at all the tip is still the one for an unsupported good, so the effect is
        // checked before the balance.
        if (inGame) OpenInGame(gems: 0);
        else game.ToTitle().Tap("商城");
        game.Tap("兑换商品");
        game.Tap("priceButton");

        Assert.Equal([Unsupported], game.Tips);
        Assert.Empty(backend.To("buy"));
    }

    [Fact]
    public void The_tabs_show_the_sound_entries_of_their_stage()
    {
        List("""
            "iap":[{"id":1,"price":6,"gem":300,"bonus":15,"priceShow":"￥6","image":"../content/Sprites/UI/gem"},
                   {"id":2,"price":-1,"gem":0,"desc":"礼盒","priceShow":"免费","image":"Prefabs/UI/Store"},
                   {"id":3,"price":6}, {"id":"4","price":6,"gem":1}, 5, null],
            "gem":[{"id":1,"price":-1,"effectNum":0,"desc":"both","stage":"orvane|out"},
                   {"id":2,"price":1,"effectNum":0,"desc":"capital","stage":"Out"},
                   {"id":3,"price":1,"effectNum":0,"desc":"nowhere"},
                   {"id":4,"price":1,"desc":"incomplete","stage":"out"}],
            "iap_url":{"text":"网页商城","url":"https://example.org/shop"}, "afd":{"url":"file:///bin/sh"}
            """);
        game.ToTitle().Tap("商城");
        game.Look("store-extras");

        Assert.Equal(["300 <color=#8077ff>魔晶</color>", "礼盒"], Rows);
        // Seven of the ten entries appear in neither tab, yet five lines are logged, so being left
        // out does not by itself log one.
        Assert.Equal(5, game.Log.Lines.Count(line => line.Contains("Skipped an entry")));
        // Neither image path, one climbing out with "..", the other outside the sprites, may
        // produce an icon.
        Assert.DoesNotContain(game.Shown<Image>(), image => image.Object.Name == "icon");
        Assert.Single(game.Texts, text => text.EndsWith("% 折扣"));
        Assert.False(game.Sees("礼包码"));

        var sent = backend.Requests.Count;
        foreach (var tap in new[] { "￥6", "网页商城", "支持作者", "兑换商品", "兑换商品" }) game.Tap(tap);
        // Only the https address reaches the device; the file address gives the tip instead.
        Assert.Equal(["https://example.org/shop"], game.Device.OpenedAddresses);
        Assert.Equal(["这个链接无法打开"], game.Tips);
        Assert.Equal(["both"], Rows);
        Assert.Equal(sent, backend.Requests.Count);

        // Priced below 0 and without a limit: straight to the video, and claimed even when that is cut short.
        game.Tap("priceButton");
        game.Tap("提前关闭");
        Assert.Equal(["start", "finish", "adShow"], backend.Requests.Skip(sent).Take(3).Select(form => form.Path));
    }

    [Fact]
    public void Long_texts_of_the_back_end_shrink_to_fit()
    {
        List("""
            "iap":[{"id":1,"price":-1,"gem":10,"priceShow":"每日五次免费领取"}],
            "iap_url":{"text":"网页商城提供更多礼包，每周更新一次，欢迎前往浏览选购心仪的商品"},
            "cdkey":{"text":"输入礼包码领取奖励"}
            """);
        game.ToTitle().Tap("商城");
        game.Look("store-long-texts");
    }

    [Fact]
    public void A_refused_list_leaves_the_tabs_hidden()
    {
        backend.Replies["list"] = """{"code":4,"msg":"维护中"}""";
        game.ToTitle().Tap("商城");
        Assert.Equal(["维护中"], game.Tips);
        Assert.Empty(game.Shown<ScrollView>());
        // The hint about the missing login does not depend on the list and stays visible.
        Assert.True(game.Sees("你当前还未登陆账号，请到主界面登陆"));
    }

    [Fact]
    public void A_gift_code_needs_an_account_and_five_to_fourteen_characters()
    {
        game.ToTitle().Tap("商城");
        game.Tap("礼包码");
        game.Press(Key.Escape);
        game.LogIn().Tap("商城");
        backend.Replies["useCdKey"] = """{"code":0}""";
        // Both sides of each limit: 4 is too short, 5 and 14 pass, 15 is too long.
        foreach (var length in new[] { 4, 5, 14, 15 })
        {
            game.Tap("Extras/GiftCode");
            game.Type(new string('码', length));
            game.Tap("确定");
        }

        Assert.Equal(
            [
                "请先在主界面登录账号，魔晶与账号绑定", "CdKey格式错误，长度太短，请确认输入是否正确", "礼包码使用成功", "礼包码使用成功",
                "CdKey格式错误，长度没有这么长，请确认输入是否正确",
            ],
            game.Tips);
    }

    /// <summary>
    /// Takes the bare members of the "list" object, without braces around them.
    /// </summary>
    private void List(string members) => backend.Replies["list"] = $$$"""{"code":0,"list":{ {{{members}}} }}""";

    /// <summary>
    /// Each StoreADShow call is counted as ten gems, so 80 takes eight calls; an amount that is no
    /// multiple of ten would be rounded up. The login comes first because gems belong to the
    /// account, and the stage is set before any time passes in the open store.
    /// </summary>
    private void OpenInGame(int gems)
    {
        game.ToTitle().LogIn();
        for (var earned = 0; earned < gems; earned += 10) SelfSDK.Instance.StoreADShow(1, () => { });
        game.StartNewGame().ReadDialogue();
        game.Tips.Clear();
        Ui.Open<UIStore>(ScreenName.Store).stage = UIStore.GameStage;
        game.Wait(0.5f);
        game.Tap("兑换商品");
    }
}
