/*
 * Checks that loot is paid out once and is not lost: guns from chests, coins, bullet boxes and
 * stars. Most tests walk the hero to the thing, play on for a while, and then compare the bag, the
 * money or the stage's stars with what they were before. A map character is half a unit wide, so
 * the chest in column 5 is centred on 2.75, where the hero is sent.
 */
namespace Ashveil.Tests;

public class LootTests
{
    /// <summary>
    /// Counts the taken slots of the bag's first tab; an empty slot reads as a negative item type.
    /// </summary>
    private static int Guns => Enumerable.Range(0, Data_Manager.TabSlotCount)
        .Count(slot => Manager.Instance.GetInventory(0, slot, Info.ITEMINFO_ItemType) >= 0);

    /// <summary>
    /// Searches the world anew at each read, so its length follows boxes as they appear and vanish.
    /// </summary>
    private static Item_Cube[] Boxes => [.. World.FindAll<Item_Cube>()];

    /// <summary>
    /// The second form needs its inner quotes, since the comma in its place would otherwise split
    /// the YAML mapping.
    /// </summary>
    [Theory]
    [InlineData("cube 0 1")]
    [InlineData("'cube-down 0 1 at=0,0.4'")]
    public void An_item_reaches_the_bag_once(string contents)
    {
        using var game = Walkthrough.Street("..S..C..........", $"C: {{chest: {contents}}}");
        var before = Guns;
        game.WalkTo(2.75f);
        game.Play(3);
        Assert.Equal(before + 1, Guns);
        Assert.Empty(Boxes);
    }

    [Fact]
    public void A_full_bag_drops_the_box_again_and_never_doubles_it()
    {
        using var game = Walkthrough.Street("..S..C..........", "C: {chest: cube 0 1}");
        // Adds guns until no slot is free, so that the chest's gun has nowhere to go.
        while (game.Manager.GetEmpty(0, 0))
            game.Manager.AddNewItem(ItemKind.Gun, 0, 0, ItemGrade.Normal);
        game.WalkTo(2.75f);
        game.Play(4);
        Assert.True(VirtualPlayer.Reads("Bag's full"));

        game.WalkTo(7);
        game.Play(1);
        // Assert.Single runs first, so a doubled or missing box fails there, before Boxes[0] is
        // read.
        Assert.Equal((Item_Cube.TYPE.Down, 1), (Assert.Single(Boxes).Type, Boxes[0].NewItemNum));
    }

    [Fact]
    public void In_the_loot_stage_each_gun_reaches_the_bag_once_a_full_bag_drops_it_again_and_every_star_counts()
    {
        using var game = new Walkthrough("TestStage_Loot");
        var (chests, before) = (game.All<Trigger_PutShow>(), Guns);
        foreach (var (chest, guns) in new[] { (chests[0], before + 1), (chests[1], before + 2) })
        {
            game.WalkTo(chest.Node.Position.X + 0.4f);
            game.Play(3);
            // A box that drops to the floor bounces where chance sends it, and is picked up where it lies.
            foreach (var box in Boxes.Where(box => box.Type == Item_Cube.TYPE.Down))
            {
                // The loop runs over an array taken at its start, so a box that vanishes on being
                // picked up does not disturb it.
                game.WalkTo(box.Node.Position.X);
                game.Play(1);
            }

            Assert.Equal(guns, Guns);
            Assert.Empty(Boxes);
        }

        // The bag is filled only now, because the first two chests needed room for their guns.
        while (game.Manager.GetEmpty(0, 0))
            game.Manager.AddNewItem(ItemKind.Gun, 0, 0, ItemGrade.Normal);
        Assert.Equal(1, game.Break(game.All<LifeObj>().Single(thing => thing.Type == LIFEOBJTYPE.HammerFront)));
        game.WalkTo(chests[2].Node.Position.X + 0.4f);
        game.Play(4);
        Assert.True(VirtualPlayer.Reads("Bag's full"));
        game.WalkTo(chests[2].Node.Position.X + 3);
        game.Play(1);
        Assert.Equal((Item_Cube.TYPE.Down, 2), (Assert.Single(Boxes).Type, Boxes[0].NewItemNum));

        game.Finish();
        Assert.All(Enumerable.Range(0, 4), star => Assert.True(game.Manager.GetStageTmpStar(star), $"star {star}"));
    }

    /// <summary>
    /// One letter may lay coins openly and another hide them in something to break; a row without a
    /// LifeObj just gives the loop below nothing to do.
    /// </summary>
    [Theory]
    [InlineData("c")]
    [InlineData("X")]
    public void Coins_pay_once_even_after_their_column_has_been_out_of_sight(string letter)
    {
        using var game = Walkthrough.Street($"..S..{letter}".PadRight(64, '.'));
        var before = Money();
        foreach (var crate in game.All<LifeObj>())
            game.Break(crate);
        // At 26 the hero is more than 23 units from the coins' column at 2.75. The padding to 64
        // characters makes the street 32 long, enough for that walk.
        game.WalkTo(26);
        var paid = Money();
        Assert.True(paid > before);

        game.WalkTo(1);
        game.Play(3);
        Assert.Equal(paid, Money());

        int Money() => game.Manager.GetBaseInfo(BASEINFOTYPE.Money);
    }

    [Fact]
    public void A_bullet_box_flies_to_the_gauge_and_refills_the_gun()
    {
        using var game = Walkthrough.Street("..S.............");
        game.Player.Hold(Key.K, 1.5f);
        game.Play(0.3f);
        var (rounds, gun) = (game.Hero.CurrentBulletCount, game.Hero.GunNum[0]);
        // Read after the gun has been used and before the box is shown, so a higher count later
        // comes from the box.
        var left = rounds[gun];

        PoolManager.Instance.Show_ObjectPool("BulletCube_00", new Vector3(3, 0.3f, 0));
        game.PlayUntil(() => Boxes.Length == 0, seconds: 2);
        Assert.True(rounds[gun] > left);
    }

    /// <summary>
    /// A stepTop below zero means no step. In the second case the star, at 0.35, lies 0.1 under the
    /// top of the step he stands on and is still his; at 0.95 over the bare floor it is too high.
    /// </summary>
    [Theory]
    [InlineData(0.78f, -0.3f, true)]
    [InlineData(0.35f, 0.45f, true)]
    [InlineData(0.95f, -0.3f, false)]
    public void A_star_drawn_over_the_standing_hero_is_his_at_once_and_one_out_of_reach_waits_for_a_jump(
        float starY, float stepTop, bool taken)
    {
        using var game = new Course();
        if (stepTop > 0)
        {
            game.Solid(-0.5f, 0, 1.5f, stepTop);
            game.Place(0, stepTop);
        }
        var star = game.Star(1, starY);
        game.HoldUntil(Key.D, () => game.X >= 1);

        game.Play(0.1f);

        Assert.Equal(taken, !star.Node.Active);
    }

    [Fact]
    public void A_zombie_carries_the_rare_star_in_its_own_look_and_gives_it_up_when_shot()
    {
        using var game = Walkthrough.Street("..S..y.......***", "y: {zombie: 0, star: rare}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        // The row holds three plain stars as well; bFollow singles out the carried one.
        var star = World.FindAll<Star>().Single(star => star.bFollow);
        Assert.True(star.go_Star[(int)Star.Look.Rare].Active);

        game.ShootAll();
        // Index 3 is the rare star's place among the stage's four.
        game.PlayUntil(() => game.Manager.GetStageTmpStar(3), seconds: 2);
        Assert.False(star.Node.Active);
    }

    [Fact]
    public void The_compass_points_at_the_rare_star_until_it_is_taken()
    {
        using var game = Walkthrough.Street("R.....S.....*.**");
        var compass = game.Manager.sc_Ui_InGameInfo.go_Compass;
        game.Hero.OnCompass();
        game.Play(0.2f);
        // The needle's forward axis is turned into the world: -1 would be straight left, where the
        // star lies.
        Assert.True(Vector3.Transform(Vector3.UnitZ, compass.Rotation).X < -0.9f);

        game.HoldUntil(Key.A, () => game.Manager.GetStageTmpStar(3));
        game.Step();
        Assert.False(compass.Active);
    }
}
