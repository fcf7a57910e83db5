/*
 * Builds two hidden joysticks in the same corner, one with an arrow that stretches from a pivot
 * and one with a solid knob on a track. WithArrow and WithKnob draw the looks, and both call Add
 * for what they share: the hit area, the climb mark, the climbing lesson and the keyboard link.
 * Add also returns the thumb room, which leans as keys are pressed and carries the picture or the
 * knob.
 */
namespace Ashveil.Content;

/// <summary>The two joysticks in the bottom left corner, each with the keys that also work it.</summary>
internal static class Joysticks
{
    /// <summary>How far from the middle, in interface units, a knob goes and a touch begins to climb.</summary>
    private const float Travel = 56, ClimbMark = 32;

    /// <summary>Interface units that the arrow shows for each world unit of its length.</summary>
    private const float ArrowScale = 190;

    private const int KnobColour = 0xFFBE33;

    public static void AddTo(ui_InGameInfo hud, Box screen, Camera camera)
    {
        var corner = screen.At(Pivots.BottomLeft, 296, 168);
        hud.sc_Joystick_New = WithArrow(corner.Group("Arrow joystick").Hidden(), camera);
        hud.sc_Joystick = WithKnob(corner.Group("Knob joystick").Hidden(), camera);
        // The arrow joystick is index 0 and the knob joystick index 1.
        hud.go_Btn_Move_Root = [hud.sc_Joystick_New.Node, hud.sc_Joystick.Node];
    }

    private static UIJoystick_New WithArrow(Box area, Camera camera)
    {
        area.Centre(120, 120).Fill(Frames.Round);
        Directions(area, 92);
        var joystick = Add<UIJoystick_New>(area, camera, out var thumb);
        thumb.Centre(52, 52).Image("hud_thumb");
        joystick.go_img_ArrowUp = area.Centre(32, 32).Shift(0, 80).Image(Icon.ArrowUp).Node;

        joystick.tm_Pivot = area.Node.AddChild("Pivot");
        // The pivot enlarges movement and the arrow's inverse scale restores the picture's size.
        // Moving the arrow by 0.3 inside the pivot thus shifts it 57 units on screen, while it
        // stays 44 wide.
        joystick.tm_Pivot.LocalScale = new Vector3(ArrowScale);
        joystick.tm_Arrow = joystick.tm_Pivot.AddChild("Arrow");
        joystick.tm_Arrow.LocalScale = new Vector3(1 / ArrowScale);
        Box.Around(joystick.tm_Arrow, 44, 44).Image("hud_needle").MirrorY = true;
        return joystick;
    }

    private static UIJoystick WithKnob(Box area, Camera camera)
    {
        var (walking, climbing) = (area.Group("Walking"), area.Group("Climbing").Hidden());
        // The track is 2 × 56 + 56 = 168 long, which is the travel to both sides and 28 more at
        // each end.
        walking.Centre(2 * Travel + 56, 56).Plate("Track");
        Directions(walking, 112);
        climbing.Centre(56, 2 * Travel + 44).Plate("Track").At(Pivots.Top, 32, 32).Image(Icon.ArrowUp);
        climbing.Centre(0, 0).Shift(52, 48).KeyHint(ControlKeys.Climb);

        var joystick = Add<UIJoystick>(area, camera, out var thumb);
        // Add puts the hit area on the node, so this lookup has to come after it.
        joystick.Coll_TouchArea = area.Node.Get<HitArea>()!;
        joystick.go_MoveMode = [walking.Node, climbing.Node];
        var knob = thumb.Node.AddChild("Knob")
            .Show("Joystick knob", () => new Shape().Sphere(28, KnobColour, 10), Materials.Figure);
        // Walking and climbing share one knob, so both entries are the same node.
        joystick.Joystick_MeshUi = [knob, knob];
        joystick.tm_Length = Ends(area.Node, Vector3.UnitX);
        joystick.tm_Height = Ends(area.Node, Vector3.UnitY);
        return joystick;
    }

    /// <param name="thumb">Room that leans the way that the keys push.</param>
    private static T Add<T>(Box area, Camera camera, out Box thumb) where T : Joystick, new()
    {
        area.Node.Add(new HitArea { Size = area.Size });
        var joystick = area.Node.Add(new T
        {
            cm_UICamera = camera,
            tm_ClimbUpPoint = area.Node.AddChild("Climb mark", Vector3.UnitY * ClimbMark),
            go_Tuto_Climb = ClimbLesson(area),
        });

        // Both of the keyboard's displays lean along their own x, so the second lies on its side.
        var (reach, side) = (0.6f * Travel / TestVideoGamePlay.Lean, new Vector3(0, 0, 90));
        var sideways = area.Damped(reach, out var leansX);
        sideways.Node.LocalEuler = side;
        // The second damper sits inside the first, so both leans add up to a diagonal. Turning by
        // 90 makes its x point up, and turning the thumb back by 90 keeps the picture upright.
        thumb = sideways.Damped(reach, out var leansY);
        thumb.Node.LocalEuler = -side;
        area.Node.Add(new TestVideoGamePlay { sc_btn_Move = joystick, tm_btn_Move = leansX, tm_btn_MoveY = leansY });
        return joystick;
    }

    /// <summary>
    /// Puts an arrow and its first key at the same distance on either side of the middle.
    /// </summary>
    private static void Directions(Box area, float distance)
    {
        Side(-1, Icon.ArrowLeft, ControlKeys.Left);
        Side(1, Icon.ArrowRight, ControlKeys.Right);

        void Side(int sign, string icon, Key[] keys)
        {
            var side = area.Centre(40, 72).Shift(sign * distance, 0);
            side.Image(icon);
            side.Shift(0, -8).KeyHint(keys);
        }
    }

    private static Node ClimbLesson(Box area)
    {
        var lesson = area.Centre(56, 56).Shift(0, 124).Group("Climb lesson").Hidden();
        var arrow = lesson.Bobbing(y: 20);
        arrow.Inset(-28).Glow(UiColours.Amber);
        arrow.Image(Icon.ArrowUp, UiColours.Amber);
        arrow.Shift(0, -12).KeyHint(ControlKeys.Climb);
        return lesson.Node;
    }

    /// <summary>
    /// Returns the low end first and the high end second, 56 units either way from the middle along
    /// the axis.
    /// </summary>
    private static Node[] Ends(Node middle, Vector3 axis) =>
        [middle.AddChild("Low end", -axis * Travel), middle.AddChild("High end", axis * Travel)];
}
