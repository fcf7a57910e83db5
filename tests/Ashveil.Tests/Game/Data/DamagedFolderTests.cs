/*
 * Starts the whole game on a data folder with damaged files, or one that cannot be written or
 * made, and checks that the loss stays within what was hit. Played builds a save in memory, Hit
 * spoils chosen files, and a RealGame then runs on the same drive. Records is read before and
 * after that run, so any change to an untouched file shows up. The faults that the game reports on
 * the way are claimed with ExpectFault.
 */
namespace Ashveil.Tests;

/// <summary>The whole game started on a data folder that was damaged or that refuses to be written.</summary>
public sealed class DamagedFolderTests
{
    public enum Blow { Truncated, Zeroed, Noise }

    private const string Preferences = "preferences.json";

    private static readonly string Cloud = $"{PlatformManager.CloudData_Name}.save";

    [Theory]
    [InlineData(Blow.Truncated)]
    [InlineData(Blow.Zeroed)]
    [InlineData(Blow.Noise)]
    public void One_record_of_each_kind_damaged_is_moved_aside_and_the_others_are_untouched(Blow blow)
    {
        var drive = Played();
        // One record stands for all of its kind, so each kind's reading and rebuilding is tried
        // while its siblings serve as the untouched ones.
        var victims = Records(drive.Data).Keys.GroupBy(KindOf).Select(kind => kind.First()).ToArray();
        // Guards the test itself: if KindOf lumped the names together, few kinds would be hit and
        // the test would still pass.
        Assert.True(victims.Length > 25, $"{victims.Length} kinds");
        foreach (var name in victims)
            Hit(drive.Data, name, blow);
        // Taken after the blows, so the comparison below covers what the start did and not the
        // damage.
        var before = Records(drive.Data);

        // Without a cloud copy to fall back on, the game mends only what it must.
        using (var game = new RealGame(new RunOptions { Memory = drive with { Profile = new MemoryFileStore() } }))
        {
            game.ExpectFault("is damaged");
            Assert.True(FileSaveLoad.FoundDamage);
        }

        var after = Records(drive.Data);
        Assert.Equal(victims.Length, drive.Data.List(QueuedFileStore.DamagedFolder).Count());
        Assert.All(before.Where(record => !victims.Contains(record.Key)),
            record => Assert.True(record.Value.AsSpan().SequenceEqual(after[record.Key]), $"{record.Key} was changed"));
        // The victims need not regain their old content, but each must hold a body that decodes
        // again.
        Assert.All(victims, name => Assert.NotNull(RecordBody.Decode(after[name])));
    }

    [Theory]
    [InlineData(Blow.Truncated)]
    [InlineData(Blow.Zeroed)]
    [InlineData(Blow.Noise)]
    public void Damaged_preferences_or_cloud_copy_leave_the_records_untouched(Blow blow)
    {
        var drive = Played();
        Hit(drive.Data, Preferences, blow);
        Hit(drive.Profile, Cloud, blow);
        var before = Records(drive.Data);

        using (var game = new RealGame(new RunOptions { Memory = drive }))
        {
            Assert.False(FileSaveLoad.FoundDamage);
            // 1000 is the purse of a new save and 777 is what Played added, so the progress came
            // from the records.
            Assert.Equal(1000, Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money) - 777);
            game.ExpectFault("preferences.json is damaged");
        }

        Assert.Equal(before.Keys, Records(drive.Data).Keys);
        Assert.All(before, record => Assert.Equal(record.Value, Records(drive.Data)[record.Key]));
        // The one file set aside here is the preferences; the cloud copy lives in the profile
        // store and is not counted.
        Assert.Single(drive.Data.List(QueuedFileStore.DamagedFolder));
    }

    [Fact]
    public void A_folder_that_refuses_every_write_still_starts_and_keeps_its_records()
    {
        var fresh = new MemoryDrive();
        fresh.Data.RefuseWrites = true;
        using (var game = new RealGame(new RunOptions { Memory = fresh }))
        {
            game.ExpectFault("Cannot write");

            // The player is told once that nothing is being kept.
            game.Player.WaitUntil(() => VirtualPlayer.Shown("CannotSave").Any(), () => "no notice that saving fails");
            game.Player.Click("Okay");
            game.Player.Wait(2);
            // Two more seconds of play with writes still refused must not bring the notice back.
            Assert.Empty(VirtualPlayer.Shown("CannotSave"));
        }

        var drive = Played();
        var before = Records(drive.Data);
        // Refusal begins after Played has stored its records, so there is something to lose.
        drive.Data.RefuseWrites = true;
        using (var game = new RealGame(new RunOptions { Memory = drive }))
        {
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 5, add: false);
            game.ExpectFault("Cannot write");
        }

        Assert.Equal(before, Records(drive.Data));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named_in_one_line()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "");

        // A plain file stands where the parent folder would have to be, so making the folder fails
        // on any system.
        var failure = Assert.Throws<CommandException>(() => new GameRun(new RunOptions { DataFolder = folder["file/data"] }));

        Assert.StartsWith($"Ashveil cannot use the data folder {folder["file/data"]}: ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>A save with some progress, its preferences and its cloud copy.</summary>
    private static MemoryDrive Played()
    {
        var drive = new MemoryDrive();
        using (var game = new RealGame(new RunOptions { Memory = drive }))
        {
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 777, add: true);
            // Setting a preference makes sure that the preferences file exists for the tests that
            // damage it.
            csKey.SetInt(csKey.PP_CTL, 0);
            game.Play(1);
        }

        Assert.NotNull(drive.Profile.Read(Cloud));
        Assert.NotNull(drive.Data.Read(Preferences));
        return drive;
    }

    private static Dictionary<string, byte[]> Records(MemoryFileStore files) => files.Stored
        .Where(file => file.Key.StartsWith(FileSaveLoad.SavePath, StringComparison.Ordinal))
        .ToDictionary(file => file.Key, file => file.Value);

    /// <summary>
    /// Cuts the name before its first number if an underscore precedes it: ChrItemInfo_0_0_0
    /// becomes ChrItemInfo. A name that starts with a digit, such as 0_CloudInfo, stays whole.
    /// </summary>
    private static string KindOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var number = name.IndexOfAny("0123456789".ToCharArray());
        return number > 0 && name[number - 1] == '_' ? name[..(number - 1)] : name;
    }

    /// <summary>
    /// The noise is seeded with the length of the path, so a failing case gives the same bytes on
    /// every run. Zeroed and Noise keep the length of the file, while Truncated keeps its first
    /// half.
    /// </summary>
    private static void Hit(MemoryFileStore files, string path, Blow blow)
    {
        var body = files.Read(path)!;
        var noise = new byte[body.Length];
        new Random(path.Length).NextBytes(noise);
        files.Write(path, blow switch
        {
            Blow.Truncated => body[..(body.Length / 2)],
            Blow.Zeroed => new byte[body.Length],
            _ => noise,
        });
    }
}
