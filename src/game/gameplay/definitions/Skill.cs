namespace Orvane;

/// <summary>One row of the skill table. The hero owns a skill while its granting item is in the bag.</summary>
/// <param name="Energy">The energy cells that one use costs.</param>
/// <param name="Power">What the hero's damage is multiplied by, or for a shield what the monster's is divided by.</param>
public sealed record Skill(int Id, SkillType Family, string Name, int? GrantedBy, int? NeedLevel, int Energy, float Power)
{
    public static IReadOnlyList<Skill> All { get; } =
    [
        new(SkillId.Crit, SkillType.Crit, "暴击", ItemId.CritSkill, NeedLevel: 1, Energy: 1, Power: 2),
        new(SkillId.Breath, SkillType.Breath, "深呼吸", GrantedBy: null, NeedLevel: null, Energy: 0, Power: 1),
        new(SkillId.MortalBone, SkillType.Sword, "凡骨", ItemId.MortalBoneSkill, 1, 1, 1.5f),
        new(SkillId.FlowingStone, SkillType.Sword, "流石", ItemId.FlowingStoneSkill, 20, 1, 1.3f),
        new(SkillId.Crimson, SkillType.Sword, "深红", ItemId.CrimsonSkill, 26, 1, 0.8f),
        new(SkillId.SkySpirit, SkillType.Sword, "天灵", ItemId.SkySpiritSkill, 79, 2, 1.8f),
        new(SkillId.Emperor, SkillType.Sword, "皇者", ItemId.EmperorSkill, 100, 2, 5),
        new(SkillId.MirrorShield, SkillType.Shield, "镜膜盾", ItemId.MirrorShieldSkill, 1, 1, 2.5f),
        new(SkillId.CrystalShield, SkillType.Shield, "结晶盾", ItemId.CrystalShieldSkill, 18, 2, 1.5f),
        new(SkillId.ReflectingShield, SkillType.Shield, "反射盾", ItemId.ReflectingShieldSkill, 28, 1, 1.3f),
        new(SkillId.SpiritVeil, SkillType.Shield, "精灵罩", ItemId.SpiritVeilSkill, 57, 2, 1),
        new(SkillId.SageWard, SkillType.Shield, "贤者结界", ItemId.SageWardSkill, 100, 2, 1),
    ];

    private static readonly Dictionary<int, Skill> ById = All.ToDictionary(skill => skill.Id);

    public static Skill? Find(int skillId) => ById.GetValueOrDefault(skillId);

    public static Skill? GrantedByItem(int itemId) => All.FirstOrDefault(skill => skill.GrantedBy == itemId);
}
