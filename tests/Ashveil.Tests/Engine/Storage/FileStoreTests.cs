/*
 * Checks that saved files survive rapid writes, failing disks, kills and damage. DiskFileStore
 * runs in a temporary folder, where the tests look at the real files, while MemoryFileStore can be
 * stopped at a chosen step. Reads and lists answer from the latest writes even before they reach
 * the disk, so tests that look at the disk first call Flush, end the world, or rely on MoveAside.
 * CommitJournal carries a set of changes across a kill.
 */
namespace Ashveil.Tests;

public class FileStoreTests
{
    [Fact]
    public void Reads_follow_rapid_writes_and_ending_the_run_leaves_the_last_of_them_on_disk()
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Path);
        // Leaving this block ends the run, and that alone must bring the waiting writes to disk;
        // there is no Flush.
        using (new TestWorld(new Host { Files = files }))
        {
            for (byte i = 0; i < 200; i++)
            {
                files.Write($"saves/{i % 2}.dat", [i]);
                Assert.Equal([i], files.Read($"saves/{i % 2}.dat")!);
            }
            files.Write("saves/gone.dat", [1]);
            files.Delete("saves/gone.dat");
            Assert.Equal(["0.dat", "1.dat"], files.List("saves"));
        }

        // The exact list also shows that no draft and no deleted file is left behind.
        Assert.Equal([folder["saves/0.dat"], folder["saves/1.dat"]], Directory.GetFiles(folder["saves"]).Order());
        Assert.Equal([199], File.ReadAllBytes(folder["saves/1.dat"]));
    }

    [Fact]
    public void A_write_that_the_disk_refuses_keeps_the_old_file_and_lands_with_the_next_save()
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Path);
        using var world = new TestWorld(new Host { Files = files });
        File.WriteAllBytes(folder["a.dat"], [1]);
        // New content goes to a draft beside the file first, so a folder of that name makes the
        // write fail while a.dat stays whole.
        var obstacle = Directory.CreateDirectory(folder["a.dat.draft"]);

        files.Write("a.dat", [2]);
        files.Flush();

        world.ExpectFault("Cannot write a.dat");
        Assert.Equal([1], File.ReadAllBytes(folder["a.dat"]));
        // The refused content is still what a read returns, because it is kept for another try.
        Assert.Equal([2], files.Read("a.dat")!);

        obstacle.Delete();
        // Nothing writes a.dat again; saving another file is what brings the refused one to disk.
        files.Write("b.dat", [3]);
        files.Flush();

        Assert.Equal([2], File.ReadAllBytes(folder["a.dat"]));
    }

    [Fact]
    public void Every_file_moved_aside_is_kept()
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Path);
        foreach (byte version in (byte[])[1, 2])
        {
            files.Write("saves/a.dat", [version]);
            files.MoveAside("saves/a.dat");
        }

        Assert.Null(files.Read("saves/a.dat"));
        // Copies are numbered from 1 upwards, so a second damaged file doesn't replace the first.
        Assert.Equal([1], File.ReadAllBytes(folder["Damaged/a.dat.1"]));
        Assert.Equal([2], File.ReadAllBytes(folder["Damaged/a.dat.2"]));
    }

    [Fact]
    public void A_kill_at_any_step_of_storing_a_set_leaves_all_of_its_changes_or_none()
    {
        var before = new MemoryFileStore();
        foreach (var name in (string[])["a", "b", "c"])
            before.Write($"saves/{name}.dat", [1]);

        var outcomes = new HashSet<string>();
        // Each round starts from the same snapshot and stops one step later than the last, until
        // the store finishes before the kill comes and remains stays null.
        for (var kill = 1; ; kill++)
        {
            var files = before.Snapshot();
            MemoryFileStore? remains = null;
            files.KillBefore(kill, () => remains = files.Snapshot());
            using (files.Together())
            {
                files.Write("saves/a.dat", [2]);
                files.Write("saves/b.dat", [2]);
                files.Delete("saves/c.dat");
                // Inside the set, the store already answers with the changes, though they are
                // stored together only when the block ends.
                Assert.Equal(["a.dat", "b.dat"], files.List("saves"));
            }
            if (remains is null)
                break;

            // The next run finds the folder as the kill left it.
            var found = string.Join(' ', ((string[])["a", "b", "c"]).Select(name => remains.Read($"saves/{name}.dat") is [var b] ? $"{b}" : "-"));
            Assert.Contains(found, (string[])["1 1 1", "2 2 -"]);
            outcomes.Add(found);
            // The reads above let the snapshot finish or drop what the kill left, so its journal
            // must be gone by now.
            Assert.DoesNotContain(CommitJournal.Path, remains.Stored.Keys);
        }
        // Both results must have been seen, old and new, or the kills missed the moment at which
        // the set takes effect.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_journal_left_on_disk_lands_whole_at_the_next_start_and_a_damaged_one_is_kept_aside()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        File.WriteAllBytes(folder["saves/a.dat"], [1]);
        File.WriteAllBytes(folder["saves/b.dat"], [1]);
        // An entry with null in place of bytes stands for a deletion.
        var journal = CommitJournal.Encode([new("saves/a.dat", [2]), new("saves/b.dat", null)]);
        File.WriteAllBytes(folder[CommitJournal.Path], journal);

        var files = new DiskFileStore(folder.Path);
        // The journal counts from the start: the deleted file is missing from the list before
        // Flush has touched the disk.
        Assert.Equal(["a.dat"], files.List("saves"));
        Assert.Equal([2], files.Read("saves/a.dat")!);
        files.Flush();
        Assert.Equal([2], File.ReadAllBytes(folder["saves/a.dat"]));
        Assert.False(File.Exists(folder["saves/b.dat"]) || File.Exists(folder[CommitJournal.Path]));

        // One flipped bit in the last byte must be enough for the journal to be refused as a
        // whole.
        File.WriteAllBytes(folder[CommitJournal.Path], [.. journal[..^1], (byte)(journal[^1] ^ 1)]);
        using (var world = new TestWorld(new Host { Files = new DiskFileStore(folder.Path) }))
        {
            Assert.Equal([2], World.Host.Files.Read("saves/a.dat")!);
            World.Host.Files.Flush();
            world.ExpectFault("is damaged");
        }
        Assert.Equal([.. journal[..^1], (byte)(journal[^1] ^ 1)], File.ReadAllBytes(folder[$"Damaged/{CommitJournal.Path}.1"]));
    }

    [Fact]
    public void A_damaged_file_is_kept_beside_its_place_when_a_file_stands_where_the_damaged_folder_goes()
    {
        using var folder = new TempFolder();
        // A plain file of this name keeps the folder from being made, so damaged files have to go
        // beside their old place, numbered in the same way.
        File.WriteAllText(folder["Damaged"], "not a folder");
        var files = new DiskFileStore(folder.Path);
        foreach (byte version in (byte[])[1, 2])
        {
            files.Write("saves/a.dat", [version]);
            files.MoveAside("saves/a.dat");
        }
        files.Write("saves/a.dat", [3]);
        files.Flush();

        Assert.Equal([1], File.ReadAllBytes(folder["saves/a.dat.damaged.1"]));
        Assert.Equal([2], File.ReadAllBytes(folder["saves/a.dat.damaged.2"]));
        Assert.Equal([3], File.ReadAllBytes(folder["saves/a.dat"]));
    }

    [Theory]
    [InlineData("../a")]
    [InlineData("saves/../../a")]
    [InlineData("/tmp/a")]
    [InlineData("..\\a")]
    public void A_path_that_leaves_the_data_folder_is_refused(string path) =>
        Assert.Throws<ArgumentException>(() => new MemoryFileStore().Write(path, []));
}
