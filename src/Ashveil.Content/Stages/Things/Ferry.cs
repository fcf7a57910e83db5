namespace Ashveil.Content;

/// <summary>
/// The old chain ferry across the river: a flat deck that lies against one bank and is hauled across along its chain,
/// a pull at every hammer blow on the winch amidships, and rests against the other. Whoever stands on the deck, the
/// hero or the dead, rides it. Out on the water the dead climb up out of the river onto its ends, a few at a time while
/// the hero is aboard. Once it has come in against the far bank the crossing is made, and it stays moored there
/// whatever strikes its winch, so that whoever has arrived walks off. Where the chain snags, the deck stops with a jolt and from then on the chain hangs slack: the
/// current carries the deck back towards the bank that it left whenever it is not being hauled. Its end aprons are
/// down onto the bank where it lies and stand up as a rail while it is out on the water, so that nobody walks, jumps or
/// is thrown off it into the river. The dead that go into the river go under for good.
/// </summary>
public sealed class Ferry : Ride, IEventKeyUser
{
    /// <summary>Half the width of the deck.</summary>
    public const float HalfWidth = 1.5f;

    /// <summary>
    /// How high the aprons bar the deck's ends while it is out on the water: over the top of a jump or a throw, so that
    /// no blow knocks anyone off into the river.
    /// </summary>
    public const float RailHeight = 1;

    /// <summary>Units a second that the deck moves while it is hauled.</summary>
    public const float Speed = 1.5f;

    /// <summary>How far one blow hauls the deck unless the form says.</summary>
    public const float DefaultPull = 1.2f;

    /// <summary>Seconds after a haul ends before a slack chain lets the current take the deck.</summary>
    public const float Settle = 0.5f;

    /// <summary>How far from a bank the deck is out on the water, where the dead climb aboard.</summary>
    public const float OffBank = 0.3f;

    public const float DefaultEvery = 2.5f;
    public const int DefaultMost = 2;

    /// <summary>How far in from each end of the deck the dead come up over its side.</summary>
    private const float ClimbIn = 0.2f;

    /// <summary>The winch's reach for the hammer, to each side of it: most of the deck.</summary>
    public const float WinchReach = 1.1f;

    /// <summary>
    /// Seconds after the deck comes in against a bank in which the winch takes no blow, so that the last of a run of
    /// blows does not haul it straight back out.
    /// </summary>
    public const float Berthing = 1;

    private const float Heard = 8;

    /// <summary>How far under the banks' top one of the dead has gone into the river when it goes under.</summary>
    private const float Sinks = 0.5f;

    /// <summary>How far from a bank the aprons already bar the deck's ends: less than anyone could step down through.</summary>
    private const float RailsUp = 0.1f;

    public Node Deck = null!;

    /// <summary>The deck's hull, which rolls as the current takes it.</summary>
    public Node Hull = null!;

    /// <summary>The winch's barrel and wheel, which turn as the chain comes in.</summary>
    public Node Drum = null!;

    /// <summary>The aprons at the left and right ends, which turn on their hinges; and their solids, while they stand.</summary>
    public Node[] Aprons = [];

    public BoxCollider[] Rails = [];

    public Trigger_EventKey Winch = null!;
    public ShowPlay Shows = null!;
    public ShowPlay Prompt = null!;

    /// <summary>Where the deck's middle stands against the bank on each side: the left and the right.</summary>
    public float LeftEnd, RightEnd;

    /// <summary>Where the river runs between its banks.</summary>
    public float RiverLeft, RiverRight;

    /// <summary>The height of the deck's top: the banks' floor.</summary>
    public float Top;

    /// <summary>The bank that it lies against as play begins.</summary>
    public int StartSide = -1;

    public float Pull = DefaultPull;

    /// <summary>Units a second that a slack chain lets it drift back; 0 for a chain that holds.</summary>
    public float Drift;

    /// <summary>Where the chain snags on the first crossing from the start, if it does: the deck's middle there.</summary>
    public float? SnagAt;

    /// <summary>The key that the snag sets, if any.</summary>
    public EventKey_Check? Snags;

    /// <summary>The kinds of the dead that climb aboard, by turns; none climb without.</summary>
    public int[] Dead = [];

    public float Every = DefaultEvery;
    public int Most = DefaultMost;

    private readonly List<UnitZombie> climbed = [];
    private float at, target, sinceHaul, wait, turned, berthed = float.NegativeInfinity;
    private int heading, lastBlows, climbs;
    private bool snagged, prompting, moored;

    /// <summary>Where the deck's middle is now.</summary>
    public float At => at;

    /// <summary>+1 while it goes, or would go at the next blow, to the right; -1 to the left.</summary>
    public int Heading => heading;

    /// <summary>Whether it has come in against the far bank, where it stays.</summary>
    public bool IsMoored => moored;

    /// <summary>Whether the chain has snagged, and hangs slack since.</summary>
    public bool IsAdrift => snagged && Drift > 0;

    public bool IsHauling => target != at;

    /// <summary>Whether the deck lies still against the bank on that side, -1 the left and +1 the right.</summary>
    public bool RestsAt(int side) => !IsHauling && MathF.Abs(at - End(side)) < 0.01f;

    /// <summary>Where the deck's middle stands against the bank on that side.</summary>
    public float End(int side) => side < 0 ? LeftEnd : RightEnd;

    /// <summary>Where its deck's top is now.</summary>
    public Vector2 DeckTop => new(at, Top);

    /// <summary>Whether a unit stands on the deck.</summary>
    public bool Carries(UnitBase unit) => BigWheel.Stands(unit, DeckTop, HalfWidth);

    /// <summary>Whether the deck is out on the water, away from both banks.</summary>
    public bool IsOut => MathF.Abs(at - LeftEnd) > OffBank && MathF.Abs(at - RightEnd) > OffBank;

    /// <summary>Seconds that one crossing takes when it is hauled without a break: blows come about this often.</summary>
    public float CrossingTime(float blowEvery) =>
        MathF.Ceiling((RightEnd - LeftEnd) / Pull) * MathF.Max(blowEvery, Pull / Speed);

    public bool UsesEventKey(int key) => Snags?.EventKeyNum == key;

    public static Placeable Form => new("ferry", Build)
    {
        Options = ["from", "snag", "drift", "sets", "dead", "every", "most"],
        Spans = true,
        Footprint = Footprint.Floor,
    };

    protected override void Start(float time)
    {
        at = target = End(StartSide);
        heading = -StartSide;
        (sinceHaul, wait, turned, climbs, snagged, prompting, moored) = (0, Every, 0, 0, false, false, false);
        berthed = float.NegativeInfinity;
        lastBlows = Winch.Blows;
        climbed.Clear();
        Place(0);
    }

    protected override void Advance(float from, float to, Manager manager)
    {
        var seconds = to - from;
        var blows = Winch.Blows;
        if (blows != lastBlows && to >= berthed + Berthing && !moored)
            Haul(blows - lastBlows, manager);
        lastBlows = blows;

        var was = at;
        if (IsHauling)
        {
            sinceHaul = 0;
            var step = Speed * seconds;
            at = MathF.Abs(target - at) <= step ? target : at + MathF.Sign(target - at) * step;
            if (!snagged && SnagAt is { } snag && heading == -StartSide && MathF.Sign(snag - was) == heading
                && MathF.Sign(snag - at) != heading)
                Snag(snag, manager);
        }
        else if (IsAdrift && (sinceHaul += seconds) > Settle)
        {
            // The current takes it back towards the bank that it left, as far as that bank.
            var back = End(-heading);
            var step = Drift * seconds;
            at = target = MathF.Abs(back - at) <= step ? back : at - heading * step;
        }

        if (!IsHauling && (RestsAt(-1) || RestsAt(1)))
        {
            if (at != was)
                berthed = to;
            heading = RestsAt(-1) ? 1 : -1;
            moored |= RestsAt(-StartSide);
        }

        if (at != was)
        {
            foreach (var rider in Passengers(manager))
                BigWheel.Carry(rider, new Vector2(was, Top), DeckTop, HalfWidth);
            turned += (at - was) * heading;
        }

        Climb(manager, seconds);
        Drown(manager);
        Place(to);
    }

    /// <summary>Each blow hauls the deck a pull further towards the bank that it is going to, and no further.</summary>
    private void Haul(int blows, Manager manager)
    {
        var end = End(heading);
        target = heading > 0 ? MathF.Min(end, target + blows * Pull) : MathF.Max(end, target - blows * Pull);
        if (IsHauling && MathF.Abs(manager.GetPlayerPosX() - at) < Heard)
            Shows.OnShowPlay(Prop.Show("ferry-hauled"));
    }

    /// <summary>The chain catches: the deck stops dead where it is, and its chain is slack from then on.</summary>
    private void Snag(float snag, Manager manager)
    {
        snagged = true;
        at = target = snag;
        sinceHaul = 0;
        Snags?.Set(true);
        if (MathF.Abs(manager.GetPlayerPosX() - at) < Heard)
            Shows.OnShowPlay(Prop.Show("ferry-snags"));
    }

    /// <summary>Out on the water with the hero aboard, one more of the dead climbs up onto the deck now and then.</summary>
    private void Climb(Manager manager, float seconds)
    {
        climbed.RemoveAll(zombie => !zombie.Node.ActiveInTree || !zombie.isLife());
        if (Dead.Length == 0 || manager.sc_Player.OrNull() is not { } hero || !IsOut || !Carries(hero)
            || climbed.Count >= Most)
            return;
        wait -= seconds;
        if (wait > 0)
            return;
        wait = Every;

        // By turns over the end ahead and the end behind, so that they come from both sides.
        var side = climbs % 2 == 0 ? heading : -heading;
        var spot = new Vector3(at + side * (HalfWidth - ClimbIn), Top, 0);
        if (PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(Info.GetZombieName(Dead[climbs % Dead.Length]), spot)
            is not { } zombie)
            return;
        zombie.PlayOwnCopy(ShowLibrary.Get("zombie/rise"));
        climbed.Add(zombie);
        climbs++;
        PoolManager.Instance.Show_ObjectPool("fx_WaterIn_01", spot);
    }

    /// <summary>The dead that go into the river, off a bank, a miss of the deck or over its rail, go under for good.</summary>
    private void Drown(Manager manager)
    {
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.bBoss || !zombie.Node.ActiveInTree || !zombie.isLife())
                continue;
            var feet = zombie.Node.Position;
            if (feet.Y > Top - Sinks || feet.X < RiverLeft || feet.X > RiverRight)
                continue;
            zombie.ZombieDamage(feet.X, zombie.Hp, 0, IconList.TYPE.Damage, false, false);
            PoolManager.Instance.Show_ObjectPool("fx_WaterIn_01", feet with { Y = Top - FerryProps.Surface });
        }
    }

    private void Place(float time)
    {
        Deck.Position = new Vector3(at, Top, 0);
        Drum.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -turned * 2.2f);

        // A slack chain lets the deck roll on the current; one hauled taut holds it level.
        // The aprons rise as the deck leaves a bank and lie down onto it again as it comes in.
        var fromBank = MathF.Min(MathF.Abs(at - LeftEnd), MathF.Abs(at - RightEnd));
        var off = Math.Clamp(fromBank / OffBank, 0, 1);
        for (var end = 0; end < 2; end++)
        {
            var side = end == 0 ? -1 : 1;
            Aprons[end].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * off * MathF.PI / 2);
            Rails[end].Enabled = fromBank > RailsUp;
        }

        var roll = IsAdrift && !IsHauling ? 0.025f * MathF.Sin(time * 1.7f) : 0;
        Hull.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);

        var asks = !IsHauling && !moored;
        if (asks == prompting)
            return;
        prompting = asks;
        Prompt.OnShowPlay(Prop.Show(asks ? "strike-me" : "struck-home"));
    }

    /// <summary>
    /// Drawn in the ground's row across the river that it crosses, from bank to bank; it lies against the bank that
    /// "from" names, the left unless said.
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var (spot, terrain) = (thing.Spot, site.Plan.Terrain);
        if (!spot.InAir || spot.Floor != 0 || spot.Width < 2 * HalfWidth + 1)
            throw thing.Problem("a ferry is drawn in the ground's row across the river, at least 4 wide");
        var (left, right) = (Terrain.CellAt(spot.Left + 0.01f) - 1, Terrain.CellAt(spot.Right - 0.01f) + 1);
        if (left < 0 || right >= terrain.CellCount || !terrain[0, left].HasSlab || !terrain[0, right].HasSlab)
            throw thing.Problem("a ferry's river must have a bank of ground at each end");

        var side = thing.Side("from", DIR.Left) == DIR.Right ? 1 : -1;
        var (leftEnd, rightEnd) = (spot.Left + HalfWidth, spot.Right - HalfWidth);
        float? snag = null;
        if (thing["snag"] is { } share)
        {
            var along = share.Float;
            if (along <= 0 || along >= 1)
                throw thing.Problem("a ferry's snag is a share of its crossing, between 0 and 1");
            snag = side < 0 ? leftEnd + along * (rightEnd - leftEnd) : rightEnd - along * (rightEnd - leftEnd);
        }

        var node = site.AddLasting(thing);
        var width = spot.Width;
        node.AddChild("River").Show($"Object/Ferry river {width}", () => FerryProps.River(width), Materials.Translucent);
        node.Show($"Object/Ferry chain {width}", () => FerryProps.Chain(width), Materials.Scenery);
        node.Part("Landing", "Ferry landing", FerryProps.Landing, new Vector3(-width / 2, 0, 0));
        node.Part("Landing", "Ferry landing right", () => FerryProps.Landing().MirrorX(), new Vector3(width / 2, 0, 0));

        var deck = node.AddChild("Deck");
        var hull = deck.Part("Hull", "Ferry deck", () => FerryProps.Deck(2 * HalfWidth));
        StageSite.AddSolid(deck, new Rect(-HalfWidth, -Staging.SlabThickness, HalfWidth, 0));
        var (aprons, rails) = (new Node[2], new BoxCollider[2]);
        for (var end = 0; end < 2; end++)
        {
            var outward = end == 0 ? -1 : 1;
            aprons[end] = deck.Part("Apron", end == 0 ? "Ferry apron" : "Ferry apron right",
                end == 0 ? FerryProps.Apron : () => FerryProps.Apron().MirrorX(), new Vector3(outward * HalfWidth, 0, 0));
            rails[end] = StageSite.AddSolid(deck.AddChild("Rail"), outward < 0
                ? new Rect(-HalfWidth - 0.06f, 0, -HalfWidth + 0.02f, RailHeight)
                : new Rect(HalfWidth - 0.02f, 0, HalfWidth + 0.06f, RailHeight));
        }

        var winch = deck.AddChild("Winch");
        winch.Part("Frame", "Ferry winch", () => FerryProps.WinchFrame(HalfWidth));
        var drum = winch.Part("Drum", "Ferry winch drum", FerryProps.WinchDrum, new Vector3(0, FerryProps.DrumHeight, FerryProps.WinchDepth));
        Breakables.AddReach(winch, Layer.CheckBox, -WinchReach, WinchReach);
        var trigger = winch.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            Turns = int.MaxValue,
            EventKeyNum = [],
            Coll_TriggerArea = winch.AddArea(default),
            bState = true,
        });
        var prompt = winch.AddChild("Prompt");
        prompt.AddChild("Icon", new Vector3(0.35f, FerryProps.DrumHeight + 0.35f, 0));

        var ferry = node.Add(new Ferry
        {
            Deck = deck,
            Hull = hull,
            Aprons = aprons,
            Rails = rails,
            Drum = drum,
            Winch = trigger,
            Shows = deck.Staged(),
            Prompt = prompt.Add<ShowPlay>(),
            RiverLeft = spot.Left,
            RiverRight = spot.Right,
            LeftEnd = leftEnd,
            RightEnd = rightEnd,
            Top = spot.Position.Y,
            StartSide = side,
            Pull = thing.Value?.Float ?? DefaultPull,
            Drift = thing["drift"]?.Float ?? 0,
            SnagAt = snag,
            Snags = thing["sets"] is { } key ? site.Key(key) : null,
            Dead = thing["dead"] is { IsList: true } dead ? [.. dead.Items.Select(kind => kind.Int)]
                : thing["dead"] is { } one ? [one.Int] : [],
            Every = thing["every"]?.Float ?? DefaultEvery,
            Most = thing["most"]?.Int ?? DefaultMost,
        });
        if (ferry.Pull <= 0)
            throw thing.Problem("a ferry's pull is how far one blow hauls it: more than 0");

        // Set out as play begins, so that a plan shows where the deck lies.
        ferry.at = ferry.target = ferry.End(side);
        ferry.Place(0);
    }
}
