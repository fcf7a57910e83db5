namespace Ashveil.Game;

/// <summary>Shows which key item someone has just got.</summary>
public sealed class Icon_ItemKey : Component
{
    private const float Height = 0.7f;

    public Node go_ImgRot = null!;

    /// <summary>One picture for each <see cref="TRIGGERITEMKEY"/>.</summary>
    public Node[] go_ImgList = [];

    public AttachUi sc_FollowText = null!;

    public void Show(TRIGGERITEMKEY key, Node tm)
    {
        sc_FollowText.ShowOver(tm, Height);
        go_ImgRot.Active = true;
        Info.GameObjectArray_Active((int)key, go_ImgList);
    }
}
