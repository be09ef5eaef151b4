namespace Orvane;

/// <summary>The list of save slots: save, load, rename and delete. It opens in the game and on the title screen.</summary>
public sealed class UISave : UIScreen
{
    private const string MissingTip = "存档不存在 ";
    private const string QuitButton = "quit";

    private static readonly string[] SystemSlots = [SaveManager.AutoSlot, SaveManager.QuickSlot];

    public Label title = null!;
    public List<Button> buttons = [];
    public Button cloneButton = null!;
    public SceneObject popObject = null!;
    public Label popTitle = null!;
    public Button popDoButton = null!;
    public Button popRenameButton = null!;
    public Button popDeleteButton = null!;
    public Button popCloseButton = null!;

    private DelegateParamsInfo? lastSelectInfo;
    private UISaveType type;
    private Action? closeCallback;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    private static SaveManager Saves => SaveManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    private SaveSlotRow Selected => lastSelectInfo!.obj.Get<SaveSlotRow>();

    /// <summary>Restarts the game scene from a slot. When that cannot be, the player is told and nothing changes.</summary>
    public static void ContinueFrom(string slot)
    {
        if (!Saves.Exists(slot)) Ui.ShowTips(MissingTip);
        else if (Saves.LoadFile(slot)) GameManager.EnterGame();
    }

    public void InitButtons(UISaveType type)
    {
        this.type = type;
        title.Text = type == UISaveType.Load ? "读档" : "存档";
        popDoButton.Caption.Text = type == UISaveType.Load ? "确认读档" : "覆盖存档";

        var numbered = Enumerable.Range(1, SaveManager.maxSave).Select(SaveManager.NumberedSlot);
        foreach (var slot in type == UISaveType.Load ? SystemSlots.Concat(numbered) : numbered) AddButton(slot);
        foreach (var (index, button) in buttons.Index())
        {
            var info = new DelegateParamsInfo { index = index, obj = button.Object };
            button.OnClick += () => OnItemClick(info);
        }

        cloneButton.Object.DestroyNow();
    }

    public void SetCloseCallback(Action? callback) => closeCallback = callback;

    public void Close()
    {
        closeCallback?.Invoke();
        SlideOut();
    }

    public void OnDoButtonClick()
    {
        if (type == UISaveType.Load)
        {
            ContinueFrom(Selected.Slot);
            return;
        }

        Saves.SaveFile(Selected.Slot);
        ShowOutcome();
    }

    public void OnRenameButtonClick()
    {
        if (SystemSlots.Contains(Selected.Slot)) Ui.ShowTips("系统存档，不可改名");
        // A longer name would be refused without a word, so the field takes no more than a slot can bear.
        else Ui.InputBox(Saves.GetSaveName(Selected.Slot), OnInputBoxCallback).contentText.MaxLength = SaveManager.MaxNameLength;
    }

    public void OnDeleteButtonClick() => Ui.Confirm("确认要删除该存档吗？", () =>
    {
        Saves.Delete(Selected.Slot);
        ShowOutcome();
    });

    public void OnClosePopButtonClick() => popObject.Active = false;

    private void AddButton(string slot)
    {
        var copy = cloneButton.Object.Clone(name: slot);
        buttons.Add(copy.Get<Button>());
        copy.Get<SaveSlotRow>().Refresh();
    }

    private void OnItemClick(DelegateParamsInfo info)
    {
        if (info.obj.Name == QuitButton)
        {
            Close();
            return;
        }

        lastSelectInfo = info;
        if (Saves.Exists(Selected.Slot)) (popTitle.Text, popObject.Active) = (Selected.nameText.Text, true);
        else if (type == UISaveType.Load) Ui.ShowTips(MissingTip);
        else OnDoButtonClick();
    }

    private void OnInputBoxCallback(string text)
    {
        Log.Info($"OnInputBoxCallback: {text}");
        Saves.Rename(Selected.Slot, text);
        ShowOutcome();
    }

    // The row is read back from the disk, so after a failure it shows what is really there.
    private void ShowOutcome()
    {
        Selected.Refresh();
        popObject.Active = false;
    }
}
