namespace Ashveil.Game;

/// <summary>A knob that slides along a track: sideways to walk, and upward while the player climbs.</summary>
public sealed class UIJoystick : Joystick
{
    /// <summary>The track of each mode.</summary>
    public Node[] go_MoveMode = [];

    public HitArea Coll_TouchArea = null!;

    /// <summary>The knob of each mode.</summary>
    public Node[] Joystick_MeshUi = [];

    /// <summary>How fast the knob rolls, in degrees a second.</summary>
    public float Joystick_MeshUi_RotValue = 50;

    /// <summary>The low and the high end of each track.</summary>
    public Node[] tm_Length = [], tm_Height = [];

    private Routine? co_CollArea_Active;

    private Node Knob => Joystick_MeshUi[(int)MoveDir];

    public override void OnPress(bool pressed)
    {
        if (pressed)
            Manager.bClimbJumpMove = false;
        base.OnPress(pressed);
    }

    /// <summary>After a change to walking, the knob must be touched again.</summary>
    public override void SetMode(DIR dir)
    {
        base.SetMode(dir);
        if (dir == DIR.L_R)
            isPressed = false;
        Info.GameObjectArray_Active((int)dir, go_MoveMode);
    }

    /// <summary>Switches the touch area after real seconds.</summary>
    public void OnCollArea_Active(bool state, float delay) => Restart(ref co_CollArea_Active, SwitchArea(state, delay));

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Coll_TouchArea.Enabled = true;
    }

    protected override void Step()
    {
        Knob.Turn(Vector3.UnitX * Joystick_MeshUi_RotValue * Clock.Delta);
        if (!isPressed)
            Knob.LocalPosition = Vector3.Zero;
        base.Step();
    }

    protected override void Steer(Vector3 touch)
    {
        var knob = Knob;
        if (MoveDir == DIR.Up)
        {
            touch.Y = Math.Clamp(touch.Y, tm_Height[0].Position.Y, tm_Height[1].Position.Y);
            Climb(touch, Player.isClimb());
            knob.Position = Node.Position with { Y = touch.Y };
        }
        else if (Walk(touch))
        {
            touch.X = Math.Clamp(touch.X, tm_Length[0].Position.X, tm_Length[1].Position.X);
            knob.Position = Node.Position with { X = touch.X };
        }
    }

    protected override void AfterClimbLesson()
    {
        if (!FileSaveLoad.GetTuto(TUTOLIST.Climb_Jump_R))
            Manager.ShowTuto(TUTOLIST.Climb_Jump_R);
    }

    private IEnumerator<Wait> SwitchArea(bool state, float delay)
    {
        yield return Wait.RealSeconds(delay);
        Coll_TouchArea.Enabled = state;
    }
}
