/*
 * Checks the achievement screen on a playing floor and its cloud sync from the title menu.
 * Achievements are added straight to the shared store with a fixed time, then the screen is opened
 * and its rows, unlock times and star count are compared with the configuration table. The sync
 * tests press the button and confirm, then compare the tip, the store and the saved record. One of
 * them merges two differing records, while the others script the reply or fill up the disk.
 */
namespace Orvane.Tests;

/// <summary>The list of achievements, and its merge with the back end.</summary>
public sealed class AchievementScreenTests : GameTest
{
    /// <summary>
    /// 20:30 UTC is already 04:30 on 1 January 2030 at UTC+8, the time the rows show. A screen that
    /// forgot the conversion would get the day and the year wrong too, not just the hour.
    /// </summary>
    private static readonly DateTime NewYearsEve = new(2029, 12, 31, 20, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void Each_tab_lists_its_category_and_keeps_unearned_titles_secret()
    {
        using var game = Harness.OnFloor();
        var table = Achievements.achievementConfig.Values;
        // Earns the first row of each category. The total of 3 below, against four tabs, goes with
        // 挑战 being expected to show no unlock time.
        foreach (var category in table.GroupBy(row => row.type)) Achievements.DoAdd(category.First().id, NewYearsEve);
        game.Open(ScreenName.Achievement);
        var screen = game.Screen<UIAchievement>()!;
        Assert.True(game.IsHeldByScreen);

        foreach (var tab in new[] { "探索", "进阶", "称号", "挑战" })
        {
            game.Tap(tab);
            // The index counts within the filtered category, so row 0 is the one earned above.
            // Under 称号 the later rows must read ???, while other tabs show names that are not yet
            // earned.
            var expected = table.Where(row => row.type == tab).Select((row, i) => tab == "称号" && i > 0 ? "???" : row.name);
            Assert.Equal(expected, screen.content.Children.Select(row => row.Get<Label>("name").Text));
            Assert.Equal(tab == "挑战" ? [] : ["2030-01-01 04:30 解锁"], game.Texts.Where(text => text.EndsWith(" 解锁")));
            Assert.Equal($"3/{table.Count}", screen.starText.Text);
            game.Look("achievements-" + tab);
        }

        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void With_everything_held_every_row_shows_its_real_name_and_time()
    {
        using var game = Harness.OnFloor();
        var table = Achievements.achievementConfig.Values;
        foreach (var row in table) Achievements.DoAdd(row.id, NewYearsEve);
        game.Open(ScreenName.Achievement);
        var screen = game.Screen<UIAchievement>()!;

        foreach (var tab in new[] { "探索", "进阶", "称号" })
        {
            game.Tap(tab);
            // Titles are expected by their real names here, because holding them lifts the ???
            // mask.
            Assert.Equal(table.Where(row => row.type == tab).Select(row => row.name), screen.content.Children.Select(Name));
            Assert.All(screen.content.Children, row => Assert.Equal("2030-01-01 04:30 解锁", row.Get<Label>("time").Text));
            game.Look("achievements-all-" + tab);
        }

        Assert.Equal($"{table.Count}/{table.Count}", screen.starText.Text);
        static string Name(SceneObject row) => row.Get<Label>("name").Text;
    }

    [Fact]
    public void Syncing_needs_an_account_and_then_unites_both_records()
    {
        using var game = new Harness().ToTitle();
        game.Tap("成就");
        game.Tap("云端同步");
        // Without an account the button answers at once with a tip and no confirmation, which is
        // why the Sync helper is not used here.
        Assert.Equal("同步云端成就，请先在主界面登录账号", game.Tips[^1]);
        game.Tap("Close");

        game.LogIn();
        game.Tap("成就");
        Achievements.DoAdd(2, NewYearsEve);
        Achievements.DoAdd(1, NewYearsEve);
        // 2 was added before 1, yet the text lists 1 first, so the order is by id and not by time
        // of adding. 1893443400 is NewYearsEve in Unix seconds.
        Assert.Equal("""{"1":{"ts":1893443400},"2":{"ts":1893443400}}""", AchievementSync.Write(Achievements));
        Sync(game);

        // Another device, which lacks the first and earned the second later.
        Achievements.Remove(1);
        Achievements.Remove(2);
        Achievements.DoAdd(2, NewYearsEve.AddDays(1));
        game.Tap("称号");
        Sync(game);

        Assert.Equal("成就同步成功", game.Tips[^1]);
        // 1 was missing here and returns with its first time. 2 keeps the later time it was given
        // here, although the earlier sync had sent an earlier one.
        Assert.Equal(["2030-01-01 04:30 解锁", "2030-01-02 04:30 解锁"], game.Texts.Where(text => text.EndsWith(" 解锁")));
        // The union must reach the saved record as well as the screen.
        Assert.Equal([1, 2], Saves.LoadAchievement().Keys.Order());
    }

    /// <summary>
    /// A missing list counts as an empty one. In the second case a time written as text is
    /// accepted, while an entry without a time and the id 9999 are passed over, which leaves one. A
    /// key that is not a number, an entry that is not an object, or a time of 99999999999 rejects
    /// the reply, and then even its good entry 1 must not be kept.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0}""", true, 0)]
    [InlineData("""{"code":0,"achievement":{"1":{"ts":"5"},"2":{},"9999":{"ts":5}}}""", true, 1)]
    [InlineData("""{"code":0,"achievement":{"1":{"ts":5},"two":{"ts":5}}}""", false, 0)]
    [InlineData("""{"code":0,"achievement":{"1":{"ts":5},"2":7}}""", false, 0)]
    [InlineData("""{"code":0,"achievement":{"1":{"ts":99999999999}}}""", false, 0)]
    public void A_reply_is_merged_whole_or_not_at_all(string reply, bool succeeds, int held)
    {
        using var backend = new ScriptedBackend { Replies = { ["sync"] = reply } };
        using var game = backend.Game.ToTitle().LogIn();
        game.Tap("成就");

        Sync(game);

        // Nothing is held yet, so one request goes out with an empty object.
        Assert.Equal("{}", Assert.Single(backend.To("sync"))["achievement"]);
        Assert.Equal(succeeds ? "成就同步成功" : "同步失败，请联系管理员", game.Tips[^1]);
        Assert.Equal(held, Achievements.GetAll().Count);
        Assert.Equal(succeeds ? 0 : 1, game.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_merge_that_cannot_be_stored_is_not_called_a_success()
    {
        using var backend = new ScriptedBackend { Replies = { ["sync"] = """{"code":0,"achievement":{"1":{"ts":5}}}""" } };
        using var game = backend.Game.ToTitle().LogIn();
        game.Tap("成就");
        // Space runs out only after login and opening the screen, so the write that fails is the
        // one after the merge. The tip must name the disk and not the back end.
        game.Data.FreeBytes = 0;

        Sync(game);

        Assert.Equal("成就保存失败，请检查磁盘空间和写入权限", game.Tips[^1]);
        game.Log.TakeErrors();
    }

    /// <summary>
    /// Needs a logged-in player and an open achievement screen, as it goes on to press the
    /// confirmation.
    /// </summary>
    private static void Sync(Harness game)
    {
        game.Tap("云端同步");
        game.Tap("确定");
    }
}
