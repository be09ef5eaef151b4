namespace Orvane;

/// <summary>One cell of a floor's walking grid.</summary>
public sealed class GameTile(Cell index) : IPathNode
{
    public readonly Cell index = index;

    public bool IsWalkable { get; set; } = true;

    public float Weighting { get; set; }

    public Vector2 WorldPosition { get; set; }

    public DiagonalMode DiagonalMode => DiagonalMode.UseGridSetting;

    /// <summary>What stood here at the last rebuild, unless it has gone since.</summary>
    public SceneObject? Entity
    {
        get => field is { ActiveInScene: true } ? field : null;
        set;
    }
}
