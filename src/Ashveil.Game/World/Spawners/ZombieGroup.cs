namespace Ashveil.Game;

/// <summary>A stretch of one floor whose waking zombies all start a show on request.</summary>
public sealed class ZombieGroup : Component
{
    /// <summary>The left and the right end, relative to the group's own x.</summary>
    public Vector2 Area;

    public Info_ShowInfo info_ShowInfo = null!;

    private Vector2 AreaPos;
    private int FloorNum;

    public void PutShow() => PutShow(info_ShowInfo);

    public void PutShow(Info_ShowInfo show)
    {
        // A show's first steps may switch its zombie off. A corpse is passed over, or the show would raise it.
        foreach (var zombie in Manager.Instance.ZombieList.ToArray())
        {
            var x = zombie.GetPosition_X();
            if (zombie.FloorNum == FloorNum && x >= AreaPos.X && x <= AreaPos.Y
                && zombie.MainState is not (UNITACTION.sleep or UNITACTION.death))
                zombie.PlayOwnCopy(show);
        }
    }

    protected override void WhenEnabled()
    {
        AreaPos = Area + new Vector2(Node.Position.X);
        FloorNum = Info.GetFloorNum(Node.Position.Y);
    }
}
