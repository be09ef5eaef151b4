using System.Text.Json;

namespace Orvane.Tests;

/// <summary>What stands in the place of one of the player's files but cannot be read as one: it is told, kept, and harms
/// no other file, and the next write of that file works.</summary>
public sealed class UnreadableFileTests() : HarnessTest(Harness.OnFloor())
{
    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void What_is_not_a_file_is_never_opened_and_is_set_aside_like_a_damaged_file(NotAFile kind)
    {
        foreach (var victim in StampedFile.All)
        {
            WriteAll(stamp: 1);
            using (var impostor = new Impostor(game.Data.PathOf(victim.Name), kind))
            {
                AssertToldAndHarmless(victim);
                var aside = AssertWritableAgain(victim);
                Assert.False(impostor.WasWaitedOn, $"The game waited on the pipe in place of {victim.Name}.");
                Assert.True(impostor.StandsAt(game.Data.PathOf(aside)), $"{victim.Name} was not kept as {aside}.");
                Impostor.Remove(game.Data.PathOf(aside));
            }
        }
    }

    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void The_game_scene_begins_anew_over_what_is_not_a_working_save_and_keeps_it(NotAFile kind)
    {
        using var impostor = new Impostor(game.Data.PathOf("SaveFile"), kind);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Restart().Load(SceneName.Game).Wait(0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(game.Sees("上次的进度已损坏"));
        Assert.False(impostor.WasWaitedOn);
        // A scene takes some megabytes; reading a device without end takes all there are.
        Assert.InRange(allocated, 0, 1L << 30);
        Assert.True(impostor.StandsAt(game.Data.PathOf("SaveFile.damaged")));
        Assert.True(Saves.SaveFile(SaveManager.QuickSlot));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_under_the_right_key_is_damage_like_any_other()
    {
        foreach (var victim in StampedFile.All)
        {
            WriteAll(stamp: 1);
            var damaged = WriteWrongKind(victim);

            AssertToldAndHarmless(victim);
            var aside = AssertWritableAgain(victim);
            Assert.Equal(damaged, game.Data.Read(aside));
            game.Data.Delete(aside);
        }
    }

    /// <summary>Bulk past what the game reads. Of a sealed file: every value inflating to a gigabyte, more keys than
    /// any file holds, or one more key whose name or packed value is past the limit. Of the plain form of earlier versions:
    /// the first value padded with white space past the limit. The padding and the extra keys would leave the file valid.
    /// </summary>
    [Theory]
    [InlineData("inflating")]
    [InlineData("crowded")]
    [InlineData("long name")]
    [InlineData("long value")]
    [InlineData("padded")]
    public void A_file_far_larger_inside_than_any_the_game_writes_is_damage_and_is_read_no_further(string bulk)
    {
        var write = BulkyWriters[bulk];
        foreach (var victim in StampedFile.All)
        {
            WriteAll(stamp: 1);
            var damaged = write(victim);

            var before = GC.GetAllocatedBytesForCurrentThread();
            AssertToldAndHarmless(victim);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // Reading the six files takes some megabytes; taking in the whole of a gigabyte takes gigabytes.
            Assert.InRange(allocated, 0, InflatingValue.Inflated / 8);
            var aside = AssertWritableAgain(victim);
            Assert.Equal(damaged, game.Data.Read(aside));
            game.Data.Delete(aside);
        }
    }

    /// <summary>The ways to write a file that holds more than the game reads, by the name of their row.</summary>
    private Dictionary<string, Func<StampedFile, byte[]>> BulkyWriters => new()
    {
        ["inflating"] = WriteInflating,
        ["crowded"] = WriteCrowded,
        // In UTF-8 the name takes three bytes a letter.
        ["long name"] = victim => WriteExtraKey(victim, new string('名', SaveFileFormat.MaxKeyBytes / 3 + 1), []),
        ["long value"] = victim => WriteExtraKey(victim, "extra", new byte[SaveFileFormat.MaxValueBytes + 1]),
        ["padded"] = WritePadded,
    };

    private static bool IsSlot(StampedFile file) => file.Name.StartsWith("save/", StringComparison.Ordinal);

    private static void WriteAll(int stamp) => Assert.All(StampedFile.All, file => Assert.True(file.Write(stamp)));

    private void AssertToldAndHarmless(StampedFile victim)
    {
        Assert.All(StampedFile.All, file => Assert.Equal(file == victim ? 0 : 1, file.Read()));
        if (IsSlot(victim)) Assert.False(Saves.LoadFile(Path.GetFileName(victim.Name)));
        Assert.Contains("损坏", Assert.Single(TakeTips()));
    }

    /// <returns>Where the unreadable file now is.</returns>
    private string AssertWritableAgain(StampedFile victim)
    {
        // A slot stays in the list as damaged until it is overwritten.
        if (IsSlot(victim)) Assert.True(Saves.SaveFile(Path.GetFileName(victim.Name)));
        WriteAll(stamp: 2);

        Assert.All(StampedFile.All, file => Assert.Equal(2, file.Read()));
        Assert.Empty(TakeTips());
        return victim.Name + ".damaged";
    }

    /// <summary>Writes the file's first key again, in the file's own form, with a number for a text or a text for a number.</summary>
    private byte[] WriteWrongKind(StampedFile victim)
    {
        var (files, file) = Open(victim);
        var key = files.OpenReader(file).Entries.Keys.First();
        var isNumber = files.Load<JsonElement>(key, file).ValueKind == JsonValueKind.Number;
        files.Save<object>(key, isNumber ? "五" : 5, file);
        return game.Data.Read(victim.Name);
    }

    /// <summary>Seals the file again as the game does, with every value replaced by one that inflates to a gigabyte.</summary>
    private byte[] WriteInflating(StampedFile victim)
    {
        var (files, file) = Open(victim);
        return Seal(victim, file, files.OpenReader(file).Entries.ToDictionary(entry => entry.Key, _ => InflatingValue.Packed));
    }

    /// <summary>Seals the file again as the game does, with keys added until it holds one more than a file may.</summary>
    private byte[] WriteCrowded(StampedFile victim)
    {
        var (files, file) = Open(victim);
        var entries = files.OpenReader(file).Entries;
        for (var extra = 0; entries.Count <= SaveFileFormat.MaxKeys; extra++) entries[$"extra{extra}"] = [];
        return Seal(victim, file, entries);
    }

    /// <summary>Seals the file again as the game does, with one key added that the game never asks for.</summary>
    private byte[] WriteExtraKey(StampedFile victim, string name, byte[] value)
    {
        var (files, file) = Open(victim);
        var entries = files.OpenReader(file).Entries;
        entries[name] = value;
        return Seal(victim, file, entries);
    }

    /// <summary>Writes the file again in the plain form, its first value followed by white space past the limit.</summary>
    private byte[] WritePadded(StampedFile victim)
    {
        var (files, file) = Open(victim);
        var reader = files.OpenReader(file);
        var entries = reader.Entries.ToDictionary(
            entry => entry.Key, entry => JsonSerializer.SerializeToUtf8Bytes(reader.Read<JsonElement>(entry.Key)));
        var first = entries.Keys.First();
        entries[first] = [.. entries[first], .. Enumerable.Repeat((byte)' ', SaveFileFormat.MaxValueBytes)];
        game.Data.Write(victim.Name, SaveFileFormat.Plain.Encode(entries));
        return game.Data.Read(victim.Name);
    }

    private byte[] Seal(StampedFile victim, SaveFileSettings file, Dictionary<string, byte[]> entries)
    {
        var key = SaveFileFormat.DeriveKey(file.Password ?? game.Engine.Settings.SavePassword);
        game.Data.Write(victim.Name, new SaveFileFormat(key, compressed: true).Encode(entries));
        return game.Data.Read(victim.Name);
    }

    private (SaveFiles Files, SaveFileSettings File) Open(StampedFile victim)
    {
        var settings = game.Engine.Settings;
        var password = victim.Name == "LoginInfo" ? settings.LoginPassword : null;
        return (new(game.Data, settings, JsonSerializerOptions.Default), new() { Path = victim.Name, Password = password });
    }

    private List<string> TakeTips()
    {
        game.Frames(1);
        List<string> tips = [.. game.Tips];
        game.Tips.Clear();
        return tips;
    }
}
