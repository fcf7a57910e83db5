namespace Ashveil.Tests;

/// <summary>Actions that change several records, killed while their changes are being stored.</summary>
public sealed class CommitTests
{
    private static Data_Manager Data => Data_Manager.Instance;

    private static Manager Manager => Manager.Instance;

    private static int Money => Data.GetBaseInfo(BASEINFOTYPE.Money);

    [Fact]
    public void A_kill_at_any_write_of_a_purchase_leaves_the_weapon_and_its_price_together()
    {
        using var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, 300));
        game.OpenStoreTab(Store_View.BoxTab);
        KillAtEveryWrite(game.Drive, () => true, () => game.Player.Click("Supply/WeaponBox/Take"),
            () => game.Player.Click("TakeItems"));
    }

    [Fact]
    public void A_kill_at_any_write_of_a_merge_leaves_the_guns_the_bolts_and_the_score_together()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, [.. Enumerable.Repeat(1, ZItem.GetBag_Inventory_ItemCount(0))]);
        game.OpenBag();
        game.Click("Merge");
        KillAtEveryWrite(game.Drive, () => game.Items(BagTab.Weapon).Length >= 2,
            () => game.Click(0, 1, "ConfirmMerge", "DealConfirm"), () => game.Click("DealOkay"));
    }

    [Fact]
    public void A_kill_at_any_write_of_a_win_leaves_the_cleared_stage_with_its_coins_and_stars()
    {
        using var game = new RealGame();
        KillAtEveryWrite(game.Drive, () => true, () =>
        {
            game.Player.OpenStage(SceneNames.TestStage);
            Manager.SetStageMaxNum(Manager.GetGroupNum(), Manager.GetCurrentStageNum());
            Manager.SetBaseInfo(BASEINFOTYPE.Money, 500, add: true);
            Manager.AddStar(2);
            return () =>
            {
                using (World.Host.Files.Together())
                    Manager.StageComplete(0);
            };
        }, () =>
        {
            Manager.btn_GoMenu();
            game.PlayToMenu();
        });
    }

    [Fact]
    public void A_kill_on_the_result_screen_keeps_the_cleared_stage_with_the_coins_and_stars_of_the_stage()
    {
        MemoryDrive killed;
        int group, stage, purse;
        using (var game = new StageGame(SceneNames.TestStage))
        {
            (group, stage) = (Manager.GetGroupNum(), Manager.GetCurrentStageNum());
            Manager.SetStageMaxNum(group, stage);
            purse = Money + 500;
            Manager.SetBaseInfo(BASEINFOTYPE.Money, 500, add: true);
            Manager.AddStar(1);

            // As the stage's end area does, within a frame.
            using (World.Host.Files.Together())
                Manager.StageComplete(0);
            game.PlayUntil(() => Manager.sc_StageComplete.Node.ActiveInTree);
            game.Play(0.5f);
            killed = new MemoryDrive { Data = game.Drive.Data.Snapshot(), Profile = game.Drive.Profile.Snapshot() };
        }

        using var again = new RealGame(new RunOptions { Memory = killed });
        Assert.Equal((stage + 1, purse), (Manager.GetMaxStageNum(group), Money));
        Assert.True(Info.GetStar_bool(Manager.GetStageStar(group, stage))[1]);
    }

    [Fact]
    public void A_restart_keeps_a_coin_change_that_the_cloud_copy_had_not_taken_and_a_later_upload_takes_it()
    {
        MemoryDrive killed;
        int purse;
        using (var game = new RealGame())
        {
            game.Play(2);
            Assert.NotEmpty(game.Drive.Profile.Stored);
            Manager.SetBaseInfo(BASEINFOTYPE.Money, 5, add: true);
            purse = Money;

            // Killed before the upload that the change asked for was answered.
            killed = new MemoryDrive { Data = game.Drive.Data.Snapshot(), Profile = game.Drive.Profile.Snapshot() };
        }

        using (var again = new RealGame(new RunOptions { Memory = killed }))
        {
            Assert.Equal(purse, Money);
            Assert.True(FileSaveLoad.CloudBehind);
            PlatformManager.Instance.Cloud_Save();
            again.Play(0.5f);
            Assert.False(FileSaveLoad.CloudBehind);
        }

        // Another machine finds the change in the cloud copy.
        using var elsewhere = new RealGame(new RunOptions { Memory = new MemoryDrive { Profile = killed.Profile } });
        Assert.Equal(purse, Money);
    }

    /// <summary>
    /// Plays an action again and again, each time killed before one more of the writes that it stores, and asserts
    /// that every kill left the records as they were before the action or after it, and that both came about.
    /// </summary>
    /// <param name="more">Whether the action can be played again.</param>
    /// <param name="act">The action; the records it changes must all change.</param>
    /// <param name="then">What the player does next, with the kill's outcome known.</param>
    private static void KillAtEveryWrite(MemoryDrive drive, Func<bool> more, Action act, Action then) =>
        KillAtEveryWrite(drive, more, () => act, then);

    /// <param name="prepare">Readies the action and gives it; what it writes comes before the kill is armed.</param>
    private static void KillAtEveryWrite(MemoryDrive drive, Func<bool> more, Func<Action> prepare, Action then)
    {
        var outcomes = new List<bool>();
        for (var kill = 1; more(); kill++)
        {
            var act = prepare();
            var before = Records(drive.Data);
            drive.KillBefore(kill);
            act();
            var (after, remains) = (Records(drive.Data), drive.Remains);
            Assert.False(Same(after, before), "The action changed no record.");
            drive.KillBefore(int.MaxValue);
            then();
            if (remains is null)
                break;

            var found = Records(remains.Data);
            Assert.True(Same(found, before) || Same(found, after), $"A kill before write {kill} left the action in part.");
            outcomes.Add(Same(found, after));
        }

        Assert.Equal([false, true], outcomes.Distinct().Order());
    }

    /// <summary>The stored bytes of every record, by name.</summary>
    private static Dictionary<string, byte[]> Records(MemoryFileStore files) =>
        files.List(FileSaveLoad.SavePath)
            .Where(file => file.EndsWith(".dat", StringComparison.Ordinal))
            .ToDictionary(file => file[..^".dat".Length], file => files.Read(FileSaveLoad.SavePath + file)!);

    private static bool Same(Dictionary<string, byte[]> found, Dictionary<string, byte[]> state) =>
        found.Count == state.Count
        && found.All(record => state.TryGetValue(record.Key, out var bytes) && bytes.AsSpan().SequenceEqual(record.Value));
}
