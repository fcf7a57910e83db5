namespace Ashveil.Game;

/// <summary>A button over the stage that ends it as won.</summary>
public sealed class ui_StageEndBtn : Component
{
    public AttachUi sc_AttachUi = null!;

    public void Show(Node tm, float offsetY) => sc_AttachUi.ShowOver(tm, offsetY);

    public void btn_StageEnd()
    {
        var manager = Manager.Instance;
        manager.EndMoveDir = DIR.None;
        manager.GameStop();
        manager.StageComplete(0);
        manager.CameraMoveStop();
        Node.Active = false;
    }
}
