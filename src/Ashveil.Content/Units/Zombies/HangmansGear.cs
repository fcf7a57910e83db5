namespace Ashveil.Content;

/// <summary>
/// What the Hangman's shows call up beside him: the noose that he throws along the floor, and the gallows beam that
/// he swings round him once he has torn it down. Each plays its one clip of the file "eruptions" and is gone.
/// </summary>
public static class HangmansGear
{
    public const string Rope = "Zombie_026_Rope", Beam = "Zombie_026_Beam";

    /// <summary>How far along the floor the noose reaches, as his throw's reach does.</summary>
    public const float RopeLength = 4.2f;

    private static readonly Paint Hemp = 0xB49A62, Deal = 0x6E5A44, Iron = 0x4A5058;

    public static void Register()
    {
        Register(Rope, "noose-throw", 1.3f, node =>
        {
            node.Part(Prop.Body, "Thrown rope", ThrownRope);
            node.Part("Loop", "Noose", Noose);
        });
        Register(Beam, "beam-sweep", 2.3f, node => node.Part(Prop.Body, "Swung beam", SwungBeam));
    }

    private static void Register(string pool, string clip, float seconds, Action<Node> dress) =>
        Resources.Register(ZombieKinds.Folder + pool, () =>
        {
            var node = new Node(pool);
            dress(node);
            node.Add(new ClipPlayer { Clips = ClipLibrary.Load("eruptions"), PlayOnEnable = clip });
            node.Add(Hide.After(seconds));
            return node;
        });

    /// <summary>A rope of unit length along +x just over the floor, which the clip stretches out to its reach.</summary>
    private static Shape ThrownRope() => new Shape()
        .Rod(0.016f, Hemp, 4, (0, 0.05f, 0), (0.25f, 0.03f, 0.02f), (0.5f, 0.04f, -0.02f), (0.75f, 0.025f, 0.01f),
            (1, 0.03f, 0));

    /// <summary>The running loop at the rope's end, lying on the floor.</summary>
    private static Shape Noose() => new Shape()
        .Rod(0.018f, Hemp * 1.1f, 4, (0, 0.03f, 0), (0.08f, 0.04f, -0.1f), (0.2f, 0.04f, 0), (0.08f, 0.04f, 0.1f),
            (0, 0.03f, 0))
        .Cylinder(0.03f, 0.07f, Hemp * 0.8f, 5).Roll(90).At(0, 0.03f);

    /// <summary>The gallows beam, 4.6 long and centred on him, with its irons and a rope's end.</summary>
    private static Shape SwungBeam() => new Shape()
        .Box(4.6f, 0.16f, 0.16f, Deal).Shade(0.75f)
        .Box(0.05f, 0.18f, 0.18f, Iron).At(-1.8f, 0).Repeat(4, 1.2f)
        .Rod(0.012f, Hemp, 4, (2.1f, 0, 0), (2.15f, -0.3f, 0.05f));
}
