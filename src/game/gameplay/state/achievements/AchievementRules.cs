/*
 * Decides whether an achievement row is earned by matching its evaluator name and the shape of its
 * parameter list in switch expressions. AchievementTable has already turned numeric parameters
 * into ints, so a pattern such as [int least, ..] also checks that the field held a number, and a
 * row of another shape falls through to false. Nothing is stored here: the rules read the hero,
 * bag, map, save and story counters at the moment of the call, so what they test must be up to
 * date by then.
 */
namespace Orvane;

/// <summary>The evaluators, grouped by the event that tests them. Each answers false for a row of another group.</summary>
internal static class AchievementRules
{
    /// <summary>
    /// Compared with the parameter text of the table, so both spellings have to match the rows
    /// exactly.
    /// </summary>
    private const string Weak = "week";
    private const string Poisoned = "poison";

    private static PlayerManager Hero => PlayerManager.Instance;

    private static BagManager Bag => BagManager.Instance;

    private static int RawATK => Hero.GetATK(orgATK: true);

    private static int RawDEF => Hero.GetDEF(orgDEF: true);

    /// <summary>
    /// The [_, ..] on item_get keeps out an empty list, for which All would answer true and grant
    /// the row. Cast&lt;int&gt; throws when it reaches a text parameter, so those lists may hold
    /// only ids. item_reach matches exactly two parameters.
    /// </summary>
    public static bool AfterGainingItem(AchievementConfig row) => (row.achievement_type, row.achievement_params) switch
    {
        ("item_get", [_, ..] items) => items.Cast<int>().All(item => Bag.GetItem(item) != 0),
        ("item_get_or", var items) => items.Cast<int>().Any(Bag.HasItem),
        ("item_reach", [int item, int least]) => Bag.GetItem(item) >= least,
        ("holy_water_get", [int least, ..]) => Counter(StoryKey.HolyWaterGets) >= least,
        _ => false,
    };

    /// <summary>
    /// Only a text parameter matches; the table turns a field of digits into an int, which this
    /// pattern rejects.
    /// </summary>
    public static bool OnFloor(AchievementConfig row) =>
        row is { achievement_type: "map_reach", achievement_params: [string floor, ..] } && MapManager.Instance.curFloor == floor;

    /// <summary>
    /// hp_remain_after_battle spans two arms: when the hero's test fails, the switch goes on to the
    /// princess's. With [10, 20], a hero at 50 HP and a princess at 15 pass by the second arm. In
    /// player_status_battle the first word is the hero's state and the second the monster's, so
    /// their order matters.
    /// </summary>
    public static bool AfterKill(AchievementConfig row, Monster monster, BattleResultStruct fight) =>
        (row.achievement_type, row.achievement_params) switch
        {
            ("kill_monster", [int id, ..]) => monster.monsterId == id,
            ("kill_monster_or", var ids) => ids.Contains(monster.monsterId),
            ("kill_monster_and", [_, ..] names) => names.Cast<string>().All(SaveManager.Instance.ContainsDieMonster),
            ("kill_monster_min", [int least, ..]) => Counter(StoryKey.KillMonsterNum) >= least,
            ("kill_monster_silver", [int least, ..]) => Counter(StoryKey.KillSilverMonsterNum) >= least,
            ("hp_remain_after_battle", [int most, ..]) when Hero.HP <= most => true,
            ("hp_remain_after_battle", [_, int most, ..]) => Hero.HasPrincess && Hero.PRINCESS_HP <= most,
            ("player_status_battle", [Weak, Poisoned, ..]) => Hero.WEEK > 0 && monster.Poison > 0,
            ("player_status_battle", [Poisoned, Weak, ..]) => Hero.POISON > 0 && monster.Week > 0,
            ("battle_use_skill_fangu", _) => Used(SkillId.MortalBone, fight) && IsMage(monster),
            ("battle_use_skill_fanshe", _) => Used(SkillId.ReflectingShield, fight) && fight.turn == 1
                && monster.monsterId is MonsterId.IronGolem or MonsterId.RuneStone,
            ("battle_use_skill_huangzhe", _) => Used(SkillId.Emperor, fight) && fight.huangzhe_remain_1_hp,
            ("battle_use_skill_xianzhe", _) => Used(SkillId.SageWard, fight) && IsMage(monster),
            _ => false,
        };

    public static bool ByAttributes(AchievementConfig row) => (row.achievement_type, row.achievement_params) switch
    {
        ("atk_reach", [int least, ..]) => RawATK >= least,
        ("def_reach", [int least, ..]) => RawDEF >= least,
        ("level_reach", [int least, ..]) => Hero.LEVEL >= least,
        ("princessDEF_reach", [int least, ..]) => Hero.PRINCESS_DEF >= least,
        ("gold_reach", [int least, ..]) => Hero.GOLD >= least,
        ("exp_reach", [int least, ..]) => Hero.EXP >= least,
        ("hp_reach", [int least, ..]) => Hero.HP >= least,
        ("atk_and_def_reach", [int least, ..]) => RawATK >= least && RawDEF >= least,
        ("energy_process", [int least, ..]) => Hero.ENERGY >= least,
        ("player_status_or", var states) =>
            (Hero.WEEK > 0 && states.Contains(Weak)) || (Hero.POISON > 0 && states.Contains(Poisoned)),
        _ => false,
    };

    public static bool WithPrincess(AchievementConfig row) => row.achievement_type == "princess_get";

    /// <summary>
    /// The gain must already be in Hero.HP, since subtracting it recovers the value before healing.
    /// With [100, 1000], a gain of 1150 that ends at 1200 HP passes, as 50 &lt;= 100 and 1200 &gt;
    /// 1000; ending at exactly 1000 fails.
    /// </summary>
    public static bool AfterHealing(AchievementConfig row, int gain) =>
        row is { achievement_type: "hp_recover", achievement_params: [int before, int after, ..] }
        && Hero.HP - gain <= before && Hero.HP > after;

    public static bool AtVictory(AchievementConfig row, int score) => (row.achievement_type, row.achievement_params) switch
    {
        ("end_score", [int least, ..]) => score >= least,
        ("end_atk_def", [int least, ..]) => RawATK + RawDEF >= least,
        ("end_atk", [int least, ..]) => RawATK >= least,
        ("end_def", [int least, ..]) => RawDEF >= least,
        ("end_level", [int least, ..]) => Hero.LEVEL >= least,
        ("end_hp_princessHP", [int least, ..]) => Hero.HP + Hero.PRINCESS_HP >= least,
        _ => false,
    };

    private static int Counter(string variable) => Utils.FlowchartGetInteger(null, variable);

    /// <summary>
    /// A skill absent from the fight's dictionary counts as zero uses.
    /// </summary>
    private static bool Used(int skillId, BattleResultStruct fight) => fight.skillUsedTimes.GetValueOrDefault(skillId) > 0;

    private static bool IsMage(Monster monster) => monster.Magic || monster.MagicAll || monster.DarkMagic;
}
