/*
 * Builds the names, descriptions and tap behaviour that the bag screen looks up by item id. For
 * joins the fixed item entries with two lists of skill entries, which are made anew at each call
 * because some quote figures worked out from the hero's level, attack and defence. Supply and
 * SkillEntry shape the two recurring kinds of entry, and Figure gives the computed numbers a
 * common highlight.
 */
namespace Orvane;

/// <summary>The texts of the bag screen. Some skills quote what they would do for the hero as he is now.</summary>
internal static class BagTable
{
    private const string Level = "<color=yellow>等级</color>";
    private const string FireOrbPower = "公主受到伤害时，反弹一半伤害；无需支付生命切换剑技";
    private const string WoodOrbPower = "公主受到伤害时，气息增加伤害的1/3；无需支付生命切换剑技和盾技";
    private const string SeaOrbPower = "如果怪物可以攻击公主，则怪物伤害降低30%；无需支付生命切换盾技";

    /// <summary>
    /// An entry that leaves IsUsable unset can be read but not used from the bag. The order of the
    /// rows has no effect on lookups, since For keys them by id.
    /// </summary>
    private static readonly BagEntry[] Items =
    [
        Supply(ItemId.Antidote, "解毒剂", "可以解除中毒状态"),
        Supply(ItemId.FireWine, "火酒", "可以解除衰弱状态"),
        Supply(ItemId.HolyWater, "圣水", "勇者血量增加50%"),
        Supply(ItemId.FineHerb, "高级草药精华", "生命+180并回复衰弱；给公主+180生命") with { ClosesBag = false },
        Supply(ItemId.Herb, "草药精华", "生命+80并回复中毒；给公主+80生命") with { ClosesBag = false },
        Supply(ItemId.AnywhereDoor, "任意门", "可以将部分墙变为黄门，或移除特殊墙、冰块、岩浆，或打开密室入口"),
        new(ItemId.Pickaxe, "锄头", "任务物品，可以升级为宝石锄头") { IsUsable = true },
        new(ItemId.GemPickaxe, "宝石锄头", "任务物品，据说能让红龙进化") { IsUsable = true },
        new(ItemId.MagicIce, "魔法冰块", "任务物品，据说能与妖精之泉的水生成永恒冰结晶") { IsUsable = true },
        new(ItemId.EternalIce, "永恒冰结晶", "减少受熔岩伤害，并能移除熔岩"),
        new(ItemId.FairySong, "妖精之歌颂", "三相之力一号"),
        new(ItemId.HolyBlessing, "圣神之加护", "三相之力二号"),
        new(ItemId.MagicSource, "魔力之源", "三相之力三号"),
        new(ItemId.SwordCharm, "强剑之首饰", "可以无伤击败白银系怪物"),
        new(ItemId.SilverSlimeCoin, "史莱姆银币", "增加游戏分数") { ShowsCount = true },
        new(ItemId.GoldSlimeCoin, "史莱姆金币", "增加游戏分数") { ShowsCount = true },
        new(ItemId.SilverSlimeIngot, "史莱姆纯银块", "大大增加游戏分数") { ShowsCount = true },
        new(ItemId.GoldSlimeIngot, "史莱姆纯金块", "大大增加游戏分数") { ShowsCount = true },
        new(ItemId.DimFireOrb, "火神之水晶球（未鉴定）", FireOrbPower),
        new(ItemId.DimWoodOrb, "木精之水晶球（未鉴定）", WoodOrbPower),
        new(ItemId.DimSeaOrb, "海神之水晶球（未鉴定）", SeaOrbPower),
        new(ItemId.FireOrb, "火神之水晶球", FireOrbPower),
        new(ItemId.WoodOrb, "木精之水晶球", WoodOrbPower),
        new(ItemId.SeaOrb, "海神之水晶球", SeaOrbPower),
        new(ItemId.WindWing, "风之翼", "魔神身上遗落的，似乎可以用来飞行"),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so an item id may occur once in the whole table,
    /// counting the items that grant the skills.
    /// </summary>
    public static Dictionary<int, BagEntry> For(PlayerManager hero) =>
        Items.Concat(Attacks(hero)).Concat(Shields(hero)).ToDictionary(entry => entry.Id);

    /// <summary>
    /// These are words for the player; a figure changed here leaves the skill's effect in battle as
    /// it was. At level 5 the second entry quotes 5 for the defence lost, and 5×1.5 = 7.5 rounded
    /// up to 8 for the attack gained.
    /// </summary>
    private static BagEntry[] Attacks(PlayerManager hero) =>
    [
        SkillEntry(SkillId.Crit, "", "造成200%伤害", "如果只剩2回合，那么还是最简单的技能最实用！"),
        SkillEntry(SkillId.MortalBone, "【增伤】",
            $"造成150%伤害，攻击结束后，降低{Figure(hero.LEVEL)}({Level}×1)的防御，"
            + $"提高{Figure(MathF.Ceiling(hero.LEVEL * 1.5f))}({Level}×1.5)攻击。\n"
            + $"若基础伤害低于{Figure(hero.LEVEL)}({Level}×1)，则此技能不会发动",
            "用它在低防御时打高回合的怪，或者打法师，效果拔群！"),
        SkillEntry(SkillId.FlowingStone, "【低消耗】【充能】",
            "造成130%伤害。本次战斗气息充能速度变为2倍",
            "太咸鱼了，不过如果是旧版，抽取怪物的气息能阻止它暴击"),
        SkillEntry(SkillId.Crimson, "【回复】",
            "造成80%伤害，但攻击不会致命，怪物至少会保留1血；伤害的30%回复勇者生命",
            "对已经防杀而且攻击伤害较高的怪来说，这个技能等同于血包"),
        SkillEntry(SkillId.SkySpirit, "【高消耗】【压制】",
            "造成180%伤害，并降低怪物伤害30%（线性叠加）",
            "建议在打公主的时候用几个，有效保护她"),
        SkillEntry(SkillId.Emperor, "【爆发】",
            "造成500%伤害，但若伤害超出怪物血量则会留下1点；之后的回合勇士攻击伤害锁定为1\n该技能不能连续使用",
            "不要随便使用皇者！——某个被吸血怪击败的冒险家"),
    ];

    /// <summary>
    /// The quoted figures are computed from the hero's present values. With 200 attack the
    /// reflecting shield works out 200×0.1 = 20, and with 120 defence at level 10 the veil works
    /// out 120÷50 + 10×0.5 = 7.4. Dividing by a float keeps the 0.4 that an integer division would
    /// drop.
    /// </summary>
    private static BagEntry[] Shields(PlayerManager hero) =>
    [
        SkillEntry(SkillId.MirrorShield, "【通用减伤】", "自身受到的伤害除以2.5", "简单粗暴，减伤必备"),
        SkillEntry(SkillId.CrystalShield, "【控制】【特殊物品】",
            "自身受到的伤害除以1.5，怪物本回合后续的攻击和下一回合攻击造成的伤害变为0\n"
            + "若在发动此技能的情况下击败魔术师则获得魔法冰块（只获得一次）",
            "除了制冰，打连击怪开个这个，效果很好！"),
        SkillEntry(SkillId.ReflectingShield, "【反伤】",
            "自身受到的伤害除以1.3\n"
            + $"并对怪物造成（{Figure(hero.GetATK() * 0.1f)}(<color=yellow>攻击</color>×0.1)"
            + "+<color=yellow>伤害</color>÷2.6）点伤害\n"
            + "如果怪物对自己造成的伤害为0，则此技能不会发动",
            "神技，越级反杀，打大龙秒铁怪必备"),
        SkillEntry(SkillId.SpiritVeil, "【防守】",
            $"增加自身{Figure(hero.GetDEF() / 50f + hero.LEVEL * 0.5f)}(<color=yellow>防御</color>÷50+{Level}÷2)的防御。"
            + "该效果一直持续到战斗结束\n该技能不能连续使用",
            "旧版这个技能波动相当的大，很难用，所以就改了——菜鸡策划"),
        SkillEntry(SkillId.SageWard, "【回复】", "将勇士受到的伤害按1.5倍回复给公主", "能量转换器它不香吗？好像这个更香……"),
    ];

    /// <summary>
    /// Entries made here close the bag after use, by the default of BagEntry; the two herb essences
    /// switch that off in their own rows.
    /// </summary>
    private static BagEntry Supply(int itemId, string name, string description) =>
        new(itemId, name, description) { IsUsable = true, ShowsCount = true };

    /// <summary>
    /// Files the entry under the item that grants the skill, because the bag counts items and knows
    /// no skill ids. A skill listed in this table must therefore exist and have a granting item:
    /// without either, this throws and For yields no table at all.
    /// </summary>
    private static BagEntry SkillEntry(int skillId, string tags, string effect, string advice)
    {
        var skill = Skill.Find(skillId)!;
        var cost = $"消耗气息{skill.Energy}";
        return new BagEntry(skill.GrantedBy!.Value, skill.Name, $"{effect}\n<color=yellow>{advice}</color>")
        {
            Subtitle = skill.Family == SkillType.Crit ? cost : $"装备等级{skill.NeedLevel}  {cost}  {tags}",
        };
    }

    private static string Figure(float value) => $"<b><color=#7AF100>{Utils.FormatFloat(value)}</color></b>";
}
