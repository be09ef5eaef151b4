/*
 * Builds the handbook's trait texts for one monster. Of looks up the monster's id in Unique first;
 * a hit gives a single text, and the entries of Common are then not tested. Otherwise each entry
 * of Common whose Holds passes adds its Describe text. Describe runs only after Holds has passed
 * for the same monster, so it may rely on what that test checked.
 */
namespace Orvane;

/// <summary>How the handbook explains what is special about a monster.</summary>
internal static class MonsterTraits
{
    /// <summary>Monsters with rules of their own, for which one text stands in place of all traits.</summary>
    private static readonly Dictionary<int, Func<Monster, string>> Unique = new()
    {
        [MonsterId.Tentacle] = m => Named("麻痹触手", $"怪物每回合攻击六次，回合数达到2，则战斗结束后主角衰弱，攻防-{m.Week}"),
        [MonsterId.SwordMaster] = _ => Named("剑大师", "对玩家伤害的20%回复自身；怪物攻击伤害增加50%；勇者气息充能速度减半"),
        [MonsterId.ShieldMaster] = _ => Named("盾大师", "怪物受到的伤害减少30%；反弹勇者伤害的20%"),
        [MonsterId.Archmage] =
            _ => Named("超负荷魔力", "攻击命中勇者之后，再在勇者和公主之间弹跳四次，每次弹跳伤害降低20%（线性叠加）"),
    };

    /// <summary>
    /// The order here is the order of the texts in the handbook. Several entries can hold for one
    /// monster, so each text has to make sense alone. Traits with an amount hold from 1 upwards,
    /// except the combo, which starts at 2 attacks a round.
    /// </summary>
    private static readonly Trait[] Common =
    [
        new(m => m.Magic, _ => Named("魔法攻击", "怪物攻击无视玩家防御，计算伤害时，玩家防御视为0")),
        new(m => m.DarkMagic,
            _ => Named("暗魔法", "如果怪物基础攻击大于勇者防御，则怪物攻击变为3倍。即使勇者被攻击也不会增加气息")),
        new(m => m.Sniping, _ => Named("狙击", "怪物攻击公主，造成的伤害等于怪物攻击")),
        new(m => m.MagicAll, _ => Named("全体法术", "怪物同时用魔法攻击勇者和公主")),
        new(m => m.EvilEye, _ => Named("邪眼", "禁止勇者使用飞行器和快捷商店")),
        new(m => m.Poison >= 1, _ => Named("毒攻击", "怪物对勇者造成伤害，则战斗结束后玩家中毒，每走一步减少5生命")),
        new(m => m.Week >= 1, m => Named("衰弱攻击", $"怪物对勇者造成伤害，则战斗结束后玩家衰弱，每层攻防-{m.Week}")),
        new(m => m.ComboTimes >= 2, m => Named($"{m.ComboTimes}连击", $"怪物每回合攻击{m.ComboTimes}次")),
        new(m => m.HardSkin, m => Named("硬化", $"如果主角攻击高于怪物基础防御({m.FirstParam})，则怪物防御变成和主角攻击相等")),
        new(m => m.HarderSkin,
            m => Named("更硬的硬化", $"如果主角攻击高于怪物基础防御({m.FirstParam})，则怪物的攻击和防御都变成和主角攻击相等")),
        new(m => m.Reborn, m => Named("死后重生", $"怪物被击败后原地变为{m.eventParams[1]}")),
        new(m => m.SuckBlood >= 1, m => Named("吸血", $"怪物攻击伤害的{m.SuckBlood}%给怪物回血")),
        new(m => m.SuckEnergy >= 1, m => Named("鬼吹灯", $"怪物每次攻击，扣除主角{m.SuckEnergy}格气息")),
        new(m => m.ExtraDamage >= 1, m => Named("狂战士之斧", $"每次攻击附加{m.ExtraDamage}真实伤害")),
        new(m => m.CritRate >= 1, m => Named(Or(m.CritRateName, "剑术精通"), $"攻击伤害提高{m.CritRate}%")),
        new(m => m.TiredRate >= 1,
            m => Named(Or(m.TiredRateName, "疲劳"), $"若未在{m.TiredRate}回合内击败，则勇者陷入疲劳无法继续攻击")),
        new(m => m.LavaDieTiles >= 1,
            m => Named(Or(m.LavaDieTilesName, "炎之身体"), Remains(m.LavaDieTiles, "火焰地带", "火焰"))),
        new(m => m.IceBlockDieTiles >= 1,
            m => Named(Or(m.IceBlockDieTilesName, "寒冰身体"), Remains(m.IceBlockDieTiles, "寒冰", "寒冰"))),
        new(m => m.DeepPoison >= 1,
            m => Named("猛毒", $"如果勇者处于正常或中毒状态，则怪物每回合都会提高自身{m.DeepPoison}点攻击和防御")),
        new(m => m.DebuffATK >= 1 || m.DebuffDEF >= 1,
            m => Named(m.DebuffSkillName, $"怪物每次攻击降低主角{Amount(m.DebuffATK, "攻")}{Amount(m.DebuffDEF, "防")}")),
        new(m => m.Hypnosis, _ => Named("催眠", "怪物操控主角攻击主角自己，且造成2倍伤害")),
        new(m => m.ExtraDesc != "", m => m.ExtraDesc),
    ];

    /// <summary>
    /// A monster without traits gives an empty list, which the handbook takes as a sign to leave
    /// out the trait slots.
    /// </summary>
    public static IReadOnlyList<string> Of(Monster monster) => Unique.TryGetValue(monster.monsterId, out var describe)
        ? [describe(monster)]
        : [.. Common.Where(trait => trait.Holds(monster)).Select(trait => trait.Describe(monster))];

    /// <summary>
    /// Gives the texts their common form, a bold name and then the effect. The last entry of Common
    /// goes round it and shows ExtraDesc as it stands.
    /// </summary>
    private static string Named(string name, string effect) => $"<b><size=32>{name}</size></b>：{effect}";

    private static string Or(string ownName, string usualName) => ownName == "" ? usualName : ownName;

    /// <summary>
    /// A side of 1 means just the cell where the monster dies; a side of 3 speaks of the 3×3 cells
    /// around it.
    /// </summary>
    private static string Remains(int side, string onItsCell, string allAround) =>
        side == 1 ? $"死后制造{onItsCell}" : $"死后周围{side}×{side}的空地变成{allAround}";

    /// <summary>
    /// Leaves out a part below 1, so an attack loss of 5 with a defence loss of 0 reads "5攻". The
    /// entry that uses it holds only if one of the two is at least 1, so they are not both empty.
    /// </summary>
    private static string Amount(int amount, string unit) => amount >= 1 ? $"{amount}{unit}" : "";

    private sealed record Trait(Func<Monster, bool> Holds, Func<Monster, string> Describe);
}
