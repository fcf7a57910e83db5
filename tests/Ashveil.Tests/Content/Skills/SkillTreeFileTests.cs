/*
 * Checks the reading of skill tree files and the tree that the game ships. The first test feeds
 * SkillTreeFile small trees with one mistake each and expects a ContentException with cause and
 * line. The second takes the layout from a RulesWorld and compares it with the SKILL values,
 * prices and texts of Skill_Manager.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public class SkillTreeFileTests
{
    [Theory]
    [InlineData(30, "Bag: { at: [0, 0] }", "from 0 to 29")]
    [InlineData(5, "Bag: { at: [1, 0] }", "already a group 5")]
    [InlineData(1, "Hp: { at: [1, 0] }", "already has a node")]
    [InlineData(1, "Bag: { at: [0, 0] }", "stands on Hp")]
    [InlineData(1, "Dodge: { at: [1, 0] }", "opens Dodge")]
    [InlineData(1, "Bag: { at: [1, 0], opens: [Money] }", "no node Money")]
    [InlineData(1, "AutoHeal: { at: [1, 0] }", "no price")]
    [InlineData(0, "Gun_Power: { at: [1, 0] }", "group of a gun")]
    public void An_unsound_tree_is_refused_at_its_line(int group, string node, string cause)
    {
        var text = $$"""
            groups:
              - { number: 5, at: [0, 0], panel: [0, 1], nodes: { Hp: { at: [0, 0] } } }
              - { number: {{group}}, at: [0, 0], panel: [0, 2], nodes: { {{node}} } }
            """;

        var problem = Assert.Throws<ContentException>(() => SkillTreeFile.Read(Yaml.Parse("tree", text))).Problem;

        Assert.Contains(cause, problem.Cause);
        Assert.Equal(3, problem.Line);
    }

    [Fact]
    public void The_shipped_tree_sells_every_working_skill_and_lets_every_socket_open()
    {
        using var game = new RulesWorld();
        var tree = game.Skills.Layout;

        SKILL[] withoutEffect =
            [SKILL.None, SKILL.MagazineCount, SKILL.AutoHeal, SKILL.EtcItem_PowerUp, SKILL.Bullet_Fire];
        // The two lists must match exactly. A new SKILL value therefore fails here until the tree
        // has a node for it or it joins withoutEffect.
        var unsold = Enum.GetValues<SKILL>().Except(tree.Nodes.Select(node => node.Kind));
        Assert.Equal(withoutEffect.Order(), unsold.Order());
        // Even the group with the fewest nodes, each raised to SkillUpMax, must add up to the
        // level that GetUnlockLv(4) asks for.
        Assert.True(tree.Groups.Min(group => group.Nodes.Count) * Info.SkillUpMax >= Skill_Bonus.GetUnlockLv(4));
        Assert.All(tree.Nodes, node =>
        {
            // The price is that of the first step, from level 0. The value texts of levels 1 and 2
            // must differ, so that an upgrade shows a change.
            Assert.True(Skill_Manager.GetUpgradePrice(node.Kind, node.Slot, 0) > 0);
            Assert.NotEqual("", Skill_Manager.GetSkillText_Name(node.Kind, node.Slot));
            Assert.NotEqual(
                Skill_Manager.GetSkillText_Value(node.Kind, node.Slot, 1),
                Skill_Manager.GetSkillText_Value(node.Kind, node.Slot, 2));
        });
        // Within a group, a node is told apart by its name alone; a gun's power nodes take the gun's own name, and
        // the three set bonuses share theirs and differ by the piece that their effect line names.
        SKILL[] sharedNames =
            [SKILL.Gun_Power, SKILL.Gun_Power2, SKILL.Armor_Ability_Hat, SKILL.Armor_Ability_Body, SKILL.Armor_Ability_Panth];
        // The shared kinds are dropped before the grouping by shown name. What is left are the
        // clashing names themselves, which a failure then prints.
        var clashes = tree.Groups.SelectMany(group => group.Nodes
            .Where(node => !sharedNames.Contains(node.Kind))
            .GroupBy(node => Skill_Manager.GetSkillText_Name(node.Kind, node.Slot))
            .Where(named => named.Count() > 1)
            .Select(named => named.Key));
        Assert.Empty(clashes);
    }
}
