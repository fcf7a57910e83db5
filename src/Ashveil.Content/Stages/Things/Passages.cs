using static Ashveil.Content.BarrierModels;

namespace Ashveil.Content;

/// <summary>What takes the player over a gap or up a wall.</summary>
public static class Passages
{
    /// <summary>How high over the floor below a bar hangs: within a jump, and clear of a ceiling.</summary>
    private const float BarHeight = 1.25f;

    /// <summary>The z of what is climbed.</summary>
    private const float HoldDepth = 0.16f;

    /// <summary>A push box stops this short of its last cell's end, where a ledge could hide the stopper.</summary>
    private const float StopInset = 0.12f;

    /// <summary>What the hero leaves between himself and the box that he leans on.</summary>
    private const float ArmsLength = 0.09f;

    /// <summary>
    /// An option of a push box: how far from its place, to the right or with a minus to the left, a kerb stone is set
    /// flush in the floor, which stops the box but not whoever walks over it.
    /// </summary>
    private const string Kerb = "kerb";

    /// <summary>Seconds that a platform waits at each end unless its thing says otherwise.</summary>
    private const float PlatformRest = 1.2f;

    /// <summary>An option that dresses a platform as a flat wagon of the shunting yard.</summary>
    private const string Wagon = "wagon";

    /// <summary>An option that dresses a platform as a window cleaners' cradle on its cables.</summary>
    private const string Cradle = "cradle";

    /// <summary>An option that dresses a platform as a crane's load, hung from above with no track under it.</summary>
    private const string Load = "load";

    /// <summary>An option that dresses a platform as a ghost train's car on its track.</summary>
    private const string Car = "car";

    /// <summary>An option that dresses a platform as the blondin's skip, hung from its cable between two masts.</summary>
    private const string Blondin = "blondin";

    /// <summary>An option that dresses a platform as an empty coal tub, boarded over, on the colliery's narrow rails.</summary>
    private const string Tub = "tub";

    /// <summary>An option that dresses a bar as a washing line strung between two houses, with the wash on it.</summary>
    private const string Washing = "washing";

    /// <summary>An option that dresses a push box as a ward's iron bed on castors, piled with mattresses.</summary>
    private const string Bed = "bed";

    /// <summary>An option that dresses a push box as a coke car of the retort house, heaped with coke.</summary>
    private const string CokeCar = "coke-car";

    /// <summary>An option that dresses a push box as a lamp man's handcart on its two wheels.</summary>
    private const string Handcart = "handcart";

    public static Placeable[] All =>
    [
        new("net", BuildNet) { Letters = "N", Footprint = Footprint.Floor },
        new("bar", BuildBar) { Letters = "_", Options = [Washing], Spans = true },
        new("platform", BuildPlatform) { Options = ["speed", "rest", "key", Wagon, Cradle, Load, Car, Blondin, Tub], Spans = true },
        new("push-box", BuildPushBox) { Letters = "B", Options = ["key", "ladder", Bed, CokeCar, Handcart, Kerb], Footprint = Footprint.Floor },
    ];

    /// <summary>A show that takes its object's moving part so far along x and back, for ever.</summary>
    public static Info_ShowInfo Shuttle(float distance, float speed, float rest)
    {
        var trip = MathF.Abs(distance) / speed;
        var (back, end) = (2 * rest + trip, 2 * (rest + trip));
        return ShowLibrary.Parse(
            $"loop {end}; {rest}..{rest + trip} move 0,0 {distance},0; {back}..{end} move {distance},0 0,0");
    }

    /// <summary>Its value is how many floors it reaches up.</summary>
    private static void BuildNet(Thing thing, StageSite site)
    {
        var (node, height) = (site.Add(thing), Terrain.HeightOf(thing.Value?.Int ?? 1) + Terrain.LadderOverhang);
        node.Part(Prop.Body, $"Net {height}", () => DeviceModels.Net(height), Vector3.UnitZ * HoldDepth);
        StageSite.AddClimbFront(node, new Rect(-0.25f, 0, 0.25f, height));
    }

    /// <summary>Drawn in a floor's own row, it hangs just under that floor.</summary>
    private static void BuildBar(Thing thing, StageSite site)
    {
        var (node, half) = (site.Add(thing), thing.Spot.Width / 2);
        node.Position += Vector3.UnitY * (thing.Spot.InAir ? BarHeight - Staging.Storey : BarHeight);
        if (thing[Washing]?.Bool ?? false)
            node.Part(Prop.Body, $"Washing line {half}", () => DeviceModels.WashingLine(2 * half), Vector3.UnitZ * 0.06f);
        else
            node.Part(Prop.Body, $"Bar {half}", () => DeviceModels.Bar(2 * half, BarHeight), Vector3.UnitZ * 0.06f);
        StageSite.AddClimbFront(node, new Rect(-half, -0.1f, half, 0.1f), Trigger_climb.TYPE.ClimbFront2).tm_Length =
            [node.AddChild("Left", -Vector3.UnitX * half), node.AddChild("Right", Vector3.UnitX * half)];
    }

    /// <summary>Drawn in a floor's own row, it crosses the gap that it lies at one end of.</summary>
    private static void BuildPlatform(Thing thing, StageSite site)
    {
        var (spot, terrain) = (thing.Spot, site.Plan.Terrain);
        var (left, right) = Extent(terrain, spot, cell => !cell.HasSlab);
        var travel = right - spot.Right >= spot.Left - left ? right - spot.Right : left - spot.Left;
        if (!spot.InAir || travel == 0)
            throw thing.Problem("a platform is drawn in a floor's row, in a gap that is wider than it");

        var (node, half) = (site.AddLasting(thing), spot.Width / 2);
        var track = new Vector3((left + right) / 2 - spot.X, 0, 0);
        var (hung, blondin) = (thing[Load]?.Bool ?? false, thing[Blondin]?.Bool ?? false);
        if (blondin)
            node.Part("Cable", $"Blondin {right - left}", () => DeviceModels.BlondinSpan(right - left), track);
        else if (!hung)
            node.Part("Rail", $"Rail {right - left}", () => DeviceModels.Rail(right - left), track);
        var (look, model) = (thing[Wagon]?.Bool ?? false) ? ("Wagon", (Func<float, Shape>)DeviceModels.Wagon)
            : (thing[Cradle]?.Bool ?? false) ? ("Cradle", DeviceModels.Cradle)
            : hung ? ("Load", DeviceModels.Load)
            : blondin ? ("Skip", DeviceModels.Skip)
            : (thing[Car]?.Bool ?? false) ? ("Ride car", DeviceModels.RideCar)
            : (thing[Tub]?.Bool ?? false) ? ("Empty tub", DeviceModels.EmptyTub)
            : ("Platform", DeviceModels.Platform);
        var deck = node.Part("Deck", $"{look} {half}", () => model(2 * half));
        StageSite.AddSolid(deck, new Rect(-half, -Staging.SlabThickness, half, 0));
        node.Add(new CutsceneObj { Tm_Move = deck });

        // The trigger watches the left edge of the player's body.
        var riding = new Rect(-half - HeroBuild.Width / 2, -0.1f, half - HeroBuild.Width / 2, 0.9f);
        deck.Add(new Trigger_Link { FloorNum = spot.Floor, tm_Center = deck, Coll_TriggerArea = deck.AddArea(riding) });

        var (player, show) = (node.Add<ShowPlay>(), Shuttle(travel, thing["speed"]?.Float ?? 1,
            thing["rest"]?.Float ?? PlatformRest));
        if (thing["key"] is not { } key)
        {
            node.Add(new ShowPlay_AutoPlay { sc_ShowPlay = player, ShowInfo = show });
            return;
        }

        // Once started it runs on: a second start would snap it back.
        node.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(key),
            sc_ShowPlay = player,
            True_Show = show.And("retire"),
        });
    }

    /// <summary>It rolls as far as its floor is level and clear.</summary>
    private static void BuildPushBox(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        (node.Layer, node.Tag) = (Layer.BG, Tags.PushBox);
        var (look, model) = (thing[Bed]?.Bool ?? false) ? ("Wheeled bed", (Func<Shape>)WheeledBed)
            : (thing[CokeCar]?.Bool ?? false) ? ("Coke car", RetortProps.CokeCar)
            : (thing[Handcart]?.Bool ?? false) ? ("Lamp man's handcart", BarrierModels.Handcart)
            : ("Push box", PushBox);
        node.Part(Prop.Body, look, model, Vector3.UnitZ * 0.1f).Layer = Layer.Default;
        var box = node.Add(new PushObj
        {
            CollBox = node.Add(new BoxCollider
            {
                Centre = Vector3.UnitY * PushBoxHeight / 2,
                Size = new Vector3(PushBoxWidth + 2 * ArmsLength, PushBoxHeight, 1),
            }),
            tm_Ui_IconPos = node.AddChild("Icon", Vector3.UnitY * (PushBoxHeight + 0.2f)),
            EventKeyActive = thing["key"] != null,
            ActiveTure_EventKey = thing["key"] is { } key ? site.Key(key) : 0,
            Speed = 0.7f,
        });

        if (thing["ladder"]?.Bool ?? false)
            box.sc_trigger_Climb = AddCarriedLadder(node);

        // The box feels for its stoppers under the floor's top, where nothing else meets them.
        var (left, right) = Extent(site.Plan.Terrain, thing.Spot, cell => cell is { HasSlab: true, Fill: Fill.Air });
        var stoppers = site.AddLasting(thing);
        if (thing[Kerb]?.Float is { } kerb)
        {
            var at = thing.Spot.X + kerb;
            if (kerb == 0 || at <= left || at >= right)
                throw thing.Problem($"a kerb {kerb} from it lies off the floor that it rolls on");
            (left, right) = kerb > 0 ? (left, at + StopInset) : (at - StopInset, right);
            stoppers.Part("Kerb", "Kerb stone", KerbStone, new Vector3(at - thing.Spot.X, 0, 0));
        }

        foreach (var (from, to) in new[] { (left, left + StopInset), (right - StopInset, right) })
            StageSite.AddSolid(
                stoppers, new Rect(from - thing.Spot.X, -0.05f, to - thing.Spot.X, -0.01f), Tags.PushBox);
    }

    private static Trigger_climb AddCarriedLadder(Node box)
    {
        const float Height = 2 * Staging.Storey + Terrain.LadderOverhang - PushBoxHeight;
        var node = box.AddChild(new Node("Ladder") { LocalPosition = Vector3.UnitY * PushBoxHeight });
        node.Part(Prop.Body, "Carried ladder", () => Fittings.Ladder(Height), Vector3.UnitZ * (HoldDepth + 0.07f));
        return StageSite.AddClimbFront(node, new Rect(-0.2f, 0, 0.2f, Height));
    }

    /// <summary>How far to either side of a spot the cells of its floor pass a test.</summary>
    private static (float Left, float Right) Extent(Terrain terrain, Spot spot, Func<Cell, bool> holds)
    {
        var run = terrain.Stretches(holds)
            .FirstOrDefault(run => run.Floor == spot.Floor && run.Left <= spot.X && spot.X < run.Right);
        return run.Width > 0 ? (Math.Max(run.Left, 0), Math.Min(run.Right, terrain.Width)) : (spot.Left, spot.Right);
    }
}
