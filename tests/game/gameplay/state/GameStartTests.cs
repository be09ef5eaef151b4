namespace Orvane.Tests;

/// <summary>What a new game and an old save begin with.</summary>
public sealed class GameStartTests : GameTest
{
    [Theory]
    [InlineData(Difficulty.Classic, 10, 1, 0, 40)]
    [InlineData(Difficulty.Easy, 15, 3, 1, 35)]
    public void A_new_game_is_outfitted_by_its_difficulty_and_keeps_it(string difficulty, int power, int blue, int red, int bar)
    {
        using var game = Harness.OnFloor(".. .. .. .. .. @@", story: "== GameStartIntro\n旁白: 开场");
        Data.difficult = difficulty;
        game.Load(SceneName.Game);
        Assert.Equal(["旁白: 开场"], game.ReadDialogue());
        Saves.SaveFile(SaveManager.QuickSlot);

        game.Resume();

        Assert.Empty(game.ReadDialogue());
        Assert.Equal((difficulty, difficulty), (GameManager.DIFFICULT, Data.difficult));
        Assert.Equal((900, power, power, bar), (Hero.HP, Hero.ATK, Hero.DEF, Hero.ENERGY_PROGRESS_MAX));
        Assert.Equal((5, blue, red), (Bag.GetItem(ItemId.YellowKey), Bag.GetItem(ItemId.BlueKey), Bag.GetItem(ItemId.RedKey)));
    }

    [Theory]
    [InlineData("ZT1", 0, 0)]
    [InlineData("ZT3", 1, 0)]
    [InlineData("CT10", 1, 3)]
    public void An_old_save_gets_the_critical_strike_and_loses_pieces_held_too_early(string floor, int crit, int pieces)
    {
        using var game = Harness.OnFloor(files: Marks.Floor(floor, ".. .."));
        Map.LoadMap(floor, new Cell(1, 0));
        foreach (var piece in BagManager.ThreePhasePieces) Bag.Increase(piece, 2);
        Saves.SaveFile(SaveManager.QuickSlot);

        game.Resume();

        Assert.Equal((crit, pieces), (Bag.GetItem(ItemId.CritSkill), Bag.SanXiangZhiLiNum()));
    }

    [Theory]
    [InlineData(ItemId.MortalBoneSkill, ItemId.MirrorShieldSkill, SkillId.MortalBone, SkillId.MirrorShield)]
    [InlineData(ItemId.FlowingStoneSkill, ItemId.CrystalShieldSkill, SkillId.None, SkillId.None)]
    public void A_save_without_a_chosen_sword_or_shield_takes_the_first_of_each_if_owned(
        int swordItem, int shieldItem, int sword, int shield)
    {
        using var game = Harness.OnFloor(".. @@");
        Bag.Increase(swordItem, 1);
        Bag.Increase(shieldItem, 1);
        (Skills.SwordSkillSelectedId, Skills.ShieldSkillSelectedId) = (SkillId.None, SkillId.None);
        Saves.SaveFile(SaveManager.QuickSlot);

        game.Resume();

        Assert.Equal((sword, shield), (Skills.SwordSkillSelectedId, Skills.ShieldSkillSelectedId));
    }

    [Fact]
    public void The_floor_table_runs_area_by_area()
    {
        var floors = GameDefine.mapData;

        Assert.Equal(105, floors.Count);
        Assert.Equal([0, 20, 26, 52, 77, 104], new[] { "FT1", "ZT1", "ZT6B", "MT1", "CT1", "HG18" }.Select(floors.IndexOf));
        Assert.Equal(("#7-8", "地下水道#1", "正殿"), (floors["FT20"].Name, floors["HG12"].Name, floors["HG18"].Name));
        Assert.Equal((63, 84), (floors.Values.Count(floor => floor.CanFlyIn), floors.Values.Count(floor => floor.CanFlyOut)));
    }
}
