namespace Ashveil.Game;

/// <summary>The menu's cutscenes, of which one is shown at a time, with its number.</summary>
public sealed class ct_CutsceneList : Component
{
    /// <summary>The opening, which is number 1.</summary>
    public Node go_Start = null!;

    public Node[] go_List = [];
    public Label Label_CutsceneNum = null!;

    public void ShowStart()
    {
        Label_CutsceneNum.Text = "1";
        Info.GameObjectArray_Active(-1, go_List);
        go_Start.Active = Node.Active = true;
    }

    /// <summary>Shows the cutscene of the map's nth cutscene node, which is the same in every group.</summary>
    public void Show(int n, int group)
    {
        Label_CutsceneNum.Text = (n + 2).ToString();

        // Chosen first, or the one that was watched last would start again for a moment.
        Info.GameObjectArray_Active(n, go_List);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
