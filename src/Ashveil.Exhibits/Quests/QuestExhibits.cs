/*
 * Opens the quest window either as the game has it or on a chosen tab, for which Page first writes
 * stage, quest and challenge progress, and also shows two further progress windows of the menu.
 */
namespace Ashveil.Exhibits;

public static class QuestExhibits
{
    private static Menu Menu => Manager.Instance.sc_Menu!;

    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("quests/missions-locked", () => Menu.btn_Quest_Open()),
        Page("hunter", Quest_View.HunterTab),
        Page("collector", Quest_View.CollectTab),
        Page("challenges", Quest_View.ChallengeTab),
        Exhibit.InGame("quests/hell-needed", () => Menu.sc_HellModeComplete_Check.Open(40, 0)),
        Exhibit.InGame("quests/reincarnation", () => ProgressWindows.Reincarnation(Box.Screen(Menu.go_ui_Menu)).Open()),
    ];

    private static Exhibit Page(string name, int tab) => Exhibit.InGame($"quests/{name}", () =>
    {
        var data = Data_Manager.Instance;
        data.SetStageMaxNum(StageGroup.Normal, 12);
        // Integer division gives 90, 45, 30, 22 and so on, and 0 from index 90; the two star
        // quests are held at 0.
        for (var quest = 0; quest < data.quest.Length; quest++)
            data.quest[quest] = quest is (int)QUESTLIST.Collect_StarNor or (int)QUESTLIST.Collect_StarRare ? 0 : 90 / (quest + 1);
        Quest_Challenge.SetChallengeNum(3);
        (data.ChallengeValue[6], data.ChallengeTime[7]) = (1, Quest_Challenge.GetTimeNum());
        Menu.btn_Quest_Open();
        // The tab travels in the name of a node made for the call, in place of a pressed button.
        Menu.sc_Quest_View.btn_QuestType_Select(new Node($"@{tab}"));
    });
}
