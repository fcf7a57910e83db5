/*
 * Drives the boss timer of the HUD on an empty stage, where nothing else can hurt the hero. One
 * test stops the timer at a chosen moment and compares the stars still lit with those awarded; the
 * other lets it run out.
 */
namespace Ashveil.Tests;

public sealed class BossTimerTests
{
    [Theory]
    [InlineData(StageGroup.Impossible, 0.1f, 3)]
    [InlineData(StageGroup.Normal, 2.5f, 2)]
    [InlineData(StageGroup.Hell, 3.5f, 1)]
    [InlineData(StageGroup.Normal, 4.5f, 0)]
    public void The_stars_that_are_still_seen_are_awarded(int group, float seconds, int stars)
    {
        using var game = new ArmedStage(manager => manager.SetGroupNum(group));
        game.Hud.OnBossHp_Init(true, new Qn_BicInt(100));
        // Of 5 seconds, three stars are left after 0.1, two after 2.5, one after 3.5 and none
        // after 4.5.
        game.Hud.OnBossTimer_Init(5);
        game.Play(seconds);
        game.Hud.OnBossTimer_Obtain();

        // Takes in the stars of the three groups, so one left lit in the wrong group would spoil
        // the count.
        Node[] lit = [.. game.Hud.go_BossStar_Nor, .. game.Hud.go_BossStar_Rare, .. game.Hud.go_BossStar_Impossible];
        Assert.Equal(stars, lit.Count(star => star.ActiveInTree));
        Assert.Equal(stars, Enumerable.Range(0, Info.StageStarCount).Count(game.Manager.GetStageTmpStar));
    }

    [Fact]
    public void Running_out_kills_the_player_but_a_pause_does_not_count()
    {
        using var game = new ArmedStage();
        game.Hud.OnBossTimer_Init(1);
        game.Player.Press(Key.Escape);
        // The pause lasts twice as long as the timer, so counting it would kill the hero.
        game.Play(2);
        game.Player.Press(Key.Escape);
        Assert.NotEqual(UNITACTION.death, game.Hero.MainState);

        game.Play(1.1f);
        Assert.Equal(UNITACTION.death, game.Hero.MainState);
    }
}
