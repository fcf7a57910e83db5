namespace Ashveil.Content;

/// <summary>A flat stretch of wall from x = 0 and y = 0.</summary>
public delegate Shape Facing(float width, float height, int seed);

/// <summary>The top of a floor from x = 0.</summary>
public delegate Shape Paving(float width, int seed);

/// <summary>
/// Props that belong together, centred on x = 0, with the floor at y = 0 and the back wall at z = 0. They keep behind
/// z = -0.36, clear of the figures, and indoors under y = 1.1, above which the ceiling hides the wall.
/// </summary>
public sealed class Vignette(float width, Func<Shape, Shape> compose)
{
    private readonly Lazy<Shape[]> ways = new(() =>
    {
        var shape = compose(new Shape());
        return [shape.SeenAlong(Staging.View), shape.Whole().Scale(-1, 1, 1).SeenAlong(Staging.View)];
    });

    public float Width => width;

    /// <summary>The glare of a screen, a sign or a flame among the props.</summary>
    public (float X, float Y, float Radius, int Rgb)? Halo { get; init; }

    /// <summary>
    /// A searchlight's beam thrown from the glare: its length, its width at the far end, and how far it is turned from
    /// straight down, in degrees counterclockwise.
    /// </summary>
    public (float Length, float Width, float Turn)? Beam { get; init; }

    /// <summary>A part that turns for ever while its column is shown, apart from the merged rest.</summary>
    public Spinner? Spins { get; init; }

    /// <summary>Whether it may be shown mirrored: not where it bears writing, which would read backwards.</summary>
    public bool Turns { get; init; } = true;

    /// <summary>Which of the pooled lamp motes hang about the glare, if any: dust, embers, cold sparks or fumes.</summary>
    public int? Motes { get; init; }

    /// <summary>As composed (1) or mirrored (-1). It is built once and shared: add it, never change it.</summary>
    public Shape Facing(int way) => ways.Value[way > 0 || !Turns ? 0 : 1];
}

/// <summary>
/// A wheel that turns about z, once in some seconds, with its middle at a place over the vignette's own; mirrored, it
/// stands and turns the other way.
/// </summary>
public sealed record Spinner(string Key, Func<Shape> Shape, Vector3 At, float Seconds);

/// <summary>A kind of room: its wall, and its furniture from the most telling to the least.</summary>
public sealed record Interior(Facing Wall, params Vignette[] Vignettes);

/// <summary>A light fitting with its bulb at the origin, and the colour of its glare.</summary>
public sealed record Fixture(Func<Shape> Shape, Paint Light);

/// <summary>The words in which vignettes are composed.</summary>
internal static class Composing
{
    /// <summary>Adds a prop that has its back at z = 0.</summary>
    public static Shape Put(this Shape vignette, Shape prop, float x, float y = 0) => vignette.Add(prop).At(x, y);

    /// <summary>Adds such a prop facing the other way.</summary>
    public static Shape PutTurned(this Shape vignette, Shape prop, float x, float y = 0) =>
        vignette.Add(prop).Scale(-1, 1, 1).At(x, y);

    /// <summary>Adds a prop that is centred on z, clear of the wall.</summary>
    public static Shape Stand(this Shape vignette, Shape prop, float x, float y = 0) =>
        vignette.Add(prop).At(x, y, Staging.PropLine - Staging.Back);

    /// <summary>Adds a stain or a rug on the floor.</summary>
    public static Shape Spill(this Shape vignette, float width, Paint paint, float x) =>
        vignette.Blot(width, 0.3f, paint, new Scatter((int)(width * 50))).Lay().At(x, 0.004f, -0.34f);
}
