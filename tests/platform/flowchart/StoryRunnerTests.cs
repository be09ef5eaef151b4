/*
 * Parses small story scripts and plays them through a StoryRunner, whose speech, choices, waits
 * and calls end up in Recorder. Recorder notes each one in Heard and answers it at once, so a
 * block normally plays to its end within Execute; with Held set, the waits stay open and the test
 * decides the order in which they finish. Commands only supplies the method signatures that
 * scripts are checked against. The faults of a script are collected by Parse without playing
 * anything.
 */
namespace Orvane.Tests;

/// <summary>The story language, played against a host that only takes notes.</summary>
public sealed class StoryRunnerTests
{
    /// <summary>
    /// Load passes these as a second source after the block, so a script may use names that are
    /// declared later. N and Paid are public and Name is local, which the test of the variables
    /// relies on.
    /// </summary>
    private const string Declarations = "var N = 0\nvar Paid = false\nlocal Name = \"甲\"\nspeaker 老人 = Sprites/elder\n";

    /// <summary>
    /// Sums go from left to right: 5 - 3 - -4 = 6. In the case with Pay(1), N is 0, so 'and' skips
    /// that call and only Pay(2) is heard; it answers true, and 'stop' ends the block before b. A
    /// 'stop' inside Other ends just Other, and Main goes on to say b.
    /// </summary>
    [Theory]
    [InlineData("老人: {Name}有{N}把 # a comment", "老人:甲有0把")]
    [InlineData("老人：<color=#ff0000>密室#1</color>: 到了", "老人:<color=#ff0000>密室#1</color>: 到了")]
    [InlineData("set N = 5 - (1 + 2) - -4\n老人: {N}", "老人:6")]
    [InlineData("call Place 10 (3, -4.5) 2 true", "Place(10 <3, -4.5> 2 True)")]
    [InlineData("call Place \"a # b\" (0,0) 0.5 false # why", "Place(a # b <0, 0> 0.5 False)")]
    [InlineData("call Pay 3 -> Paid\n老人: {Paid}", "Pay(3)|老人:True")]
    [InlineData("if N > 0\n老人: a\nelif Name == \"甲\" and not Paid\n老人: b\nelse\n老人: c\nend\n老人: d", "老人:b|老人:d")]
    [InlineData("if N != 0 and Pay(1) or N <= -1\n老人: a\nelse\nif Pay(2)\nstop\nend\nend\n老人: b", "Pay(2)")]
    [InlineData("choose\noption 甲\n老人: a\noption 乙{N}\n老人: b\nend\nwait 0.5", "甲/乙0|老人:b|wait 0.5")]
    [InlineData("run Other\n老人: b\n== Other\n老人: a\nstop\n老人: never", "老人:a|老人:b")]
    public void A_block_plays_as_written(string block, string expected)
    {
        var (host, script) = (new Recorder(), Load(block));
        // Counted rather than flagged, since a block cut short by 'stop' must still report its
        // end, and must do so once.
        var completions = 0;
        new StoryRunner(new(script), host).Execute(script.Blocks["Main"], () => completions++);
        Assert.Equal(expected, string.Join('|', host.Heard));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Run_waits_for_the_other_block_and_start_does_not()
    {
        // An empty list, unlike null, makes the recorder keep the waits. The started Slow puts its
        // wait at 0 and the run one at 1.
        var (host, script) = (new Recorder { Held = [] }, Load("start Slow\nrun Slow\n== Slow\nwait 1"));
        var runner = new StoryRunner(new(script), host);
        var signals = new List<string>();
        runner.BlockStarted += block => signals.Add("+" + block.Name);
        runner.BlockEnded += block => signals.Add("-" + block.Name);
        runner.Execute(script.Blocks["Main"], () => signals.Add("done"));
        Assert.Equal("+Main +Slow +Slow", string.Join(' ', signals));
        // Answering the wait of the run Slow lets Main finish, although the started Slow is still
        // waiting. Main is thus bound only to the block it ran.
        host.Held[1]();
        host.Held[0]();
        Assert.Equal("+Main +Slow +Slow -Slow -Main done -Slow", string.Join(' ', signals));
    }

    /// <summary>
    /// The first case stops by itself when N reaches 10. The others are cut off at 64 nested blocks
    /// with one error; in the last, Main and Again take turns, so Main accounts for 32 of them.
    /// </summary>
    [Theory]
    [InlineData("if N < 10\nrun Main\nend", 10, 0)]
    [InlineData("run Main", 64, 1)]
    [InlineData("start Again\n== Again\nrun Main", 32, 1)]
    public void A_block_may_run_itself_but_not_without_end(string tail, int played, int errors)
    {
        using var game = new Harness();
        var script = Load("set N = N + 1\n" + tail);
        var (runner, completions, ends) = (new StoryRunner(new(script), new Recorder()), 0, 0);
        runner.BlockEnded += block => ends += block.Name == "Main" ? 1 : 0;
        runner.Execute(script.Blocks["Main"], () => completions++);
        // Every Main that began also ends, even when the nesting is cut off, and the outermost one
        // completes once.
        Assert.Equal((played, played, 1), (runner.Variables.GetInteger("N"), ends, completions));
        Assert.Equal(errors, game.Log.TakeErrors().Count);
    }

    [Fact]
    public void Each_game_has_its_own_variables_which_keep_their_types()
    {
        var script = Load("");
        var (first, second) = (new StoryVariables(script), new StoryVariables(script));
        first.SetInteger("N", 1);
        Assert.Equal((1, 0), (first.GetInteger("N"), second.GetInteger("N")));
        // Name is missing here because it is declared local.
        Assert.Equal(["N", "Paid"], first.Public.Select(variable => variable.Name));
        Assert.Throws<ArgumentException>(() => first.SetString("N", "x"));
    }

    /// <summary>
    /// Each line is paired with the fault it must cause. Lines with null cause none, but open or
    /// close something for their neighbours: 'end' closes the faulty 'if N', so that the second
    /// 'end' has nothing left to close.
    /// </summary>
    [Fact]
    public void Every_fault_is_reported_with_its_line()
    {
        (string Line, string? Reason)[] lines =
        [
            ("wait 1", "this line belongs to no block"),
            ("var N = 1", "variable 'N' is declared twice"),
            ("== Main", null),
            ("路人: 你好", "undeclared speaker '路人'"),
            ("老人: {Gone}", "undeclared variable 'Gone'"),
            ("run Nowhere", "undeclared block 'Nowhere'"),
            ("set N = Paid", "expected an integer, found true or false"),
            ("call Vanish", "unknown method 'Vanish'"),
            ("call Pay", "Pay takes (gold), but is given 0"),
            ("call Pay many", "gold of Pay must be an integer"),
            ("wait 1e99", "expected a number"),
            ("call Place a (1, 1) 1 true -> N", "Place has no result"),
            ("call Place \"a (1, 1) 1 true", "unexpected '\"'"),
            ("if N", "expected true or false, found an integer"),
            ("else if Paid", "unexpected 'if Paid'"),
            ("end", null),
            ("end", "'end' belongs to no 'if' or 'choose'"),
            ("choose", "'choose' has no 'end'"),
            ("option 好", null),
            ("dance", "unknown statement 'dance'"),
        ];
        var faults = new List<ContentFault>();
        StorySource[] sources = [new("names", Declarations), new("bad", string.Join('\n', lines.Select(line => line.Line)))];
        StoryScript.Parse(sources, typeof(Commands), faults);
        var expected = lines.Index().Where(line => line.Item.Reason is not null)
            .Select(line => new ContentFault("bad", line.Index + 1, line.Item.Reason!));
        // Sorted because faults need not be found in the order of their lines.
        Assert.Equal(expected, faults.OrderBy(fault => fault.Line));
    }

    /// <summary>
    /// The text continues the block Main, and may open further blocks with its own '==' lines.
    /// </summary>
    private static StoryScript Load(string block) =>
        StoryScript.Load([new("main", "== Main\n" + block), new("names", Declarations)], typeof(Commands));

    /// <summary>
    /// Never instantiated: the parser gets only the type, and calls go to the host. Parameter names
    /// count, as the fault 'Pay takes (gold)' quotes one.
    /// </summary>
    private abstract class Commands
    {
        public abstract bool Pay(int gold);

        public abstract void Place(string name, Vector2 cell, float time, bool active);
    }

    private sealed class Recorder : IStoryHost
    {
        public List<string> Heard { get; } = [];

        /// <summary>When set, waits are kept here unanswered.</summary>
        public List<Action>? Held { get; init; }

        public void Say(StorySpeaker speaker, string text, Action done)
        {
            Heard.Add($"{speaker.Name}:{text}");
            done();
        }

        public void Choose(IReadOnlyList<string> options, Action<int> chosen)
        {
            Heard.Add(string.Join('/', options));
            // The last option is taken, which is why the choice between 甲 and 乙 goes on with b.
            chosen(options.Count - 1);
        }

        public void Wait(float seconds, Action done)
        {
            Heard.Add($"wait {seconds}");
            if (Held is null) done();
            else Held.Add(done);
        }

        /// <summary>
        /// Every call answers true, so Pay holds wherever a script uses it as a condition.
        /// </summary>
        public object? Call(StoryCall call)
        {
            Heard.Add($"{call.Name}({string.Join(' ', call.Arguments)})");
            return true;
        }
    }
}
