/*
 * Prepares a fixed game state, opens the window before a stage and presses the buttons that an
 * exhibit lists. Before sets the state at once, but leaves the opening and the presses to a
 * callback. Press finds buttons by node name, and the option exhibits use it too.
 */
namespace Ashveil.Exhibits;

/// <summary>The window before a stage, and what it opens.</summary>
internal static class PreStageExhibits
{
    private const int AllStars = 3, TwoStars = 4, Boss = 8;

    public static IEnumerable<Exhibit> All() =>
    [
        Before("mission-and-card", AllStars, "ToggleMission", "DropCard@0"),
        Before("mission-locked", TwoStars, "ToggleMission"),
        Before("boss", Boss, "DropCard@0"),
        Before("speed-clear-needs", TwoStars, "SpeedClear"),
        Before("speed-clear-price", AllStars, "SpeedClear"),
        Before("speed-cleared", AllStars, "SpeedClear", "ConfirmSpeedClear"),
    ];

    /// <summary>Presses buttons of the menu by their names.</summary>
    public static void Press(params string[] buttons)
    {
        // Each name is looked up only after the click before it, so it can mean a button which
        // that click brought up. First throws if there is none.
        foreach (var name in buttons)
            World.FindAll<Button>().First(button => button.Node.Name == name).Click();
    }

    private static Exhibit Before(string name, int index, params string[] buttons) =>
        Exhibit.InGame($"pre-stage/{name}", () =>
        {
            var manager = Manager.Instance;

            // The day's attendance box would open over the window.
            Data_Manager.Instance.SecretData.AttendanceNum = 1;
            MenuExhibits.Reach(13);
            manager.SetCurrentStageNum(index);
            manager.SetBaseInfo(BASEINFOTYPE.CardMul2, 2, add: false);
            manager.SetBaseInfo(BASEINFOTYPE.StageKey, 14, add: false);
            Data_Manager.Instance.stage[StageGroup.NormalMission, AllStars] = Info.GetStar_Int([true, false, false, false]);
            // Window and presses share one callback at 0.2 seconds, which leaves 2 of the 2.2
            // seconds for the result.
            manager.CallAfter(0.2f, () =>
            {
                manager.sc_Menu!.win_Alarm_NoEquipAndCard_Open();
                Press(buttons);
            });
        }, seconds: 2.2f);
}
