namespace Orvane;

/// <summary>One cell of a floor's walking grid.</summary>
public sealed class GameTile(Cell index) : IPathNode
{
    public readonly Cell index = index;

    private bool _isWalkable = true;
    private float _weighting;
    private Vector2 _postion;
    private SceneObject? entity;

    public bool IsWalkable { get => _isWalkable; set => _isWalkable = value; }

    public float Weighting { get => _weighting; set => _weighting = value; }

    public Vector2 WorldPosition { get => _postion; set => _postion = value; }

    public DiagonalMode DiagonalMode => DiagonalMode.AsTheGrid;

    /// <summary>What stood here at the last rebuild, unless it has been destroyed since.</summary>
    public SceneObject? Entity { get => entity is { IsAlive: true } ? entity : null; set => entity = value; }
}
