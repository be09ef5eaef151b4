namespace Orvane;

/// <summary>Keeps a label at the bag's count of one item, and dims the item's picture while there is none.</summary>
public sealed class ItemCount : Component
{
    private static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.5f);

    public int itemId;
    public Image icon = null!;
    public Label countText = null!;

    protected override void OnCreate() => EventManager.Instance.AddEventListener(GameEvent.OnBagChanged, Refresh);

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener(GameEvent.OnBagChanged, Refresh);

    private void Refresh()
    {
        var count = BagManager.Instance.GetItem(itemId);
        icon.Color = count > 0 ? Color.White : Dimmed;
        countText.Text = count > 0 ? $"{count}" : "";
    }
}
