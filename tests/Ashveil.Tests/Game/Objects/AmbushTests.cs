/*
 * Walks a hero through stages built from a file or a drawn map and checks what lies in wait there:
 * ambushes, spawners, sirens, mines and blasts. Walkthrough supplies the movement and shooting,
 * and the state is read from the manager's ZombieList. Distances carry much of the meaning, since
 * triggers answer to the hero's position.
 */
namespace Ashveil.Tests;

public class AmbushTests
{
    [Fact]
    public void Zombies_come_out_of_every_lair_and_every_star_is_counted()
    {
        using var game = new Walkthrough("TestStage_Ambushes");
        foreach (var ambush in game.All<Trigger_Ready>())
        {
            // At 2.2 units the ambush must still be asleep; at 1.7, below, it has to be awake. The
            // trigger distance lies between the two, so changing it means changing these stops.
            game.WalkTo(ambush.Node.Position.X - 2.2f);
            // The sleepers are picked out by position, within 0.1 of the ambush, before they wake
            // and walk off.
            var waiting = game.Manager.ZombieList.FindAll(zombie => zombie.GetDist(ambush.Node.Position.X) < 0.1f);
            Assert.Equal(ambush.SpawnZombieNum.Length, waiting.Count);
            Assert.All(waiting, zombie => Assert.Equal(UNITACTION.sleep, zombie.MainState));

            game.WalkTo(ambush.Node.Position.X - 1.7f);
            Walkthrough.ShootUntil(game, () => waiting.TrueForAll(zombie => zombie.CurrentHp.GetZero()));
            game.Play(1.5f);
        }

        // The list is counted first because it already holds the zombies of the ambushes; the
        // spawner must add exactly four.
        var before = game.Manager.ZombieList.Count;
        game.WalkTo(game.All<ZombieSpawnObj>()[0].Node.Position.X);
        game.PlayUntil(() => game.Manager.ZombieList.Count == before + 4);
        game.Play(1.5f);
        game.ShootAll();
        game.WalkTo(39);
        game.ShootAll();
        game.WalkTo(44);
        Assert.All(Enumerable.Range(0, 4), star => Assert.True(game.Manager.GetStageTmpStar(star), $"star {star}"));
        game.Finish();
    }

    [Theory]
    [InlineData("prison", "Cell door", Sound.SOUNDMENU.CellDoor)]
    [InlineData("street", "Lair door", Sound.SOUNDMENU.ZombieSpawn_Door)]
    public void The_gaols_dead_break_out_of_iron_cells_and_the_streets_out_of_wooden_doors(
        string theme, string door, Sound.SOUNDMENU sound)
    {
        // The doubled dollar sign makes {{theme}} the inserted value, while the single braces of
        // the legend stay plain text.
        using var game = new Walkthrough($$"""
            theme: {{theme}}
            exit: false
            columns:
              - map: |
                  ..S.....A.......
                  ################
            legend:
              A: {ambush: door, zombies: [0]}
            """);
        var ambush = game.All<Trigger_Ready>()[0];
        Assert.Equal($"Object/{door}", ambush.sc_ShowPlay!.Node.Find("Body")?.Get<MeshView>()?.Mesh?.Name);
        Assert.Equal(sound, Assert.Single(ambush.Obj_PlayShow!.Sound).SoundFx);
    }

    [Fact]
    public void A_siren_sets_distant_zombies_on_the_player()
    {
        using var game = Walkthrough.Street("S.Y............z", "Y: siren");
        game.Play(3);
        var zombie = game.Manager.ZombieList[0];
        // Checked before the hero moves: three seconds without the siren have not drawn the zombie
        // near, so its later approach is due to the siren.
        Assert.True(zombie.GetPosition_X() > 7);

        game.WalkTo(1.2f);
        game.PlayUntil(() => zombie.GetPosition_X() < 3, seconds: 12);
    }

    [Fact]
    public void A_mine_waits_for_ever_and_no_blast_passes_a_wall()
    {
        // One zombie stands on each side of the wall, both asleep so that they stay put during the
        // long wait.
        using var game = Walkthrough.Street("..S.....z|z.....", "z: {zombie: 0, show: zombie.state sleep}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2);
        var (near, behind) = (game.Manager.ZombieList[0], game.Manager.ZombieList[1]);
        var (pools, power) = (PoolManager.Instance, new Qn_BicInt(100_000));

        var mine = pools.Show_ObjectPool_Obj<Item_Mine>("Item_Mine_0", Vector3.Zero)!;
        mine.ShowMine(power, power, new Vector3(6.5f, 0, 0));
        // A mine that ran out after some time would be gone after these 35 s.
        game.Play(35);
        Assert.True(mine.Node.Active);

        pools.Show_ObjectPool_Obj<Item_Boom>("Item_Boom_1", Vector3.Zero)!
            .ShowBoom(DIR.Right, power, power, new Vector3(3, 0.6f, 0), collBoom: false);
        game.PlayUntil(near.CurrentHp.GetZero, seconds: 1.2f);
        Assert.False(behind.CurrentHp.GetZero());

        // The unit's own position and its node are both set, so that they agree when the mine
        // looks for a victim. The mine must then kill it and disappear.
        behind.SetUnitPos(mine.Node.Position);
        behind.Node.Position = mine.Node.Position;
        game.PlayUntil(behind.CurrentHp.GetZero, seconds: 0.2f);
        Assert.False(mine.Node.Active);
    }
}
