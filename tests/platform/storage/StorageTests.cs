/*
 * Checks how DataFolder replaces, copies, refuses and sets aside files, and how SaveFiles and
 * Preferences build on it. Damage is provoked by hand, by changed bytes, oversized files or
 * impostors, and must end in DamagedFileException or in a copy kept under a ".damaged" name. Most
 * tests share the pattern of writing through one object and reading through a new one, so that the
 * answer comes from the disk. WatchedFolder records flushes for the one test that needs their
 * order.
 */
using System.Text;
using System.Text.Json;

namespace Orvane.Tests;

/// <summary>Files that are replaced whole, and that notice any damage.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly TestFolder folder = new();

    /// <summary>
    /// Builds a new SaveFiles at each use, so a value that a test loads was not kept by the object
    /// that saved it.
    /// </summary>
    private SaveFiles Files => new(folder, new BuildSettings { SavePassword = "default" }, JsonSerializerOptions.Default);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_or_a_copy_that_fails_leaves_the_old_file_and_no_litter()
    {
        folder.Write("save/slot", [1, 2]);
        folder.Write("long", [3, 4, 5, 6]);
        // Three bytes are too few for the four of the write and for the four that the copy takes
        // from "long", so both must fail.
        folder.FreeBytes = 3;

        Assert.Throws<IOException>(() => folder.Write("save/slot", [7, 8, 9, 10]));
        Assert.Throws<IOException>(() => folder.Copy("long", "save/slot"));
        // A missing source is no error and leaves the target as it was.
        folder.Copy("missing", "save/slot");

        Assert.Equal([1, 2], folder.Read("save/slot"));
        Assert.Single(Directory.GetFiles(folder.PathOf("save")));
    }

    [LinuxTheory]
    [InlineData(NotAFile.Pipe)]
    [InlineData(NotAFile.LinkToZeroes)]
    public void What_an_earlier_run_left_where_a_new_file_is_written_is_replaced_unopened(NotAFile kind)
    {
        using var impostor = new Impostor(folder.PathOf("SaveFile.tmp"), kind);

        folder.Write("SaveFile", [1, 2]);

        Assert.False(impostor.WasWaitedOn);
        Assert.Equal([1, 2], folder.Read("SaveFile"));
        // The leftover is gone, not kept aside: the folder holds only the new file.
        Assert.Equal(["SaveFile"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void A_write_flushes_its_folder_once_the_new_file_bears_its_name_and_each_folder_that_holds_one_it_made()
    {
        using var disk = new WatchedFolder();
        disk.Write("save/slot", [1, 2]);
        disk.Write("save/slot", [3]);
        disk.Write("a/b/file", [5]);
        disk.FlushesToDisk = false;
        disk.Write("save/slot", [4]);
        disk.Write("c/file", [6]);

        // The first write flushes "save" and then the root, which gained "save/". The second makes
        // no folder, so it flushes "save" alone. The third goes from the deepest folder up: a/b,
        // a, root. The last two writes add nothing, as FlushesToDisk is off.
        Assert.Equal(["save: slot=1,2", ".: save/", "save: slot=3", "a/b: file=5", "a: b/", ".: a/ save/"], disk.Flushes);
    }

    [Fact]
    public void No_name_takes_an_operation_outside_the_folder_not_even_through_a_link_nor_onto_the_folder_itself()
    {
        // The data folder lies one level down, so that "../mine" leads to a real folder which an
        // escape could reach and change.
        var data = new DataFolder(folder.PathOf("data"));
        var mine = folder.PathOf("mine");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(mine).FullName, "keep"), "我的");
        Action<string>[] operations =
        [
            name => data.Exists(name), name => data.Read(name), name => data.Write(name, [1]), name => data.Delete(name),
            name => data.SetAside(name), name => data.Copy("inside", name), name => data.Copy(name, "inside"),
            name => data.CreateFolder(name), name => data.LastWriteTimeUtc(name),
        ];
        data.Write("inside", [2]);
        // A link left in the data folder where the game keeps a folder of its own.
        Directory.CreateSymbolicLink(data.PathOf("save"), mine);

        foreach (var name in new[] { mine, "../mine", "../mine/keep", "save/../../mine", "..", ".", "", "save/keep", "save/new" })
        {
            // Assert.Throws wants the exact type, so a FileNotFoundException for "save/new" would
            // fail here. Even Exists must throw rather than answer false.
            foreach (var operation in operations) Assert.Throws<IOException>(() => operation(name));
        }

        Assert.Equal(["data", "mine"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order());
        Assert.Equal(["keep"], Directory.GetFileSystemEntries(mine).Select(Path.GetFileName));
        Assert.Equal("我的", File.ReadAllText(Path.Combine(mine, "keep")));
        // The link itself also survives: no operation deleted it, set it aside or put a folder in
        // its place.
        Assert.Equal(["inside", "save"], Directory.GetFileSystemEntries(data.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Saving_a_key_keeps_the_others_and_a_writer_replaces_them_at_its_commit()
    {
        var file = new SaveFileSettings();
        Assert.False(Files.KeyExists("volume", file));
        Files.Save("volume", 0.1f, file);
        Files.Save("name", "勇者", file);
        // Write only gathers values in the writer. Until Commit, loads still see "volume" and
        // "name".
        var writer = Files.OpenWriter(file).Write("level", 7);
        Assert.Equal((0.1f, "勇者"), (Files.Load<float>("volume", file), Files.Load<string>("name", file)));
        // The key exists but holds a text, and asking for a number counts as damage, not as a
        // missing key.
        Assert.Throws<DamagedFileException>(() => Files.Load<int>("name", file));

        writer.Commit();

        Assert.Equal(7, Files.Load<int>("level", file));
        // Commit replaces the whole file, unlike Save, so the keys that the writer was not given
        // are gone.
        Assert.False(Files.KeyExists("volume", file));
    }

    [Fact]
    public void An_encrypted_file_hides_its_text_and_opens_only_with_its_password()
    {
        // Compression is off because it could hide the word by itself, and the test would then
        // prove nothing about encryption. Latin1 turns each byte into one character, so the search
        // below covers the whole file.
        Files.Save("sid", "secret", new SaveFileSettings { Compressed = false, Password = "one" });

        Assert.DoesNotContain("secret", Encoding.Latin1.GetString(folder.Read("SaveFile")));
        // A wrong password cannot be told from damage, and it shows on opening, before a key is
        // asked for.
        Assert.Throws<DamagedFileException>(() => Files.OpenReader(new SaveFileSettings { Compressed = false }));
        Assert.Equal("secret", Files.Load<string>("sid", new SaveFileSettings { Compressed = false, Password = "one" }));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Every_cut_and_every_changed_byte_is_detected(bool encrypted, bool compressed)
    {
        var file = new SaveFileSettings { Path = "file", Encrypted = encrypted, Compressed = compressed };
        Files.OpenWriter(file).Write("gold", 1234).Write("floor", "ZT3").Commit();
        var whole = folder.Read("file");

        for (var at = 0; at < whole.Length; at++)
        {
            // Flipping the lowest bit always changes the byte. A file of n bytes gives 2n damaged
            // ones: n cuts, from empty to one byte short, and n changes.
            byte[] changed = [.. whole[..at], (byte)(whole[at] ^ 1), .. whole[(at + 1)..]];
            foreach (var damaged in new[] { whole[..at], changed })
            {
                folder.Write("file", damaged);
                // OpenReader itself must throw, so no caller gets a reader over damaged content.
                Assert.Throws<DamagedFileException>(() => Files.OpenReader(file));
            }
        }
    }

    [Fact]
    public void Preferences_outlive_the_run_and_each_damaged_store_is_kept_aside()
    {
        new Preferences(folder).SetInt("passed", 1);
        Assert.Equal(1, new Preferences(folder).GetInt("passed"));

        // Each turn ruins the store that stands there. The first goes to "Preferences.damaged" and
        // the second to "Preferences.damaged2", so a later loss never overwrites the evidence of
        // an earlier one.
        foreach (var rubbish in new byte[] { 1, 2 })
        {
            folder.Write("Preferences", [rubbish]);
            Assert.Equal(0, new Preferences(folder).GetInt("passed"));
        }

        Assert.Equal([1], folder.Read("Preferences.damaged"));
        Assert.Equal([2], folder.Read("Preferences.damaged2"));
    }

    [Fact]
    public void A_folder_in_a_file_s_place_is_damage_and_is_set_aside_whole_rather_than_deleted()
    {
        using var impostor = new Impostor(folder.PathOf("save/slot"), NotAFile.Folder);

        Assert.True(folder.Exists("save/slot"));
        Assert.Throws<DamagedFileException>(() => folder.Read("save/slot"));
        // Delete frees the name but moves the folder aside, since it may hold things that the game
        // did not put there.
        folder.Delete("save/slot");

        Assert.False(folder.Exists("save/slot"));
        Assert.True(impostor.StandsAt(folder.PathOf("save/slot.damaged")));
    }

    [Fact]
    public void A_file_far_larger_than_any_the_game_writes_is_damage_and_is_not_read()
    {
        // SetLength gives the file 128 MiB without writing any content. The using ends here so
        // that the handle is closed before Read.
        using (var huge = File.Create(folder.PathOf("SaveFile"))) huge.SetLength(128 << 20);

        Assert.Throws<DamagedFileException>(() => folder.Read("SaveFile"));
    }

    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void Preferences_in_place_of_which_stands_what_is_not_a_file_start_empty_and_keep_it_aside(NotAFile kind)
    {
        new Preferences(folder).SetInt("passed", 1);
        using var impostor = new Impostor(folder.PathOf("Preferences"), kind);

        Assert.Equal(0, new Preferences(folder).GetInt("passed"));
        // The name must be free again after the impostor is set aside, so that saving works in the
        // same run.
        Assert.True(new Preferences(folder).SetInt("passed", 2));

        Assert.Equal(2, new Preferences(folder).GetInt("passed"));
        Assert.True(impostor.StandsAt(folder.PathOf("Preferences.damaged")));
        Assert.False(impostor.WasWaitedOn);
    }

    /// <summary>A folder that tells what it held each time it was flushed, and then flushes it.</summary>
    private sealed class WatchedFolder() : DataFolder(Directory.CreateTempSubdirectory("orvane-").FullName), IDisposable
    {
        public List<string> Flushes { get; } = [];

        public void Dispose() => Directory.Delete(Root, recursive: true);

        /// <summary>
        /// Runs in place of the real flush and notes the folder's content at that moment, which
        /// shows that the new file already bears its name. Entries are sorted, because the file
        /// system promises no order. A file reads as "slot=1,2", a folder as "save/", and the
        /// root's own path as ".".
        /// </summary>
        protected override void FlushFolder(string folder)
        {
            var entries = Directory.GetFileSystemEntries(folder).Order().Select(entry => Directory.Exists(entry)
                ? $"{Path.GetFileName(entry)}/"
                : $"{Path.GetFileName(entry)}={string.Join(',', File.ReadAllBytes(entry))}");
            Flushes.Add($"{Path.GetRelativePath(Root, folder)}: {string.Join(' ', entries)}");
            base.FlushFolder(folder);
        }
    }
}
