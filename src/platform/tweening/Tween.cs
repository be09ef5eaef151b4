namespace Orvane.Platform;

/// <summary>A value on its way. It ends with its object, and gives way to a later tween of the same property.</summary>
public sealed class Tween
{
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;

    internal Tween(SceneObject target, object owner, string property, float seconds, Action<float>? apply)
    {
        if (apply is not null) target.Engine.Scheduler.Cancel(owner, property);
        target.Engine.Scheduler.Add(new Run(this, target, owner, property, seconds, apply));
    }

    public Tween With(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    private sealed class Run(Tween tween, SceneObject target, object owner, string property, float seconds, Action<float>? apply)
        : Job(target, owner, property, seconds)
    {
        protected override void Progress(float share) => apply?.Invoke(share < 1 ? tween.ease(share) : 1);

        protected override void Finish() => tween.completed?.Invoke();
    }
}
