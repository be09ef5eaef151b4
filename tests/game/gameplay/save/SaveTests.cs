/*
 * Drives SaveManager through a running game and checks the files it leaves. LoadFile puts a slot
 * into the working save, SaveFile, and Resume then plays from that, so a test of loading needs
 * both calls in that order. The damage tests change bytes on disk, then check the answers, the
 * tips shown and the bytes kept. A frame has to run before the tips are compared.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Tests;

/// <summary>The working save and the slots: what they bring back, and what damage does to them.</summary>
public sealed class SaveTests() : HarnessTest(Harness.OnFloor(
    ".. .. ..\n.. @@ ..",
    story: "var Seen = true\nlocal Scratch = 7",
    files: Marks.Floor("ZT2", ".. ..")))
{
    private const string Slot = "save1";
    private const string SlotFile = "save/save1";
    private const string WorkingFile = "SaveFile";

    [Fact]
    public void A_slot_brings_back_the_hero_the_bag_the_skills_and_the_story()
    {
        Assert.False(Story.GetBoolean("Seen"));
        game.TapCell(2, 1);
        // Gives each attribute its own number, counting from 1 in the order of GetAttr, so that
        // two attributes swapped on the way through the file would show. The 1, 2 and 3 in the
        // summary expected below come from here.
        foreach (var (index, name) in Hero.GetAttr().Keys.Index()) Hero.GetType().GetField(name)!.SetValue(Hero, index + 1);
        Bag.Increase(ItemId.CrimsonSkill, 1);
        Skills.SetSkillSelectStatus(SkillType.Sword, SkillSelectedStatus.Selected2);
        Story.SetBoolean("Seen", true);
        Story.SetInteger("Shop1Times", 3);
        Story.SetInteger("Scratch", 8);
        Saves.AddDieMonster("龙");
        var (attributes, savedAt) = (Hero.GetAttr(), game.Clock.GetUtcNow().UtcDateTime);
        Assert.True(Saves.SaveFile(Slot));
        // Changed after the slot was saved: the slot must not show this 5, while the autosave made
        // on the way to ZT2 must.
        Hero.HP = 5;
        Map.LoadMap("ZT2", new Cell(1, 0));

        Assert.True(Saves.LoadFile(Slot));
        game.Resume();

        Assert.Equal(attributes, Hero.GetAttr());
        Assert.Equal(("ZT1", new Cell(2, 1)), (Map.curFloor, game.Hero.grid));
        // ZT2 was reached only after the save, so loading the slot has to forget it.
        Assert.Equal(["ZT1"], Map.floorReached.Keys);
        Assert.Equal(SkillSelectedStatus.Selected2, Skills.CheckSelectedStatus(SkillId.Crimson));
        Assert.True(Story.GetBoolean("Seen") && Saves.ContainsDieMonster("龙"));
        // Shop1Times keeps the 3 it was given, but Scratch, a local of the story, is back at its
        // declared 7 instead of the 8 set before the save.
        Assert.Equal((3, 7), (Story.GetInteger("Shop1Times"), Story.GetInteger("Scratch")));
        Assert.Equal(new SaveInfo(4, "主塔1", 1, 2, 3, savedAt, Difficulty.Classic, ""), Saves.LoadSaveFileInfo(Slot));
        Assert.Equal(5, Saves.LoadSaveFileInfo(SaveManager.AutoSlot)!.HP);
    }

    [Fact]
    public void A_slot_keeps_its_name_of_up_to_26_units_when_it_is_overwritten()
    {
        var name = new string('塔', 26);
        // Nothing has been saved yet, so there is no slot to rename or load and no working save
        // either.
        Assert.False(Saves.Rename(Slot, name) || Saves.LoadFile(Slot) || Saves.Exists());
        Saves.SaveFile(Slot);

        Assert.True(Saves.Rename(Slot, name));
        // One unit more makes 27, which is refused, and the name of 26 must stay as it was.
        Assert.False(Saves.Rename(Slot, name + "!"));
        Saves.SaveFile(Slot);

        // Without a slot, LoadSaveFileInfo reads the working save, which must carry the name as
        // well.
        Assert.Equal((name, name), (Saves.GetSaveName(Slot), Saves.LoadSaveFileInfo()!.saveName));
        // Without a slot, Delete removes the working save alone: the resumed game is new, and the
        // slot still exists.
        Saves.Delete();
        game.Resume();
        Assert.True(Saves.isNewGame && Saves.Exists(Slot));
    }

    [Fact]
    public void Plain_files_are_read_and_rewritten_once_the_disk_allows()
    {
        var files = new SaveFiles(game.Data, game.Engine.Settings, SaveJson.Default.Options);
        var written = new DateTime(2020, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var record = new SaveStruct { PlayerCurFloor = "ZT2", PlayerAttr = Hero.GetAttr() };
        files.Save("save", record, SaveFileSettings.Plain(SlotFile));
        files.Save("musicVolume", 0.25f, SaveFileSettings.Plain("SettingSave"));
        // The record was given no time of its own, so the summary has to take the file's last
        // write time, fixed here to a known value.
        File.SetLastWriteTimeUtc(game.Data.PathOf(SlotFile), written);

        // With 10 bytes free the files can be read but not rewritten; with room they can be both.
        // The answers must be the same in each pass.
        foreach (var freeBytes in new[] { 10, int.MaxValue })
        {
            game.Data.FreeBytes = freeBytes;
            Assert.Equal(new SaveInfo(1, "ZT2", 900, 10, 10, written, Difficulty.Classic, ""), Saves.LoadSaveFileInfo(Slot));
            Assert.Equal(new SaveSettingInfo { musicVolume = 0.25f, soundVolume = 0.5f }, Saves.LoadSetting());
        }

        Assert.Contains("[SaveManager] Load Save File [save1] Failed, Load Again..", game.Log.Lines);
        // Read without the plain setting, so the files must have been rewritten by now, and the
        // record itself must hold the time that only the file's date gave before.
        Assert.Equal(written, files.Load<SaveStruct>("save", new() { Path = SlotFile }).timestamp);
        Assert.Equal(0.25f, files.Load<float>("musicVolume", new() { Path = "SettingSave" }));
    }

    [Fact]
    public void A_failed_autosave_is_told_and_the_game_goes_on()
    {
        // Too little room for the autosave made on entering ZT2, so exactly one tip is expected,
        // and the tap afterwards shows that the hero still walks.
        game.Data.FreeBytes = 100;

        Map.LoadMap("ZT2", new Cell(0, 0));
        game.Settle();
        game.TapCell(1, 0);

        Assert.StartsWith("保存失败", Assert.Single(game.Tips));
        Assert.Equal(new Cell(1, 0), game.Hero.grid);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("no such floor")]
    [InlineData("no such attribute")]
    public void A_damaged_slot_never_reaches_the_working_save_and_its_bytes_outlive_an_overwrite(string damage)
    {
        Saves.SaveFile(Slot);
        // An unknown floor or a missing attribute gives a file that is whole but whose content
        // cannot be played, unlike the cut file, which loses its last byte.
        var record = new SaveStruct { PlayerCurFloor = damage == "no such floor" ? "ZT99" : "ZT1", PlayerAttr = Hero.GetAttr() };
        if (damage == "no such attribute") record.PlayerAttr.Remove("ENERGY");
        Saves.Write(Slot, record);
        if (damage == "cut short") game.Data.Write(SlotFile, game.Data.Read(SlotFile)[..^1]);
        var (working, damaged) = (game.Data.Read(WorkingFile), game.Data.Read(SlotFile));

        Assert.Null(Saves.LoadSaveFileInfo(Slot));
        Assert.False(Saves.LoadFile(Slot) || Saves.Rename(Slot, "名"));

        game.Frames(1);
        // Three calls were refused but only two tips appear: LoadFile and Rename tell the player,
        // while LoadSaveFileInfo just answers null.
        Assert.Equal(["存档已损坏，无法读取", "存档已损坏，无法读取"], game.Tips);
        Assert.Equal(working, game.Data.Read(WorkingFile));
        // Saving over the damaged slot works, and it is this overwrite that moves the damaged
        // bytes aside.
        Assert.True(Saves.SaveFile(Slot) && Saves.LoadFile(Slot));
        Assert.Equal(damaged, game.Data.Read(SlotFile + ".damaged"));
    }

    [LinuxFact]
    public void Slots_beyond_a_link_in_the_data_folder_are_refused_and_what_it_leads_to_is_left_as_it_was()
    {
        Saves.SaveFile(Slot);
        var mine = Directory.CreateTempSubdirectory("orvane-mine-");
        try
        {
            game.Data.Copy(SlotFile, "slot");
            File.Move(game.Data.PathOf("slot"), Path.Combine(mine.FullName, Slot));
            Directory.Delete(game.Data.PathOf("save"), recursive: true);
            // The link leads to a folder outside the data folder that holds an exact copy of the
            // saved slot, so the refusals below are owed to the link and not to the slot's bytes.
            Directory.CreateSymbolicLink(game.Data.PathOf("save"), mine.FullName);
            var kept = File.ReadAllBytes(Path.Combine(mine.FullName, Slot));

            Assert.Null(Saves.LoadSaveFileInfo(Slot));
            Assert.False(Saves.LoadFile(Slot) || Saves.SaveFile("save2") || Saves.Delete(Slot));

            // The refused save of save2 must not have added a file, nor the refused delete removed
            // one.
            Assert.Equal([Slot], mine.GetFiles().Select(file => file.Name));
            Assert.Equal(kept, File.ReadAllBytes(Path.Combine(mine.FullName, Slot)));
            game.Frames(1);
            Assert.Equal(["读取存档失败，请检查磁盘空间和读写权限", "保存失败，请检查磁盘空间和写入权限", "删除存档失败，请检查写入权限"], game.Tips);
        }
        finally
        {
            // This folder lies outside the game's data folder, so the test has to remove it
            // itself, even after a failed assertion.
            mine.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_slot_whose_summary_is_far_past_any_that_the_game_writes_is_damaged_and_not_read_through()
    {
        Saves.SaveFile(Slot);
        // The default options let the summary be loaded as a raw JsonObject, which accepts fields
        // the game's own type does not have.
        var files = new SaveFiles(game.Data, game.Engine.Settings, JsonSerializerOptions.Default);
        var head = files.Load<JsonObject>("head", new() { Path = SlotFile });
        // Some megabytes, well inside what a record may hold, of floors that a summary never has.
        head["Floors"] = new JsonObject(
            Enumerable.Range(0, 100_000).Select(floor => KeyValuePair.Create($"F{floor}", (JsonNode?)new JsonObject())));
        files.Save("head", head, new() { Path = SlotFile });

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Saves.LoadSaveFileInfo(Slot));
        // The bound is 4 MiB, counted on this thread alone: the summary has to be given up before
        // its 100,000 floors are taken in.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        Assert.False(Saves.LoadFile(Slot));
        game.Frames(1);
        Assert.Equal(["存档已损坏，无法读取"], game.Tips);
    }

    [Theory]
    [InlineData("Floors", """{ "ZT1": null }""")]
    [InlineData("Floors", """{ "ZT1": { "Doors/ZT1_Door": null } }""")]
    [InlineData("Floors", """{ "ZT1": { "Doors/ZT1_Door": [1, 2] } }""")]
    [InlineData("FloorWalls", """{ "ZT1": null }""")]
    [InlineData("FlowchartStringVars", """{ "DIE_MONSTERS": null }""")]
    public void A_record_with_a_null_or_a_short_array_inside_a_map_is_damaged_and_never_played(string field, string value)
    {
        Saves.SaveFile(Slot);
        var files = new SaveFiles(game.Data, game.Engine.Settings, JsonSerializerOptions.Default);
        var record = files.Load<JsonObject>("save", new() { Path = SlotFile });
        // Only one field of an otherwise sound record is replaced, so a refusal can have no other
        // cause.
        record[field] = JsonNode.Parse(value);
        files.Save("save", record, new() { Path = SlotFile });

        Assert.False(Saves.LoadFile(Slot));
        game.Frames(1);
        Assert.Equal(["存档已损坏，无法读取"], game.Tips);

        // The same bytes now stand as the working save, where there is no call to refuse: the
        // resumed game has to tell of the damage and begin anew.
        game.Data.Write(WorkingFile, game.Data.Read(SlotFile));
        game.Resume().Wait(0.5f);
        Assert.True(game.Sees("上次的进度已损坏") && Saves.isNewGame);
    }

    [Theory]
    [InlineData(SceneName.Boot, "存档已损坏")]
    [InlineData(SceneName.Game, "上次的进度已损坏")]
    public void A_damaged_working_save_is_told_and_set_aside_and_the_slots_stay(string scene, string told)
    {
        // Marks the slot, so that the last check can tell its game from a new one.
        Hero.GOLD = 77;
        Saves.SaveFile(Slot);
        game.Data.Write(WorkingFile, [1, 2, 3]);

        game.Restart().Load(scene).Wait(0.5f);

        Assert.True(game.Sees(told));
        game.Look($"damaged-{scene}");
        Assert.Equal([1, 2, 3], game.Data.Read(WorkingFile + ".damaged"));
        // The damaged file has been moved away, so no working save exists until LoadFile makes one
        // from the slot. The order of the two operands matters for that reason.
        Assert.True(!Saves.Exists() && Saves.LoadFile(Slot));
        game.Resume();
        Assert.Equal(77, Hero.GOLD);
    }

    // The files under fixtures/ were written by the version that names their folder. Never regenerate them.
    [Fact]
    public void The_files_of_version_1_0_are_still_read()
    {
        var fixtures = Path.Combine(Repository.Root, "tests/game/gameplay/save/fixtures/1.0");
        foreach (var file in Directory.GetFiles(fixtures, "*", SearchOption.AllDirectories))
        {
            // Keeps the path below the fixture folder, so that the slots land in save/ where the
            // game looks for them.
            game.Data.Write(Path.GetRelativePath(fixtures, file), File.ReadAllBytes(file));
        }

        game.Resume().Settle();
        // The login is read by a call of its own, and the check of uid and loginName depends on
        // it.
        Saves.LoadLoginInfo();

        Assert.Equal((4321, 56, 2, new Cell(2, 1)), (Hero.HP, Hero.GOLD, Hero.ENERGY, game.Hero.grid));
        Assert.Equal(SkillSelectedStatus.Selected1, Skills.CheckSelectedStatus(SkillId.MortalBone));
        Assert.Equal((20001, true), (game.ObjectAt(0, 1)!.Get<Monster>().monsterId, Map.floorReached["ZT2"]));
        Assert.NotNull(Map.tilemapManager!.GetTile(new Cell(3, 0)));
        Assert.True(Story.GetBoolean("Seen") && Saves.ContainsDieMonster("20096"));
        Assert.Equal(3, ShopManager.Instance.GetShopBuyTimes(1));
        Assert.Equal(("屠龙之前", "主塔2"), (Saves.GetSaveName(Slot), Saves.LoadSaveFileInfo(SaveManager.AutoSlot)!.floorName));
        Assert.Equal(4321, Saves.LoadSaveFileInfo("save2")!.HP);
        Assert.Equal(new SaveSettingInfo { musicVolume = 0.2f, soundVolume = 0.9f }, Saves.LoadSetting());
        Assert.Equal(2030, Achievements.Get(101).timestamp.Year);
        Assert.Equal((42, "旅人"), (Data.uid, Data.loginName));
        Assert.Equal(1, game.Engine.Services.Get<Preferences>().GetInt("AntiAddiction"));
        // Old files must be read without any word of damage or failure to the player.
        Assert.Empty(game.Tips);
    }
}
