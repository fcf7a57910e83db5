namespace Ashveil.Content;

/// <summary>
/// The neighbours' barricades across a street: a heap of their own furniture that bars the way to the hero and the
/// dead alike until its key is set. Then the neighbour who keeps it and his people haul it back out of the way; or,
/// with <c>burst</c>, the dead behind it break it down and it lies in pieces in the street.
/// </summary>
public static class Barricade
{
    private const string Burst = "burst";

    /// <summary>Where the middle of the solid that bars the way lies, from the thing's place.</summary>
    private const float Middle = 0.1f;

    public static Placeable Form { get; } = new("barricade", Build) { Options = [Burst], Footprint = Footprint.Floor };

    private static void Build(Thing thing, StageSite site)
    {
        var (node, key) = (site.AddLasting(thing), site.Key(thing.Needs("barricade")));
        var bursts = thing[Burst]?.Bool ?? false;
        var seed = (int)(thing.Spot.Position.X * 10);
        var body = node.AddChild(Prop.Body, Vector3.UnitX * Middle);
        body.AddChild("Heap").Show($"Object/Barricade {seed % 3}", () => BarricadeModels.Heap(seed % 3), Materials.Figure);
        if (!bursts)
        {
            body.Part("Neighbour", "Barricade neighbour", BarricadeModels.Neighbour,
                new Vector3(-0.12f, BarricadeModels.Height - 0.3f, 0.32f)).Aura(0.3f, 0xFFC070, new(0.26f, 0.32f, 0));
        }

        var debris = node.Part("Debris", "Barricade wreck", () => BarricadeModels.Wreck(7), Vector3.UnitX * Middle);
        debris.Active = false;

        node.Add(new EventKey_PlayShow
        {
            EventKey = key,
            sc_ShowPlay = node.Staged(),
            True_Show = Prop.Show(bursts ? "barricade-burst" : "barricade-hauled"),
        });
        node.Add(new Trigger_Wall
        {
            EventKeyNum = key,
            SpeechArea = node.AddArea(default),
            Coll_WallBox = Breakables.AddDoorSolid(node),
            tm_ShowTarget = node.AddChild("Tour"),
        });
    }
}
