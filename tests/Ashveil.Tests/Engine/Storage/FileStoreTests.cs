namespace Ashveil.Tests;

public class FileStoreTests
{
    [Fact]
    public void Reads_follow_rapid_writes_and_ending_the_run_leaves_the_last_of_them_on_disk()
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Path);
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
        var obstacle = Directory.CreateDirectory(folder["a.dat.draft"]);

        files.Write("a.dat", [2]);
        files.Flush();

        world.ExpectFault("Cannot write a.dat");
        Assert.Equal([1], File.ReadAllBytes(folder["a.dat"]));
        Assert.Equal([2], files.Read("a.dat")!);

        obstacle.Delete();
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
        Assert.Equal([1], File.ReadAllBytes(folder["Damaged/a.dat.1"]));
        Assert.Equal([2], File.ReadAllBytes(folder["Damaged/a.dat.2"]));
    }

    [Fact]
    public void A_damaged_file_is_kept_beside_its_place_when_a_file_stands_where_the_damaged_folder_goes()
    {
        using var folder = new TempFolder();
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
