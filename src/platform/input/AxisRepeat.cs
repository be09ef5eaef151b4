namespace Orvane.Platform;

/// <summary>
/// Gives the keyboard's axes the repeat delay of typing: a press counts briefly, rests, and goes on only if it is still held.
/// A tap is then one step, however long the finger lingers.
/// </summary>
internal sealed class AxisRepeat
{
    private const int StepsUntilRest = 5;
    private const int StepsUntilRepeat = 11;

    private int steps;
    private bool stopped;

    public bool IsResting => stopped || steps is >= StepsUntilRest and < StepsUntilRepeat;

    /// <param name="isTurn">Whether another direction is still held: rounding a corner makes no pause.</param>
    public void Start(bool isTurn) => (steps, stopped) = (isTurn && !stopped ? StepsUntilRepeat : 0, false);

    /// <summary>Rests until the next press.</summary>
    public void Stop() => stopped = true;

    public void EndFixedStep() => steps = Math.Min(steps + 1, StepsUntilRepeat);
}
