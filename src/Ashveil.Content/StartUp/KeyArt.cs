/*
 * Paints the loading screen's picture in layers, from the back forwards. The caller asks for Sky,
 * Fires and City in that order; the first two come back as sprites, so that it can keep or fade
 * them. City then adds the moon, the skylines, the embers, the roof and last the animated figures,
 * each over what went before.
 */
namespace Ashveil.Content;

/// <summary>The loading screen's picture: the hero on a roof above the burning city, and the dead closing in.</summary>
internal static class KeyArt
{
    private const float RoofHeight = 112, SkylineWidth = 432, SkylineHeight = 320;

    private static readonly Colour Ember = Colour.Hex(0xFF6A24), Moonlight = Colour.Hex(0x9DB8FF);

    /// <summary>The sky, drawn as by day: its tint makes it night.</summary>
    public static Sprite Sky(Box screen) => screen.Fill("night_sky");

    /// <summary>The glow of the fires, which lies between the sky and the city.</summary>
    public static Sprite Fires(Box screen, float strength) =>
        screen.At(Pivots.Bottom, screen.Width, 560).Glow(Ember.WithAlpha(strength), Frames.Fade);

    /// <summary>All that stands before the sky.</summary>
    public static void City(Box screen)
    {
        var moon = screen.At(Pivots.TopRight, 168, 168).Shift(-112, -56);
        // The negative inset grows the box by 168 on every side, to 504 across. The glow comes
        // before the moon's picture so that it lies behind it.
        moon.Inset(-168).Glow(Moonlight.WithAlpha(0.4f));
        moon.Image("moon");

        Skyline(screen.Shift(0, RoofHeight), "skyline_far");
        // Its foot is at 80, so the roof, 112 high and drawn later, hides its lowest 32.
        Skyline(screen.Shift(0, RoofHeight - 32), "skyline_near");
        screen.Astride(Pivots.Bottom, 0, 0).Group("Embers").Node.Add(Embers());

        var roof = screen.At(Pivots.Bottom, screen.Width, RoofHeight);
        roof.Fill("", UiColours.Night);
        roof.Top(20, gap: 0).Fill("", Colour.Hex(0x232A44));
        roof.Top(8).Fill("", Colour.Hex(0x121728));

        var ledge = screen.Astride(Pivots.Bottom, 0, 0).Shift(0, RoofHeight - 10);
        var hero = Skeleton.Animate(Hero.AddDressed(Stand(ledge, -400, 330, yaw: 12), Outfit.Survivor), "hero");
        hero.SetWeight(Animator.UpperBodyLayer, 1);
        hero.Play("attack_gun00_idle", Animator.UpperBodyLayer);
        foreach (var (place, look) in ZombieLooks.Walkers.Index())
        {
            // Place 2, for example, stands at 128 + 2 × 136 = 400 and starts its run at 0.6, so
            // that the dead stand apart and do not run in step. Their yaw of 168 is 180 - 12, the
            // hero's turned to face him.
            var zombie = ZombieBody.AddTo(Stand(ledge, 128 + 136 * place, 280, yaw: 168), look);
            Skeleton.Animate(zombie, "zombie").Play("run01", start: 0.3f * place);
        }

        // This comes last because it works on the tree as it stands: figures must be attached
        // before it to reach the interface layer.
        ledge.Node.SetLayerInTree(Layers.Interface);
    }

    private static void Skyline(Box screen, string picture)
    {
        // Three tiles of 432 make a strip 1296 wide. The middle one is mirrored, so that at both
        // seams a picture meets its own reflection and the edges match.
        var strip = screen.At(Pivots.Bottom, 3 * SkylineWidth, SkylineHeight);
        foreach (var (place, tile) in strip.Columns(3, gap: 0).Index())
            tile.Fill(picture).MirrorX = place == 1;
    }

    private static Node Stand(Box ledge, float x, float size, float yaw) =>
        ledge.Centre(size, size).Shift(x, 0).ModelHolder(yaw: yaw);

    /// <summary>
    /// At 22 a second, each living 3 to 6 seconds, about a hundred embers are in the air at once;
    /// prewarming has them there from the start. The last colour has no alpha, so they fade out
    /// instead of vanishing.
    /// </summary>
    private static ParticleEmitter Embers() => new()
    {
        Style = new ParticleStyle
        {
            Loops = true,
            Prewarm = true,
            Rate = 22,
            Shape = EmitterShape.Box,
            Box = new Vector3(InterfaceRoot.Size.X, 160, 0),
            Direction = new Vector3(0.4f, 1, 0),
            Spread = 20,
            Speed = (50, 130),
            Lifetime = (3, 6),
            Size = (5, 13),
            Blend = Blend.Additive,
            ColourOverLife = [UiColours.Amber, Ember, Ember.WithAlpha(0)],
        },
    };
}
