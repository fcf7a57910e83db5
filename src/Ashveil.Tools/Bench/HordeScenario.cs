/*
 * Runs the real game on a bare street and keeps a fixed number of zombies around a player who
 * cannot be worn down. Begin goes through the menu into the stage and returns a frame action,
 * which refills the horde and then steps the world. Measure times that action for a handful and
 * for the full horde, while CountDrawCalls draws some of its frames in a window. DrawingScenario
 * uses Begin as well, so a change to the fight moves its figures too.
 */
namespace Ashveil.Tools;

/// <summary>The whole game under a horde: zombies chase the player from both sides while he fires.</summary>
internal static class HordeScenario
{
    private const int Horde = 100, Handful = 10;
    private const int DrawnFrames = 600;
    private const string StageName = "Horde";

    private const string Street = """
        theme: street
        exit: false
        columns: [open-street, open-street, open-street, open-street]
        things: [{start: , at: [16, 0]}]
        """;

    public static Scenario Scenario { get; } =
        new("horde", $"{Horde} zombies chase the player, who fires without a pause; the dead are replaced", Measure)
        {
            RunInWindow = CountDrawCalls,
        };

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        // Each cost comes from a game run of its own, which is disposed before the next begins.
        // Ten times the zombies may cost up to 12 times the median frame, so growth much steeper
        // than linear fails.
        var (few, many) = (CostOf(Handful), CostOf(Horde));
        return
        [
            new("median frame", many.Median, "ms"),
            new("99th percentile frame", many.Worst, "ms", Limit: 2),
            new($"against {Handful} zombies", many.Median / few.Median, "times", Limit: 12),
            new("allocation a frame", many.Bytes, "bytes", Limit: 1024),
        ];

        (double Median, double Mean, double Worst, double Bytes) CostOf(int zombies)
        {
            using var run = new GameRun(new RunOptions { LogSink = log });
            return FrameCost.Sample(Begin(run.World, zombies));
        }
    }

    private static Measurement[] CountDrawCalls(Action<LogEntry> log)
    {
        using var run = new GameRun(new RunOptions { LogSink = log });
        using var window = new GameWindow(World.Host.Content);
        var (frame, most) = (Begin(run.World, Horde), 0);
        for (var i = 0; i < DrawnFrames; i++)
        {
            frame();
            // Draws every fourth frame, 150 pictures out of 600 frames, while the fight itself
            // advances on each one.
            if (i % 4 != 0)
                continue;
            window.Draw();
            most = Math.Max(most, window.DrawCalls);
        }

        return [new("most draw calls", most, "calls", Limit: 200)];
    }

    /// <summary>Opens the street and returns one frame of the fight, which never ends.</summary>
    public static Action Begin(World world, int zombies)
    {
        var user = new VirtualPlayer(world.Step);
        GameSetup.Begin();
        // The order matters: the menu must be ready and the stage registered before it is opened,
        // and the player is taken from the manager only once play has begun.
        user.WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
        StageLibrary.Register(StageName, Street);
        StageTrial.Open(StageName);
        var manager = Manager.Instance;
        user.WaitUntil(manager.isGamePlay, () => "play did not begin");

        var (player, hunt) = (manager.sc_Player, ShowLibrary.Get("zombie/hunt"));
        var pools = ZombieKinds.Common.Select(kind => kind.Name).ToArray();
        var spawned = 0;
        player.Hp = 1_000_000;
        // The key is held from here on and not released, which keeps the player firing.
        Input.Feed.SetKey(Key.K, true);
        return () =>
        {
            // The measure is of a fight that goes on, so the player is patched up instead of dying.
            player.CurrentHp = player.Hp;
            // A paused or ended fight would give cheap frames and a false good result, so it stops
            // the measuring instead.
            if (manager.Mode != MENU.GamePlay || Clock.Scale != 1)
                throw new PlayException("the fight has stopped");
            // The first call spawns the whole horde; later calls replace only those that are gone.
            while (manager.GetZombieCount() < zombies)
            {
                // The factor is -1 for even and 1 for odd counts, so spawns alternate between left
                // and right, 2 to 8 units away. Dividing by 2 below gives both of a pair the same
                // kind: spawns 0 and 1 take the first pool, 2 and 3 the second.
                var at = player.Node.Position + new Vector3((spawned % 2 * 2 - 1) * Dice.Range(2f, 8f), 0, 0);
                var pool = pools[spawned++ / 2 % pools.Length];
                PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(pool, at)!.PlayOwnCopy(hunt);
            }

            world.Step();
        };
    }
}
