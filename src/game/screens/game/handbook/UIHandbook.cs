/*
 * Lists the monsters of the floor in rows cloned from firstItem. OnOpened gathers one monster for
 * each monsterId, and AddRow fills its row, computes the fight and keeps the told process for
 * OnClickBattleDetail. The lists items, listMonsters and battleProcess run in parallel: one index
 * must mean the same monster in all three. OnUpdate relies on this to renew the pictures.
 */
namespace Orvane;

/// <summary>The handbook: one row for each kind of monster on the floor, with what fighting it would cost.</summary>
public sealed class UIHandbook : UIScreen
{
    private const float TraitSpacing = 15;

    public SceneObject content = null!;
    public SceneObject firstItem = null!;

    /// <summary>Shown on a floor without monsters.</summary>
    public SceneObject emptyNote = null!;

    private readonly List<SceneObject> items = [];
    private readonly List<Monster> listMonsters = [];
    private readonly HashSet<int> showed = [];
    private readonly List<string> battleProcess = [];

    protected override ScreenHolds Holds => ScreenHolds.MovementLock | ScreenHolds.Pad;

    public void Close() => SlideOut();

    protected override void OnOpened()
    {
        PlayerManager.Instance.GetPlayer()?.Stop();
        foreach (var monster in MapManager.Instance.GetAllMonsters())
        {
            // Add returns false for an id already seen, so of three monsters with one id only the
            // first gets a row, and its figures stand for the others.
            if (showed.Add(monster.monsterId)) listMonsters.Add(monster);
        }

        for (var index = 0; index < listMonsters.Count; index++) AddRow(index);
        // The template may go only now, since every AddRow clones it.
        firstItem.Destroy();
        emptyNote.Active = items.Count == 0;
        content.FindInParents<ScrollView>()!.ShrinkToContent(Object.Child("Bg"));
    }

    // The pictures follow the monsters on the map, and so move as they do.
    protected override void OnUpdate()
    {
        for (var index = 0; index < items.Count; index++) ShowAvatar(items[index], listMonsters[index]);
    }

    private static void ShowAvatar(SceneObject item, Monster monster)
    {
        // Once the monster is no longer alive, the row keeps its last picture and the map object
        // is not read.
        if (monster.IsAlive) item.Get<Image>("group/avatar").Sprite = monster.Object.Get<SpriteRenderer>().Sprite;
    }

    private static SceneObject SetSkillText(SceneObject item, int skill_num, string text)
    {
        // A slot the row lacks is cloned from skill1, which therefore has to exist in the
        // template.
        var slot = item.Find($"group/skill{skill_num}") ?? item.Child("group/skill1").Clone(name: $"skill{skill_num}");
        slot.Active = true;
        slot.Get<Label>().Text = text;
        // The height must be settled at once, because ShowMonsterSkill reads the slot's size
        // straight after this to place the next one.
        slot.Get<Label>().FitHeightNow();
        return slot;
    }

    private void AddRow(int index)
    {
        var (monster, hero) = (listMonsters[index], PlayerManager.Instance);
        var item = firstItem.Clone(content);
        items.Add(item);
        ShowAvatar(item, monster);
        item.Get<Label>("group/name").Text = monster.monsterName;
        item.Get<Label>("group/hp").Text = $"血攻防  {monster.HP}/{monster.ATK}/{monster.DEF}";
        item.Get<Label>("group/gain").Text = $"{monster.DROP_GOLD}金 · {monster.DROP_EXP}经";
        item.Get<Button>("group/detailBtn").OnClick = () => OnClickBattleDetail(index);

        var fight = BattleManager.Instance.SimpleMonsterCost(monster, trueCost: true, needBattleProcess: true);
        // Added whether or not Describe knows the kind of fight, or the later rows would open the
        // wrong process.
        battleProcess.Add(fight.battle_process);
        if (HandbookCost.Describe(fight, hero.HP, hero.PRINCESS_HP) is { } cost) item.Get<Label>("group/cost").Text = cost;
        ShowMonsterSkill(item, index, isLast: index == listMonsters.Count - 1);
    }

    private void ShowMonsterSkill(SceneObject item, int index, bool isLast)
    {
        var traits = MonsterTraits.Of(listMonsters[index]);
        if (traits.Count == 0) return;

        var top = item.Child("group/skill1").LocalPosition;
        var height = 0f;
        for (var i = 0; i < traits.Count; i++)
        {
            var slot = SetSkillText(item, i + 1, traits[i]);
            slot.LocalPosition = top - new Vector2(0, height);
            height += slot.Size.Y + TraitSpacing;
        }

        // Two slots 40 and 60 high put the second 55 below the first and bring height to 130; with
        // one more spacing the row grows by 145, and the separator moves down by the same amount.
        var growth = new Vector2(0, height + TraitSpacing);
        item.Size += growth;
        var separator = item.Child("group/row");
        separator.Active = !isLast;
        separator.LocalPosition -= growth;
    }

    private void OnClickBattleDetail(int index)
    {
        if (GlobalData.Instance.remainMonsterCostAdTimes > 0 || GameManager.Instance.ad_free)
        {
            UIManager.Instance.Open<UIBattleProcess>(ScreenName.BattleProcess).SetText(battleProcess[index]);
        }
        else
        {
            UIManager.Instance.ShowTips("查看战斗详细过程，请先开启显伤");
        }
    }
}
