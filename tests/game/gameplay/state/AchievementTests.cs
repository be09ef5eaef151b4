namespace Orvane.Tests;

/// <summary>Which deed earns which achievement, and what bars one.</summary>
public sealed class AchievementTests() : HarnessTest(Harness.OnFloor(files: Marks.Floor("HG4", ".. ..")))
{
    [Fact]
    public void The_table_interleaves_its_categories_and_leaves_out_the_rows_switched_off()
    {
        var table = Achievements.achievementConfig;

        Assert.Equal([1, 101, 201, 2, 102, 202], table.Keys.Take(6));
        Assert.Equal([21, 23, 21], table.Values.CountBy(row => row.type).Select(category => category.Value));
        Assert.DoesNotContain(table.Keys, id => id is 8 or 22 or 112 or 218);
    }

    [Fact]
    public void Each_deed_earns_its_own_achievements_and_between_them_all_are_earned()
    {
        Earns([], () => Heal(from: 310, by: 90));
        Earns([105], () => Heal(from: 250, by: 60));
        Earns([], () => Kill());
        Earns([104], () => Kill(before: () => (Hero.PRINCESS_DEF, Hero.PRINCESS_HP) = (1, 50)));
        Earns([101], () => Gain(10061, 10062, 10063, 10064));
        Earns([102, 206, 207], () => Gain(10065, 10066, 10067, 10068, 10073, 10074));
        Earns([106, 110, 113, 114, 117, 118, 119, 121], () => Gain(10078, 10075, 10012, 10040, 10084, 10044, 10043, 10041));
        Earns([115, 123], () => Gain(10029, 10030, 10032, ItemId.HolyWater));
        Earns([208], () => Gain(ItemId.HolyWater));
        Earns([204], () => Gain([.. Enumerable.Repeat(ItemId.AnywhereDoor, 16), .. Enumerable.Repeat(ItemId.RedKey, 9)]));
        Earns([205], () => Gain(ItemId.RedKey));
        Earns([109], () => Bus.TriggerEvent(GameEvent.OnPrincessJoinTeam));
        Earns([124], () => Map.LoadMap("HG4", new Cell(1, 0)));

        Earns([116], () => Kill(new() { monsterId = 20048 }));
        Earns([122], () => Kill(new() { monsterId = MonsterId.DemonGod }));
        Earns([120], () => Kill(new() { monsterId = MonsterId.GoldDragon }, () => Saves.AddDieMonster("20097")));
        Earns([215], () => Kill(before: () => Saves.AddDieMonster($"{MonsterId.VenomDragon}")));
        Earns([216], () => Kill(before: () => Utils.FlowchartIntergerAdd(null, StoryKey.KillSilverMonsterNum, 90)));
        Earns([217], () => Kill(before: () => Utils.FlowchartIntergerAdd(null, StoryKey.KillMonsterNum, 1200)));
        Earns([111, 209], () => Kill(new() { monsterId = 1, Week = 1, Poison = 1 }, () => Hero.SetPOISON(1)));
        Earns([210], () => Kill(new() { monsterId = 1, Poison = 1 }, () => (Hero.POISON, Hero.WEEK) = (0, 50)));
        Earns([211], () => Kill(new() { monsterId = 1, DarkMagic = true }, skill: SkillId.MortalBone));
        Earns([214], () => Kill(new() { monsterId = 1, Magic = true }, skill: SkillId.SageWard));
        Earns([212], () => Kill(new() { monsterId = MonsterId.IronGolem }, skill: SkillId.ReflectingShield));
        Earns([213], () => Kill(skill: SkillId.Emperor));

        Earns([103], () => Hero.AddEnergy(5));
        Earns([107], () => Hero.AddHP(11_999 - Hero.HP));
        Earns([203], () => Hero.AddHP(1));
        Earns([201], () => Hero.AddGold(1000));
        Earns([202], () => Hero.AddExp(280));
        Earns([219], () => Hero.AddPrincessDEF(264));
        Earns([222], () => Hero.AddLevel(139));
        Earns([220], () => Hero.AddATK(1690));
        Earns([108, 221], () => Hero.AddDEF(1690));

        Earns([1, 2, 3, 4, 5], () => Win(48_000));
        Assert.Equal([1, 2, 3, 4, 5], Achievements.GetChengHaoList(true));
        Assert.Empty(Achievements.GetChengHaoList(false));
        (Hero.ATK, Hero.DEF, Hero.LEVEL, Hero.HP) = (2800, 1300, 180, 199_950);
        Earns([6, 7, 11, 12, 14, 23, 25], () => Win(55_000));
        (Hero.ATK, Hero.DEF, Hero.LEVEL, Hero.HP) = (3300, 2500, 186, 400_000);
        Earns([13, 15, 16, 17, 18, 19, 24, 26, 27], () => Win(0));

        game.Resume();
        Assert.Equal(65, Achievements.GetAll().Count);
    }

    [Fact]
    public void A_gift_bars_all_but_exploration_and_the_easy_game_bars_everything()
    {
        Utils.FlowchartStringsAdd(Story, StoryKey.Gifts, "0", true);
        Earns([], () => Hero.AddGold(1000));
        Earns([106], () => Gain(ItemId.Flyer));

        GameManager.DIFFICULT = Difficulty.Easy;
        Earns([], () => Gain(ItemId.Pickaxe));

        game.Frames(1);
        Assert.Equal(["恭喜达成成就：天上之住民"], game.Tips);
    }

    [Fact]
    public void An_earned_achievement_keeps_its_first_time_and_one_outside_the_table_is_never_recorded()
    {
        var first = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.True(Achievements.DoAdd(201, first));

        Assert.False(Achievements.DoAdd(201, first.AddDays(1)) || Achievements.DoAdd(8, first) || Achievements.Add(999));

        Assert.Equal(first, Achievements.Get(201).timestamp);
        Assert.False(Achievements.Has(8) || Achievements.Has(999));
        Assert.Equal(["成就配置错误，没有该成就，成就ID：999"], game.Log.TakeErrors());
    }

    private static void Earns(int[] expected, Action deed)
    {
        var before = Achievements.GetAll().Keys.ToList();
        deed();
        Assert.Equal(expected, Achievements.GetAll().Keys.Except(before).Order());
    }

    private static void Gain(params int[] items) =>
        Array.ForEach(items, id => Bag.Gain(new Item { ITEMID = id }, 1));

    private static void Win(int score) => Bus.TriggerEvent(GameEvent.OnGameWin, score);

    private static void Heal(int from, int by)
    {
        Hero.HP = from;
        Bag.Gain(new Item { HP = by }, 1);
    }

    private static void Kill(Monster? monster = null, Action? before = null, int skill = SkillId.Crit)
    {
        before?.Invoke();
        var fight = new BattleResultStruct { turn = 1, huangzhe_remain_1_hp = true, skillUsedTimes = { [skill] = 1 } };
        Bus.TriggerEvent(GameEvent.OnMonsterDie, monster ?? new Monster { monsterId = 1 }, fight);
    }
}
