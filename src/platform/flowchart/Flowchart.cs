namespace Orvane.Platform;

/// <summary>Plays a story in the scene: lines go to the dialogue box, and calls to the scene's components.</summary>
public sealed class Flowchart : Component, IStoryHost
{
    private StoryScript script = null!;
    private StoryRunner runner = null!;

    public event Action<StoryBlock>? BlockStarted;

    public event Action<StoryBlock>? BlockEnded;

    public SayDialog Dialog { get; set; } = null!;

    public StoryVariables Variables => runner.Variables;

    /// <summary>Takes the story to play, with its variables as declared. Its owner calls this before anything else.</summary>
    public void Open(StoryScript story)
    {
        (script, runner) = (story, new(new(story), this));
        runner.BlockStarted += block => BlockStarted?.Invoke(block);
        runner.BlockEnded += block => BlockEnded?.Invoke(block);
    }

    public StoryBlock? FindBlock(string name) => script.Blocks.GetValueOrDefault(name);

    public void ExecuteBlock(StoryBlock block, Action? onComplete) => runner.Execute(block, onComplete);

    public int GetInteger(string name) => Variables.GetInteger(name);

    public bool GetBoolean(string name) => Variables.GetBoolean(name);

    public string GetString(string name) => Variables.GetString(name);

    public void SetInteger(string name, int value) => Variables.SetInteger(name, value);

    public void SetBoolean(string name, bool value) => Variables.SetBoolean(name, value);

    public void SetString(string name, string value) => Variables.SetString(name, value);

    void IStoryHost.Say(StorySpeaker speaker, string text, Action done) => Dialog.Say(speaker, text, done);

    void IStoryHost.Choose(IReadOnlyList<string> options, Action<int> chosen) => Dialog.Choose(options, chosen);

    void IStoryHost.Wait(float seconds, Action done) => Object.After(seconds, done);

    object? IStoryHost.Call(StoryCall call)
    {
        try
        {
            return call.Method.Invoke(TargetOf(call), call.Arguments);
        }
        catch (Exception error)
        {
            // The block goes on: one that never ended would hold the game still for good.
            Log.Error($"{call.File}:{call.Line}: {call.Name} failed: {error.InnerException ?? error}");
            var result = call.Method.ReturnType;
            return result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : "";
        }
    }

    private Component TargetOf(StoryCall call) =>
        Engine.Scene.Tree().SelectMany(node => node.Components).FirstOrDefault(call.Method.DeclaringType!.IsInstanceOfType)
        ?? throw new InvalidOperationException($"The scene has no {call.Method.DeclaringType.Name}.");
}
