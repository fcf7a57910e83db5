/*
 * Times a unit's temporary states in two ways. An attack is a flag with a countdown, set by
 * SetAttackState and lowered by run_AttackState_Update until it runs out. Stun, invincibility and
 * slow-down take effect at once and leave a waiting routine to undo them, each held in its own
 * field.
 */
namespace Ashveil.Game;

// What lasts a short while: an attack, a stun, invincibility, a slow-down.
public partial class UnitBase
{
    /// <summary>An attack is in progress, which holds off stuns, shoves and other actions.</summary>
    public bool bAttack;

    /// <summary>Seconds left of the attack.</summary>
    public float AttackDelayTime;

    /// <summary>Whether any attack so far has raised an animation layer.</summary>
    public bool bSetLayer;

    public Delegate_Void? event_AttackStateEnd;
    public bool bStun;
    public bool bInvincible;
    public Routine? co_Attack, co_StunActive, co_Invincible, co_Layer, co_AddSpeed;

    /// <summary>
    /// Setting this leaves co_Invincible alone, so a wait begun by OnInvincible still clears the
    /// flag when it ends.
    /// </summary>
    public bool Invincible
    {
        get => bInvincible;
        set => bInvincible = value;
    }

    public bool isAttack() => bAttack;

    public bool isStun() => bStun;

    /// <summary>
    /// Clears only the flag; run_AttackState_Update then returns early, so event_AttackStateEnd is
    /// not raised and layer weights stay as they are.
    /// </summary>
    public void Attack_Off() => bAttack = false;

    public void SetAttackState(bool state, float delayTime)
    {
        (bAttack, AttackDelayTime) = (state, delayTime);
        if (!IsPlayer)
            MainStateChange(UNITACTION.attack, false);
    }

    /// <summary>An attack on an animation layer, under which the player and the humans go on moving.</summary>
    public void SetAttackState(bool state, float delayTime, int layerNum, float layerWeight)
    {
        (bAttack, AttackDelayTime) = (state, delayTime);
        if (IsZombie)
            MainStateChange(UNITACTION.attack, false);
        bSetLayer = true;
        SetLayerWeight(layerNum, layerWeight);
    }

    public IEnumerator<Wait> IE_AttackState(bool state, float delayTime, float delay)
    {
        yield return delay;
        SetAttackState(state, delayTime);
    }

    public void run_AttackState_Update()
    {
        // The time falls only during an attack: with 0.03 left and frames of 0.02, the second call
        // reaches -0.01 and ends it.
        if (!bAttack || (AttackDelayTime -= Clock.Delta) > 0)
            return;
        // Cleared before the event below, so that a handler can start a new attack without losing
        // it.
        bAttack = false;
        // A unit that has since left the attack state, by falling for instance, keeps its current
        // state.
        if (MainState == UNITACTION.attack)
            MainStateChange(UNITACTION.idle);
        if (bSetLayer)
            SetLayerWeight(Animator.UpperBodyLayer, 0);
        if (bSetLayer && !IsZombie)
            SetLayerWeight(Animator.TopLayer, 0);
        event_AttackStateEnd?.Invoke();
    }

    public void SetLayerWeight(int layerNum, float weight)
    {
        // A delayed change still waiting would overwrite this weight; co_Layer serves all layers,
        // so one meant for another layer is dropped too.
        co_Layer?.Stop();
        sc_UnitAnimation.SetLayerWeight(layerNum, weight);
    }

    public void SetLayerWeight(int layerNum, float weight, float delay) =>
        Restart(ref co_Layer, IE_SetLayerWeight(layerNum, weight, delay));

    public IEnumerator<Wait> IE_SetLayerWeight(int layerNum, float weight, float delay)
    {
        yield return delay;
        sc_UnitAnimation.SetLayerWeight(layerNum, weight);
    }

    public void OnStun(float stunDuration, bool ignoreIsAttack, bool baseShowPlay)
    {
        if (stunDuration == 0 || (bAttack && !ignoreIsAttack))
            return;
        LerpStop();
        if (baseShowPlay)
            OnShowPlay("damage01");
        (bAttack, bStun) = (false, true);
        MainStateChange(UNITACTION.stop, false);
        // The flag and the main state end by separate waits of the same length.
        Restart(ref co_StunActive, IE_StunActive(stunDuration, false));
        MainStateChangeAfter(stunDuration, UNITACTION.idle);
    }

    public IEnumerator<Wait> IE_StunActive(float delay, bool state)
    {
        yield return delay;
        bStun = state;
    }

    public void OnInvincible(float duration)
    {
        bInvincible = true;
        Restart(ref co_Invincible, IE_Invincible(duration));
    }

    public IEnumerator<Wait> IE_Invincible(float delay)
    {
        yield return delay;
        bInvincible = false;
    }

    /// <summary>Slows the unit to a share, from 0 to 1, of its base speed.</summary>
    public void OnSpeedDown(float percent, float duration)
    {
        // Taken from the base speed, so repeated slow-downs do not add up: a share of 0.3 at speed
        // 2 gives -1.4, leaving 0.6.
        H_MoveAddSpeed = -(1 - percent) * H_MoveSpeed;
        Restart(ref co_AddSpeed, IE_AddSpeed(duration));
    }

    public IEnumerator<Wait> IE_AddSpeed(float delay)
    {
        yield return delay;
        MoveAddSpeed = 0;
    }
}
