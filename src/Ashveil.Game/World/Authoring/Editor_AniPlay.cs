namespace Ashveil.Game;

/// <summary>Holds an animator at a moment of one state, for looking at a pose: set the moment to scrub.</summary>
public sealed class Editor_AniPlay : Component
{
    public Animator animator = null!;

    public string PlayAniName = "";

    /// <summary>How far through the state, from 0 to 1.</summary>
    public float PlayTimePos;

    protected override void Step()
    {
        if (PlayAniName.Length <= 1)
            return;
        animator.Speed = 0;
        animator.Play(PlayAniName, Animator.BaseLayer, PlayTimePos);
        animator.Advance(Clock.Delta);
    }
}
