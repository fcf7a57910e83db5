using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The moor fog and what shows through it: the veil drawn in front of the way, clear about the hero and closing in
/// beyond his sight, low over the ground so that the pole tops stand out of it; the glint of the eyes of the dead in
/// it; the toll man's poles and a lantern on its post, haloed in the murk.
/// </summary>
public static class FogProps
{
    /// <summary>Where the veil hangs: in front of the figures and of the floor's edge.</summary>
    public const float VeilDepth = Front - 0.15f;

    /// <summary>How far behind the way the waymarks stand, among the props.</summary>
    public const float WaymarkDepth = 0.3f;

    /// <summary>The fog: a cold grey, a little rosy from the sunset behind it.</summary>
    private static readonly Paint Murk = Paint.Lit(0x8F8A94);

    /// <summary>The haze left even where the hero sees clearly, as a share of the fog's depth.</summary>
    private const float Haze = 0.12f;

    /// <summary>How far below its floor and how high over it the veil reaches, and where it begins to thin.</summary>
    private const float Bottom = -1.9f, Thins = 1.15f, Top = 2.35f;

    /// <summary>The length of a wing, scaled to the stretch it covers, and the cell of the veil's grid.</summary>
    private const float WingLength = 1, Cell = 0.125f;

    /// <summary>How thick the fog is at a height over its floor: whole up to the heads, and gone over the pole tops.</summary>
    private static float Lying(float y)
    {
        var t = Math.Clamp((y - Thins) / (Top - Thins), 0, 1);
        return 1 - t * t * (3 - 2 * t);
    }

    /// <summary>A band of fog from x0 to x1 whose depth across it is <paramref name="across"/> of the share along it.</summary>
    private static Shape Band(float x0, float x1, Func<float, float> across, int columns)
    {
        var heights = new[] { Bottom, 0, 0.6f, Thins, (Thins + Top) / 2, Top };
        var shape = new Shape();
        for (var i = 0; i < columns; i++)
        {
            var (a, b) = (float.Lerp(x0, x1, (float)i / columns), float.Lerp(x0, x1, (float)(i + 1) / columns));
            for (var j = 0; j + 1 < heights.Length; j++)
            {
                var (low, high) = (heights[j], heights[j + 1]);
                shape.Plate(b - a, high - low, Murk).At((a + b) / 2, (low + high) / 2);
            }
        }

        var (from, to) = (x0, x1);
        return shape.Whole().Repaint((paint, at) =>
            paint.WithAlpha(Fog.Depth * across((at.X - from) / (to - from)) * Lying(at.Y)))
            .At(0, 0, VeilDepth);
    }

    /// <summary>Builds the veil under a fog's node: its clear hole about the hero, its wings and its fringes.</summary>
    public static FogVeil Veil(Node fog, float width)
    {
        // The veil's own node carries the slant at which the camera sees its depth, so that its parts may be
        // stretched along the stage without their slant growing with them.
        var veil = fog.AddChild("Veil");
        var hole = veil.AddChild("Hole");
        var thinned = Materials.Translucent.Duplicate();
        thinned.Values.Set(Well_Black_Alpha.AlphaName, 1);
        hole.Show("Object/Fog hole", () => Band(-1, 1, t =>
        {
            var off = MathF.Abs(t * 2 - 1);
            var s = Math.Clamp((off - Fog.ClearShare) / (1 - Fog.ClearShare), 0, 1);
            return Haze + (1 - Haze) * s * s * (3 - 2 * s);
        }, (int)(2 / Cell)), thinned);
        var wing = () => Band(0, WingLength, _ => 1, 1);
        var left = veil.AddChild("Left wing");
        left.Show("Object/Fog wing", wing, thinned);
        var right = veil.AddChild("Right wing");
        right.Show("Object/Fog wing", wing, thinned);
        var columns = (int)(Fog.Fringe / Cell);
        var edges = Materials.Translucent.Duplicate();
        edges.Values.Set(Well_Black_Alpha.AlphaName, 1);
        veil.AddChild("Left fringe", -Vector3.UnitX * Fog.Fringe)
            .Show("Object/Fog fringe in", () => Band(0, Fog.Fringe, t => t * t, columns), edges);
        veil.AddChild("Right fringe", Vector3.UnitX * width)
            .Show("Object/Fog fringe out", () => Band(0, Fog.Fringe, t => (1 - t) * (1 - t), columns), edges);
        var drift = veil.AddChild("Drift");
        drift.Show("Object/Fog drift", Wisps, thinned);

        // Until the hero comes, the bank lies whole, as it is seen from afar.
        (hole.Active, left.Active, drift.Active, right.LocalScale) = (false, false, false, new Vector3(width, 1, 1));
        return veil.Add(new FogVeil { Hole = hole, LeftWing = left, RightWing = right, Drift = drift, Thinned = thinned, Edges = edges });
    }

    /// <summary>Paler wisps that drift along through the veil, over about 8 units, so that the fog is seen to move.</summary>
    private static Shape Wisps()
    {
        var wisps = new Shape();
        var paint = Paint.Lit(0xB2ADB4);
        for (var i = 0; i < 7; i++)
        {
            var (x, y) = (-4 + i * 8 / 7f + (i % 2) * 0.3f, 0.25f + (i * 37 % 10) * 0.11f);
            wisps.Halo(0.5f, paint.WithAlpha(0.2f), 12).Scale(2.6f - (i % 3) * 0.5f, 0.35f, 1).At(x, y);
        }

        return wisps.Whole().At(0, 0, VeilDepth - 0.02f);
    }

    /// <summary>A pair of lit eyes, hidden until a groan glints them through the fog.</summary>
    public static Node Eyes(Node fog, int i)
    {
        var eyes = fog.AddChild($"Eyes {i}");
        eyes.AddChild("Glint").Show("Object/Fog eyes", () => new Shape()
            .Halo(0.05f, Paint.Lit(0xD8F070, 0.8f), 8).At(-0.045f, 0)
            .Halo(0.05f, Paint.Lit(0xD8F070, 0.8f), 8).At(0.045f, 0)
            .Halo(0.16f, Paint.Lit(0x98B048, 0.25f), 12)
            .Whole().SeenAt(0, 0, VeilDepth - 0.05f), Materials.Glow);
        eyes.Active = false;
        return eyes;
    }

    /// <summary>One of the toll man's telegraph poles along the road, its wire slung on to the next.</summary>
    public static Shape Pole(int seed) => MoorProps.TelegraphPole(1.4f, seed % 3);

    /// <summary>
    /// A storm lantern lit on its post beside the road, whose halo is drawn over the fog, so that it is seen from
    /// far off through it; it lights the road about its foot.
    /// </summary>
    public static void Lamp(Node node)
    {
        var bulb = LampProps.StreetBulb;
        node.AddChild("Post", Vector3.UnitZ * WaymarkDepth).Show("Object/Fog lamp post", QuarryProps.LanternPost, Materials.Scenery);
        node.AddChild("Halo").Show("Object/Fog lamp halo", () => LampProps.Glare(0.55f, Paint.Lit(0xFFD08A))
            .Whole().SeenAt(bulb.X, bulb.Y, VeilDepth - 0.04f), Materials.Glow);
        node.AddChild("Pool", new Vector3(bulb.X, bulb.Y - 0.6f, 0)).Add(new PixelLightPos { LightSize = 2, LightPower = 1.1f });
    }
}

/// <summary>Keeps a fog's veil about the hero: its hole on him, its wings over the rest of the bank.</summary>
public sealed class FogVeil : Component
{
    public Node Hole = null!, LeftWing = null!, RightWing = null!, Drift = null!;

    /// <summary>
    /// The material of all but the fringes, which fades in over the stretch before the bank where the hero sees only
    /// its fringe, so that the bank is whole by the time he sees past it, and out again behind it.
    /// </summary>
    public Material Thinned = null!;

    /// <summary>The material of the fringes, which show the bank's ends from outside and give way to the rest inside.</summary>
    public Material Edges = null!;

    /// <summary>Units a second that the veil rises or sinks to the hero's floor.</summary>
    private const float Settle = 3;

    /// <summary>Units a second that the wisps drift, and the length over which they come round again.</summary>
    private const float DriftSpeed = 0.18f, DriftLoop = 8 / 7f;

    /// <summary>How far outside the bank the hero sees no more of it than its fringe, half a screen and a little.</summary>
    private const float Seen = 3.6f;

    private float? floor;

    protected override void WhenEnabled() => floor = null;

    /// <summary>Lays the veil for the fog's present sight about the hero where he stands.</summary>
    public void Follow(Fog fog, Vector3 hero, float aim)
    {
        floor = floor is { } y ? (MathF.Abs(aim - y) < Settle * Clock.Delta ? aim : y + MathF.Sign(aim - y) * Settle * Clock.Delta) : aim;
        Node.LocalPosition = new Vector3(-Oblique.X * FogProps.VeilDepth, floor.Value - Oblique.Y * FogProps.VeilDepth, 0);

        var (x, sight) = (hero.X - fog.Left, fog.SightNow);
        var presence = Math.Clamp((x + Seen) / (Seen - Fog.Fringe), 0, 1) * Math.Clamp((fog.Width + Seen - x) / (Seen - Fog.Fringe), 0, 1);
        Hole.Active = presence > 0.01f;
        Hole.LocalPosition = Vector3.UnitX * x;
        Hole.LocalScale = new Vector3(sight, 1, 1);
        Thinned.Values.Set(Well_Black_Alpha.AlphaName, presence);
        Edges.Values.Set(Well_Black_Alpha.AlphaName, 1 - presence);
        Lay(LeftWing, 0, MathF.Min(fog.Width, x - sight));
        Lay(RightWing, MathF.Max(0, x + sight), fog.Width);

        Drift.Active = presence > 0.01f;
        if (!Drift.Active)
            return;
        var drift = Manager.Instance.PlayTime * DriftSpeed % DriftLoop;
        Drift.LocalPosition = new Vector3(x - x % DriftLoop + drift, 0, 0);
    }

    private static void Lay(Node wing, float from, float to)
    {
        wing.Active = to - from > 0.01f;
        if (!wing.Active)
            return;
        wing.LocalPosition = Vector3.UnitX * from;
        wing.LocalScale = new Vector3(to - from, 1, 1);
    }
}
