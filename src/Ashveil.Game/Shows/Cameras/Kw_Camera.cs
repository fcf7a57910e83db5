namespace Ashveil.Game;

/// <summary>
/// The stage's camera rig: it keeps to the player's x and eases between floors while a stage is played.
/// </summary>
public sealed partial class Kw_Camera : Component
{
    /// <summary>The share of the way to the player's height that the smoothed height goes in a frame.</summary>
    private const float Smoothing = 0.1f;

    /// <summary>The share of the player's height over the floor that the rig rises by.</summary>
    private const float HeightShare = 0.3f;

    /// <summary>
    /// World units that the rig may stand above the player's feet, and below them. Past these he would drop under the
    /// on-screen buttons or rise under the bars at the top, so there the rig keeps up with him, however it eases.
    /// </summary>
    private const float MostAbovePlayer = 0.3f, MostBelowPlayer = 0.8f;

    /// <summary>
    /// World units to either side of the player's feet, and over them, where a star that is still out would hang under
    /// the bars at the top. While one is there the rig looks up by <see cref="StarLift"/>, so that the star shows below
    /// them; the player then stands just over the buttons' row, between its two clusters.
    /// </summary>
    private const float StarSide = 3, StarLowest = 1.2f, StarHighest = 2.6f, StarLift = 0.45f;

    /// <summary>World units a second by which the rig looks up at such a star, and back down.</summary>
    private const float StarLiftSpeed = 0.6f;

    public Node tm_Camer = null!;
    public Vector3 v3_CameraReset_Pos = new(0.38f, 0.56f, -20);
    public Node go_fx_Rain = null!;

    /// <summary>Eases the glide back to the player.</summary>
    public Curve AttachCurve = Curve.EaseOut;

    private float starLift;
    private float OldHeight;
    private float NewHeight;
    private float SmoothY;
    private int FloorNum;
    private int MoveFloor;
    private bool MoveY;
    private float MoveY_Time;
    private bool bStop;

    private bool bAttach;
    private float AttachTime;
    private float AttachSpeed = 1;

    /// <summary>How far in x the rig was from its place over the player when it began to glide back.</summary>
    private float attachGap;

    public float PosOffSetX => offset.X;
    public float PosOffSetY => offset.Y;

    // Widgets that follow the world read the camera in their own after-steps.
    protected override int StepOrder => -100;

    private float FollowX => Manager.Instance.GetPlayerPosX() + PosOffSetX;

    /// <summary>Places the rig at the start of a stage.</summary>
    public void Init(Vector3 pos)
    {
        (bAttach, bStop, bCamera_PosOffSet) = (false, false, false);
        Node.Position = pos;
        OldHeight = NewHeight = SmoothY = pos.Y;
        starLift = 0;
        offset = Vector2.Zero;
        tm_Camer.LocalPosition = v3_CameraReset_Pos;
        go_fx_Rain.Active = true;
    }

    /// <summary>Tells the rig the player's floor. The speed plays no part in the follow.</summary>
    public void CameraUpdate(int floorNum, float speed)
    {
        if (Manager.Instance.isGamePlay())
            MoveFloor = floorNum;
    }

    /// <summary>Holds only while no stage is being played.</summary>
    public void SetCameraPos(Vector3 pos) => Node.Position = pos;

    /// <summary>Glides back to the player in 1 / speed seconds.</summary>
    public void OnAttach(float speed) =>
        (bStop, bAttach, AttachTime, AttachSpeed, attachGap) = (false, true, 0, speed, Node.Position.X - FollowX);

    public void CameraMoveStop() => bStop = true;

    public void CameraMoveStart() => bStop = false;

    public bool isCameraMoveStop() => bStop;

    public void Hide_Rain() => go_fx_Rain.Active = false;

    protected override void WhenCreated() => (sc_Blur_Bg.Enabled, sc_Blur_Bg_Ios.Enabled) = (true, false);

    protected override void AfterStep()
    {
        BlendOffset();
        Shake();
        if (Manager.Instance.isGamePlay())
            Follow();
        RampBlur();
    }

    private void Follow()
    {
        if (MoveFloor != FloorNum)
        {
            (MoveY, MoveY_Time, FloorNum) = (true, 0, MoveFloor);
            (OldHeight, NewHeight) = (Node.Position.Y, FloorNum * Info.FloorHeight);
        }
        Node.Position = new Vector3(bAttach ? GetPosX_Attach() : FollowX, GetPosY() + PosOffSetY, 0);
    }

    // Closing the gap, not blending from the old place, keeps a rig that is on the player from falling behind him.
    private float GetPosX_Attach()
    {
        AttachTime += Clock.Delta * AttachSpeed;
        bAttach = AttachTime < 1;
        return FollowX + Mix.Lerp(attachGap, 0, AttachCurve.At(AttachTime));
    }

    private float GetPosY()
    {
        SmoothY = Mix.Lerp(SmoothY, Manager.Instance.sc_Player.Node.Position.Y, Smoothing);
        var height = NewHeight + (SmoothY - NewHeight) * HeightShare;
        if (MoveY)
        {
            MoveY_Time += Clock.Delta;
            MoveY = MoveY_Time < 1;
            height = Mix.Lerp(OldHeight, height, MoveY_Time);
        }
        var feet = Manager.Instance.sc_Player.Node.Position;
        var lift = IsStarOverhead(feet) ? StarLift : 0;
        starLift = starLift < lift
            ? MathF.Min(starLift + Clock.Delta * StarLiftSpeed, lift)
            : MathF.Max(starLift - Clock.Delta * StarLiftSpeed, lift);
        var above = MathF.Max(MostAbovePlayer, starLift);
        return MathF.Max(Math.Clamp(height + starLift, feet.Y - MostBelowPlayer, feet.Y + above), 0);
    }

    private static bool IsStarOverhead(Vector3 feet) =>
        Manager.Instance.sc_MapCombineCheck.OrNull()?.StarList.Exists(star =>
            star is { Hide: false, Npc: false, bFollow: false }
            && star.Node.ActiveInTree
            && MathF.Abs(star.Node.Position.X - feet.X) < StarSide
            && star.Node.Position.Y - feet.Y is > StarLowest and < StarHighest) ?? false;
}
