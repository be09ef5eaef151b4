namespace Orvane;

/// <summary>One row of the achievement table.</summary>
/// <param name="type">The category: one of the four constants.</param>
/// <param name="sort">The row's position within its category.</param>
/// <param name="achievement_type">The key of the evaluator that tests it.</param>
/// <param name="achievement_params">That evaluator's parameters, each an integer or a text.</param>
public sealed record AchievementConfig(
    string type, int id, int sort, string achievement_type, string name, string desc, IReadOnlyList<object> achievement_params)
{
    public const string Title = "称号";
    public const string Exploration = "探索";
    public const string Advanced = "进阶";
    public const string Challenge = "挑战";
}
