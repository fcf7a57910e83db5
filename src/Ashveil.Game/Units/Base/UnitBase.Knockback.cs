/*
 * Pushes the unit sideways, away from a given x, for a fixed short time. OnDamageMove picks the
 * direction and the x limits once, and run_DamageMove then shifts UnitPos.X on each call until the
 * time is up. While bDamageMove is set, isNavi reports false.
 */
namespace Ashveil.Game;

// A short shove along the floor.
public partial class UnitBase
{
    private const float KnockbackTime = 0.15f;

    public bool bDamageMove;
    public float DamageMoveSpeed;
    public float DamageMoveTime;
    public DIR DamageMoveDir;

    /// <summary>The lowest and the highest x that the shove may reach.</summary>
    public Vector2 DamageMoveStopPosX;

    public Delegate_Void? Event_DamageMoveEnd;

    /// <summary>Shoves the unit away from <paramref name="targetPosX"/>.</summary>
    public virtual void OnDamageMove(float targetPosX, float speed, bool attackState, bool ignoreIsAttack)
    {
        if (bAttack && !ignoreIsAttack)
            return;
        // A scripted move still under way would go on overwriting UnitPos and undo the shove.
        LerpStop();
        (DamageMoveSpeed, DamageMoveTime, bDamageMove, bAttack) = (speed, 0, true, attackState);
        MainStateChange(UNITACTION.damageMove);
        // Has to come before AwayFrom, which compares the target with UnitPos.X.
        UnitPos.X = Node.Position.X;
        DamageMoveDir = AwayFrom(targetPosX);
        DamageMoveStopPosX = GetDamageStopPosX(DamageMoveDir);
    }

    public virtual void OnDamageMove(
        float targetPosX, float speed, bool attackState, Delegate_Void? endEvent, bool ignoreIsAttack)
    {
        OnDamageMove(targetPosX, speed, attackState, ignoreIsAttack);
        Event_DamageMoveEnd = endEvent;
    }

    /// <summary>
    /// Keeps half the body's width clear of the wall: with a wall at x 5 on the right and a width
    /// of 1, the highest x is 4.5.
    /// </summary>
    public Vector2 GetDamageStopPosX(DIR dir) => (dir, CastLevel(Above(0.1f), Along(dir))) switch
    {
        (DIR.Right, { } wall) => new(-NoWall, wall.Point.X - 0.5f * Size.X),
        (DIR.Left, { } wall) => new(wall.Point.X + 0.5f * Size.X, NoWall),
        _ => new(-NoWall, NoWall),
    };

    public virtual void run_DamageMove()
    {
        if (!bDamageMove)
            return;
        DamageMoveTime += Clock.Delta;
        Move(DamageMoveDir, DamageMoveSpeed);
        UnitPos.X = DamageMoveDir == DIR.Left
            ? MathF.Max(UnitPos.X, DamageMoveStopPosX.X)
            : MathF.Min(UnitPos.X, DamageMoveStopPosX.Y);
        if (DamageMoveTime <= KnockbackTime)
            return;

        bDamageMove = false;
        // A stunned unit keeps its state, but the callback still runs.
        if (!bStun)
            MainStateChange(UNITACTION.idle, false);
        Event_DamageMoveEnd?.Invoke();
        Event_DamageMoveEnd = null;
    }

    protected DIR AwayFrom(float x) => x >= UnitPos.X ? DIR.Left : DIR.Right;
}
