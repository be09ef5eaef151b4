/*
 * Shows the balance and the back end's offers, and gives each row the action that buys it or plays
 * its advert. Opening the screen sends for the list; the reply fills two record lists, switches on
 * the optional links and selects the gem tab, and until then both scrolls stay hidden. SelectTab
 * shows one scroll and fills it afresh. The names cross over: the gem tab shows iap_list, while
 * the normal tab shows gem_list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>The store's screen: the balance, two tabs of offers from the back end's list, and its links.</summary>
public sealed partial class UIStore : UIScreen
{
    public const string GameStage = "orvane";
    public const string TitleStage = "out";

    private const string NormalTab = "normal";
    private const string GemTab = "gem";

    public Button normal_tap = null!;
    public Button gem_tap = null!;
    public ScrollView normal_scroll = null!;
    public ScrollView gem_scroll = null!;
    public Label gem_num = null!;
    public Label uid_text = null!;
    public Label help_text = null!;
    public Label iap_text = null!;
    public Button cdkey_button = null!;
    public Button afd_button = null!;

    /// <summary>Decides which goods are offered; the opener sets it.</summary>
    public string stage = "";
    public Action? closeCallback;

    private readonly List<IAP_STRUCT> iap_list = [];
    private readonly List<GEM_STORE_STRUCT> gem_list = [];

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    private static GlobalData Data => GlobalData.Instance;

    /// <summary>
    /// ShowNormal reads the stage when it fills the rows, so a change made while the normal tab is
    /// showing appears only once that tab is selected again.
    /// </summary>
    public void SetStage(string _stage) => stage = _stage;

    public void SelectTab(string index)
    {
        // An unknown name leaves both tabs as they were.
        if (index is not (NormalTab or GemTab)) return;

        foreach (var (tab, scroll, name) in new[] { (normal_tap, normal_scroll, NormalTab), (gem_tap, gem_scroll, GemTab) })
        {
            Utils.ChangeSprite(tab.Object, name == index ? "UI2/frame/TabMenuFrame_n" : "UI2/frame/TabMenuFrame_s");
            scroll.Object.Active = name == index;
        }
        if (index == NormalTab) ShowNormal();
        else ShowIAP();
    }

    public void Close()
    {
        closeCallback?.Invoke();
        PopOut();
    }

    protected override void OnCreate() => normal_scroll.Object.Active = gem_scroll.Object.Active = false;

    protected override void OnOpened()
    {
        PopIn();
        ShowBalance();
        uid_text.Text = Data.IsLoggedIn ? $"当前的登录账号ID [{Data.uid}]。各Velkor的魔晶是共用的" : "你当前还未登陆账号，请到主界面登陆";
        help_text.Text = "";
        iap_text.Object.Active = cdkey_button.Object.Active = afd_button.Object.Active = false;
        SelfSDK.Instance.StoreGetList(StoreGetListCallback);
    }

    private void StoreGetListCallback(JsonObject json, string help_string)
    {
        // The reply may come after the screen is gone, when there is nothing left to fill.
        if (!IsAlive) return;

        help_text.Text = help_string;
        ShowBalance();
        // A missing list counts as empty, but a field that is no array throws a JsonException out
        // of this callback, before the links and a tab are shown.
        ReadEntries(json.Node<JsonArray>("iap"), IAP_STRUCT.Read, iap_list);
        ReadEntries(json.Node<JsonArray>("gem"), GEM_STORE_STRUCT.Read, gem_list);
        ShowExtras(json);
        SelectTab(GemTab);
    }

    /// <summary>
    /// Appends without clearing, so a second run on the same list would double its offers. A
    /// malformed entry costs only itself.
    /// </summary>
    private static void ReadEntries<T>(JsonArray? entries, Func<JsonObject, T> read, List<T> records)
    {
        foreach (var entry in entries ?? [])
        {
            try
            {
                records.Add(read(entry as JsonObject ?? []));
            }
            catch (JsonException error)
            {
                Log.Warning($"[UIStore] Skipped an entry of the list: {error.Message}");
            }
        }
    }

    private void ShowExtras(JsonObject json)
    {
        if (json["iap_url"] is JsonObject line)
        {
            iap_text.Object.Active = true;
            iap_text.Text = line.Text("text");
            // Without an address the line stays plain text. The afd button below takes the click
            // regardless and leaves it to OpenLink to say that the address is missing.
            if (line.Text("url") is { Length: > 0 } url) iap_text.Object.Get<Button>().OnClick = () => Notice.OpenLink(url);
        }
        if (json["cdkey"] is JsonObject giftCode)
        {
            cdkey_button.Object.Active = true;
            cdkey_button.Object.Get<Label>("Desc").Text = giftCode.Text("text");
        }
        if (json["afd"] is JsonObject link)
        {
            var url = link.Text("url");
            afd_button.Object.Active = true;
            afd_button.OnClick = () => Notice.OpenLink(url);
        }
    }

    /// <summary>
    /// A price below 0 means an advert: at -1 the row is flagged and StoreBuy goes on to StoreAD,
    /// while 0 or 30 takes the purchase path.
    /// </summary>
    private void ShowNormal() => StoreRow.Fill(normal_scroll, gem_list.Where(good => good.IsOfferedAt(stage)).Select(good =>
        new StoreRow(good.image, good.desc, good.bonus, $"{good.price}", IsAdvert: good.price < 0, () => StoreBuy(good))));

    private void ShowIAP() => StoreRow.Fill(gem_scroll, iap_list.Select(pack =>
        new StoreRow(pack.image, pack.Caption, pack.bonus, pack.priceShow, IsAdvert: pack.price < 0, () => StoreOrder(pack))
        {
            Frame = pack.gem == 0 ? "UI2/frame/ListFrame02_n_Red" : null,
        }));

    private void ShowBalance()
    {
        // Deliver also ends up here, possibly after the store has closed.
        if (IsAlive) gem_num.Text = $"{Data.GEM}";
    }
}
