/*
 * Lists the exhibits that show the skill tree in different states. Each starts from Opened, which
 * writes progress into the shared managers and then opens the tree through the menu. The exhibit
 * then calls the view's own button handlers, so that the picture comes from the game's code rather
 * than from a copy of its layout. Exhibits that need a chosen skill go through Select first.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Exhibits;

/// <summary>The skill tree as a player finds it after a few stages, in each of its states.</summary>
public static class SkillExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("skills/tree", () => Opened()),
        Exhibit.InGame("skills/whole", () => Opened().cam_MoveCamera.Size = 2.2f),
        Exhibit.InGame("skills/selected", () => Select(Opened(), SKILL.Hp)),
        Exhibit.InGame("skills/upgrade", () =>
        {
            var view = Select(Opened(), SKILL.Money);
            view.btn_win_UpgradeOpen();
        }),
        Exhibit.InGame("skills/bought", () =>
        {
            var view = Select(Opened(), SKILL.Hp);
            view.btn_SkillUpgrade();
        }, seconds: 0.6f),
        Exhibit.InGame("skills/reset", () =>
        {
            var view = Opened();
            view.btn_win_Reset_Open();
            view.Select_ResetBtnSkill((int)SKILL.Bag);
        }),
        Exhibit.InGame("skills/bonuses", () => Opened().Select_SkillBouns(0)),
        Exhibit.InGame("skills/line-help", () => Opened().win_AmplifyHelp_Open()),
        Exhibit.InGame("skills/lesson", () => Opened().tuto_SkillBag()),
        Exhibit.InGame("skills/lesson-buy", () =>
        {
            var view = Opened();
            view.tuto_SkillBag();
            view.btn_tuto_SkillBag();
        }),
        Exhibit.InGame("skills/bonus-lists", () =>
        {
            var view = Opened();
            foreach (var panel in view.sc_Skill_Bonus)
            {
                // The flag is stored under the panel's own number before the call below, so that
                // the panel can find it when it updates its state.
                csKey.SetInt($"{csKey.PP_SKILLBONUS_SHOW}{panel.DataNum}", 1);
                panel.ui_btn_Show_Down_State();
            }
            view.cam_MoveCamera.Size = 1.6f;
        }),
    ];

    /// <summary>
    /// Records come first and the menu button last, so that the view opens on the progress set
    /// here. The loop fills stages 0 to 11, to match the limit of 12.
    /// </summary>
    private static Skill_View Opened()
    {
        var manager = Manager.Instance;
        manager.SetStageMaxNum(StageGroup.Normal, 12);
        var skills = Skill_Manager.Instance;
        foreach (var slot in new[] { (int)SKILL.Bag, (int)SKILL.Bandage, (int)SKILL.Hp, 21, 31 })
            skills.SetSkill_Lv(slot, 2);
        var data = Data_Manager.Instance;
        for (var stage = 0; stage < 12; stage++)
            data.stage[StageGroup.Normal, stage] = 15;
        manager.sc_Menu!.btn_Skill();
        return skills.sc_Skill_View;
    }

    /// <summary>
    /// The result of the search is not checked, so the kind must have a node in the tree.
    /// </summary>
    private static Skill_View Select(Skill_View view, SKILL kind)
    {
        view.SkillSelect(view.sc_Skill_NodeBtn_List.Find(node => node.SkillType == kind));
        return view;
    }
}
