namespace Ashveil.Content;

/// <summary>
/// The sluice gate's plate that the Wrecker tears off at his turn on the dam and carries on his arm. From then on it
/// stops shots from the front, except while he shows his weak spot after a blow; it is out of his hands while he skims
/// it along the road on its chain, which his shows call up as the pooled <see cref="Skimmed"/>.
/// </summary>
public sealed class WreckersPlate : Component
{
    public const string Skimmed = "Zombie_027_Plate";

    /// <summary>The shows in which the plate leaves his arm, or is not yet on it, until these seconds into them.</summary>
    private static readonly (string Show, float Until)[] Away = [("rage", 0.9f), ("skim", 1.95f)];

    /// <summary>How far the plate swings down off his front while he is open, and how fast, in turns a second.</summary>
    private static readonly Quaternion Lowered = Rotations.Euler(new Vector3(0, 0, -70));

    private const float LowerSpeed = 5;

    // Rusted light enough to be seen against the wet road at night, and thick enough to follow as it pays out.
    private static readonly Paint Chain = 0x9A6A48;

    private UnitZombie bearer = null!;
    private BoxCollider box = null!;
    private Node carried = null!;
    private float lowered;

    /// <summary>Whether he has the plate on his arm now.</summary>
    public bool IsCarried => bearer.isLife() && bearer.ActionPage >= BossPhases.SecondPage && !IsAway();

    /// <summary>Whether it stops shots now: on his arm, and he not open after a blow.</summary>
    public bool Guards => IsCarried && !bearer.tm_WeakPoint!.Active;

    /// <summary>The kind's finish: the plate, hidden until his turn, and the box before him that stops shots.</summary>
    public static void AddTo(UnitZombie zombie)
    {
        var (width, height) = (zombie.Size.X, zombie.Size.Y);
        var node = zombie.Node.AddChild("Plate guard", new Vector3(width, height * 0.45f, 0));
        node.Tag = Tags.Guard;
        var box = node.Add(new BoxCollider { Size = new Vector3(0.06f, height * 0.85f, width) });
        var carried = Skeleton.Bone(zombie.tm_Chr, Bones.Right.Forearm).AddChild("Carried plate", new(0, -0.12f, 0.07f));
        carried.Show("Object/Carried sluice plate", () => DamProps.GatePlate(0.46f, 0.56f, 0.035f).Whole()
            .At(0, -0.36f, 0), Materials.Figure);
        node.Add(new WreckersPlate { bearer = zombie, box = box, carried = carried });
    }

    public static void Register() => Resources.Register(ZombieKinds.Folder + Skimmed, () =>
    {
        var node = new Node(Skimmed);
        node.Part(Prop.Body, "Skimmed sluice plate", () => DamProps.GatePlate(0.9f, 1, 0.06f).Whole()
            .At(0, -0.5f, 0).Lay());
        node.Part("Chain", "Plate chain", () => new Shape()
            .Rod(0.04f, Chain, 4, (0, 0.45f, 0), (0.3f, 0.3f, 0.02f), (0.6f, 0.22f, -0.02f), (1, 0.18f, 0)));
        node.Add(new ClipPlayer { Clips = ClipLibrary.Load("eruptions"), PlayOnEnable = "plate-skim" });
        node.Add(Hide.After(1.05f));
        return node;
    });

    // While he is open the plate swings down off his front, so that the window reads on the plate as well as on the
    // glow of his chest.
    protected override void AfterStep()
    {
        carried.Active = IsCarried;
        box.Enabled = Guards;
        var way = IsCarried && !Guards ? 1 : -1;
        lowered = Math.Clamp(lowered + way * LowerSpeed * Clock.Delta, 0, 1);
        carried.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Lowered, lowered);
    }

    private bool IsAway() => bearer.sc_ShowPlay.ShowData is { } show
        && Array.Exists(Away, away => away.Show == show.Name && bearer.sc_ShowPlay.PlayTime < away.Until);
}
