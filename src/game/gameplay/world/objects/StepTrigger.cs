namespace Orvane;

/// <summary>An object that acts when the hero ends a step on its cell, from its creation on, even while it is hidden.</summary>
public abstract class StepTrigger : MapObject
{
    protected abstract void OnSteppedOn();

    protected override void OnCreate() => EventManager.Instance.AddEventListener(GameEvent.OnStepEnd, OnStepEnd);

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveEventListener(GameEvent.OnStepEnd, OnStepEnd);
        base.OnDestroy();
    }

    private void OnStepEnd()
    {
        // Stairs that were told first have destroyed this floor, and the hero's position is then that on the next one.
        if (IsAlive && PlayerManager.Instance.GetPlayer()?.pos == Object.Position) OnSteppedOn();
    }
}
