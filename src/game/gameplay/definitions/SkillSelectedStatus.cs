namespace Orvane;

/// <summary>How a skill is to be used in the next battle. The numbers are stored in saves.</summary>
public enum SkillSelectedStatus
{
    UnSelected = 0,

    /// <summary>Once.</summary>
    Selected1 = 1,

    /// <summary>In every round, while energy lasts.</summary>
    Selected2 = 2,
}
