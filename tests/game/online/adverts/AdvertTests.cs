using Orvane.Local;

namespace Orvane.Tests;

/// <summary>Rewarded videos and the princess's free currency.</summary>
public sealed class AdvertTests : OnlineTest
{
    private LocalAdverts Sdk => game.StandIn<IAdvertSdk, LocalAdverts>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_is_reported_and_its_requester_told_once_whether_it_was_watched(bool watched)
    {
        Sdk.Advert = new AdInfo { NetworkFirmId = 50, PublisherRevenue = 1.5, Country = "CN" };
        var requester = game.ToTitle().Engine.Scene.Add<Requester>();

        requester.Ask();
        game.Wait(2.5f);
        // While the video is still open the requester has heard nothing; the result comes only
        // once it is watched or left.
        Assert.Empty(requester.Results);
        if (watched) game.WatchVideo();
        else game.Press(Key.Escape, thenWait: 4);

        Assert.Equal([watched], requester.Results);
        var (start, finish) = (Assert.Single(backend.To("start")), Assert.Single(backend.To("finish")));
        // Start and finish must carry the same order number, as nothing else compared here ties
        // the two reports together.
        Assert.Matches(@"^video_[1-9]\d{3}_\d+$", start["order_id"]);
        Assert.Equal(start["order_id"], finish["order_id"]);
        Assert.Equal("Test Pangle 1.5 CNY", Values(start, "ad_from network_name revenue currency_type"));
        Assert.True(Sdk.IsReady(AdSDKManager.AD_VIDEO));
    }

    [Theory]
    [InlineData("2008", "广告加载太频繁，请等30秒后再试")]
    [InlineData("no number", null)]
    public void After_a_failed_load_only_a_request_starts_the_next(string code, string? tip)
    {
        // The error is set for the first load only and removed before Init is called again. Had
        // Init started a load, the request would open a video; instead it gets the "加载中" tip, and
        // its own load makes the advert ready. Code 2008 has a tip of its own, while an unreadable
        // code gives none, which OfType drops from the expected list.
        Sdk.LoadError = code;
        var requester = game.ToTitle().Engine.Scene.Add<Requester>();
        Sdk.LoadError = null;
        AdSDKManager.Instance.Init();
        game.Wait(1);

        requester.Ask();
        game.Wait(1);

        Assert.Equal(new[] { tip, "广告加载中，请过3秒再试" }.OfType<string>(), game.Tips);
        Assert.Empty(requester.Results);
        Assert.True(Sdk.IsReady(AdSDKManager.AD_VIDEO));
    }

    [Fact]
    public void A_result_is_dropped_when_its_requester_has_gone_or_another_has_asked_first()
    {
        var gone = new SceneObject("Gone", game.ToTitle().Engine.Scene).Add<Requester>();
        gone.Ask();
        gone.Object.Destroy();
        game.WatchVideo();
        Assert.Single(game.Log.Lines, line => line.Contains("Nobody is left"));

        var overtaken = game.Engine.Scene.Add<Requester>();
        overtaken.Ask();
        // The button is clicked directly and no time passes before the next request, so that
        // request comes before the first one's result can be delivered. The old result is then
        // dropped, though the requester still exists.
        game.Control("Video/Bg/Cancel").Get<Button>().Click();
        overtaken.Ask();
        game.Wait(1);

        Assert.Empty(gone.Results.Concat(overtaken.Results));
        Assert.Single(backend.To("finish"));
    }

    [Fact]
    public void One_video_plays_at_a_time_however_often_it_is_asked_for()
    {
        var requester = game.ToTitle().Engine.Scene.Add<Requester>();

        // The second request starts a load, which is done long before the third.
        foreach (var pause in (float[])[0.5f, 0.5f, 0.5f])
        {
            requester.Ask();
            game.Wait(pause);
        }

        Assert.Single(game.OpenScreens, screen => screen.Object.Name == "Video");
        // The first request opens the video and the other two get the tip. The third gets it
        // although an advert is loaded by then, because a video is still playing.
        Assert.Equal(["广告加载中，请过3秒再试", "广告加载中，请过3秒再试"], game.Tips);
        game.WatchVideo();
        Assert.Equal([true], requester.Results);
        Assert.True(Sdk.IsReady(AdSDKManager.AD_VIDEO));
    }

    [Fact]
    public void A_video_is_valued_by_its_status_or_else_by_the_first_of_the_best_sources()
    {
        // A SourcePrice counts a thousandfold, so 0.0025 becomes 2.5. That ties with firm 2, and
        // firm 22 wins by coming first. The 9 is left out as header bidding, and the 2 in USD
        // loses by its bare number.
        Sdk.Sources =
        [
            new() { NetworkFirmId = 1, PublisherRevenue = 2, Currency = "USD" },
            new() { NetworkFirmId = 22, SourcePrice = 0.0025 },
            new() { NetworkFirmId = 2, PublisherRevenue = 2.5 },
            new() { NetworkFirmId = 5, PublisherRevenue = 9, IsHeaderBidding = true },
        ];
        game.ToTitle();
        Sdk.Sources = [new() { NetworkFirmId = 6 }];
        Reload();
        Sdk.Advert = new AdInfo { NetworkFirmId = 7, Currency = "USD" };
        Reload();

        // The second load has only a source without a price, so it reports zeros and an empty
        // currency, hence the two spaces. In the third the advert's own status takes precedence
        // even without revenue, and a firm with no known name is reported by its number.
        Assert.Equal(
            ["2.5 CNY 22 百度", "0  0 0", "0 USD 7 7"],
            backend.To("adFreeGEMCheck").Select(form => Values(form, "revenue currency_type network_firm_id network_name")));

        void Reload()
        {
            AdSDKManager.Instance.Preload();
            game.Wait(1);
        }
    }

    [Fact]
    public void The_princess_gives_her_currency_to_an_account_until_the_days_share_is_gone()
    {
        var badge = game.ToTitle().Engine.Instantiate("Prefabs/UI/PrincessGEM", Ui.Root);
        List<bool> shown = [];
        Bus.AddEventListener<bool>(GameEvent.OnPrincessGEM, shown.Add);
        game.Frames(1);
        game.Tap("公主送免费\n15魔晶");
        Assert.Equal(["你当前还未登陆账号，请到主界面登陆后，才可获得魔晶"], game.Tips);

        // The login runs once, before the first tap. Each round taps the badge and watches the
        // video, until the badge hides itself; the limit of ten tips keeps a badge that never
        // hides from looping forever.
        for (game.LogIn(); badge.Active && game.Tips.Count < 10; game.WatchVideo()) game.Tap("princessBtn");

        // The first tip is the refusal from before the login. Five gifts of 15 follow, which make
        // 75.
        Assert.Equal(Enumerable.Repeat("公主送给你15魔晶", 5), game.Tips.Skip(1));
        Assert.Equal(75, Data.GEM);
        Assert.Equal((5, false), (shown.Count(flag => flag), shown[^1]));
    }

    [Fact]
    public void The_badges_halo_turns_at_its_speed_without_changing_in_every_frame()
    {
        var halo = game.ToTitle().Engine.Instantiate("Prefabs/UI/PrincessGEM", Ui.Root).Child("princessBG");
        HashSet<float> angles = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Engine.Tick(1f / 120);
            angles.Add(halo.Rotation);
        }

        // 240 frames of 1/120 second are two seconds, so the halo turns about 15 degrees a second.
        // Only 30 or 31 distinct angles mean that it moves about once in eight frames, by roughly
        // one degree.
        Assert.InRange(angles.Max() - angles.Min(), 29, 30);
        Assert.InRange(angles.Count, 30, 31);
    }

    private static string Values(PostedForm form, string names) => string.Join(' ', names.Split(' ').Select(name => form[name]));

    private sealed class Requester : Component
    {
        public List<bool> Results { get; } = [];

        /// <summary>
        /// The manager gets this component and the name of Done instead of a delegate, so Done has
        /// no direct caller here and is reached by its name.
        /// </summary>
        public void Ask() => AdSDKManager.Instance.Show(AdSDKManager.AD_VIDEO, this, nameof(Done), "Test");

        public void Done(bool isRewarded) => Results.Add(isRewarded);
    }
}
