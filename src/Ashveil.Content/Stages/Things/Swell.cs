namespace Ashveil.Content;

/// <summary>
/// The swells that break over a stretch of the breakwater. One clock, the stage's play time, drives it: every so many
/// seconds the sea heaves up behind the wall for a warning's time, then breaks over it and pours across the deck.
/// Whoever it finds in the open on the deck then is struck: the hero knocked down and thrown back toward the shore,
/// the dead washed off into the sea, whatever their lives, the mourners too. In the lee of a bollard or a hut, or on
/// any floor above the deck, a body stays dry.
/// </summary>
public sealed class Swell() : ShelteredSweep("swell-rises", Heard, Rise, Break)
{
    /// <summary>Seconds of the warning, while the sea heaves up behind the wall.</summary>
    public const float Rise = 1.2f;

    /// <summary>Seconds in which the broken water sweeps the deck and strikes; then it drains away.</summary>
    public const float Break = 0.6f, Drain = 1.2f;

    /// <summary>Seconds from one swell to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 7;

    /// <summary>How far before a lee's middle to either side a body stands in its lee.</summary>
    public const float BollardLee = 0.38f, HutLee = 0.65f;

    /// <summary>How far along the stage the swell is heard beyond the stretch's ends.</summary>
    private const float Heard = 8;

    /// <summary>The sea's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.12f, ThrowSpeed: 3, ThrowHeight: 0.5f, Show: "swell-strikes",
        Splash: "fx_WaterIng_01", SplashHeight: 0.5f);

    /// <summary>The open sea behind the wall, which the swell lifts, and the broken water over the deck.</summary>
    public Node Sea = null!, Water = null!;

    /// <summary>-1 where the shore lies to the left, the way that the sea throws the hero; 1 for the other way.</summary>
    public int Shoreward = -1;

    /// <summary>Whether the broken water sweeps the deck at that play time.</summary>
    public bool Breaks(float time) => Strikes(time);

    /// <summary>How high the sea stands behind the wall, from 0 to 1 at the break, and back as it drains.</summary>
    public float SurgeAt(float time)
    {
        if (time < First)
            return 0;
        var phase = PhaseAt(time);
        return phase switch
        {
            < Rise => Ease(phase / Rise),
            < Rise + Break => 1,
            < Rise + Break + Drain => 1 - Ease((phase - Rise - Break) / Drain),
            _ => 0,
        };
    }

    public static Placeable[] All =>
    [
        new("swell", Build) { Options = ["every", "first", "shore"], Footprint = Footprint.Floor },
        new("lee", BuildLee) { Footprint = Footprint.Floor },
    ];

    /// <summary>Lifts the sea behind the wall and pours the broken water over the deck, which it strikes all at once.</summary>
    protected override float? ShowAt(float time)
    {
        var surge = SurgeAt(time);
        Sea.LocalPosition = Sea.LocalPosition with { Y = -0.55f + surge * (BreakwaterProps.WallHeight + 0.9f) };
        var breaking = time >= First && PhaseAt(time) is >= Rise and < Rise + Break + Drain;
        Water.Active = breaking;
        if (breaking)
            Water.LocalScale = new Vector3(1, Math.Max(surge, 0.05f), 1);
        return Breaks(time) ? Left : null;
    }

    /// <summary>Whether a body stands in the open on the deck.</summary>
    protected override bool Takes(UnitBase unit, float at) => Covers(unit.Node.Position.X, unit.Node.Position.Y);

    /// <summary>Throws the hero back toward the shore from where he stands.</summary>
    protected override void StrikeHero(Manager manager, float at) => Throw(manager, OnHero, Shoreward);

    /// <summary>The sea takes it, lives and all: no hit, so that nothing in it, a mourner's bell included, holds on.</summary>
    protected override void StrikeDead(UnitZombie zombie, float at)
    {
        PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", zombie.Node.Position + Vector3.UnitY * 0.5f);
        zombie.DamageKill();
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static void Build(Thing thing, StageSite site)
    {
        var width = WidthOf(thing, "{swell: 12}");
        var every = thing["every"]?.Float ?? DefaultEvery;
        if (every < Rise + Break + Drain + 2)
            throw thing.Problem("a swell comes too often to shelter from: give a longer \"every\"");

        var node = StretchNode(thing, site);
        var left = node.Position.X;
        var lee = SheltersOn(thing, site, left, left + width, "lee", LeeOf);
        var local = lee.Select(place => (place.Left - left, place.Right - left)).ToList();
        node.AddChild("Deck").Show($"Object/Breakwater deck {width}", () => BreakwaterProps.Deck(width),
            Materials.Scenery);
        var sea = node.AddChild("Sea", Vector3.UnitY * -0.55f);
        sea.AddChild(Prop.Body).Show($"Object/Open sea {width}", () => BreakwaterProps.Open(width),
            Materials.Translucent);
        var water = node.AddChild("Water");
        water.AddChild(Prop.Body).Show($"Object/Swell {width} {string.Join(' ', local)}",
            () => BreakwaterProps.Break(width, local), Materials.Translucent);
        water.Active = false;
        node.Add(new Swell
        {
            Sea = sea,
            Water = water,
            Shows = node.Staged(),
            Width = width,
            Every = every,
            First = thing["first"]?.Float ?? 2,
            Shoreward = thing.Side("shore", DIR.Left) == DIR.Left ? -1 : 1,
            Lee = lee,
        });
    }

    /// <summary>How far to either side of a bollard's or a hut's middle its lee reaches.</summary>
    private static float LeeOf(Thing lee) => lee.Value?.Text == "hut" ? HutLee : BollardLee;

    /// <summary>A bollard, or with <c>{lee: hut}</c> a watch hut, against the sea wall: only seen, it stops nobody.</summary>
    private static void BuildLee(Thing thing, StageSite site)
    {
        var kind = thing.Value?.Text is { Length: > 0 } text ? text : "bollard";
        if (kind is not ("bollard" or "hut"))
            throw thing.Problem($"there is no lee \"{kind}\"; expected bollard or hut");
        site.Add(thing).AddChild("Body").Show($"Object/Breakwater {kind}",
            kind == "hut" ? BreakwaterProps.Hut : BreakwaterProps.Bollard, Materials.Scenery);
    }
}
