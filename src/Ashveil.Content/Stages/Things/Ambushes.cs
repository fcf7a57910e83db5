/*
 * Makes three placeable things that bring zombies into play: an ambush that springs from a lair, a
 * wave that spawns at marks, and a siren that rouses a group. Each is listed in All with a build
 * method, which reads the thing's options, falls back on defaults, and hangs nodes and trigger
 * components on the stage site. The methods only assemble; the components they add do the spawning
 * later. An ambush configures its own trigger, while the wave and the siren pass their start to
 * Triggers.AddStart.
 */
namespace Ashveil.Content;

/// <summary>The zombies that come when the player does, or when a key is set.</summary>
public static class Ambushes
{
    private const string Zombies = "zombies", Reach = "reach", Key = "key", Every = "every";

    /// <summary>The z of a lair's wall, just before a room's own, and of those who wait behind it.</summary>
    private const float WallDepth = Staging.Back - 0.04f, BehindWall = 1;

    /// <summary>Those who wait under the floor keep this far out of the line of fire.</summary>
    private const float UnderFloorDepth = 0.25f;

    /// <summary>
    /// A member's lower-cased name becomes part of the show names, as in "ambush/door" and
    /// "door-sprung", so renaming one means renaming its shows too.
    /// </summary>
    private enum Lair
    {
        Door,
        Window,
        Manhole,
        Water,
    }

    public static Placeable[] All =>
    [
        new("ambush", BuildAmbush)
        {
            Letters = "A",
            Options = [Zombies, Reach, Key, Every],
            Footprint = Footprint.Floor,
        },
        new("wave", BuildWave) { Options = ["from", "show", Reach, Key, Every] },
        new("siren", BuildSiren) { Options = ["show", Reach, Key], Footprint = Footprint.Floor },
    ];

    /// <summary>
    /// One entry stands for one zombie, so the list's length also sets how many come.
    /// </summary>
    private static int[] KindsOf(Yaml list) => [.. list.Items.Select(kind => kind.Int)];

    private static void BuildAmbush(Thing thing, StageSite site)
    {
        var lair = thing.Value?.As<Lair>() ?? Lair.Door;
        var (name, every) = ($"{lair}".ToLowerInvariant(), thing[Every]?.Float ?? 0.7f);
        var kinds = thing[Zombies] is { } list ? KindsOf(list) : [0, 1, 0];
        // Doors and windows hide their zombies behind the wall, which works on any floor; the
        // other lairs put them under the floor, so those are refused above floor 0.
        var hidden = lair is Lair.Door or Lair.Window;
        if (!hidden && thing.Spot.Floor > 0)
            throw thing.Problem("only the ground is deep enough for zombies to wait under it");

        // The lair stays broken, while those who wait in it come and go with their column.
        var prop = site.AddLasting(thing);
        // The theme matters to a door alone: it picks both the door's model and the show that
        // springs it.
        var cell = lair == Lair.Door && ThemeAt(site, thing).CellDoors;
        AddLair(prop, lair, cell);
        var node = site.Add(thing);
        var place = new Vector3(0, lair == Lair.Window ? LairModels.Sill : 0, hidden ? BehindWall : UnderFloorDepth);
        // The four spawn arrays run parallel: index i is the same zombie in each, so they must
        // keep equal lengths. With the defaults the three zombies get delays of about 0.1, 0.8 and
        // 1.5. A key switches the trigger from its area to that key, though the area is added
        // either way.
        node.Add(new Trigger_Ready
        {
            Type = thing[Key] == null ? Trigger_Ready.TYPE.Coll : Trigger_Ready.TYPE.EventKey,
            EventKey = thing[Key] is { } key ? site.Key(key) : 0,
            Coll_TriggerArea = node.AddArea(Prop.Over(2 * (thing[Reach]?.Float ?? 1.8f))),
            tm_SpawnPoint = [.. kinds.Select(_ => node.AddChild("Spawn point", place))],
            SpawnZombieNum = kinds,
            SpawnZombie_StartShow = [.. kinds.Select(_ => ShowLibrary.Get(hidden ? "ambush/wait" : "ambush/lurk"))],
            SpawnZombie_PlaySpawn =
                [.. kinds.Select((_, i) => ShowLibrary.Parse($"{0.1f + i * every} next ambush/{name}"))],
            sc_ShowPlay = prop.Staged(),
            Obj_PlayShow = Prop.Show(cell ? "cell-door-sprung" : $"{name}-sprung"),
        });
    }

    /// <summary>
    /// Dividing X by the column width gives the column's index; the clamp lends a thing beyond
    /// either end the nearest column's theme. The plan needs at least one theme, since Clamp throws
    /// when its maximum is below its minimum.
    /// </summary>
    private static Theme ThemeAt(StageSite site, Thing thing) =>
        site.Plan.Themes[Math.Clamp((int)(thing.Spot.X / MapCombineCheck.ColumnWidth), 0, site.Plan.Themes.Length - 1)];

    /// <summary>
    /// Whatever the lair, a node named Prop.Body is added under the prop.
    /// </summary>
    private static void AddLair(Node node, Lair lair, bool cell)
    {
        var wall = Vector3.UnitZ * WallDepth;
        switch (lair)
        {
            case Lair.Door:
                node.Part("Hole", "Lair doorway", LairModels.Doorway, wall).Part(Prop.Body,
                    cell ? "Cell door" : "Lair door", cell ? LairModels.CellDoor : LairModels.Door,
                    new Vector3(-0.235f, 0, -0.03f));
                break;
            case Lair.Window:
                node.Part("Hole", "Lair window", LairModels.WindowHole, wall)
                    .Part(Prop.Body, "Lair pane", LairModels.Pane);
                break;
            case Lair.Manhole:
                node.Part("Hole", "Manhole", LairModels.Manhole, Vector3.UnitZ * 0.15f)
                    .Part(Prop.Body, "Cover", LairModels.Cover);
                break;
            // Water comes here: it has no hole or cover, just an effect at the water's level.
            default:
                node.AddChild(Prop.Body, Vector3.UnitY * HazardModels.WaterLevel)
                    .AddChild(EffectLibrary.Build("fx_Lurking"));
                break;
        }
    }

    /// <summary>Its value lists the zombies, which come by turns from its marks, or else from its own place.</summary>
    private static void BuildWave(Thing thing, StageSite site)
    {
        var (node, kinds) = (site.AddLasting(thing), KindsOf(thing.Needs("wave")));
        var places = thing["from"] is { } mark ? site.Marks(thing, mark) : [thing.Spot];
        // Marks are stage positions, so the node's own is taken off to make them offsets from it.
        Node[] points = [.. places.Select(place => node.AddChild("Spawn point", place.Position - node.Position))];
        // Kinds wrap round the points: five zombies on two marks use points 0, 1, 0, 1, 0.
        node.Add(new ZombieSpawnObj
        {
            info_Show = thing["show"] is { } show ? site.Show(show) : ShowLibrary.Get("zombie/rise"),
            SpawnZombieNum = kinds,
            tm_SpawnPoint = [.. kinds.Select((_, i) => points[i % points.Length])],
            SpawnDelay = thing[Every]?.Float ?? 0.5f,
        });
        Triggers.AddStart(node, thing, site, Prop.Show("call-wave"), node.Add<ShowPlay>(), thing[Reach]?.Float ?? 0.5f);
    }

    /// <summary>An alarm that sets the zombies of its floor on the player. Its value is how far it is heard.</summary>
    private static void BuildSiren(Thing thing, StageSite site)
    {
        var (node, heard) = (site.AddLasting(thing), thing.Value?.Float ?? 8);
        node.Part("Post", "Siren", DeviceModels.Siren, Vector3.UnitZ * Staging.PropLine)
            .Aura(0.7f, Paint.Lit(0xFF3A30), new Vector3(0, 0.9f, -0.2f)).Active = false;
        // The value reaches equally to both sides, from -8 to 8 by default, and is separate from
        // the "reach" option, which goes to the siren's start.
        node.Add(new ZombieGroup
        {
            Area = new Vector2(-heard, heard),
            info_ShowInfo = thing["show"] is { } show ? site.Show(show) : ShowLibrary.Get("zombie/hunt"),
        });
        Triggers.AddStart(node, thing, site, Prop.Show("siren"), node.Staged(), thing[Reach]?.Float ?? 0.3f);
    }
}
