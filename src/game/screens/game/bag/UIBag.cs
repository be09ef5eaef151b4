/*
 * Shows the bag as a grid of buttons, each of which carries its item id in its object name.
 * Opening fetches the texts for the hero's present state, wires the buttons and fills in the
 * counts; taps then go to OnClickItem, which selects an entry or uses the one already selected.
 * The screen listens for OnItemUsed from its creation until it closes, so the counts also follow
 * items spent on another screen, such as the herb choice.
 */
using System.Globalization;

namespace Orvane;

/// <summary>The bag screen. A first tap on an entry describes it, a second uses it.</summary>
public sealed class UIBag : UIScreen
{
    private const string EntryPrefix = "Button_";

    public SceneObject itemsRoot = null!;
    public Label itemName = null!;
    public Label itemDesc = null!;

    /// <summary>The hollow that lies under each place of the grid.</summary>
    public SceneObject emptySlot = null!;

    private readonly OrderedDictionary<int, SceneObject> items = [];
    private readonly Dictionary<int, SceneObject> itemsWrapImage = [];
    private Dictionary<int, BagEntry> itemsInfo = [];
    private int selected_item_id;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    public void OnClickItem(int item_id)
    {
        // A second tap on an entry that is not usable, or that has no texts, matches neither
        // branch and does nothing.
        if (item_id != selected_item_id)
        {
            SelectOne(item_id);
        }
        else if (itemsInfo.GetValueOrDefault(item_id) is { IsUsable: true } entry)
        {
            UseItem(item_id);
            if (entry.ClosesBag) Close();
        }
    }

    public void Close() => SlideOut();

    protected override void OnCreate() => EventManager.Instance.AddEventListener<int>(GameEvent.OnItemUsed, OnItemUsed);

    protected override void OnOpened()
    {
        // The order matters: InitItems reads ShowsCount from these texts, and RefreshItems walks
        // the buttons that InitItems has collected.
        itemsInfo = BagTable.For(PlayerManager.Instance);
        InitItems();
        RefreshItems();
        // 0 stands for no selection yet. The first choice is the one item that RefreshItems keeps
        // visible even at a count of 0, so the description has a visible button to belong to.
        if (selected_item_id == 0) SelectOne(ItemId.AnywhereDoor);
    }

    protected override void OnClosed() => EventManager.Instance.RemoveEventListener<int>(GameEvent.OnItemUsed, OnItemUsed);

    private static void UseItem(int item_id) => BagManager.Instance.UseItem(item_id);

    private void OnItemUsed(int item_id) => RefreshItems();

    private void InitItems()
    {
        foreach (var button in itemsRoot.Children)
        {
            // "Button_12" gives 12. A child without a number after the prefix makes this throw, so
            // the grid may hold nothing but item buttons.
            var id = int.Parse(button.Name[EntryPrefix.Length..], CultureInfo.InvariantCulture);
            button.Get<Button>().OnClick = () => OnClickItem(id);
            button.Child("num").Active = itemsInfo.GetValueOrDefault(id)?.ShowsCount ?? true;
            items[id] = button;
            itemsWrapImage[id] = button.Child("Image");
            emptySlot.Clone();
        }
    }

    private void RefreshItems()
    {
        foreach (var (id, button) in items)
        {
            var count = BagManager.Instance.GetItem(id);
            button.Active = count > 0 || id == ItemId.AnywhereDoor;
            button.Get<Label>("num").Text = $"{count}";
        }
    }

    private void SelectOne(int _item_id)
    {
        selected_item_id = _item_id;
        ShowItemDesc(_item_id);
        foreach (var (id, frame) in itemsWrapImage) frame.Active = id == _item_id;
    }

    private void ShowItemDesc(int item_id)
    {
        var entry = itemsInfo.GetValueOrDefault(item_id);
        itemName.Text = entry?.Heading ?? "";
        itemDesc.Text = entry?.Description ?? "";
        if (entry is null) UIManager.Instance.ShowTips("没有配置该道具信息");
    }
}
