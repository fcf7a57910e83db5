/*
 * Checks that the star counters read free over owned, both after a plain update and after a flying
 * star lands. Both paths must agree, or the label would change on arrival.
 */
namespace Ashveil.Tests;

public sealed class StarCounterTests
{
    [Fact]
    public void The_star_counters_read_free_over_owned_also_when_a_flying_star_arrives()
    {
        using var game = new MapGame(highest: 5);
        var (menu, skills) = (MapGame.Shown, Skill_Manager.Instance);
        // Learning a skill ties up stars; with none in use, free would equal owned and a mix-up
        // would go unnoticed.
        skills.SetSkill_Lv((int)Skill_Manager.SKILL.Bandage, 1);
        Menu.StarCount_Update();
        var (owned, rare) = (MapGame.Data.StarCount_Nor_Total, MapGame.Data.StarCount_Rare_Total);
        var free = $"{owned - skills.GetUseStarNormal_Count_Total()} / {owned}";
        Assert.True(skills.GetUseStarNormal_Count_Total() > 0 && owned > 0, "Some of the stars are tied up.");

        menu.ui_StarCount_Update();
        Assert.Equal(free, menu.Label_StarNormalCount.Text);

        menu.ui_MoveStarNoraml_DeathEvent();
        menu.ui_MoveStarRare_DeathEvent();
        Assert.Equal(free, menu.Label_StarNormalCount.Text);
        Assert.Equal($"{rare - skills.GetUseStarRare_Count_Total()} / {rare}", menu.Label_StarRareCount.Text);
    }
}
