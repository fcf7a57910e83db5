namespace Ashveil.Game;

// Being called away: a bell rung or a siren set off draws the dead to it for a while, whoever they were after.
public sealed partial class UnitZombie
{
    /// <summary>How near the place that it is called to a lured zombie stops and stands.</summary>
    private const float LureArrived = 0.3f;

    private Vector3 lurePoint;
    private float lureLeft;

    /// <summary>
    /// Calls the zombie to a place for so many seconds: it walks there by the stage's ways, stands there and then goes
    /// back to its own business. A nearer call already holding it wins; a hit ends the call.
    /// </summary>
    public void Lure(Vector3 at, float seconds)
    {
        if (bItemSiren && lureLeft > 0 && Vector3.Distance(UnitPos, lurePoint) < Vector3.Distance(UnitPos, at))
            return;
        SetItemSiren(at.X, seconds);
        (lurePoint, lureLeft, bItemSiren, TargetX) = (at, seconds, true, at.X);
        bMove = true;
        OnNavigation(at);
    }

    /// <summary>Whether a call holds the zombie now.</summary>
    public bool IsLured => bItemSiren && lureLeft > 0;

    /// <summary>Sends the zombie back to its own business before the call is over.</summary>
    public void CallOff() => EndLure();

    /// <summary>Ends a call before its time.</summary>
    private void EndLure()
    {
        if (!IsLured)
            return;
        (bItemSiren, lureLeft) = (false, 0);
        NavigationStop();
    }

    /// <summary>Walks on toward the call, or stands where it called from; false once the call is over.</summary>
    private bool FollowLure()
    {
        if (!IsLured)
            return false;
        if ((lureLeft -= Clock.Delta) <= 0)
        {
            EndLure();
            return false;
        }

        var arrived = MathF.Abs(UnitPos.X - lurePoint.X) < LureArrived && FloorNum == Info.GetFloorNum(lurePoint.Y);
        if (arrived)
        {
            NavigationStop();
            TargetX = UnitPos.X;
        }
        else
        {
            if (!isNavi())
                OnNavigation(lurePoint);
            run_Zombie_Navigation();
        }

        return true;
    }
}
