/*
 * Writes the cost of a fight on the label over a monster and moves the label to the monster's
 * point on the screen. SetNum chooses the parts by battle type, with heals above costs, and leaves
 * the text alone for an unknown type. Costs are compared with the HP at the time of the call, so
 * SetNum has to run again when HP changes.
 */
using static Orvane.Wording;

namespace Orvane;

/// <summary>The label over a monster that says what fighting it would cost.</summary>
public sealed class UIMonsterCost : Component
{
    private const string Unbeatable = "<size=24>不可战胜</size>";

    public SceneObject bg = null!;
    public Label numText = null!;

    public void SetNum(BattleResultStruct battleResult)
    {
        numText.Align = Alignment.BottomLeft;
        numText.Text = battleResult.battle_type switch
        {
            BattleType.Hero => HealLines(battleResult) + HeroCost(battleResult),
            BattleType.Princess => HealLines(battleResult) + PrincessCost(battleResult),
            BattleType.Both => HealLines(battleResult) + BothCosts(battleResult),
            _ => numText.Text,
        };
    }

    /// <param name="pos">A position in the world.</param>
    public void UpdatePosition(Vector2 pos) => bg.MoveToScreenPoint(Engine.Camera!.WorldToScreen(pos));

    /// <summary>
    /// With 300 HP, a cost of 300 is red, 299 is white and -1 reads as unbeatable. Leaving 0 out of
    /// the first arm keeps a fight without loss white even at 0 HP.
    /// </summary>
    private static string HeroCost(BattleResultStruct result) => result.cost switch
    {
        not 0 and var cost when cost >= PlayerManager.Instance.HP => Colored("red", cost),
        < 0 => Colored("red", Unbeatable),
        var cost => Colored("white", cost),
    };

    private static string PrincessCost(BattleResultStruct result)
    {
        var isUnknown = result.princess_cost < 0 && result.princess_cost < PlayerManager.Instance.PRINCESS_HP;
        return Colored(PrincessColor, isUnknown ? Unbeatable : result.princess_cost);
    }

    /// <summary>
    /// For an unbeatable fight the princess's line is blank but its line break stays, so the hero's
    /// text is still on the second line.
    /// </summary>
    private static string BothCosts(BattleResultStruct result) =>
        $"{(result.failed_result == BattleFailure.Unbeatable ? "" : PrincessCost(result))}\n{HeroCost(result)}";

    /// <summary>
    /// Heal gives null for amounts below 1, and those add no line. Two heals share a line, hero
    /// first, only when both fight; otherwise each takes its own line, the princess's on top.
    /// </summary>
    private static string HealLines(BattleResultStruct result)
    {
        var (hero, princess) = (Heal(HealColor, result.recover), Heal(PrincessColor, result.princess_recover));
        if (result.battle_type == BattleType.Both && hero is not null && princess is not null) return $"{hero} {princess}\n";
        return (princess is null ? "" : princess + "\n") + (hero is null ? "" : hero + "\n");
    }

    private static string? Heal(string color, int amount) =>
        amount >= 1 ? $"<size=24><color={color}>+{amount}</color></size>" : null;
}
