namespace Ashveil.Game;

/// <summary>After a lost stage, an outfit that suits one of the player's guns, offered to one who wears none.</summary>
public sealed class Store_Preview : Component
{
    public Node tm_MeshUiPos = null!;

    /// <summary>For each gun slot: the gun's name, and the name beside the outfit.</summary>
    public Label[] Label_Name = [], Label_NameNext = [];

    /// <summary>For each gun slot, the line with its icon and name, shown only while the slot holds a gun.</summary>
    public Node[] go_GunLine = [];

    /// <summary>The outfit's bonus while worn and while owned.</summary>
    public Label[] Label_Power = [];

    public static int GetCostumeNum(int gunNum) => gunNum switch
    {
        3 => 2,
        4 => 3,
        _ => 1,
    };

    public bool Preview_CostumeStat()
    {
        if (Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.CostumeNum) != 0)
            return false;

        var player = Manager.Instance.sc_Player;
        int[] guns = [GunIn(player, 0), GunIn(player, 1)];
        for (var slot = 0; slot < guns.Length; slot++)
        {
            if (slot < go_GunLine.Length)
                go_GunLine[slot].Active = guns[slot] >= 0;
            if (guns[slot] < 0)
            {
                Label_NameNext[slot].Text = "";
                continue;
            }

            Label_Name[slot].Text = Label_NameNext[slot].Text = ZItem.GetItemName(ItemKind.Gun, guns[slot]);
        }

        var chosen = guns[0] >= 0 && guns[1] >= 0 ? Dice.Range(0, 2) : guns[1] >= 0 ? 1 : 0;
        var outfit = GetCostumeNum(guns[chosen]);
        Label_Power[0].Text = Costume_Manager.Instance.GetAbility_Equip(Costume_Manager.Outfit, outfit, 0);
        Label_Power[1].Text = Costume_Manager.Instance.GetAbility_Have(Costume_Manager.Outfit, outfit, 0);
        Shop.ShowPreview(tm_MeshUiPos, SpawnPfList.Instance.go_MeshUi_Costume.ElementAtOrDefault(outfit));
        return true;
    }

    private static int GunIn(UnitPlayer? player, int slot) => player.Exists() ? player!.GetGunNum(slot) : -1;
}
