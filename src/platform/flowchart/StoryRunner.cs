namespace Orvane.Platform;

/// <summary>Plays blocks over a set of variables. Any number of blocks may be under way at once.</summary>
public sealed class StoryRunner(StoryVariables variables, IStoryHost host)
{
    // Blocks that run one another without a pause go deeper into the stack; a block that runs itself would overflow it.
    private const int DeepestNesting = 64;

    private int nesting;

    public event Action<StoryBlock>? BlockStarted;

    public event Action<StoryBlock>? BlockEnded;

    public StoryVariables Variables => variables;

    internal IStoryHost Host => host;

    /// <summary>Plays a block at once, as far as the first statement that the host does not answer straight away.</summary>
    public void Execute(StoryBlock block, Action? onComplete = null)
    {
        if (nesting == DeepestNesting)
        {
            Log.Error($"The block {block.Name} runs into itself without a pause, so it is not played again.");
            onComplete?.Invoke();
            return;
        }

        nesting++;
        try
        {
            BlockStarted?.Invoke(block);
            new BlockRun(this, block, () =>
            {
                BlockEnded?.Invoke(block);
                onComplete?.Invoke();
            }).Resume();
        }
        finally
        {
            nesting--;
        }
    }
}
