namespace Orvane;

/// <summary>The score of a finished game, with the lines that account for it.</summary>
public sealed class FinalScore
{
    private const float LifeRate = 0.01f;

    /// <summary>The lines that follow those of life and holy water.</summary>
    private static readonly Line[] Lines =
    [
        new("攻击", game => game.ATK, 5),
        new("防御", game => game.DEF, 5),
        new("红钥匙", game => game.Count(ItemId.RedKey), 50),
        new("草药精华", game => game.Count(ItemId.Herb), 40),
        new("高级草药精华", game => game.Count(ItemId.FineHerb), 90),
        new("史莱姆银币", game => game.Count(ItemId.SilverSlimeCoin), 40),
        new("史莱姆金币", game => game.Count(ItemId.GoldSlimeCoin), 80),
        new("史莱姆纯银块", game => game.Count(ItemId.SilverSlimeIngot), 150),
        new("史莱姆纯金块", game => game.Count(ItemId.GoldSlimeIngot), 200),
        new("绿宝石", game => game.EnergyBarShortening, 100, game => game.Count(ItemId.WoodOrb) > 0 ? "(木精之水晶球 +5)" : ""),
        new("剑技", game => game.Skills(SkillType.Sword), 500),
        new("盾技", game => game.Skills(SkillType.Shield), 500),
        new("公主魔防", game => game.PrincessDEF, 10),
        new("精灵的眷顾", game => game.Gifts, -1000),
    ];

    private readonly List<string> scoreStr = [];

    public FinalScore(ScoreFigures game)
    {
        var sum = getScore("生命", game.HP + game.PrincessHP, LifeRate, "(勇者血量+公主血量)") + ScoreHolyWater(game);
        foreach (var line in Lines) sum += getScore(line.Name, line.Base(game), line.Rate, line.Note?.Invoke(game) ?? "");
        sum = Math.Max(sum, 0);
        Total = game.IsEasy ? Halve(sum) : sum;
    }

    public int Total { get; }

    /// <summary>The rich-text lines, in the order in which they were computed.</summary>
    public IReadOnlyList<string> Account => scoreStr;

    private static int RoundUp(int baseNum, float rate) => (int)MathF.Ceiling(baseNum * rate);

    private static string Outcome(int score, string extra = "") =>
        $"=<color=red>{score}</color>" + (extra == "" ? "" : $"\n<size=40><color=grey>{extra}</color></size>");

    private int getScore(string scoreName, int baseNum, float rate, string extra)
    {
        var score = RoundUp(baseNum, rate);
        scoreStr.Add($"{scoreName}得分：{baseNum}×{Utils.FormatFloat(rate)}{Outcome(score, extra)}");
        return score;
    }

    private int ScoreHolyWater(ScoreFigures game)
    {
        if (game.UnusedHolyWaters < 1) return 0;
        var factor = game.UnusedHolyWaters switch { 1 => 1, 2 => 3, _ => 0 };
        var score = RoundUp(game.HPOnLeaving * factor, LifeRate);
        var extra = $"(出塔时勇者血量+公主血量)({game.UnusedHolyWaters}瓶未使用的圣水)";
        scoreStr.Add($"圣水得分：{game.HPOnLeaving}×{factor}×{Utils.FormatFloat(LifeRate)}{Outcome(score, extra)}");
        return score;
    }

    private int Halve(int sum)
    {
        scoreStr.Add($"简单模式，得分减半：{sum}÷2{Outcome(sum / 2)}");
        return sum / 2;
    }

    private sealed record Line(string Name, Func<ScoreFigures, int> Base, float Rate, Func<ScoreFigures, string>? Note = null);
}
