/*
 * Takes DataFolderLock on throwaway folders from FileDamage, once while another holder lives, once
 * after the holder is disposed, and once with something odd at the lock file's path. TryTake
 * answers with the lock or null, plus a message that is empty on success, and disposing the lock
 * is what frees the folder.
 */
using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class DataFolderLockTests
{
    [Fact]
    public void A_second_game_on_a_folder_is_refused_with_a_message_and_nothing_in_the_folder_changes()
    {
        var folder = FileDamage.NewFolder();
        // The using keeps this lock held to the end of the test; disposed any sooner, the second
        // attempt would succeed.
        using var first = DataFolderLock.TryTake(folder, out var none);
        Assert.NotNull(first);
        Assert.Equal("", none);
        File.WriteAllText(Path.Combine(folder, "TavoLifeSave.dat"), "the running game's save");
        File.WriteAllText(Path.Combine(folder, "TavoLifeSave.dat.0123456789abcdef.tmp"), "the running game's save in the making");
        // Listed after the first lock is taken, so only what the refused attempt does can make a
        // difference.
        var before = FileDamage.Listing(folder);

        var second = DataFolderLock.TryTake(folder, out var refusal);

        Assert.Null(second);
        Assert.Contains("already running", refusal, StringComparison.Ordinal);
        Assert.Contains(folder, refusal, StringComparison.Ordinal);
        Assert.Equal(before, FileDamage.Listing(folder));
        // The listing compares names and lengths only, so the content is read to catch an
        // overwrite of the same length.
        Assert.Equal("the running game's save", File.ReadAllText(Path.Combine(folder, "TavoLifeSave.dat")));
    }

    [Fact]
    public void A_folder_is_free_again_once_its_game_has_ended_and_a_new_folder_is_made()
    {
        var folder = Path.Combine(FileDamage.NewFolder(), "not yet made");
        // The last folder of the path does not exist yet, so TryTake has to create it before it
        // can lock it.
        DataFolderLock.TryTake(folder, out _)!.Dispose();

        using var next = DataFolderLock.TryTake(folder, out var refusal);

        Assert.NotNull(next);
        Assert.Equal("", refusal);
    }

    [Theory]
    [MemberData(nameof(FileDamage.NotPlainFiles), MemberType = typeof(FileDamage))]
    public void Something_not_a_lock_file_in_its_place_is_set_aside_and_the_folder_is_taken(string kind)
    {
        var folder = FileDamage.NewFolder();
        FileDamage.Put(Path.Combine(folder, DataFolderLock.FileName), kind);

        // Opening a FIFO with nobody at the other end can block for good, so the attempt runs
        // under a time limit.
        using var taken = FileDamage.Soon(() => DataFolderLock.TryTake(folder, out _));

        Assert.NotNull(taken);
        // An oversized plain file is still a plain file: it is simply used as the lock.
        Assert.Equal(kind != "oversized", File.Exists(Path.Combine(folder, DataFolderLock.FileName + ".damaged"))
            || Directory.Exists(Path.Combine(folder, DataFolderLock.FileName + ".damaged")));
    }
}
