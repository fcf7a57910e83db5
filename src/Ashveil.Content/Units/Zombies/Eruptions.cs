using static Ashveil.Game.Sound.SOUNDMENU;

namespace Ashveil.Content;

/// <summary>
/// The bile pod, the gas bottle and the bone spikes. Each first marks the floor that it will strike; how it strikes is
/// tuned in content/zombies.
/// </summary>
public static class Eruptions
{
    private static readonly Paint Warning = Paint.Lit(0xFF3A30);

    /// <summary>Each by the name that the files tune it under, which is also its clip.</summary>
    private static readonly Made[] All =
    [
        new("pod", "SkillMesh_ZombieBoom_01", Pod, "fx_Burst", ZombieSpawn_Water),
        new("canister", "SkillMesh_ZombieBoom_02", RareZombieLooks.Canister, "fx_Boom_0", Brake),
        new("spikes", "Zombie_014_EffectMesh", Spikes, "fx_Landing", Door_Hit_Stone),
        new("bench", "Zombie_025_Bench", Bench, "fx_Crush", Door_Hit_Tree),
        new("chandelier", "Zombie_025_Chandelier", Chandelier, "fx_Slam", Brake),
        new("slab", "Zombie_028_Slab", Slab, "fx_Crush", Door_Hit_Stone),
        new("rockfall", "Zombie_028_Rockfall", Rockfall, "fx_Slam", Door_Hit_Stone),
        new("keg", "Zombie_029_Keg", Keg, "fx_Boom_0", Brake),
    ];

    /// <summary>The names that the files tune them under.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. All.Select(made => made.Name)];

    /// <summary>Pools each eruption that the files tune.</summary>
    public static void Register(IReadOnlyDictionary<string, EruptionTuning> tuned)
    {
        foreach (var made in All)
        {
            if (tuned.TryGetValue(made.Name, out var tuning))
                Register(made, tuning);
        }
    }

    private static void Register(Made made, EruptionTuning tuning) =>
        Resources.Register(ZombieKinds.Folder + made.Pool, () =>
        {
            var (clip, reach, height) = (made.Name, tuning.Reach, tuning.Height);
            var node = new Node(made.Pool);
            node.Part(Prop.Body, clip, made.Body);
            node.AddChild("Mark").Show($"Mark/{clip}", () => Mark(reach), Materials.Glow);
            node.Add(new ClipPlayer { Clips = ClipLibrary.Load("eruptions"), PlayOnEnable = clip });

            var harm = node.AddChild("Harm", Vector3.UnitY * height / 2);
            harm.AddArea(new Rect(-reach, -height / 2, reach, height / 2));
            harm.Add<DamageCollBox>();
            return node.Add(new Eruption
            {
                Fuse = tuning.Fuse,
                Effect = made.Effect,
                Noise = made.Noise,
                Blows = tuning.Blows,
                Lives = tuning.Lives,
                Pins = tuning.Pins,
            }).Node;
        });

    /// <summary>The red mark that glows on the floor where something will strike, <paramref name="reach"/> to each side.</summary>
    internal static Shape Mark(float reach) => new Shape()
        .Disc(reach, Warning.WithAlpha(0.25f), 20, Warning).Lay().Scale(1, 1, 0.28f / reach).At(0, 0.012f)
        .Plate(2 * reach, 0.3f, Warning.WithAlpha(0.55f)).Fade(Warning.WithAlpha(0)).On(0, 0);

    private static Shape Pod() => new Shape()
        .Sphere(0.11f, 0x6F9A3A).Rough(0.008f).Fade(RareZombieLooks.Bile).On(0, 0)
        .Sphere(0.035f, RareZombieLooks.Bile, 5).At(0.095f, 0.09f).Around(5);

    private static Shape Spikes() => new Shape()
        .Cone(0.07f, 0.7f, ZombieBody.Ivory, 5).Fade(0xC93A3A).On(0, 0)
        .Cone(0.05f, 0.42f, ZombieBody.Ivory, 4).Fade(0xC93A3A).Lean(0.13f).On(0.12f, 0).Around(5);

    /// <summary>A council bench, seat and back, torn off its bolts: it stands on y = 0.</summary>
    private static Shape Bench() => new Shape()
        .Box(0.9f, 0.05f, 0.26f, RareZombieLooks.Timber, bevel: 0.01f).At(0, 0.24f)
        .Box(0.9f, 0.24f, 0.04f, RareZombieLooks.Timber * 0.85f, bevel: 0.01f).At(0, 0.4f, -0.12f)
        .Box(0.9f, 0.03f, 0.05f, 0x6A2630).At(0, 0.27f, 0.02f)
        .Box(0.05f, 0.22f, 0.22f, RareZombieLooks.Timber * 0.7f).At(0.4f, 0.11f).MirrorX();

    /// <summary>The chamber's great chandelier on its length of chain: a brass ring of lit globes, hanging over y = 0.</summary>
    private static Shape Chandelier() => new Shape()
        .Cylinder(0.012f, 1.2f, 0x6A6258, 4).On(0, 0.42f)
        .Lathe(Brass, 9, (0.02f, 0.05f), (0.09f, 0.12f), (0.06f, 0.3f), (0.02f, 0.42f)).Shade(0.6f)
        .Cylinder(0.46f, 0.035f, Brass, 14).Shade(0.7f).At(0, 0.1f)
        .Rod(0.01f, Brass, 4, (0, 0.34f, 0), (0.23f, 0.25f, 0), (0.44f, 0.12f, 0)).Around(6)
        .Sphere(0.055f, Paint.Lit(0xFFE0A0), 6).At(0.44f, 0.17f).Around(8)
        .Cone(0.05f, 0.1f, Brass, 6).Turn(180, 0, 0).At(0, 0.05f);

    private static readonly Paint Brass = 0xB08A3A;

    /// <summary>A slab of slate torn off the face, lying flat on y = 0, its fresh side up and its edges lighter.</summary>
    private static Shape Slab() => new Shape()
        .Box(0.9f, 0.1f, 0.34f, QuarryProps.Slate, bevel: 0.015f).Rough(0.01f).At(0, 0.05f)
        .Box(0.82f, 0.012f, 0.28f, QuarryProps.Fresh).At(0.02f, 0.104f)
        .Box(0.36f, 0.08f, 0.22f, QuarryProps.Weathered, bevel: 0.01f).Roll(8).At(-0.18f, 0.15f);

    /// <summary>Blocks of the terrace's lip, tumbled together over y = 0: as wide as its reach of 0.6 to each side.</summary>
    private static Shape Rockfall() => new Shape()
        .Box(0.5f, 0.3f, 0.36f, QuarryProps.Slate, bevel: 0.02f).Rough(0.02f).Roll(6).At(-0.32f, 0.15f)
        .Box(0.44f, 0.26f, 0.3f, QuarryProps.Weathered, bevel: 0.02f).Rough(0.02f).Roll(-9).At(0.3f, 0.13f)
        .Box(0.36f, 0.22f, 0.28f, QuarryProps.Fresh, bevel: 0.02f).Rough(0.015f).Roll(14).At(0.02f, 0.36f)
        .Box(0.2f, 0.12f, 0.16f, QuarryProps.Slate * 1.1f).Roll(30).At(0.5f, 0.06f, 0.12f);

    /// <summary>A keg of the pits' blasting powder on its side, its hoops dull and its fuse spitting: it lies on y = 0.</summary>
    private static Shape Keg() => new Shape()
        .Lathe(KegStave, 9, (0.13f, 0), (0.16f, 0.17f), (0.13f, 0.34f)).Turn(0, 0, 90).At(0.17f, 0.15f)
        .Cylinder(0.163f, 0.03f, ChainIron, 9).Turn(0, 0, 90).At(-0.09f, 0.15f).Repeat(2, 0.18f)
        .Disc(0.12f, KegStave * 0.7f, 9).Turn(0, 90, 0).At(-0.172f, 0.15f)
        .Rod(0.008f, 0x3A3228, 3, (-0.17f, 0.17f, 0), (-0.22f, 0.25f, 0), (-0.2f, 0.33f, 0))
        .Sphere(0.03f, Spark, 5).At(-0.2f, 0.34f);

    private static readonly Paint KegStave = 0x5A4436, ChainIron = 0x4A5058, Spark = Paint.Lit(0xFFC060);

    /// <summary>What code gives an eruption: its pool, its body, and the effect and sound of its strike.</summary>
    private sealed record Made(string Name, string Pool, Func<Shape> Body, string Effect, Sound.SOUNDMENU Noise);
}
