namespace Orvane;

/// <summary>An invisible cell that runs the story block of its name.</summary>
public sealed class GridTrigger : StepTrigger
{
    protected override void OnStart() => Object.Find<SpriteRenderer>()?.Enabled = false;

    protected override void OnSteppedOn() => FlowchartManager.Instance.Show(Object.Name, Object);
}
