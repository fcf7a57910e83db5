namespace Ashveil.Content;

/// <summary>
/// The gusts of the winter gale over an open top of the moor. One clock, the stage's play time, drives it: every so
/// many seconds the wind rises for a warning's time, sleet streaming low over the heather, then a gust tears across
/// the top from the side the wind comes from. Whoever it finds standing in the open on the top's floor then, jumping
/// or not, is struck once: the hero thrown downwind, the dead bowled over downwind with a plain zombie's life torn
/// from each. Close in the lee of a tor, or on any floor above, a body is out of it.
/// </summary>
public sealed class Gale() : ShelteredSweep("gale-rises", Heard, Rise, Gust)
{
    /// <summary>Seconds of the warning, while the wind rises and the sleet comes streaming in.</summary>
    public const float Rise = 1.5f;

    /// <summary>Seconds in which the gust tears across the top and strikes; then it drops.</summary>
    public const float Gust = 0.7f, Drop = 1;

    /// <summary>Seconds from one gust to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 8;

    /// <summary>How far a tor's lee reaches from its middle: a little to windward, further to leeward.</summary>
    public const float Windward = 0.3f, Leeward = 0.7f;

    /// <summary>How far along the stage the wind is heard rising beyond the top's ends.</summary>
    private const float Heard = 8;

    /// <summary>The plain zombie's lives that a gust tears from each of the dead, and how hard it bowls what is left.</summary>
    private const int Lives = 1;

    private const float Bowled = 3;

    /// <summary>The gust's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.08f, ThrowSpeed: 3.5f, ThrowHeight: 0.6f, Show: "gale-strikes",
        Splash: "fx_Scuff", SplashHeight: 0.3f);

    private const int Plain = 0;

    /// <summary>The sleet that streams across the top with the wind.</summary>
    public Node Sleet = null!;

    /// <summary>1 where the wind blows toward the right, the way that a gust throws whoever it takes; -1 for the left.</summary>
    public int Downwind = 1;

    /// <summary>Whether the gust tears across the top at that play time.</summary>
    public bool Gusts(float time) => Strikes(time);

    /// <summary>How hard the wind blows at that play time, from 0 between gusts to 1 in a gust, and back as it drops.</summary>
    public float WindAt(float time)
    {
        if (time < First)
            return 0;
        var phase = PhaseAt(time);
        return phase switch
        {
            < Rise => phase / Rise * 0.6f,
            < Rise + Gust => 1,
            < Rise + Gust + Drop => 1 - (phase - Rise - Gust) / Drop,
            _ => 0,
        };
    }

    public static Placeable[] All =>
    [
        new("gale", Build) { Options = ["every", "first", "from"], Footprint = Footprint.Floor },
        new("tor", BuildTor) { Footprint = Footprint.Floor },
    ];

    /// <summary>Streams the sleet downwind as hard as the wind blows; the gust takes the whole top at once.</summary>
    protected override float? ShowAt(float time)
    {
        var wind = WindAt(time);
        Sleet.Active = wind > 0;
        if (wind > 0)
        {
            var drift = time * (2 + 6 * wind) % 1;
            Sleet.LocalPosition = new Vector3(Downwind * drift, 0, 0);
            Sleet.LocalScale = new Vector3(1, 0.3f + 0.7f * wind, 1);
        }

        return Gusts(time) ? Left : null;
    }

    /// <summary>Whether a body stands in the open on the top.</summary>
    protected override bool Takes(UnitBase unit, float at) => Covers(unit.Node.Position.X, unit.Node.Position.Y);

    /// <summary>Throws the hero downwind from where he stands.</summary>
    protected override void StrikeHero(Manager manager, float at) => Throw(manager, OnHero, Downwind);

    /// <summary>Tears a plain zombie's life from it and bowls whatever is left downwind.</summary>
    protected override void StrikeDead(UnitZombie zombie, float at)
    {
        var x = zombie.Node.Position.X;
        var harm = Manager.Instance.GetZombieStat_Hp(Plain).GetMul(Lives);
        zombie.ZombieDamage(x - Downwind, harm, 0, IconList.TYPE.Damage, false, false);
        if (zombie.isLife())
            zombie.OnDamageMove(x - Downwind, Bowled, false, true);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var width = WidthOf(thing, "{gale: 12}");
        var every = thing["every"]?.Float ?? DefaultEvery;
        if (every < Rise + Gust + Drop + 2)
            throw thing.Problem("a gale gusts too often to shelter from: give a longer \"every\"");

        var node = StretchNode(thing, site);
        var left = node.Position.X;
        var downwind = thing.Side("from", DIR.Left) == DIR.Left ? 1 : -1;
        var lee = SheltersOn(thing, site, left, left + width, "tor",
            _ => 0).Select(place => LeeOf(place.Left, downwind)).ToArray();
        var sleet = node.AddChild("Sleet");
        sleet.AddChild(Prop.Body).Show($"Object/Sleet {width} {downwind}", () => GaleProps.Sleet(width, downwind),
            Materials.Translucent);
        sleet.Active = false;
        node.Add(new Gale
        {
            Sleet = sleet,
            Shows = node.Staged(),
            Width = width,
            Every = every,
            First = thing["first"]?.Float ?? 2,
            Downwind = downwind,
            Lee = lee,
        });
    }

    /// <summary>The lee of a tor whose middle is at x, reaching further on the side away from the wind.</summary>
    public static (float Left, float Right) LeeOf(float x, int downwind) =>
        downwind > 0 ? (x - Windward, x + Leeward) : (x - Leeward, x + Windward);

    /// <summary>A tor of weathered granite, stacked slabs behind the way: only seen, it stops nobody.</summary>
    private static void BuildTor(Thing thing, StageSite site) =>
        site.Add(thing).AddChild("Body").Show($"Object/Tor {thing.Spot.X % 3:0}",
            () => GaleProps.Tor((int)thing.Spot.X), Materials.Scenery);
}
