/*
 * Lets the player choose a floor by group, see it in a snapshot and fly to it. Opening saves the
 * present floor, lists its group and previews it; after that ShowGroup rebuilds the buttons for a
 * tab, and OnItemClick either previews a floor or flies to the one already selected. The selection
 * outlasts a change of tab, so the snapshot and the next tap keep to the same floor. Clues open
 * through an advert video, or at once when ad_free is set.
 */
namespace Orvane;

/// <summary>The flyer's screen. A first tap on a floor previews it, a second flies there.</summary>
public sealed class UIFly : UIScreen
{
    private static readonly Cell MiddleCell = new(GameDefine.MaxX / 2, GameDefine.MaxY / 2);

    public Image bg = null!;
    public Image mask = null!;
    public Label snapshotFloorName = null!;
    public CameraView snapshot = null!;
    public ScrollView scrollView = null!;
    public Button firstButton = null!;
    public AudioClip? flyAudio;

    // The buttons of the group on show, the floor id of each, and each floor's place in both lists.
    private readonly List<Button> buttons = [];
    private readonly List<string> buttonFloorNames = [];
    private readonly Dictionary<string, int> buttonDict = [];

    private string selectedFloor = "";
    /// <summary>
    /// Holds the floor while the video plays, since the callback receives a reward flag and no
    /// floor.
    /// </summary>
    private string _showClueName = "";

    internal string selectIndex { get; } = "";

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    private static MapManager Map => MapManager.Instance;

    public void ShowGroup(string groupName)
    {
        var clues = bg.Object.Child("Clue");
        clues.Active = groupName == MapGroup.SecretRooms;
        // Repeated at each visit to this tab, which changes nothing further because it sets fixed
        // values.
        if (clues.Active && GameManager.Instance.ad_free) DropAdvertIcons(clues);

        foreach (var tab in bg.Object.Child("Groups").Children)
        {
            var isChosen = tab.Name == groupName;
            var (color, size) = isChosen ? ("#F6E19C", 50) : ("#FFFFFF", 44);
            tab.Get<Label>("Text").Text = $"<color={color}><size={size}>{tab.Name}</size></color>";
            tab.Child("TabFocus").Active = isChosen;
        }

        ShowOneGroup(groupName);
    }

    public void OnItemClick(string floorName)
    {
        if (floorName == selectedFloor) Fly(floorName);
        else Preview(floorName);
    }

    public void OnSnapClick() => OnItemClick(selectedFloor);

    public void ShowClue(string floorName)
    {
        _showClueName = floorName;
        if (GameManager.Instance.ad_free)
        {
            ShowClueCallback(isRewarded: false);
            return;
        }

        var origin = nameof(ShowClue) + floorName;
        AdSDKManager.Instance.ShowVideo(this, nameof(ShowClueCallback), origin);
        StatSDK.Instance.Event(origin);
    }

    /// <summary>
    /// Opens the clue whatever the flag says, which is why the path without adverts can pass false.
    /// </summary>
    public void ShowClueCallback(bool isRewarded) => UIManager.Instance.Open<UIClue>(ScreenName.Clue).Show(_showClueName);

    public void Close() => CloseNow();

    protected override void OnOpened()
    {
        // A preview is built from the save, which has not yet seen what happened on this floor.
        SaveManager.Instance.SaveFloor(Map.curFloor, Map.curMap!);
        // Moves the middle cell from the played floor to the snapshot's place. With the floor at x
        // 0, the snapshot at x 100 and the cell at x 5, the camera centres on 105.
        snapshot.Center = MapManager.SnapshotPosition - GameDefine.FloorPosition + Utils.GridToXY(MiddleCell);
        // Comes before the preview, which can focus a floor's button only once it exists.
        ShowGroup(Map.GetMapGroup());
        // On a new screen no floor is selected yet, so this previews the present floor instead of
        // flying to it.
        OnItemClick(Map.curFloor);
    }

    protected override void OnClosed() => MapManager.Current?.CloseMapSnapshot();

    private static void DropAdvertIcons(SceneObject clues)
    {
        foreach (var clue in clues.Children.Where(child => child.Find<Button>() is not null))
        {
            clue.Child("Image").Active = false;
            clue.Child("Text").LocalPosition = Vector2.Zero;
        }
    }

    private void ShowOneGroup(string groupName)
    {
        buttons.ForEach(button => button.Object.DestroyNow());
        buttons.Clear();
        buttonFloorNames.Clear();
        buttonDict.Clear();

        buttonFloorNames.AddRange(GameDefine.mapData.Where(row => row.Value.Group == groupName).Select(row => row.Key));
        foreach (var floorName in buttonFloorNames)
        {
            // The count before the button is added equals the index it is about to get: 0 for the
            // first floor.
            buttonDict[floorName] = buttons.Count;
            buttons.Add(NewButton(floorName));
        }

        // Back on its tab, the floor that the next tap would fly to must stand out again.
        Focus(selectedFloor);
    }

    private Button NewButton(string floorName)
    {
        var floor = GameDefine.mapData[floorName];
        var button = firstButton.Object.Clone(scrollView.Content, floorName).Get<Button>();
        button.Caption.Text = floor.Name!;
        button.OnClick = () => OnItemClick(floorName);
        // A floor with no record of a visit counts as not reached, and its button is dead unless
        // openGM is set. A reached floor that cannot be flown into is merely greyed: it can still
        // be previewed, and Fly turns down the second tap.
        button.Interactable = GameManager.Instance.openGM || Map.floorReached.GetValueOrDefault(floorName);
        if (button.Interactable && !floor.CanFlyIn) Utils.ImageToGray(button);
        return button;
    }

    private void Focus(string floorName)
    {
        // The selected floor may belong to a group that is not listed, in which case no button is
        // focused.
        if (buttonDict.TryGetValue(floorName, out var index)) buttons[index].Select();
    }

    private void Preview(string floorName)
    {
        Focus(floorName);
        selectedFloor = floorName;
        snapshotFloorName.Text = Map.GetDisplayName(floorName);
        Map.LoadMapSnapshot(floorName);
    }

    private void Fly(string floorName)
    {
        // A held key can begin a fight in the frame before this screen opens. What follows it belongs on this floor.
        if (BattleManager.Instance.IsFighting) return;

        var floor = GameDefine.mapData[floorName];
        // Compares with the group where the hero stands, not with the open tab, so floors of other
        // groups can be previewed but not flown to. Either refusal leaves the screen open for
        // another choice.
        if (floor.Group != Map.GetMapGroup())
        {
            UIManager.Instance.ShowTips("不可跨区域飞行");
        }
        else if (!floor.CanFlyIn)
        {
            UIManager.Instance.ShowTips("该楼层不可通过飞行器进入");
        }
        else
        {
            Map.FlyTo(floorName, MapManager.OnStairs);
            SoundManager.Instance.PlaySound(flyAudio);
            Close();
        }
    }
}
