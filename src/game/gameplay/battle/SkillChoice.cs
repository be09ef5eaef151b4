namespace Orvane;

/// <summary>The sword or shield skill that the hero brings to a fight, and how he means to use it.</summary>
public readonly record struct SkillChoice(int Id, SkillSelectedStatus Status);
