namespace Ashveil.Engine;

public enum ParticleLook
{
    /// <summary>A glow that fades from its centre.</summary>
    Dot,
    Square,
    Ring,

    /// <summary>A sparkle with four points.</summary>
    Star,

    /// <summary>A lumpy puff.</summary>
    Smoke,

    /// <summary>A circle with a crisp edge.</summary>
    Disc,
}

/// <summary>One white texture with every <see cref="ParticleLook"/> side by side, so that effects batch.</summary>
internal sealed class EffectSheet
{
    private const int Cell = 128;

    /// <summary>Clear pixels round each look, which keep its neighbours from bleeding in.</summary>
    private const int Margin = 2;

    private const int Cells = 8;

    private readonly Texture texture = new(Cell * Cells, Cell) { Name = "Effects" };

    public EffectSheet()
    {
        foreach (var look in Enum.GetValues<ParticleLook>())
            Paint(look);
        texture.MarkChanged(0, Cell);
    }

    public static Texture Texture => World.State<EffectSheet>().texture;

    public static Rect AreaOf(ParticleLook look) => new((float)look / Cells, 0, ((float)look + 1) / Cells, 1);

    /// <summary>How much of a point, from -1 to 1 on both axes, the look covers.</summary>
    private static float Cover(ParticleLook look, Vector2 point)
    {
        var (radius, corner) = (point.Length(), Vector2.Abs(point));
        return look switch
        {
            ParticleLook.Dot => MathF.Pow(Fade(0, 1, radius), 1.5f),
            ParticleLook.Square => Fade(0.95f, 1, MathF.Max(corner.X, corner.Y)),
            ParticleLook.Ring => Fade(0.92f, 1, radius) * MathF.Pow(Fade(0.9f, 0.62f, radius), 2),
            ParticleLook.Star => MathF.Max(
                Fade(0.85f, 1.05f, MathF.Sqrt(corner.X) + MathF.Sqrt(corner.Y)), 0.5f * Fade(0, 0.6f, radius)),
            ParticleLook.Smoke => Puff(point),
            _ => Fade(0.94f, 1, radius),
        };
    }

    private static float Puff(Vector2 point)
    {
        const int Lumps = 7;
        var clear = 1 - 0.7f * Fade(0.1f, 0.7f, point.Length());
        for (var i = 0; i < Lumps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Lumps + 0.3f * MathF.Sin(i * 5));
            var size = 0.44f + 0.1f * MathF.Sin(i * 2.4f);
            clear *= 1 - 0.6f * Fade(0.3f * size, size, Vector2.Distance(point, new Vector2(cos, sin) * 0.45f));
        }

        return 1 - clear;
    }

    /// <summary>Smoothly from 1 at the first value to 0 at the second.</summary>
    private static float Fade(float full, float none, float value) =>
        Curve.EaseInOut.At(Mix.Progress(none, full, value));

    private void Paint(ParticleLook look)
    {
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                var cover = Cover(look, (new Vector2(x, y) - new Vector2((Cell - 1) / 2f)) / (Cell / 2 - Margin));
                texture.Pixels[y * texture.Width + (int)look * Cell + x] = new Colour(new Vector4(cover)).Packed;
            }
        }
    }
}
