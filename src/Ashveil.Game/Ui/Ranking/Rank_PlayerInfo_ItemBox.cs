using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>One piece of equipment on a ranked player's page.</summary>
public sealed class Rank_PlayerInfo_ItemBox : Component
{
    public const int ItemRecordLength = 30;

    /// <summary>Whether the box holds an item.</summary>
    public bool Active;

    public Sprite[] img_ItemUpInfo = [];
    public Label Label_ItemLv = null!;
    public Node tm_MeshUiPos = null!;
    public Sprite img_Bg = null!;
    public Node go_MeshUi_Check = null!;
    public Node go_ItemUpInfo_Root = null!, go_ItemUpInfo_None_Root = null!;

    /// <summary>The item record shown; all zero until one is set.</summary>
    public int[] ItemInfo = new int[ItemRecordLength];

    /// <summary>Shows an item, or empties the box for a record that holds none; tells whether it holds one.</summary>
    public bool SetItemInfo(int[] itemInfo)
    {
        ItemInfo = itemInfo;
        tm_MeshUiPos.DestroyChildren();
        if (itemInfo.Length < ItemRecordLength || itemInfo[ITEMINFO_ItemType] < 0)
        {
            Active = false;
            Label_ItemLv.Text = "";
            img_Bg.Tint = Color_Bag_Nor;
            SetActive(false);
            SelectState(false);
            return false;
        }

        Active = true;
        var type = itemInfo[ITEMINFO_ItemType];
        SpawnPfList.Instance.GetEquipMeshUi(type, itemInfo[ITEMINFO_ItemNum])?.SpawnUnder(tm_MeshUiPos).ResetLocal();
        Label_ItemLv.Text = $"{SystemText.Level.Text()}{itemInfo[ITEMINFO_ItemLv]}";
        SetActive(type != ItemKind.Etc);
        if (type != ItemKind.Etc)
        {
            Bag.ui_GradValue_Update(itemInfo, img_ItemUpInfo);
            Bag.ui_ItemUpValue_Update(itemInfo[ITEMINFO_UpgradeMax], img_ItemUpInfo);
        }

        img_Bg.Tint = itemInfo[ITEMINFO_Grade] switch
        {
            -1 or ItemGrade.Normal => Color_Bag_Nor,
            ItemGrade.Magic => Color_Bag_Magic,
            ItemGrade.Rare => Color_Bag_Rare,
            _ => img_Bg.Tint,
        };
        return true;
    }

    public void SelectState(bool state) => go_MeshUi_Check.Active = state;

    public void SetActive(bool state) => go_ItemUpInfo_Root.Active = go_ItemUpInfo_None_Root.Active = state;
}
