namespace Ashveil.Content;

/// <summary>
/// A floating landing stage over the deep water of the reservoir, drawn in the ground's row: its deck carries the road.
/// Every body on it, the hero's or one of the dead's, pushes it down, so that it dips and at last goes under: then the
/// water stands over the deck and drowns whoever is on it, the hero by hits and the dead by a share of their lives, as
/// surely in hell as anywhere. Once nobody is on it, it comes back up.
/// </summary>
public sealed class Pontoon : Component
{
    /// <summary>Seconds that the weight of one body takes to put the deck under; two bodies take half as long.</summary>
    public const float Buoyancy = 6;

    /// <summary>Seconds that an empty deck takes to come up from under, until it can be stood on again.</summary>
    public const float Refloat = 2;

    /// <summary>The draught at which a deck gone under is afloat again.</summary>
    private const float Afloat = 0.4f;

    /// <summary>How far the deck sinks, as it is seen, before it goes under.</summary>
    private const float Dip = 0.1f;

    /// <summary>How high the water stands over a deck gone under: over the shins.</summary>
    public const float Flood = 0.24f;

    /// <summary>How far above the deck a body still weighs on it: a hop, but not a jump's top.</summary>
    private const float OnIt = 0.5f;

    /// <summary>Where the water's body begins, under the deck.</summary>
    private const float Bed = -0.6f;

    /// <summary>A hit on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.03f;

    /// <summary>What a hit takes from one of the dead, in shares of its lives.</summary>
    private const float DeadShare = 0.1f;

    public Node Deck = null!;
    public Node Water = null!;
    public ShowPlay Shows = null!;
    public float HalfWidth;

    /// <summary>How fast the water over a deck gone under rises and falls, in units a second.</summary>
    private const float Welling = 0.8f;

    private float hitClock, level;

    /// <summary>How far it has sunk: 0 afloat and empty, 1 under.</summary>
    public float Draught { get; private set; }

    public bool IsUnder { get; private set; }

    /// <summary>How many bodies weigh on it now.</summary>
    public int Load { get; private set; }

    public float Left => Node.Position.X - HalfWidth;

    public float Right => Node.Position.X + HalfWidth;

    public float Top => Node.Position.Y;

    public static Placeable Form => new("pontoon", Build) { Spans = true, Footprint = Footprint.Floor, CarriesRoad = _ => true };

    /// <summary>Whether feet at that point stand on the deck, or just over it.</summary>
    public bool Covers(float x, float feet) => Left <= x && x <= Right && feet >= Top - 0.05f && feet < Top + OnIt;

    /// <summary>Whether the hero is among the load.</summary>
    public bool HeroAboard { get; private set; }

    /// <summary>
    /// Seconds until the deck is under with the hero on it as well as whoever is on it now: 0 while it is under, and
    /// for as long as it stays so.
    /// </summary>
    public float SecondsAfloat() => IsUnder ? 0 : (1 - Draught) * Buoyancy / (Load + (HeroAboard ? 0 : 1));

    protected override void WhenEnabled()
    {
        (Draught, IsUnder, Load, HeroAboard, hitClock, level) = (0, false, 0, false, 0, -ReservoirProps.Freeboard);
        Show(0);
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        var hero = manager.sc_Player.OrNull();
        var heroAboard = HeroAboard = hero != null && hero.MainState != UNITACTION.death && IsOn(hero);
        var dead = manager.ZombieList.Where(zombie => zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss
            && zombie.isLife() && IsOn(zombie)).ToList();
        Load = dead.Count + (heroAboard ? 1 : 0);
        Settle(Clock.Delta);
        Show(Clock.Delta);

        hitClock += Clock.Delta;
        if (!IsUnder || hitClock < Drowning.HitEvery || !manager.isGamePlay())
            return;
        hitClock = 0;
        if (heroAboard)
            Drowning.Hero(manager, HeroShare, 0.3f);
        foreach (var zombie in dead)
            Drowning.Dead(zombie, DeadShare);
    }

    /// <summary>Sinks under the load, or comes up without one, over so many seconds.</summary>
    public void Settle(float seconds)
    {
        var wasUnder = IsUnder;
        Draught = Load > 0 ? Math.Min(1, Draught + seconds * Load / Buoyancy) : Math.Max(0, Draught - seconds / Refloat);
        IsUnder = Draught >= 1 || (IsUnder && Draught > Afloat);
        if (IsUnder != wasUnder)
        {
            hitClock = 0;
            Shows.OnShowPlay(Prop.Show(IsUnder ? "pontoon-under" : "pontoon-up"));
        }
    }

    private bool IsOn(UnitBase unit) => Covers(unit.Node.Position.X, unit.Node.Position.Y);

    /// <summary>Dips the deck as it is seen, and lets the water well up over it or fall back.</summary>
    private void Show(float seconds)
    {
        Deck.LocalPosition = -Vector3.UnitY * (Dip * (IsUnder ? 1 : Draught));
        var surface = IsUnder ? Flood : -ReservoirProps.Freeboard;
        level = level < surface ? Math.Min(surface, level + Welling * seconds) : Math.Max(surface, level - Welling * seconds);
        Water.LocalScale = new Vector3(1, level - Bed, 1);
    }

    private static void Build(Thing thing, StageSite site)
    {
        if (!thing.Spot.InAir || thing.Spot.Floor != 0)
            throw thing.Problem("a pontoon is drawn in the ground's row, over the water that it floats on");
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        var water = node.AddChild("Water", Vector3.UnitY * Bed);
        water.AddChild(Prop.Body).Show($"Object/Reservoir water {width}", () => ReservoirProps.Water(width),
            Materials.Translucent);
        var deck = node.Part("Deck", $"Pontoon {width}", () => ReservoirProps.Deck(width));
        node.Add(new Pontoon { Deck = deck, Water = water, Shows = node.Staged(), HalfWidth = width / 2 });
    }
}
