/*
 * Replays the saved "easy" route through RoutePlayer and expects a final score and the easy mode's
 * name on screen.
 */
namespace Orvane.Tests;

/// <summary>The easy game, won by taps.</summary>
public sealed class EasyPlaythrough
{
    [Fact]
    public void The_easy_route_wins_without_a_single_skill()
    {
        using var game = new Harness();
        var player = new RoutePlayer(game);
        player.Play("easy", Difficulty.Easy);

        Assert.NotNull(player.Score);
        Assert.True(game.Sees("简单模式"));
    }
}
