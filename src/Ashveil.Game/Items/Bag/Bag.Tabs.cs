using static Ashveil.Game.Menu_TweenPos;

namespace Ashveil.Game;

// Tabs, pages and sorting.
public sealed partial class Bag
{
    private static readonly Colour NoSelect = new(0.7f, 0.7f, 0.7f);

    public Tab[] Tabs = [];
    public PageButton[] Pages = [];
    public Node go_btn_Merge = null!;

    /// <summary>A tab's button. Its marker is in view at the start of its slide.</summary>
    public sealed record Tab(
        Menu_TweenPos Slide, Sprite Image, Menu_TweenPos Marker, Node Icon, ui_Shake IconShake, Node Badge);

    public sealed record PageButton(Node Button, Sprite Image, Node Lock);

    private static ReadOnlySpan<string> NewItemKeys => new[]
    {
        csKey.PP_BAGALARM_WEAPON, csKey.PP_BAGALARM_ARMOR, csKey.PP_BAGALARM_ETC,
    };

    /// <summary>
    /// The last page with slots at a bought level of the bag. The arrows go round every such page, so that none of
    /// them is dead on the first page or skips the last one.
    /// </summary>
    public static int GetPageCount(int bagLv) => (ZItem.GetBag_Inventory_ItemCount(bagLv) - 1) / Info.ItemCount;

    public void btn_MenuSelect(Node button)
    {
        Click();
        if (Mode == MODE.Disassemble)
            Win_Disassemble_Close();
        foreach (var tab in Tabs)
            tab.Icon.LocalRotation = Quaternion.Identity;
        MenuPage = 0;
        if (Mode == MODE.Merge)
            Merge_Close();
        MenuSelect(Info.GetGameObjectNametoNum(button.Name));
    }

    /// <summary>Shows a tab afresh, with nothing selected.</summary>
    public void MenuSelect(int tab)
    {
        foreach (var (i, each) in Tabs.Index())
        {
            each.Marker.OnTween(i == tab ? TWEENDIR.Start : TWEENDIR.End, 0);
            each.Image.Tint = i == tab ? Colour.White : NoSelect;
        }

        (MenuSelectNum, ItemSelectNum) = (tab, None);
        DropDisassemblePicks();
        sc_Tween_ItemInfo.OnTween(TWEENDIR.Start, 0);
        if (Mode == MODE.Merge)
            ui_MergeItemCheck_Update();
        if (Mode == MODE.ItemSelect)
        {
            sc_ChrInfo.Active(true);
            sc_ChrInfo.Select_None();
            go_Option.Active = true;
        }

        Cells_Update();
        ui_btnChagnePage_Updage();
        ui_Alram_Menu_Update();
        Loop_Alarm_Disassable_Shake();
        sc_Bag_StatChange.ui_btn_Update(tab, None);
        go_btn_Merge.Active = tab != BagTab.Etc;

        if (csKey.GetInt(NewItemKeys[tab]) != 1)
            return;
        csKey.SetInt(NewItemKeys[tab], 0);
        Tabs[tab].Badge.Active = false;
    }

    public void btn_NextPage() => ChangePage(MenuPage + 1 > GetPageCount(BoughtLv) ? 0 : MenuPage + 1);

    public void btn_BackPage() => ChangePage(MenuPage > 0 ? MenuPage - 1 : GetPageCount(BoughtLv));

    public void btn_ChangePage_0() => ChangePage(0);

    public void btn_ChangePage_1() => ChangePage(1);

    public void btn_ChangePage_2() => ChangePage(2);

    public void btn_ChangePage_3() => ChangePage(3);

    public void btn_InvenItem_Sort()
    {
        Click();
        Data.Inventory_Sort_Lv(MenuSelectNum);
        Refresh();
    }

    /// <summary>Shows the tab and the character afresh, after their items have changed.</summary>
    private void Refresh()
    {
        sc_ChrInfo.Equip_Update();
        MenuSelect(MenuSelectNum);
    }

    private void ChangePage(int page)
    {
        Click();
        MenuPage = page;
        MenuSelect(MenuSelectNum);
    }

    private void ui_btnChagnePage_Updage()
    {
        foreach (var (i, page) in Pages.Index())
        {
            var usable = i * Info.ItemCount < ZItem.GetBag_Inventory_ItemCount(BoughtLv);
            (page.Button.Active, page.Lock.Active) = (usable, !usable);
            page.Image.SpriteName = i == MenuPage ? "radio_on" : "radio_off";
        }
        Pages[MenuPage].Image.Node.Blink();
    }

    private void ShowTabs(bool state)
    {
        foreach (var tab in Tabs)
            tab.Slide.Node.Active = state;
    }
}
