namespace Orvane;

/// <summary>The bridge between the game and its story: the game runs blocks by name, and blocks call its commands.</summary>
public sealed partial class FlowchartManager : SceneSingleton<FlowchartManager>
{
    private Flowchart _flowChart = null!;

    /// <summary>The map object for which the latest block was started.</summary>
    private SceneObject? blockObject;

    public static Flowchart flowChat => Instance._flowChart;

    /// <summary>The fairy's gifts taken in this game, each as its place in their list.</summary>
    public static List<string> GiftsTaken => Utils.FlowchartStringsGetAll(flowChat, StoryKey.Gifts);

    internal StoryStage Stage { get; private set; } = null!;

    /// <summary>Runs a block, and answers whether there is one of that name.</summary>
    public bool Show(string blockId, SceneObject? go = null, Action? callback = null)
    {
        if (_flowChart.FindBlock(blockId) is not { } block) return false;
        blockObject = go ?? blockObject;
        _flowChart.ExecuteBlock(block, () =>
        {
            blockObject = null;
            callback?.Invoke();
        });
        return true;
    }

    public void FlowchartIntergerAdd(string key, int num) => Utils.FlowchartIntergerAdd(_flowChart, key, num);

    public void OpenShop(int shopId) => ShopManager.Instance.Open(shopId);

    /// <param name="callbackBlockId">The block that OK starts; empty for none.</param>
    public void ShowConfirmBox(string content, string callbackBlockId) =>
        UIManager.Instance.Confirm(content, () => Show(callbackBlockId));

    public void ShowPopTips(string content) => UIManager.Instance.ShowTips(content);

    /// <param name="rect">The dialogue panel's size; a side that is not positive stays as it is.</param>
    public void ChangePanelRectAndPos(Vector2 rect, Vector2 pos)
    {
        var panel = _flowChart.Object.Child("SayDialog/Panel");
        panel.Size = new(rect.X > 0 ? rect.X : panel.Size.X, rect.Y > 0 ? rect.Y : panel.Size.Y);
        panel.LocalPosition = pos;
    }

    protected override void OnInstanceCreate()
    {
        Stage = Object.Add<StoryStage>();
        _flowChart = Engine.Instantiate("Prefabs/Flowchart/GameFlow", name: "GameFlow").Get<Flowchart>();
        _flowChart.Open(Engine.Content.Asset<GameStory>(GameStory.Folder).Script);
        _flowChart.BlockStarted += OnBlockStart;
        _flowChart.BlockEnded += OnBlockEnd;
        _flowChart.SetString(StoryKey.QQGroup, GlobalData.Instance.QQGroup);
    }

    protected override void OnDestroy()
    {
        _flowChart.BlockStarted -= OnBlockStart;
        _flowChart.BlockEnded -= OnBlockEnd;
    }

    private void OnBlockStart(StoryBlock block) => Stage.Enter();

    private void OnBlockEnd(StoryBlock block) => Stage.Leave();
}
