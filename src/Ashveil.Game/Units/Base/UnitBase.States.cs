/*
 * Drives the action state of a unit: MainStateChange filters the request, picks a show, runs the
 * entry effects in Enter and only then stores the new state. Delayed requests wait in one routine
 * and come back through the same method. SubState is kept beside the main state and can keep a
 * unit counted as on a net after the main state has moved on. The climb queries and some entry
 * cases test ranges of states, so they depend on the numeric order of the enum.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Game;

// The action state, and what entering each one plays and does.
public partial class UnitBase
{
    public UNITACTION MainState = idle;

    /// <summary>Whether idle or run was last asked for, or the hold on a net.</summary>
    public UNITACTION SubState = none;

    public Routine? co_MainChange;

    /// <summary>
    /// Enters a state, with the named show or else the state's own. The present state plays nothing again.
    /// </summary>
    public virtual void MainStateChange(UNITACTION type, bool showPlay = true, string playShow = "")
    {
        // Recorded before the checks below, so a run refused in mid-air is still remembered, and a
        // net hold ends even when the main state stays as it is.
        if (type is run or idle)
            SubState = type;
        if (type == MainState)
        {
            // Asking for sleep again turns off colliders that were switched on in the meantime.
            if (type == sleep)
                CollBox_Active(false);
            return;
        }
        if (type == run && MainState is fall or jump)
            return;
        if (MainState == sleep)
            CollBox_Active(true);

        // A name under two characters counts as none given. Death alone stops the running show
        // first, which would otherwise go on.
        if (showPlay && playShow.Length >= 2)
            OnShowPlay(playShow, false);
        else if (showPlay && (type == walk ? playShow : DefaultShow(type)) is { } show)
            OnShowPlay(show, reStart: type == death);

        // Runs while MainState still holds the old state: a jump from dangle hides the climb
        // button because isClimb still sees dangle here.
        Enter(type);
        MainState = type;
    }

    public virtual void SubStateChange(UNITACTION type) => SubState = type;

    /// <summary>Enters a state after scaled seconds, in place of any change that was waiting.</summary>
    public void MainStateChangeAfter(float delay, UNITACTION type, bool aniPlay = true) =>
        Restart(ref co_MainChange, IE_MainStateChange(type, aniPlay, delay));

    public IEnumerator<Wait> IE_MainStateChange(UNITACTION type, bool aniPlay, float delay)
    {
        yield return delay;
        // Tested after the wait, so a late change cannot bring back a unit that died meanwhile.
        if (MainState != death)
            MainStateChange(type, aniPlay);
    }

    public void Death() => MainStateChange(death);

    public bool isJump() => MainState is fall or down or jump;

    public bool isClimb() => isClimb_LR() || isClimb_Front() || isClimb_Front_LR();

    /// <summary>On a ledge, a wall or a ladder.</summary>
    public bool isClimb_LR() => MainState is >= dangle and <= climb_end;

    /// <summary>On a net.</summary>
    public bool isClimb_Front() => MainState is >= climbFront_start and <= climbFront_dangle || HoldsNet(SubState);

    /// <summary>On a bar.</summary>
    public bool isClimb_Front_LR() => MainState is >= climbFront_LR_start and <= climbFront_LR_dangle;

    /// <summary>
    /// A player who jumps from climbFront_dangle still counts as on the net until idle, run or
    /// another sub-state replaces this one.
    /// </summary>
    private static bool HoldsNet(UNITACTION state) => state is climbFront_ing or climbFront_dangle;

    /// <summary>
    /// Null, as for sleep or climb_up, starts no show and leaves the current one alone.
    /// </summary>
    private static string? DefaultShow(UNITACTION state) => state switch
    {
        idle or stop => "idle01",
        run => "run01",
        death => "death01",
        fall or down => "fall",
        jump => "jump01",
        damage or damageMove => "damage01",
        dangle => "dangle01",
        climb_start => "climb_start01",
        climb_ing => "climb_ing01",
        climb_end => "climb_end01",
        push => "push01_move",
        sit_move => "sit01_move",
        sit_idle => "sit01_idle",
        climbFront_start or climbFront_LR_start => "climbfront_start",
        climbFront_ing => "climbfront_ing",
        climbFront_up or climbFront_LR_up => "climbfront_up",
        climbFront_dangle or climbFront_LR_dangle => "climbfront_dangle",
        _ => null,
    };

    private void Enter(UNITACTION state)
    {
        switch (state)
        {
            case fall or down:
                (bAttack, H_fallSpeedAdd) = (false, 0);
                break;
            case jump when isClimb():
                HideClimbButton();
                break;
            case >= dangle and <= climb_up:
                ShowClimbButton(DIR.Up, Dir);
                break;
            case >= climbFront_start and <= climbFront_dangle when IsPlayer:
                ShowClimbButton(DIR.Up, DIR.Up);
                SubState = state;
                break;
            case climbFront_LR_start or climbFront_LR_up or climbFront_LR_dangle:
                ShowClimbButton(DIR.None, DIR.Up);
                break;
            case moveLerp:
                bAttack = false;
                break;
            case sleep:
                CollBox_Active(false);
                break;
        }
    }

    private void ShowClimbButton(DIR moveDir, DIR btnDir)
    {
        if (IsPlayer)
            Manager.Instance.ui_btn_ClimbActive(moveDir, btnDir);
    }

    private void HideClimbButton() => ShowClimbButton(DIR.None, DIR.None);
}
