/*
 * Checks quest counters without the window: how progress is worded, which counters each kind of
 * report moves, and how play time is counted and loaded.
 */
namespace Ashveil.Tests;

public class QuestTests
{
    private static Quest_Manager Quests => Quest_Manager.Instance;

    [Theory]
    [InlineData(QUESTLIST.Collect_StarNor, 465, 15, Quest_Item.TYPE.One, "465/15")]
    [InlineData(QUESTLIST.Kill_Z80, 465, 15, Quest_Item.TYPE.Loop, "15/15")]
    [InlineData(QUESTLIST.Kill_Z500, 1234, 5000, Quest_Item.TYPE.Loop, "1,234/5,000")]
    [InlineData(QUESTLIST.Time10, 600, 600, Quest_Item.TYPE.Loop, "10/10")]
    [InlineData(QUESTLIST.Time40, 150, 2400, Quest_Item.TYPE.Loop, "2/40")]
    [InlineData(QUESTLIST.Time150, 9999, 9000, Quest_Item.TYPE.Loop, "150/150")]
    public void A_repeated_goal_stops_at_its_goal_a_tier_counts_on_and_play_time_reads_in_minutes(
        QUESTLIST quest, int current, int goal, Quest_Item.TYPE type, string shown) =>
        Assert.Equal(shown, Quest_Item.Progress(quest, current, goal, type));

    [Fact]
    public void Each_report_moves_its_own_counters_in_memory_only()
    {
        using var game = new RulesWorld();
        var stored = FileSaveLoad.Load_Quest();

        Quests.AddZombieKill();
        Quests.AddZombieKill_Weakpoint();
        Quests.AddHunter(QUESTLIST.Card5, 9);
        Quests.AddHunter(QUESTLIST.Kill_Z80, 1);
        // Runs past both ends of the valid range. Ten counters move, the first of them twice,
        // hence 4 among the 2s; the other numbers are ignored.
        for (var reported = -1; reported <= 20; reported++)
            Quests.AddCollectQuest(reported, 2);

        Assert.Equal([1, 1, 1, 0, 1, 0, 0, 1, 0, 0, 4, 2, 2, 2, 2, 2, 2, 2, 2, 2, 0], game.Data.quest[..21]);
        // Reports do not save by themselves.
        Assert.Equal(stored, FileSaveLoad.Load_Quest());
    }

    [Fact]
    public void Play_time_runs_on_after_a_short_record_and_while_the_game_is_paused()
    {
        using var game = new RulesWorld();
        // A record of two values must still load, with the other counters filled up to the full
        // length at zero.
        FileSaveLoad.Save_Quest("7/8");
        Quests.QuestDataLoad();
        Clock.Scale = 0;

        game.Play(3.5f);

        // At a clock scale of 0, 3.5 seconds still count as 3 whole ones in each time counter.
        Assert.Equal([7, 8, 0, 3, 3, 3], new[] { 0, 1, 2, 20, 21, 22 }.Select(quest => Quests.GetQuestValue(quest)));
        Assert.Equal(Info.TotalQuestCount, game.Data.quest.Length);
    }
}
