using System.Text.Json;
using Orvane.Rendering;

namespace Orvane.Tests;

/// <summary>
/// The real game without a window: real content, a manual clock, a seeded generator and a data folder of its own.
/// Disposing it fails the test if an error was logged that the test did not take.
/// </summary>
internal sealed partial class Harness : IDisposable
{
    private readonly ContentLibrary content;
    private readonly Action<Engine>? prepare;
    private UITips? newestTip;

    /// <param name="files">Templates and scripts, by file name, that replace or join the real ones.</param>
    /// <param name="prepare">Changes settings or services, at each start and before anything has run.</param>
    public Harness(IReadOnlyDictionary<string, string>? files = null, Action<Engine>? prepare = null)
    {
        content = files is null ? RealContent : RealContent.With(files);
        this.prepare = prepare;
        Engine = Boot();
    }

    public static ContentLibrary RealContent { get; } =
        new(new ContentFiles(Repository.Content), typeof(UIManager).Assembly, typeof(Harness).Assembly);

    public Engine Engine { get; private set; }

    public TestFolder Data { get; } = new();

    public ManualClock Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    public FakeDevice Device { get; } = new();

    /// <summary>The text of every tip so far, oldest first. Clear it to start afresh.</summary>
    public List<string> Tips { get; } = [];

    /// <summary>The resource path of every clip played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>A scene written in the test.</summary>
    public static Harness WithScene(string yaml) =>
        new Harness(new Dictionary<string, string> { ["Scenes/Test.yaml"] = yaml }).Load("Test");

    public Harness Load(string scene)
    {
        Engine.LoadScene(scene);
        Frames(2);
        return this;
    }

    /// <summary>Quits and starts the program again, with nothing kept but the data folder. No scene is loaded yet.</summary>
    public Harness Restart()
    {
        Engine.Quit();
        Engine = Boot();
        return this;
    }

    /// <summary>Starts the program again, and goes straight into the game of the working save.</summary>
    public Harness Resume() => Restart().Load(SceneName.Game);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var seconds = 1f / Engine.TargetFrameRate;
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Tick(seconds);
            RecordTips();
        }
    }

    public void Wait(float seconds)
    {
        for (var end = Engine.Time + seconds - 1e-6; Engine.Time < end;) Frames(1);
    }

    /// <summary>Plays until something is so, and fails when it isn't within some seconds of play.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var end = Engine.Time + seconds; !condition(); Frames(1))
        {
            if (Engine.Time > end) Assert.Fail($"Still waiting after {seconds} s. On screen: {string.Join(" | ", Texts)}");
        }
    }

    public void Dispose()
    {
        Engine.Quit();
        Data.Dispose();
        Faults.AssertNone(Log.TakeErrors().Distinct().Take(5), "Errors in the log");
    }

    private Engine Boot()
    {
        var mixer = new AudioMixer(Clock);
        mixer.Played += clip => Sounds.Add(clip.Name);
        var engine = new Engine
        {
            Content = content,
            Settings = JsonSerializer.Deserialize<BuildSettings>(
                File.ReadAllText(Path.Combine(Repository.Root, "settings.json")))!,
            Device = Device,
            Log = Log,
            Clock = Clock,
            Random = new Random(1),
            Services = new Services()
                .Add<DataFolder>(Data).Add(new Preferences(Data)).Add(mixer).Add<IFontMetrics>(SystemFonts.Shared),
        };
        AddOnlineServices(engine);
        prepare?.Invoke(engine);
        return engine;
    }

    private void RecordTips()
    {
        if (UIManager.Current?.Tips is not [var newest, ..] shown || newest == newestTip) return;
        Tips.AddRange(shown.TakeWhile(tip => tip != newestTip).Reverse().Select(tip => tip.tipsText.Text));
        newestTip = newest;
    }
}
