/*
 * Arms skills by tapping their toggles and switches sword and shield in the picker, on a hero who
 * mostly owns every skill. WithAllSkills prepares that hero, and Armed turns the marks on the
 * three toggles into a string of digits that tests compare. The tests cover how marks affect one
 * another, what a switch costs, and when the picker refuses.
 */
namespace Orvane.Tests;

/// <summary>Arming skills, and choosing the sword and the shield.</summary>
public sealed class HudSkillTests : GameTest
{
    /// <summary>
    /// The order here is the order of the digits that Armed returns.
    /// </summary>
    private static readonly string[] Toggles = ["Crit", "Sword", "Shield"];

    /// <param name="marks">Of crit, sword and shield: 0 none, 1 once, 2 every round.</param>
    [Theory]
    [InlineData(SkillId.Crimson, "Crit Sword Shield", "111")]
    [InlineData(SkillId.Crimson, "Crit Shield Sword Sword", "020")]
    [InlineData(SkillId.Crimson, "Sword Sword Sword", "000")]
    [InlineData(SkillId.Crimson, "Crit Crit Shield", "001")]
    [InlineData(SkillId.Emperor, "Crit Sword Sword", "100")]
    [InlineData(SkillId.SpiritVeil, "Crit Shield Shield", "100")]
    public void Taps_arm_many_skills_once_or_one_for_every_round(int chosen, string taps, string marks)
    {
        // A second tap raises a skill to every round and clears the others: crit, shield and sword
        // once give 111, and one more sword tap gives 020. Arming another skill once then drops
        // the every-round one. Emperor and SpiritVeil have no second stage, so their second tap
        // only disarms them and crit stays at 1.
        using var game = WithAllSkills();
        Skills.SelectSkill(chosen);
        foreach (var toggle in taps.Split(' ')) game.Tap("Skills/" + toggle);
        Assert.Equal(marks, Armed(game));
    }

    [Fact]
    public void A_fight_disarms_every_skill()
    {
        using var game = WithAllSkills("@@ sl");
        foreach (var toggle in Toggles) game.Tap("Skills/" + toggle);
        game.TapCell(1, 0);
        Assert.Equal("000", Armed(game));
    }

    [Theory]
    [InlineData("Sword", "流石", 51, 0, 1, "流石", "切换技能，支付50生命")]
    [InlineData("Sword", "流石", 50, 0, 50, "凡骨", "切换技能失败，需要支付50生命")]
    [InlineData("Sword", "凡骨", 900, 0, 900, "凡骨", null)]
    [InlineData("Sword", "流石", 9, ItemId.FireOrb, 9, "流石", null)]
    [InlineData("Sword", "流石", 900, ItemId.SeaOrb, 850, "流石", "切换技能，支付50生命")]
    [InlineData("Shield", "反射盾", 9, ItemId.SeaOrb, 9, "反射盾", null)]
    [InlineData("Shield", "反射盾", 9, ItemId.WoodOrb, 9, "反射盾", null)]
    public void A_switch_costs_fifty_unless_a_crystal_ball_pays(
        string family, string pick, int hp, int orb, int hpAfter, string chosen, string? tip)
    {
        // The price is paid only if HP stays above zero: 51 leaves 1, while 50 is refused. Picking
        // the skill already chosen costs nothing. The fire orb frees a sword switch, the sea orb
        // does not, and for the shield both the sea and wood orbs do.
        using var game = WithAllSkills();
        Hero.HP = hp;
        if (orb != 0) Bag.Increase(orb, 1);
        game.Tap(family + "Picker");
        game.Tips.Clear();
        game.Tap(pick);
        // No tip at all yields null here, while more than one makes SingleOrDefault throw.
        Assert.Equal((hpAfter, tip), (Hero.HP, game.Tips.SingleOrDefault()));
        Assert.Equal(chosen, game.Control(family + "/Name").Get<Label>().Text);
        Assert.Null(game.Screen<UISkillSelect>());
    }

    [Fact]
    public void The_picker_stays_open_over_a_skill_that_is_out_of_reach()
    {
        using var game = Harness.OnFloor();
        Bag.Increase(ItemId.MirrorShieldSkill, 1);
        Bag.Increase(ItemId.CrystalShieldSkill, 1);
        game.Tap("ShieldPicker");
        game.Look("skill-picker");
        game.Tips.Clear();
        // This shield is owned but needs level 18, and the next one is not owned, so the two
        // refusals come from different rules.
        game.Tap("结晶盾");
        game.Tap("贤者结界");
        Assert.Equal(["使用该技能，需要勇者达到18级", "未获得技能贤者结界"], game.Tips);
        Assert.NotNull(game.Screen<UISkillSelect>());
    }

    [Theory]
    [InlineData(900)]
    [InlineData(50)]
    public void Picking_a_skill_that_works_only_once_lowers_the_mark_paid_or_not(int hp)
    {
        using var game = WithAllSkills();
        // With 900 the switch can be paid and with 50 it cannot, yet the sword's mark must fall
        // from every round to once in both cases.
        Hero.HP = hp;
        game.Tap("Skills/Sword");
        game.Tap("Skills/Sword");
        game.Tap("SwordPicker");
        game.Look("skill-picker-full");
        game.Tap("皇者");
        Assert.Equal("010", Armed(game));
    }

    private static Harness WithAllSkills(string map = "@@")
    {
        var game = Harness.OnFloor(map);
        Hero.LEVEL = 100;
        // OfType skips the skills that no item grants. The level of 100 above keeps level limits
        // from getting in the way.
        foreach (var item in Skill.All.Select(skill => skill.GrantedBy).OfType<int>()) Bag.Increase(item, 1);
        game.Settle();
        return game;
    }

    /// <summary>
    /// The first mark counts 1 and the second 2, so a toggle wrongly showing both would give 3 and
    /// fail every expected string.
    /// </summary>
    private static string Armed(Harness game) => string.Concat(
        from name in Toggles
        let toggle = game.Control("Skills/" + name)
        select (toggle.Child("status1").Active ? 1 : 0) + (toggle.Child("status2").Active ? 2 : 0));
}
