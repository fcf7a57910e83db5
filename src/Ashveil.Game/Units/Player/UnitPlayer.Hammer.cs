/*
 * Turns a press into at most one blow. OnHammer raises bHammer for the cooldown, lets
 * GetHammerAttack look for zombies on both sides, and turns to HammerAction for objects only when
 * none is in reach. Turn and show start at once, but the effect comes from a routine that first
 * waits HammerWindUp. bHammer both refuses further presses and must still be set when a counter
 * lands.
 */
namespace Ashveil.Game;

// The hammer blow: it counters a zombie that shows an opening, or strikes the object in front of the player.
public partial class UnitPlayer
{
    private const float HammerWindUp = 0.5f;
    /// <summary>
    /// Longer than HammerWindUp, so the player is still in the stop state when a blow on an object
    /// lands at 0.5.
    /// </summary>
    private const float HammerBlowSeconds = 1;
    private const float HammerReachBehind = 0.5f;
    private const float HammerKnockbackSpeed = 3;

    public HAMMERTYPE HammerType = HAMMERTYPE.None;
    public int HammerNum;

    /// <summary>What a blow takes from a door or another object.</summary>
    public int HammerDoorPower = 1;

    public bool bHammer;
    private Routine? co_Hammer;
    private Routine? co_HammerObjHit;

    /// <summary>Swings, if there is anything to hit. Any accepted press starts the cooldown.</summary>
    public bool OnHammer()
    {
        if (bHammer || !IsOnFoot)
            return false;
        bHammer = true;
        Restart(ref co_Hammer, IE_HammerState(false, ZItem.GetHammerDelay(HammerNum)));

        var (hint, side) = (false, -1);
        // A zombie with an opening goes on with hint set. One without ends the press here, and
        // objects are not tried. With no zombie in reach, HammerAction decides.
        if (GetHammerAttack(ref hint, ref side) ? !hint : !HammerAction())
            return false;
        if (hint)
        {
            SetDIr(side == 1 ? DIR.Right : DIR.Left);
            OnShowPlay("hammer02", false);
            SetLayerWeight(1, 0);
        }

        Manager.Instance.ui_OnHammerTimer();
        return true;
    }

    /// <summary>Whether a living zombie is within reach. One that shows an opening is countered.</summary>
    /// <param name="hint">Whether it showed an opening.</param>
    /// <param name="dir">The side of the opening: 0 left, 1 right, -1 none.</param>
    public bool GetHammerAttack(ref bool hint, ref int dir)
    {
        (hint, dir) = (false, -1);
        var manager = Manager.Instance;
        if (HammerType == HAMMERTYPE.None || GunNum[manager.AttackBtnNum] is not (>= 0 and var gun))
            return false;

        // Measured from the start of the ray, HammerReachBehind behind the player: 0.5 ends at his
        // own position, 1 ends 0.5 in front of him.
        var reach = manager.GetCurrentStageNum() == 0 ? 0.5f
            : manager.Ctl_Num == Info.CTL_Hammer_No ? ZItem.GetGunDist(gun)
            : 1;
        var inReach = false;
        // Left comes first and an opening returns at once, so left wins if both sides have one. A
        // plain body only sets inReach, so a body on the left does not hide an opening on the
        // right.
        for (var side = 0; side <= 1; side++)
        {
            var direction = Along(side == 0 ? DIR.Left : DIR.Right);
            foreach (var level in (ReadOnlySpan<int>)[2, 4])
            {
                var origin = Node.Position - direction * HammerReachBehind + new Vector3(0, FrontRayList[level], 0);
                if (LivingZombie(Rays.Cast(origin, direction, reach, Info.CollType_Hint)) is { } open)
                {
                    // IE_HintAttack needs the length of this show and plays it, so a zombie
                    // without it gets no counter, though hint is still reported.
                    if (open.GetShowListContainsKey("stun01"))
                        Run(IE_HintAttack(new ZombieLife(open)));
                    (hint, dir) = (true, side);
                    return true;
                }

                // This ray has no mask, so the tag is tested first: LivingZombie logs an error for
                // a node with no zombie above it.
                inReach |= Rays.Cast(origin, direction, reach) is { Tag: Tags.Body or Tags.WeakPoint } body
                    && LivingZombie(body) != null;
            }
        }

        return inReach;
    }

    /// <summary>Looks for an opening after a delay.</summary>
    public void GetHammerAttack(float time) => Run(IE_GetHammerAttack(time));

    /// <summary>Strikes the object or the switch behind the player's head.</summary>
    public bool HammerAction()
    {
        var target = ObjectAtHead(Info.CollType_CheckBox, fromDepth: 1);
        if (target?.Get<LifeObj>() is { Hp: > 0 } lifeObj)
        {
            SetLayerWeight(1, 0);
            if (!SwingAt(lifeObj))
                return false;
            HammerObjHit(lifeObj, HammerDoorPower, HammerNum);
        }
        else if (target?.Get<Trigger_EventKey>() is { Type: TRIGGERITEMKEY.Switch } objSwitch)
        {
            SetDIr(DIR.Up);
            TurnToward(objSwitch.Node);
            OnShowPlay("hammer01", false);
            HammerObjSwitch(objSwitch);
        }
        else
        {
            return false;
        }

        // IsOnFoot does not include stop, so a new press is refused until idle returns, even if
        // the cooldown ends sooner.
        MainStateChange(UNITACTION.stop, false, "");
        MainStateChangeAfter(HammerBlowSeconds, UNITACTION.idle);
        return true;
    }

    public bool GetFinishAction() => false;

    public void HammerObjHit(LifeObj lifeObj, int power, int hammerNum) =>
        co_HammerObjHit = Run(IE_HammerObjHit(lifeObj, power));

    /// <summary>
    /// Replaces the routine that co_HammerObjHit holds, so a blow still winding up there no longer
    /// lands.
    /// </summary>
    public void HammerObjSwitch(Trigger_EventKey objSwitch) =>
        Restart(ref co_HammerObjHit, IE_HammerObjSwitchHit(objSwitch));

    /// <summary>
    /// Null for a miss, for a dead zombie and for a node with no zombie above it, so callers need
    /// only one test.
    /// </summary>
    private static UnitZombie? LivingZombie(RayHit? hit)
    {
        if (hit == null)
            return null;
        var zombie = hit.Value.Node.GetAbove<UnitZombie>();
        if (zombie == null)
            Log.Error("Tm UnitZombie Null");
        return zombie?.MainState == UNITACTION.death ? null : zombie;
    }

    private static IEnumerator<Wait> IE_HammerObjHit(LifeObj lifeObj, int power)
    {
        yield return HammerWindUp;
        // The object may be gone after the wait, hence OrNull. The camera shakes either way.
        lifeObj.OrNull()?.Damage(power);
        Manager.Instance.OnCameraShake(CAMERASHAKE.middle, true);
    }

    private static IEnumerator<Wait> IE_HammerObjSwitchHit(Trigger_EventKey objSwitch)
    {
        yield return HammerWindUp;
        objSwitch.OrNull()?.OnTouch();
        Manager.Instance.OnCameraShake(CAMERASHAKE.middle, true);
        Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Metal);
    }

    /// <summary>The owner of the first box behind the player's head, looking into the screen.</summary>
    private Node? ObjectAtHead(int mask, float fromDepth)
    {
        var origin = Node.Position + new Vector3(Dir == DIR.Right ? -0.1f : 0.1f, FrontRayList[4], fromDepth);
        // Gives the parent of the box that was hit, so HammerAction looks for LifeObj or
        // Trigger_EventKey from there and not from the box.
        return Rays.Cast(origin, Vector3.UnitZ, 10, mask)?.Node.Parent;
    }

    /// <summary>Faces the object as its kind asks and starts the blow. False when it takes a missing hammer.</summary>
    private bool SwingAt(LifeObj target)
    {
        switch (target.Type)
        {
            case LIFEOBJTYPE.KickRight or LIFEOBJTYPE.KickUp:
                OnShowPlay("kick01", false);
                break;
            case LIFEOBJTYPE.MoveBox or LIFEOBJTYPE.Key or LIFEOBJTYPE.KickLeft:
                break;
            // Must stay below the cases above, which work without a hammer. Every kind that
            // reaches this point needs one.
            case var _ when HammerType == HAMMERTYPE.None:
                return false;
            default:
                OnShowPlay(target.Type == LIFEOBJTYPE.HammerDown ? "hammer02" : "hammer01", false);
                break;
        }

        if (target.Type is LIFEOBJTYPE.Door or LIFEOBJTYPE.HammerFront)
            SetDIr(target.GetPosX() > GetPosition_X() ? DIR.Right : DIR.Left);
        else if (target.Type is LIFEOBJTYPE.HammerUp or LIFEOBJTYPE.KickUp)
            TurnToward(target.tm_Center ?? target.Node);
        else if (target.Type == LIFEOBJTYPE.HammerDown)
            Node.Rotation = Info.GetRotationDir(DIR.Down);
        return true;
    }

    /// <summary>
    /// Takes only X from the target. The height is the player's own, so a high or low target does
    /// not change the turn.
    /// </summary>
    private void TurnToward(Node target) =>
        Node.Rotation = Info.LookAt_AxisX(Node.Position, new Vector3(target.Position.X, Node.Position.Y, 0.3f));

    private IEnumerator<Wait> IE_HammerState(bool state, float delay)
    {
        yield return delay;
        bHammer = state;
    }

    /// <summary>
    /// Drops both results. What counts is the counter that GetHammerAttack may start, which lands
    /// only if bHammer is set when its wind-up ends.
    /// </summary>
    private IEnumerator<Wait> IE_GetHammerAttack(float delay)
    {
        yield return delay;
        var (hint, side) = (false, -1);
        GetHammerAttack(ref hint, ref side);
    }

    /// <summary>A swing that waits and then does nothing more.</summary>
    public static IEnumerator<Wait> IE_HammerAction(DIR dir, int power, float delay)
    {
        yield return delay;
    }

    private IEnumerator<Wait> IE_HintAttack(ZombieLife target)
    {
        yield return HammerWindUp;
        // Tested after the wait, for the zombie may have died meanwhile. The cooldown must outlast
        // the wind-up: with a delay of 0.4, bHammer is already false at 0.5 and the counter
        // lapses.
        if (!bHammer || target.Zombie is not { bTree: false } zombie || !zombie.isLife())
            yield break;
        zombie.OnStun(zombie.GetShowLength("stun01"), true, false);
        zombie.SetDIr_IgnoreAction(zombie.GetPosition_X() < GetPosition_X() ? DIR.Left : DIR.Right);
        zombie.OnDamageMove(GetPosition_X(), HammerKnockbackSpeed, false, false);
        zombie.OnShowPlay("stun01", false);
    }
}
