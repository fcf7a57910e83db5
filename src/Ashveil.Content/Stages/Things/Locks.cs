/*
 * Builds doors, keys, gates, switches and plates that find each other through numbered event keys,
 * not through references. All pairs each kind's name with a build method, which takes a placed
 * thing and adds its nodes to the stage. Coloured doors and keys use the colour's own number as
 * the event key, while gates and switches ask the site for the number of a written name. A pickup
 * or switch sets a key, and remarks, shutters, lamps and prompts follow it, so both sides must
 * derive the number in the same way.
 */
using static Ashveil.Content.DeviceModels;

namespace Ashveil.Content;

/// <summary>Ways that are shut until a key is found or an event key is set, and what sets one.</summary>
public static class Locks
{
    /// <summary>A value is the event key that a door of that colour reads.</summary>
    private enum KeyColour
    {
        /// <summary>
        /// These numbers are also cast to TRIGGERITEMKEY for the door's lock, so renumbering a
        /// colour must keep both uses in step.
        /// </summary>
        Blue = 1,
        Green = 2,
        Violet = 3,
        Pink = 4,
    }

    /// <summary>
    /// Switch and plate have no letter, so a stage has to name them in words; upper and lower case
    /// K are different kinds.
    /// </summary>
    public static Placeable[] All =>
    [
        new("key-door", BuildKeyDoor) { Letters = "K", Footprint = Footprint.Doorway },
        new("key", BuildKey) { Letters = "k" },
        new("gate", BuildGate) { Options = ["tour"], Footprint = Footprint.Doorway },
        new("switch", BuildSwitch) { Footprint = Footprint.Floor },
        new("plate", BuildPlate) { Options = Triggers.TripwireOptions, Footprint = Footprint.Floor },
    ];

    /// <summary>
    /// A thing without a value is blue, so a bare "K" and a bare "k" already make a matching pair.
    /// </summary>
    private static KeyColour ColourOf(Thing thing) => thing.Value?.As<KeyColour>() ?? KeyColour.Blue;

    /// <summary>
    /// Blue comes from the last arm, so a colour added to the enum without an arm here would look
    /// blue while having a key of its own.
    /// </summary>
    private static Paint PaintOf(KeyColour colour) => colour switch
    {
        KeyColour.Green => 0x4CE0A0,
        KeyColour.Violet => 0xB98BFF,
        KeyColour.Pink => 0xFF8CC8,
        _ => 0x4FB4FF,
    };

    private static void BuildKeyDoor(Thing thing, StageSite site)
    {
        var (node, colour) = (site.AddLasting(thing), ColourOf(thing));
        node.Part("Frame", "Door frame", BarrierModels.Frame);
        node.Part(Prop.Body, $"{colour} door", () => BarrierModels.LockedDoor(PaintOf(colour)));
        node.Part(
            "Padlock", $"{colour} padlock", () => BarrierModels.Padlock(PaintOf(colour)), new(0.14f, 0.56f, -0.3f))
            .Aura(0.22f, PaintOf(colour));

        // The lock asks for the number that BuildKey sets: a green door wants item 2, and a green
        // key sets event key 2.
        var life = Breakables.AddLife(node, "lock", Terrain.DoorHeight);
        (life.Type, life.IconType, life.ItemType) = (LIFEOBJTYPE.Key, IconList.TYPE.Key, (TRIGGERITEMKEY)colour);
        (life.ShowTriggerItem, life.BlockCombine, life.Icon_ShowDist) = (true, true, 1);
        // The door's solid and its reach are both given to the lock as what it hides; a further
        // collider would have to join this list to go with them.
        life.go_HideColl = [Breakables.AddDoorSolid(node).Node, Breakables.AddDoorReach(node, Layer.Trigger)];

        // Whoever comes without the key says what is missing.
        var remark = Triggers.AddSpeech(node.AddChild("Remark"), (int)TalkText.NeedsKey, width: 1.3f);
        // Tied to the colour's key and not to the door, so the remark goes once the key is held,
        // even while the door is still shut.
        remark.Node.Add(new EventKey_Hide { EventKey = (int)colour });
    }

    private static void BuildKey(Thing thing, StageSite site)
    {
        var (node, colour) = (site.AddLasting(thing), ColourOf(thing));
        var holder = Treasure.Hung(node.AddChild("Holder"), thing);
        holder.Part(Prop.Body, $"{colour} key", () => PickupModels.Key(PaintOf(colour)));
        holder.Aura(0.34f, PaintOf(colour));
        holder.Animated("hover");

        // Touching the area sets the colour's event key to true, which is the only link from this
        // key to its doors.
        var touch = Triggers.AddCue(node, Prop.Show("key-taken"), node.Staged(), thing.Spot.Width);
        (touch.EventKeyNum, touch.EventKeyValue, touch.Floor_Check) = ([(int)colour], [true], false);
        // Measured from the holder, so it needs the place that Hung gave it. With a height of 0.9
        // centred 0.3 below, the area runs from 0.75 under the holder to 0.15 over it.
        touch.Coll_TriggerArea.Centre = holder.LocalPosition - Vector3.UnitY * 0.3f;
        touch.Coll_TriggerArea.Size = new Vector3(0.45f, 0.9f, 1);
    }

    /// <summary>Lets each zombie of a spawner carry a key of the given colour on its belt, until it is taken.</summary>
    internal static void GiveCarrier(Node spawner, ZombiePoint point, Yaml colourName)
    {
        // Unlike ColourOf, this has no fallback to blue: the spawner must name a colour.
        var colour = colourName.As<KeyColour>();
        var key = spawner.AddChild("Carried key");
        key.Part(Prop.Body, $"{colour} key", () => PickupModels.Key(PaintOf(colour))).LocalScale = Vector3.One * 0.85f;
        key.Aura(0.32f, PaintOf(colour));
        spawner.Add(new KeyCarrier { Point = point, Key = key, EventKey = (int)colour });
    }

    /// <summary>
    /// A shutter that its key raises for good. The camera tours to its mark, or to what sets the key.
    /// </summary>
    private static void BuildGate(Thing thing, StageSite site)
    {
        // The gate's value is the name of its event key, and it is required.
        var (node, key) = (site.AddLasting(thing), thing.Needs("gate"));
        node.Part("Frame", "Door frame", BarrierModels.Frame);
        node.Part(Prop.Body, "Shutter", BarrierModels.Shutter, Vector3.UnitY * Terrain.DoorHeight);
        AddLamps(node, new Vector3(0.05f, 1.2f, Staging.Front - 0.03f));
        node.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(key),
            sc_ShowPlay = node.Staged(),
            True_Show = Prop.Show("gate-open"),
        });

        // A tour mark wins, and its first spot is used. Otherwise the first thing whose switch or
        // plate has the gate's own text is taken, so a gate "yard" finds the switch "yard". With
        // neither, the target is null.
        var target = thing["tour"] is { } mark
            ? site.Marks(thing, mark)[0]
            : site.Plan.Things.Find(other => (other["switch"] ?? other["plate"])?.Text == key.Text)?.Spot;
        // Reads the same key as the show above, so wall and shutter answer together. Without a
        // target the speech area stays at its default and the tour point falls back to the gate's
        // own spot; the node's position is subtracted because a child's place is relative.
        node.Add(new Trigger_Wall
        {
            EventKeyNum = site.Key(key),
            Talk_Type = TALK.Search,
            SpeechArea = node.AddArea(target == null ? default : Prop.Over(1.3f, 0.5f)),
            Coll_WallBox = Breakables.AddDoorSolid(node),
            tm_ShowTarget = node.AddChild("Tour", (target ?? thing.Spot).Position - node.Position),
        });
    }

    private static void BuildSwitch(Thing thing, StageSite site)
    {
        var (node, key) = (site.AddLasting(thing), site.Key(thing.Needs("switch")));
        var box = node.Part("Box", "Switch box", SwitchBox, new Vector3(0, 0, 0.32f));
        box.Part(Prop.Body, "Lever", Lever, new Vector3(0, 0.62f, -0.03f));
        AddLamps(box, new Vector3(0, 0.8f, -0.02f));
        Breakables.AddReach(node, Layer.CheckBox);
        // This sets the key, while the show below only reads it, so lever and lamps follow the key
        // even when something else sets it.
        node.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            EventKeyNum = [key],
            Coll_TriggerArea = node.AddArea(default),
        });
        node.Add(new EventKey_PlayShow
        {
            EventKey = key,
            sc_ShowPlay = node.Staged(),
            True_Show = Prop.Show("switch-on"),
            False_Show = Prop.Show("switch-off"),
        });

        // The prompt has a player of its own, apart from the switch's, so that its show and the
        // lever's can run side by side.
        var prompt = node.AddChild("Prompt");
        prompt.AddChild("Icon", new Vector3(0.04f, 1.08f, 0));
        prompt.Add(new EventKey_AttachUi
        {
            EventKey = key,
            sc_ShowPlay = prompt.Add<ShowPlay>(),
            False_Show = Prop.Show("strike-me"),
        });
    }

    private static void BuildPlate(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Part("Rim", "Plate rim", PlateRim);
        node.Part(Prop.Body, "Plate", Plate);
        var wire = Triggers.AddTripwire(node.AddChild("Sensor"), thing, site, height: 0.1f);
        var (down, up) = (Prop.Show("plate-down"), Prop.Show("plate-up"));
        // The plate is down while the key has the value that stepping on it sets. If the wire sets
        // false, the shows swap: key false means down and key true means up. Only the wire's first
        // key is looked at.
        node.Add(new EventKey_PlayShow
        {
            EventKey = wire.EventKeyNum[0],
            sc_ShowPlay = node.Staged(),
            True_Show = wire.EventKeyValue[0] ? down : up,
            False_Show = wire.EventKeyValue[0] ? up : down,
        });
    }

    /// <summary>Adds an amber lamp, and a green one that clips switch on in its place.</summary>
    internal static void AddLamps(Node node, Vector3 at)
    {
        node.Part("Wait", "Amber lamp", () => Bulb(DeviceModels.Wait), at)
            .Aura(0.16f, DeviceModels.Wait, -Vector3.UnitZ * 0.14f);
        var go = node.Part("Go", "Green lamp", () => Bulb(Go), at);
        go.Aura(0.16f, Go, -Vector3.UnitZ * 0.14f);
        // Both lamps sit at the same point, so the green one starts inactive and a clip has to
        // switch the two over together.
        go.Active = false;
    }
}
