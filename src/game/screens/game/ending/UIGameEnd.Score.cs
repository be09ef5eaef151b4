namespace Orvane;

// The lines that account for the score.
public sealed partial class UIGameEnd
{
    internal List<string> scoreStr { get; } = [];

    /// <summary>Appends one line to the account, and answers its score.</summary>
    public int getScore(string scoreName, int baseNum, float rate, string extra)
    {
        var score = ScoreLine.Points(baseNum, rate);
        scoreStr.Add($"{scoreName}得分：{baseNum}×{Utils.FormatFloat(rate)}{Outcome(score, extra)}");
        return score;
    }

    /// <summary>Writes the whole account afresh, and answers the total.</summary>
    internal int WriteAccount(ScoreFigures game)
    {
        var score = new FinalScore(game);
        scoreStr.Clear();
        foreach (var (name, baseNum, rate, extra) in score.Lines) getScore(name, baseNum, rate, extra);

        // The holy water adds to the life, which is the first line.
        if (game.UnusedHolyWaters >= 1) scoreStr.Insert(1, HolyWaterLine(game, score));
        if (game.IsEasy) scoreStr.Add($"简单模式，得分减半：{score.Sum}÷2{Outcome(score.Total)}");
        return score.Total;
    }

    private static string HolyWaterLine(ScoreFigures game, FinalScore score) =>
        $"圣水得分：{game.HPOnLeaving}×{score.HolyWaterFactor}×{Utils.FormatFloat(FinalScore.LifeRate)}"
        + Outcome(score.HolyWaterScore, $"(出塔时勇者血量+公主血量)({game.UnusedHolyWaters}瓶未使用的圣水)");

    private static string Outcome(int score, string extra = "") =>
        $"=<color=red>{score}</color>" + (extra == "" ? "" : $"\n<size=40><color=grey>{extra}</color></size>");
}
