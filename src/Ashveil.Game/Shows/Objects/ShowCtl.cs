namespace Ashveil.Game;

/// <summary>
/// Starts a show with the scene, or holds an area whose test starts it. Nothing runs that test by itself.
/// </summary>
public sealed class ShowCtl : Component
{
    public TYPE Type = TYPE.Coll;
    public BoxArea CollBox;
    public Vector2 v2_AreaStartPos;
    public Vector2 v2_AreaEndPos;

    /// <summary>Whose position the area test reads.</summary>
    public Node? tm_Target;

    public ShowPlay? sc_ShowPlay;
    public Info_ShowInfo? Info_Show;

    public enum TYPE
    {
        Start = 0,
        Coll = 1,
    }

    public void OnStartShow()
    {
        if (Info_Show != null)
            sc_ShowPlay?.OnShowPlay(Info_Show);
    }

    public void Area_Init()
    {
        if (Type == TYPE.Coll)
            Info.GetAreaPos(CollBox, Node, out v2_AreaStartPos, out v2_AreaEndPos);
    }

    public void Coll_Check()
    {
        if (Type == TYPE.Coll && tm_Target.Exists()
            && Info.GetBoxColl(v2_AreaStartPos, v2_AreaEndPos, tm_Target.Position.AsVector2()))
            OnStartShow();
    }

    protected override void WhenStarted()
    {
        sc_ShowPlay ??= Node.Get<ShowPlay>();
        if (Type == TYPE.Start)
            OnStartShow();
        Area_Init();
    }
}
