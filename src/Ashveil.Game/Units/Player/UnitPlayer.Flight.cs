namespace Ashveil.Game;

// Being flung by a blow or a blast. The state is stop until the show that follows the landing changes it.
public partial class UnitPlayer
{
    private const float FlightNoDamageTime = 2;

    /// <summary>Seconds of safety that a hero thrown on level ground still has when he stands.</summary>
    private const float GetUpGrace = 0.5f;

    /// <summary>Seconds for which a flight looks for a ceiling, before it looks for the floor.</summary>
    private const float FlightRiseTime = 0.3f;

    private const float FlightProbe = 0.1f;

    /// <summary>How a thrown hero gets up where the flight's show has not said otherwise.</summary>
    private const string GetUpShow = "down01";

    /// <summary>The share of the peak height, by the seconds of flight. It goes on below 0 for lower floors.</summary>
    public Curve DamageMoveCuve = null!;

    public bool bDamageFly;
    public float DamageMove_FlyHeightY;

    /// <summary>How far over the head the stars circle.</summary>
    private const float DazedHeight = 0.25f;

    private bool bDazed;

    /// <summary>
    /// How far towards the viewer a thrown player is drawn, so that the big body of whatever threw him never hides him
    /// while he is down, nor a boss's body and arms while he stands inside its reach; and how fast, in units a second,
    /// he is drawn there and back.
    /// </summary>
    private const float DazedNearer = 0.6f, DazedNearerSpeed = 3;

    private float dazedNearer;

    public override float DrawnNearer => dazedNearer;

    /// <summary>Whether a blow has the unit in the air or on the ground, where no control reaches it.</summary>
    public bool IsDazed => bDazed && MainState == UNITACTION.stop;

    /// <summary>Seconds since a blow last had the unit down, or since it came into the stage.</summary>
    public float SecondsOnFeet { get; private set; }

    /// <summary>Throws the unit away from <paramref name="targetPosX"/>.</summary>
    public void OnDamageFly(float targetPosX, float speedX, float jumpHeightY, bool attackState)
    {
        if (bNoDamage || MainState == UNITACTION.death)
            return;
        LerpStop();
        bAttack = attackState;
        SetLayerWeight(Animator.UpperBodyLayer, 0);
        SetLayerWeight(Animator.TopLayer, 0);
        (bDamageFly, DamageMove_FlyHeightY, DamageMoveTime, DamageMoveSpeed) = (true, jumpHeightY, 0, speedX);
        MainStateChange(UNITACTION.stop, true, "damagefly01");
        SetUnitPos(Node.Position);
        SetNoDamage(true, FlightNoDamageTime);
        bDazed = true;
        DamageMoveDir = AwayFrom(targetPosX);
        Manager.Instance.OnCameraShake(0.3f, 0.2f, true);
        Manager.Instance.ui_Ctl_Init();
    }

    /// <summary>Shows the player the stars over the head that say that no key reaches him until he is up.</summary>
    public void run_Dazed()
    {
        bDazed = IsDazed;
        SecondsOnFeet = bDazed || bDamageFly ? 0 : SecondsOnFeet + Clock.Delta;
        if (!IsPlayer)
            return;
        DrawNearerWhileHidden();
        if (GetTm(BIP.Head) is { } head)
            Manager.Instance.sc_IconList.ShowDazed(head, DazedHeight, bDazed);
    }

    private void DrawNearerWhileHidden()
    {
        var goal = bDazed || IsUnderBoss() ? DazedNearer : 0;
        var next = goal > dazedNearer
            ? MathF.Min(goal, dazedNearer + DazedNearerSpeed * Clock.Delta)
            : MathF.Max(goal, dazedNearer - DazedNearerSpeed * Clock.Delta);
        if (next == 0 && dazedNearer == 0)
            return;
        // The viewer looks along +z, so nearer is towards -z. Only the figure moves, and in the world's terms, since
        // the unit turns round to face the other way.
        dazedNearer = next;
        tm_Chr.Position = Node.Position with { Z = Node.Position.Z - dazedNearer };
    }

    /// <summary>Whether a living boss on his floor stands over the hero, within the width of its body.</summary>
    private bool IsUnderBoss() => Manager.Instance.ZombieList.Exists(zombie => zombie.bBoss && zombie.isLife()
        && zombie.FloorNum == FloorNum && zombie.GetDist(UnitPos.X) < zombie.Size.X);

    public void run_DamageFly()
    {
        if (!bDamageFly)
            return;
        DamageMoveTime += Clock.Delta;
        var heading = Along(DamageMoveDir);
        var behind = Node.Position - heading * Size.X;
        var rising = DamageMoveTime < FlightRiseTime;
        if (CastLevel(behind, rising ? Vector3.UnitY : -Vector3.UnitY, FlightProbe) is { } hit)
        {
            EndFlight(new(Node.Position.X, hit.Point.Y, 0), landed: !rising);
            return;
        }

        JumpHeight = DamageMoveCuve.At(DamageMoveTime) * DamageMove_FlyHeightY;
        if (CastLevel(behind, heading, 2 * Size.X) is not { } wall)
        {
            Move(DamageMoveDir, DamageMoveSpeed);
            return;
        }
        var rest = wall.Point - heading * Size.X;
        var floor = CastLevel(behind, -Vector3.UnitY, FlightProbe);
        EndFlight(rest with { Y = (floor ?? wall).Point.Y }, landed: floor != null);
    }

    private void EndFlight(Vector3 pos, bool landed)
    {
        SetUnitPos(pos);
        bDamageFly = false;
        if (!landed)
        {
            MainStateChange(UNITACTION.fall, true, "damagefall01");
        }
        else if ((DownShow ?? ShowList.GetValueOrDefault(GetUpShow)) is { } getUp)
        {
            // A throw against a wall ends in its first frame, before the flight's own show has named how he gets up.
            bDown = false;
            OnShowPlay(getUp);
        }
    }
}
