/*
 * Turns a computed fight into one coloured line: the number of rounds, what the hero and the
 * princess lose, and what they get back. Describe picks the parts by battle type, and a round
 * count or heal that does not apply comes back as an empty string, so the parts can simply be
 * joined. A negative cost marks a fight that cannot be won.
 */
using static Orvane.Wording;

namespace Orvane;

/// <summary>The handbook's line on what a fight would cost.</summary>
internal static class HandbookCost
{
    /// <returns>Null for a kind of fight that is not known.</returns>
    public static string? Describe(BattleResultStruct fight, int heroHP, int princessHP) => fight.battle_type switch
    {
        BattleType.Hero => Rounds(fight, fight.cost >= 0) + HeroPart(fight, heroHP) + PrincessHeal(fight),
        BattleType.Princess => Rounds(fight, fight.princess_cost >= 0) + PrincessPart(fight, princessHP)
            + (fight.recover >= 1 ? "·勇者" + HeroHeal(fight) : ""),
        BattleType.Both when fight.failed_result == BattleFailure.Unbeatable => HeroPart(fight, heroHP),
        BattleType.Both => Rounds(fight, fight.cost >= 0 || fight.princess_cost >= 0)
            + HeroPart(fight, heroHP) + "·" + PrincessPart(fight, princessHP) + PrincessHeal(fight),
        _ => null,
    };

    private static string Rounds(BattleResultStruct fight, bool areKnown) => areKnown ? $"{fight.turn}回合·" : "";

    /// <summary>
    /// The order of the arms matters, as a deadly cost is caught before the ordinary one and gets
    /// no heal. With heroHP 500, a cost of 500 is red, 499 is white with the heal after it, and 0
    /// is green.
    /// </summary>
    private static string HeroPart(BattleResultStruct fight, int heroHP) => fight.cost switch
    {
        var cost when cost >= heroHP => Colored("red", $"伤害 {cost}"),
        > 0 => Colored("white", $"伤害 {fight.cost}") + HeroHeal(fight),
        0 => Colored("green", "无损失") + HeroHeal(fight),
        < 0 => Colored("red", "<b>不可战胜</b>"),
    };

    private static string PrincessPart(BattleResultStruct fight, int princessHP) => fight.princess_cost switch
    {
        var cost when cost >= princessHP || cost >= 1 => Colored(PrincessColor, $"公主 {cost}"),
        0 => Colored(PrincessColor, "无损失"),
        _ => Colored(PrincessColor, "<b>不可战胜</b>"),
    };

    private static string HeroHeal(BattleResultStruct fight) => Heal(HealColor, fight.recover);

    private static string PrincessHeal(BattleResultStruct fight) => Heal(PrincessColor, fight.princess_recover);

    private static string Heal(string color, int amount) => amount >= 1 ? Colored(color, $"(+{amount})") : "";
}
