/*
 * Checks how socketed runes become totals per kind, in a rules world whose data rows are set by
 * hand. The tests write sockets straight into the rune table, and the totals follow from a later
 * load or rebuild.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using SKILLBONUS = Ashveil.Game.Skill_Bonus.SKILLBONUS;

namespace Ashveil.Tests;

public class RuneTests
{
    private static Rune_Manager Runes => Rune_Manager.Instance;

    [Fact]
    public void Saved_sockets_are_summed_by_kind_with_each_defence_rune_capped_alone()
    {
        using var game = new RulesWorld();
        game.SetRow(101, 0.25f, 0.125f);
        game.SetRow(102, 0.25f, 0.25f);
        Socket(0, RuneNum_Def, 5);
        Socket(1, RuneNum_Hp, 2);
        Socket(23, RuneNum_Def, 0);
        var sockets = Runes.RuneInfo;

        Runes.Save();
        Runes.Load();

        Assert.Equal(sockets, Runes.RuneInfo);
        Assert.Equal([0, 0.75f, 0.625f, 0, 0, 0, 0], Enumerable.Range(100, 7).Select(Runes.GetRuneTotalValue));
    }

    [Fact]
    public void Rebuilding_the_group_bonuses_brings_new_skills_into_the_sums()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();
        game.SetRow(106, 1000, 100);
        game.SetRow(372, 0.25f);
        game.SetRow(249, 3, 99, 99, 99, 99);
        game.SetSockets(group: 6, model: 1, SKILLBONUS.LvUp_Rune_Heal_Death);
        Socket(0, RuneNum_Heal_Death, 0);
        Runes.RuneValue_Init();
        game.Skills.SetSkill_Lv((int)SKILL.Rune_Heal, 2);
        game.Skills.SetSkill_Lv((int)SKILL.Rune_LvUp, 1);

        // The rune was summed before the two skills were bought, so only this call can bring them
        // in. Rune_LvUp and the group bonus each lift the rune a level, and two levels of
        // Rune_Heal add 2 × 0.25: (1000 + 2 × 100) × 1.5 = 1,800.
        game.Skills.RebuildBonuses();

        Assert.Equal(["I18", "I63", "1,800"], Rune_Manager.GetRuneInfo(RuneNum_Heal_Death, -1));
    }

    private static void Socket(int socket, int rune, int lv) =>
        (Runes.RuneInfo[socket, RUNEINFO_Num], Runes.RuneInfo[socket, RUNEINFO_Lv]) = (rune, lv);
}
