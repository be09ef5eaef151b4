namespace Orvane;

/// <summary>The badge on the HUD by which the princess offers free currency for a video.</summary>
public sealed class UIPrincessGEM : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 15;

    private Button getButton = null!;
    private SceneObject bgImage = null!;
    private Label gemText = null!;

    private static GlobalData Data => GlobalData.Instance;

    public void Refresh()
    {
        Log.Info($"[UIPrincessGEM] Refresh, status: {Data.princessGEMstatus}, amount: {Data.princessGEMnum}");
        var shown = Data is { princessGEMstatus: true, princessGEMnum: > 0 };
        if (shown) gemText.Text = $"公主送免费\n<b><color=#FF2F2F>{Data.princessGEMnum}</color></b>魔晶";
        Object.Active = shown;
        EventManager.Instance.TriggerEvent(GameEvent.OnPrincessGEM, shown);
    }

    public void OnGetButtonClick()
    {
        if (!Data.IsLoggedIn) Notice.Tip("你当前还未登陆账号，请到主界面登陆后，才可获得魔晶");
        else AdSDKManager.Instance.ShowVideo(this, nameof(ShowPrincessFreeGEMCallback), "princessGEM");
    }

    public void ShowPrincessFreeGEMCallback(bool isRewarded) =>
        SelfSDK.Instance.StoreADFreeGEMGet(Data.princessGEMnum, AdSDKManager.Instance.lastOrderId, Notice.Tip);

    protected override void OnCreate()
    {
        getButton = Object.Get<Button>("princessBtn");
        bgImage = Object.Child("princessBG");
        gemText = Object.Get<Label>("Text");
        getButton.OnClick = OnGetButtonClick;
        EventManager.Instance.AddEventListener(GameEvent.OnStoreAdFreeGEM, Refresh);
    }

    protected override void OnStart() => Refresh();

    // The badge is up for most of the game, and each new angle repaints the window. A whole degree moves the tips of the rays
    // by about a pixel, so finer steps would look no smoother. On the engine's time, the floor's animation shares these paints.
    protected override void OnUpdate() => bgImage.Rotation = (float)(Math.Floor(Engine.Time * rotateSpeed) % 360);

    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener(GameEvent.OnStoreAdFreeGEM, Refresh);
}
