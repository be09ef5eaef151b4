namespace Orvane;

/// <summary>An earned achievement, and when it was earned in UTC.</summary>
public readonly record struct AchievementStruct(int id, DateTime timestamp);
