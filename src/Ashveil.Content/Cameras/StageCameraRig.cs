namespace Ashveil.Content;

/// <summary>
/// The rig that follows the player: a blurred backdrop, the stage over it and effects over both, with the rain, or the
/// snow where a stage's <see cref="Snowfall"/> lets it fall.
/// </summary>
public static class StageCameraRig
{
    /// <summary>The rig's child that holds the snow, which is off until a stage lets it fall.</summary>
    public const string SnowName = "Snow";

    /// <summary>How much of the snow falls in front of the stage, over the floors open to the sky.</summary>
    private const float SnowVeilDensity = 0.5f;

    private const float BackdropBlur = 0.45f;

    /// <summary>Wide and high enough to fill the view while the player runs or jumps.</summary>
    private const float RainWidth = 9, RainTop = 2.9f, RainFall = 4.6f;

    private const float DownpourDepth = Staging.Back + Staging.FloorDepth, VeilDepth = Staging.Front - Staging.FloorDepth;
    private const float VeilDensity = 0.14f, VeilAlpha = 0.55f;

    public static Camera AddTo(KeptRoot kept)
    {
        var rig = kept.Node.AddChild("Stage camera rig");
        var follow = kept.Manager.sc_Camera = rig.Add<Kw_Camera>();
        follow.tm_ShakeCamera = rig.AddChild("Shake");
        follow.tm_Camer = follow.tm_ShakeCamera.AddChild("Stage camera", follow.v3_CameraReset_Pos);

        // The other two are children of the stage camera, so that a mode switches all three.
        var stage = AddCamera(follow.tm_Camer, 0, ~Layers.Mask(Layer.UI, Layer.Backdrop, Layer.FX));
        var backdrop = AddCamera(follow.tm_Camer.AddChild("Background camera"), -1, Layers.Mask(Layer.Backdrop));
        var effects = AddCamera(follow.tm_Camer.AddChild("Effect camera"), 1, Layers.Mask(Layer.FX));
        backdrop.Background = Staging.Sky;
        stage.Node.Add(new SharedZoom { Leader = stage, Followers = [backdrop, effects] });
        kept.Manager.go_EffectCamera = [effects.Node];

        (follow.sc_Blur, follow.sc_Blur_Ios) = (AddBlur(stage, 0), AddBlur(stage, 1));
        (follow.sc_Blur_Bg, follow.sc_Blur_Bg_Ios) = (AddBlur(backdrop, BackdropBlur), AddBlur(backdrop, BackdropBlur));
        follow.go_fx_Rain = rig.AddChild(Rain(follow.v3_CameraReset_Pos.X, stage));
        rig.AddChild(Snow(follow.v3_CameraReset_Pos.X, stage));
        return stage;
    }

    private static Camera AddCamera(Node node, int order, int layers) => node.Add(new Camera
    {
        Order = KeptRoot.StageCameraOrder + order,
        LayerMask = layers,
        Size = Staging.CameraSize,
        Oblique = Staging.Oblique,
    });

    private static Blur AddBlur(Camera camera, float size) =>
        camera.Node.Add(new Blur { Size = size, Enabled = false });

    /// <summary>
    /// A downpour behind the back walls, which therefore shows only outdoors, and a thin veil in front that falls no
    /// lower than the first roof or floor under the sky. The downpour is as wide as <see cref="RainWidth"/> on a picture
    /// of the usual shape and follows the picture's shape.
    /// </summary>
    private static Node Rain(float centreX, Camera camera)
    {
        var rain = new Node("Rain") { Active = false, LocalPosition = new Vector3(centreX, 0, 0) };
        BehindTheWalls(rain.AddChild(Weather.Rain(RainWidth, RainFall)), camera);
        rain.Add(new RainOnFloors
        {
            Strips = [.. Enumerable.Range(0, RainOnFloors.StripCount)
                .Select(_ => rain.AddChild(Weather.Splashes(RainOnFloors.StripWidth)))],
            Veils = [.. Enumerable.Range(0, RainOnFloors.VeilCount).Select(_ => Veil(rain))],
            VeilTop = RainTop,
            VeilFall = RainFall,
            VeilDepth = VeilDepth,
            FallSpeed = Weather.FallSpeed,
        });
        return rain;
    }

    /// <summary>
    /// The snow, laid out as the rain is: flakes behind the back walls, seen only outdoors, and a veil in front that
    /// falls no lower than the first roof or floor under the sky.
    /// </summary>
    private static Node Snow(float centreX, Camera camera)
    {
        var snow = new Node(SnowName) { Active = false, LocalPosition = new Vector3(centreX, 0, 0) };
        BehindTheWalls(snow.AddChild(Weather.Snow(RainWidth, RainFall)), camera);
        snow.Add(new RainOnFloors
        {
            Veils = [.. Enumerable.Range(0, RainOnFloors.VeilCount).Select(_ =>
            {
                var veil = snow.AddChild(Weather.Snow(RainOnFloors.VeilWidth, RainFall)).Get<ParticleEmitter>()!;
                (veil.Style.WorldSpace, veil.Style.Rate) = (true, veil.Style.Rate * SnowVeilDensity);
                return veil;
            })],
            VeilTop = RainTop,
            VeilFall = RainFall,
            VeilDepth = VeilDepth,
            FallSpeed = Weather.SnowSpeed,
        });
        return snow;
    }

    /// <summary>Sets the far part of a downpour behind the back walls, as wide as the screen at any aspect.</summary>
    private static void BehindTheWalls(Node particles, Camera camera)
    {
        particles.LocalPosition = new Vector3(new Vector2(0, RainTop) - Staging.Oblique * DownpourDepth, DownpourDepth);
        particles.Get<ParticleEmitter>()!.Style.WorldSpace = true;
        particles.Add(new ui_LumoScreenScale
        {
            Type = ui_LumoScreenScale.TYPE.Y,
            Cam = camera,
            Scale = new Vector2(1 / Screen.Aspect, 1),
        });
    }

    private static ParticleEmitter Veil(Node rain)
    {
        var drops = rain.AddChild(Weather.Rain(RainOnFloors.VeilWidth, RainFall)).Get<ParticleEmitter>()!;
        (drops.Style.WorldSpace, drops.Tint) = (true, Colour.White.WithAlpha(VeilAlpha));
        drops.Style.Rate *= VeilDensity;
        return drops;
    }
}
