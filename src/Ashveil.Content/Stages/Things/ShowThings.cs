namespace Ashveil.Content;

/// <summary>What starts shows in a stage, what they drive, and what guides the player.</summary>
public static class ShowThings
{
    public static Placeable[] All =>
    [
        new("opening", BuildOpening),
        new("ambient", BuildAmbient),
        new("cue", BuildCue) { Options = ["star"] },
        Lessons.Lesson,
        new("hint", BuildHint) { Options = ["height"] },
        new("timing", BuildTimingMarker) { Options = ["reward"] },
        new("dark", BuildDarkness) { Spans = true },
        new("helicopter", BuildHelicopter) { Options = ["show"] },
        new("hoarding", BuildHoarding) { Footprint = Footprint.Floor },
        new("furnace", BuildFurnace) { Footprint = Footprint.Floor },
        new("lifting-bridge", BuildLiftingBridge)
        {
            Options = [Road], Spans = true, Footprint = Footprint.Floor, CarriesRoad = thing => thing[Road]?.Bool ?? false,
        },
        new("dome", BuildDome),
        new("dial", BuildDial),
        Bell.Form,
        Vault.Form,
        new("toll-gate", BuildTollGate) { Footprint = Footprint.Floor },
        new("heap", BuildHeap) { Options = [Storeys] },
        new("tank-wagon", BuildTankWagon) { Spans = true, CarriesRoad = _ => true },
    ];

    /// <summary>An option of the heap: how many storeys of its wall it is thrown up against.</summary>
    private const string Storeys = "storeys";

    /// <summary>An option of the lifting bridge, drawn in the ground's row: its leaves carry the road over the river.</summary>
    private const string Road = "road";

    /// <summary>How high the heel of a raised leaf bars the road: over any jump or hold.</summary>
    private const float HeelHeight = 3;

    /// <summary>How thick the heel of a raised leaf stands across the road.</summary>
    private const float HeelThickness = 0.16f;

    /// <summary>
    /// How far back from its pivot a raised leaf bars the road: its girders lean this far over the pier, and whoever
    /// stood closer would be drawn inside them.
    /// </summary>
    private const float HeelSetBack = 0.45f;

    /// <summary>The shortest and the longest tank wagon, in units.</summary>
    private const float MinTankWagon = 2, MaxTankWagon = 6;

    /// <summary>How far behind the way the toll gate stands: among the props, clear of the figures.</summary>
    private const float TollGateDepth = 0.3f;

    /// <summary>How far behind the floors the great dome stands, beyond the passages' fronts.</summary>
    private const float DomeDepth = 1.3f;

    /// <summary>How high over its floor the dial alone has its centre: where a room's ceiling is open above it.</summary>
    private const float DialOverFloor = 1.55f;

    private static Info_ShowInfo ShowOf(Thing thing, StageSite site) => site.Show(thing.Needs(thing.Kind.Name));

    private static int KeyOf(Thing thing, StageSite site) => site.Key(thing.Needs(thing.Kind.Name));

    private static void BuildOpening(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Add<ShowPlay>();
        node.Add(new ShowCtl { Type = ShowCtl.TYPE.Start, Info_Show = ShowOf(thing, site) });
    }

    private static void BuildAmbient(Thing thing, StageSite site)
    {
        var node = site.Add(thing);
        node.Add(new ShowPlay_AutoPlay { sc_ShowPlay = node.Add<ShowPlay>(), ShowInfo = ShowOf(thing, site) });
    }

    private static void BuildCue(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        Triggers.AddCue(node, ShowOf(thing, site), node.Add<ShowPlay>(), thing.Spot.Width);

        // A star that the show pays, such as the timing game's, is only marked here: the marker numbers it.
        if (thing["star"] is { } star)
            Treasure.MarkCarrier(node.AddChild("Star"), star);
    }

    private static void BuildHint(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing).WithHint(Vector3.UnitY * (thing["height"]?.Float ?? 0.3f));
        node.Add(new EventKey_PlayShow
        {
            EventKey = KeyOf(thing, site),
            sc_ShowPlay = node.Add<ShowPlay>(),
            False_Show = ShowLibrary.Parse("hint on"),
            True_Show = ShowLibrary.Parse("hint off"),
        });
    }

    /// <summary>
    /// A road gate chained shut, seen behind the way with its lantern lit: only a wall beside it stops anyone.
    /// </summary>
    private static void BuildTollGate(Thing thing, StageSite site)
    {
        var gate = site.Add(thing).AddChild("Gate", Vector3.UnitZ * TollGateDepth);
        gate.Show("Object/Toll gate", GraveProps.TollGate, Materials.Scenery);
        gate.Aura(0.3f, GraveProps.Flame, GraveProps.TollLantern);
        gate.AddChild("Lamp", GraveProps.TollLantern with { Z = -TollGateDepth })
            .Add(new PixelLightPos { LightSize = 2, LightPower = 1.2f });
    }

    /// <summary>
    /// The rioters' heap of furniture and bedding against a wall, as wide as its value and centred on its place: only
    /// seen, on the wall's face, since the wall drawn in the map is what stops the hero and bears him on top.
    /// </summary>
    private static void BuildHeap(Thing thing, StageSite site)
    {
        var width = thing.Value?.Float ?? throw thing.Problem("a heap needs its width, as in {heap: 3}");
        var height = (thing[Storeys]?.Int ?? 1) * Staging.Storey - HeapHeadroom;
        site.Add(thing).AddChild("Heap", new Vector3(-width / 2, 0, Staging.Front)).Show(
            $"Object/Heap {width} {height}", () => PrisonProps.RiotHeap(width, height, (int)(width * 10)), Materials.Scenery);
    }

    /// <summary>How far under the top of its wall a heap stops, so that it never hides the feet of whoever is on it.</summary>
    private const float HeapHeadroom = 0.04f;

    /// <summary>
    /// One of the oil train's tank wagons, drawn in a floor's row over a crawl gap or a solid: its letters carry that
    /// floor as the walk along its top, and its drum reaches on over the floor's ends beside them.
    /// </summary>
    private static void BuildTankWagon(Thing thing, StageSite site)
    {
        var spot = thing.Spot;
        if (!spot.InAir || spot.Floor == 0)
            throw thing.Problem("a tank wagon is drawn in the row of the floor over the ground, as the walk along its top");
        var terrain = site.Plan.Terrain;
        var (left, right) = (Terrain.CellAt(spot.Left + 0.01f), Terrain.CellAt(spot.Right - 0.01f));
        var (before, after) = (terrain[spot.Floor, left - 1].HasSlab ? 1 : 0, terrain[spot.Floor, right + 1].HasSlab ? 1 : 0);
        var length = spot.Width + (before + after) * Terrain.CellWidth;
        if (length is < MinTankWagon or > MaxTankWagon)
            throw thing.Problem($"a tank wagon is from {MinTankWagon} to {MaxTankWagon} long, its floor's ends with it");
        var (middle, seed) = ((after - before) * Terrain.CellWidth / 2, left % 3);
        var closed = terrain[spot.Floor - 1, left].Fill == Fill.Block;
        site.Add(thing).AddChild("Tank", new Vector3(middle, -Staging.Storey * spot.Floor, 0)).Show(
            $"Object/Tank wagon {length} {seed} {closed}", () => RailProps.OilTank(length, seed, closed), Materials.Scenery);
    }

    private static void BuildHoarding(Thing thing, StageSite site) => site.Add(thing).AddChild(ShowProps.Barricade());

    /// <summary>
    /// A great furnace, burning until its key is set: then its fire, glow, embers and light go out. A rod runs from its
    /// damper to the switch that sets that key, if there is one.
    /// </summary>
    private static void BuildFurnace(Thing thing, StageSite site)
    {
        var (node, key) = (site.Add(thing), thing.Needs("furnace"));
        var damper = site.Plan.Things.Find(other => other["switch"]?.Text == key.Text) is { } lever
            ? lever.Spot.X - thing.Spot.X
            : 0;
        node.AddChild("Furnace").Show($"Object/Furnace {damper}", () => AshProps.Furnace(damper), Materials.Scenery);

        var fire = node.AddChild("Fire");
        fire.AddChild("Mouth").Show("Object/Furnace fire", AshProps.FurnaceFire, Materials.Scenery);
        var mouth = new Vector3(0, AshProps.MouthFoot + 0.4f, AshProps.FurnaceFace - 0.06f);
        fire.Aura(1.2f, Paint.Lit(0xFF7A36), mouth);
        fire.AddChild("Lamp", mouth with { Z = 0 }).Add(new PixelLightPos { LightSize = 3, LightPower = 1.2f });
        fire.AddChild(EffectLibrary.Build("fx_Furnace")).LocalPosition = mouth with { Y = AshProps.MouthFoot };
        var embers = fire.AddChild("Embers", mouth);
        embers.Add(new IngameLightFx { LightNum = 1, tm_AttachPoint = embers });
        fire.Add(new EventKey_Hide { EventKey = site.Key(key) });
    }

    /// <summary>
    /// The lifting bridge over a span as wide as its letters, with its piers beyond each end and its control tower on
    /// the left one; its leaves stand up until its key, if it has one, is set. Unless it says <c>road: true</c> it is
    /// only seen, and the map says where the road holds; with it, the leaves are the road, barred while they stand.
    /// </summary>
    private static void BuildLiftingBridge(Thing thing, StageSite site)
    {
        var (node, span) = (site.AddLasting(thing), thing.Spot.Width);
        node.AddChild("Piers").Show($"Object/Lifting bridge {span}", () => BridgeProps.LiftingBridgePiers(span),
            Materials.Scenery);
        node.AddChild(LiftingBridge.LeftLeaf, new Vector3(-span / 2, 0, 0)).Show(
            $"Object/Lifting bridge leaf {span}", () => BridgeProps.LiftingBridgeLeaf(span / 2), Materials.Scenery);
        node.AddChild(LiftingBridge.RightLeaf, new Vector3(span / 2, 0, 0)).Show(
            $"Object/Lifting bridge right leaf {span}",
            () => BridgeProps.LiftingBridgeLeaf(span / 2).Whole().Scale(-1, 1, 1), Materials.Scenery);
        var shows = node.Staged();
        var carries = thing[Road]?.Bool ?? false;
        node.Add(new LiftingBridge
        {
            EventKey = thing.Value is { } key ? site.Key(key) : null,
            Shows = shows,
            Leaves = shows.Ani_Legacy!,
            Heels = carries
                ? [Heel(node, -span / 2 - HeelSetBack - HeelThickness), Heel(node, span / 2 + HeelSetBack)]
                : [],
        });
    }

    private static BoxCollider Heel(Node bridge, float left) =>
        StageSite.AddSolid(bridge, new Rect(left, 0, left + HeelThickness, HeelHeight));

    /// <summary>
    /// The great dome seen from inside, over the crossing that it stands at, with its clock in the drum: stopped and
    /// dark until its key is set, then lit and going.
    /// </summary>
    private static void BuildDome(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.AddChild("Dome", Vector3.UnitZ * DomeDepth).Show("Object/Dome", ArcadeProps.Dome, Materials.Scenery);
        AddClock(node, new Vector3(0, ArcadeProps.DialHeight, DomeDepth - 0.05f), KeyOf(thing, site), dial: false);
    }

    /// <summary>The great clock's dial alone, seen from the works behind it, lit by the same key as the dome's.</summary>
    private static void BuildDial(Thing thing, StageSite site) => AddClock(site.AddLasting(thing),
        new Vector3(0, DialOverFloor, Staging.Back), KeyOf(thing, site), dial: true);

    private static void AddClock(Node node, Vector3 at, EventKey_Check key, bool dial)
    {
        var clock = node.AddChild("Clock", at);
        if (dial)
            clock.AddChild("Case").Show("Object/Dial", ArcadeProps.DialCase, Materials.Scenery);
        var lit = clock.AddChild("Lit");
        lit.Show("Object/Dial face", ArcadeProps.DialFace, Materials.Scenery);
        lit.Aura(ArcadeProps.DialRadius * 1.8f, Paint.Lit(0xFFD890), Vector3.UnitZ * -0.1f);
        clock.AddChild("Hour", Vector3.UnitZ * -0.03f).Show(
            "Object/Hour hand", () => ArcadeProps.ClockHand(0.5f, 0.09f), Materials.Scenery);
        clock.AddChild("Minute", Vector3.UnitZ * -0.04f).Show(
            "Object/Minute hand", () => ArcadeProps.ClockHand(0.78f, 0.06f), Materials.Scenery);
        clock.Add(new EventKey_PlayShow
        {
            EventKey = key,
            sc_ShowPlay = clock.Staged("clock-stopped"),
            True_Show = Prop.Show("clock-strikes"),
        });
    }

    private static void BuildTimingMarker(Thing thing, StageSite site)
    {
        var reward = thing["reward"]?.As<MiniGame_Timing.REWARD>() ?? MiniGame_Timing.REWARD.GreenStar;
        site.Add(thing).AddChild(ShowProps.TimingMarker(thing.Value?.Int ?? 0, reward));
    }

    private static void BuildDarkness(Thing thing, StageSite site) =>
        site.AddLasting(thing).AddChild(ShowProps.Darkness(thing.Spot.Width, KeyOf(thing, site)))
            .LocalPosition = -Vector3.UnitX * thing.Spot.Width / 2;

    private static void BuildHelicopter(Thing thing, StageSite site)
    {
        var flight = thing["show"] is { } show ? site.Show(show) : ShowLibrary.Get("helicopter/arrive");
        var first = flight.CutsceneObj.FirstOrDefault() ?? throw thing.Problem("a helicopter's show needs a \"move\"");
        site.AddLasting(thing).AddChild(ShowProps.Helicopter(first.v3_value1))
            .Add(new EventKey_PlayShow { EventKey = KeyOf(thing, site), True_Show = flight });
    }
}
