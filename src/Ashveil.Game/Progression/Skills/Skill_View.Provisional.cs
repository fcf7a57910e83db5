namespace Ashveil.Game;

/// <summary>The skill tree. So far it closes as soon as it is opened.</summary>
public sealed partial class Skill_View : Component
{
    public void ui_Skill_Bouns_Update() => Skill_Manager.Instance.RebuildBonuses();

    public bool Get_Alarm_SkillView() => false;

    public void tuto_SkillBag() => FileSaveLoad.SetTuto(TUTOLIST.Skill, true);

    protected override void Step()
    {
        if (Manager.Instance.Mode == MENU.Skill)
            Manager.Instance.btn_Skill_Close();
    }
}

public sealed partial class Skill_Manager
{
    public Skill_View sc_Skill_View = null!;
}
