namespace Ashveil.Game;

/// <summary>Plays clips one after another, each a delay after the one before, from when it is switched on.</summary>
public sealed class ct_AniPlay : Component
{
    public ANITYPE Type;
    public ClipPlayer? Ani_Legacy;
    public UnitAnimation? Ani_Humanoid;

    /// <summary>Scaled seconds before each clip, counted from the previous one.</summary>
    public float[] PlayStartTime = [];

    public string[] PlayAnimation = [];

    private int PlayNum;
    private float StartTime;

    public enum ANITYPE
    {
        Legacy = 0,
        Humanoid = 1,
    }

    /// <summary>Whether every clip has been started.</summary>
    public bool bPlay => PlayNum >= PlayAnimation.Length;

    protected override void WhenEnabled() => (PlayNum, StartTime) = (0, 0);

    protected override void Step()
    {
        StartTime += Clock.Delta;
        if (bPlay || StartTime <= PlayStartTime[PlayNum])
            return;
        if (Type == ANITYPE.Legacy)
            Ani_Legacy?.Play(PlayAnimation[PlayNum]);
        else
            Ani_Humanoid?.CutscenePlay(PlayAnimation[PlayNum]);
        (PlayNum, StartTime) = (PlayNum + 1, 0);
    }
}
