namespace Ashveil.Content;

/// <summary>
/// A bank of moor fog lying low over a stretch of the road. In it the hero sees only a little way: close about him the
/// air is clear, a little further the dead are grey shapes, and beyond his sight they are gone in the fog. The dead
/// give themselves away before they are seen: one that comes within earshot groans, and its lit eyes glint through the
/// fog where it stands. Its key `thick` closes his sight in further; each time its key `lift` is set the fog lifts for
/// a few seconds and lets him see the stretch, then comes down again. The pole tops and a lantern stand over it.
/// </summary>
public sealed class Fog : Component, IEventKeyUser
{
    /// <summary>How far the hero sees the dead in the fog unless the thing says otherwise.</summary>
    public const float DefaultSight = 2.3f;

    /// <summary>The share of his sight within which the air is clear, and the dead wholly seen.</summary>
    public const float ClearShare = 0.4f;

    /// <summary>The share of his sight that is left to him once the fog thickens.</summary>
    public const float ThickShare = 0.7f;

    /// <summary>How far beyond his sight a dead body is heard groaning, and the most the fog's lifting opens it.</summary>
    public const float Earshot = 2, Lifted = 8;

    /// <summary>Seconds that the fog stays lifted unless the thing says otherwise, and how long it takes to lift or close.</summary>
    public const float DefaultLift = 4, Easing = 1.2f;

    /// <summary>Seconds between two groans in one bank, so that a crowd is heard as a few voices and not a din.</summary>
    public const float GroanGap = 0.6f;

    /// <summary>How much further off than its earshot one of the dead must go before it groans again.</summary>
    private const float Slack = 1;

    /// <summary>The alpha of the fog where it hides whatever is in it.</summary>
    public const float Depth = 0.93f;

    /// <summary>How far outside its ends the fog still closes in round the hero, thinning as he walks out of it.</summary>
    public const float Fringe = 1.5f;

    /// <summary>The veil in front of the figures, which follows the hero and is clear about him.</summary>
    public FogVeil Veil = null!;

    /// <summary>The glints of eyes that go with each groan, used in turn.</summary>
    public Node[] Eyes = [];

    public float Width, Sight = DefaultSight, LiftFor = DefaultLift;

    public EventKey_Check Thickens = new(-1), Lifts = new(-1);

    public float Left => Node.Position.X;

    public float Right => Left + Width;

    /// <summary>How far the hero now sees: his sight, eased toward the thickened or lifted one.</summary>
    public float SightNow { get; private set; }

    /// <summary>How many of the dead have groaned in it since it came on.</summary>
    public int Groans { get; private set; }

    private readonly HashSet<UnitZombie> heard = [];
    private float liftedUntil = float.NegativeInfinity, lastGroan = float.NegativeInfinity;
    private bool wasLifted;
    private int nextEyes;
    private float[] eyesUntil = [];

    /// <summary>Seconds that a glint of eyes stays in the fog.</summary>
    public const float GlintFor = 0.9f;

    public bool UsesEventKey(int key) => Thickens.EventKeyNum == key || Lifts.EventKeyNum == key;

    protected override void WhenEnabled()
    {
        (SightNow, Groans, liftedUntil, wasLifted) = (Sight, 0, float.NegativeInfinity, false);
        heard.Clear();
        eyesUntil = new float[Eyes.Length];
    }

    /// <summary>The sight that the fog is easing toward at that play time.</summary>
    public float SightAt(float time)
    {
        if (time < liftedUntil)
            return Lifted;
        return Thickens.EventKeyNum >= 0 && Thickens.Get_Bool() ? Sight * ThickShare : Sight;
    }

    /// <summary>Whether the fog lies over that point along the stage.</summary>
    public bool Covers(float x) => x >= Left && x <= Right;

    /// <summary>
    /// How much of a body at <paramref name="x"/> the fog hides from a hero at <paramref name="hero"/>: 0 where it is
    /// wholly seen, up to <see cref="Depth"/> beyond his sight. Outside the bank nothing is hidden.
    /// </summary>
    public float Veiling(float hero, float x)
    {
        if (!Covers(x) || hero < Left - Fringe || hero > Right + Fringe)
            return 0;
        var off = MathF.Abs(x - hero);
        var clear = SightNow * ClearShare;
        var t = Math.Clamp((off - clear) / (SightNow - clear), 0, 1);
        return Depth * t * t * (3 - 2 * t) * Presence(hero);
    }

    /// <summary>How thick the fog round the hero is, from 0 a fringe outside the bank to 1 inside it.</summary>
    public float Presence(float hero) =>
        Math.Clamp((hero - Left + Fringe) / Fringe, 0, 1) * Math.Clamp((Right + Fringe - hero) / Fringe, 0, 1);

    /// <summary>Whether the fog hides one of the dead from the hero as things stand.</summary>
    public bool Hides(UnitBase unit) => Manager.Instance.sc_Player.OrNull() is { } player &&
        Veiling(player.Node.Position.X, unit.Node.Position.X) >= Depth * 0.8f;

    protected override void Step()
    {
        if (!Manager.Instance.isGamePlay() || Manager.Instance.sc_Player.OrNull() is not { } player)
            return;
        var now = Manager.Instance.PlayTime;
        var lifted = Lifts.EventKeyNum >= 0 && Lifts.Get_Bool();
        if (lifted && !wasLifted)
            liftedUntil = now + LiftFor;
        wasLifted = lifted;

        SightNow = Ease(SightNow, SightAt(now), Clock.Delta);
        var hero = player.Node.Position;
        Veil.Follow(this, hero, Terrain.HeightOf(player.FloorNum));
        for (var i = 0; i < Eyes.Length; i++)
            if (Eyes[i].Active && now > eyesUntil[i])
                Eyes[i].Active = false;
        Listen(hero.X, now);
    }

    /// <summary>Moves the sight toward its aim: the whole way between the thickest and lifted fog takes its easing time.</summary>
    private float Ease(float sight, float aim, float delta)
    {
        var step = (Lifted - Sight * ThickShare) * delta / Easing;
        return sight < aim ? MathF.Min(aim, sight + step) : MathF.Max(aim, sight - step);
    }

    /// <summary>Lets each of the dead that comes within earshot, still hidden in the fog, groan once.</summary>
    private void Listen(float hero, float now)
    {
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (!zombie.Exists() || !zombie.isLife() || !zombie.Node.ActiveInTree)
                continue;
            var x = zombie.Node.Position.X;
            var off = MathF.Abs(x - hero);
            if (off > SightNow + Earshot + Slack || !Covers(x))
            {
                heard.Remove(zombie);
                continue;
            }

            if (off <= SightNow || off > SightNow + Earshot || heard.Contains(zombie) || now - lastGroan < GroanGap)
                continue;
            heard.Add(zombie);
            (lastGroan, Groans) = (now, Groans + 1);
            Sound.Instance.Play(Sound.SOUNDMENU.Groan);
            Glint(zombie, now);
        }
    }

    /// <summary>Shows a pair of eyes glinting through the fog at the head of one of the dead.</summary>
    private void Glint(UnitZombie zombie, float now)
    {
        if (Eyes.Length == 0)
            return;
        var eyes = Eyes[nextEyes];
        eyesUntil[nextEyes] = now + GlintFor;
        nextEyes = (nextEyes + 1) % Eyes.Length;
        var head = zombie.Node.Find(BoneNames.Head)?.Position ?? zombie.Node.Position + Vector3.UnitY * 0.7f;
        eyes.Position = new Vector3(head.X, head.Y, eyes.Position.Z);
        eyes.Active = true;
    }

    public static Placeable[] All =>
    [
        new("fog", Build) { Options = ["sight", "thick", "lift", "for"] },
        new("waymark", BuildWaymark) { Footprint = Footprint.Floor },
    ];

    private static void Build(Thing thing, StageSite site)
    {
        var width = thing.Value?.Float ?? throw thing.Problem("a fog needs the width of its bank: {fog: 24}");
        var sight = thing["sight"]?.Float ?? DefaultSight;
        if (sight is < 1 or > 4)
            throw thing.Problem("a fog's sight is from 1 to 4: nearer is blind, further is no fog on this screen");
        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
        var eyes = Enumerable.Range(0, 3).Select(i => FogProps.Eyes(node, i)).ToArray();
        node.Add(new Fog
        {
            Veil = FogProps.Veil(node, width),
            Eyes = eyes,
            Width = width,
            Sight = sight,
            LiftFor = thing["for"]?.Float ?? DefaultLift,
            Thickens = thing["thick"] is { } thick ? site.Key(thick) : -1,
            Lifts = thing["lift"] is { } lift ? site.Key(lift) : -1,
        });
    }

    /// <summary>A waymark of the road that shows over the fog: a telegraph pole whose wire hums, or a lit lantern.</summary>
    private static void BuildWaymark(Thing thing, StageSite site)
    {
        var kind = thing.Value?.Text is { Length: > 0 } text ? text : "pole";
        var node = site.Add(thing);
        switch (kind)
        {
            case "pole":
                node.AddChild("Body", Vector3.UnitZ * FogProps.WaymarkDepth)
                    .Show($"Object/Fog pole {(int)thing.Spot.X % 3}", () => FogProps.Pole((int)thing.Spot.X), Materials.Scenery);
                node.Add(new HummingWire());
                break;
            case "lamp":
                FogProps.Lamp(node);
                break;
            default:
                throw thing.Problem($"there is no waymark \"{kind}\"; expected pole or lamp");
        }
    }
}

/// <summary>The toll man's telegraph wire humming on its pole as the hero comes by: a guide heard in the fog.</summary>
public sealed class HummingWire : Component
{
    /// <summary>How near along the road the hero comes before he hears it, and how much further he goes before it hums again.</summary>
    public const float Reach = 1.6f, Slack = 1.5f;

    private bool set = true;

    /// <summary>How many times it has hummed since it came on.</summary>
    public int Hummed { get; private set; }

    protected override void WhenEnabled() => (set, Hummed) = (true, 0);

    protected override void Step()
    {
        if (!Manager.Instance.isGamePlay() || Manager.Instance.sc_Player.OrNull() is not { } player)
            return;
        var off = MathF.Abs(player.Node.Position.X - Node.Position.X);
        if (set && off <= Reach)
        {
            (set, Hummed) = (false, Hummed + 1);
            Sound.Instance.Play(Sound.SOUNDMENU.WireHum);
        }
        else if (!set && off > Reach + Slack)
            set = true;
    }
}
