/*
 * Offers the gifts of Gift.All through buttons matched to them by position, and limits how often
 * each can be taken. OnOpened has to run first, since it sets the limit and the flowchart that
 * takings are written to. ItemClick remembers the index and either calls GiftCallback itself or
 * hands its name to the advert call; GiftCallback then records the taking, gives the gift and
 * refreshes the buttons.
 */
namespace Orvane;

/// <summary>The fairy's gifts, each for one advert and only so many times in a game.</summary>
public sealed class UIGift : UIScreen
{
    private const string LimitMark = "已达上限";
    private const int Takes = 10;
    private const int EasyTakes = 20;

    public Label titleText = null!;
    public List<Button> buttons = null!;

    private Flowchart flowchart = null!;
    private int itemClickIndex = -1;
    private int max = Takes;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    private string LimitTip => $"只能领取{max}次";

    public void ItemClick(int index)
    {
        // The gift's own reason is asked first and so wins over the tip on the limit; null from
        // both lets the click through.
        if ((Gift.All[index].Refusal() ?? (checkTimes(index) ? null : LimitTip)) is { } refusal)
        {
            UIManager.Instance.ShowTips(refusal);
            return;
        }

        itemClickIndex = index;
        if (GameManager.Instance.ad_free)
        {
            GiftCallback(isRewarded: true);
            return;
        }

        AdSDKManager.Instance.ShowVideo(this, nameof(GiftCallback), $"Gift{index}");
        StatSDK.Instance.Event($"ClickGift{index}");
    }

    public void GiftCallback(bool isRewarded)
    {
        Log.Info($"[UIGift] GiftCallback: {isRewarded}");
        if (!checkTimes(itemClickIndex))
        {
            UIManager.Instance.ShowTips(LimitTip);
            return;
        }

        // Repeats must be kept, because checkTimes counts equal entries to know how often a gift
        // was taken.
        Utils.FlowchartStringsAdd(flowchart, StoryKey.Gifts, $"{itemClickIndex}", unique: false);
        EventManager.Instance.TriggerEvent(GameEvent.OnGetGift, FlowchartManager.GiftsTaken.Count);
        if (Gift.All.ElementAtOrDefault(itemClickIndex) is { } gift) Give(gift);
        RefreshButtonStatus();
    }

    public void Close() => CloseNow();

    protected override void OnOpened()
    {
        var isEasy = GameManager.IsEasy;
        if (isEasy) max = EasyTakes;
        flowchart = FlowchartManager.flowChat;
        RefreshButtonStatus();
        titleText.Text = $"这是我送给勇者大人的礼物，每个礼物只能领取{max}次，不在迫不得已的情况不要使用。"
            + (isEasy ? "" : "\n使用精灵的眷顾，将无法获得称号、成就");
    }

    private static void Give(Gift gift)
    {
        gift.Give();
        UIManager.Instance.ShowTips(gift.Tip);
        if (gift.RaisesBagChanged) EventManager.Instance.TriggerEvent(GameEvent.OnBagChanged);
    }

    /// <summary>
    /// With a max of 10, nine entries still allow a taking and ten do not.
    /// </summary>
    private bool checkTimes(int itemIndex) => FlowchartManager.GiftsTaken.Count(entry => entry == $"{itemIndex}") < max;

    private void RefreshButtonStatus()
    {
        // A button's place in the list is its gift's index, so there must not be more buttons than
        // gifts.
        foreach (var (index, button) in buttons.Index().Where(entry => Gift.All[entry.Index].IsMarked))
        {
            var isUsedUp = !checkTimes(index);
            var caption = button.Caption;
            // Refreshing runs again after each gift; the Contains test keeps the mark from being
            // appended twice.
            if (isUsedUp && !caption.Text.Contains(LimitMark)) caption.Text += $" ({LimitMark})";
            if (isUsedUp || GameManager.Instance.ad_free) button.Object.Child("Image").Active = false;
        }
    }
}
