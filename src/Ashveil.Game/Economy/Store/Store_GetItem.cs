using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>A box that bursts open on the card of a new item.</summary>
public sealed class Store_GetItem : Component
{
    public const int PlainBox = 0, RareBox = 1;

    private const float ShakeSeconds = 0.3f, ShakePower = 20;

    /// <summary>Whether the back key works again once this card is open.</summary>
    public bool AndroidBackKey_Active;

    public Node go_Root = null!, go_BoxRoot = null!, go_UpValueRoot = null!, go_CountRoot = null!;

    /// <summary>For each look its box and the effect of its opening.</summary>
    public Node[] go_Box = [], go_Fx_Open = [];

    public Node tm_MeshUiPos = null!;
    public Label Label_Lv = null!, Label_Name = null!, Label_Info = null!, Label_Count = null!;
    public Sprite img_Bg = null!, img_Rays = null!;
    public Sprite[] img_UpValue = [];

    public int BoxGrade { get; private set; }

    /// <summary>Fills the card, and after the delay drops a box of the look <paramref name="grade"/> on its place.</summary>
    public void SetItem(int invenType, int[] itemInfo, int grade, float delay)
    {
        BoxGrade = grade;
        go_Root.Active = false;
        GameObjectArray_Active(-1, go_Fx_Open);
        GameObjectArray_Active(BoxGrade, go_Box);
        Shop.ShowAfter(go_BoxRoot, delay);

        var preview = SpawnPfList.Instance.GetMeshUiPf(itemInfo[ITEMINFO_ItemType], itemInfo[ITEMINFO_ItemNum]);
        Shop.ShowPreview(tm_MeshUiPos, preview);
        var texts = ZItem.GetItemInfo_Total(itemInfo, true);
        (Label_Lv.Text, Label_Name.Text, Label_Info.Text) = (texts[0], texts[1], texts[2]);
        Bag.ui_Grade_Update(itemInfo[ITEMINFO_Grade], img_Bg);
        ui_FreeItemBg_Update(itemInfo[ITEMINFO_Grade]);

        go_UpValueRoot.Active = invenType != BagTab.Etc;
        Bag.ui_ItemUpValue_Update(itemInfo[ITEMINFO_UpgradeMax], img_UpValue);
        go_CountRoot.Active = itemInfo[ITEMINFO_ItemCount] > 1;
        Label_Count.Text = $"{itemInfo[ITEMINFO_ItemCount]}";
    }

    /// <summary>Called by the box's clip as it ends.</summary>
    public void ShowUi()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Gacha_End);
        go_Root.Active = true;
        GameObjectArray_Active(-1, go_Box);
        GameObjectArray_Active(BoxGrade, go_Fx_Open);
        Manager.Instance.sc_Menu.OrNull()?.OnShake(ShakeSeconds, ShakePower);
        if (AndroidBackKey_Active)
            Manager.Instance.SetAndroid_Back_Active(true);
    }

    /// <summary>Colours the light behind the card.</summary>
    public void ui_FreeItemBg_Update(int grade) => img_Rays.Tint = grade switch
    {
        ItemGrade.Normal => Colour.White,
        ItemGrade.Magic => Color_Bag_Magic,
        ItemGrade.Rare => Color_Bag_Rare,
        _ => img_Rays.Tint,
    };
}
