namespace Orvane;

/// <summary>The hero's inventory: a count for each item id.</summary>
public sealed partial class BagManager : SceneSingleton<BagManager>
{
    internal static readonly int[] ThreePhasePieces = [ItemId.FairySong, ItemId.HolyBlessing, ItemId.MagicSource];

    private Dictionary<int, int> _items = [];

    /// <summary>An id stays once it was gained, even when its count is back at 0.</summary>
    public IReadOnlyDictionary<int, int> items => _items;

    /// <summary>Takes over the save's own map, so that every change lands in the record.</summary>
    public void Init()
    {
        _items = SaveManager.Instance.LoadBag();
        EventManager.Instance.TriggerEvent(GameEvent.OnBagChanged);
    }

    public int GetItem(int itemId) => _items.GetValueOrDefault(itemId);

    public bool HasItem(int itemId) => GetItem(itemId) > 0;

    public bool Grants(Skill skill) => skill.GrantedBy is { } itemId && HasItem(itemId);

    /// <summary>How many of the three pieces of the three-phase power are held.</summary>
    public int SanXiangZhiLiNum() => ThreePhasePieces.Count(HasItem);

    public bool Increase(int itemId, int num)
    {
        _items[itemId] = GetItem(itemId) + num;
        EventManager.Instance.TriggerEvent(GameEvent.OnBagChanged);
        EventManager.Instance.TriggerEvent(GameEvent.GainItem, itemId);
        return true;
    }

    /// <returns>False, with nothing changed, when the bag holds too few or the amount is not positive.</returns>
    public bool Decrease(int itemId, int num)
    {
        if (num <= 0 || GetItem(itemId) < num) return false;
        _items[itemId] -= num;
        EventManager.Instance.TriggerEvent(GameEvent.OnBagChanged);
        return true;
    }

    public bool ClearItem(int itemId)
    {
        var count = GetItem(itemId);
        if (count <= 0) return true;
        if (itemId == ItemId.HolyWater) Utils.FlowchartIntergerAdd(null, StoryKey.ClearHolyWater, count);
        return Decrease(itemId, count);
    }
}
