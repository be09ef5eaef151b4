namespace Orvane;

/// <summary>The hero on the map: his input, what he may step on, and the poison that each step costs him.</summary>
public sealed class Player : Component
{
    /// <summary>For <see cref="ChangeDirection"/>: the direction that is being held.</summary>
    public const int CurrentDirection = -99;

    private const float TapSpeed = 20;
    private const float PadSpeed = 10;
    private const int PoisonDamage = 5;

    private readonly Subscriptions listeners = new();

    // Each press of a direction key is a cell, however quickly the next follows: those not yet walked wait here.
    private readonly Queue<int> keyPresses = new();

    private UIController? controller;
    private SpriteRenderer spr = null!;
    private int controllerDirection = PadDirection.None;

    // The direction of a walk that the keyboard set going. Unlike the pad's, it stops only where no key asks for more.
    private int keyRun = PadDirection.None;

    public MoveableObject moveableObj { get; private set; } = null!;

    public Vector2 pos => moveableObj.pos;

    public Cell grid => Utils.XYtoGrid(pos);

    public string playerName => Attributes.playerName;

    public int LEVEL => Attributes.LEVEL;

    public int HP => Attributes.HP;

    public int ATK => Attributes.GetATK();

    public int DEF => Attributes.GetDEF();

    public int PRINCESS_HP => Attributes.PRINCESS_HP;

    public int PRINCESS_DEF => Attributes.PRINCESS_DEF;

    private static PlayerManager Attributes => PlayerManager.Instance;

    public void SetDestination(Cell target, bool useController)
    {
        if (!GameManager.Instance.playerCanMove)
        {
            // Forgetting the direction lets a key that is still held start the walk as soon as he is free.
            (controllerDirection, keyRun) = (PadDirection.None, PadDirection.None);
            return;
        }

        if (!useController)
        {
            // A tap takes the place of the key presses not yet walked.
            keyRun = PadDirection.None;
            keyPresses.Clear();
        }

        moveableObj.speed = TapSpeed;
        moveableObj.SetDestination(target, useController, immediately: true);
    }

    /// <summary>Follows the pad or the keyboard: a new direction walks him up to the next wall or object.</summary>
    public void CheckController()
    {
        var presses = Engine.Input.AxisPresses;
        for (var i = 0; i < presses.Count; i++) keyPresses.Enqueue(PadDirection.Of(presses[i].X, presses[i].Y));

        if (controller is not null and not { h: 0, v: 0 }) Follow(PadDirection.Of(controller.h, controller.v), byKeys: false);
        else if (moveableObj.GetSession() is null && keyPresses.TryDequeue(out var pressed)) Walk(pressed, byKeys: true);
        else Follow(KeysHeld, byKeys: true);
    }

    /// <summary>Touches an object that he is about to step on, and answers whether he may.</summary>
    /// <param name="isLastNode">Whether the player aimed at it, or it merely stands in the way.</param>
    public bool CheckCollider(SceneObject? collider, bool isLastNode)
    {
        if (collider?.Tag is MapTag.Item or MapTag.Monster or MapTag.NPC or MapTag.Door or MapTag.HiddenWall)
            collider.Tell(isLastNode ? nameof(ITouchable.OnCollided) : nameof(ITouchable.OnCollidedEnter));
        return collider is null or { Tag: MapTag.Stair or MapTag.Trigger or MapTag.Item };
    }

    public void SetPosition(Vector2 position) => moveableObj.SetPosition(position);

    /// <summary>Ends his walk on the next cell.</summary>
    public void Stop() => moveableObj.SetNeedStop(true);

    public void SetControllerDirection(int _direction) => controllerDirection = _direction;

    public void ChangeDirection(int _direction)
    {
        if (GameManager.Instance.playerCanMove)
            moveableObj.ChangeDirection(_direction == CurrentDirection ? controllerDirection : _direction);
    }

    public void RefreshPlayerStatus() =>
        spr.Color = Attributes.WEEK > 0 ? Color.Red : Attributes.POISON > 0 ? Color.Green : Color.White;

    protected override void OnCreate()
    {
        moveableObj = Object.Get<MoveableObject>();
        spr = Object.Get<SpriteRenderer>();
        controller = UIManager.Instance.Root.Find<UIController>("Controller");
        listeners.Add(GameEvent.OnMoveEnd, OnMoveEnd);
        listeners.Add(GameEvent.OnStepEnd, OnStepEnd);
    }

    protected override void OnStart() => RefreshPlayerStatus();

    protected override void OnFixedUpdate() => CheckController();

    protected override void OnDestroy() => listeners.Clear();

    private int KeysHeld => PadDirection.Of(Engine.Input.Horizontal, Engine.Input.Vertical);

    private void Follow(int held, bool byKeys)
    {
        if (held == controllerDirection) return;
        controllerDirection = held;
        if (held != PadDirection.None) Walk(held, byKeys);
        else if (keyRun == PadDirection.None) moveableObj.SetNeedStop(true);
    }

    private void Walk(int direction, bool byKeys)
    {
        (controllerDirection, keyRun) = (direction, byKeys ? direction : PadDirection.None);
        moveableObj.SetNeedStop(false);
        if (MapManager.Instance.tilemapManager is not { } floor) return;

        floor.WeightScale = 1;
        floor.OnTileClick(EndOfRun(floor, PadDirection.Step(direction)), useController: true);
        moveableObj.speed = PadSpeed;
    }

    /// <summary>On each cell of its walk the keyboard goes on for a press not yet walked, or for a key still held.</summary>
    private void DecideOnKeys()
    {
        // Whatever else stops him here, a press is kept for when he sets out again.
        if (keyRun == PadDirection.None || moveableObj.StopsAtNextNode || moveableObj.GetSession() is not { } walk) return;
        if (keyPresses.TryPeek(out var pressed))
        {
            // A press the other way, or beyond the end of this run, sets out afresh once he stands.
            if (pressed == keyRun && !walk.IsLast) keyPresses.Dequeue();
            else moveableObj.SetNeedStop(true);
        }
        else if (KeysHeld != keyRun)
        {
            moveableObj.SetNeedStop(true);
        }
    }

    private Cell EndOfRun(TilemapManager floor, Cell step)
    {
        var cell = moveableObj.GetSession()?.Current.Index ?? grid;
        while (floor.GetTile(cell + step) is not null)
        {
            cell += step;
            if (floor.HasEntity(cell)) break;
        }

        return cell;
    }

    private void OnMoveEnd() => (controllerDirection, keyRun) = (PadDirection.None, PadDirection.None);

    private void OnStepEnd()
    {
        DecideOnKeys();
        if (Attributes.POISON <= 0) return;
        Attributes.SubHp(PoisonDamage, least: -1);
        if (HP <= 0) GameManager.Instance.GameOver();
    }
}
