/*
 * Hangs the map's backdrop on nodes whose Parallax is given the camera's eye. The sky and three
 * rows of towers are separate layers, with a larger drift the nearer they are, while moon, mist
 * and rain share one node without drift. Shapes that go through town.Paint take the mode's
 * colours; the moonlight, mist and rain bypass it.
 */
namespace Ashveil.Content;

/// <summary>What travels with the map's camera: the sky, the far city, the mist and the rain.</summary>
internal static class TownSky
{
    private const float Span = 10;

    /// <summary>Nearly grey, so that the mode's colours decide the hue.</summary>
    private static readonly Paint Haze = Paint.Lit(0x70809A), Zenith = Paint.Lit(0x141A30);

    public static void AddTo(Town town, Node eye)
    {
        Far("Sky", drift: 0.02f, () => Skyline.Sky(Span, Haze, Zenith));
        Far("Far towers", drift: 0.15f, () => Towers(1.35f, 1.85f, distance: 0.62f, z: 7));
        Far("Middle towers", drift: 0.3f, () => Towers(1, 1.55f, distance: 0.38f, z: 5.5f));
        Far("Near towers", drift: 0.55f, () => Towers(0.7f, 1.15f, distance: 0.12f, z: 4));

        var overhead = town.Add("Overhead").Add(new Parallax { Eye = eye }).Node;
        town.Paint(overhead.AddChild("Moon"), "Moon", () => Skyline.Moon(1.35f, 2.68f));
        overhead.AddChild("Moonlight").Show("Town/Moonlight", () => Skyline.Moonlight(1.35f, 2.68f), Materials.Glow);
        overhead.AddChild(Mist()).LocalPosition = new Vector3(0, 0.35f, Street.Frontage - 0.25f);
        var rain = overhead.AddChild(Weather.Rain(width: 7, fall: 3.4f));
        (rain.LocalPosition, rain.LocalScale) = (new Vector3(0.5f, 3.5f, -1.5f), new Vector3(1.4f));

        void Far(string name, float drift, Func<Shape> shape)
        {
            // The shape is drawn twice, one Span apart, and Parallax is told the same width. A
            // layer must therefore be built Span wide, or a gap or overlap shows at the seam.
            var layer = town.Add(name).Add(new Parallax { Eye = eye, Drift = new Vector2(drift, 0), Span = Span }).Node;
            town.Paint(layer.AddChild("Left"), name, shape);
            town.Paint(layer.AddChild("Right", Vector3.UnitX * Span), name, shape);
        }
    }

    /// <summary>
    /// The depth doubles as the seed, cut to a whole number: 7, 5.5 and 4 give 7, 5 and 4. Two
    /// layers whose depths share a whole part would share a seed.
    /// </summary>
    private static Shape Towers(float lowest, float highest, float distance, float z) =>
        Skyline.Towers(Span, lowest, highest, distance, Haze, seed: (int)z).Whole().SeenAt(0, 0.62f, z);

    private static Node Mist()
    {
        var (mist, grey) = (new Node("Mist") { LocalScale = new Vector3(1, 0.3f, 1) }, Colour.Hex(0xA8BCD8, 0.16f));
        // The colour starts and ends at zero alpha, so puffs fade in and out instead of popping.
        mist.Add<ParticleEmitter>().Style = new ParticleStyle
        {
            Loops = true,
            Prewarm = true,
            Rate = 1,
            Shape = EmitterShape.Box,
            Box = new Vector3(9, 1, 0),
            Direction = -Vector3.UnitX,
            Speed = (0.08f, 0.2f),
            Lifetime = (6, 9),
            Look = ParticleLook.Smoke,
            Size = (1.3f, 2),
            ColourOverLife = [grey.WithAlpha(0), grey, grey.WithAlpha(0)],
        };
        return mist;
    }
}
