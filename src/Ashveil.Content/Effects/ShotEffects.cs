/*
 * Builds the muzzle flash, the flying streak and the hit as nodes that carry one ParticleEmitter
 * for each layer. The public methods only describe their layers, and Effect turns these into a
 * node and applies the settings that all layers share. Each call gives a new node with styles of
 * its own, which the caller has to place and switch on. Hit needs its height above the floor
 * because its falling bits bounce at that depth below the node.
 */
namespace Ashveil.Content;

/// <summary>What a shot looks like. Each effect plays whenever its node is switched on, and points along +x.</summary>
public static class ShotEffects
{
    /// <summary>
    /// Tracer divides its reach by this to get a lifetime, so the streak dies where it should end:
    /// a reach of 6 lives 0.5 seconds. Changing the speed keeps the distance.
    /// </summary>
    private const float TracerSpeed = 12;

    private static readonly Colour Core = Colour.Hex(0xFFF8DC), Flame = Colour.Hex(0xFFB03A);

    /// <summary>
    /// Size over life, as a share of the full size: a flash of 0.7 has shrunk to 0.56 halfway
    /// through and to nothing at the end.
    /// </summary>
    private static Curve Dwindle { get; } = Curve.Straight((0, 1), (0.5f, 0.8f), (1, 0));

    /// <summary>
    /// Two single flashes light the muzzle, seven quick stars shoot out of it within 0.09 seconds,
    /// and three puffs of smoke linger for up to 0.55. The smoke has negative gravity, so it rises
    /// while drag slows it.
    /// </summary>
    public static Node MuzzleFlash() => Effect(
        nameof(MuzzleFlash),
        Flash(ParticleLook.Dot, 0.7f, Flame.WithAlpha(0.55f)),
        Flash(ParticleLook.Star, 0.3f, Core),
        new ParticleStyle
        {
            Bursts = [new(7)],
            Shape = EmitterShape.Cone,
            Direction = Vector3.UnitX,
            Spread = 16,
            Speed = (1.2f, 3.2f),
            Lifetime = (0.05f, 0.09f),
            Look = ParticleLook.Star,
            Blend = Blend.Additive,
            Size = (0.08f, 0.13f),
            Stretch = 0.05f,
            ColourOverLife = [Core, Flame],
        },
        new ParticleStyle
        {
            Bursts = [new(3)],
            Shape = EmitterShape.Cone,
            Direction = Vector3.UnitX,
            Spread = 25,
            Speed = (0.3f, 0.9f),
            Drag = 5,
            Gravity = -0.7f,
            Lifetime = (0.35f, 0.55f),
            Look = ParticleLook.Smoke,
            Size = (0.1f, 0.16f),
            SizeOverLife = Curve.EaseOut,
            Angle = (0, 360),
            ColourOverLife = [Colour.Hex(0xC9CFDC, 0.4f), Colour.Hex(0x8892A8, 0)],
        });

    /// <summary>A streak that flies for that distance.</summary>
    public static Node Tracer(float reach) => Effect(nameof(Tracer), new ParticleStyle
    {
        Bursts = [new(3)],
        Shape = EmitterShape.Cone,
        Direction = Vector3.UnitX,
        Speed = TracerSpeed,
        Lifetime = reach / TracerSpeed,
        Blend = Blend.Additive,
        Size = 0.03f,
        Stretch = 0.04f,
        Palette = [Colour.Hex(0xFFD98A)],
    });

    /// <summary>A bullet meeting a zombie that stands on a floor that far below.</summary>
    public static Node Hit(float height) => Effect(
        nameof(Hit),
        Flash(ParticleLook.Star, 0.36f, Core),
        new ParticleStyle
        {
            Bursts = [new(8)],
            Flat = true,
            Speed = (1.4f, 2.8f),
            Drag = 7,
            Lifetime = (0.12f, 0.22f),
            Blend = Blend.Additive,
            Size = 0.028f,
            Stretch = 0.05f,
            ColourOverLife = [Core, Flame, Flame.WithAlpha(0)],
        },
        new ParticleStyle
        {
            Bursts = [new(16)],
            Shape = EmitterShape.Cone,
            Direction = new Vector3(1, 0.7f, 0),
            Spread = 42,
            Speed = (0.7f, 2.1f),
            Gravity = 6,
            Floor = -height,
            Bounce = 0.2f,
            Lifetime = (0.45f, 0.85f),
            Look = ParticleLook.Square,
            Size = (0.016f, 0.042f),
            SizeOverLife = Dwindle,
            Spin = (-500, 500),
            Palette = [Colour.Hex(0xA5E04A), Colour.Hex(0x6FAE3A), Colour.Hex(0x8E2230)],
        });

    /// <summary>
    /// One particle that lives 0.09 seconds. The random tilt of up to 20 degrees either way keeps
    /// repeated shots from looking the same.
    /// </summary>
    private static ParticleStyle Flash(ParticleLook look, float size, Colour colour) => new()
    {
        Bursts = [new(1)],
        Lifetime = 0.09f,
        Look = look,
        Blend = Blend.Additive,
        Size = size,
        SizeOverLife = Dwindle,
        Angle = (-20, 20),
        Palette = [colour],
    };

    private static Node Effect(string name, params ParticleStyle[] layers)
    {
        // The node starts inactive, so nothing plays while the layers are being added.
        var effect = new Node(name) { Active = false };
        // These two settings overwrite whatever a layer brought along. The duration is the length
        // of the frame in which the effect is built, just long enough for the burst, and world
        // space leaves particles where they are when the node moves.
        foreach (var style in layers)
        {
            (style.Duration, style.WorldSpace) = (Clock.RealDelta, true);
            effect.Add(new ParticleEmitter { Style = style });
        }

        return effect;
    }
}
