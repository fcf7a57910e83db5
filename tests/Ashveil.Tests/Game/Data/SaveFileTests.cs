/*
 * Checks that progress survives being written, restarted, damaged, refused by the store and
 * carried to another machine as a cloud pack. Most tests run one TestGame on a file store, dispose
 * it, and start a second on the same store, so that the second can know only what was stored. A
 * record is a text of fields, scrambled by csKey and wrapped as a binary body by RecordBody.
 * ChangeEverything and Progress work as a pair: the first alters every table that the second turns
 * into text for comparison.
 */
using System.Formats.Nrbf;
using CsCheck;
using static Ashveil.Game.FileSaveLoad;

namespace Ashveil.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The number of files in the save folder after a first start. The cloud pack holds one fewer,
    /// and the damage test deals one blow per record, so a new record or star block must change
    /// this number.
    /// </summary>
    private const int RecordCount = 148;

    [Fact]
    public void A_first_start_writes_every_record_in_a_form_that_another_reader_takes()
    {
        using var game = new TestGame();

        Assert.Equal(RecordCount, Records(game.Files).Count);
        foreach (var (name, body) in Records(game.Files))
        {
            // NrbfDecoder is the platform's own reader for this binary format, so the check does
            // not depend on the game's decoder agreeing with its encoder.
            var root = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(new MemoryStream(body)));
            Assert.Equal(Load_Binary(name), root.Value);
        }
        // Thirty numbers: the five shown and 25 zeros. Money is at index 4 and starts at 1000.
        Assert.Equal([60, 0, 0, 0, 1000, .. new int[25]], Info.GetStringToArray(Load_BaseInfo()));
        Assert.StartsWith("-1/1/0/-1/-1#-1/1/1/-1/-1#-1/1/0/", csKey.decrypt(Load_Binary("Rune")));
        Assert.True(GetFileExists("ChrItemInfo_0_15_2") && GetFileExists("ChrStar_0_group5_block9"));
        Assert.DoesNotContain(0, Info.GetStringToArray(Load_SkillBonus())[..31]);
        Assert.False(FoundDamage);

        // Creating the data files again must leave existing records alone; a single extra write
        // would mean that a start can overwrite progress.
        var writes = game.Files.WriteCount;
        Loading.CreateDataFile();
        Assert.Equal(writes, game.Files.WriteCount);
    }

    [Fact]
    public void A_restart_reads_back_from_disk_all_that_was_changed()
    {
        using var folder = new TempFolder();
        string[] before;
        using (var game = new TestGame(new DiskFileStore(folder.Path)))
        {
            var fresh = Progress(game.Data);
            ChangeEverything(game.Data);
            before = Progress(game.Data);
            // Each table has to differ from a fresh game, or the comparison after the restart
            // would also pass for a table that was never saved.
            Assert.All(fresh.Zip(before), pair => Assert.NotEqual(pair.First, pair.Second));
        }

        // Another seed keeps randomly drawn values from matching the first game's merely because
        // both drew the same ones.
        using var restarted = new TestGame(new DiskFileStore(folder.Path), seed: 1);
        Assert.Equal(before, Progress(restarted.Data));
        Assert.Equal(RecordCount, Directory.GetFiles(folder[SavePath]).Length);
    }

    [Fact]
    public void A_restart_keeps_chosen_preferences_and_resets_those_of_one_run()
    {
        var files = new MemoryFileStore();
        using (new TestGame(files))
        {
            Assert.Equal((2, 1), (csKey.GetInt(csKey.PP_CTL), csKey.GetInt(csKey.PP_SOUNDBGM)));
            Assert.False(csKey.HasKey("LANGUAGENUM"));
            csKey.SetInt(csKey.PP_CTL, 0);
            csKey.SetInt(csKey.PP_STAGEMODE, csKey.STAGEMODE_HELL);
            csKey.SetString(csKey.PP_TEST_SERVER_ID, "tester7");
            // Setting an empty text does not replace the stored one: tester7 is still read after
            // the restart.
            csKey.SetString(csKey.PP_TEST_SERVER_ID, "");
            // Deletes the records but not the preferences, which is why PP_CTL still reads 0 in
            // the next game instead of its default 2. PP_STAGEMODE goes back to 0 because a start
            // resets it.
            DelAllFile();
            Assert.Empty(Records(files));
        }

        using var restarted = new TestGame(files);
        Assert.Equal((0, 0), (csKey.GetInt(csKey.PP_CTL), csKey.GetInt(csKey.PP_STAGEMODE)));
        Assert.Equal("tester7", csKey.GetString(csKey.PP_TEST_SERVER_ID));
        // Read past csKey, the preference shows its stored form, which must not contain the plain
        // text.
        Assert.DoesNotContain("tester7", Preferences.GetString(csKey.PP_TEST_SERVER_ID));
    }

    [Fact]
    public void The_player_code_never_splits_its_record()
    {
        using var game = new TestGame();
        for (var start = 0; start < 120; start++)
        {
            // With only this record gone, CreateDataFile draws a new code and leaves the others as
            // they are. A slash separates fields, so one inside the code would shift all fields
            // after it.
            game.Files.Delete(PathOf("Secret"));
            Loading.CreateDataFile();
            Assert.Matches("^[^/]{4}$", game.Data.SecretData.Code);
        }
    }

    [Fact]
    public void Scrambled_texts_follow_the_shift_rule_and_come_back()
    {
        using var world = new TestWorld();
        var alphabet = csKey.EncryptCode;
        // Runs on one thread because the world is reached through static members, which parallel
        // samples would share.
        Gen.String[Gen.Char[alphabet], 0, 600].Sample(plain =>
        {
            var stored = csKey.encrypt(plain);
            Assert.True(stored[0] is >= '(' and <= 'p' and not '\\');
            // The first stored character is the key, used by its character code, and letter i
            // moves by key * (i + 1) places in an alphabet of 73. With the key '(' (40), a first
            // letter at index 50 lands at 90 % 73 = 17, and the same letter in second place at 130
            // % 73 = 57.
            var shifted = plain.Select((letter, i) => alphabet[(stored[0] * (i + 1) + alphabet.IndexOf(letter)) % 73]);
            Assert.Equal(string.Concat(shifted), stored[1..]);
            Assert.Equal(plain, csKey.decrypt(stored));
        }, iter: 1000, threads: 1);
        // A colon does not come back as itself but as a dot, so stamps read back as [3.4].
        Assert.Equal("2026-1-2[3.4]", csKey.decrypt(csKey.encrypt("2026-1-2[3:4]")));
    }

    [Fact]
    public void Mangled_records_never_stop_a_start()
    {
        MemoryFileStore healthy;
        using (var game = new TestGame())
            healthy = game.Files;

        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 9999], Gen.Byte).Array[RecordCount].Sample(blows =>
        {
            // Each sample starts from a copy, so blows do not pile up from one sample to the next.
            var files = healthy.Snapshot();
            foreach (var ((name, body), (kind, place, value)) in Records(files).Zip(blows))
            {
                // Brings the drawn place inside the body: 9999 in a body of 100 bytes becomes 99.
                var at = place % body.Length;
                // Four kinds of damage: a cut body, a body of zeros, one replaced byte, and a
                // sound body around a shortened text. The last one gets through decoding and can
                // fail only when the fields are parsed.
                files.Write(PathOf(name), kind switch
                {
                    0 => body[..at],
                    1 => new byte[body.Length],
                    2 => [.. body[..at], value, .. body[(at + 1)..]],
                    _ => RecordBody.Encode(RecordBody.Decode(body)![..(at % RecordBody.Decode(body)!.Length)]),
                });
            }

            using var game = new TestGame(files);
            game.ExpectFault("is damaged");
            Assert.True(FoundDamage);
            // Records with Lv_ or List_ in their names may be missing after the start; the others
            // must exist again.
            Assert.All(Records(healthy).Keys.Where(name => !name.Contains("Lv_") && !name.Contains("List_")),
                name => Assert.True(GetFileExists(name), name));
            // Reads the recovered tables, so one left with a wrong shape would throw here.
            Info.GetScore_Rank_Stage();
        }, iter: 40, threads: 1);
    }

    [Theory]
    [InlineData("MaxStage", "3/x/0")]
    [InlineData("MaxStage", "99999999999")]
    [InlineData("Secret", "0/0/0/ab/d/0/0/0/0/0/0/0/0/0/0/0/0/0/0")]
    [InlineData("ChrStar_0_group1_block2", "1/2/3")]
    [InlineData("ChrEquipInfo_0", "64/0/0/0/0/0/0/0/0/0")]
    [InlineData("ChrItemInfo_0_0_0", "1/2#3")]
    [InlineData("Rune", "-1/1/0/-1/-1")]
    [InlineData("TutoInfo", "")]
    public void A_record_that_does_not_parse_is_kept_aside_and_only_it_starts_anew(string name, string plain)
    {
        var files = new MemoryFileStore();
        using (var game = new TestGame(files))
        {
            // The 7 marks a healthy record. The bad text is saved last, so nothing in this game
            // replaces it before the next start parses it.
            game.Data.SetBaseInfo(BASEINFOTYPE.Money, 7, false);
            Save_Binary(name, csKey.encrypt(plain));
        }
        var damaged = files.Stored[PathOf(name)];

        using var restarted = new TestGame(files);

        restarted.ExpectFault($"{name} is damaged");
        // The copy must hold the very bytes that were found, not a text decoded and written again.
        Assert.Equal(damaged, files.Stored[$"Damaged/{name}.dat.1"]);
        Assert.True(GetFileExists(name));
        Assert.Equal(7, restarted.Data.GetBaseInfo(BASEINFOTYPE.Money));
    }

    [Fact]
    public void Short_records_are_filled_up_and_unnamed_values_survive()
    {
        using var game = new TestGame();
        var data = game.Data;
        // Each record is shorter than its table. Packages grow to 40 values with zeros, AdTime to
        // 20 and ChallengeTime to 60 with -1, and a rune slot without its third field gets 0
        // there.
        Save_Package("0/0/77");
        Save_AdTime("5");
        Save_ChallengeTime("9");
        Save_Store_Rune("1#101/0#102#3");
        Save_SkillBonus(RecordText.Repeat("0", 100));

        data.LoadRecords();
        data.Save_PackageInfo();

        Assert.Equal("0/0/77/" + RecordText.Repeat("0", 37), Load_Package());
        Assert.Equal([5, .. Enumerable.Repeat(-1, 19)], data.AdTime);
        Assert.Equal([9, .. Enumerable.Repeat(-1, 59)], data.ChallengeTime);
        Assert.Equal([new(1, 101, 0), new(0, 102, 3), .. new Store_Rune_Data[8]], data.Info_Store_Rune_Data);
        Assert.Equal(150, data.SkillBonus.Length);
        // Zeros among the first 30 bonuses are replaced with drawn values, while the zeros from 30
        // to 99 are kept as stored.
        Assert.DoesNotContain(0, data.SkillBonus[..30]);
        Assert.Equal(new int[70], data.SkillBonus[30..100]);
    }

    [Fact]
    public void A_refused_record_is_written_by_the_next_save_even_of_an_unchanged_record()
    {
        using var game = new TestGame();
        var old = game.Files.Stored[PathOf("BaseInfo")];
        game.Files.RefuseWrites = true;
        game.Data.SetBaseInfo(BASEINFOTYPE.Money, 5, false);
        game.ExpectFault("Cannot write");
        Assert.Equal(old, game.Files.Stored[PathOf("BaseInfo")]);

        game.Files.RefuseWrites = false;
        // Saves a different record that has not changed. The refused BaseInfo must still be
        // pending and go out with it.
        game.Data.Save_AdTime();

        // Looks at the stored bytes instead of using the load method, so a value held only in
        // memory cannot pass.
        Assert.StartsWith("60/0/0/0/5/", csKey.decrypt(RecordBody.Decode(game.Files.Stored[PathOf("BaseInfo")])));
    }

    [Fact]
    public void The_cloud_pack_carries_a_save_and_its_stamp_to_another_machine()
    {
        string pack;
        string[] progress;
        using (var game = new TestGame())
        {
            ChangeEverything(game.Data);
            // One day, three hours, four minutes and five seconds after the start of 2018: 86400 +
            // 10800 + 240 + 5 = 97445, the number expected in the stamp below.
            game.Manager.ServerTime = new DateTime(2018, 1, 2, 3, 4, 5);
            Save_CloudInfo();
            (pack, progress) = (Get_ClouldData(), Progress(game.Data));
        }
        Assert.Equal(RecordCount - 1, pack.Count(letter => letter == '}'));

        var files = new MemoryFileStore();
        using (new TestGame(files, seed: 1))
        {
            Assert.EndsWith("/97445/2018-1-2[3.4]/0", GetCloudDataToCloudInfo(pack));
            StringToSaveData(pack);
            // Packing again right after unpacking must give the same text, so nothing was lost or
            // reordered on the way in.
            Assert.Equal(pack, Get_ClouldData());
        }

        using var restarted = new TestGame(files);
        Assert.Equal(progress, Progress(restarted.Data));
    }

    [Fact]
    public void A_hostile_pack_writes_nothing_outside_the_save_folder_and_breaks_no_record()
    {
        using var game = new TestGame();
        var before = game.Files.Stored.Keys.ToArray();
        // Mixes the pack's own marks with path parts, real record names and characters that are
        // not valid in a name, so that random joins often come close to a well-formed pack.
        string[] pieces = ["{", "}", "../", "/", "\\", ".", "\0", "é", "BaseInfo", "0_CloudInfo", "Rune", "x", "(("];
        var piece = Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]);
        piece.Array[0, 40].Select(parts => string.Concat(parts)).Sample(pack =>
        {
            Assert.Equal("", GetCloudDataToCloudInfo(pack));
            StringToSaveData(pack);
        }, iter: 3000, threads: 1);
        // Random joins rarely give these: a closed entry whose name is a path, and a name of more
        // than 100 letters.
        StringToSaveData("../preferences{x}{x}" + new string('a', 300) + "{x");

        Assert.All(game.Files.Stored.Keys.Except(before), path => Assert.Matches(@"^Cinderlot2_G/[A-Za-z0-9_]{1,100}\.dat$", path));
        // Goes over the records after all the packs; no damage found means that those which were
        // overwritten still parse.
        SetAsideDamagedRecords();
        Assert.False(FoundDamage);
    }

    private static string PathOf(string name) => $"{SavePath}{name}.dat";

    /// <summary>
    /// Keys are record names without the extension, as the load methods take them.
    /// </summary>
    private static Dictionary<string, byte[]> Records(MemoryFileStore files) =>
        files.List(SavePath).ToDictionary(file => file[..^".dat".Length], file => files.Stored[SavePath + file]);

    /// <summary>
    /// Gives every table in Progress a value that a fresh game does not have, so a new table needs
    /// a line in both methods. Direct assignments change memory only, hence the saves at the end.
    /// Flipping the last bit of a bonus always changes it, and n % 4 + 1 turns 1 into 2 and 4 into
    /// 1, so it stays within 1 to 4.
    /// </summary>
    private static void ChangeEverything(Data_Manager data)
    {
        data.SetBaseInfo(BASEINFOTYPE.CashCount, 12, true);
        data.SetStageMaxNum(StageGroup.Hell, 46);
        data.Local_Save_StageStar(StageGroup.Hell, 45, 13);
        for (var slot = 0; slot < 5; slot++)
            data.AddItem(0, (int)BAGMENU.Armor, slot, ZItem.GetNewItem(3, 1, slot, 0));
        // Slot 4 can be worn only after the loop above has put an item there.
        data.SetItemEquipInfo(EQUIPWEAPON.cap, 4);
        data.SetPackageInfo(PACKAGEINFO.AttendanceX2, 1, false);
        data.SetStore_StarInfo(PACKAGEINFO.Star0_100_RedStone, 1, false);
        data.SetStore_Rune(9, 1, 104, 2);
        data.SetItemUpgradeInfo(ETC_ITEMTYPE.Ston_Blue, Bag_Upgrade_New.TYPE.Panth, 3, true);
        data.SetCostumeActive(27, true);
        data.SetCostumeLv(27, 2, false);
        (data.CostumeBagActive_0[0, 3], data.CostumeBagLv_0[0, 3]) = (true, 4);
        (data.storeExchange[24], data.AdTime[Info.AD_KEY], data.quest[1], data.QuestMissionValue[9]) = (1, 2, 3, 4);
        (data.SkillBonus[149], data.SkillBonusNum[149]) = (data.SkillBonus[149] ^ 1, data.SkillBonusNum[149] % 4 + 1);
        (data.SecretData.Check_DayNum, data.SecretData.AttendanceNum, data.SecretData.Coupon_Check[10]) = (900, 3, 1);
        data.Save_Challenge(3, 1);
        data.Save_ChallengeTime(3, 1, 900);
        data.Save_ItemUpgradeInfo(ETC_ITEMTYPE.Ston_Blue);
        SetTuto(TUTOLIST.Climb, true);
        Skill_Manager.Instance.SetSkill_Lv(205, 3);
        Skill_Manager.Instance.Save();
        var sockets = Rune_Manager.Instance.RuneInfo;
        (sockets[5, Info.RUNEINFO_Num], sockets[5, Info.RUNEINFO_Grade], sockets[5, Info.RUNEINFO_Lv]) = (105, 2, 3);
        Rune_Manager.Instance.Save();
        Action[] saves =
        [
            () => data.Save_EquipInfo(), data.Save_PackageInfo, data.Save_Store_StarInfo, data.Save_Store_Rune,
            data.Save_CostumeData, data.Save_StoreExchageInfo, data.Save_AdTime, data.Save_QuestData,
            data.Save_QuestMission, data.Save_SkillBonus, data.Save_Secret,
        ];
        Array.ForEach(saves, save => save());
    }

    /// <summary>
    /// Makes one text per table, with arrays of any rank flattened in order, so a failed comparison
    /// points to the table by its position. Runes and tutorial marks come from the running game and
    /// not from the argument, so call this before that game is disposed.
    /// </summary>
    private static string[] Progress(Data_Manager data)
    {
        var secret = data.SecretData;
        Array[] tables =
        [
            data.basedata, data.stagemaxnum, data.stage, data.Inventory, data.equipinfo, data.PackageInfo,
            data.Store_StarInfo, data.Info_Store_Rune_Data, data.ItemUpgradeInfo, data.CostumeActive_0,
            data.CostumeLv_0, data.CostumeBagActive_0, data.CostumeBagLv_0, data.storeExchange, data.AdTime, data.quest,
            data.QuestMissionValue, data.SkillBonus, data.SkillBonusNum, data.ChallengeValue, data.ChallengeTime,
            data.Skill, Rune_Manager.Instance.RuneInfo,
            secret.Coupon_Check, new object[] { secret.Code, secret.Check_DayNum, secret.AttendanceNum },
            Array.ConvertAll(Enum.GetValues<TUTOLIST>(), GetTuto),
        ];
        return Array.ConvertAll(tables, table => string.Join(' ', table.Cast<object>()));
    }
}
