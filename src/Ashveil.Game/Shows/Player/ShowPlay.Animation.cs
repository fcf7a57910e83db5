/*
 * Starts and ends the clips of the current show's animation steps. ResetAnimations clears the
 * state for a list of steps, then RunAnimations compares each step's StartTime with PlayTime and
 * hands due steps to AnimationPlay. The isPlay flags run parallel to ShowData's AnimationList, so
 * the reset must come first, with ShowData already holding that list. AnimationType chooses
 * between the animator and the clip player, except for steps aimed at the player.
 */
namespace Ashveil.Game;

public sealed partial class ShowPlay
{
    private const float DefaultBlend = 0.1f;

    /// <summary>For each animation step, whether its clip was accepted. One that was not is tried again.</summary>
    private readonly List<bool> isPlay = [];

    /// <summary>The animation step that started last.</summary>
    private int PlayNum = -1;

    /// <summary>Plays the clip of an animation step and answers whether that counts as played.</summary>
    public bool AnimationPlay(int num)
    {
        var step = ShowData!.AnimationList[num];
        var offset = step.JumpTimeRandom ? Dice.Range(0, step.JumpTime) : step.JumpTime;
        if (step.TargetType == TARGETTPYE.Player)
        {
            var player = Required(Manager.Instance.sc_Player, "player");
            player?.sc_UnitAnimation.Play(step.Ani_Name, Animator.BaseLayer, step.Blend, offset);
            return true;
        }
        if (AnimationType == ANITYPE.None)
            return false;

        var isOwn = step.TargetType == TARGETTPYE.My;
        var target = GetGo(step.TargetType);
        // Only a clip player that refuses the clip gives false here; a missing one counts as
        // played, so the step is not tried on every run. Blend and offset are not used on this
        // path.
        if (AnimationType == ANITYPE.Legacy)
            return (isOwn ? Required(Ani_Legacy, "clip player") : target?.Get<ClipPlayer>())?.Play(step.Ani_Name)
                ?? true;

        var animator = isOwn ? Required(Ani_Humanoid, "animator") : target?.Get<UnitAnimation>();
        animator?.Play(step.Ani_Name, LayerOf(step.Layer), step.Blend, offset);
        return true;
    }

    /// <summary>Plays one of the node's own clips, and answers whether there is one of that name.</summary>
    public bool AnimationPlay(string name, bool layer) => AnimationType switch
    {
        ANITYPE.Humanoid => Ani_Humanoid?.Play(name, LayerOf(layer), DefaultBlend, 0) == 1,
        ANITYPE.Legacy => Ani_Legacy?.Play(name) == true,
        _ => false,
    };

    public void AnimationStop()
    {
        if (AnimationType == ANITYPE.Humanoid)
            Ani_Humanoid?.Stop();
        else if (AnimationType == ANITYPE.Legacy)
            Ani_Legacy?.Stop();
    }

    public void AnimationLayerActive(int layerNum, bool state)
    {
        if (AnimationType == ANITYPE.Humanoid)
            Ani_Humanoid?.SetLayerWeight(layerNum, state ? 1 : 0);
    }

    public void AnimationPlay_State_Init(int count)
    {
        isPlay.Clear();
        for (var i = 0; i < count; i++)
            isPlay.Add(false);
    }

    private static int LayerOf(bool upperBody) => upperBody ? Animator.UpperBodyLayer : Animator.BaseLayer;

    /// <summary>
    /// Steps marked StartAniplay are played at once, but their flags stay false, so RunAnimations
    /// plays them again when their StartTime comes.
    /// </summary>
    private void ResetAnimations(List<ShowData_Animation> steps)
    {
        PlayNum = -1;
        AnimationPlay_State_Init(steps.Count);
        Rearm(steps);
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].StartAniplay)
                AnimationPlay(i);
        }
    }

    private void RunAnimations()
    {
        var steps = ShowData!.AnimationList;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (!isPlay[i] && step.StartTime <= PlayTime)
            {
                (PlayNum, step.State) = (i, SHOWPLAY_STATE.Start);
                // The upper body layer is given full weight before its clip is played on it.
                if (step.Layer)
                    AnimationLayerActive(Animator.UpperBodyLayer, true);
                isPlay[i] = AnimationPlay(i);
            }
            // Only the step that started last may stop the animation. If step 0 ends at 2 but step
            // 1 began at 1.5, PlayNum is 1 and step 1's clip plays on.
            if (isPlay[i] && Ends(step, PlayTime) && PlayNum == i)
                AnimationStop();
        }
    }
}
