using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// A flat row of the skyline, <see cref="Horizon.Span"/> wide, for a haze and a distance from 0 to 1.
/// </summary>
public delegate Shape SkylineRow(Paint haze, float distance);

/// <summary>A theme's sky and the rows of silhouettes before it, nearest first.</summary>
public sealed record Horizon(int Haze, int Zenith, params SkylineRow[] Rows)
{
    /// <summary>The width after which a row repeats.</summary>
    public const float Span = 12;

    /// <summary>Where the moon stands from the middle of the view, if it shows.</summary>
    public Vector2? Moon { get; init; }

    /// <summary>Whether a crow glides across the sky, once, as the stage begins.</summary>
    public bool Crow { get; init; }

    /// <summary>Adds the sky and the rows, which keep up with the eye the more, the farther they are.</summary>
    public void AddTo(Node parent, string name)
    {
        var haze = Paint.Lit(Haze);
        foreach (var (i, row) in Rows.Index())
        {
            var distance = 0.1f + 0.26f * i;
            var layer = AddLayer(new Vector2(0.45f, 0.3f) / (1 + i), Span);
            for (var tile = 0; tile < 2; tile++)
            {
                Draw(layer, $"row {i}", () => row(haze, distance).Whole().SeenAt(0, 0, 3 + 2 * i), Materials.Unlit)
                    .LocalPosition = new Vector3(tile * Span, 0, 0);
            }
        }

        var sky = AddLayer(Vector2.Zero, 0);
        Draw(sky, "sky", () => Skyline.Sky(Span, haze, Paint.Lit(Zenith)).Whole().At(-Span / 2, 0), Materials.Unlit);
        if (Crow)
        {
            var crow = Draw(sky.AddChild("Flight"), "crow", () => Skyline.Crow().SeenAt(0, 0, CrowZ), Materials.Unlit);
            AddCrow(crow);

            // One crow serves every sky; its own tint steeps it in this one's haze.
            crow.Add(new IngameBgColor { Set = true, MainColor = Colour.Hex(Haze), FogColor = Colour.Hex(Haze) });
        }
        if (Moon is not { } moon)
            return;
        Draw(sky, "moon", () => Skyline.Moon(moon.X, Parallax.Level + moon.Y), Materials.Unlit);
        Draw(sky, "moonlight", () => Skyline.Moonlight(moon.X, Parallax.Level + moon.Y), Materials.Glow);

        Node AddLayer(Vector2 drift, float span) =>
            parent.AddChild("Far").Add(new Parallax { Drift = drift, Span = span }).Node;

        Node Draw(Node layer, string part, Func<Shape> shape, Material material)
        {
            var node = layer.AddChild(part).Show($"{name} {part}", shape, material);
            node.Layer = Layer.Backdrop;
            return node;
        }
    }

    /// <summary>Between the sky and the farthest row.</summary>
    private const float CrowZ = 2.5f;

    /// <summary>From beyond the left of the view, up and over the roofs, and away beyond the right.</summary>
    private static void AddCrow(Node crow) => crow.Add(new BezierMove
    {
        Type = AXISTYPE.Local,
        StartPos = new(-4.2f, Parallax.Level + 0.3f, 0),
        Start_BezierDir = new(2.5f, 0.7f, 0),
        EndPos = new(4.4f, Parallax.Level + 0.95f, 0),
        End_BezierDir = new(-2.8f, -0.2f, 0),
        Duration = 15,
    });

    /// <summary>Towers between two heights.</summary>
    public static SkylineRow Towers(float lowest, float highest, int seed) =>
        (haze, distance) => Skyline.Towers(Span, lowest, highest, distance, haze, seed);

    /// <summary>A bank of the given height with motifs on it about a pitch apart, each in turn.</summary>
    public static SkylineRow Row(float bank, float pitch, params Func<Paint, Scatter, Shape>[] motifs) =>
        (haze, distance) =>
    {
        var (row, scatter) = (new Shape(), new Scatter((int)(bank * 100)));
        var (paint, count) = (Skyline.Distant(haze, distance), (int)(Span / pitch));
        for (var i = 0; i < count; i++)
            row.Add(motifs[i % motifs.Length](paint, scatter)).At((i + 0.5f) * Span / count, bank, i % 2 * 8 * Coat);
        return row.Patch(0, -2, Span, bank, paint)
            .Whole().Repaint((own, at) => own.Toward(haze, 0.4f * Mix.Clamp01(1 - at.Y / (bank + 0.6f))));
    };
}
