/*
 * Turns the events of one fight into rich text, one method per event, in the order in which they
 * are called. The methods decide wording, colour and which optional parts appear; apart from
 * percentages they print figures as given, so a caller passes values as they stand after the
 * event. All of them append through Line to one builder, and ToString returns the text so far.
 * SimpleMonsterCost creates a log only when one is asked for or its debug flag is set.
 */
using System.Text;

namespace Orvane;

/// <summary>The rich-text account of one fight: every line that a <see cref="Fight"/> can write.</summary>
/// <param name="debug">Adds the lines that only a designer wants.</param>
public sealed class BattleLog(bool debug = false)
{
    private readonly StringBuilder text = new();

    public override string ToString() => text.ToString();

    // Before the rounds.

    internal void Header(HeroFigures hero, MonsterFigures monster)
    {
        Line($"战斗对象：{monster.Name}");
        Line($"主角 血/攻/防：[{hero.HP}/{hero.ATK}/{hero.DEF}]");
        // The princess's figures appear only for a monster that can attack her.
        if (monster.AttacksPrincess) Line($"公主 血/魔防/：[{hero.PrincessHP}/{hero.PrincessDEF}]");
        Line($"怪物 血/攻/防：[{monster.HP}/{monster.ATK}/{monster.DEF}]");
    }

    /// <summary>
    /// Expects the attack after it has been tripled, since the line calls it the current attack.
    /// </summary>
    internal void DarkMagic(float attack) => Line($"怪物激活技能 [暗魔法]，攻击变为3倍，当前攻{F(attack)}");

    internal void ThreePhasesMissing() => Line("\n未凑齐三相之力，无法战胜");

    internal void ThreePhasesWithCharm() => Line("\n拥有三相之力和强剑之首饰，战斗结束");

    internal void ThreePhasesCost(int cost) => Line($"\n拥有三相之力，固定掉血{cost}，战斗结束");

    internal void SeaOrb()
    {
        if (debug) Line($"\n{Ours("海王之水晶球生效")}怪物可以攻击到公主，怪物伤害降低30%");
    }

    // The hero's half of a round.

    internal void Fatigue(int rounds) => Line($"\n未在{rounds}回合内击败，勇者陷入疲劳无法继续攻击");

    internal void Round(int round) => Heading($"第{round}回合");

    internal void HeroAttacks() => Turn("勇者攻击");

    /// <summary>
    /// The power is a factor: 1.5 is shown as 150%.
    /// </summary>
    internal void SwordFires(Skill skill) =>
        Line($"{Ours(skill.Name)}发动，伤害{F(skill.Power * 100)}%{(skill.Id == SkillId.SkySpirit ? "，降低怪物伤害30%" : "")}");

    internal void MortalBoneFails(float baseDamage) => Line($"{Ours("凡骨")}发动，但因为勇者的基础伤害{F(baseDamage)}低于勇者等级，作用失效");

    /// <summary>
    /// Attack and defence are the values after the trade. The loss is passed as a positive number,
    /// because the minus sign is part of the text.
    /// </summary>
    internal void MortalBoneTrades(float attack, float gain, float defence, int loss) =>
        Line($"{Ours("凡骨")}生效，攻提升至{F(attack)}(+{F(gain)})，防降低至{F(defence)}(-{loss})");

    internal void CrimsonGivesUp() => Line($"{Ours("深红")}怪物只有一血，放弃使用");

    /// <summary>
    /// The wound is the monster's, while the remaining hit points are the hero's after healing.
    /// </summary>
    internal void CrimsonHeals(float wound, float heal, float left) => Line($"怪物实际受到伤害{F(wound)}，勇者回血{Change(heal, left)}");

    internal void NoDamage() => Line("不破防");

    internal void MonsterSpared(Skill skill) => Line($"因为技能[{skill.Name}]的原因，怪物保留1血");

    internal void MonsterHit(float damage, float left) => Line($"怪物掉血{Change(damage, left)}");

    internal void ShieldMasterGuards() => Line($"{Theirs("盾大师")}怪物受到的伤害减少30%");

    internal void ShieldMasterReflects(float damage, float left) => Line($"{Theirs("盾大师")}反弹勇者伤害的20%，勇者掉血{Change(damage, left)}");

    // The monster's half.

    internal void MonsterAttacks(MonsterFigures monster) => Turn(monster switch
    {
        { Magic: true } => "怪物魔法攻击",
        { Sniping: true } => "怪物狙击公主",
        { Hypnosis: true } => "魔眼操控勇者暴击",
        { ComboTimes: >= 2 } => $"怪物{monster.ComboTimes}连击",
        _ => "怪物攻击",
    });

    internal void PrincessHit(float hit, float left, float factor) => Line($"公主掉血{Change(hit, left)}{Percentage(factor)}");

    /// <summary>
    /// The note on extra true damage appears from 1 upward, and the percentage only when the factor
    /// is not 1.
    /// </summary>
    internal void HeroHit(float hit, float left, int extra, float factor) =>
        Line($"勇者掉血{Change(hit, left)}{(extra >= 1 ? $"(附加真实伤害{extra})" : "")}{Percentage(factor)}");

    internal void Overload() => Line($"{Theirs("超负荷魔力")}攻击命中勇士之后，再在勇者和公主之间弹跳四次，每次弹跳，伤害降低20%");

    internal void LifeStolen(MonsterFigures monster, bool fromPrincess, float stolen, float left)
    {
        // Life stolen from the princess is always credited to 吸血; otherwise the sword master's
        // steal goes under its own name.
        var cause = fromPrincess ? $"{Theirs("吸血")}发动，" : Theirs(monster.Id == MonsterId.SwordMaster ? "剑大师" : "吸血");
        Line($"{cause}怪物回复{Change(stolen, left)}");
    }

    internal void OutHealed() => Line("无法战胜怪物");

    internal void Debuff(MonsterFigures monster)
    {
        // A stat lowered by less than 1 is left out: 5 attack and 0 defence give only "5攻".
        var attack = monster.DebuffATK >= 1 ? $"{monster.DebuffATK}攻" : "";
        var defence = monster.DebuffDEF >= 1 ? $"{monster.DebuffDEF}防" : "";
        Line($"{Theirs(monster.DebuffSkillName)}降低勇者{attack}{defence}");
    }

    /// <summary>
    /// One gain applies to both stats, and the two totals already include it.
    /// </summary>
    internal void DeepPoison(int gain, float attack, float defence) =>
        Line($"{Theirs("猛毒")}怪物攻防提高{gain}，当前攻防{F(attack)}/{F(defence)}");

    internal void EnergyDrained(int progress) => Line($"{Theirs("鬼吹灯")}扣除勇者{progress}气息条");

    internal void FireOrb(float damage, float left) => Line($"{Ours("火神之水晶球")}反伤，怪物掉血{Change(damage, left)}");

    // Shields.

    internal void ShieldParries(Skill skill)
    {
        // The reflecting shield's name is set in asterisks, the other shields' names in the colour
        // of the hero's skills.
        var name = skill.Id == SkillId.ReflectingShield ? Starred(skill.Name) : Ours(skill.Name);
        Line($"{name}发动，自身受到的伤害除以{F(skill.Power)}");
    }

    internal void ComboBroken() => Line("因为结晶盾的影响，该回合怪物的后续连击伤害为0");

    internal void CrystalShieldPause() => Line("因为结晶盾，该回合怪物不攻击");

    internal void Reflected(float damage, float left) => Line($"反伤，怪物掉血{Change(damage, left)}");

    internal void SpiritVeilRises(float gain, float defence) => Line($"{Ours("精灵罩")}发动，防增加{F(gain)}，变为{F(defence)}");

    internal void SpiritVeilFades(float loss, float defence) => Line($"{Ours("精灵罩")}效果失效，防减少{F(loss)}，变为{F(defence)}");

    internal void SageWardHeals(float heal, float left) => Line($"{Starred("贤者结界")}发动，回复公主血量{Change(heal, left)}");

    // After the rounds.

    internal void RoundsSkipped(int rounds) => Line($"\n\n......经过{rounds}回合\n");

    internal void End() => Heading("战斗结束");

    internal void SwordMasterSlowsEnergy() => Line($"{Theirs("剑大师")}勇者气息充能速度减半");

    internal void Summary(BattleResultStruct result, bool progressDoubled, float drained)
    {
        // The hero's loss is left out only when the princess lost something and he did not, so a
        // fight without losses still gets a line.
        if (result.princess_cost < 1 || result.cost >= 1) Line($"勇者总掉血: {result.cost}");
        if (result.princess_cost >= 1) Line($"公主总掉血: {result.princess_cost}");
        if (result.recover > 0) Line($"勇者总回血: {result.recover}");
        if (result.princess_recover > 0) Line($"公主总回血: {result.princess_recover}");
        Line($"消耗气息格: {result.energy_used}");
        var doubled = progressDoubled ? " (触发了剑技流石，获得气息条翻倍)" : "";
        var drain = drained > 0 ? $" (鬼吹灯，扣除气息条{F(drained)})" : "";
        // The progress is printed as it stands in the result; the notes on doubling and drain only
        // explain it and are not added here.
        Line($"增加气息条: {result.energy_progress_add}{doubled}{drain}");
    }

    /// <summary>
    /// Appends a plain '\n' rather than the platform's line ending, so the text is the same
    /// everywhere.
    /// </summary>
    private void Line(string line) => text.Append(line).Append('\n');

    private void Heading(string title) => Line($"\n<b><color=red>** {title}</color></b>");

    private void Turn(string title) => Line($"<color=#2F99FF>* {title}</color>");

    /// <summary>
    /// Marks the hero's skills and items; Theirs does the same for the monster's abilities in
    /// another colour.
    /// </summary>
    private static string Ours(string name) => $"[<color=#FF008E>{name}</color>]";

    private static string Theirs(string name) => $"[<color=#F6B6FF>{name}</color>]";

    private static string Starred(string name) => $"[**{name}**]";

    /// <summary>
    /// Puts the amount first and what remains after it second: 12.5 and 30 give "12.5，剩余30".
    /// </summary>
    private static string Change(float amount, float left) => $"{F(amount)}，剩余{F(left)}";

    /// <summary>
    /// A factor of exactly 1 changes nothing and prints nothing; 0.7 gives "(伤害百分比70%)".
    /// </summary>
    private static string Percentage(float factor) => factor == 1 ? "" : $"(伤害百分比{F(factor * 100)}%)";

    private static string F(float value) => Utils.FormatFloat(value);
}
