/*
 * Draws one row for each achievement of the chosen category and brings the local unlocks together
 * with those of the back end. Opening the screen selects the first tab; SelectTab recolours the
 * tab buttons and passes a category to Show, which rebuilds the rows from the shared
 * AchievementManager and remembers the category in curType. A sync runs from OnSync through a
 * confirmation to SyncAchievement, whose reply is added to that same manager and saved before
 * OnSynced draws the remembered category again.
 */
using System.Text.Json;

namespace Orvane;

/// <summary>Lists the achievements by category, and merges the unlocks with those that the back end keeps.</summary>
public sealed class UIAchievement : UIScreen
{
    private const string Pictures = "Sprites/UI/achievement/";

    /// <summary>
    /// Runs parallel to the four tab buttons: SelectTab applies one index to both arrays, so a
    /// change of order here needs the same change there.
    /// </summary>
    private static readonly string[] Categories =
        [AchievementConfig.Exploration, AchievementConfig.Advanced, AchievementConfig.Title, AchievementConfig.Challenge];

    public Image bg = null!;
    public SceneObject content = null!;
    public SceneObject firstItem = null!;
    public Button tap1 = null!;
    public Button tap2 = null!;
    public Button tap3 = null!;
    public Button tap4 = null!;
    public Label starText = null!;

    /// <summary>Shown for a category without achievements.</summary>
    public SceneObject emptyNote = null!;

    private readonly List<SceneObject> items = [];
    private string curType = "";

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <param name="index">From 1 to 4; any other lists nothing.</param>
    public void SelectTab(int index)
    {
        Button[] tabs = [tap1, tap2, tap3, tap4];
        if (tabs.ElementAtOrDefault(index - 1) is { } chosen)
        {
            foreach (var tab in tabs) Utils.ChangeSprite(tab.Object, Pictures + (tab == chosen ? "tap" : "tap_grey"));
        }

        Show(Categories.ElementAtOrDefault(index - 1) ?? "");
        content.FindInParents<ScrollView>()!.Offset = 0;
    }

    public void Show(string type)
    {
        curType = type;
        // The list holds clones alone, so the template firstItem survives and can be cloned again.
        items.ForEach(item => item.DestroyNow());
        items.Clear();

        var table = Achievements.achievementConfig;
        foreach (var config in table.Values.Where(config => config.type == type))
        {
            items.Add(firstItem.Clone(content));
            RefreshItem(items[^1], config);
        }

        emptyNote.Active = items.Count == 0;
        // Counts across all categories, whichever tab is open: 12 unlocked out of 40 configured
        // reads 12/40 on each of them.
        starText.Text = $"{table.Keys.Count(Achievements.Has)}/{table.Count}";
    }

    /// <summary>
    /// Expects a fresh clone of the template. An unlocked row keeps the template's colours and
    /// icon, and nothing here turns a row back once it has been drawn as locked.
    /// </summary>
    public void RefreshItem(SceneObject item, AchievementConfig config)
    {
        var (name, desc, time) = (item.Get<Label>("name"), item.Get<Label>("desc"), item.Get<Label>("time"));
        name.Text = config.name;
        desc.Text = config.desc;
        if (Achievements.Has(config.id))
        {
            time.Text = Wording.LocalTime(Achievements.Get(config.id).timestamp, "yyyy-MM-dd HH:mm") + " 解锁";
            return;
        }

        name.Color = desc.Color = Color.Grey;
        time.Object.Active = false;
        Utils.ChangeSprite(item.Child("icon"), Pictures + "achievement_grey");
        if (config.type == AchievementConfig.Title) name.Text = "???";
    }

    public void OnSync()
    {
        if (!GlobalData.Instance.IsLoggedIn)
        {
            UIManager.Instance.ShowTips("同步云端成就，请先在主界面登录账号");
            return;
        }

        UIManager.Instance.Confirm(
            "是否要同步成就到云端？该操作会上传数据到云端，并下载云端数据到本地（合并两份数据）", () => SyncAchievement(OnSynced));
    }

    /// <param name="callback">Runs once the reply is merged and stored.</param>
    public void SyncAchievement(Action callback)
    {
        Log.Info("Sync achievement");
        SelfSDK.Instance.SyncAchievement(AchievementSync.Write(Achievements), reply =>
        {
            Log.Info("同步成就成功");
            // A false result skips the callback, so the success tip does not follow a reply that
            // could not be merged or stored.
            if (Merge(reply)) callback();
        });
    }

    /// <param name="fast">Makes no difference here.</param>
    public void Close(bool fast) => PopOut();

    protected override void OnOpened() => SelectTab(1);

    private static bool Merge(string reply)
    {
        try
        {
            // A reply that reads as null holds nothing to merge, which counts as success: the
            // callback still runs, though nothing is saved.
            if (AchievementSync.Read(reply) is not { } unlocks) return true;
            foreach (var (id, time) in unlocks) Achievements.DoAdd(id, time);
            return SaveManager.Instance.SaveAchievement();
        }
        catch (JsonException exception)
        {
            Log.Error($"[SyncAchievement] {exception.Message}");
            UIManager.Instance.ShowTips("同步失败，请联系管理员");
            return false;
        }
    }

    private void OnSynced()
    {
        UIManager.Instance.ShowTips("成就同步成功");
        // A reply that outlasts the busy overlay may find the screen closed.
        if (IsAlive) Show(curType);
    }
}
