using Xunit.Sdk;

namespace Orvane.Tests;

/// <summary>A replay that goes astray tells a tower that has changed since its route was planned from a route that is wrong.</summary>
public sealed class ReplayFaultTests
{
    private const string Floor = "Prefabs/Floors/Floor_ZT2.yaml";

    [Fact]
    public void On_a_changed_tower_the_replay_says_how_to_plan_again_and_on_the_tower_as_it_is_what_went_wrong()
    {
        // A second slime beside the first stands in the way of the route's first tap on the floor.
        var blocked = Harness.RealContent.Files.Read(Floor).Replace("dn .. .. sl", "dn .. sl sl");
        var changed = Fault(new Harness(new Dictionary<string, string> { [Floor] = blocked }), Route.Load("easy"));

        var wrong = Route.Load("easy");
        wrong.Legs[1].Steps.RemoveAt(0);
        var broken = Fault(new Harness(), wrong);

        Assert.StartsWith($"{Plans.TowerHasChanged}\nOn ZT2: ", changed);
        Assert.StartsWith("On ZT2: ", broken);
    }

    private static string Fault(Harness harness, Route route)
    {
        using var game = harness;
        return Assert.ThrowsAny<XunitException>(() => new RoutePlayer(game).PlayByLegs("easy", route, Difficulty.Easy).ToList())
            .Message;
    }
}
