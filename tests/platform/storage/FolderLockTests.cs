/*
 * Checks that FolderLock.TryTake gives a data folder to one holder at a time, with null as the
 * refusal and Dispose of the hold as the release. The lock's file alone decides nothing: it may be
 * left over, deleted, or replaced by a link or another impostor. Each test works in a TestFolder
 * of its own, which Dispose removes.
 */
namespace Orvane.Tests;

/// <summary>The hold of one running game on its data folder.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly TestFolder folder = new();

    private string LockPath => folder.PathOf(FolderLock.FileName);

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_held_folder_is_refused_however_its_path_is_spelt_and_is_taken_again_once_let_go()
    {
        var link = folder.PathOf("link");
        Directory.CreateSymbolicLink(link, folder.Root);
        // Five texts for one folder: plain, with a trailing slash, with a "." segment, and through
        // a link with and without the slash. A lock that compared path texts would take them for
        // different folders.
        string[] spellings =
        [
            folder.Root, folder.Root + "/", Path.Combine(Path.GetDirectoryName(folder.Root)!, ".", Path.GetFileName(folder.Root)),
            link, link + "/",
        ];

        using (var holder = FolderLock.TryTake(folder))
        {
            Assert.NotNull(holder);
            foreach (var spelling in spellings) Assert.True(FolderLock.TryTake(new DataFolder(spelling)) is null, spelling);
        }

        // The file outlives its holder, and means nothing by itself.
        Assert.True(File.Exists(LockPath));
        foreach (var spelling in spellings)
        {
            // Disposed at the end of each turn of the loop, or the next spelling would be refused.
            using var next = FolderLock.TryTake(new DataFolder(spelling));
            Assert.True(next is not null, spelling);
        }
    }

    [LinuxFact]
    public void A_folder_stays_held_when_its_lock_s_file_is_deleted_or_replaced_and_a_refused_taker_touches_neither()
    {
        using var holder = FolderLock.TryTake(folder);
        Assert.NotNull(holder);

        // Linux lets a file be deleted while it is open. A hold that rested on this file alone
        // would now be lost, since a newcomer could make and lock a fresh one.
        File.Delete(LockPath);
        Assert.Null(FolderLock.TryTake(folder));
        Assert.False(File.Exists(LockPath));

        // The link leads to a missing file. A refused taker must leave it in place, so LinkTarget
        // is still there to read.
        File.CreateSymbolicLink(LockPath, folder.Root + ".outside");
        Assert.Null(FolderLock.TryTake(folder));
        Assert.NotNull(new FileInfo(LockPath).LinkTarget);
    }

    /// <summary>On a new folder, and on one where a link stands in the lock's place, which the taker must first set aside.
    /// </summary>
    [Fact]
    public void Of_many_that_take_a_new_folder_at_the_same_instant_exactly_one_holds_it()
    {
        const int Takers = 8;
        for (var round = 0; round < 40; round++)
        {
            var path = folder.PathOf($"new{round}");
            if (round % 2 == 1 && !OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(path);
                File.CreateSymbolicLink(Path.Combine(path, FolderLock.FileName), folder.PathOf("elsewhere"));
            }

            using var start = new Barrier(Takers);
            var takers = Enumerable.Range(0, Takers).Select(_ => Task.Factory.StartNew(() =>
            {
                start.SignalAndWait();
                // CreateDirectory accepts a folder that exists, so the eight also race to make it
                // in even rounds. LongRunning asks for a thread each, so that the barrier need not
                // wait for the pool to grow.
                return FolderLock.TryTake(new DataFolder(Directory.CreateDirectory(path).FullName));
            }, TaskCreationOptions.LongRunning)).ToArray();

            // No hold is let go until all takers have answered. An earlier release could let a
            // second taker in and spoil the count.
            var holds = takers.Select(taker => taker.Result).ToArray();
            Assert.Single(holds, hold => hold is not null);
            foreach (var hold in holds) hold?.Dispose();
        }
    }

    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void What_stands_in_the_lock_s_place_is_set_aside_unopened_and_the_folder_is_held_all_the_same(NotAFile kind)
    {
        using var impostor = new Impostor(LockPath, kind);

        using var hold = FolderLock.TryTake(folder);

        Assert.NotNull(hold);
        // A second refusal shows that the hold is real, although the lock's place was taken when
        // it was made.
        Assert.Null(FolderLock.TryTake(folder));
        Assert.True(impostor.StandsAt(LockPath + ".damaged"));
        Assert.False(impostor.WasWaitedOn);
    }

    [LinuxFact]
    public void A_link_in_the_lock_s_place_to_a_missing_file_makes_nothing_outside_the_folder()
    {
        // A sibling of the folder, not a child. Opening the link to create a file would follow it
        // and make this one.
        var outside = folder.Root + ".outside";
        File.CreateSymbolicLink(LockPath, outside);

        using var hold = FolderLock.TryTake(folder);

        Assert.NotNull(hold);
        Assert.False(File.Exists(outside));
        Assert.Equal(outside, new FileInfo(LockPath + ".damaged").LinkTarget);
    }
}
