using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

/// <summary>
/// The skill tree as data. Star counts and group bonuses go by it from start-up on, and the tree window is built
/// from it. Places are in grid cells, x to the right and y up.
/// </summary>
public sealed record SkillLayout(IReadOnlyList<SkillGroup> Groups, IReadOnlyList<SkillConnector> Connectors) : IShared
{
    /// <summary>Every node, group by group.</summary>
    public IEnumerable<SkillNode> Nodes => Groups.SelectMany(group => group.Nodes);
}

/// <summary>Nodes whose levels are summed for five bonus sockets, and which are reset together.</summary>
/// <param name="Number">Picks the group's saved sockets. For a gun's group it is also the gun number.</param>
/// <param name="PanelPlace">Where the panel that lists the sockets stands.</param>
public sealed record SkillGroup(int Number, Vector2 PanelPlace, IReadOnlyList<SkillNode> Nodes);

/// <summary>One slot that can be bought.</summary>
/// <param name="Targets">The slots of the nodes that open when this one is bought.</param>
public sealed record SkillNode(SKILL Kind, int Slot, Vector2 Place, IReadOnlyList<int> Targets)
{
    /// <summary>A node draws at most this many lines.</summary>
    public const int TargetsMax = 4;
}

/// <summary>A line that shows two related nodes each other's level. It opens nothing.</summary>
public sealed record SkillConnector(int FirstSlot, int SecondSlot);
