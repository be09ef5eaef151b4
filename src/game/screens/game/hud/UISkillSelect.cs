/*
 * Lists the skills of one family and switches the hero to the one picked. The opener calls
 * SetType, which stores the family and redraws title, price and buttons; the id range, pictures
 * and items that waive the price all follow from it through Shown. SelectSkill then runs the
 * checks in order: owned, high enough level, paid for. A refusal leaves the screen open, while a
 * pick that gets past the checks closes it, even if the payment fails.
 */
namespace Orvane;

/// <summary>Chooses the sword skill or the shield skill. A switch costs hit points, unless a crystal ball pays for it.</summary>
public sealed class UISkillSelect : UIScreen
{
    private const int SwitchPrice = 50;

    private static readonly Family Swords = new("剑技", "sword", BaseId: 100, [ItemId.FireOrb, ItemId.WoodOrb]);
    private static readonly Family Shields = new("盾技", "shield", BaseId: 200, [ItemId.SeaOrb, ItemId.WoodOrb]);

    public Label title = null!;
    public Label priceText = null!;

    /// <summary>One for each skill of a family, in the order of their ids.</summary>
    public List<Button> buttons = [];

    public SkillType skillType = SkillType.Sword;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    private static SkillManager Skills => SkillManager.Instance;

    /// <summary>
    /// Any type other than Sword is treated as the shield family, so SetType should be given only
    /// Sword or Shield.
    /// </summary>
    private Family Shown => skillType == SkillType.Sword ? Swords : Shields;

    /// <summary>
    /// One of the listed items is enough, and it is only looked up here, not used up. WoodOrb
    /// serves both families.
    /// </summary>
    private bool IsSwitchFree => Shown.FreeWith.Any(BagManager.Instance.HasItem);

    public void SetType(SkillType type)
    {
        skillType = type;
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        title.Text = $"选择{Shown.Name}";
        priceText.Text = IsSwitchFree
            ? $"有水晶球相助，切换{Shown.Name}无需支付生命"
            : $"每次切换{Shown.Name}，需要支付{SwitchPrice}生命";
        // Buttons count from 0 and skills from 1, so the first sword button shows skill 101 and
        // the second shield button 202. Each button needs an existing skill, because Fill reads it
        // without a null check.
        for (var i = 0; i < buttons.Count; i++) Fill(buttons[i].Object, Skill.Find(GetSkillIdByIndex(i + 1))!);
    }

    /// <param name="index">The skill's number within its family, from 1.</param>
    public int GetSkillIdByIndex(int index) => Shown.BaseId + index;

    public void SelectSkill(int index)
    {
        var skillId = GetSkillIdByIndex(index);
        if (Refusal(skillId) is { } refusal)
        {
            UIManager.Instance.ShowTips(refusal);
            return;
        }

        // The order of the tests matters: picking the current skill again costs nothing, and
        // TryPay, which takes the hit points, is reached only when no item makes the switch free.
        if (!IsChosen(skillId) && (IsSwitchFree || TryPay())) Skills.SelectSkill(skillId);
        // Selected2 is not open to once-per-fight skills, as in the HUD's toggle cycle, so the
        // family steps down to Selected1 and stays armed.
        if (SkillId.IsOncePerFight(skillId) && Skills.GetAllSkillsStatus()[skillType] == SkillSelectedStatus.Selected2)
        {
            Skills.SetSkillSelectStatus(skillType, SkillSelectedStatus.Selected1);
            // After a failed payment nothing else would tell the HUD.
            EventManager.Instance.TriggerEvent(GameEvent.OnPlayerSkillChanged);
        }

        Close();
    }

    public void Close() => SlideOut();

    private static bool TryPay()
    {
        // Strictly more than the price is needed: 50 hit points are refused, 51 are enough.
        var canPay = PlayerManager.Instance.HP > SwitchPrice;
        if (canPay) PlayerManager.Instance.SubHp(SwitchPrice, least: -1);
        UIManager.Instance.ShowTips(canPay ? $"切换技能，支付{SwitchPrice}生命" : $"切换技能失败，需要支付{SwitchPrice}生命");
        return canPay;
    }

    private bool IsChosen(int skillId) => Skills.ChosenSkillOf(skillType) == skillId;

    private string? Refusal(int skillId)
    {
        if (!Skills.HasGetSkill(skillId)) return $"未获得技能{Skills.GetSkillName(skillId)}";
        var level = Skills.GetSkillNeedLevel(skillId);
        // The level is not asked of the skill already chosen, so picking it again is not refused
        // for a low level. Null means no objection.
        return IsChosen(skillId) || PlayerManager.Instance.LEVEL >= level ? null : $"使用该技能，需要勇者达到{level}级";
    }

    private void Fill(SceneObject button, Skill skill)
    {
        var isOwned = Skills.HasGetSkill(skill.Id);
        var (name, icon) = (button.Get<Label>("Text"), button.Get<Image>("Icon"));
        name.Text = skill.Name;
        name.Color = icon.Color = isOwned ? Color.White : Wording.Unavailable;
        Utils.ChangeSprite(icon.Object, $"Sprites/Skills/{Shown.Picture}_{skill.Id}");
        button.Get<Label>("Needs").Text = $"装备等级 {skill.NeedLevel}    消耗气息 {skill.Energy}";
        button.Child("Chosen").Active = isOwned && IsChosen(skill.Id);
        button.Child("Lock").Active = !isOwned;
    }

    /// <param name="FreeWith">The items that each make a switch free.</param>
    private sealed record Family(string Name, string Picture, int BaseId, int[] FreeWith);
}
