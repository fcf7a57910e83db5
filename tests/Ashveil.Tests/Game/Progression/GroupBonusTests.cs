/*
 * Checks the bonuses that a skill group's sockets give to one item model: when they open, how much
 * they are worth, how they are worded and which kinds may be drawn. Each test writes its own table
 * rows into a RulesWorld, so the expected numbers follow from the test alone.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using SKILLBONUS = Ashveil.Game.Skill_Bonus.SKILLBONUS;

namespace Ashveil.Tests;

public class GroupBonusTests
{
    [Fact]
    public void Sockets_open_at_their_threshold_counting_item_levels_and_the_later_are_worth_more()
    {
        using var game = new RulesWorld();
        // Group levels at which the five sockets open.
        game.SetRow(249, 2, 4, 6, 8, 10);
        // The base values: 3 for Gun_Power here, and 1.5 for Body_SetStat in the next row.
        game.SetRow(261, 3);
        game.SetRow(267, 1.5f);
        game.SetSockets(
            group: 2, model: 4,
            SKILLBONUS.Gun_Power, SKILLBONUS.LvUp_Hat, SKILLBONUS.Body_SetStat, SKILLBONUS.Gun_Power,
            SKILLBONUS.BandageCount);
        game.Data.Info_QuestMission = [new() { Quest = (int)Quest_Mission.TYPE.SkillGroupLv, TargetCount = 20 }];
        game.Skills.SetSkill_Lv(22, 5);
        game.Skills.SetSkill_Lv(32, 2);

        game.Skills.RebuildBonuses();
        // Levels 5 and 2 make 7, which opens three sockets. Gun_Power in the first gives 3; its
        // twin in the fourth waits for 8.
        Assert.Equal(3, Skill_Manager.GetSkillBonus_ItemPower(ItemKind.Gun, 4, true));

        game.Skills.AddItemSkill(0, 2, 1, (int)SKILL.Gun_Bullet);
        game.Skills.RebuildBonuses();
        // The item's level makes 8 and opens the fourth socket. A base is multiplied by the
        // socket's place, so Gun_Power gives 3 × 1 + 3 × 4 = 15, for the second gun as well.
        Assert.Equal(15, Skill_Manager.GetSkillBonus_ItemPower(ItemKind.SecondGun, 4, true));
        Assert.Equal(0, Skill_Manager.GetSkillBonus_ItemPower(ItemKind.Gun, 2, true));
        Assert.Equal(
            [0, 0, 0, 1, 0, 0, 0],
            Enumerable.Range(0, 7).Select(kind => Skill_Manager.GetSkillBonus_ItemLv(kind, 4, true)));
        // Third socket: 1.5 × 3 = 4.5, cut to 4.
        Assert.Equal(4, Skill_Manager.GetSkillBonus_SetStat(ItemKind.Body, 4, true));
        // The fifth socket needs 10 and stays shut.
        Assert.Equal(0, Skill_Manager.GetSkillBoune_Etc(SKILLBONUS.BandageCount));
        Assert.Equal(8, Quest_Mission.GetCurrentCount(0));
    }

    [Theory]
    [InlineData(SKILLBONUS.LvUp_Gun, "I12\nS48 +1")]
    [InlineData(SKILLBONUS.LvUp_Panth, "I107 : [I12]\nS48 +1")]
    [InlineData(SKILLBONUS.LvUp_Rune_Def, "I15\nS48 +1")]
    [InlineData(SKILLBONUS.Hammer_Power, "I100 : [I12] \nI51 0.3%")]
    [InlineData(SKILLBONUS.Body_Hp, "I106 : [I12] \nI38 0.3%")]
    [InlineData(SKILLBONUS.Hat_SetStat, "I105 : [I12] \nI94 0.3%")]
    [InlineData(SKILLBONUS.BandageCount, "I208\n+1")]
    public void A_socket_names_what_it_raises(SKILLBONUS kind, string text)
    {
        using var game = new RulesWorld();
        // Texts now read as names such as I12 or S48, so the expected strings pin down which ones
        // are used.
        game.NameTextsByRow();
        // In the third socket, index 2, a base of 0.1 becomes 0.3%, while level bonuses stay at
        // +1.
        game.SetRow(250 + (int)kind, 0.1f);
        game.SetSockets(group: 5, model: GUNNUM_SHOTGUN, kind, kind, kind);
        Assert.Equal(text, Skill_Manager.GetSkillBonusText(kind, 5, 2));
    }

    [Fact]
    public void The_first_socket_never_draws_a_gun_level()
    {
        using var game = new RulesWorld();
        // The million makes kind 0 all but certain in a later socket, so 200 draws without it show
        // that the first socket excludes it.
        game.SetRow(250, 1, 1_000_000);
        Assert.Equal(0, Skill_Bonus.GetNewSkillBonus(1, true));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Skill_Bonus.GetNewSkillBonus(0, true), 1, 19));
    }
}
