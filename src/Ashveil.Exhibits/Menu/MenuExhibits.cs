/*
 * Shows the menu at chosen points of a player's progress, or with one of its windows open.
 * Progress exhibits call OnTheMap, which marks today's attendance as taken and hands over to
 * Reach. Reach equips the player, writes progress and stars, and loads the menu scene last, after
 * the data it is to show. The window exhibits act directly on the menu that is already running.
 */
namespace Ashveil.Exhibits;

public static class MenuExhibits
{
    private static Menu Menu => Manager.Instance.sc_Menu!;

    /// <summary>
    /// Lists the positions of the true entries in Boss, read afresh at each use. The district
    /// exhibits take the entry with the district's number, less one: a boss at 9 gives OnTheMap(8),
    /// one stage short of it. Fewer bosses than districts would make ElementAt throw.
    /// </summary>
    private static IEnumerable<int> BossIndexes =>
        Manager.Instance.Info_StageType.Boss.Index().Where(entry => entry.Item).Select(entry => entry.Index);

    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("menu/first-start", () => { }),
        Exhibit.InGame("menu/skill-lesson", () => OnTheMap(2), seconds: 2),
        Exhibit.InGame("menu/under-way", () => OnTheMap(11), seconds: 2),
        Exhibit.InGame("menu/hell", () =>
        {
            // The mode is stored before OnTheMap, because that call ends by loading the menu.
            csKey.SetInt(csKey.PP_STAGEMODE, StageGroup.Hell);
            OnTheMap(11, StageGroup.Hell);
        }, seconds: 2),
        Exhibit.InGame("menu/impossible", () =>
        {
            csKey.SetInt(csKey.PP_STAGEMODE, StageGroup.Impossible);
            OnTheMap(104, StageGroup.Impossible);
        }),
        Exhibit.InGame("menu/safe-house", () =>
        {
            OnTheMap(11);
            csKey.SetInt(csKey.PP_FIRSTSTART, 1);
        }, seconds: 3.5f),
        .. Districts.All.Index().Select(district =>
            Exhibit.InGame($"menu/district-{district.Index}", () => OnTheMap(BossIndexes.ElementAt(district.Index) - 1))),
        .. MapPieceExhibits.All(),
        Exhibit.InGame("menu/pre-stage", () => Menu.win_Alarm_NoEquipAndCard_Open()),
        Exhibit.InGame("menu/unarmed", () => Menu.go_Warning_Equip.Active = true),
        Exhibit.InGame("menu/road-ends", () => Menu.btn_win_StageEnd_Open()),
        Exhibit.InGame("menu/sign-in-expired", () => Menu.ShowError(ERROR.AccessToken)),
        Exhibit.InGame("menu/nickname", () => NicknameWindow.Open(Menu)),
        Exhibit.InGame("menu/nickname-confirm", () =>
        {
            NicknameWindow.Open(Menu);
            var view = Menu.sc_Nickname_View!;
            // Nothing is typed here, so both labels are filled by hand and the confirmation is
            // switched on directly.
            view.Label_Input!.Text = view.Label_Confirm_Nickname!.Text = "Marlow";
            view.go_Confirm!.Active = true;
        }),
    ];

    /// <summary>As <see cref="Reach"/>, for a player who has taken today's attendance box: its window would hide the map.</summary>
    private static void OnTheMap(int index, int group = StageGroup.Normal)
    {
        // Today's number means that the box is taken; GiftExhibits sets the day before to get the
        // opposite.
        Data_Manager.Instance.SecretData.Check_DayNum = Shop.Today;
        Reach(index, group);
    }

    /// <summary>Shows the menu of a player who has come that far, with a mixed bag of stars.</summary>
    public static void Reach(int index, int group = StageGroup.Normal)
    {
        var manager = Manager.Instance;
        // The gear of the scene that the node plays: cutscene nodes put the scene behind the node's number.
        var scene = Menu.GetPlayStageSceneNum(manager.Info_StageType.GetSceneNum(index), StageGroup.Normal);
        StageTrial.Equip(SceneNames.Stage(scene));
        // Normal is filled along with the asked group, so a player in a harder group has the
        // normal stages behind them too. When the group is Normal, the second pass just writes the
        // same values again.
        foreach (var shown in new[] { StageGroup.Normal, group })
        {
            manager.SetStageMaxNum(shown, index);
            // Stages below index get stars and index itself gets none, as the stage still to be
            // played. The third flag is missing at stages 1, 4, 7 and so on, the fourth at odd
            // ones: stage 0 has all four, stage 1 only the first two, stage 3 the first three.
            for (var stage = 0; stage < index; stage++)
                Data_Manager.Instance.stage[shown, stage] =
                    Info.GetStar_Int([true, true, stage % 3 != 1, stage % 2 == 0]);
        }

        manager.SetGroupNum(group);
        manager.SetCurrentStageNum(index);
        Scenes.Load(SceneNames.Menu);
    }
}
