/*
 * Plays a block's statements from a stack, on which nested bodies are laid over what follows them.
 * Resume both starts the run and picks it up after a pause: it pops statements until one waits for
 * the host, or until none is left and onEnd is called. A statement that waits raises isWaiting and
 * hands out Resume as the callback.
 */
namespace Orvane.Platform;

/// <summary>One playing of a block: the statements it has yet to carry out.</summary>
internal sealed class BlockRun
{
    private readonly Stack<Statement> pending = [];
    private readonly StoryRunner runner;
    private readonly Action onEnd;
    private bool isPlaying;
    private bool isWaiting;

    public BlockRun(StoryRunner runner, StoryBlock block, Action onEnd)
    {
        (this.runner, this.onEnd) = (runner, onEnd);
        Enter(block.Body);
    }

    public void Resume()
    {
        isWaiting = false;
        // A host that answers straight away calls this from inside the loop below, which then simply carries on.
        if (isPlaying) return;
        isPlaying = true;
        while (!isWaiting && pending.TryPop(out var statement)) Play(statement);
        isPlaying = false;
        if (!isWaiting) onEnd();
    }

    private void Play(Statement statement)
    {
        switch (statement)
        {
            case Statement.Say say:
                runner.Host.Say(say.Speaker, say.Text.Format(runner.Variables), Pause());
                break;
            case Statement.Choose choose:
                Offer(choose.Options);
                break;
            case Statement.Wait wait:
                runner.Host.Wait(wait.Seconds, Pause());
                break;
            case Statement.Set set:
                runner.Variables[set.Variable] = set.Value.Evaluate(runner);
                break;
            case Statement.Call call:
                runner.Host.Call(call.Command);
                break;
            case Statement.If test:
                Enter((bool)test.Condition.Evaluate(runner) ? test.Then : test.Else);
                break;
            case Statement.Run run:
                // Without Waits the other block plays to its first pause, and then this one goes
                // on beside it.
                runner.Execute(run.Block, run.Waits ? Pause() : null);
                break;
            case Statement.Stop:
                // Drops the outer bodies too, so the whole block ends and onEnd is still called.
                pending.Clear();
                break;
        }
    }

    private void Offer(IReadOnlyList<Statement.Option> options)
    {
        var resume = Pause();
        runner.Host.Choose([.. options.Select(option => option.Text.Format(runner.Variables))], chosen =>
        {
            // The body must be on the stack before the run resumes, or the statements after the
            // choice would play first.
            Enter(options[chosen].Body);
            resume();
        });
    }

    /// <summary>
    /// Called while the host's arguments are being built, so the flag is up before the host can
    /// answer, and an immediate answer clears it.
    /// </summary>
    private Action Pause()
    {
        isWaiting = true;
        return Resume;
    }

    private void Enter(IReadOnlyList<Statement> body)
    {
        // Pushed backwards, so that the first statement ends on top; an empty body adds nothing.
        for (var i = body.Count - 1; i >= 0; i--) pending.Push(body[i]);
    }
}
