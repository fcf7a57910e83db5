/*
 * Builds the chest and the cash box from one shared body: Add makes the box, its lid and the cue
 * that opens it at a touch, and returns the cue. The chest then joins its contents to the cue's
 * show, while the cash box puts further triggers on the cue's node.
 */
namespace Ashveil.Content;

/// <summary>Boxes that open at a touch.</summary>
public static class Chests
{
    public static Placeable[] All =>
    [
        new("chest", BuildChest) { Letters = "C", Footprint = Footprint.Floor },
        new("cash-box", BuildCashBox) { Letters = "$", Footprint = Footprint.Floor },
    ];

    /// <summary>Its value is the steps that hand over what it holds; without one, that is any item.</summary>
    private static void BuildChest(Thing thing, StageSite site)
    {
        var contents = thing.Value is { } steps ? site.Show(steps) : Prop.Show("any-item");
        Add(thing, site, 0x4A78B8, () => Emblems.Shield(Palette.Paper * 1.4f)).Show!.And(contents);
    }

    /// <summary>Of a stage's cash boxes, one is there each time.</summary>
    private static void BuildCashBox(Thing thing, StageSite site)
    {
        var cue = Add(thing, site, 0x3F9A5C, GoodsModels.Banknotes);
        cue.Node.Add<Trigger_CashBox>();
        // Shares the cue's own area, so the size that Add gives it serves both triggers.
        cue.Node.Add(new Trigger_IngameEventKey
        {
            Coll_TriggerArea = cue.Coll_TriggerArea,
            info_Evenet = new IngameEventList
            {
                HitTime = [0.2f],
                EventList = [EVENTLIST.CashBox],
                SoundList = [Sound.SOUNDMENU.ItemGet],
            },
        });
    }

    private static Trigger_PutShow Add(Thing thing, StageSite site, Paint paint, Func<Shape> badge)
    {
        var node = site.AddLasting(thing);
        var box = node.Part("Box", thing.Kind.Name, () => DeviceModels.Chest(paint), new Vector3(0, 0, 0.22f));
        // The lid is a child of the box, with its origin at the box's top edge, half the depth
        // from the middle, so turning it swings it about that edge.
        var hinge = new Vector3(0, DeviceModels.ChestHeight, DeviceModels.ChestDepth / 2);
        box.Part(Prop.Body, $"{thing.Kind.Name} lid", () => DeviceModels.Lid(paint, badge()), hinge);
        box.Aura(0.42f, paint * 1.4f, Vector3.UnitY * 0.16f).AddChild(EffectLibrary.Build("fx_Twinkle"));

        var cue = Triggers.AddCue(node, Prop.Show("chest-open"), node.Staged(), thing.Spot.Width);
        // Set after AddCue, so the touch area stays 0.6 wide whatever the width of the thing's
        // spot.
        cue.Coll_TriggerArea.Centre = Vector3.UnitY * 0.2f;
        cue.Coll_TriggerArea.Size = new Vector3(0.6f, 0.6f, 1);
        return cue;
    }
}
