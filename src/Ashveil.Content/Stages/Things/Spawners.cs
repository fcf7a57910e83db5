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
            Options = ["show", "star", "key"],
        },
        new("green", (thing, site) => Build(thing, site, ZombiePoint.TYPE.Green)) { Options = ["show", "star"] },
        new("human", BuildHuman) { Options = ["show", "star"] },
    ];

    /// <summary>The humans that a stage can place, by the name that its text gives them.</summary>
    private static readonly Dictionary<string, int> Humans = new()
    {
        ["escort"] = HumanTemplates.EscortNum,
        ["gunman"] = HumanTemplates.GunmanNum,
        ["daughter"] = HumanTemplates.DaughterNum,
    };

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
        var point = node.Add(new ZombiePoint
        {
            Type = type,
            ZombieNum = KindOf(thing.Value, thing.Spot),
            tm_SpawnPoint = node.AddChild("Spawn point"),
            StartShow = thing["show"] is { } show ? ShowLibrary.From(show) : null,
        });
        if (thing["star"] is { } star)
            Treasure.MarkCarrier(node, star);
        if (thing["key"] is { } key)
            Locks.GiveCarrier(node, point, key);
    }

    /// <summary>
    /// A human who appears as the player comes within two columns. An escort with a show plays it as he appears,
    /// since whoever of the friendly humans stands on the spot is ordered to. A star rides him until a show's
    /// <c>human.star</c> hands it over.
    /// </summary>
    private static void BuildHuman(Thing thing, StageSite site)
    {
        var name = thing.Value?.Text ?? "";
        if (!Humans.TryGetValue(name, out var num))
            throw thing.Problem($"there is no human \"{name}\"; expected one of {string.Join(", ", Humans.Keys)}");
        var node = site.Add(thing, columnsAhead: 1);
        node.Add(new NpcPoint { NpcNum = num, tm_SpawnPoint = node.AddChild("Spawn point") });
        if (thing["star"] is { } star)
            Treasure.MarkCarrier(node, star);
        if (thing["show"] is not { } show)
            return;
        if (num == HumanTemplates.GunmanNum)
            throw thing.Problem("only an escort or the daughter can be given a show");
        // Until a show lets the humans act, nothing finds his floor for him.
        Triggers.AddOrder(site.AddLasting(thing), site.Show(show), UNITTYPE.Npc, Terrain.CellWidth * 2)
            .Floor_Check = false;
    }
}
