/*
 * Tracks the hero's skills at two levels: a status for each family, and a chosen id for swords and
 * shields. Ownership is not stored here but asked of the bag, through the item that grants each
 * skill. Init restores the choices from the save and then listens for gained items, so that a
 * first sword or shield is chosen at once. CheckSelectedStatus combines ownership, choice and
 * family status into the answer for one skill.
 */
using static Orvane.SkillSelectedStatus;

namespace Orvane;

/// <summary>Which skills the hero owns, which sword and shield he has chosen, and how the next battle is to use them.</summary>
public sealed class SkillManager : SceneSingleton<SkillManager>
{
    /// <summary>
    /// These four hold for a whole family and stay set even while no skill of it is owned;
    /// CheckSelectedStatus filters them by ownership.
    /// </summary>
    public SkillSelectedStatus CritSkillSelected;
    public SkillSelectedStatus BreathSkillSelected;
    public SkillSelectedStatus SwordSkillSelected;
    public SkillSelectedStatus ShieldSkillSelected;
    public int SwordSkillSelectedId;
    public int ShieldSkillSelectedId;

    public readonly Dictionary<string, int> SkillsSelectedId = [];

    public readonly IReadOnlyList<int> skillIds = [.. Skill.All.Select(skill => skill.Id)];

    /// <summary>
    /// A skill that no item grants has no entry here, so HasGetSkill answers false for it.
    /// </summary>
    public readonly IReadOnlyDictionary<int, int> skillIdsItemId = Column(skill => skill.GrantedBy);

    public readonly IReadOnlyDictionary<int, string> skillNames = Skill.All.ToDictionary(skill => skill.Id, skill => skill.Name);

    public readonly IReadOnlyDictionary<int, int> skillNeedLevel = Column(skill => skill.NeedLevel);

    /// <summary>
    /// The bag must be loaded before this runs, since the fallback choice below asks which skills
    /// are owned.
    /// </summary>
    public void Init()
    {
        var saves = SaveManager.Instance;
        if (saves.LoadPlayerSkillsStatus() is { Count: > 0 } saved)
        {
            // A family missing from the saved map gets the enum's zero value. With an empty map
            // the loop is skipped and the fields keep their initial values.
            foreach (var family in Enum.GetValues<SkillType>()) SetSkillSelectStatus(family, saved.GetValueOrDefault(family));
        }

        SwordSkillSelectedId = SavedOrFirst(saves.LoadSwordSkillSelectedId(), SkillId.MortalBone);
        ShieldSkillSelectedId = SavedOrFirst(saves.LoadShieldSkillSelectedId(), SkillId.MirrorShield);
        EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
        // Added only after the choices are restored, so the handler sees the saved ids and does
        // not replace them.
        EventManager.Instance.AddEventListener<int>(GameEvent.GainItem, OnGainItem);

        // A saved choice is kept as it is. Only when none was saved is the family's first skill
        // taken, and only if the hero owns it; otherwise the id stays None.
        int SavedOrFirst(int savedId, int firstId) => savedId == SkillId.None && HasGetSkill(firstId) ? firstId : savedId;
    }

    public IReadOnlyList<int> GetAllSkillIds() => skillIds;

    public string GetSkillName(int skillId) => skillNames[skillId];

    /// <summary>
    /// Throws for a skill without a required level, because Column leaves such skills out.
    /// </summary>
    public int GetSkillNeedLevel(int skillId) => skillNeedLevel[skillId];

    public bool HasGetSkill(int skillId) =>
        skillIdsItemId.TryGetValue(skillId, out var item) && BagManager.Instance.HasItem(item);

    public bool HasGetSkillByType(SkillType skillType) =>
        Skill.All.Any(skill => skill.Family == skillType && HasGetSkill(skill.Id));

    /// <summary>The chosen sword or shield skill; none for the families that offer no choice.</summary>
    public int ChosenSkillOf(SkillType family) => family switch
    {
        SkillType.Sword => SwordSkillSelectedId,
        SkillType.Shield => ShieldSkillSelectedId,
        _ => SkillId.None,
    };

    /// <summary>Makes a skill the chosen one of its family.</summary>
    /// <returns>Whether the hero owns it.</returns>
    public bool SelectSkill(int skillId)
    {
        if (!HasGetSkill(skillId)) return false;
        // A skill of a family without a choice changes nothing and raises no event, yet the method
        // still answers true because it is owned.
        if (Choose(skillId)) EventManager.Instance.TriggerEvent(GameEvent.OnPlayerSkillChanged);
        return true;
    }

    public void SetSkillSelectStatus(SkillType skillType, SkillSelectedStatus status)
    {
        switch (skillType)
        {
            case SkillType.Crit: CritSkillSelected = status; break;
            case SkillType.Breath: BreathSkillSelected = status; break;
            case SkillType.Sword: SwordSkillSelected = status; break;
            case SkillType.Shield: ShieldSkillSelected = status; break;
        }
    }

    /// <summary>How the next battle will use a skill: not at all unless it is owned and, in its family, chosen.</summary>
    public SkillSelectedStatus CheckSelectedStatus(int skillId) => !HasGetSkill(skillId) ? UnSelected : skillId switch
    {
        SkillId.Crit => CritSkillSelected,
        SkillId.Breath => BreathSkillSelected,
        _ when skillId == SwordSkillSelectedId => SwordSkillSelected,
        _ when skillId == ShieldSkillSelectedId => ShieldSkillSelected,
        _ => UnSelected,
    };

    /// <summary>
    /// Of several owned swords, only the chosen one gets the sword family's status; the others come
    /// out as UnSelected. Shields work the same way.
    /// </summary>
    public Dictionary<int, SkillSelectedStatus> GetAllSkillsSelectedStatus() =>
        skillIds.ToDictionary(id => id, CheckSelectedStatus);

    /// <summary>
    /// The form that the save keeps: raw family statuses, whether or not a skill is owned. Each
    /// call builds a new map, so later changes do not reach one already handed out.
    /// </summary>
    public Dictionary<SkillType, SkillSelectedStatus> GetAllSkillsStatus() => new()
    {
        [SkillType.Crit] = CritSkillSelected,
        [SkillType.Breath] = BreathSkillSelected,
        [SkillType.Sword] = SwordSkillSelected,
        [SkillType.Shield] = ShieldSkillSelected,
    };

    /// <summary>
    /// Takes back the listener that Init added, so that gained items no longer reach this instance
    /// once it is destroyed.
    /// </summary>
    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener<int>(GameEvent.GainItem, OnGainItem);

    // The first sword and the first shield are chosen for the player.
    private void OnGainItem(int item_id)
    {
        if (Skill.GrantedByItem(item_id) is not { } skill) return;
        var chosen = ChosenSkillOf(skill.Family);
        // For a family without a choice, ChosenSkillOf also gives None; it is Choose answering
        // false that stops the event there.
        if (chosen == SkillId.None && Choose(skill.Id)) EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
    }

    /// <returns>False for a skill whose family offers no choice.</returns>
    private bool Choose(int skillId)
    {
        if (SkillId.IsSword(skillId)) SwordSkillSelectedId = skillId;
        else if (SkillId.IsShield(skillId)) ShieldSkillSelectedId = skillId;
        else return false;
        return true;
    }

    /// <summary>
    /// Builds a lookup from one optional property of the skills, dropping those where it is null.
    /// </summary>
    private static Dictionary<int, int> Column(Func<Skill, int?> cell) =>
        Skill.All.Where(skill => cell(skill).HasValue).ToDictionary(skill => skill.Id, skill => cell(skill)!.Value);
}
