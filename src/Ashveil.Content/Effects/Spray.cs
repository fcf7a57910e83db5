/*
 * Makes the particle layers from which the effect lists are put together. Base creates a new style
 * with one burst, Light adds the additive glow on top, and the public methods tune the result. The
 * modifiers in the other half of the class change that same style and return it, so calls chain
 * and a later one overwrites what an earlier one set. Order matters for Over, which turns the
 * first burst into a rate and empties the list: set the burst before it, and call Over or
 * EachSecond just once on a layer.
 */
namespace Ashveil.Content;

/// <summary>The layers that effects are made of. Each is one burst in the x-y plane until a modifier says otherwise.</summary>
public static partial class Spray
{
    /// <summary>
    /// Core is the near-white of the hottest point. Sparks start from it, and Fire runs from Gold
    /// through Flame to Ember as it cools.
    /// </summary>
    public static readonly Colour Core = Colour.Hex(0xFFF8DC), Flame = Colour.Hex(0xFFB03A), Ember = Colour.Hex(0xF2571E);
    public static readonly Colour Gold = Colour.Hex(0xFFD23F), Blood = Colour.Hex(0xE8323C), Acid = Colour.Hex(0xA5F03A);
    public static readonly Colour Volt = Colour.Hex(0x6FE0FF), Mend = Colour.Hex(0x6BF0A0), Violet = Colour.Hex(0xC08BFF);
    public static readonly Colour Water = Colour.Hex(0xA9D8E8), Dust = Colour.Hex(0xB9B4AE), Soot = Colour.Hex(0x2A2830);

    /// <summary>
    /// Chunks and Drops hand such an array on as the layer's palette, so treat the entries as
    /// fixed: readonly guards the reference, not the contents. The order counts too, as one effect
    /// picks Gore[1] by its index.
    /// </summary>
    public static readonly Colour[] Gore = [Colour.Hex(0xA5E04A), Colour.Hex(0x6FAE3A), Colour.Hex(0x8E2230)];
    public static readonly Colour[] Wood = [Colour.Hex(0xB9783C), Colour.Hex(0x8A5428), Colour.Hex(0xD9A566)];
    public static readonly Colour[] Stone = [Colour.Hex(0x9A5340), Colour.Hex(0x8C8A92), Colour.Hex(0x63626E)];
    public static readonly Colour[] Metal = [Colour.Hex(0x9FB0C2), Colour.Hex(0x5F7088), Colour.Hex(0xD5DEE8)];
    /// <summary>
    /// Chunks uses its palette as it stands, so the alpha given here is what makes the shards
    /// see-through.
    /// </summary>
    public static readonly Colour[] Glass = [Colour.Hex(0xCDEFFF, 0.85f), Colour.Hex(0x7FB8DA, 0.8f)];

    /// <summary>Clear of any figure, and behind the near scenery.</summary>
    private const float InFront = 0.45f;

    /// <summary>
    /// Shrinks slowly, then fast: 0.8 of the size is left at half the lifetime and nothing at the
    /// end.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Straight((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// Begins at 0.45 of the size and reaches all of it at the end, so a puff of 0.4 starts at
    /// 0.18.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0, 0.45f), (0.3f, 0.85f), (1, 1));
    /// <summary>
    /// Flares to full size in the first quarter of the lifetime, then shrinks away to nothing.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0.2f), (0.25f, 1), (1, 0));
    /// <summary>
    /// Ring uses this for alpha, not size, so the wave thins out while it widens.
    /// </summary>
    private static readonly Curve Fade = Curve.Straight((0, 1), (0.35f, 0.8f), (1, 0));

    /// <summary>A soft ball of light.</summary>
    public static ParticleStyle Glow(float size, Colour colour) => Light(ParticleLook.Dot, 1, size, colour.WithAlpha(0.6f), 0.12f, Dwindle);

    /// <summary>A four-pointed flash.</summary>
    public static ParticleStyle Flash(float size, Colour colour) =>
        Light(ParticleLook.Star, 1, size, colour, 0.09f, Dwindle).With(layer => layer.Angle = (-20, 20));

    /// <summary>A shock wave that grows to that width.</summary>
    public static ParticleStyle Ring(float size, Colour colour) =>
        Light(ParticleLook.Ring, 1, size, colour.WithAlpha(0.55f * colour.A), 0.24f, Curve.EaseOut).With(layer => layer.AlphaOverLife = Fade);

    /// <summary>Hot lines that fly out and stop short.</summary>
    public static ParticleStyle Sparks(int count, float speed, Colour colour) =>
        Light(ParticleLook.Dot, count, 0.045f, Colour.White, (0.14f, 0.28f), Dwindle).With(layer =>
        {
            (layer.Speed, layer.Drag, layer.Gravity, layer.Stretch) = ((speed / 2, speed), 6, 2, 0.05f);
            // Light was given plain white, so the hue comes from here. The last two stops are
            // equal, which holds the colour steady once the hot start has passed.
            layer.ColourOverLife = [Core, colour, colour];
        });

    /// <summary>Shots that fly along +x for that distance.</summary>
    public static ParticleStyle Tracers(int count, float reach, float spread, Colour colour)
    {
        // The lifetime is the reach divided by this top speed, about 0.108 seconds for a reach of
        // 2.6. The slowest shots fly at 0.85 of it and cover 2.21, so the reach is an upper limit,
        // counted from a start 0.25 ahead of the node.
        const float speed = 24;
        return Light(ParticleLook.Dot, count, 0.055f, colour, reach / speed, null).Toward(1, 0, spread)
            .With(layer => (layer.Speed, layer.Stretch, layer.Offset) = ((0.85f * speed, speed), 0.025f, new(0.25f, 0, 0)));
    }

    /// <summary>Twinkling stars that drift out from within a radius.</summary>
    public static ParticleStyle Glints(int count, float radius, float speed, Colour colour) =>
        Light(ParticleLook.Star, count, (0.07f, 0.15f), colour, (0.35f, 0.65f), Twinkle).Within(radius)
            .With(layer => (layer.Speed, layer.Drag, layer.Gravity) = ((speed / 3, speed), 4, -0.3f));

    /// <summary>Tongues of fire that cool as they grow.</summary>
    public static ParticleStyle Fire(int count, float size, float speed) =>
        Light(ParticleLook.Smoke, count, (0.7f * size, size), Colour.White, (0.28f, 0.45f), Swell).With(layer =>
        {
            (layer.Speed, layer.Drag, layer.Gravity) = ((speed / 3, speed), 3, -2);
            (layer.Angle, layer.Spin) = ((0, 360), (-160, 160));
            // The last stop has no alpha, so flames fade out as dark embers instead of vanishing
            // at full size, which Swell would otherwise cause.
            layer.ColourOverLife = [Gold, Flame, Ember.WithAlpha(0.7f), Ember.Shaded(0.5f).WithAlpha(0)];
        });

    /// <summary>Puffs that swell, rise and thin out.</summary>
    public static ParticleStyle Smoke(int count, float size, float speed, Colour colour) => Base(count).With(layer =>
    {
        (layer.Look, layer.Size, layer.SizeOverLife) = (ParticleLook.Smoke, (0.65f * size, size), Swell);
        (layer.Speed, layer.Drag, layer.Gravity) = ((speed / 3, speed), 5, -0.6f);
        (layer.Lifetime, layer.Angle, layer.Spin) = ((0.4f, 0.75f), (0, 360), (-50, 50));
        // Scales the caller's alpha instead of replacing it: a colour with alpha 0.6 starts at
        // 0.36. Smoke is built on Base and not on Light, because additive blending would make a
        // dark colour such as Soot almost invisible.
        layer.ColourOverLife = [colour.WithAlpha(0.6f * colour.A), colour.Shaded(0.75f).WithAlpha(0)];
    });

    /// <summary>Solid bits that are thrown up, tumble and fall.</summary>
    public static ParticleStyle Chunks(int count, float size, float speed, params Colour[] palette) =>
        Base(count).Toward(0, 1, 70).With(layer =>
        {
            (layer.Look, layer.Size, layer.SizeOverLife) = (ParticleLook.Square, (0.6f * size, 1.3f * size), Dwindle);
            (layer.Speed, layer.Gravity, layer.Bounce) = ((speed / 3, speed), 7, 0.3f);
            (layer.Lifetime, layer.Angle, layer.Spin, layer.Palette) = ((0.5f, 0.95f), (0, 90), (-500, 500), palette);
        });

    /// <summary>Liquid that is thrown up and falls in streaks.</summary>
    public static ParticleStyle Drops(int count, float speed, params Colour[] palette) =>
        Chunks(count, 0.04f, speed, palette).Lasting(0.3f, 0.55f)
            .With(layer => (layer.Look, layer.Stretch, layer.Bounce) = (ParticleLook.Disc, 0.025f, 0));

    /// <summary>Rings that wobble upward.</summary>
    public static ParticleStyle Bubbles(int count, float radius, Colour colour) =>
        Light(ParticleLook.Ring, count, (0.05f, 0.12f), colour, (0.45f, 0.8f), Twinkle).Within(radius)
            .With(layer => (layer.Speed, layer.Gravity) = ((0.05f, 0.2f), -1));

    /// <summary>Short crooked arcs that flicker within a radius.</summary>
    public static ParticleStyle Arcs(int count, float radius, Colour colour) =>
        Light(ParticleLook.Star, count, (0.05f, 0.09f), Colour.White, (0.04f, 0.08f), null).Toward(0, 1, 180)
            .With(layer => (layer.Radius, layer.Speed, layer.Stretch, layer.Palette) = (radius, (0.5f, 1), 0.3f, [Core, colour]));

    /// <summary>
    /// Additive blending makes overlapping particles brighter. A growth of null sets no size curve,
    /// as Tracers and Arcs want.
    /// </summary>
    private static ParticleStyle Light(ParticleLook look, int count, Between size, Colour colour, Between life, Curve? growth) =>
        Base(count).With(layer =>
        {
            (layer.Look, layer.Blend, layer.Palette) = (look, Blend.Additive, [colour]);
            (layer.Size, layer.SizeOverLife, layer.Lifetime) = (size, growth, life);
        });

    /// <summary>
    /// Every layer starts here as a new object, which is why the modifiers may change it in place.
    /// The duration is one frame, read when the layer is built, and Over replaces it when the
    /// particles should come out gradually.
    /// </summary>
    private static ParticleStyle Base(int count) =>
        new() { Bursts = [new(count)], Duration = Clock.RealDelta, Flat = true, Nearer = InFront };
}
