namespace Ashveil.Game;

/// <summary>A picture that grows with the summed level of a group: one of several objects is shown.</summary>
public sealed class Skill_Tree : Component
{
    public Skill_View_Group sc_Skill_View_Grop = null!;
    public Node[] go_MeshUi = [];

    /// <summary>Levels a step; 0 always shows the first, -1 shows the level itself.</summary>
    public int MeshUi_DivideValue = 5;

    public void Tree_Update()
    {
        var group = sc_Skill_View_Grop.GroupNumber;
        var levels = sc_Skill_View_Grop.SkillBtn_List.Sum(node => Skill_Manager.Instance.GetTotalLv((int)node.SkillType + group));
        var index = MeshUi_DivideValue switch
        {
            0 => 0,
            -1 => -levels,
            _ => levels / MeshUi_DivideValue,
        };
        Info.GameObjectArray_Active(Math.Min(index, go_MeshUi.Length - 1), go_MeshUi);
    }
}
