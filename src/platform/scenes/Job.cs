namespace Orvane.Platform;

/// <summary>Something that takes time and dies with its object: a delayed call or a tween.</summary>
/// <param name="target">The object whose destruction ends the job.</param>
/// <param name="owner">With <paramref name="name"/>, what a cancellation asks for.</param>
/// <param name="name">The method to call, or the property that moves.</param>
/// <param name="duration">Seconds until the job is finished.</param>
internal abstract class Job(SceneObject target, object owner, string name, float duration)
{
    private readonly double startTime = target.Engine.Time;
    private bool ended;

    public bool IsOver => ended || !target.IsAlive;

    public bool Matches(object otherOwner, string otherName) => !IsOver && owner == otherOwner && name == otherName;

    public void Cancel() => ended = true;

    public void Advance()
    {
        var elapsed = target.Engine.Time - startTime;
        ended = elapsed > duration - 1e-5;
        Progress(ended ? 1 : (float)(elapsed / duration));
        if (ended) Finish();
    }

    protected virtual void Progress(float share)
    {
    }

    protected abstract void Finish();
}
