namespace Orvane;

/// <summary>Anything that blocks a cell until a rule lets it open: doors, gates, hidden walls and ice.</summary>
public sealed partial class Door : Encounter, IUnderWay
{
    public const string YellowDoorId = "1";
    public const string IceBlockId = "10";

    private const string IceWithTreasure = "NEW_FT2_ice_block";

    /// <summary>The id of its template, by which a save re-creates a door that was made during play.</summary>
    public int DoorId;

    public DoorEvents eventName;
    public string[] eventParams = [];
    public string OPEN_FAIL_TIPS = "";
    public AudioClip? OpenAudio;

    private readonly Subscriptions listeners = new();
    private Action? onOpened;
    private bool _isOpening;
    private bool isGone;

    public bool IsFading => IsCallPending(nameof(Melt));

    bool IUnderWay.IsUnderWay => _isOpening || IsFading;

    private SimpleFrameAnimation Frames => Object.Get<SimpleFrameAnimation>();

    /// <summary>A scene that follows the opening must not be walked or saved away from, so it begins with the door.</summary>
    private bool AwaitsStory
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) FlowchartManager.Instance.Stage.Enter();
            else FlowchartManager.Instance.Stage.Leave();
        }
    }

    public override void OnCollidedEnter()
    {
        if (!collided && eventName < DoorEvents.NEED_ANYWHERE_DOOR_ICE_BLOCK) UIManager.Instance.Confirm("是否要开门", OnCollided);
    }

    /// <param name="destory">Whether the door is gone for good, or only hidden until it is closed again.</param>
    public void Open(bool destory, Action? onComplete = null)
    {
        if (isGone) return;
        collided = _isOpening = true;
        onOpened += onComplete;
        AwaitsStory = destory && HasStory(StoryCue.DoorOpened);
        Frames.PlayOnce(() => FinishOpening(destory));
        SoundManager.Instance.PlaySound(OpenAudio);
        // A hidden door plays no frames, and would never come to their end.
        if (!Object.ActiveInScene) Frames.Stop();
    }

    public void Close()
    {
        if (isGone) return;
        (_isOpening, AwaitsStory, HoldsHero, onOpened) = (false, false, false, null);
        Object.Active = collided = true;
        Frames.PlayOnce(() => collided = false, _backward: true);
        MapManager.Instance.RefreshGrid();
        SoundManager.Instance.PlaySound(OpenAudio);
    }

    /// <summary>Fades the door away.</summary>
    public void Remove() => FadeOut(then: nameof(Melt));

    public void DestoryDoor()
    {
        isGone = true;
        MapManager.Instance.RemoveEntity(Object);
    }

    void IUnderWay.Finish()
    {
        if (_isOpening) Frames.Stop();
        else Melt();
    }

    protected override void OnTouched() => CheckEvent(eventName);

    protected override void OnStart()
    {
        if (eventName != DoorEvents.CHECK_MONSTERS) return;
        listeners.Add<Monster, BattleResultStruct>(GameEvent.OnMonsterDie, OnMonsterDie);
        listeners.Add<Door>(GameEvent.OnDoorOpen, OnDoorOpen);
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        MapManager.Instance.RefreshGrid();
        AwaitsStory = false;
        base.OnDestroy();
    }

    private void OnMonsterDie(Monster monster, BattleResultStruct result) => CheckGuards();

    private void OnDoorOpen(Door door)
    {
        if (door != this) CheckGuards();
    }

    private void FinishOpening(bool destory)
    {
        var onComplete = onOpened;
        (collided, _isOpening, onOpened) = (false, false, null);
        if (destory)
        {
            DestoryDoor();
            ShowStory(StoryCue.DoorOpened, Object);
        }
        else
        {
            Object.Active = false;
            MapManager.Instance.RefreshGrid();
        }

        onComplete?.Invoke();
        HoldsHero = AwaitsStory = false;
        EventManager.Instance.TriggerEvent(GameEvent.OnDoorOpen, this);
    }

    private void Melt()
    {
        CancelCall(nameof(Melt));
        if (Object.Name == IceWithTreasure)
            MapManager.Instance.NewEntity(EntityKind.Item, $"{ItemId.EternalIce}", Object.Position);
        DestoryDoor();
        HoldsHero = false;
        EventManager.Instance.TriggerEvent(GameEvent.OnDoorOpen, this);
    }
}
