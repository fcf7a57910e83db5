/*
 * Checks how new items are made and which values the random draws can give. Certain outcomes are
 * forced by table weights, while open draws are repeated through Seen, whose sorted distinct
 * results must equal the whole expected set; that catches both a forbidden value and a missing
 * one. Draws keeps repeats, which the test of the grade deck needs.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public class NewItemTests
{
    [Fact]
    public void A_new_item_holds_what_was_asked_for_and_what_the_weights_allow()
    {
        using var game = new RulesWorld();
        // With all the weight on one cell in each of these rows, the draws that use them have a
        // single outcome.
        game.SetRow(451, 0, 0, 0, 1_000_000);
        game.SetRow(486, 0, 1_000_000);

        var gun = ZItem.GetNewItem(ItemKind.SecondGun, 3, 9, ItemGrade.Rare);

        // A rare item of level 9 waits 42 spells of six hours plus eight days. The 28 is 1 + 2 + …
        // + 7.
        var upTime = Manager.Instance.GetCurrentTime_Second() + (9 + 28 + 5) * 21600 + 8 * 86400;
        // The cells taken from gun itself are random and so match by definition; they only keep
        // the others at their right index.
        int[] expected =
        [
            1, 9, 0, .. gun[3..7], 1, 2, -1, 3, -1, -1, -1, -1, -1, -1, 2, 1, 1, gun[20], gun[21], 2, 2, 2, upTime, 4,
            0, 0, 0,
        ];
        Assert.Equal(expected, gun);
    }

    [Fact]
    public void An_item_made_in_a_stage_is_level_7_at_most()
    {
        using var game = new RulesWorld { Playing = true };
        Assert.Equal(7, ZItem.GetNewItem(ItemKind.Gun, 1, 9, 0)[ITEMINFO_ItemLv]);
    }

    [Fact]
    public void Equipment_is_dealt_a_whole_deck_of_grades_while_etc_items_leave_the_deck_alone()
    {
        using var game = new RulesWorld();
        game.SetRow(463, 5, 3, 2, 0, 0);
        // The deck must be rebuilt after SetRow, so that it holds five, three and two cards of
        // grades 0, 1 and 2.
        Manager.Instance.GradeInfo_Init();

        for (var deck = 0; deck < 3; deck++)
        {
            var grades = Draws(10, () =>
            {
                // Grade -1 asks for a draw. If this Etc item took a card, the ten caps would no
                // longer show a whole deck.
                Assert.Equal(0, ZItem.GetNewItem(ItemKind.Etc, 3, 0, -1)[ITEMINFO_Grade]);
                return ZItem.GetNewItem(ItemKind.Cap, 2, 0, -1)[ITEMINFO_Grade];
            });
            Assert.Equal([0, 0, 0, 0, 0, 1, 1, 1, 2, 2], grades.Order());
        }
    }

    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(14, 0, 0)]
    [InlineData(15, 0, 1)]
    [InlineData(74, 0, 3)]
    [InlineData(75, 1, 4)]
    [InlineData(16251, 0, 0)]
    public void Drop_levels_follow_the_stage_band(int stage, int lowest, int highest)
    {
        using var game = new RulesWorld();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), Seen(() => ZItem.GetItemLv(stage)));
    }

    [Fact]
    public void Drops_leave_out_model_0_the_critical_rune_and_early_weapons()
    {
        using var game = new RulesWorld();
        Assert.Equal([1, 2, 3, 4], Seen(() => ZItem.GetItemNum(ItemKind.Hammer)));
        Assert.Equal([3, 100, 101, 102], Seen(() => ZItem.GetNewItem(9, 5)[ITEMINFO_ItemNum]));
        Assert.Equal([100, 101, 102, 104, 105, 106], Seen(() => ZItem.GetRune_Random().x));

        game.Data.SetStageMaxNum(StageGroup.Normal, 4);
        // Up to stage 4 no weapon (0 to 2) may drop; from 5 they do. Passing true leaves out type
        // 6, the Etc items.
        Assert.Equal([3, 4, 5, 6], Seen(() => ZItem.GetRandomItemType(false)));
        game.Data.SetStageMaxNum(StageGroup.Normal, 5);
        Assert.Equal([0, 1, 2, 3, 4, 5], Seen(() => ZItem.GetRandomItemType(true)));
    }

    [Theory]
    [InlineData(ItemKind.Cap, 3, new int[0])]
    [InlineData(ItemKind.Hammer, 3, new[] { 100 })]
    [InlineData(ItemKind.Gun, 1, new[] { 20, 30, 50, 70, 80 })]
    [InlineData(ItemKind.SecondGun, 3, new[] { 20, 30, 40, 50, 70, 80 })]
    public void Each_kind_draws_the_general_skills_and_its_own(int kind, int model, int[] own)
    {
        using var game = new RulesWorld();
        int[] offered = [3, 4, 5, 8, 9, 10, 11, 12, (int)SKILL.Dodge, 135, 136, 137, .. own];
        Assert.Equal(offered.Order(), Seen(() => Skill_Manager.GetItemRandomSkill(kind, model)));
    }

    /// <summary>
    /// Grade 0 at level 2 waits seven hours and a day; grade 1 at level 4 waits twelve spells of
    /// three hours and three days. Grade 3 does not wait at level 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3600)]
    [InlineData(2, 0, 10800)]
    [InlineData(0, 1, 43200)]
    [InlineData(1, 1, 64800)]
    [InlineData(0, 2, 7 * 3600 + 86400)]
    [InlineData(1, 4, 12 * 10800 + 3 * 86400)]
    [InlineData(3, 4, 0)]
    public void A_level_up_waits_by_grade_and_level(int grade, int lv, int seconds) =>
        Assert.Equal(seconds, ZItem.GetAddUpTime(grade, lv));

    private static int[] Draws(int count, Func<int> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>
    /// A value with a chance of one in a thousand would still be missed in about 5% of runs, so
    /// this suits only draws without very rare results.
    /// </summary>
    private static int[] Seen(Func<int> draw) => [.. Draws(3000, draw).Distinct().Order()];
}
