/*
 * Turns the YAML of the skill tree into a SkillLayout and stops at the first mistake with a
 * problem tied to its place in the file. Read takes the groups in order, and ReadGroup adds every
 * node both to its group and to a list for the whole file, against which duplicates are checked.
 * Connectors come last, because their ends are looked up in that finished list. The order of nodes
 * within a group matters: a node has to follow one that opens it.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Content;

/// <summary>Reads the skill tree, refusing one in which a star would count twice or a node never open.</summary>
public static class SkillTreeFile
{
    public const string Path = "tables/skill_tree.yaml";

    /// <exception cref="ContentException">The file is missing or its tree is unsound.</exception>
    public static SkillLayout Load(ContentFiles content) => Read(Yaml.Load(content, Path));

    public static SkillLayout Read(Yaml file)
    {
        file.Allow("groups", "connectors");
        var groups = new List<SkillGroup>();
        var nodes = new List<SkillNode>();
        foreach (var source in file["groups"].Items)
        {
            var group = ReadGroup(source, nodes);
            // Numbers must be unique because the window names and finds a group's node by its
            // number.
            if (groups.Any(other => other.Number == group.Number))
                throw source.Problem($"there is already a group {group.Number}");
            groups.Add(group);
        }
        return new SkillLayout(groups, [.. (file.Optional("connectors")?.Items ?? []).Select(ReadConnector)]);

        SkillConnector ReadConnector(Yaml ends) => ends.Items is [var first, var second]
            ? new SkillConnector(End(first), End(second))
            : throw ends.Problem("a connector joins two skills");

        // A connector gives only a skill, so the kind's own number is taken as the slot to look
        // for. A skill with a slot per gun is found only where its slot equals that number.
        int End(Yaml skill) => nodes.Find(node => node.Slot == (int)skill.As<SKILL>())?.Slot
            ?? throw skill.Problem($"no node has the skill {skill.Text}");
    }

    private static SkillGroup ReadGroup(Yaml source, List<SkillNode> allNodes)
    {
        source.Allow("number", "at", "panel", "nodes");
        var number = source["number"].Int;
        if (number is < 0 or >= Info.SkillBonusCount)
            throw source["number"].Problem($"a group's number must be from 0 to {Info.SkillBonusCount - 1}");

        var origin = source["at"].Vector2;
        var nodes = new List<SkillNode>();
        foreach (var (skill, details) in source["nodes"].Entries)
        {
            var node = ReadNode(skill, details, source, number, origin);
            if (allNodes.Any(other => other.Slot == node.Slot))
                throw skill.Problem($"{skill.Text} already has a node");
            // Places are compared after the group's origin is added, so nodes of different groups
            // can clash: (2, 0) in a group at (1, 0) meets (3, 0) in one at (0, 0).
            if (allNodes.Find(other => other.Place == node.Place) is { } neighbour)
                throw skill.Problem($"{skill.Text} stands on {neighbour.Kind}");
            // The list holds this group's nodes read so far, so the opener must be written earlier
            // in the same group. Kinds that are open from the start need none.
            if (!Skill_Manager.GetFirseOpen(node.Kind) && !nodes.Any(other => other.Targets.Contains(node.Slot)))
                throw skill.Problem($"no node above it in its group opens {skill.Text}");
            nodes.Add(node);
            allNodes.Add(node);
        }
        // The panel's place is written relative to the group's origin, as the nodes' places are.
        return new SkillGroup(number, origin + source["panel"].Vector2, nodes);
    }

    private static SkillNode ReadNode(Yaml skill, Yaml details, Yaml group, int number, Vector2 origin)
    {
        details.Allow("at", "opens");
        var targets = details.Optional("opens")?.Items ?? [];
        if (targets.Length > SkillNode.TargetsMax)
            throw details.Problem($"a node opens {SkillNode.TargetsMax} others at most");
        // Targets usually come later in the file, so they are looked up in the group's YAML
        // entries and not among the nodes already read.
        foreach (var target in targets)
        {
            if (group["nodes"].Optional(target.Text) is null)
                throw target.Problem($"this group has no node {target.Text}");
        }

        return new SkillNode(
            skill.As<SKILL>(),
            Slot(skill, number),
            origin + details["at"].Vector2,
            [.. targets.Select(target => Slot(target, number))]);
    }

    /// <summary>
    /// Gives the number that identifies a node throughout the layout: the kind itself, or for a
    /// per-gun skill the number that Skill_Manager gives for the kind and the group.
    /// </summary>
    private static int Slot(Yaml skill, int group)
    {
        var kind = skill.As<SKILL>();
        // A data number of 0 counts as having no price; the bag is let through without one.
        if (kind != SKILL.Bag && Skill_Manager.GetDataNum(kind, (int)kind) == 0)
            throw skill.Problem($"{skill.Text} has no price");
        if (!Skill_Manager.IsPerGun(kind))
            return (int)kind;
        return group is >= Info.GUNNUM_SMG and <= Info.GUNNUM_LAZER
            ? Skill_Manager.GetSkillNum(kind, group)
            : throw skill.Problem($"{skill.Text} belongs in the group of a gun that drops, 1 to 4");
    }
}
