using static Ashveil.Content.BarrierModels;

namespace Ashveil.Content;

/// <summary>
/// What the hammer breaks. These are never streamed out, as that would replay their end and its loot.
/// </summary>
public static class Breakables
{
    private const string Sets = "sets", Hits = "hits", Keg = "keg", Lives = "lives";

    /// <summary>
    /// How far a door's solid reaches to either side of it. A door stands turned and a little to the right, so it is
    /// drawn further to that side, and the hero stops at the face that he sees.
    /// </summary>
    private const float DoorReachLeft = 0.22f, DoorReachRight = 0.42f;

    /// <summary>How far to either side of a thing the hammer or a key finds it.</summary>
    private const float ReachHalfWidth = 0.7f;

    private enum Stuff
    {
        Wood,
        Steel,
        Glass,
        Bricks,
    }

    private enum Loot
    {
        Coins,
        Item,
        Health,
        Bullets,
    }

    public static Placeable[] All =>
    [
        new("door", (thing, site) => BuildDoor(thing, site, thing.Value?.As<Stuff>() ?? Stuff.Wood))
        {
            Letters = "D", Options = [Hits, Sets], Footprint = Footprint.Doorway,
        },
        new("weak-wall", (thing, site) => BuildDoor(thing, site, Stuff.Bricks))
        {
            Letters = "W", Options = [Hits, Sets], Footprint = Footprint.Doorway,
        },
        new("crate", BuildCrate) { Letters = "X", Options = [Hits, Sets], Footprint = Footprint.Floor },
        new("drum", BuildDrum) { Letters = "O", Options = [Hits, Sets, Keg, Lives], Footprint = Footprint.Floor },
    ];

    /// <summary>Makes a node an object that opens, with the shows "NAME-hit" and "NAME-open".</summary>
    public static LifeObj AddLife(Node node, string shows, float height) => node.Add(new LifeObj
    {
        IconType = IconList.TYPE.Hammer,
        Icon_ShowDist = 1.4f,
        tm_Ui_IconPos = node.AddChild("Icon", new Vector3(0, height + 0.12f, 0)),
        tm_Ui_HpPos = node.AddChild("Bar", new Vector3(0, height, 0)),
        sc_ShowPlay = node.Staged(),
        Show_Idle = Prop.Show("closed"),
        Show_Damage = Prop.Show($"{shows}-hit"),
        Show_Death = Prop.Show($"{shows}-open"),
    });

    /// <summary>Adds the box, behind the plane of play, by which the player's hammer or key finds a thing.</summary>
    public static Node AddReach(Node node, int layer) => AddReach(node, layer, -ReachHalfWidth, ReachHalfWidth);

    /// <summary>
    /// The reach of a door, which goes as far beyond its solid on the right as on the left: the hero who stands
    /// against either face finds it.
    /// </summary>
    public static Node AddDoorReach(Node node, int layer) =>
        AddReach(node, layer, -ReachHalfWidth, DoorReachRight + ReachHalfWidth - DoorReachLeft);

    /// <summary>A reach that goes from left to right of the node's origin.</summary>
    public static Node AddReach(Node node, int layer, float left, float right)
    {
        var reach = node.AddChild(new Node("Reach") { Layer = layer });
        reach.Add(new BoxCollider
        {
            Centre = new Vector3((left + right) / 2, 0.6f, 2),
            Size = new Vector3(right - left, 1.2f, 0.2f),
        });
        return reach;
    }

    /// <summary>Closes a doorway up to the next floor, leaving no ledge for zombies to climb.</summary>
    public static BoxCollider AddDoorSolid(Node node) =>
        StageSite.AddSolid(node, new Rect(-DoorReachLeft, 0, DoorReachRight, Staging.Storey));

    private static void BuildDoor(Thing thing, StageSite site, Stuff stuff)
    {
        (Func<Shape> Model, Paint Debris, int Hits) door = stuff switch
        {
            Stuff.Steel => (SteelDoor, Palette.Steel, 3),
            Stuff.Glass => (GlassDoor, 0x9CD4E6, 1),
            Stuff.Bricks => (WeakWall, 0xB0725A, 3),
            _ => (WoodenDoor, 0xA8825A, 2),
        };

        var node = site.AddLasting(thing);
        node.Part(Prop.Body, $"{stuff} door", door.Model);
        AddDebris(node, $"{stuff} debris", door.Debris);
        if (stuff != Stuff.Bricks)
            node.Part("Frame", "Door frame", Frame);

        var (reach, shows) = (AddDoorReach(node, Layer.CheckBox), $"{stuff}".ToLowerInvariant());
        var life = AddBreakable(thing, site, node, reach, shows, door.Hits, Terrain.DoorHeight);
        (life.BlockCombine, life.go_HideColl) = (true, [.. life.go_HideColl, AddDoorSolid(node).Node]);

        // Grit trickles from a weak wall's cracks for as long as it stands.
        if (stuff == Stuff.Bricks)
        {
            node.AddChild("Crumbs", -Vector3.UnitZ * 0.3f).Add(new Obj_Active_LifeObj
            {
                Type = Obj_Active_LifeObj.TYPE.Hp_Zero_Hide,
                sc_LifeObj = life,
            }).Node.AddChild(EffectLibrary.Build("fx_Crumbs"));
        }
    }

    private static void BuildCrate(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        Weathered(node.Part(Prop.Body, "Loot crate", LootCrate, new Vector3(0, 0, 0.3f)));
        AddDebris(node, "Wood debris", 0xA8825A);
        var life = AddBreakable(thing, site, node, AddReach(node, Layer.CheckBox), "crate", hits: 1, height: 0.55f);
        life.Type = LIFEOBJTYPE.HammerFront;

        // A crate stops the hero at its face, as a box would, until it breaks; a jump gets him onto it.
        var solid = StageSite.AddSolid(node, new Rect(-CrateSize / 2, 0, CrateSize / 2, CrateSize));
        life.go_HideColl = [.. life.go_HideColl, solid.Node];
        life.Show_Death!.And(thing.Value?.As<Loot>() switch
        {
            Loot.Item => "cube-down -1 0 at=0,0.4",
            Loot.Health => "heal 30",
            Loot.Bullets => "reload 100",
            _ => "coins 5 at=0,0.3",
        });
    }

    /// <summary>A fuel drum, or with "keg" a powder keg. Its value is what its blast takes from each zombie.</summary>
    private static void BuildDrum(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var (look, model) = (thing[Keg]?.Bool ?? false)
            ? ("Powder keg", (Func<Shape>)PowderKeg)
            : ("Fuel drum", FuelDrum);
        Weathered(node.Part(Prop.Body, look, model, new Vector3(0, 0, 0.26f)));
        AddDebris(node, "Drum debris", 0x8A2A30);
        var life = AddBreakable(thing, site, node, AddReach(node, Layer.CheckBox), "drum", hits: 1, height: 0.6f);
        life.Type = LIFEOBJTYPE.HammerFront;

        // Tuned in lives, its blow grows with the stage's zombies; a bare value is a fixed blow.
        if (thing[Lives]?.Int is not { } lives)
        {
            life.Show_Death!.And($"{DrumBlast.Fuse} blast {DrumBlast.Reach} {thing.Value?.Int ?? 500}");
            return;
        }

        if (lives < 1)
            throw thing.Problem($"\"{Lives}\" is at least 1");
        node.Add(new DrumBlast { Drum = life, Lives = lives });
    }

    private static LifeObj AddBreakable(
        Thing thing, StageSite site, Node node, Node reach, string shows, int hits, float height)
    {
        var life = AddLife(node, shows, height);
        life.Hp = life.CurrentHp = thing[Hits]?.Int ?? hits;
        if (life.Hp < 1)
            throw thing.Problem($"\"{Hits}\" is at least 1");
        life.go_HideColl = [reach];
        if (thing[Sets] is { } key)
            life.Show_Death!.And(site.Show(Yaml.Parse(key.File, $"key {key.Text}")));
        return life;
    }

    /// <summary>
    /// The heap that is left when a thing breaks, a little turned and sized by chance so that no two look alike, and
    /// a few splinters that are thrown out of it as it appears and drawn over the scene until they are gone.
    /// </summary>
    private static void AddDebris(Node node, string model, Paint paint)
    {
        var debris = node.Part("Debris", model, () => Debris(paint));
        debris.Active = false;
        debris.Add(new RandomRotation { Y = true, RotY_Lmit = new(-20, 20) });
        debris.Add(new RandomSize { Limit = new(-0.12f, 0.08f) });

        var splinters = debris.AddChild("Splinters", new Vector3(0, 0.35f, -0.35f));
        splinters.Add(new Object_SetLeyer { Layer = Object_SetLeyer.LAYER.Fx });
        for (var i = 0; i < SplinterCount; i++)
        {
            var piece = splinters.AddChild($"Splinter {i}").AddChild("Piece");
            piece.Show($"Object/{model} splinter", () => Splinter(paint), Materials.Figure);
            piece.Add(new XYmove
            {
                Power_Min = new(-1.6f, 0.6f),
                Power_Max = new(1.6f, 1.1f),
                MoveCurve = SplinterFlight,
            });
            piece.Add(new RandomRotation { Z = true, RotZ_Lmit = new(-180, 180) });
            piece.Add(Hide.After(SplinterFlightTime));
        }
    }

    /// <summary>Lets a body come up in one of a few weathered shades, so that a row of them is no row of copies.</summary>
    private static void Weathered(Node body)
    {
        var view = body.Get<MeshView>()!;
        body.Add(new ColorVariation { sc_Renderer = view, MtlList = [view.Material!, .. Weathering] });
    }

    private static IEnumerable<Material> Weathering => World.State<Shades>().All;

    private sealed class Shades
    {
        public readonly Material[] All = [Tinted(Colour.Hex(0xE6D8C4)), Tinted(Colour.Hex(0xC8CCD6))];

        private static Material Tinted(Colour tint)
        {
            var material = Materials.Figure.Duplicate();
            material.Values.Set("_Color", tint);
            return material;
        }
    }

    private const int SplinterCount = 4;
    private const float SplinterFlightTime = 0.55f;

    /// <summary>Height over time of a splinter's flight: up out of the heap, and down below the floor.</summary>
    private static Curve SplinterFlight => Curve.Smooth((0, 0), (0.22f, 0.32f), (SplinterFlightTime, -0.4f));

    private static Shape Splinter(Paint paint) => new Shape()
        .Box(0.1f, 0.022f, 0.03f, paint * 0.8f).Roll(12)
        .Box(0.05f, 0.018f, 0.028f, paint * 0.6f).Roll(-30).At(0.05f, 0.01f);
}
