/*
 * Tests dressing, weapon changes and look-at aiming by driving the real components and then
 * reading the node tree. Each test owns its Course or TestWorld and disposes it at the end, so no
 * nodes pass from one to the next.
 */
namespace Ashveil.Tests;

public class RigTests
{
    [Fact]
    public void Every_costume_of_the_tables_fits_and_leaves_nothing_of_the_last_behind()
    {
        using var game = new Course();
        var mannequin = new Node("Mannequin");
        Hero.AddBare(mannequin);
        var shown = World.Add(mannequin).Add(new ct_Costume { AutoUpdate = false });
        // Sets the node counts that later fittings must match; a part left over from the previous
        // costume would raise one of them.
        var first = Dress(0, 0);

        // The bag table sets the number of rounds and the outfit index wraps: with 5 outfits, bag
        // 7 goes with outfit 2.
        for (var bag = 0; bag < Data_Manager.Instance.Info_CostumeBag_Data.Length; bag++)
            Assert.Equal(first, Dress(bag % Data_Manager.Instance.Info_Costume_Data.Length, bag));

        (int, int) Dress(int outfit, int bag)
        {
            foreach (var part in new[] { EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants })
                game.Hero.sc_ItemAttach.OnPart_Change(part, outfit);
            game.Hero.sc_ItemAttach.OnPart_Change(EQUIPWEAPON.Bag, bag);
            (shown.HatNum, shown.BodyNum, shown.PantsNum, shown.BagNum) = (outfit, outfit, outfit, bag);
            shown.Costume_Update();
            return (game.Hero.Node.Tree().Count(), mannequin.Tree().Count());
        }
    }

    [Fact]
    public void A_weapon_can_be_drawn_again_after_all_were_rebuilt_on_their_holsters()
    {
        using var game = new Course();
        var dresser = game.Hero.sc_ItemAttach;
        dresser.WeaponEquip_Change(EQUIPWEAPON.Gun_1);

        // Runs while Gun_1 is drawn, so the next change has to work on the rebuilt weapons.
        dresser.Init(0, 0, 1, 0);
        dresser.WeaponEquip_Change(EQUIPWEAPON.Gun_1);

        Assert.Equal([BoneNames.GunHolster, BoneNames.RightHand, BoneNames.HammerHolster, null],
            dresser.go_WeaponList.Select(weapon => weapon?.Parent!.Name));
    }

    [Theory]
    [InlineData(LookAtConstraint.axisType.Z, LookAtConstraint.axisType.Y)]
    [InlineData(LookAtConstraint.axisType.Z, LookAtConstraint.axisType.X)]
    [InlineData(LookAtConstraint.axisType.X, LookAtConstraint.axisType.Y)]
    [InlineData(LookAtConstraint.axisType.Y, LookAtConstraint.axisType.Z)]
    public void A_look_at_aims_one_axis_and_raises_the_other(
        LookAtConstraint.axisType aim, LookAtConstraint.axisType up)
    {
        using var world = new TestWorld();
        var target = new Node("Target") { LocalPosition = new Vector3(3, 0, 4) };
        var node = World.Add(new Node("Looker"));
        node.Add(new LookAtConstraint
        {
            lookAtType = LookAtConstraint.lookType.Nodes,
            lookAtNodeList = [target],
            lookAtAxis = aim,
            sourceAxis = up,
        });

        world.Step();

        // Ordered so that the axis enum serves as index. The target is 5 away, giving the
        // direction (0.6, 0, 0.8), and level with the node, so the other axis can be fully
        // vertical.
        Vector3[] axes = [node.Right, node.Up, node.Forward];
        Assert.Equal(1, Vector3.Dot(axes[(int)aim], new Vector3(0.6f, 0, 0.8f)), 0.001f);
        Assert.Equal(1, axes[(int)up].Y, 0.001f);
    }
}
