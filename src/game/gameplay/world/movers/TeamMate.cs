/*
 * Walks the princess after the leader given to SetFollow: on each update and each OnMoveStart,
 * Follow compares the cell he last left with the one already chased, and only a change starts a
 * new route search.
 */
namespace Orvane;

/// <summary>The princess on the map. She walks to the cell that her leader has just left.</summary>
public sealed class TeamMate : Component
{
    private MoveableObject? followTo;
    private Cell targetIndex;

    public MoveableObject moveableObj { get; private set; } = null!;

    public Vector2 pos => moveableObj.pos;

    public Cell grid => Utils.XYtoGrid(pos);

    /// <summary>
    /// Starting from his present value keeps her where she is until he leaves another cell.
    /// </summary>
    public void SetFollow(MoveableObject moveableObject) =>
        (followTo, targetIndex) = (moveableObject, moveableObject.GetLastTargetIndex());

    public void SetDestination(Cell target)
    {
        moveableObj.speed = (followTo ?? moveableObj).speed;
        moveableObj.SetDestination(target, _useController: false, immediately: true);
    }

    protected override void OnCreate()
    {
        moveableObj = Object.Get<MoveableObject>();
        EventManager.Instance.AddEventListener(GameEvent.OnMoveStart, Follow);
    }

    protected override void OnUpdate() => Follow();

    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener(GameEvent.OnMoveStart, Follow);

    private void Follow()
    {
        if (followTo is null || followTo.GetLastTargetIndex() == targetIndex) return;
        // Stored before the search, so a cell she cannot reach is not tried again on each update.
        targetIndex = followTo.GetLastTargetIndex();
        SetDestination(targetIndex);
    }
}
