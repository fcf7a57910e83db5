namespace Ashveil.Game;

/// <summary>Marks the end of the stage on one side: the player goes no further.</summary>
public sealed class StageWidth : Component
{
    public Label? sc_TextMesh;
    public DIR Dir = DIR.Left;

    protected override void WhenEnabled()
    {
        sc_TextMesh?.Text = $"StageWidth \n{Dir}";
        if (Dir is DIR.Left or DIR.Right)
            Manager.Instance.StageWidth[Dir == DIR.Left ? 0 : 1] = Node.Position.X;
    }
}
