using static Ashveil.Game.Sound.SOUNDMENU;

namespace Ashveil.Content;

/// <summary>The bile pod, the gas bottle and the bone spikes. Each first marks the floor that it will strike.</summary>
public static class Eruptions
{
    private const float Height = 0.5f;

    private static readonly Paint Warning = Paint.Lit(0xFF3A30);

    public static void Register()
    {
        Register("SkillMesh_ZombieBoom_01", "pod", Pod, reach: 0.42f,
            () => new Eruption { Fuse = 1.1f, Effect = "fx_Burst", Noise = ZombieSpawn_Water });
        Register("SkillMesh_ZombieBoom_02", "canister", RareZombieLooks.Canister, reach: 0.85f,
            () => new Eruption { Fuse = 1.5f, Effect = "fx_Boom_0", Noise = Brake, Blows = 2, Lives = 5 });
        Register("Zombie_014_EffectMesh", "spikes", Spikes, reach: 0.26f,
            () => new Eruption { Fuse = 0.7f, Effect = "fx_Landing", Noise = Door_Hit_Stone });
    }

    private static void Register(string pool, string clip, Func<Shape> body, float reach, Func<Eruption> eruption) =>
        Resources.Register(ZombieKinds.Folder + pool, () =>
        {
            var node = new Node(pool);
            node.Part(Prop.Body, clip, body);
            node.AddChild("Mark").Show($"Mark/{clip}", () => Mark(reach), Materials.Glow);
            node.Add(new ClipPlayer { Clips = ClipLibrary.Load("eruptions"), PlayOnEnable = clip });

            var harm = node.AddChild("Harm", Vector3.UnitY * Height / 2);
            harm.AddArea(new Rect(-reach, -Height / 2, reach, Height / 2));
            harm.Add<DamageCollBox>();
            return node.Add(eruption()).Node;
        });

    private static Shape Mark(float reach) => new Shape()
        .Disc(reach, Warning.WithAlpha(0.25f), 20, Warning).Lay().Scale(1, 1, 0.28f / reach).At(0, 0.012f)
        .Plate(2 * reach, 0.3f, Warning.WithAlpha(0.55f)).Fade(Warning.WithAlpha(0)).On(0, 0);

    private static Shape Pod() => new Shape()
        .Sphere(0.11f, 0x6F9A3A).Rough(0.008f).Fade(RareZombieLooks.Bile).On(0, 0)
        .Sphere(0.035f, RareZombieLooks.Bile, 5).At(0.095f, 0.09f).Around(5);

    private static Shape Spikes() => new Shape()
        .Cone(0.07f, 0.7f, ZombieBody.Ivory, 5).Fade(0xC93A3A).On(0, 0)
        .Cone(0.05f, 0.42f, ZombieBody.Ivory, 4).Fade(0xC93A3A).Lean(0.13f).On(0.12f, 0).Around(5);
}
