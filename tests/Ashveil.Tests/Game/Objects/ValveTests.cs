/*
 * Strikes valve wheels with the hero's hammer and reads the event keys they set. One test covers
 * the order between two dependent valves, the other the motion of a pump's wheel before and after
 * its last blow.
 */
namespace Ashveil.Tests;

public sealed class ValveTests
{
    /// <summary>
    /// The lower valve needs two turns, but only after "top" is set; its first effective blow also
    /// sets "heard". A column is half a unit wide, so q in column 5 is struck from 2.5 and p in
    /// column 11 from 5.5.
    /// </summary>
    private const string TwoValves =
        "p: {valve: top, turns: 3}, q: {valve: low, turns: 2, after: top, wakes: heard}";

    [Fact]
    public void A_valve_opens_at_its_last_turn_and_a_wheel_waiting_on_it_moves_only_after()
    {
        using var game = Walkthrough.Street("..S..q.....p....", TwoValves);
        game.Play(0.5f);

        // Against the head of water the lower wheel takes the blows without moving or waking anyone.
        game.WalkTo(2.5f);
        game.Strike();
        game.Strike();
        Assert.False(game.IsSet("low"));
        Assert.False(game.IsSet("heard"));

        game.WalkTo(5.5f);
        game.Strike();
        game.Strike();
        Assert.False(game.IsSet("top"));
        game.Strike();
        Assert.True(game.IsSet("top"));

        // Once open it stays open: a further blow does not shut it again.
        game.Strike();
        Assert.True(game.IsSet("top"));

        game.WalkTo(2.5f);
        game.Strike();
        Assert.True(game.IsSet("heard"));
        // Still unset after one blow, which shows that the two early blows were not counted
        // towards its two turns.
        Assert.False(game.IsSet("low"));
        game.Strike();
        Assert.True(game.IsSet("low"));
    }

    [Fact]
    public void A_pump_runs_on_by_itself_once_its_last_blow_starts_it()
    {
        using var game = Walkthrough.Street("..S..p..........", "p: {valve: pumped, turns: 2, pump: true}");
        var wheel = game.All<Trigger_EventKey>().Single().Node.Child("Headstock")!.Child(Prop.Body)!;
        game.Play(0.5f);
        game.WalkTo(2.5f);
        game.Strike();
        game.Play(1);
        var turned = wheel.LocalRotation;
        game.Play(1);
        // A second apart and exactly equal: after one blow of two the wheel has come to rest.
        Assert.Equal(turned, wheel.LocalRotation);

        game.Strike();
        Assert.True(game.IsSet("pumped"));
        game.Play(1);
        var running = wheel.LocalRotation;
        game.Play(0.3f);
        Assert.NotEqual(running, wheel.LocalRotation);
    }
}
