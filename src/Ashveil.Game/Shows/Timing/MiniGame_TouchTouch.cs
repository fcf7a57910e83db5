namespace Ashveil.Game;

/// <summary>The widgets of a tapping game that has no rules yet.</summary>
public sealed class MiniGame_TouchTouch : Component
{
    public Node[] tm_MeshUi = [];
    public Sprite[] img_Amount = [];
    public Label? Label_Count;
    public float PlayTime;
    public Node? go_Tuto;
}
