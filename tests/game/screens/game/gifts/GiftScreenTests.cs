/*
 * Takes gifts and checks what the hero receives, what is recorded and when a gift is refused. The
 * record is one story string of gift ids joined by '|', which tests prefill to stand just below or
 * at a limit. Ordinary players receive a gift after its video, and advert-free players at the tap.
 * Difficulty sets the limit per gift and decides whether gold can be had.
 */
namespace Orvane.Tests;

/// <summary>The fairy's gifts, their videos and their limits.</summary>
public sealed class GiftScreenTests() : HarnessTest(Harness.OnFloor())
{
    /// <summary>
    /// An id is added for each gift taken, so "3" becomes "3|0" after gift 0. Set it before opening
    /// the screen, which shows the state of the limits.
    /// </summary>
    private static string Taken
    {
        get => Story.GetString(StoryKey.Gifts);
        set => Story.SetString(StoryKey.Gifts, value);
    }

    [Fact]
    public void A_gift_is_given_and_recorded_after_its_video()
    {
        Taken = "3";
        var totals = game.Record(GameEvent.OnGetGift);
        game.Tap("Actions/Gift");
        Assert.True(game.Sees("只能领取10次，不在迫不得已的情况不要使用。\n使用精灵的眷顾，将无法获得称号、成就"));
        Assert.True(game.IsHeldByScreen);
        game.Look("gifts");

        game.Tap("生命 +2000");
        // Up to the end of the video neither the life nor the record may change.
        Assert.Equal((900, "3"), (Hero.HP, Taken));
        game.WatchVideo();

        Assert.Equal((2900, "3|0"), (Hero.HP, Taken));
        // The event carries the number of gifts so far, 2 with the one recorded beforehand, and
        // not the gift's id.
        Assert.Equal([2], totals);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("[Stat] Event: ClickGift0"));
        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void An_advert_free_player_gets_each_gift_at_once()
    {
        (GameManager.DIFFICULT, Hero.PRINCESS_DEF) = (Difficulty.Easy, 1);
        game.MakeAdvertFree();
        game.Tap("Actions/Gift");

        // Both conditions are met above: Easy for the gold, and a princess defence above zero for
        // her life. The buttons stand in id order, which is why the record reads 0 to 5.
        foreach (var button in game.Screen<UIGift>()!.buttons) game.Tap(button.Object);

        Assert.Equal(["生命 +2000", "黄钥匙 +3", "蓝钥匙 +2", "红钥匙 +1", "公主生命 +800", "金币 +200"], game.Tips);
        Assert.Equal((2900, 800, 200, "0|1|2|3|4|5"), (Hero.HP, Hero.PRINCESS_HP, Hero.GOLD, Taken));
        Assert.Equal([3, 2, 1], new[] { ItemId.YellowKey, ItemId.BlueKey, ItemId.RedKey }.Select(Bag.GetItem));
        Assert.False(game.Sees("称号"));
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("[Stat] Event: ClickGift"));
    }

    [Fact]
    public void The_gold_gift_at_its_limit_is_refused_though_its_button_is_never_marked()
    {
        GameManager.DIFFICULT = Difficulty.Easy;
        // Gold has id 5, and twenty entries are the limit on Easy.
        Taken = string.Join('|', Enumerable.Repeat(5, 20));
        game.Tap("Actions/Gift");

        game.Tap("Gold");

        Assert.Equal(["只能领取20次"], game.Tips);
        Assert.Equal(0, Hero.GOLD);
        var gold = game.Screen<UIGift>()!.buttons[5];
        Assert.DoesNotContain("已达上限", gold.Caption.Text);
        Assert.True(gold.Object.Child("Image").Active);
    }

    /// <summary>
    /// A new hero on the default difficulty meets neither condition. The refusal comes before a
    /// video is offered, so nobody watches one for nothing.
    /// </summary>
    [Theory]
    [InlineData("公主生命 +800", "还未解救公主，公主在主塔25层")]
    [InlineData("金币 +200", "只有在简单模式下，才可加金币")]
    public void Two_gifts_have_conditions(string gift, string tip)
    {
        game.Tap("Actions/Gift");

        game.Tap(gift);

        Assert.Equal([tip], game.Tips);
        Assert.Equal("", Taken);
        Assert.False(game.Sees("激励视频"));
    }

    [Theory]
    [InlineData(Difficulty.Classic, 10)]
    [InlineData(Difficulty.Easy, 20)]
    public void A_gift_at_its_limit_is_marked_once_and_refused(string difficulty, int limit)
    {
        GameManager.DIFFICULT = difficulty;
        // One short of the limit, so the first tap is still granted and brings the count to 10 or
        // 20.
        Taken = string.Join('|', Enumerable.Repeat(1, limit - 1));
        game.MakeAdvertFree();
        game.Tap("Actions/Gift");

        game.Tap("YellowKeys");
        game.Tap("YellowKeys");
        // Stands for a video that reports success once the limit is reached. The callback has to
        // check the limit itself, or it would hand out keys a second time.
        game.Screen<UIGift>()!.GiftCallback(true);
        // Limits are counted per id, so blue keys are still given.
        game.Tap("BlueKeys");

        Assert.Equal(["黄钥匙 +3", $"只能领取{limit}次", $"只能领取{limit}次", "蓝钥匙 +2"], game.Tips);
        Assert.Equal(3, Bag.GetItem(ItemId.YellowKey));
        // The whole caption is compared, so a mark added twice would fail.
        Assert.Contains("黄钥匙 +3 (已达上限)", game.Texts);
        game.Look("gifts-limit");
    }
}
