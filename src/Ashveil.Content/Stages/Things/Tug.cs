namespace Ashveil.Content;

/// <summary>
/// The toll man's steam tug at the quay, behind the way on the river, with him on its after deck by his lantern: it
/// lies there until its key is set, then casts off and steams away up the river into the dark, and is gone. Nobody can
/// reach it.
/// </summary>
public sealed class Tug : Component, IEventKeyUser
{
    /// <summary>Seconds from casting off until it is out of sight.</summary>
    public const float SailTime = 9;

    /// <summary>How far behind the way it lies: out on the water, beyond the quay's edge.</summary>
    private const float Depth = 1.6f;

    /// <summary>Its top speed along the river and its speed away from the quay, in units a second.</summary>
    private const float Speed = 1.8f, Outward = 0.35f;

    /// <summary>Seconds in which it gathers way.</summary>
    private const float Gathering = 3;

    /// <summary>Where its waterline lies: the river runs high against the quay.</summary>
    private const float Waterline = -0.1f;

    public EventKey_Check EventKey;
    public Node Boat = null!;
    public Animator Figure = null!;
    public Node Smoke = null!;

    /// <summary>Whether it has cast off.</summary>
    public bool HasSailed { get; private set; }

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    public static Placeable Form => new("tug", Build);

    protected override void WhenEnabled()
    {
        HasSailed = false;
        (Boat.LocalPosition, Boat.Active) = (Vector3.Zero, true);
        Figure.Play("idle01");
    }

    protected override void Step()
    {
        if (HasSailed || !EventKey.Get_Bool())
            return;
        HasSailed = true;
        Run(Sail());
    }

    private IEnumerator<Wait> Sail()
    {
        Smoke.Blink();
        Sound.Instance.Play(Sound.SOUNDMENU.Brake);
        for (var time = 0f; time < SailTime; time += Clock.Delta)
        {
            var speed = Speed * MathF.Min(time / Gathering, 1);
            Boat.LocalPosition += Clock.Delta * new Vector3(speed, 0, Outward);
            yield return Wait.NextFrame;
        }

        Boat.Active = false;
    }

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var boat = node.AddChild("Boat");
        var hull = boat.AddChild("Hull", new Vector3(0, Waterline, Depth));
        hull.Show("Object/Tug", StaitheProps.Tug, Materials.Scenery);
        hull.Aura(0.8f, GallowsProps.Lantern, new Vector3(0.9f, 2.1f, -0.1f));
        hull.Aura(0.6f, GallowsProps.Lantern, new Vector3(-0.05f, 0.9f, -0.35f));
        var smoke = hull.AddChild(EffectLibrary.Build("fx_Smoulder"));
        smoke.LocalPosition = new Vector3(-0.6f, 1.5f, 0);

        var unit = hull.AddChild("Toll man", new Vector3(-0.15f, 1.16f, 0));
        unit.LocalRotation = Info.GetRotationDir(DIR.Left);
        var model = HumanFigures.Gunman(unit);
        node.Add(new Tug
        {
            EventKey = site.Key(thing.Needs(thing.Kind.Name)),
            Boat = boat,
            Figure = Skeleton.Animate(model, Cast.Acting),
            Smoke = smoke,
        });
    }
}
