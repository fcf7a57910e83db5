namespace Ashveil.Game;

/// <summary>
/// Skill nodes that belong together: their levels add up for the group's bonus sockets, and they are reset together.
/// The group's number follows the "@" in its node's name.
/// </summary>
public sealed class Skill_View_Group : Component
{
    public List<Skill_NodeBtn> SkillBtn_List = [];

    public int GroupNumber => Info.GetGameObjectNametoNum(Node.Name);

    /// <summary>An authoring aid: lists the nodes among the children, in their order.</summary>
    public void Rebuild() =>
        SkillBtn_List = [.. Node.Children.Select(child => child.Get<Skill_NodeBtn>()).OfType<Skill_NodeBtn>()];
}
