/*
 * Builds one-second attacks on OnAttack, which refuses while another attack runs or the zombie is
 * dead or stopped. The hand attack adds a delayed hit, and the two jumps a hit and a step forward,
 * only once OnAttack has accepted. OnAttackMove merely arms the step after its delay;
 * run_AttackMove has to be called every frame to carry it out.
 */
namespace Ashveil.Game;

// Attacks of a fixed second that play "attack01" and strike with the hit box of the last pattern.
public sealed partial class UnitZombie
{
    private const float SimpleAttackSeconds = 1;

    /// <summary>The reach that <see cref="GetAttackDistEnter"/> tests.</summary>
    public float AttackDist = 1;

    private bool bAttackMove;
    private float AttackMoveTime;
    private float AttackMoveStopTime;

    public bool OnAttack()
    {
        if (bAttack || MainState is UNITACTION.death or UNITACTION.stop)
            return false;
        (bAttack, bAttackMove, AttackDelayTime) = (true, false, SimpleAttackSeconds);
        OnShowPlay("attack01", false);
        MainStateChangeAfter(SimpleAttackSeconds, UNITACTION.idle);
        Restart(ref co_Attack, IE_AttackState(false, 0, SimpleAttackSeconds));
        return true;
    }

    public void OnAttack_Hand()
    {
        if (OnAttack())
            OnHit(0.1f);
    }

    /// <summary>
    /// Strikes 0.2 seconds in, as the step begins; with the way clear the step ends at about 0.6,
    /// inside the attack's full second.
    /// </summary>
    public void OnAttack_Jump() => Lunge(windUp: 0.2f, seconds: 0.4f);

    public void OnAttack_JumpCutter() => Lunge(windUp: 0, seconds: 0.2f);

    /// <summary>Without effect.</summary>
    public void OnAttack_Boom(float power) { }

    public void OnHit(float delay) => Run(IE_OnHit(delay));

    /// <summary>After a delay, steps forward for <paramref name="stopTime"/> seconds.</summary>
    public void OnAttackMove(float delay, float stopTime)
    {
        if (!bAttackMove)
            Run(IE_AttackMove(delay, stopTime));
    }

    public void run_AttackMove()
    {
        // A wall ahead holds the step without using up its time, which counts only in frames that
        // move.
        if (!bAttackMove || Front_Check(Dir, Info.CollType_Bg) == UNITACTION.stop)
            return;
        AttackMoveTime += Clock.Delta;
        Move(Dir, AttackMoveSpeed);
        bAttackMove = AttackMoveTime < AttackMoveStopTime;
    }

    /// <summary>Whether the zombie is at its target, or sees something and has that x within reach ahead.</summary>
    public bool GetAttackDistEnter(float targetX, float currentX)
    {
        // This test and the ray below use the field TargetX; the range test at the end uses the
        // argument targetX.
        if (MathF.Abs(currentX - TargetX) <= 0.3f)
            return true;
        var toward = new Vector3(TargetX < UnitPos.X ? -1 : 1, 0, 0);
        // The ray starts one unit behind the zombie and is five long, so it reaches four units
        // ahead.
        if (Rays.Cast(GetPosition() - toward + new Vector3(0, FrontRayList[1], 0), toward, 5, ~0) == null)
            return false;
        // With AttackDist 1 and currentX 3, facing left accepts 2 to 3, facing right 3 up to but
        // not including 4.
        return Dir == DIR.Left
            ? currentX - AttackDist <= targetX && targetX <= currentX
            : currentX <= targetX && targetX < currentX + AttackDist;
    }

    private void Lunge(float windUp, float seconds)
    {
        if (!OnAttack())
            return;
        OnAttackMove(windUp, seconds);
        OnHit(windUp);
    }

    private IEnumerator<Wait> IE_OnHit(float delay)
    {
        yield return delay;
        OnHit();
    }

    private IEnumerator<Wait> IE_AttackMove(float delay, float stopTime)
    {
        yield return delay;
        (bAttackMove, AttackMoveTime, AttackMoveStopTime) = (true, 0, stopTime);
    }
}
