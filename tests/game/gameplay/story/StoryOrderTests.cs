namespace Orvane.Tests;

/// <summary>The real story, played in awkward orders and interrupted at awkward moments.</summary>
public sealed class StoryOrderTests : HarnessTest
{
    public StoryOrderTests()
        : base(new Harness().Load(SceneName.Game))
    {
        game.ReadDialogue();
        (Hero.HP, Hero.ATK) = (900_000, 90_000);
    }

    [Theory]
    [InlineData("CT10_Witch", "ZT15", "FrozenStair", false)]
    [InlineData("ZT25_Knight", "ZT25", "LampSeal", false)]
    [InlineData("HG7_SwordMaster", "HG5", "HallSeal", false)]
    [InlineData("HG10_ShieldMaster", "HG11", "DrainSeal", false)]
    [InlineData("HG18_Regent", "HG18", "HG18_NightKing", true)]
    public void A_quick_save_in_mid_fight_cannot_part_a_boss_from_what_his_fall_brings(
        string boss, string floor, string changed, bool stands)
    {
        Attack(boss);
        game.Tap("Actions/FastSave");
        Continue();
        if (IsOn(FloorOf(boss), boss)) Beat(boss);

        Assert.Equal(stands, IsOn(floor, changed));
    }

    [Fact]
    public void The_ending_is_not_lost_to_a_save_or_to_quitting()
    {
        Beat("HG18_Regent");
        SaveAndContinue();
        Attack("HG18_NightKing");
        game.Tap("Actions/FastSave");
        game.ReadDialogue();
        Assert.NotNull(game.Screen<UIGameEnd>());

        Continue();
        Beat("HG18_NightKing");
        Assert.NotNull(game.Screen<UIGameEnd>());
    }

    [Fact]
    public void The_three_pieces_open_the_mint_though_the_first_is_fetched_last()
    {
        Beat("CT10_Witch");
        Beat("MT12_Overseer");
        Visit("MT15_Tablet");
        Assert.True(IsOn("MT15", "MintSeal"));

        Visit("FT2_SpringFairy", "MT15_Tablet", "FT9_Tablet", "FT2_SpringFairy", "MT15_Tablet", "FT9_Tablet");
        Assert.False(IsOn("MT15", "MintSeal"));
        Assert.All(
            [ItemId.FairySong, ItemId.HolyBlessing, ItemId.MagicSource, ItemId.SwordCharm],
            item => Assert.Equal(1, Bag.GetItem(item)));
    }

    [Fact]
    public void The_eternal_ice_waits_for_a_hero_who_is_poor_says_no_and_has_no_anywhere_door()
    {
        const string Ice = "NEW_FT2_ice_block";
        Beat("CT10_Witch");
        Hero.GOLD = 299;
        Answer("FT2_SpringFairy", "买下");
        Hero.GOLD = 300;
        Visit("FT2_SpringFairy");
        Answer("FT2_SpringFairy", "买下");
        Visit("FT2_SpringFairy", "ZT2_NPC_30001", "ZT2_NPC_30001");

        Use(ItemId.AnywhereDoor, "FT2", Ice);
        Touch("FT2", "NEW_Item_10040");
        game.Settle();
        Assert.Equal((1, 0, 0), (Bag.GetItem(ItemId.EternalIce), Bag.GetItem(ItemId.AnywhereDoor), Hero.GOLD));
    }

    [Fact]
    public void The_dragon_wakes_though_he_and_the_smith_are_met_before_the_miner()
    {
        Visit("ZT17_RedDragon", "MT14_Smith", "MT4_Miner", "ZT17_RedDragon", "MT14_Smith", "MT14_Smith");
        Use(ItemId.GemPickaxe, "ZT17", "ZT17_RedDragon");
        Touch("ZT17", "NEW_ZT17_Monster_GoldenDragon");

        Assert.Contains("黄金龙", Assert.Single(game.ReadDialogue()));
        Assert.Equal(0, Bag.GetItem(ItemId.Pickaxe) + Bag.GetItem(ItemId.GemPickaxe));
    }

    [Fact]
    public void The_fairy_of_an_early_floor_always_knows_where_the_story_goes_on()
    {
        (Action Step, string Goal)[] steps =
        [
            (() => Beat("ZT15_Queen"), "侧塔10层"),
            (() => Beat("CT10_Witch"), "主塔25层"),
            (() => Visit("ZT25_Princess"), "Velkor25层"),
            (() => Beat("MT25_Demon"), "风之翼"),
            (() => Touch("MT25", "NEW_Item_10036"), "露台"),
        ];
        foreach (var (step, goal) in steps)
        {
            step();
            game.ReadDialogue();
            SaveAndContinue();
            Touch("ZT11", "ZT11_Fairy");
            Assert.Contains(goal, game.ReadDialogue()[^1]);
        }
    }

    private static string FloorOf(string name) => name.Split('_')[0];

    private static SceneObject? Find(string nameStart) => Map.curMap!.Tree()
        .FirstOrDefault(node => node.ActiveInScene && node.Find<MapObject>() is not null && node.Name.StartsWith(nameStart));

    private bool IsOn(string floor, string name)
    {
        GoTo(floor);
        return Find(name) is not null;
    }

    private void GoTo(string floor)
    {
        Map.LoadMap(floor, new Cell(5, 5));
        game.Settle();
    }

    /// <summary>Puts the hero beside an object, and answers the cell of it that he faces.</summary>
    private Cell Approach(string floor, string name)
    {
        GoTo(floor);
        var (grid, target) = (Map.tilemapManager!, Assert.IsType<SceneObject>(Find(name)));
        var (faced, beside) = Floor.AllCells.Where(cell => grid.GetTile(cell)?.Entity == target)
            .SelectMany(Floor.NextTo, (cell, next) => (cell, next))
            .First(pair => grid.GetTile(pair.next) is { Entity: null or { Tag: MapTag.Item } });
        game.Hero.SetPosition(Utils.GridToXY(beside));
        return faced;
    }

    private void Touch(string floor, string name)
    {
        var cell = Approach(floor, name);
        game.TouchCell(cell.X, cell.Y);
    }

    /// <summary>Hears out whatever a boss has to say first, and leaves the fight running.</summary>
    private void Attack(string boss)
    {
        Touch(FloorOf(boss), boss);
        if (game.Line is not null)
        {
            game.ReadDialogue();
            Touch(FloorOf(boss), boss);
        }

        game.Wait(0.2f);
        Assert.True(BattleManager.Instance.IsFighting);
    }

    private void Beat(string boss)
    {
        Attack(boss);
        game.ReadDialogue();
    }

    /// <summary>Talks to each in turn, turns down whatever is offered, and quits the game after each.</summary>
    private void Visit(params string[] characters)
    {
        foreach (var character in characters) Answer(character, "算了");
    }

    private void Answer(string character, string option)
    {
        Touch(FloorOf(character), character);
        game.ReadDialogue();
        if (game.Options.Count > 0) game.Choose(option);
        game.ReadDialogue();
        if (game.Screen<UIShop>() is not null) game.Tap("Items/Leave");
        SaveAndContinue();
    }

    private void Use(int item, string floor, string target)
    {
        Approach(floor, target);
        Bag.UseItem(item);
        game.Settle();
        SaveAndContinue();
    }

    private void SaveAndContinue()
    {
        game.Tips.Clear();
        game.Tap("Actions/FastSave");
        Assert.Contains("快速存档成功", game.Tips);
        Continue();
    }

    private void Continue() => game.Resume().Settle();
}
