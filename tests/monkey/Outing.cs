namespace Orvane.Tests;

/// <summary>One seeded stretch of random play: where it starts, and a look at everything between bursts of input.</summary>
internal sealed class Outing : IDisposable
{
    private const int LongestBurst = 80;

    // Each try waits at least 0.8 s, and the slowest reply takes 12 s.
    private const int QuietTries = 40;

    // A slow machine makes several steps of a walk between two looks at the input.
    private static readonly int[] FrameRates = [15, 30, 30, 60, 60, 120];

    private readonly Random random;
    private readonly Coverage coverage;
    private readonly SlowLine line;
    private readonly Harness game;
    private readonly Watchdog watchdog;
    private readonly Monkey monkey;
    private readonly int frameRate;
    private readonly bool isAdvertFree;

    private Outing(int seed, Coverage coverage)
    {
        (random, this.coverage) = (new Random(seed), coverage);
        (frameRate, isAdvertFree) = (random.Pick(FrameRates), random.OneIn(2));
        line = new SlowLine(random);
        game = new Harness(prepare: line.Connect);
        watchdog = new Watchdog(game, coverage);
        monkey = new Monkey(game, random, Frame);
    }

    private string Situation => $"screens: {string.Join(' ', game.OpenScreens.Select(screen => screen.Object.Name))}"
        + (MapManager.Current is { curMap: not null } map ? $"; hero: {map.curFloor} {game.Hero.grid}" : "");

    public static void Play(int seed, byte[] save, int inputs, Coverage coverage)
    {
        using var outing = new Outing(seed, coverage);
        try
        {
            outing.Begin(seed, save);
            while (outing.monkey.Inputs < inputs) outing.Burst();
            coverage.Count("inputs", outing.monkey.Inputs);
        }
        catch (Exception fault)
        {
            var what = fault is Xunit.Sdk.XunitException ? fault.Message : fault.ToString();
            Assert.Fail($"{what}\n  {outing.Situation}\n  after {string.Join(", ", outing.monkey.Trail.TakeLast(20))}");
        }
    }

    public void Dispose() => game.Dispose();

    private void Begin(int seed, byte[] save)
    {
        // Every eighth outing is a first start, with an empty data folder.
        if (seed % 8 != 0) new StartingSave(game, random).Write(save, isAnywhere: seed % 2 == 0);
        game.Load(SceneName.Boot);
    }

    private void Burst()
    {
        if (isAdvertFree) game.MakeAdvertFree();
        coverage.Count($"bursts in {game.Engine.Scene.Name}{(GlobalData.Instance.uid > 0 ? " logged in" : "")}");
        for (var moves = random.Next(LongestBurst); moves > 0; moves--) monkey.Move();
        if (random.OneIn(4)) Snapshot.Take(game.Engine.Paint, 240).Dispose();

        monkey.LetGo();
        if (random.OneIn(15)) game.Restart().Load(SceneName.Boot);
        // A late reply can land in the last frame before the look, and the HUD shows its change a moment later.
        for (var tries = 0; tries == 0 || !line.IsQuiet(game.Engine); tries++)
            Assert.True(tries < QuietTries && monkey.FindWayOut(), "There is no way out of what is on screen.");
        if (GameManager.Current is null) return;
        RestingGame.Check(game);
        if (random.OneIn(5)) SaveAndLoad();
    }

    private void SaveAndLoad()
    {
        var saved = RestingGame.Describe();
        Assert.True(SaveManager.Instance.SaveFile(SaveManager.QuickSlot), "The game cannot be saved.");
        UISave.ContinueFrom(SaveManager.QuickSlot);
        Frame();

        var loaded = RestingGame.Describe();
        var changes = saved.Except(loaded).Concat(loaded.Except(saved)).ToList();
        Assert.True(changes.Count == 0, $"Saving and loading changes {string.Join(", ", changes)}.");
    }

    private void Frame()
    {
        line.Deliver(game.Engine);
        game.Engine.TargetFrameRate = frameRate;
        game.Frames(1);
        watchdog.CheckFrame();
    }
}
