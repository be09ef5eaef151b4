namespace Orvane;

/// <summary>Takes the hero to a cell of another floor.</summary>
public sealed class Stair : StepTrigger
{
    /// <summary>The names of a floor's usual stairs.</summary>
    public const string Up = "StairUp", Down = "StairDown";

    public string toFloor = "";
    public Vector2 toGrid = new(-1, -1);
    public AudioClip? effectAudio;

    protected override void OnCreate()
    {
        if (toFloor != "" && toGrid is { X: >= 0, Y: >= 0 }) base.OnCreate();
        else Log.Error($"[Stair] Config Error. toFloor: {toFloor} , toGrid: ({toGrid.X}, {toGrid.Y})");
    }

    protected override void OnSteppedOn()
    {
        if (!Object.ActiveInScene) return;
        // He lands beside the stair that leads back, and a direction that is still held could walk him straight onto it.
        Engine.Input.LetGo();
        MapManager.Instance.LoadMap(toFloor, Cell.Truncate(toGrid));
        SoundManager.Instance.PlaySound(effectAudio);
    }
}
