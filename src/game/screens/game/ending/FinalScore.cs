namespace Orvane;

/// <summary>The arithmetic of a finished game's score. <see cref="UIGameEnd"/> puts it into words.</summary>
public sealed class FinalScore(ScoreFigures game)
{
    public const float LifeRate = 0.01f;

    public IReadOnlyList<ScoreLine> Lines { get; } =
    [
        new("生命", game.HP + game.PrincessHP, LifeRate, "(勇者血量+公主血量)"),
        new("攻击", game.ATK, 5),
        new("防御", game.DEF, 5),
        new("红钥匙", game.Count(ItemId.RedKey), 50),
        new("草药精华", game.Count(ItemId.Herb), 40),
        new("高级草药精华", game.Count(ItemId.FineHerb), 90),
        new("史莱姆银币", game.Count(ItemId.SilverSlimeCoin), 40),
        new("史莱姆金币", game.Count(ItemId.GoldSlimeCoin), 80),
        new("史莱姆纯银块", game.Count(ItemId.SilverSlimeIngot), 150),
        new("史莱姆纯金块", game.Count(ItemId.GoldSlimeIngot), 200),
        new("绿宝石", game.EnergyBarShortening, 100, game.Count(ItemId.WoodOrb) > 0 ? "(木精之水晶球 +5)" : ""),
        new("剑技", game.Skills(SkillType.Sword), 500),
        new("盾技", game.Skills(SkillType.Shield), 500),
        new("公主魔防", game.PrincessDEF, 10),
        new("精灵的眷顾", game.Gifts, -1000),
    ];

    /// <summary>How many times more the life brought out of the tower counts, for the holy waters left unused.</summary>
    public int HolyWaterFactor => game.UnusedHolyWaters switch { 1 => 1, 2 => 3, _ => 0 };

    public int HolyWaterScore => ScoreLine.Points(game.HPOnLeaving * HolyWaterFactor, LifeRate);

    /// <summary>The total before an easy game's is halved.</summary>
    public int Sum => Math.Max(Lines.Sum(line => line.Score) + HolyWaterScore, 0);

    public int Total => game.IsEasy ? Sum / 2 : Sum;
}
