namespace Orvane.Tests;

/// <summary>The classic game, won by taps. Each playthrough is a class of its own, so that they run side by side.</summary>
public sealed class ClassicPlaythrough
{
    [Fact]
    public void The_classic_routes_see_every_floor_pay_for_every_stretch_and_earn_every_achievement()
    {
        using var game = new Harness();
        new RoutePlayer(game).Play("narrow-escape", Difficulty.Classic);
        var player = new RoutePlayer(game.Restart());
        player.Play("classic", Difficulty.Classic);

        Assert.InRange(player.Score ?? 0, 43_000, int.MaxValue);
        Assert.Equal(GameDefine.mapData.Keys.Order(), MapManager.Instance.floorReached.Keys.Order());
        Assert.All(player.Ledger.Stretches, stretch => Assert.True(stretch.Share >= 0.3, $"Too cheap: {stretch}"));
        var achievements = AchievementManager.Instance;
        Assert.Empty(achievements.achievementConfig.Values
            .Where(row => row.type != AchievementConfig.Title && !achievements.Has(row.id)).Select(row => row.name));
    }
}
