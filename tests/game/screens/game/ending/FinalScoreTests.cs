/*
 * Computes final scores without starting a game. Each test fills a ScoreFigures, passes it to
 * WriteAccount, and checks both the returned total and the lines that the call leaves in scoreStr.
 * Together they cover the rates, the holy water factor and the rules of Easy.
 */
namespace Orvane.Tests;

/// <summary>The lines and the total of the final score.</summary>
public sealed class FinalScoreTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so lines from one case do not mix with
    /// those of the next.
    /// </summary>
    private readonly UIGameEnd screen = new();

    [Fact]
    public void Every_line_is_scored_at_its_own_rate()
    {
        // Odd values expose the rounding and the counts: life 901+300=1201 gives 12.01, which is
        // paid as 13. Five skill entries are present, one with count 0, and three are paid: two as
        // sword skills and one as a shield skill. The wood orb adds only a note, as the shortening
        // stays at 9.
        var score = screen.WriteAccount(new ScoreFigures
        {
            HP = 901,
            PrincessHP = 300,
            ATK = 700,
            DEF = 600,
            PrincessDEF = 110,
            EnergyBarShortening = 9,
            Gifts = 3,
            Bag = new Dictionary<int, int>
            {
                [ItemId.RedKey] = 1,
                [ItemId.Herb] = 2,
                [ItemId.FineHerb] = 3,
                [ItemId.SilverSlimeCoin] = 4,
                [ItemId.GoldSlimeCoin] = 5,
                [ItemId.SilverSlimeIngot] = 6,
                [ItemId.GoldSlimeIngot] = 7,
                [ItemId.WoodOrb] = 1,
                [ItemId.CritSkill] = 1,
                [ItemId.MortalBoneSkill] = 1,
                [ItemId.CrimsonSkill] = 1,
                [ItemId.EmperorSkill] = 0,
                [ItemId.SageWardSkill] = 1,
            },
        });

        // A raw string takes the line endings of its source, so they are turned into '\n' to match
        // the join on any checkout.
        Assert.Equal(
            """
            生命得分：1201×0.01=<color=red>13</color>
            <size=40><color=grey>(勇者血量+公主血量)</color></size>
            攻击得分：700×5=<color=red>3500</color>
            防御得分：600×5=<color=red>3000</color>
            红钥匙得分：1×50=<color=red>50</color>
            草药精华得分：2×40=<color=red>80</color>
            高级草药精华得分：3×90=<color=red>270</color>
            史莱姆银币得分：4×40=<color=red>160</color>
            史莱姆金币得分：5×80=<color=red>400</color>
            史莱姆纯银块得分：6×150=<color=red>900</color>
            史莱姆纯金块得分：7×200=<color=red>1400</color>
            绿宝石得分：9×100=<color=red>900</color>
            <size=40><color=grey>(木精之水晶球 +5)</color></size>
            剑技得分：2×500=<color=red>1000</color>
            盾技得分：1×500=<color=red>500</color>
            公主魔防得分：110×10=<color=red>1100</color>
            精灵的眷顾得分：3×-1000=<color=red>-3000</color>
            """.ReplaceLineEndings("\n"),
            string.Join('\n', screen.scoreStr));
        // The lines add up to 13273 before the 3000 for three gifts is taken off.
        Assert.Equal(10273, score);
    }

    /// <summary>
    /// One bottle counts the life once, two count it three times, and three give nothing. With 1500
    /// on leaving that is 15, 45 and 0, on top of 12 for the 1200 life at the end.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 15)]
    [InlineData(2, 3, 45)]
    [InlineData(3, 0, 0)]
    public void Unused_holy_water_multiplies_the_life_brought_out_of_the_tower(int bottles, int factor, int bonus)
    {
        var score = screen.WriteAccount(new ScoreFigures { HP = 1200, UnusedHolyWaters = bottles, HPOnLeaving = 1500 });

        Assert.Equal(12 + bonus, score);
        Assert.Equal(
            $"圣水得分：1500×{factor}×0.01=<color=red>{bonus}</color>\n"
            + $"<size=40><color=grey>(出塔时勇者血量+公主血量)({bottles}瓶未使用的圣水)</color></size>",
            screen.scoreStr[1]);
    }

    /// <summary>
    /// Life 1 and attack 1000 make 1001, halved and cut to 500. Two gifts would bring that to -999,
    /// so the sum is raised to 0 before halving, and the printed line shows 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1001, 500)]
    [InlineData(2, 0, 0)]
    public void Easy_halves_a_total_that_is_never_negative(int gifts, int sum, int total)
    {
        var score = screen.WriteAccount(new ScoreFigures { HP = 100, ATK = 200, Gifts = gifts, IsEasy = true });

        Assert.Equal(total, score);
        Assert.Equal($"简单模式，得分减半：{sum}÷2=<color=red>{total}</color>", screen.scoreStr[^1]);
    }
}
