/*
 * Lists the exhibits of the prologue, the lessons and the cutscenes. Lessons and prologue play
 * inside the first stage through InFirstStage; cutscenes start from the menu.
 */
namespace Ashveil.Exhibits;

public static class StoryExhibits
{
    private static Tuto Tutorial => World.Find<Tuto>()!;

    public static IEnumerable<Exhibit> All() =>
    [
        InFirstStage("prologue", () =>
        {
            Tutorial.ShowPrologue();
            Tutorial.btn_NextPrologue();
            Tutorial.btn_NextPrologue();
        }),
        .. Enum.GetValues<Tuto.Popup>().Select(popup => InFirstStage($"lesson-{(int)popup:00}", () =>
            Tutorial[popup].Active = true)),
        .. CutsceneAt(Cinema.Opening, menu => menu.ShowCutscene_StartScene()),
        .. Cinema.Interludes.SelectMany((name, number) => CutsceneAt(name, menu => menu.ShowCutscene(number, 0))),
    ];

    /// <summary>
    /// Gives two exhibits for each cutscene, at 3 and 10 seconds, with names ending in -03 and -10.
    /// </summary>
    private static IEnumerable<Exhibit> CutsceneAt(string name, Action<Menu> show) =>
        from second in (int[])[3, 10]
        select Exhibit.InGame($"cutscenes/{name}-{second:00}", () => show(Manager.Instance.sc_Menu!), second);

    private static Exhibit InFirstStage(string name, Action arrange) => Exhibit.InGame($"story/{name}", () =>
    {
        StageTrial.Equip(SceneNames.TestStage);
        StageTrial.Open(SceneNames.Stage(0));
        // Waits for the stage to start, then leaves half a second of the 3 for the popup.
        Manager.Instance.CallAfter(2.5f, arrange);
    }, seconds: 3);
}
