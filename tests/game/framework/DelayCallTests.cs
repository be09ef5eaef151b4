/*
 * Checks on which frame a queued call arrives, and with what argument. Play counts the frames and
 * runs the game one at a time, while Record notes the current count with each call. The expected
 * frames are therefore counted from the start of the test, where frame is 0.
 */
namespace Orvane.Tests;

/// <summary>Calls that wait for a number of frames.</summary>
public sealed class DelayCallTests() : HarnessTest(Harness.WithScene("{}"))
{
    private readonly List<(int Frame, object? Argument)> calls = [];
    private int frame;

    private static DelayCallManager Delays => DelayCallManager.Instance;

    /// <summary>
    /// A delay below one counts as one. The scene changes while the call is pending and must not
    /// drop it.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(50, 50)]
    public void A_call_comes_on_its_frame_across_a_change_of_scene(int delay, int expectedFrame)
    {
        SimpleDelayCall.AddDelay(Record, "a", delay);
        game.Engine.LoadScene("Test");
        Play(60);
        Assert.Equal([(expectedFrame, "a")], calls);
        // With nothing left to wait for, the manager has switched itself off.
        Assert.False(Delays.Enabled);
    }

    /// <summary>
    /// The second call is made on frame 2. Without resetDelay the first one's frame 5 stands; with
    /// it the call comes on 2 + 10 = 12. Either way there is one call, not two.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, "old")]
    [InlineData(false, true, 12, "old")]
    [InlineData(true, true, 12, "new")]
    public void A_call_made_once_replaces_the_pending_one(
        bool changeArgument, bool resetDelay, int expectedFrame, string argument)
    {
        Delays.AddDelay(Record, "old", 5);
        Play(2);
        Delays.AddDelay(Record, "new", 10, true, changeArgument, resetDelay);
        Play(20);
        Assert.Equal([(expectedFrame, argument)], calls);
    }

    /// <summary>
    /// The call runs on frames 3, 6 and 9 and exits on 9, where frame &lt; 9 is false. What it
    /// queues with a delay of 1 comes a frame later, on 4, 7 and 10.
    /// </summary>
    [Fact]
    public void A_repeating_call_goes_on_until_it_exits_and_what_it_queues_waits_for_the_next_frame()
    {
        Delays.AddDelayRepeat(_ =>
        {
            SimpleDelayCall.AddDelay(Record, null, 1);
            return frame < 9 ? Repeat.Continue : Repeat.Exit;
        }, null, 3);
        Play(20);
        Assert.Equal([4, 7, 10], calls.Select(call => call.Frame));
    }

    [Fact]
    public void Cancelled_and_failing_calls_end_without_disturbing_the_others()
    {
        MsgCallback cancelled = _ => Record("cancelled");
        SimpleDelayCall.AddDelay(cancelled, null, 1);
        SimpleDelayCall.AddDelay(cancelled, null, 2);
        Delays.AddDelayRepeat(_ => throw new InvalidOperationException(), null, 1);
        SimpleDelayCall.AddDelay(Record, "kept", 1);
        // One removal ends both pending calls of this callback.
        Delays.RemoveDelay(cancelled);
        Play(5);
        Assert.Equal([(1, "kept")], calls);
        // A single error in five frames shows that a repeating call which throws is not repeated.
        Assert.StartsWith("CallBack Exception : ", Assert.Single(game.Log.TakeErrors()));
    }

    private void Record(object? argument) => calls.Add((frame, argument));

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Counted before the game runs, so a call made during the frame records that frame's
            // number.
            frame++;
            game.Frames(1);
        }
    }
}
