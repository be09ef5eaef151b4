namespace Orvane;

// Following a route, one fixed step at a time.
public partial class MoveableObject
{
    private const float StepsPerSecond = 60;
    private const float LeastMovement = 0.00001f;

    private void PathMove()
    {
        if (state != MoveableObjectState.FollowingPath)
        {
            // Something else may have moved it; the next walk sets out from where it stands.
            lastPosition = Object.Position;
            if (!IsInParty) AnimateIdle();
        }
        else if (session is null)
        {
            ChangeState(MoveableObjectState.Idle);
        }
        else if (session.HasReached(Object.Position))
        {
            OnNodeReached(session);
        }
        else
        {
            lastTargetIndex = currentIndex;
            if (hero is not null && !isMoving) EventManager.Instance.TriggerEvent(GameEvent.OnMoveStart);
            Step(session);
        }
    }

    private void OnNodeReached(RouteCursor cursor)
    {
        _pos = new(Utils.RoundFloat(Object.Position.X, 1), Utils.RoundFloat(Object.Position.Y, 1));
        if (hero is not null)
        {
            EventManager.Instance.TriggerEvent(GameEvent.OnStepEnd);
            needStop |= !GameManager.Instance.playerCanMove;
        }

        // The hero is gone once the stairs load a floor, and a trigger's scene may have put him elsewhere.
        if (!IsAlive || session is null) return;
        currentIndex = cursor.Current.Index;
        if (needStop || cursor.IsLast)
        {
            Object.Position = cursor.Current.WorldPosition;
            EndWalk();
        }
        else if (dynamicRoutes && !cursor.Route.IsWalkable)
        {
            SetDestination(cursor.Route.Last.Index, _useController: false, immediately: false);
        }
        else if (TryEnterNextNode(cursor))
        {
            WalkOn(cursor);
        }
    }

    private void WalkOn(RouteCursor cursor)
    {
        lastTargetIndex = currentIndex;
        Step(cursor);
        if (dynamicRoutes || cursor.Route.IsWalkable) return;
        Log.Warning($"{Object.Name} cannot reach its destination");
        ChangeState(MoveableObjectState.Idle);
    }

    /// <summary>Turns to the next node and touches what stands there; if that blocks the way, the walk ends.</summary>
    private bool TryEnterNextNode(RouteCursor cursor)
    {
        var next = cursor.Next.Index;
        TurnTowards(next - cursor.Current.Index);
        var isLastNode = useController || next == cursor.Route.Last.Index;
        if (hero is null || hero.CheckCollider(Grid!.GetTile(next)?.Entity, isLastNode)) return cursor.Advance();
        EndWalk();
        return false;
    }

    private void EndWalk()
    {
        session = null;
        needStop = false;
        ChangeState(MoveableObjectState.Idle);
        OnDestinationReached();
    }

    private void Step(RouteCursor cursor)
    {
        AnimateWalk();
        var (way, stride) = (cursor.Current.WorldPosition - lastPosition, speed / StepsPerSecond);
        var next = way.Length() <= stride ? cursor.Current.WorldPosition : lastPosition + way / way.Length() * stride;
        isMoving = Vector2.Distance(next, lastPosition) >= LeastMovement;
        Object.Position = lastPosition = next;
    }
}
