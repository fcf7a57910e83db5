using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The door of an inn's cellar in the back wall, its steps going down into the dark behind it: shut until its key is
/// set, then swung open for the friendly human who stands nearest, who walks to it, goes in and down the steps out of
/// sight, and it shuts behind him. Nobody else passes it.
/// </summary>
public sealed class CellarDoor : Component, IEventKeyUser
{
    /// <summary>How far along the floor from the door the human who goes in may stand when the key is set.</summary>
    public const float Reach = 6;

    /// <summary>Seconds that the door takes to swing open, and to swing shut.</summary>
    private const float Opening = 0.5f, Shutting = 0.35f;

    /// <summary>Units a second that he walks to the door along the floor, and then in and down the steps.</summary>
    private const float Walk = 1.6f, Descent = 0.9f;

    /// <summary>How far behind the way and how far down he goes before he is out of sight.</summary>
    private const float Depth = 0.9f, Down = 0.45f;

    /// <summary>How far the leaf swings open about its hinge, in degrees.</summary>
    private const float Swing = 115;

    public EventKey_Check EventKey;
    public Node Leaf = null!;

    /// <summary>Whether its key has sent someone down.</summary>
    public bool HasOpened { get; private set; }

    /// <summary>Whether the one who went down is out of sight and the door shut behind him.</summary>
    public bool HasShut { get; private set; }

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    public static Placeable Form => new("cellar-door", Build) { Footprint = Footprint.Floor };

    protected override void WhenEnabled()
    {
        (HasOpened, HasShut) = (false, false);
        Leaf.LocalRotation = Quaternion.Identity;
    }

    protected override void Step()
    {
        if (HasOpened || !EventKey.Get_Bool())
            return;
        HasOpened = true;
        Run(TakeDown(Nearest()));
    }

    /// <summary>The nearest of the humans met on the way: never the companion, who waits out of sight.</summary>
    private UnitNpc? Nearest() => Manager.Instance.sc_NpcList
        .Where(human => human.OrNull() != null && human != Manager.Instance.sc_D && human.GetActive())
        .Select(human => (human, off: MathF.Abs(human.Node.Position.X - Node.Position.X)))
        .Where(pair => pair.off <= Reach)
        .OrderBy(pair => pair.off)
        .Select(pair => pair.human)
        .FirstOrDefault();

    private IEnumerator<Wait> TakeDown(UnitNpc? human)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Tree);
        if (human != null)
        {
            // His own logic would hold him where he stands: from here on the door leads him.
            human.Enabled = false;
            human.sc_UnitAnimation.Play("run01");
        }

        foreach (var wait in Swinging(0, Swing, Opening))
            yield return wait;

        if (human != null)
        {
            var body = human.Node;
            while (MathF.Abs(body.Position.X - Node.Position.X) > 0.02f)
            {
                var step = MathF.Min(Walk * Clock.Delta, MathF.Abs(Node.Position.X - body.Position.X));
                var way = MathF.Sign(Node.Position.X - body.Position.X);
                body.Rotation = Info.GetRotationDir(way > 0 ? DIR.Right : DIR.Left);
                body.Position += new Vector3(way * step, 0, 0);
                yield return Wait.NextFrame;
            }

            // In through the doorway and down the steps behind it, into the dark.
            body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            var start = body.Position;
            for (var gone = 0f; gone < Depth; gone += Descent * Clock.Delta)
            {
                body.Position = start + new Vector3(0, -Down * gone / Depth, gone);
                yield return Wait.NextFrame;
            }

            body.Active = false;
        }

        foreach (var wait in Swinging(Swing, 0, Shutting))
            yield return wait;
        Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Tree);
        HasShut = true;
    }

    private IEnumerable<Wait> Swinging(float from, float to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Clock.Delta)
        {
            Leaf.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Lerp(from, to, time / seconds));
            yield return Wait.NextFrame;
        }

        Leaf.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Lerp(from, to, 1));

        static float Lerp(float from, float to, float share) => (from + (to - from) * share) * MathF.PI / 180;
    }

    /// <summary>The doorway stands at the back of the room, against its wall.</summary>
    private const float WallDepth = Staging.Back - 0.04f;

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Part("Doorway", "Cellar doorway", CellarDoorway, Vector3.UnitZ * WallDepth);
        var leaf = node.AddChild("Leaf", new Vector3(-0.25f, 0, WallDepth - 0.03f));
        leaf.Show("Object/Cellar door", CellarLeaf, Materials.Scenery);
        node.Add(new CellarDoor { EventKey = site.Key(thing.Needs(thing.Kind.Name)), Leaf = leaf });
    }

    private static readonly Paint Dark = Paint.Lit(0x07080D), Plank = 0x4A3A30;

    /// <summary>The stone frame round the doorway and the worn steps going down into the dark beyond it.</summary>
    private static Shape CellarDoorway() => new Shape()
        .Patch(-0.25f, 0, 0.25f, 0.92f, Dark, coats: 3)
        .Box(0.06f, 0.96f, 0.08f, KeepProps.Weathered * 1.1f).On(0.28f, 0, -0.02f).MirrorX()
        .Box(0.64f, 0.07f, 0.09f, KeepProps.Weathered * 1.1f).On(0, 0.94f, -0.02f)
        .Box(0.46f, 0.05f, 0.12f, KeepProps.Weathered * 0.55f).On(0, -0.05f, 0.08f).Repeat(3, 0, -0.12f, 0.12f);

    /// <summary>A door of black planks on iron straps; its hinge is at the origin.</summary>
    private static Shape CellarLeaf() => new Shape()
        .Box(0.5f, 0.9f, 0.04f, Plank).Shade(0.7f).On(0, 0)
        .Box(0.012f, 0.88f, 0.01f, Plank * 0.7f).On(-0.12f, 0.01f, -0.025f).Repeat(3, 0.12f)
        .Box(0.48f, 0.035f, 0.012f, Iron * 1.2f).At(0, 0.18f, -0.028f).Repeat(2, 0, 0.52f)
        .Disc(0.02f, Iron * 1.5f, 6).At(0.19f, 0.45f, -0.03f)
        .Whole().At(0.25f, 0);
}
