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

        Assert.Same(bag, catalogue.GetEquiiItem(7, 0));
        Assert.Same(bag, catalogue.GetEquiiItem(9, 0));
        Assert.Same(rune, catalogue.GetMeshUiPf(ItemKind.Etc, Info.RuneNum_Attack));
        Assert.Same(bandage, catalogue.GetMeshUiPf(ItemKind.Etc, 0));
        Assert.Null(catalogue.GetEquiiItem(8, 0));
        Assert.Null(catalogue.GetEquipMeshUi(ItemKind.Gun, -1));
        Assert.Empty(world.Messages);

        Assert.Null(catalogue.GetEquiiItem(ItemKind.Body, 0));
        world.ExpectFault(" GetEquipItem Armor Null");
    }
}
