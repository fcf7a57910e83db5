namespace Ashveil.Game;

/// <summary>The area in which the stage is won.</summary>
public sealed class StageEnd : Component
{
    /// <summary>The way in which the player walks off.</summary>
    public DIR EndMovieDir = DIR.Right;

    public bool FloorNumCheck;
    public BoxArea coll_Area;

    /// <summary>Real seconds until the result screen.</summary>
    public float StageEndDeley;

    private bool bShow;

    public Rect Area => Rect.Around(Node.Position.AsVector2() + coll_Area.Offset, coll_Area.Size);

    public bool GetAreaEnter(float x, float y) => Area.Encloses(new Vector3(x, y, 0));

    protected override void WhenEnabled() => bShow = false;

    protected override void FixedStep()
    {
        var manager = Manager.Instance;
        if (bShow || !Area.Encloses(manager.GetPlayerPos()))
            return;
        if (FloorNumCheck && manager.GetPlayerFloorNum() != Info.GetFloorNum(Node.Position.Y))
            return;
        bShow = true;
        manager.GameStop();
        manager.StageComplete(StageEndDeley);
        manager.CameraMoveStop();
        manager.EndMoveDir = EndMovieDir;
    }
}
