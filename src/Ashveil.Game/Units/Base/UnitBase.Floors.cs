using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// Standing, falling and landing.
public partial class UnitBase
{
    private const float NoFloor = -10000, NoFloorToSnapTo = -1000;
    private const float FloorTolerance = 0.005f;
    private const float KnockDownDrop = 0.5f;
    private const float FallAcceleration = 3, MostAddedFallSpeed = 5;

    /// <summary>Seconds into a jump before it can end on a higher floor.</summary>
    private const float JumpRiseTime = 0.3f;

    /// <summary>
    /// Where floor and ceiling rays start. They sit above the feet, so that a fall cannot pass a floor.
    /// </summary>
    public List<Node> tm_Ray = [];

    public float FallSpeed = 2;
    public float H_fallSpeedAdd = 0.1f;

    /// <summary>The highest floor that the last query found below the unit.</summary>
    public float FallEndPosY;

    /// <summary>A zombie has dropped or been knocked down, and plays its down show on landing.</summary>
    public bool bDown;

    /// <summary>Flips every frame: all but the player look for the floor only every other one.</summary>
    public bool bJump_Floor_Check;

    public float FallSpeedAdd
    {
        get => H_fallSpeedAdd;
        set => H_fallSpeedAdd = MathF.Min(value, MostAddedFallSpeed);
    }

    /// <summary>Only a zombie can be marked as down.</summary>
    public bool Down
    {
        get => bDown;
        set => bDown = IsZombie ? value : bDown;
    }

    /// <summary>Whether the floor is above the feet (land), below them (fall) or at them (none).</summary>
    public UNITACTION Fall_Check()
    {
        FallEndPosY = HighestFloor(NoFloor);
        var feet = GetPosition_Y();
        if (FallEndPosY > feet + FloorTolerance)
            return land;
        if (FallEndPosY >= feet - FloorTolerance)
            return none;
        if (FallEndPosY < feet - KnockDownDrop)
            Down = true;
        return fall;
    }

    public void run_Floor_Check()
    {
        if (bMoveLerp || (!IsPlayer && !(bJump_Floor_Check = !bJump_Floor_Check)))
            return;

        switch (MainState)
        {
            case idle or run or attack or stop or push or sit_move or sit_idle:
                KeepFooting();
                break;
            case fall or down:
            case jump when JumpTime > JumpRiseTime:
                if (Fall_Check() == land)
                    Touchdown();
                break;
            case damageMove or damageMoveFall:
                KeepFootingInKnockback();
                break;
        }
    }

    public void run_Fall()
    {
        if (MainState is not (fall or down or damageMoveFall))
            return;
        FallSpeedAdd += FallAcceleration * Clock.Delta;
        var drop = (FallSpeed + H_fallSpeedAdd) * Clock.Delta;
        if (H_jumpHeight > 0)
            H_jumpHeight -= drop;
        else
            (H_jumpHeight, UnitPos.Y) = (0, UnitPos.Y - drop);

        // Just under the floor, so that the next query reports a landing.
        if (FallEndPosY > GetPosition_Y())
            (H_jumpHeight, UnitPos.Y) = (0, FallEndPosY - 0.01f);
    }

    public void FloorAttach(UNITACTION action) => FloorAttach(HighestFloor(NoFloorToSnapTo), action);

    public void FloorAttach(float y, UNITACTION action)
    {
        (UnitPos.Y, H_jumpHeight) = (y, 0);
        FloorNum = Info.GetFloorNum(y);
        if (action != none)
            OnShowPlay("land");
    }

    public void OnLand()
    {
        if (bDown)
        {
            LieDown();
        }
        else if (GetSit_Check(GetPosition() + Along(Dir) * 0.1f))
        {
            MainStateChange(sit_idle, true, "sit_idle01");
        }
        else
        {
            MainStateChange(idle);
            OnShowPlay(IsZombie ? "idle01" : "land");
        }
    }

    /// <summary>Whether the player has a ceiling lower than 0.4 over feet at that place.</summary>
    public bool GetSit_Check(Vector3 pos)
    {
        for (var side = -1; side <= 1 && IsPlayer; side++)
        {
            if (CastLevel(pos + new Vector3(side * Size.X, 0.1f, 0), Vector3.UnitY, 0.3f) != null)
                return true;
        }
        return false;
    }

    /// <summary>Stands a crawling unit up where there is room again.</summary>
    public bool run_SIt_Check()
    {
        if (MainState == sit_move && !GetSit_Check(GetPosition()))
            MainStateChange(run);
        return false;
    }

    private float HighestFloor(float otherwise)
    {
        foreach (var source in tm_Ray)
        {
            if (CastLevel(source.Position, -Vector3.UnitY) is { } hit)
                otherwise = MathF.Max(otherwise, hit.Point.Y);
        }
        return otherwise;
    }

    private void Touchdown()
    {
        FloorAttach(land);
        OnLand();
    }

    private void KeepFooting()
    {
        switch (Fall_Check())
        {
            case land:
                Touchdown();
                break;
            case fall:
                Down |= MainState == stop;
                MainStateChange(fall);
                break;
        }
    }

    private void KeepFootingInKnockback()
    {
        switch (Fall_Check())
        {
            case land:
                FloorAttach(land);
                MainStateChange(damageMove);
                break;
            case fall:
                MainStateChange(damageMoveFall);
                break;
        }
    }

    private void LieDown()
    {
        Down = false;
        if (bDownShow && DownShow is { } show)
        {
            MainStateChange(stop, false);
            bDownShow = false;
            OnShowPlay(show);
            MainStateChangeAfter(show.Length, idle);
            return;
        }
        MainStateChange(stop, true, "down01");
        MainStateChangeAfter(ShowList.GetValueOrDefault("down01")?.Length ?? 0, idle);
    }
}
