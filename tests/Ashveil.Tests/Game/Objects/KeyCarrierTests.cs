/*
 * Follows an event key that a zombie carries: it hangs on the carrier, is set in the manager when
 * the carrier dies, and only then lets its door open. The tests read the key by its number and the
 * door by isOpen, and the last one leaves the whole errand to the autoplayer.
 */
namespace Ashveil.Tests;

public class KeyCarrierTests
{
    /// <summary>
    /// The number under which the manager holds the key that the legends call violet; the two must
    /// agree.
    /// </summary>
    private const int Violet = 3;

    [Fact]
    public void The_key_rides_its_carrier_and_opens_its_door_only_once_the_carrier_is_shot()
    {
        using var game = Walkthrough.Street(
            "..S...z.....K...", "z: {zombie: 0, key: violet, show: zombie/feed}, K: {key-door: violet}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var (zombie, carrier, door) = (game.Manager.ZombieList[0], game.All<KeyCarrier>()[0], game.All<LifeObj>()[0]);
        game.Play(0.2f);

        // The key hangs at the carrier's belt and goes where it goes.
        Assert.True(carrier.Key.ActiveInTree);
        // The lower bound matters too: the key hangs beside the pelvis, not inside it.
        Assert.InRange(Vector3.Distance(carrier.Key.Position, zombie.GetTm_Pos(BIP.Pelvis)), 0.05f, 0.4f);
        Assert.Equal(0, game.Manager.GetEventKey(Violet));

        Walkthrough.ShootUntil(game, zombie.CurrentHp.GetZero);
        Assert.Equal(1, game.Manager.GetEventKey(Violet));
        Assert.False(carrier.Key.ActiveInTree);

        game.WalkTo(door.GetPosX() - 0.6f);
        game.Player.Press(Key.F);
        game.Play(0.5f);
        Assert.True(door.isOpen());
    }

    [Fact]
    public void A_door_of_the_carried_key_stays_shut_while_the_carrier_lives()
    {
        using var game = Walkthrough.Street(
            ".S....K.....z...", "z: {zombie: 0, key: violet, show: zombie.state sleep}, K: {key-door: violet}");
        var door = game.All<LifeObj>()[0];
        // The door is at 3.25 and the carrier beyond it at 6.25, so the hero walks up against the
        // door, tries it, and pushes on without getting past.
        game.Player.Hold(Key.D, 2);
        game.Player.Press(Key.F);
        game.Player.Hold(Key.D, 1);
        Assert.False(door.isOpen());
        Assert.True(game.X < door.GetPosX());
        Assert.Equal(0, game.Manager.GetEventKey(Violet));
    }

    [Fact]
    public void A_carrier_killed_by_a_blast_gives_up_its_key_as_well()
    {
        using var game = Walkthrough.Street(
            "......S.O..z....", "z: {zombie: 0, key: violet, show: zombie.state sleep}, O: {drum: 500}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        game.Break(game.All<LifeObj>()[0]);
        game.WalkTo(2);
        // The key must be set by the time this wait ends, with no step in between.
        game.PlayUntil(zombie.CurrentHp.GetZero, seconds: 3);
        Assert.Equal(1, game.Manager.GetEventKey(Violet));
    }

    [Fact]
    public void The_autoplayer_hunts_down_the_carrier_for_the_key_to_a_star_off_the_way()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .R.K..S...*...*...*..............z...........E..
            ################################################
            """, """
            legend:
              z: {zombie: 0, key: green, show: zombie/feed}
              K: {key-door: green}
            """));

        var outcome = game.Autoplay();

        // Three plain stars and the rare one make four. The rare star lies behind the door, left
        // of the start, while the carrier is far to the right, so four stars prove the way there
        // and back.
        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }
}
