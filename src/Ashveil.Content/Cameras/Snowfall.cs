namespace Ashveil.Content;

/// <summary>
/// Lets the camera rig's snow fall while its stage is live, over a place where it snows; the stage's theme keeps the
/// rain off, and the next stage starts without the snow.
/// </summary>
public sealed class Snowfall : Component
{
    protected override void WhenEnabled() => Let(true);

    protected override void WhenDisabled() => Let(false);

    private static void Let(bool falling)
    {
        if (Manager.Instance.sc_Camera.OrNull()?.Node.Child(StageCameraRig.SnowName) is { } snow)
            snow.Active = falling;
    }
}
