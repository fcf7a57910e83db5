/*
 * Builds two kinds of daily challenge from a stage file and tells which zombie leads each round of
 * the named one. Both builders read their zombies through RoundsOf, which rejects a bad list while
 * the stage is being built, and their positions through PlacesOf. The horde gets bare spawn points
 * and lists of kinds for its component to use, whereas the named challenge has its zombies loaded
 * at once and left inactive, grouped by round. NamedLeads reads the same list from the stage's
 * plan, without building anything.
 */
namespace Ashveil.Content;

/// <summary>
/// What runs a daily challenge. A value lists the zombies of every round, which come from the marks "from".
/// </summary>
public static class Challenges
{
    /// <summary>As many as the challenge window offers.</summary>
    public const int Rounds = 15;

    private const string From = "from";

    public static Placeable[] All =>
    [
        new("horde-challenge", BuildHorde) { Options = [From] },
        new("named-challenge", BuildNamed) { Options = [From] },
    ];

    private static void BuildHorde(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        // The marks' positions are turned into offsets from the node, because the spawn points are
        // its children.
        node.Add(new Ingame_ChallengeSpawn
        {
            SpawnPoint =
                [.. PlacesOf(thing, site).Select(place => node.AddChild("Spawn point", place - node.Position))],
            Spawn_ZombieNum = [.. RoundsOf(thing).Select(kinds => new Ingame_ChallengeSpawn_SpawnInfo(kinds))],
            Show_SpawnStart = ShowLibrary.Get("zombie/rise"),
            sc_PoolManger_Sub = node.AddChild("Pool").Add<PoolManager_Sub>(),
        });
    }

    private static void BuildNamed(Thing thing, StageSite site)
    {
        var (node, places) = (site.AddLasting(thing), PlacesOf(thing, site));
        node.Add(new Ingame_ChallengeNamed
        {
            go_EnemyArray = [.. RoundsOf(thing).Select(AddGroup)],
            show_Start = ShowLibrary.Get("zombie/rise"),
        });

        Node AddGroup(int[] kinds, int round)
        {
            var group = node.AddChild($"Round {round + 1}");
            foreach (var (i, kind) in kinds.Index())
            {
                // RoundsOf has already found a resource at this path, hence the "!". The zombie
                // stays inactive under its round's group, and places are reused when a round
                // outnumbers them: with 4 places, the fifth zombie stands at the first again.
                var enemy = Resources.Load<Node>(PathOf(kind))!.SpawnUnder(group);
                (enemy.Active, enemy.Position) = (false, places[i % places.Length]);
            }

            return group;
        }
    }

    /// <summary>The kind of zombie that leads each round of the named challenge, as its stage file lists them.</summary>
    public static int[] NamedLeads()
    {
        var plan = StageLibrary.Plan(SceneNames.ChallengeNamed);
        var thing = plan.Things.First(thing => thing.Kind.Name == "named-challenge");
        return [.. RoundsOf(thing).Select(kinds => kinds[0])];
    }

    private static string PathOf(int kind) => ZombieKinds.Folder + Info.GetZombieName(kind);

    /// <summary>From the right end and the left end by turns.</summary>
    private static Vector3[] PlacesOf(Thing thing, StageSite site)
    {
        var marks = site.Marks(thing, thing.Needs(From));
        // Even turns count from the end and odd ones from the start, so four marks are taken in
        // the order 3, 0, 2, 1.
        return [.. marks.Select((_, i) => marks[i % 2 == 0 ? ^(i / 2 + 1) : i / 2].Position)];
    }

    private static int[][] RoundsOf(Thing thing)
    {
        var rounds = thing.Needs(thing.Kind.Name);
        // NamedLeads takes the first kind of each round, so an empty round must not get past here.
        if (rounds.Items.Length != Rounds || rounds.Items.Any(round => round.Items.Length == 0))
            throw rounds.Problem($"a challenge needs zombies for each of {Rounds} rounds");
        return [.. rounds.Items.Select(round => round.Items.Select(KindOf).ToArray())];

        static int KindOf(Yaml kind) =>
            Resources.Exists(PathOf(kind.Int)) ? kind.Int : throw kind.Problem($"there is no zombie {kind.Text}");
    }
}
