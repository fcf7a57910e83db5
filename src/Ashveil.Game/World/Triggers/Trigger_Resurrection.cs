namespace Ashveil.Game;

/// <summary>A revival point: it notes the stage's countdown as the player passes, and shows it from then on.</summary>
public sealed class Trigger_Resurrection : TriggerBase
{
    public Node tm_UiPos = null!;
    public float Icon_ShowDist = 3;

    /// <summary>Whether the player has passed.</summary>
    public bool Save;

    public float Save_Time;

    protected override void WhenEnabled()
    {
        Area_Init();
        if (Manager.Instance.GetGroupNum() is not (StageGroup.Normal or StageGroup.Hell or StageGroup.Impossible))
            Node.Active = false;
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (!Save && Area.Encloses(manager.sc_Player.GetPosition()))
            (Save, Save_Time) = (true, manager.StageMission_Time);

        // A stage without a countdown has no time to show.
        var isNear = Info.Distance(manager.GetPlayerPosX(), Node.Position.X) < Icon_ShowDist;
        if (Save_Time > 0 && isNear && !manager.sc_IconList.isResurrectionTime())
            manager.sc_IconList.ShowResurrectionTime(Save_Time, tm_UiPos);
    }
}
