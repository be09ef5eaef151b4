/*
 * Builds a list of purchases and takes payment for them. The caller adds entries with AddButton,
 * then calls Show once, which appends the leave entry and sizes the dialog. A click runs
 * OnItemClick, which charges the hero first and only then asks ShopManager to deliver. An entry's
 * index links its button, its data and the item ShopManager is asked for, so the order of the
 * AddButton calls matters.
 */
using System.Globalization;

namespace Orvane;

/// <summary>The shop dialog: entries under a title. It charges for one, and <see cref="ShopManager"/> delivers.</summary>
public sealed class UIShop : UIScreen
{
    private const int HeightPerButton = 150;
    private const int HeightOfTitle = 420;

    public Image bg = null!;
    public Label titleText = null!;

    /// <summary>The pattern of every entry and, once the dialog is shown, its leave entry.</summary>
    public Button cloneButton = null!;

    public AudioClip? buyAudio;

    private readonly List<Button> buttons = [];
    /// <summary>
    /// Runs parallel to buttons, except that the leave entry, added last by Show, has no data.
    /// </summary>
    private readonly List<Dictionary<string, string>> datas = [];
    private int shopId;
    private Action? closeCallback;

    /// <summary>
    /// Stored by Show and readable within the assembly; this class does not invoke it.
    /// </summary>
    internal Action? buyCallback { get; private set; }

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void AddButton(string buttonText, string costType, int cost, string type, int num, string? picture = null)
    {
        // Matches the position in datas only before Show, whose leave entry makes buttons one
        // longer.
        var index = buttons.Count;
        var info = new DelegateParamsInfo { index = index, obj = cloneButton.Object.Clone(name: $"Button_{index}") };
        info.obj.Get<Label>("Text").Text = buttonText;
        if (picture is not null) info.obj.Get<Image>("Picture").Sprite = Engine.Content.Sprite(picture);
        info.obj.Child("Picture").Active = picture is not null;
        var button = info.obj.Get<Button>();
        button.OnClick = () => OnItemClick(info);
        buttons.Add(button);
        datas.Add(new() { ["costType"] = costType, ["cost"] = $"{cost}", ["type"] = type, ["num"] = $"{num}" });
    }

    public void Show(int _shopId, string title, Action? _closeCallback, Action? _buyCallback)
    {
        (shopId, closeCallback, buyCallback) = (_shopId, _closeCallback, _buyCallback);
        refreshTitle(title);
        buttons.Add(cloneButton);
        cloneButton.OnClick = Close;
        cloneButton.Object.MoveToPlace(buttons.Count);
        // The leave entry is counted too: three purchases make four buttons, so 4 * 150 + 420 =
        // 1020.
        bg.Object.Size = bg.Object.Size with { Y = buttons.Count * HeightPerButton + HeightOfTitle };
    }

    public void refreshTitle(string title) => titleText.Text = title;

    public void refreshCost(int index, int cost)
    {
        // Sets what the next click is charged and leaves the button's text alone. An index past
        // the purchases, such as that of the leave entry, is ignored.
        if (index < datas.Count) datas[index]["cost"] = $"{cost}";
    }

    public void Close()
    {
        // Further clicks during the slide would otherwise run the callback again.
        if (IsClosing) return;
        closeCallback?.Invoke();
        SlideOut();
    }

    private void OnItemClick(DelegateParamsInfo info)
    {
        var entry = datas[info.index];
        // The cost is read at click time, so a price changed by refreshCost applies at once. A
        // refusal means that nothing was taken.
        if (Charge(entry["costType"], int.Parse(entry["cost"], CultureInfo.InvariantCulture)) is { } refusal)
        {
            UIManager.Instance.ShowTips(refusal);
            return;
        }

        ShopManager.Instance.BuyItem(shopId, info.index);
        SoundManager.Instance.PlaySound(buyAudio);
    }

    /// <returns>Why the hero cannot pay, or null once he has.</returns>
    private static string? Charge(string costType, int cost)
    {
        var (hero, bag) = (PlayerManager.Instance, BagManager.Instance);
        switch (costType)
        {
            case CostType.Gold:
                // An exact match is enough: 30 gold buys an entry that costs 30.
                if (cost > hero.GOLD) return "金币不足";
                hero.SubGold(cost);
                return null;
            case CostType.Exp:
                if (cost > hero.EXP) return "经验不足";
                hero.SubExp(cost);
                return null;
            case CostType.Key:
                // For keys and items the cost is the id of the thing to hand over, not an amount;
                // one piece is taken.
                return bag.Decrease(cost, 1) ? null : "钥匙不足";
            case CostType.Item:
                return bag.Decrease(cost, 1) ? null : "道具不足";
            default:
                // Any other cost type takes nothing and lets the purchase go ahead.
                return null;
        }
    }
}
