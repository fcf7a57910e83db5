namespace Ashveil.Game;

/// <summary>The arrow over the player that points its local +z at the rare star, until that is taken.</summary>
public sealed class EtcItem_Compass : Component
{
    public Camera IngameCamera = null!;
    public Camera UiCamera = null!;

    /// <summary>The point the arrow is held over, which the HUD sets on the player as the arrow is shown.</summary>
    public Node? tm_Attach;

    protected override void Step()
    {
        if (FindRareStar() is not { Active: true } star)
        {
            Node.Active = false;
            return;
        }

        if (tm_Attach == null)
            return;

        var target = IngameCamera.WorldToViewport(star.Position with { Z = 0 });
        var anchor = IngameCamera.WorldToViewport(tm_Attach.Position);
        if (float.IsNaN(Vector3.Dot(target, anchor)))
            return;
        Node.Position = UiCamera.ViewportToWorld(anchor);
        Node.LocalPosition = new Vector3(MathF.Floor(Node.LocalPosition.X), MathF.Floor(Node.LocalPosition.Y), 0);
        Node.LookAt(UiCamera.ViewportToWorld(target) with { Z = Node.Position.Z }, -Vector3.UnitZ);
    }

    private static Node? FindRareStar() =>
        Manager.Instance.sc_MapCombineCheck.OrNull()?.StarList.Find(static star => star.Rare)?.Node;
}
