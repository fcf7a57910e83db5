/*
 * Takes one game through a rebirth by way of the developer panel, then starts a second game from
 * the same options and the same in-memory drive. The losses are checked in that second game, so
 * they have to have been saved.
 */
namespace Ashveil.Tests;

public class ReincarnationTests
{
    [Fact]
    public void The_developer_panel_opens_the_window_and_a_rebirth_takes_progress_and_gear_for_good()
    {
        var drive = new MemoryDrive();
        var options = new RunOptions { Memory = drive, Developer = true };
        int money;
        using (var game = new RealGame(options))
        {
            Data_Manager.Instance.SecretData.AttendanceNum = 1;
            MenuExhibits.Reach(8);
            game.Play(1.5f);
            money = Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money);

            foreach (var name in new[] { "OpenDeveloper", "Reincarnation", "Reincarnate", "BeReborn" })
                game.Player.Click(name);
            game.PlayToMenu();
            game.Play(1);
        }

        using var again = new RealGame(options);
        var data = Data_Manager.Instance;
        Assert.Equal((0, 0, 0), (data.GetStageMaxNum(StageGroup.Normal), ZItem.GetGunCount(), Manager.Instance.GetStageStarNormal_Total(0, true)));
        // Compared as at least, since a rebirth may add money but must not take any.
        Assert.True(data.GetBaseInfo(BASEINFOTYPE.Money) >= money);
    }
}
