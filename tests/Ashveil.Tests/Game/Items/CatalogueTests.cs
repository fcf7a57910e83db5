/*
 * Checks the model catalogue in SpawnPfList from two sides. The first test puts a few named nodes
 * into its lists inside a small TestWorld and follows each lookup to the list it reads and the
 * message it leaves. The second starts RealGame and holds the shipped lists against the least
 * count each must have. Both create their world first and then reach the catalogue through
 * SpawnPfList.Instance.
 */
namespace Ashveil.Tests;

public class CatalogueTests
{
    [Fact]
    public void Each_kind_is_looked_up_in_its_own_list_and_only_a_real_gap_is_logged()
    {
        using var world = new TestWorld();
        var catalogue = SpawnPfList.Instance;
        Node bag = new("bag"), rune = new("rune"), bandage = new("bandage");
        catalogue.go_Item_Hat.Add(new Node("hat"));
        catalogue.go_Item_Bag.Add(bag);
        catalogue.go_MeshUi_Rune.Add(rune);
        catalogue.go_MeshUi_Etc.Add(bandage);

        // Kinds 7 and 9 both read the bag list, while kind 8 gives null for the same number and
        // leaves no message.
        Assert.Same(bag, catalogue.GetEquiiItem(7, 0));
        Assert.Same(bag, catalogue.GetEquiiItem(9, 0));
        Assert.Same(rune, catalogue.GetMeshUiPf(ItemKind.Etc, Info.RuneNum_Attack));
        Assert.Same(bandage, catalogue.GetMeshUiPf(ItemKind.Etc, 0));
        Assert.Null(catalogue.GetEquiiItem(8, 0));
        Assert.Null(catalogue.GetEquipMeshUi(ItemKind.Gun, -1));
        Assert.Empty(world.Messages);

        // The armour list was left empty above, so number 0 is missing there and, unlike the nulls
        // before it, must be reported.
        Assert.Null(catalogue.GetEquiiItem(ItemKind.Body, 0));
        world.ExpectFault(" GetEquipItem Armor Null");
    }

    // Most lookups index their list without a check, so the shipped catalogue must hold every number that is read.
    [Fact]
    public void The_shipped_catalogue_holds_a_model_for_every_number_the_game_asks_for()
    {
        using var game = new RealGame();
        var catalogue = SpawnPfList.Instance;
        var store = Data_Manager.Instance;
        // Costume and bag models are counted against the data tables, so a longer table raises the
        // least count by itself.
        var (outfits, bags) = (store.Info_Costume_Data.Length, store.Info_CostumeBag_Data.Length);

        foreach (var (list, least) in new (List<Node>, int)[]
        {
            (catalogue.go_MeshUi_Gun, 5), (catalogue.go_MeshUi_Hammer, 5), (catalogue.go_MeshUi_Hat, 5),
            (catalogue.go_MeshUi_Armor, 5), (catalogue.go_MeshUi_Pants, 5), (catalogue.go_MeshUi_Etc, 17),
            (catalogue.go_MeshUi_Rune, 7), (catalogue.go_MeshUi_Skill, 32), (catalogue.go_MeshUi_Costume, outfits),
            (catalogue.go_MeshUi_CostumeBag, bags), (catalogue.go_Item_Gun, 5), (catalogue.go_Item_Hammer, 5),
            (catalogue.go_Item_Hat, outfits), (catalogue.go_Item_Armor, outfits), (catalogue.go_Item_Pants, outfits),
            (catalogue.go_Item_Bag, bags),
        })
        {
            Assert.InRange(list.Count, least, int.MaxValue);
        }
        Assert.InRange(bags, 10, int.MaxValue);
        Assert.All(catalogue.go_Item_Gun.Take(5), gun => Assert.NotNull(gun.Find(BoneNames.LinePoint)));
    }
}
