namespace Orvane;

/// <summary>A skill as one fight sees it: how it was selected and how often it has fired.</summary>
internal struct ArmedSkill(int id, SkillSelectedStatus status)
{
    /// <summary>The skill's row, or null when the hero brings none of this family.</summary>
    public Skill? Row { get; } = status == SkillSelectedStatus.UnSelected ? null : Skill.Find(id);

    public int Uses { get; set; }

    /// <summary>The skill if it may fire now, otherwise null.</summary>
    public readonly Skill? ReadyWith(int energy) => Row is { } row && energy >= row.Energy && (Uses == 0 || Repeats) ? row : null;

    public readonly int UsesOf(int skillId) => id == skillId ? Uses : 0;

    public readonly bool HasFired(int skillId) => UsesOf(skillId) > 0;

    private readonly bool Repeats => status == SkillSelectedStatus.Selected2 && !SkillId.IsOncePerFight(id);
}
