/*
 * Draws the small scenes that the lesson popups show. Each scene first has Floor paint the
 * backdrop and the ground line, then stands figures in the box that it returns and loops a clip on
 * them. Teach takes most of these methods as an Action of Box, so they must keep that signature.
 */
namespace Ashveil.Content;

/// <summary>The looping pictures of the lessons, each of which fills the room that it is given.</summary>
internal static class Demonstrations
{
    private const float JumpSeconds = 0.72f;

    public static void Running(Box room) => Rook(Floor(room), "run01");

    public static void Jumping(Box room)
    {
        // The outer group holds the place in the room, so the tween can move the inner one by
        // plain offsets.
        var floor = Floor(room).Inset(0, 12).Shift(0, -12).Group("Place").Group("Jump");
        floor.Node.Add(new PositionTween
        {
            To = new Vector3(0, 28, 0),
            Duration = JumpSeconds / 2,
            Curve = Curve.EaseOut,
            Style = TweenStyle.PingPong,
        });
        // The clip plays on the spot; the rise comes from the tween, 0.36 seconds up and as long
        // down.
        Rook(floor, "jumping");
    }

    public static void Firing(Box room) => Shooter(Floor(room), x: -24);

    public static void Swinging(Box room) => Rook(Floor(room), "swinging", Hammers.Sledge(), x: -16);

    public static void Building(Box room)
    {
        var floor = Floor(room);
        floor.At(Pivots.BottomRight, 72, 96).Image(Icon.Ladder, UiColours.Amber);
        Cast.Loop(HumanFigures.Companion(floor.Stand(DIR.Right, -28)), Cast.Acting, "mending");
    }

    public static void WeakPoint(Box room)
    {
        var floor = Floor(room).Inset(0, 16).Shift(0, -16);
        Shooter(floor, x: -152);
        Cast.Loop(ZombieBody.AddTo(floor.Stand(DIR.Left, 144), ZombieLooks.Brute), Cast.Shambling, "idle01");
        // At 136, just short of the brute's 144, on the side that faces the gun.
        var spot = floor.Centre(64, 64).Shift(136, 0);
        spot.Inset(-24).Glow(UiColours.Danger).Pulsing(1.5f, 0.16f);
        spot.Image("timing_target").Pulsing(0.8f, 0.4f);
    }

    private static Box Floor(Box room)
    {
        room.Glow(UiColours.Sky.WithAlpha(0.3f));
        room.Bottom(6, gap: -3).Fill("", UiColours.Muted.WithAlpha(0.4f));
        return room.Inset(0, -12).Shift(0, 12);
    }

    private static void Shooter(Box floor, float x)
    {
        Rook(floor, "firing", Guns.Smg(), x);
        // The flash is placed by the floor's height, to keep to the gun at any size: with x -24
        // and height 100 it sits at 21, 42.
        floor.Astride(Pivots.Bottom, 40, 40).Shift(x + floor.Height * 0.45f, floor.Height * 0.42f)
            .Glow(UiColours.Amber).Pulsing(0.2f, 0.08f);
    }

    private static void Rook(Box floor, string clip, Node? held = null, float x = 0) =>
        Cast.Loop(Cast.Rook(floor.Stand(DIR.Right, x), held), Cast.Acting, clip);
}
