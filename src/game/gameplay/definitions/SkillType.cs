namespace Orvane;

/// <summary>The four families of skills. The numbers are stored in saves.</summary>
public enum SkillType
{
    Crit = 1,
    Breath = 2,
    Sword = 3,
    Shield = 4,
}
