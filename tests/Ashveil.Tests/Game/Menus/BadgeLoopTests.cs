/*
 * Watches the menu's badge loop in a running game, where AlarmCheck_Num climbs from 1 to 11 and
 * then rests.
 */
namespace Ashveil.Tests;

public sealed class BadgeLoopTests
{
    [Fact]
    public void The_badges_refresh_one_a_tenth_of_a_second_and_then_the_loop_stops()
    {
        using var game = new RealGame();
        var menu = Manager.Instance.sc_Menu!;
        game.Play(1.5f);
        Assert.True(menu.go_Alarm_Email.Active, "A new save has a gift waiting.");

        menu.ui_Alarm_AllHide();
        menu.Alarm_Check();
        Assert.Equal(1, menu.AlarmCheck_Num);
        game.Play(0.55f);
        // Five steps in 0.55 seconds make 6; one either way allows for frame timing.
        Assert.InRange(menu.AlarmCheck_Num, 5, 7);
        Assert.False(menu.go_Alarm_Email.Active, "The gift badge is the last step.");
        game.Play(1);
        Assert.Equal(11, menu.AlarmCheck_Num);
        Assert.True(menu.go_Alarm_Email.Active);
        game.Play(0.5f);
        Assert.Equal(11, menu.AlarmCheck_Num);
    }
}
