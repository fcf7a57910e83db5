/*
 * Finds the nearest navigation node in each direction of its own node, then checks and draws those
 * links. EDIT_NextNaviObjSearch must run first, as the check and the lines find nothing in an
 * empty NextNavi.
 */
namespace Ashveil.Game;

/// <summary>The authoring twin of a navigation node: it holds the neighbours themselves, and names the node.</summary>
public sealed class NaviObj_Ctl : Component
{
    public NaviObj MyNaviObj = null!;
    public NaviObj?[] NextNavi = [];
    public Label? EDIT_TextMesh;

    public List<NaviObj> GetNaviObj_Array() => Node.Root.GetAllBelow<NaviObj>();

    public void EDIT_NextNaviObjSearch()
    {
        // Every node in the tree is initialised before any distance is compared.
        var nodes = GetNaviObj_Array();
        nodes.ForEach(node => node.Init());
        NextNavi = [.. MyNaviObj.Dir_Array.Select(dir => MyNaviObj.Nearest(dir, nodes))];
    }

    public void EDITOR_NextNavi_Overlap_Check()
    {
        // One node reached by two directions is an error; directions without a neighbour are
        // skipped.
        foreach (var twice in NextNavi.OfType<NaviObj>().CountBy(next => next).Where(count => count.Value > 1))
            Log.Error($"EDITOR_NextNavi_Overlap_Check : {twice.Key.Node.Name}");
    }

    public IEnumerable<GuideLine> EDIT_NextNavi_DrawLine() => NextNavi.OfType<NaviObj>().Select(MyNaviObj.LineToward);

    public void EDIT_Text()
    {
        // Right and Down on floor 2 give "R, D," and the name "NaviObj_2_R, D,".
        var text = string.Concat(MyNaviObj.Dir_Array.Select(dir => dir == DIR.Down ? "D," : $"{dir.ToString()[0]}, "));
        if (MyNaviObj.Jump)
            text += " \n Jump \n";
        EDIT_TextMesh?.Text = $"Navi\n{text}";
        Node.Name = $"NaviObj_{Info.GetFloorNum(Node.Position.Y)}_{text}";
    }
}
