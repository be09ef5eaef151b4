using System.Text.Json.Nodes;

namespace Orvane.Tests;

/// <summary>The hero's attributes, bag, skills and privileges.</summary>
public sealed class HeroTests() : HarnessTest(Harness.OnFloor())
{
    [Theory]
    [InlineData(2, 30, "gain", 95, 5, 0)]
    [InlineData(1, 10, "gain", 35, 2, 5)]
    [InlineData(5, 0, "gain", 10, 5, 0)]
    [InlineData(2, 5, "lose", 50, 0, 35)]
    [InlineData(2, 20, "lose", 50, 1, 10)]
    [InlineData(0, 5, "lose", 10, 0, 0)]
    [InlineData(1, 30, "lose", 80, 0, 0)]
    [InlineData(3, 30, "cells", 9, 5, 0)]
    [InlineData(1, 38, "bar", -5, 1, 35)]
    public void Energy_fills_and_breaks_cells(int cells, int progress, string change, int by, int cellsThen, int progressThen)
    {
        (Hero.ENERGY, Hero.ENERGY_PROGRESS) = (cells, progress);
        var changes = new Dictionary<string, Action<int>>
        {
            ["gain"] = Hero.AddEnergyProgress,
            ["lose"] = Hero.SubEnergyProgress,
            ["cells"] = Hero.AddEnergy,
            ["bar"] = Hero.AddEnergyProgressMax,
        };

        changes[change](by);

        Assert.Equal((cellsThen, progressThen), (Hero.ENERGY, Hero.ENERGY_PROGRESS));
    }

    [Fact]
    public void The_energy_bar_is_never_shortened_to_nothing()
    {
        (Hero.ENERGY, Hero.ENERGY_PROGRESS) = (0, 0);

        Hero.AddEnergyProgressMax(-Hero.ENERGY_PROGRESS_MAX - 5);
        Hero.AddEnergyProgress(2);

        Assert.Equal((1, 2, 0), (Hero.ENERGY_PROGRESS_MAX, Hero.ENERGY, Hero.ENERGY_PROGRESS));
    }

    [Fact]
    public void Every_change_is_clamped_before_it_is_announced()
    {
        var seen = new List<int>();
        Bus.AddEventListener(GameEvent.OnPlayerAttributeChanged, () => seen.Add(Hero.HP));

        Hero.AddHP(-5000);
        Hero.AddLevel(-10);
        Hero.SubGold(10);
        Hero.SubHp(500, least: -1);

        Assert.Equal([1, 1, 1, -1], seen);
        Assert.Equal((1, 0), (Hero.LEVEL, Hero.GOLD));
    }

    [Fact]
    public void Weakness_and_poison_exclude_each_other()
    {
        Assert.True(Hero.SetPOISON(3));
        Assert.False(Hero.SetWEEK(2));
        Assert.True(Hero.SetPOISON(0));
        Assert.True(Hero.SetWEEK(5) && Hero.SetWEEK(7));
        Assert.False(Hero.SetPOISON(1));

        Assert.Equal((1, 10, "10 - 12", 0), (Hero.GetATK(false), Hero.GetATK(true), Hero.GetATKString(), Hero.POISON));
    }

    [Fact]
    public void A_key_bundle_gives_one_key_of_each_colour_and_other_gains_are_multiplied()
    {
        var gained = new List<int>();
        Bus.AddEventListener<int>(GameEvent.GainItem, gained.Add);

        Bag.Gain(new Item { ITEMID = ItemId.KeyBundle, ATK = 5, HP = 20, ENERGY_PROGRESS_MAX = -2 }, 3);

        Assert.Equal([ItemId.YellowKey, ItemId.BlueKey, ItemId.RedKey], gained);
        Assert.Equal((1, 25, 960, 34), (Bag.GetItem(ItemId.RedKey), Hero.ATK, Hero.HP, Hero.ENERGY_PROGRESS_MAX));
        Assert.False(Bag.Decrease(ItemId.RedKey, 2) || Bag.Decrease(ItemId.RedKey, -1));
    }

    [Fact]
    public void Holy_water_is_counted_when_picked_up_and_when_cleared()
    {
        Bag.Gain(new Item { ITEMID = ItemId.HolyWater }, 3);
        Bag.ClearItem(ItemId.HolyWater);

        Assert.Equal(1, Utils.FlowchartGetInteger(null, StoryKey.HolyWaterGets));
        Assert.Equal(3, Utils.FlowchartGetInteger(null, StoryKey.ClearHolyWater));
        Assert.Equal(0, Bag.items[ItemId.HolyWater]);
    }

    [Fact]
    public void The_first_sword_and_shield_are_chosen_and_only_the_chosen_skill_fights()
    {
        foreach (var item in new[] { ItemId.FlowingStoneSkill, ItemId.MortalBoneSkill, ItemId.SageWardSkill, ItemId.CritSkill })
        {
            Bag.Gain(new Item { ITEMID = item }, 1);
        }

        Skills.SetSkillSelectStatus(SkillType.Sword, SkillSelectedStatus.Selected2);

        Assert.True(game.Sees("你获得了第一个剑技"));
        Assert.Equal((22, 34, SkillId.SageWard), (Hero.ATK_Addition, Hero.DEF_Addition, Skills.ShieldSkillSelectedId));
        Assert.Equal([SkillId.FlowingStone], Armed());
        Assert.False(Skills.SelectSkill(SkillId.Emperor));
        Assert.True(Skills.SelectSkill(SkillId.MortalBone));
        Assert.Equal([SkillId.MortalBone], Armed());
        Bag.ClearItem(ItemId.MortalBoneSkill);
        Assert.Empty(Armed());

        static int[] Armed() =>
            [.. Skills.GetAllSkillsSelectedStatus().Where(skill => skill.Value != 0).Select(skill => skill.Key)];
    }

    [Fact]
    public void A_privilege_expires_by_the_device_clock_until_the_server_gives_its_time()
    {
        var now = Utils.GetTimeStamp();
        Data.SetPrivileges(new JsonArray("velk_vip:1", $"velk_vip: {now + 60} ", "lasting", "odd:soon"));
        Assert.Equal((true, false), (GameManager.Instance.ad_free, Data.HasPrivilege("odd")));
        Assert.Equal(60, Data.GetPrivilegeExpire("velk_vip"));

        game.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal((false, true), (GameManager.Instance.ad_free, Data.HasPrivilege("lasting")));

        Data.SetServerTimeStamp($"{now + 60}");
        Assert.True(GameManager.Instance.ad_free);
    }
}
