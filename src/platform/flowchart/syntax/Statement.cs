/*
 * Forms the tree that BlockParser builds from a block: Option and If hold statement lists of their
 * own, so nested script lines become nested records.
 */
namespace Orvane.Platform;

/// <summary>One step of a block, with every name in it resolved.</summary>
internal abstract record Statement
{
    public sealed record Say(StorySpeaker Speaker, StoryText Text) : Statement;

    public sealed record Choose(IReadOnlyList<Option> Options) : Statement;

    public sealed record Option(StoryText Text, IReadOnlyList<Statement> Body);

    public sealed record Wait(float Seconds) : Statement;

    public sealed record Set(StoryVariable Variable, StoryExpression Value) : Statement;

    public sealed record Call(StoryCall Command) : Statement;

    public sealed record If(StoryExpression Condition, IReadOnlyList<Statement> Then, IReadOnlyList<Statement> Else) : Statement;

    /// <summary>
    /// Waits is true for the 'run' keyword and false for 'start'.
    /// </summary>
    public sealed record Run(StoryBlock Block, bool Waits) : Statement;

    public sealed record Stop : Statement;
}
