namespace Ashveil.Content;

/// <summary>
/// A mire across the moor road, drawn in the ground's row: its surface bears the hero and the dead, but it takes
/// whoever stays over it too long. Each body wades slowed and sinks the longer it is out over the mire, in a jump as
/// much as on foot; once it has been there <see cref="Hold"/> seconds the mire has it and drowns it, the hero by hits
/// and the dead by a share of their lives. Firm ground, a tussock between two mires or the bank, lets go of it at once.
/// The dead, heavier and clumsier, wade slower than the hero, so that those who follow him in are soon taken.
/// </summary>
public sealed class Bog : Component
{
    /// <summary>Seconds over the mire before it has whoever is there, and drowns him.</summary>
    public const float Hold = 6;

    /// <summary>The share of his speed that the hero keeps, wading.</summary>
    public const float HeroWading = 0.7f;

    /// <summary>The share of their speed that the dead keep, wading.</summary>
    public const float DeadWading = 0.45f;

    /// <summary>How deep a body is seen to have sunk once the mire has it: to the thighs.</summary>
    public const float Sink = 0.3f;

    /// <summary>How far in from a bank a body's middle must be for the mire to have its feet: half a body.</summary>
    private const float Edge = 0.1f;

    /// <summary>How far above the mire's surface a body still counts as over it: the top of a jump.</summary>
    private const float OverIt = 1;

    /// <summary>A hit on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.06f;

    /// <summary>What a hit takes from one of the dead, in shares of its lives.</summary>
    private const float DeadShare = 0.25f;

    /// <summary>Plays the mire's sound as it takes the hero.</summary>
    public ShowPlay Shows = null!;
    public float HalfWidth;

    private readonly Dictionary<UnitBase, float> held = [];
    private float hitClock;

    public float Left => Node.Position.X - HalfWidth;

    public float Right => Node.Position.X + HalfWidth;

    public float Top => Node.Position.Y;

    public static Placeable Form => new("bog", Build) { Spans = true, Footprint = Footprint.Floor, CarriesRoad = _ => true };

    /// <summary>
    /// Whether feet at that point are over the mire, on it or in a jump above it; not within a step of its banks,
    /// where a body still stands on the firm edge.
    /// </summary>
    public bool Covers(float x, float feet) =>
        Left + Edge <= x && x <= Right - Edge && feet >= Top - Sink - 0.05f && feet < Top + OverIt;

    /// <summary>Seconds that a unit has been over the mire, or 0 when it is not.</summary>
    public float HeldFor(UnitBase unit) => held.GetValueOrDefault(unit);

    /// <summary>Seconds that the hero may yet stay over the mire before it has him: 0 once it has.</summary>
    public float SecondsLeft() => Manager.Instance.sc_Player.OrNull() is { } hero ? Math.Max(0, Hold - HeldFor(hero)) : Hold;

    protected override void WhenEnabled() => hitClock = 0;

    protected override void WhenDisabled()
    {
        foreach (var unit in held.Keys)
            Raise(unit);
        held.Clear();
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        var hero = manager.sc_Player.OrNull();
        var over = manager.ZombieList.Where(zombie => zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss
            && zombie.isLife() && IsOver(zombie)).Cast<UnitBase>().ToList();
        if (hero != null && hero.MainState != UNITACTION.death && IsOver(hero))
            over.Add(hero);
        Keep(over, Clock.Delta);

        hitClock += Clock.Delta;
        if (hitClock < Drowning.HitEvery || !manager.isGamePlay())
            return;
        hitClock = 0;
        foreach (var unit in over.Where(unit => HeldFor(unit) >= Hold))
        {
            if (unit == hero)
                Drowning.Hero(manager, HeroShare, 0);
            else if (unit is UnitZombie zombie)
                Drowning.Dead(zombie, DeadShare);
        }
    }

    /// <summary>
    /// Keeps the units over the mire so many seconds longer, slows them and sinks each as far as it has been held, and
    /// lets go of every other.
    /// </summary>
    public void Keep(IReadOnlyCollection<UnitBase> over, float seconds)
    {
        foreach (var unit in held.Keys.Where(unit => !over.Contains(unit)).ToList())
        {
            held.Remove(unit);
            Raise(unit);
        }

        foreach (var unit in over)
        {
            var was = held.GetValueOrDefault(unit);
            var now = held[unit] = was + seconds;
            if (was == 0 && unit.Node.Position.Y < Top + 0.05f)
                PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", unit.Node.Position + Vector3.UnitY * 0.05f);
            else if (was < Hold && now >= Hold)
            {
                PoolManager.Instance.Show_ObjectPool("fx_WaterIn_01", unit.Node.Position + Vector3.UnitY * 0.1f);
                if (unit is UnitPlayer)
                    Shows.OnShowPlay(Prop.Show("bog-takes"));
            }
            unit.OnSpeedDown(unit is UnitZombie ? DeadWading : HeroWading, 0.1f);
            var onIt = unit.Node.Position.Y < Top + 0.05f;
            unit.tm_Chr.LocalPosition = unit.tm_Chr.LocalPosition with { Y = onIt ? -Depth(now) : 0 };
        }
    }

    /// <summary>
    /// How deep a body is seen to stand after so many seconds over the mire: over the ankles at once, then deeper
    /// until the mire has it.
    /// </summary>
    public static float Depth(float seconds) =>
        Sink * (0.4f * Math.Min(1, seconds / 0.4f) + 0.6f * Math.Min(1, seconds / Hold));

    private bool IsOver(UnitBase unit) => Covers(unit.Node.Position.X, unit.Node.Position.Y);

    private static void Raise(UnitBase unit)
    {
        if (unit.tm_Chr.Exists())
            unit.tm_Chr.LocalPosition = unit.tm_Chr.LocalPosition with { Y = 0 };
    }

    private static void Build(Thing thing, StageSite site)
    {
        if (!thing.Spot.InAir || thing.Spot.Floor != 0)
            throw thing.Problem("a bog is drawn in the ground's row, over the peat that it lies in");
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        node.Part(Prop.Body, $"Mire {width}", () => MoorProps.Mire(width));
        node.Add(new Bog { Shows = node.Staged(), HalfWidth = width / 2 });
    }
}
