/*
 * Opens the test stage, wins it after a fixed time and shows the result. Won starts the coroutine
 * Win, which waits for WinTime, runs the exhibit's "before" step, adds stars and goods and
 * completes the stage. After BoxTime it runs the "then" step. State that the result should reflect
 * therefore belongs in "before", and anything that touches the boxes in "then".
 */
using static Ashveil.Game.StageComplete_RewardItem;

namespace Ashveil.Exhibits;

/// <summary>The result screen and its boxes.</summary>
internal static class RewardExhibits
{
    /// <summary>Seconds from the opening of the stage until it is won, and from then until the boxes have come.</summary>
    private const float WinTime = 1.5f, BoxTime = 3.6f;

    private static Manager Manager => Manager.Instance;

    private static StageComplete_Reward Boxes => Manager.sc_StageComplete.sc_StageComplete_Reward;

    public static IEnumerable<Exhibit> All() =>
    [
        Won("stars", 1.15f),
        Won("doubler", 2.7f, before: () =>
        {
            // Win adds stars 0, 2 and 3 for every exhibit, so this step adds star 1 to have all
            // four.
            Manager.SetBaseInfo(BASEINFOTYPE.MoneyX2, 1, add: false);
            Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.Money, 3);
            Manager.AddStar(1);
        }),
        Won("hell", 2.4f, before: () => Manager.SetGroupNum(StageGroup.Hell)),
        Won("impossible-mission", 2.4f, before: () => Manager.SetGroupNum(StageGroup.ImpossibleMission)),
        Won("boxes", BoxTime + 0.5f, then: () =>
        {
            Boxes.Open([new(MESHUI.Money, StageReward.NoLevel, 2450), new(MESHUI.RUNE_Hp, 0, 2), new(MESHUI.Bolt, 0, 5)],
                offersAll: true);
            Boxes.ShowInfo(Boxes.sc_StageComplete_RewardItem[1].go_btn);
        }),
        Won("first-guns", BoxTime + 0.5f, then: () =>
        {
            Boxes.Open(1);
            Boxes.ShowInfo(Boxes.sc_StageComplete_RewardItem[0].go_btn);
            Boxes.sc_StageComplete_RewardItem[2].go_Alarm_Lack.Active = true;
        }),
        Won("taken", BoxTime + 0.25f, then: () => Boxes.btn_Select(Boxes.sc_StageComplete_RewardItem[0].go_btn)),
    ];

    /// <summary>
    /// The seconds count from the win: "taken" runs for 1.5 + 3.6 + 0.25 = 5.35 seconds. An exhibit
    /// with a "then" step needs more than BoxTime, or it ends before that step.
    /// </summary>
    private static Exhibit Won(string name, float seconds, Action? before = null, Action? then = null) =>
        Exhibit.InGame($"result/{name}", () =>
        {
            StageTrial.Open(SceneNames.TestStage);
            Manager.Run(Win(before, then));
        }, WinTime + seconds);

    private static IEnumerator<Wait> Win(Action? before, Action? then)
    {
        yield return Wait.RealSeconds(WinTime);
        before?.Invoke();
        foreach (var star in (int[])[0, 2, 3])
            Manager.AddStar(star);
        Manager.AddObtainGoods(0, 1840);
        Manager.AddObtainGoods(1, 36);
        Manager.PlayTime = 84.6f;
        Manager.StageComplete(0);
        yield return Wait.RealSeconds(BoxTime);
        then?.Invoke();
    }
}
