namespace Orvane;

/// <summary>Walks its object along searched routes, node by node: the hero, the princess, and whoever the story moves.</summary>
public partial class MoveableObject : Component, IUnderWay
{
    /// <summary>Cells per second.</summary>
    public float speed = 3;

    /// <summary>The grid to walk on; the current floor's when none is set.</summary>
    public TilemapManager? searchGrid;

    /// <summary>Whether to look for another route when this one becomes blocked.</summary>
    public bool dynamicRoutes;

    public bool dynamicObstacle = true;

    private Player? hero;
    private RouteCursor? session;
    private Vector2 _pos;
    private Vector2 lastPosition;
    private Cell currentIndex = Cell.Invalid;
    private Cell lastTargetIndex = Cell.Invalid;
    private bool needStop;
    private bool useController;

    /// <summary>The position at the node last reached, exact to one decimal.</summary>
    public Vector2 pos => _pos;

    public bool isMoving { get; private set; }

    public MoveableObjectState state { get; private set; }

    public bool IsObstructing => dynamicObstacle;

    /// <summary>Whether the walk under way ends at the next node.</summary>
    public bool StopsAtNextNode => needStop;

    // The party's places are not part of a floor's record.
    bool IUnderWay.IsUnderWay => session is not null && !IsInParty;

    private bool IsInParty => Object.Tag is MapTag.Player or MapTag.TeamMate;

    private TilemapManager? Grid => searchGrid ??= MapManager.Instance.tilemapManager;

    public RouteCursor? GetSession() => session;

    /// <summary>The cell most recently left, which is where a follower goes.</summary>
    public Cell GetLastTargetIndex() => lastTargetIndex;

    public void SetNeedStop(bool _needStop) => needStop = _needStop;

    /// <summary>Puts the object somewhere; a walk under way goes on from there.</summary>
    public void SetPosition(Vector2 position)
    {
        Object.Position = lastPosition = _pos = position;
        if (Grid is { } grid) currentIndex = grid.NearestIndex(position);
    }

    /// <summary>Puts the object somewhere to stay: a walk under way ends there.</summary>
    public void Teleport(Vector2 position)
    {
        SetPosition(position);
        if (session is not null) EndWalk();
    }

    public void MoveToGrid(Cell grid)
    {
        if (Grid?.GetTile(grid) is { } tile) SetDestination(tile.index, _useController: false, immediately: false);
    }

    public void SetDestination(Cell target, bool _useController, bool immediately)
    {
        if (Grid is not { } grid) return;
        useController = _useController;
        state = MoveableObjectState.AwaitingPath;
        lastPosition = Object.Position;
        if (currentIndex == Cell.Invalid) currentIndex = grid.NearestIndex(Object.Position);
        var start = session?.Current.Index ?? currentIndex;
        if (immediately) OnPathResult(grid.FindPath(start, target));
        else grid.FindPathDeferred(start, target, OnPathResult);
    }

    public void ChangeState(MoveableObjectState newState)
    {
        if (newState == state) return;
        if (newState == MoveableObjectState.FollowingPath) StartFrameAnimation();
        if (newState == MoveableObjectState.Idle && hero is not null) StopFrameAnimation();
        state = newState;
    }

    void IUnderWay.Finish() => Teleport(session!.Route.Last.WorldPosition);

    protected virtual void OnDestinationUnreachable()
    {
    }

    protected virtual void OnDestinationReached()
    {
        isMoving = false;
        if (hero is not null) EventManager.Instance.TriggerEvent(GameEvent.OnMoveEnd);
        else if (!IsInParty) MapManager.Instance.RefreshGrid();
    }

    protected override void OnCreate()
    {
        hero = Object.Find<Player>();
        lastPosition = _pos = Object.Position;
    }

    protected override void OnStart()
    {
        if (Grid is null) Log.Warning($"{Object.Name} has no grid and cannot find paths");
        StartFrameAnimation();
    }

    protected override void OnFixedUpdate() => PathMove();

    private void OnPathResult(PathResult result)
    {
        if (!IsAlive) return;
        if (result.Route is { } route)
        {
            if (hero is null || GameManager.Instance.playerCanMove) BeginWalk(route);
        }
        else if (result.Status == PathStatus.AlreadyThere)
        {
            hero?.ChangeDirection(Player.CurrentDirection);
            StopAtNextNode();
        }
        else
        {
            if (result.Status == PathStatus.NoRoute) OnDestinationUnreachable();
            // Going idle in mid-step would leave the mover standing between two cells.
            if (session is not null) StopAtNextNode();
            else ChangeState(MoveableObjectState.Idle);
        }
    }

    private void BeginWalk(Route route)
    {
        needStop = false;
        session = new(route);
        if (route.First.Index != currentIndex || TryEnterNextNode(session)) ChangeState(MoveableObjectState.FollowingPath);
    }

    private void StopAtNextNode()
    {
        ChangeState(MoveableObjectState.FollowingPath);
        needStop = true;
    }
}
