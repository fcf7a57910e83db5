namespace Ashveil.Content;

/// <summary>The zombies that stand in a stage from its start.</summary>
public static class Spawners
{
    /// <summary>The zombie numbers below this are the common ones, of four looks each.</summary>
    public const int CommonKinds = 2;

    public static Placeable[] All =>
    [
        new("zombie", (thing, site) => Build(thing, site, ZombiePoint.TYPE.Zombie))
        {
            Letters = "z",
            Options = ["show", "star"],
        },
        new("green", (thing, site) => Build(thing, site, ZombiePoint.TYPE.Green)) { Options = ["show", "star"] },
    ];

    /// <summary>
    /// A zombie number, or a list of them from which the thing's place picks one. Without, a common zombie.
    /// </summary>
    public static int KindOf(Yaml? value, Spot spot)
    {
        var turn = Terrain.CellAt(spot.X) * 7 / 3 + spot.Floor;
        return value is { IsList: true, Items: [_, ..] kinds }
            ? kinds[turn % kinds.Length].Int
            : value?.Int ?? turn % CommonKinds;
    }

    private static void Build(Thing thing, StageSite site, ZombiePoint.TYPE type)
    {
        var node = site.Add(thing);
        node.Add(new ZombiePoint
        {
            Type = type,
            ZombieNum = KindOf(thing.Value, thing.Spot),
            tm_SpawnPoint = node.AddChild("Spawn point"),
            StartShow = thing["show"] is { } show ? ShowLibrary.From(show) : null,
        });
        if (thing["star"] is { } star)
            Treasure.MarkCarrier(node, star);
    }
}
