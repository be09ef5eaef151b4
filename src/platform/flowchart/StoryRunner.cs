namespace Orvane.Platform;

/// <summary>Plays blocks over a set of variables. Any number of blocks may be under way at once.</summary>
public sealed class StoryRunner(StoryVariables variables, IStoryHost host)
{
    public event Action<StoryBlock>? BlockStarted;

    public event Action<StoryBlock>? BlockEnded;

    public StoryVariables Variables => variables;

    internal IStoryHost Host => host;

    /// <summary>Plays a block at once, as far as the first statement that the host does not answer straight away.</summary>
    public void Execute(StoryBlock block, Action? onComplete = null)
    {
        BlockStarted?.Invoke(block);
        new BlockRun(this, block, () =>
        {
            BlockEnded?.Invoke(block);
            onComplete?.Invoke();
        }).Resume();
    }
}
