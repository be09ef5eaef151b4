namespace Orvane;

/// <summary>The services that every screen shares: tips, boxes, the busy overlay, the pad and the story's mask.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    private readonly List<UITips> tipsList = [];
    private SceneObject? uiRoot;
    private UILoading? loading;

    public SceneObject Root => uiRoot ?? throw new InvalidOperationException("The scene has no UICanvas.");

    /// <summary>The tips on screen, newest first.</summary>
    public IReadOnlyList<UITips> Tips => tipsList;

    /// <summary>Creates the screen of a <see cref="ScreenName"/>, under the UI root unless another parent is given.</summary>
    public SceneObject Open(string screen, SceneObject? parent = null) =>
        Engine.Instantiate(ScreenName.Folder + screen, parent ?? Root);

    public T Open<T>(string screen, SceneObject? parent = null)
        where T : Component => Open(screen, parent).Get<T>();

    public void ShowTips(string content, float timeout = 3, bool important = false)
    {
        var tip = Open<UITips>(ScreenName.Tips);
        tipsList.Insert(0, tip);
        tip.Show(content, () => tipsList.Remove(tip), timeout, important);
        for (var i = 0; i < tipsList.Count; i++) tipsList[i].Move(i + 1);
    }

    public UIConfirmBox Alert(string content, Action? ok_callback = null, bool autoClose = true) =>
        Open<UIConfirmBox>(ScreenName.ConfirmBox).Alert(content, ok_callback, autoClose);

    public UIConfirmBox Confirm(string content, Action? ok_callback) =>
        Open<UIConfirmBox>(ScreenName.ConfirmBox).Confirm(content, ok_callback, null);

    public UIInputBox InputBox(string content, UIInputBox.OkCallback? ok_callback, Action? cancel_callback = null)
    {
        var box = Open<UIInputBox>(ScreenName.InputBox);
        box.Show(content, ok_callback, cancel_callback);
        return box;
    }

    public void Loading(float timeout)
    {
        closeLoading();
        loading = Open<UILoading>(ScreenName.Loading, Object);
        loading.Show(timeout);
    }

    public void closeLoading()
    {
        if (loading is { IsAlive: true }) loading.Close();
    }

    public void ShowController(bool show) => uiRoot?.Find("Controller")?.Active = show;

    public void ShowMainMask(bool show) => uiRoot?.Find("Mask")?.Active = show;

    protected override void OnInstanceCreate() => uiRoot = Engine.Find("UICanvas");
}
