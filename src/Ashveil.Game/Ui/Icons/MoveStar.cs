namespace Ashveil.Game;

/// <summary>A star that waits its turn and then flies along a curve between two points.</summary>
public sealed class MoveStar : Component
{
    /// <summary>Where the curve heads at its two ends, before <see cref="Power"/> scales it.</summary>
    public Vector3 StartDir, EndDir;

    /// <summary>Shown during the flight; a copy is left where the star arrives.</summary>
    public Node go_Fx = null!;

    /// <summary>Flights a second.</summary>
    public float Speed = 1.5f;

    public float Power = 0.1f;

    /// <summary>Seconds between one turn and the next.</summary>
    public float ReadTime = 0.1f;

    private EVENTSTATE State;
    private float MoveTime;
    private bool bMove;
    private Vector3 StartPos, EndPos;
    private Delegate_Void? Event_Death;
    private float ReadyTime, ReadyTimeEnd;

    /// <param name="num">How many turns the star waits.</param>
    public void SetMove(int num, float speed, Vector3 start, Vector3 end)
    {
        (State, MoveTime, ReadyTime, ReadyTimeEnd) = (EVENTSTATE.Ready, 0, 0, num * ReadTime);
        (StartPos, EndPos, Speed, bMove) = (start, end, speed, true);
        Node.Position = start;
        go_Fx.Active = false;
        Node.Active = true;
    }

    public void SetMoveStarDeathEvent(Delegate_Void? deathEvent) => Event_Death = deathEvent;

    public void ShowFx() => go_Fx.Active = true;

    protected override void Step()
    {
        if (!bMove)
            return;
        if (State == EVENTSTATE.Ready)
            WaitForTurn();
        else
            Fly();
    }

    private void WaitForTurn()
    {
        ReadyTime += Clock.Delta;
        if (ReadyTime <= ReadyTimeEnd)
            return;
        State = EVENTSTATE.Play;
        ShowFx();
        Node.LocalScale = Vector3.One;
    }

    private void Fly()
    {
        MoveTime += Clock.Delta * Speed;
        Node.Position = Info.GetBezier_Dir_Vec3(StartPos, StartDir * Power, EndPos, EndDir * Power, MoveTime);
        if (MoveTime < 1)
            return;
        var trace = go_Fx.Spawn(Node.Position);
        trace.LocalScale = go_Fx.WorldScale;
        trace.Add(new Hide { bStart = false, bTime = true, bDestroy = true, bRealTime = true, HideTime = 1 });
        (Node.Active, bMove) = (false, false);
        Sound.Instance.Play(Sound.SOUNDMENU.GetStar_0);
        Event_Death?.Invoke();
    }
}
