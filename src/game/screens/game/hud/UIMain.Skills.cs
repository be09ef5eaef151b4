/*
 * Turns taps on four HUD toggles into skill states held by SkillManager, and draws those states
 * back. A tap enters at OnSkillToggle, which works out the new state, stores it and raises
 * OnPlayerSkillChanged; the handler of that event calls RefreshSkills after a short delay, so the
 * tap itself draws nothing. Sword and shield also open a picker that decides which skill their
 * toggle stands for. When a battle finishes, the families are disarmed again.
 */
using static Orvane.SkillSelectedStatus;

namespace Orvane;

// The four toggles that arm skills for the next fight: any number of them once, or a single one in every round.
public sealed partial class UIMain
{
    /// <summary>
    /// Keys are the exact, case-sensitive strings that OnSkillToggle accepts; another string is
    /// logged and changes nothing.
    /// </summary>
    private static readonly Dictionary<string, SkillType> ToggleFamilies = new()
    {
        ["crit"] = SkillType.Crit,
        ["breath"] = SkillType.Breath,
        ["sword"] = SkillType.Sword,
        ["shield"] = SkillType.Shield,
    };

    public Button critSkillToggle = null!;
    public Button breathSkillToggle = null!;
    public Button swordSkillToggle = null!;
    public Button shieldSkillToggle = null!;
    public Label critSkillText = null!;
    public Label breathSkillText = null!;
    public Label swordSkillText = null!;
    public Label shieldSkillText = null!;

    private static SkillManager Skills => SkillManager.Instance;

    public void RefreshSkills()
    {
        SetSkillSelectStatus(critSkillToggle, Skills.CritSkillSelected);
        SetSkillSelectStatus(breathSkillToggle, Skills.BreathSkillSelected);
        SetSkillSelectStatus(swordSkillToggle, Skills.SwordSkillSelected);
        SetSkillSelectStatus(shieldSkillToggle, Skills.ShieldSkillSelected);
        critSkillText.Color = Skills.HasGetSkill(SkillId.Crit) ? Color.White : Color.Grey;
        breathSkillText.Color = Skills.HasGetSkill(SkillId.Breath) ? Color.White : Color.Grey;
        NameChosenSkill(swordSkillText, Skills.SwordSkillSelectedId, "无剑技");
        NameChosenSkill(shieldSkillText, Skills.ShieldSkillSelectedId, "无盾技");
    }

    public void SetSkillSelectStatus(Button skill, SkillSelectedStatus status)
    {
        // An undefined value leaves both marks as they were, whereas UnSelected passes and hides
        // both.
        if (!Enum.IsDefined(status)) return;
        skill.Object.Child("status1").Active = status == Selected1;
        skill.Object.Child("status2").Active = status == Selected2;
    }

    public void OnSkillToggle(string _skillType)
    {
        if (!ToggleFamilies.TryGetValue(_skillType, out var family))
        {
            Log.Error("SkillType Error");
            return;
        }

        var statuses = Skills.GetAllSkillsStatus();
        // Only arming needs a learned skill; a toggle that is already armed can still be moved on
        // or switched off.
        if (statuses[family] == UnSelected && !Skills.HasGetSkillByType(family))
        {
            Ui.ShowTips("未学会该技能");
            return;
        }

        // Taps cycle UnSelected, Selected1, Selected2, UnSelected. A once-per-fight skill skips
        // Selected2, so its second tap switches it off.
        var next = statuses[family] switch
        {
            UnSelected => Selected1,
            Selected1 when !SkillId.IsOncePerFight(Skills.ChosenSkillOf(family)) => Selected2,
            _ => UnSelected,
        };
        foreach (var (other, status) in statuses)
        {
            // Selected2 tolerates no other armed family. With crit and sword at Selected1, a tap
            // that takes sword to Selected2 clears crit; a later tap on crit then clears sword and
            // leaves crit at Selected1.
            if (next == Selected2 || (next == Selected1 && status == Selected2)) Skills.SetSkillSelectStatus(other, UnSelected);
        }

        // Must follow the loop, which on the way to Selected2 resets this family as well.
        Skills.SetSkillSelectStatus(family, next);
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerSkillChanged);
    }

    public void OnSwordSkillSelect() => OpenSkillPicker(SkillType.Sword);

    public void OnShieldSkillSelect() => OpenSkillPicker(SkillType.Shield);

    private static void OpenSkillPicker(SkillType family) => Ui.Open<UISkillSelect>(ScreenName.SkillSelect).SetType(family);

    private static void NameChosenSkill(Label caption, int skillId, string noSkill)
    {
        caption.Text = skillId == SkillId.None ? noSkill : Skills.GetSkillName(skillId);
        caption.Color = skillId == SkillId.None ? Color.Grey : Color.White;
    }

    /// <summary>
    /// Runs on OnBattleFinish, whose subscription dictates the parameter; the result itself plays
    /// no part.
    /// </summary>
    private void ClearAllSkillsSelectStatus(BattleResultStruct battleResult)
    {
        foreach (var family in Enum.GetValues<SkillType>()) Skills.SetSkillSelectStatus(family, UnSelected);
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerSkillChanged);
    }
}
