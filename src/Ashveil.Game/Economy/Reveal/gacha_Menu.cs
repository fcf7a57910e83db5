namespace Ashveil.Game;

/// <summary>
/// A covered box that opens on one item of the bag; the item's level bar then fills by one step, and more steps can be
/// bought for cash.
/// </summary>
public sealed class gacha_Menu : Component
{
    private const float RevealDelay = 1, BadgeDelay = 1, DrawButtonDelay = 3.7f;

    public readonly ObjectShake sc_ObjectShake = new();

    public gacha_ShowItemBar sc_gacha_ShowItemBar = null!;
    public Store_Main? sc_Store_Main;

    public Node go_btn_Exit = null!, go_fx_Show = null!, go_NewItem = null!, go_img_ScreenBox = null!, go_GachaBox = null!;
    public Node go_btn_Store = null!, go_UpgreadBar2 = null!;
    public Label Label_MoneyCount = null!;

    private Routine? co_Reveal;

    public void Show()
    {
        Label_MoneyCount.Text = $"{Shop.Money:#,##0}";
        sc_gacha_ShowItemBar.ui_CashCount_Update();
        sc_gacha_ShowItemBar.sc_gacha_CashExp.Hide();
        go_fx_Show.Active = false;
        go_btn_Exit.Active = false;
        sc_gacha_ShowItemBar.Hide();
        NewItemActive(false);
        Node.Active = true;
        go_img_ScreenBox.Active = true;

        var a = Dice.Range(1, 5);
        var s = Dice.Range(0, 16);
        go_UpgreadBar2.Active = a != 4;
        var manager = Manager.Instance;
        if (IsEmpty(0, 1))
        {
            Equip(EQUIPWEAPON.Gun_1);
            go_UpgreadBar2.Active = true;
            NewItemActive(true);
            ShowGachaItem(RevealDelay, 0, 0, 1);
        }
        else if (IsEmpty(4, 1))
        {
            Equip(EQUIPWEAPON.Armor);
            go_UpgreadBar2.Active = false;
            NewItemActive(true);
            ShowGachaItem(RevealDelay, 0, 4, 1);
        }
        else
        {
            var tab = a == 1 ? 0 : a;
            if (IsEmpty(tab, s))
                NewItemActive(true);
            ShowGachaItem(RevealDelay, 0, tab, s);
        }

        GachaBoxBtn_Hide();
        sc_gacha_ShowItemBar.SetEvent_Lv(CameraShake_Lv);
        sc_gacha_ShowItemBar.SetEventBtn(GachaBoxBtn_Show, GachaBoxBtn_Hide);

        void Equip(EQUIPWEAPON part)
        {
            var equipment = manager.GetItemEquipInfo(0);
            equipment[(int)part] = 1;
            manager.SetItemEquipInfo(0, equipment);
            FileSaveLoad.Save_EquipInfo(0, Info.GetArrayToString(equipment));
        }
    }

    public void ShowGachaItem(float delay, int chrNum, int invenNum, int itemNum) =>
        Restart(ref co_Reveal, IE_Reveal(delay, chrNum, invenNum, itemNum));

    public void NewItemActive(bool state)
    {
        if (state)
            Manager.Instance.ObjectActive(go_NewItem, true, BadgeDelay);
        else
            go_NewItem.Active = false;
    }

    public void GachaBoxBtn_Show()
    {
        go_btn_Exit.Active = true;
        go_btn_Store.Active = true;
        if (Manager.Instance.GetGachaPrice(0))
            go_GachaBox.Active = true;
    }

    public void GachaBoxBtn_Hide()
    {
        go_btn_Store.Active = false;
        go_GachaBox.Active = false;
        go_btn_Exit.Active = false;
    }

    public void GachaBoxBtn_Update()
    {
        go_GachaBox.Active = false;
        if (Manager.Instance.GetGachaPrice(0))
            Manager.Instance.ObjectActive(go_GachaBox, true, DrawButtonDelay);
    }

    public void CameraShake_Lv() => sc_ObjectShake.OnCameraShake_UI(CAMERASHAKE.middle, false, Node);

    public void btn_StoreOpen() => sc_Store_Main?.OpenGacha();

    public void btn_Close()
    {
        Shop.Click();
        Node.Active = false;
    }

    protected override void Step() => sc_ObjectShake.run_CameraShake();

    /// <summary>Whether a slot holds nothing; a tab that the bag does not have holds nothing.</summary>
    private static bool IsEmpty(int invenType, int itemNum) =>
        invenType is < 0 or >= Info.InvenTypeCount || Manager.Instance.GetInventory(invenType, itemNum, 0) < 0;

    private IEnumerator<Wait> IE_Reveal(float delay, int chrNum, int invenNum, int itemNum)
    {
        yield return Wait.RealSeconds(delay);
        if (!Node.ActiveInTree)
            yield break;
        Sound.Instance.Play(Sound.SOUNDMENU.ItemGet);
        go_img_ScreenBox.Active = false;
        go_fx_Show.Active = true;
        sc_ObjectShake.OnCameraShake_UI(CAMERASHAKE.strong, true, Node);
        sc_gacha_ShowItemBar.Init(chrNum, invenNum, itemNum);
    }
}
