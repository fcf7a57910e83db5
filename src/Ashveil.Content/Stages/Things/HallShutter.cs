namespace Ashveil.Content;

/// <summary>
/// A steel shutter over a doorway that stands raised, out of the way, until its key is set; then it drops in a third of
/// a second and bars the doorway for good, to the hero and the dead alike, so that a fight stays in the room it shuts.
/// </summary>
public sealed class HallShutter : Component, IEventKeyUser
{
    private const float DropTime = 0.35f;

    public Node Shutter = null!;
    public BoxCollider Solid = null!;
    public int Key;

    private float dropped = -1;

    public static Placeable Form { get; } = new("shutter", Build) { Footprint = Footprint.Doorway };

    /// <summary>Whether it has dropped and bars the doorway.</summary>
    public bool IsDown => dropped >= 0;

    public bool UsesEventKey(int key) => Key == key;

    protected override void WhenEnabled()
    {
        (dropped, Shutter.Active, Solid.Enabled) = (-1, false, false);
    }

    protected override void Step()
    {
        if (dropped < 0)
        {
            if (Manager.Instance.GetEventKey(Key) <= 0)
                return;
            (dropped, Shutter.Active, Solid.Enabled) = (0, true, true);
            Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Metal);
        }

        dropped = MathF.Min(DropTime, dropped + Clock.Delta);
        var left = 1 - dropped / DropTime;
        Shutter.LocalPosition = Vector3.UnitY * Terrain.DoorHeight * (1 + left);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a shutter needs the key that drops it: {shutter: KEY}"));
        var node = site.AddLasting(thing);
        node.Part("Frame", "Door frame", BarrierModels.Frame);
        var shutter = node.Part(Prop.Body, "Shutter", BarrierModels.Shutter, Vector3.UnitY * Terrain.DoorHeight);
        node.Add(new HallShutter { Shutter = shutter, Solid = Breakables.AddDoorSolid(node), Key = key });
    }
}
