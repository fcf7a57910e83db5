namespace Ashveil.Engine;

/// <summary>
/// A hit area under a point of the screen, the camera that shows it, and the world point that was hit.
/// </summary>
public readonly record struct PointerHit(HitArea Area, Camera Camera, Vector3 Point);

/// <summary>
/// Where to click a node, in viewport coordinates, and the area that would take the click instead, if any.
/// </summary>
public readonly record struct ClickSpot(Vector2 Viewport, HitArea? CoveredBy);

/// <summary>What the pointer, and any key that acts as a further touch, is doing to the widgets.</summary>
public static class Pointer
{
    /// <summary>The touch id of the pointer itself.</summary>
    public const int MainTouch = 0;

    /// <summary>The topmost hit area under the pointer.</summary>
    public static HitArea? Hovered => Router.Hovered.OrNull();

    /// <summary>What the latest press landed on.</summary>
    public static PointerHit? LastHit => Router.LastHit;

    /// <summary>The id of the touch whose press or release is being delivered.</summary>
    public static int CurrentTouch => Router.CurrentTouch;

    private static PointerRouter Router => World.State<PointerRouter>();

    private static HitTester Tester => World.State<HitTester>();

    /// <summary>
    /// Where a touch is, in the pixels of <see cref="Screen"/>; the pointer's place for any other id.
    /// </summary>
    public static Vector2 PositionOf(int touch) => Router.PositionOf(touch);

    /// <summary>Whether the pointer has gone so far between two viewport points that a press there is a drag.</summary>
    public static bool IsDrag(Vector2 from, Vector2 to) => PointerRouter.IsFar(from, to);

    /// <summary>Whether some touch holds the area down.</summary>
    public static bool IsPressing(HitArea area) => Router.IsPressing(area);

    /// <summary>
    /// Puts a further touch down on an area, or moves it there if it is down already. It never clicks.
    /// </summary>
    public static void Hold(int touch, HitArea area, Vector2 screenPosition) =>
        Router.Hold(touch, area, screenPosition);

    /// <summary>Lifts a touch that <see cref="Hold"/> put down.</summary>
    public static void Lift(int touch) => Router.Lift(touch);

    /// <summary>The topmost hit area at a viewport point.</summary>
    public static PointerHit? Pick(Vector2 viewport) => Tester.Pick(viewport);

    /// <summary>
    /// Where a player would click the hit area on, below or else above a node. Null when no part of one is on the
    /// screen: it is off, clipped away or seen by no interface camera.
    /// </summary>
    public static ClickSpot? Locate(Node node) =>
        (node.GetBelow<HitArea>(activeOnly: true) ?? node.GetAbove<HitArea>()) is { } area && node.ActiveInTree
            ? Tester.Locate(area)
            : null;
}
