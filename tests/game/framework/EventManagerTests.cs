/*
 * Checks the event bus in a running Harness, whose log collects what listeners throw. Exceptions
 * in a listener are logged and the raise goes on, while a call with the wrong signature throws at
 * the caller.
 */
namespace Orvane.Tests;

/// <summary>The event bus: who is called, and which signatures it refuses.</summary>
public sealed class EventManagerTests : GameTest
{
    /// <summary>
    /// The first raise starts with both copies of last and calls both, although the failing
    /// listener removes one meanwhile. The second starts with one copy and still calls it as it is
    /// removed; the third finds only the failing listener. That makes three errors for three
    /// raises.
    /// </summary>
    [Fact]
    public void A_raise_calls_the_listeners_it_began_with_even_past_one_that_throws()
    {
        using var game = new Harness();
        List<string> calls = [];
        Action<int> last = number => calls.Add($"last {number}");
        Bus.AddEventListener<int>("E", _ =>
        {
            Bus.RemoveEventListener("E", last);
            throw new InvalidOperationException("first failed");
        });
        Bus.AddEventListener("E", last);
        Bus.AddEventListener("E", last);

        for (var raise = 1; raise <= 3; raise++) Bus.TriggerEvent("E", raise);
        Assert.Equal(["last 1", "last 1", "last 2"], calls);
        Assert.Equal(3, game.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_name_keeps_one_signature_until_its_last_listener_is_gone()
    {
        using var game = new Harness();
        Action<string> listener = _ => Assert.Fail("A mismatched raise calls nobody.");
        Bus.AddEventListener("E", listener);

        Assert.StartsWith("try to add incorrect eventtype E.", Refusal(() => Bus.AddEventListener("E", () => { })));
        Assert.StartsWith("try to remove incorrect eventtype E.", Refusal(() => Bus.RemoveEventListener("E", () => { })));
        Assert.Equal("triggerEvnet E error : types of parameters are not match.", Refusal(() => Bus.TriggerEvent("E")));
        // The type argument decides, not the value: a string raised as object is refused by a
        // listener for string.
        Assert.Contains("given p1 type System.String.", Refusal(() => Bus.TriggerEvent<object>("E", "text")));

        Bus.RemoveEventListener("E", listener);
        // The name stays known after its last listener has gone, but is free for another
        // signature. Only CleanUp forgets it.
        Assert.True(Bus.ContainsEvent("E"));
        Bus.AddEventListener("E", () => { });
        Bus.CleanUp();
        Assert.False(Bus.ContainsEvent("E"));

        static string Refusal(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }
}
