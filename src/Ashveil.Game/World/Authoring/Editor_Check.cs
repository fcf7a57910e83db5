namespace Ashveil.Game;

/// <summary>Logs, when enabled, how many labels lie at and below its node and each one that lacks a glyph.</summary>
public sealed class Editor_Check : Component
{
    public List<Label> LabelList = [];

    protected override void WhenEnabled()
    {
        LabelList = Node.GetAllBelow<Label>();
        Log.Info($"Label Count : {LabelList.Count}");
        foreach (var label in LabelList.Where(label => label.LacksGlyph))
            Log.Warning(NameOf(label.Node));
    }

    /// <summary>The parent's name, " / " and the node's; the node's alone at the top.</summary>
    public static string NameOf(Node node) => node.Parent is { } parent ? $"{parent.Name} / {node.Name}" : node.Name;
}
