/*
 * Checks rules of calculation that the rest of the game shares: weighted drawing, star codes, time
 * counts, countdown and mission labels, zombie strength and aiming. The tests are independent;
 * each feeds chosen inputs to Info or Qn_Random and compares the answer with numbers worked out
 * beforehand. Those that need tables or texts replace them first, so that the expected values do
 * not hang on the game's balance.
 */
namespace Ashveil.Tests;

public class SharedRuleTests
{
    [Fact]
    public void The_picker_gives_its_first_pair_one_extra_chance()
    {
        using var world = new TestWorld();
        var picker = new Qn_Random();
        foreach (var (value, weight) in new[] { (9, 50), (7, 1), (8, 0), (9, 1) })
            picker.AddProbability(value, weight);
        // Removes only the first pair for 9, the one with weight 50. What remains is 7 with 1, 8
        // with 0 and 9 with 1.
        picker.DelKey(9);

        var draws = Enumerable.Range(0, 3000).CountBy(_ => picker.GetRandom()).ToDictionary();

        Assert.Equal([7, 9], draws.Keys.Order());
        // The extra chance gives 7 two of three chances, about 2000 of 3000 draws. The percentages
        // below leave it out and still say 50.
        Assert.InRange(draws[7], 1900, 2100);
        Assert.Equal("7 : 50.0%\n8 : 0.0%\n9 : 50.0%\n", picker.GetRandomPercent(""));
    }

    [Fact]
    public void Star_codes_list_the_subsets_by_size_and_then_in_order()
    {
        // The leading space makes the first entry the empty set, code 0. Code 7 is then the set 0,
        // 3, and code 11 the set 0, 1, 2. Star 3 is the rare one.
        var subsets = " 0 1 2 3 01 02 03 12 13 23 012 013 023 123 0123".Split(' ');
        foreach (var (code, subset) in subsets.Index())
        {
            bool[] flags = [.. "0123".Select(subset.Contains)];
            Assert.Equal(flags, Info.GetStar_bool(code));
            Assert.Equal(code, Info.GetStar_Int(flags));
            Assert.Equal(subset.Count(star => star != '3'), Info.GetStarNormal_int_Count(code));
            Assert.Equal(flags[3] ? 1 : 0, Info.GetStarRare_int_Count(code));
        }
        // The codes end at 15; one beyond them gives no stars instead of failing.
        Assert.DoesNotContain(true, Info.GetStar_bool(16));
    }

    [Theory]
    [InlineData("2018-01-01 00:00:00", 0, 1, 1, 1, 0, 11, 5)]
    [InlineData("2018-01-01 06:00:59.9", 21_659, 1, 1, 2, 6, 11, 11)]
    [InlineData("2018-01-02 23:00:00", 169_200, 2, 4, 8, 47, 23, 23)]
    [InlineData("2020-12-31 12:00:00", 94_651_200, 1096, 2192, 4383, 26_292, 23, 17)]
    [InlineData("2021-01-01 12:00:00", 94_651_200, 1096, 2192, 4383, 26_292, 23, 17)]
    public void Time_counts_from_2018_in_years_of_365_days(
        string text, int second, int day, int half, int quarter, int hourNum, int halfEnd, int quarterEnd)
    {
        // The last day of the leap year 2020 is 2 * 365 + 366 = 1096, and the first of 2021 is 3 *
        // 365 + 1 = 1096, so both share their numbers. Halves and quarters go on from the day: day
        // 2 at 23 hours is half 2 + 2 = 4 and quarter 4 + 4 = 8.
        var time = DateTime.Parse(text);
        var (year, dayOfYear, hour) = (time.Year, time.DayOfYear, time.Hour);

        Assert.Equal(second, Info.GetTime_StringToSecond(text));
        Assert.Equal(day, Info.GetTime_TotalNum(year, dayOfYear, hour));
        Assert.Equal(half, Info.GetHalfTime_TotalNum(year, dayOfYear, hour));
        Assert.Equal(quarter, Info.GetQuarterTime_TotalNum(year, dayOfYear, hour));
        Assert.Equal(hourNum, Info.GetTime_HourNum(year, dayOfYear, hour));
        Assert.Equal((halfEnd, quarterEnd), (Info.GetHalfTimeCheck_Hour(hour), Info.GetQuarterTimeCheck_Hour(hour)));
    }

    [Fact]
    public void Countdowns_and_mission_labels_read_as_players_expect()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();

        Assert.Equal("00:59:59", Info.GetTime_SecondToTimeTxt(3599, true));
        // Without hours, 3700 seconds show only the minutes and seconds left after the full hour.
        // From 172,800 seconds, two full days, the text changes to a count of days.
        Assert.Equal("01:40", Info.GetTime_SecondToTimeTxt(3700, false));
        Assert.Equal("47:59:59", Info.GetTime_SecondToTimeTxt(172_799, true));
        Assert.Equal("2S109", Info.GetTime_SecondToTimeTxt(172_800, false));

        Assert.Equal("S183 : [FF0000]9", Info.GetStageMissionName(Info.StageMission_Timeattack, 9));
        Assert.Equal("S184", Info.GetStageMissionName(Info.StageMission_NoBandage, 9));
        Assert.Equal("S182 : 600%", Info.GetStageMissionName(Info.StageMission_EnemyHp_X5, 3));
        game.Data.SetBaseInfo(BASEINFOTYPE.Current_GroupNum, StageGroup.HellMission, false);
        // The same mission and argument read 600% before the change of group, so the label depends
        // on the current group as well.
        Assert.Equal("S182 : 200%", Info.GetStageMissionName(Info.StageMission_EnemyHp_X5, 3));
    }

    [Theory]
    [InlineData(0, 0, 1, 5, 10)]
    [InlineData(2, 0, 5, 10, 10)]
    [InlineData(0, 1, 11, 30, 22)]
    [InlineData(0, 2, 37, 80, 2_039)]
    [InlineData(3, 2, 259, 560, 16_312)]
    [InlineData(1, 2, 259, 560, 16_488)]
    [InlineData(5, 0, 186_500, 236_000, 1_535_500)]
    public void Zombies_grow_by_stage_step_and_group(int group, int stage, int minPower, int maxPower, int hp)
    {
        using var game = new TestGame();
        game.SetRow(500, 10, 2, 4, 3, 5, 2, 0.75f, 1);
        foreach (var block in new[] { 501, 506, 511 })
            game.SetRow(block, 99, 99, 99, 99, 99, 99, 99, 99);
        game.SetRow(501, 4, 10, 10, 10, 10, 10, 10, 10);
        game.SetRow(503, 10, 10, 10, 10, 10, 10, 10, 10);
        game.SetRow(504, 20, 1, 1, 1, 1, 1, 1, 1);
        game.SetRow(505, 100, 0, 0, 0, 0, 0, 0, 0);
        game.SetRow(506, 20, 21, 0);
        game.SetRow(508, 100, 1000, 1000);
        game.SetRow(509, 13, 1000, 1000);
        game.SetRow(510, 1000, 1000, 1000);

        // The maximum comes out before the minimum. For stage 2 the hell mission works out at 7
        // times the normal power and 8 times the health: 37 * 7 = 259, 80 * 7 = 560, 2039 * 8 =
        // 16312.
        Info.GetZombieLvPower(0, group, stage, out var max, out var min);

        Assert.Equal((minPower, maxPower, hp), (min, max, Info.GetZombieLvHp(0, group, stage).GetInt()));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0.2f, -3, 0)]
    [InlineData(-1, 1, 2)]
    public void Aiming_turns_the_local_x_axis_toward_the_target(float x, float y, float z)
    {
        // The start lies away from the origin, so a rotation computed from the target's position
        // instead of the direction to it would fail.
        var (from, toward) = (new Vector3(3, 2, 1), new Vector3(x, y, z));

        var aimed = Vector3.Transform(Vector3.UnitX, Info.LookAt_AxisX(from, from + toward));

        Assert.True(Vector3.Distance(Vector3.Normalize(toward), aimed) < 1e-4f, $"It points along {aimed}.");
    }
}
