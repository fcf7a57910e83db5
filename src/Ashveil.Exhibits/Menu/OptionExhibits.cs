/*
 * Drives the running game's menu for each exhibit by pressing a chain of buttons, which begins at
 * OpenOptions; the review prompt is opened by a direct call on the menu instead.
 */
namespace Ashveil.Exhibits;

/// <summary>The options and the review prompt.</summary>
internal static class OptionExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        Options("main", "Sounds"),
        Options("russian", "Language@6", "Notifications"),
        Options("graphics", "OpenGraphics"),
        Options("controls", "OpenControls"),
        Options("account", "OpenAccount"),
        Options("log-out", "OpenAccount", "OpenLogout"),
        Options("quit", "OpenQuit"),
        Exhibit.InGame("options/review", () => Manager.Instance.sc_Menu!.Tuto_Review_Open()),
    ];

    /// <summary>
    /// Puts OpenOptions before the given names, so "log-out" presses OpenOptions, OpenAccount and
    /// OpenLogout in that order.
    /// </summary>
    private static Exhibit Options(string name, params string[] buttons) =>
        Exhibit.InGame($"options/{name}", () => PreStageExhibits.Press(["OpenOptions", .. buttons]));
}
