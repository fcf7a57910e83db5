namespace Ashveil.Content;

/// <summary>The bosses, numbers 20 to 23, and the form that stages a fight with one.</summary>
public static class Bosses
{
    /// <summary>The event key that a boss's death sets once it has played out.</summary>
    public const int DownKey = 99;

    /// <summary>Near enough for the boss and its banner to be in the picture.</summary>
    private const float EntranceReach = 2;

    /// <summary>The kinds with the <c>Boss</c> modifier, by number.</summary>
    public static IReadOnlyList<ZombieKind> All => ZombieKindFiles.Kinds.Bosses;

    /// <summary>
    /// The boss of that number enters, and its timer starts, when the player comes near. With <c>half</c>, the fight
    /// has a second phase from half the boss's lives on (or from the share <c>turn-at</c>), and the stage plays that
    /// show as it begins; <c>guard</c> crusts its weak spot over from then on, taking that much off its multiplier.
    /// With <c>third</c> as well, a third phase opens its attacks of page 2 from a quarter of its lives on (or from
    /// the share <c>third-at</c>), and the stage plays that show.
    /// </summary>
    public static Placeable Form { get; } = new("boss", Build)
    {
        Options = ["reach", "key", "then", "half", "turn-at", "guard", "third", "third-at"],
    };

    private static void Build(Thing thing, StageSite site)
    {
        var number = thing.Needs("boss").Int;
        var kind = All.FirstOrDefault(boss => boss.Name == Info.GetZombieName(number))
            ?? throw thing.Problem($"zombie {number} is no boss");
        var node = site.AddLasting(thing);
        node.Add(new ZombieSpawnObj
        {
            info_Show = ShowLibrary.Get($"{kind.Shows}/entrance"),
            SpawnZombieNum = [number],
            tm_SpawnPoint = [node.AddChild("Spawn point")],
        });
        var reach = thing["reach"]?.Float ?? EntranceReach;
        Triggers.AddStart(node, thing, site, Prop.Show("call-wave"), node.Add<ShowPlay>(), reach);

        // The timer pays these; their markers number them and lead the compass to the fight.
        for (var star = 1; star < Info.StageStarCount; star++)
            node.AddChild("Star").Add(new Star { Hide = true });

        if (thing["half"] is { } half)
        {
            var phase = node.AddChild("Phases");
            phase.Add(new BossPhases
            {
                Turns = Turns(thing, site, half, phase),
                Guard = thing["guard"]?.Int ?? 0,
            });
        }
        else if (thing["third"] != null)
            throw thing.Problem("a boss's \"third\" phase needs its \"half\" first");

        var ending = node.AddChild("Ending");
        ending.Add(new EventKey_PlayShow
        {
            EventKey = DownKey,
            sc_ShowPlay = ending.Add<ShowPlay>(),
            True_Show = thing["then"] is { } show ? site.Show(show) : ShowLibrary.Parse("1.5 win"),
        });
    }

    /// <summary>The fight's turns: at <c>turn-at</c>, and at <c>third-at</c> below it if it has a third phase.</summary>
    private static BossTurn[] Turns(Thing thing, StageSite site, Yaml half, Node phase)
    {
        var second = new BossTurn(thing["turn-at"]?.Float ?? BossPhases.HalfShare, BossPhases.SecondPage,
            site.Show(half), phase.Add<ShowPlay>());
        if (thing["third"] is not { } third)
            return [second];
        var share = thing["third-at"]?.Float ?? BossPhases.ThirdShare;
        if (share <= 0 || share >= second.Share)
            throw thing.Problem($"\"third-at\" must lie between 0 and the first turn's share, {second.Share}");
        return [second, new BossTurn(share, BossPhases.ThirdPage, site.Show(third), phase.Add<ShowPlay>())];
    }
}
