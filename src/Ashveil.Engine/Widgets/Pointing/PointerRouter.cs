/*
 * Follows one main press from the input feed and, beside it, the further touches that Hold and
 * Lift put on areas. Route picks the area under the pointer, then passes a new press to Begin and
 * a standing one to Continue, which tells drag from click and ends the press at release. Both
 * kinds of touch reach their areas through Notify.
 */
namespace Ashveil.Engine;

/// <summary>Turns each frame's input into hovering, presses, clicks and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far the pointer goes, in interface units, before a press becomes a drag.</summary>
    private const float DragDistance = 12;

    /// <summary>A resting pointer looks this seldom for widgets that moved under it.</summary>
    private const int FramesBetweenLooks = 10;

    private readonly Dictionary<int, (HitArea Area, Vector2 Position)> furtherTouches = [];
    private Vector2 lastPointer;
    private Press? press;
    private bool dragging;

    public HitArea? Hovered { get; private set; }

    public PointerHit? LastHit { get; private set; }

    public int CurrentTouch { get; private set; }

    private static bool IsDown => Input.Feed.IsHeld(InputFeed.PointerSwitch);

    public void Route()
    {
        // Straight from the feed, because widgets go on working during an input capture.
        var (pointer, wheel) = (Input.Feed.Pointer, Input.Feed.Pinch);
        var switched = Input.Feed.HasChanged(InputFeed.PointerSwitch);
        var acts = pointer != lastPointer || switched || wheel != 0;
        // A skipped frame leaves Hovered and the press as they were; a release still gets through,
        // since a changed switch counts as acting.
        if (!acts && Clock.Frame % FramesBetweenLooks != 0)
            return;

        var hit = Pointer.Pick(pointer);
        Hovered = hit?.Area;
        if (wheel != 0)
            Hovered?.Node.GetAbove<ScrollView>()?.TurnWheel(wheel);
        if (switched && IsDown && hit is { } landed)
            Begin(landed, pointer);
        else if (press is { } held)
            Continue(held, pointer);
        // Stored last, because Continue drags from the previous place to this one.
        lastPointer = pointer;
    }

    public Vector2 PositionOf(int touch) =>
        furtherTouches.TryGetValue(touch, out var held) ? held.Position : Input.PointerPosition;

    public bool IsPressing(HitArea area)
    {
        foreach (var touch in furtherTouches.Values)
        {
            if (touch.Area == area)
                return true;
        }

        return press?.Hit.Area == area && !dragging;
    }

    public void Hold(int touch, HitArea area, Vector2 position)
    {
        // For an unknown id held.Area is null, so a press is sent below; the same area again only
        // updates the position.
        if (furtherTouches.TryGetValue(touch, out var held) && held.Area != area)
            Lift(touch);
        furtherTouches[touch] = (area, position);
        if (held.Area != area)
            Notify(touch, area, pressed: true);
    }

    public void Lift(int touch)
    {
        if (furtherTouches.Remove(touch, out var held))
            Notify(touch, held.Area, pressed: false);
    }

    private void Begin(PointerHit hit, Vector2 pointer)
    {
        var scroll = hit.Area.Node.GetAbove<ScrollView>();
        (LastHit, dragging) = (hit, false);
        press = new Press(hit, pointer, PlaceOf(hit), scroll);
        scroll?.Grab();
        Notify(Pointer.MainTouch, hit.Area, pressed: true);
    }

    /// <summary>
    /// Once set, dragging lasts until the next Begin. In a scroll view distance alone makes a drag;
    /// elsewhere the area must also have moved on the screen, so a pointer that wanders over a
    /// still button can click it.
    /// </summary>
    private void Continue(Press held, Vector2 pointer)
    {
        // A widget that travels with the pointer, under a dragged camera, is still beneath it at the release.
        if (!dragging && IsFar(held.Start, pointer) && held.Hit.Area.IsRunning)
            dragging = held.Scroll != null || IsFar(held.AreaStart, PlaceOf(held.Hit));
        if (dragging)
            held.Scroll.OrNull()?.Drag(held.Hit.Camera, lastPointer, pointer);
        if (IsDown)
            return;

        // Cleared before the area is notified, so that IsPressing no longer counts the main touch
        // while the release is delivered.
        press = null;
        held.Scroll?.LetGo();
        Notify(Pointer.MainTouch, held.Hit.Area, pressed: false);
        var isClick = Hovered == held.Hit.Area && !dragging && !Input.Feed.Interrupted;
        if (isClick && held.Hit.Area is Button { IsRunning: true } button)
            button.Click();
    }

    private void Notify(int touch, HitArea area, bool pressed)
    {
        CurrentTouch = touch;
        area.NotifyPress(pressed);
    }

    private static Vector2 PlaceOf(PointerHit hit) => hit.Camera.WorldToViewport(hit.Area.Node.Position).AsVector2();

    /// <summary>
    /// Viewport shares become interface units first: across 1000 units, a move of 0.01 is 10 and
    /// not far, 0.02 is 20 and far.
    /// </summary>
    internal static bool IsFar(Vector2 from, Vector2 to) => ((to - from) * InterfaceRoot.Size).Length() > DragDistance;

    private readonly record struct Press(PointerHit Hit, Vector2 Start, Vector2 AreaStart, ScrollView? Scroll);
}
