/*
 * Feeds the game records, cloud packs and clock times that it could not have written itself, and
 * checks that they are refused without harm to the good data. Most tests start from Played, which
 * leaves a MemoryDrive holding a save and its cloud copy. A helper then alters the stored bytes,
 * and a new RealGame or TestGame starts on the same store to show what the next start makes of
 * them. The text is scrambled again after the change, so its content is what is wrong. The loading
 * code and csKey are static, so a game must be open while they are called, and one is disposed
 * before the next starts.
 */
using System.Text;
using static Ashveil.Game.FileSaveLoad;

namespace Ashveil.Tests;

/// <summary>Records, counters, cloud packs and the clock as the game reads them: what it could not have written is refused.</summary>
public sealed class CheckedRecordTests
{
    /// <summary>
    /// Two of these harms strike the first bag block and the rest strike BaseInfo; the test picks
    /// the victim to match, so a new value needs a place in both choices.
    /// </summary>
    public enum Harm
    {
        ShiftedSeparator, CostumeBelowZero, CostumeBeyondTable, GroupBeyondSix, AchievementsOverBaseInfo, BaseInfoOverBag,
        GunOfEndlessLevel,
    }

    public enum PackHarm { UnknownNames, DeviceNames, HugeRecord, Truncated, DamagedEntry, RepeatedRecord }

    /// <summary>
    /// A new save starts with 1000 coins, and Played adds the other 777.
    /// </summary>
    private const int PlayedMoney = 1777;
    private const string FirstBagBlock = "ChrItemInfo_0_0_0";

    private static readonly string Cloud = $"{PlatformManager.CloudData_Name}.save";

    /// <summary>Every harm to one record, a case each.</summary>
    public static TheoryData<Harm> Harms => new(Enum.GetValues<Harm>());

    /// <summary>Every harm to a cloud pack, a case each.</summary>
    public static TheoryData<PackHarm> PackHarms => new(Enum.GetValues<PackHarm>());

    [Theory]
    [MemberData(nameof(Harms))]
    public void A_well_formed_but_wrong_record_is_set_aside_and_the_cloud_copy_restores_it(Harm harm)
    {
        var drive = Played();
        var victim = harm is Harm.BaseInfoOverBag or Harm.GunOfEndlessLevel ? FirstBagBlock : "BaseInfo";
        // ShiftedSeparator puts 604 over the first three characters: a text that begins "60/"
        // loses its first separator, and two fields become one number. GunOfEndlessLevel keeps
        // everything from the first '#', so the other slots of the block stay as they were.
        // BaseInfoOverBag falls to the last arm and puts sound counters under the name of a bag
        // block.
        Rewrite(drive.Data, victim, texts => harm switch
        {
            Harm.ShiftedSeparator => "60" + "4" + texts["BaseInfo"][3..],
            Harm.CostumeBelowZero => WithField(texts["BaseInfo"], (int)BASEINFOTYPE.CostumeNum, -1),
            Harm.CostumeBeyondTable => WithField(texts["BaseInfo"], (int)BASEINFOTYPE.CostumeNum, 5000),
            Harm.GroupBeyondSix => WithField(texts["BaseInfo"], (int)BASEINFOTYPE.Current_GroupNum, 99),
            Harm.AchievementsOverBaseInfo => texts["Achievements"],
            Harm.GunOfEndlessLevel => EndlessGun() + texts[FirstBagBlock][texts[FirstBagBlock].IndexOf('#')..],
            _ => texts["BaseInfo"],
        });

        using var game = new RealGame(new RunOptions { Memory = drive });
        game.Play(2);

        game.ExpectFault($"The save record {victim} is damaged");
        Assert.Equal(PlayedMoney, Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money));
        // Matching the start of the name leaves room for whatever is added after ".dat" when the
        // file is moved.
        Assert.Contains(drive.Data.List(QueuedFileStore.DamagedFolder), file => file.StartsWith(victim + ".dat", StringComparison.Ordinal));
        Assert.Single(VirtualPlayer.Shown("RecordsSetAside"));
    }

    [Fact]
    public void Every_change_to_a_separator_of_the_base_counters_is_refused()
    {
        using var game = new TestGame();
        var text = Load_BaseInfo();
        // The untouched text must fit first, or the refusals below would prove nothing about the
        // changed letter.
        Assert.True(RecordLayout.Fits("BaseInfo", text));

        var separators = text.Index().Where(letter => letter.Item == '/').Select(letter => letter.Index).ToArray();
        // N fields are joined by N - 1 separators, so this shows that no separator escapes the
        // loop.
        Assert.Equal(Info.BaseInfoCount - 1, separators.Length);
        foreach (var at in separators)
        {
            foreach (var letter in Settings.ScramblerAlphabet.Where(letter => letter != '/'))
                Assert.False(RecordLayout.Fits("BaseInfo", text[..at] + letter + text[(at + 1)..]), $"{letter} at {at}");
        }
    }

    [Fact]
    public void Counters_stop_at_their_ceiling_and_read_back_from_there()
    {
        var files = new MemoryFileStore();
        using (var game = new TestGame(files))
        {
            // The store's 1000 would pass int.MaxValue, 2,147,483,647, by 353. The 596 alone would
            // end at 2,147,483,596, so finding the ceiling shows that the store's coins counted
            // and that the later addition did not wrap.
            game.Data.SetBaseInfo(BASEINFOTYPE.Money, 2_147_483_000, add: false);
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Money, 0, 1000);
            game.Data.SetBaseInfo(BASEINFOTYPE.Money, 596, add: true);
            game.Data.SetBaseInfo(BASEINFOTYPE.CashCount, int.MaxValue, add: false);
            // Unchecked, this sum would wrap round to -2.
            game.Data.SetBaseInfo(BASEINFOTYPE.CashCount, int.MaxValue, add: true);
            Assert.Equal(int.MaxValue, game.Data.GetBaseInfo(BASEINFOTYPE.Money));
        }

        using var restarted = new TestGame(files);
        // The ceiling itself must pass the check of stored records, or a rich player's save would
        // be set aside at the next start.
        Assert.False(FoundDamage);
        Assert.Equal(int.MaxValue, restarted.Data.GetBaseInfo(BASEINFOTYPE.Money));
        Assert.Equal(int.MaxValue, restarted.Data.GetBaseInfo(BASEINFOTYPE.CashCount));
    }

    [Theory]
    [MemberData(nameof(PackHarms))]
    public void A_cloud_pack_that_is_not_whole_changes_no_record(PackHarm harm)
    {
        string pack;
        // The pack comes from a game with another seed and 5555 coins, so taking over any part of
        // it would show in the records of the second game.
        using (var other = new TestGame(seed: 1))
        {
            other.Data.SetBaseInfo(BASEINFOTYPE.Money, 5555, add: false);
            Save_CloudInfo();
            pack = Get_ClouldData();
        }

        using var game = new TestGame();
        var before = Records(game.Files);
        var baseInfo = StoredIn(pack, "BaseInfo");
        // A pack is a run of name{body entries joined by '}'. The added entries carry a valid
        // body, so their names or their repetition must be the reason for refusal. CON and nul are
        // device names on Windows, the huge record gains 1,048,576 zeros, and the damaged entry
        // unscrambles well but holds three fields of the wrong record.
        var hostile = harm switch
        {
            PackHarm.UnknownNames => pack + string.Concat(Enumerable.Range(0, 1000).Select(i => $"}}Record_{i}{{{baseInfo}")),
            PackHarm.DeviceNames => pack + $"}}CON{{{baseInfo}}}nul{{{baseInfo}",
            PackHarm.HugeRecord => pack.Replace(baseInfo, baseInfo + new string('0', 1 << 20)),
            PackHarm.Truncated => pack[..(pack.Length * 2 / 3)],
            PackHarm.DamagedEntry => pack.Replace(StoredIn(pack, "MaxStage"), csKey.encrypt("1/2/3")),
            _ => pack + "}BaseInfo{" + csKey.encrypt(Load_BaseInfo()),
        };

        Assert.False(StringToSaveData(hostile));
        Assert.True(RefusedCloudCopy);
        Assert.Equal(before, Records(game.Files));

        // The unharmed pack is then accepted by the same game, which shows that the harm caused
        // the refusal and that a refusal does not block a later good copy.
        Assert.True(StringToSaveData(pack));
        Assert.Equal("5555", Load_BaseInfo().Split('/')[(int)BASEINFOTYPE.Money]);
    }

    [Fact]
    public void A_cloud_copy_stamped_in_the_future_is_left_to_the_player()
    {
        var drive = Played();
        using (new TestGame())
        {
            var pack = Encoding.UTF8.GetString(drive.Profile.Read(Cloud)!);
            // The stamp is scrambled like a real one and swapped in for the stored one, so the
            // pack stays whole and differs in its time alone.
            var future = csKey.encrypt($"0/0/{int.MaxValue}/2086-1-19[3:14]/0");
            drive.Profile.Write(Cloud, Encoding.UTF8.GetBytes(pack.Replace(StoredIn(pack, "0_CloudInfo"), future)));
        }

        // The choice between the copies comes up before the menu, so the start must not wait for
        // the menu.
        using var game = new RealGame(new RunOptions { Memory = drive }, toMenu: false);
        game.PlayUntil(() => VirtualPlayer.Shown("KeepLocal").Any(), seconds: 15);
        game.Player.Click("KeepLocal");
        game.PlayToMenu();
        Assert.Equal(PlayedMoney, Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money));
    }

    [Fact]
    public void A_new_scrambler_alphabet_uploads_nothing_until_the_player_has_read_that_the_records_were_rebuilt()
    {
        var drive = Played();
        var cloudCopy = drive.Profile.Read(Cloud);
        using (new TestGame())
        {
            // The same letters in reverse order make a valid alphabet under which the records
            // already stored no longer read.
            var reversed = new string([.. Settings.ScramblerAlphabet.Reverse()]);
            drive.Data.Write(Settings.FileName, Encoding.UTF8.GetBytes($"[saves]\nscrambler_alphabet = {reversed}\n"));
        }

        using var game = new RealGame(new RunOptions { Memory = drive });
        game.ExpectFault("is damaged");
        game.Player.WaitUntil(() => VirtualPlayer.Shown("RecordsSetAside").Any(), () => "no notice that records were set aside");
        // A changed counter gives the game something to upload while the notice is still open; the
        // cloud bytes must stay the same all the same.
        Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 1, add: true);
        game.Play(3);
        Assert.Equal(cloudCopy, drive.Profile.Read(Cloud));

        game.Player.Click("Okay");
        game.Play(1);
        PlatformManager.Instance.Cloud_Save();
        game.Play(1);
        Assert.NotEqual(cloudCopy, drive.Profile.Read(Cloud));
    }

    [Fact]
    public void Times_stored_ahead_of_a_clock_that_lost_its_file_are_brought_back_to_it()
    {
        using var game = new TestGame();
        const int Year = 365 * 24 * 3600;
        var now = game.Manager.GetCurrentTime_Second();
        var cooldown = (int)Data_Manager.GetDataValue(Store_View.AdCooldownRow, Info.AD_MONEY);
        // Even a cooldown begun this second ends no later than now + cooldown, so this value lies
        // a whole year beyond anything the clock could have produced.
        game.Data.AdTime[Info.AD_MONEY] = now + Year + cooldown;
        game.Data.SecretData.Check_DayNum = Shop.Today + 365;
        game.Data.ChallengeTime[3] = Quest_Challenge.GetTimeNum() + 365;

        game.Manager.SyncClock();

        // After the sync the wait left may be anything from none to one full cooldown.
        Assert.InRange(game.Data.AdTime[Info.AD_MONEY] - game.Manager.GetCurrentTime_Second(), 0, cooldown);
        Assert.Equal(Shop.Today, game.Data.SecretData.Check_DayNum);
        Assert.Equal(Quest_Challenge.GetTimeNum(), game.Data.ChallengeTime[3]);
    }

    [Theory]
    [InlineData("2100-01-01T00:00:00")]
    [InlineData("8999-12-31T23:59:59")]
    public void A_stored_time_past_the_counted_years_does_not_hold_the_clock(string stored)
    {
        var files = new MemoryFileStore();
        files.Write("clock.txt", Encoding.UTF8.GetBytes(stored));
        var start = new DateTime(2026, 3, 1);

        // The elapsed time is fixed at zero, so Now equals the start exactly unless the stored
        // time was taken up.
        Assert.Equal(start, new MonotonicClock(files, start, () => TimeSpan.Zero).Now);
        // The date is first brought within the counted years; its count of seconds must then come
        // out positive, not overflowed.
        Assert.True(Info.GetTime_DateTimeToSecond(Info.WithinCountedTime(DateTime.Parse(stored))) > 0);
    }

    /// <summary>A save with some progress and its cloud copy.</summary>
    private static MemoryDrive Played()
    {
        var drive = new MemoryDrive();
        using (var game = new RealGame(new RunOptions { Memory = drive }))
        {
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, PlayedMoney - 1000, add: true);
            // Time is played before and after the upload, so that the change is stored first and
            // the upload is answered before the game closes.
            game.Play(1);
            PlatformManager.Instance.Cloud_Save();
            game.Play(1);
        }

        Assert.NotNull(drive.Profile.Read(Cloud));
        return drive;
    }

    /// <summary>Replaces one record with a plain text made from the plain texts of all of them.</summary>
    private static void Rewrite(MemoryFileStore files, string name, Func<Dictionary<string, string>, string> text)
    {
        using var scrambler = new TestGame();
        // Undoes both layers, RecordBody outside and the scrambling inside. The last four
        // characters of each name are cut unseen, so the folder may hold nothing but .dat files.
        var texts = files.List(SavePath).ToDictionary(
            file => file[..^".dat".Length], file => csKey.decrypt(RecordBody.Decode(files.Read(SavePath + file)!)!));
        // Both layers are put back, so the record decodes without complaint and the check of its
        // content has to catch the harm.
        files.Write($"{SavePath}{name}.dat", RecordBody.Encode(csKey.encrypt(text(texts))));
    }

    // The game walks every level of a gun up to its own to price and power it.
    private static string EndlessGun()
    {
        var gun = new int[Info.ItemInfoCount];
        (gun[Info.ITEMINFO_ItemType], gun[Info.ITEMINFO_ItemNum], gun[Info.ITEMINFO_ItemCount]) = (ItemKind.Gun, 1, 1);
        gun[Info.ITEMINFO_ItemLv] = int.MaxValue;
        return Info.GetArrayToString(gun);
    }

    private static string WithField(string text, int field, int value)
    {
        var fields = text.Split('/');
        fields[field] = $"{value}";
        return string.Join('/', fields);
    }

    /// <summary>
    /// Throws if the pack has no entry of that name, so a harm cannot silently miss its target.
    /// </summary>
    private static string StoredIn(string pack, string name) =>
        pack.Split('}').Select(entry => entry.Split('{')).First(parts => parts[0] == name)[1];

    /// <summary>
    /// Base64 text lets Assert.Equal compare two states by content, file by file.
    /// </summary>
    private static Dictionary<string, string> Records(MemoryFileStore files) =>
        files.Stored.Where(file => file.Key.StartsWith(SavePath, StringComparison.Ordinal))
            .ToDictionary(file => file.Key, file => Convert.ToBase64String(file.Value));
}
