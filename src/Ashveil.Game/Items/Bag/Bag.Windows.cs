/*
 * Opens the item windows and brings the bag up to date when they are done. The openers that need
 * an item pass through OnSelected, which hands over the shown tab and the selected slot; the
 * windows answer through callbacks or their close buttons. Apart from the upgrade window's, these
 * answers end in MenuSelect, which redraws the tab and drops the selection. The socket pair
 * instead turns the bag itself into a rune picker by changing Mode.
 */
using static Ashveil.Game.Menu_TweenPos;

namespace Ashveil.Game;

// The windows that work on the selected item. While nothing is selected, none of them opens.
public sealed partial class Bag
{
    public Bag_Upgrade sc_Bag_Upgrade = null!;
    public Bag_UpgradeReset sc_Bag_UpgradeReset = null!;
    public Bag_ItemUp sc_Bag_ItemUp = null!;
    public Bag_StatChange sc_Bag_StatChange = null!;
    public Bag_ItemChange sc_Bag_ItemChange = null!;

    /// <summary>Asks before what costs or destroys something, and tells what it brought.</summary>
    public DealDialog sc_Deal = null!;

    public void btn_Upgrade()
    {
        sc_ItemInfo.Buttons[Bag_ItemInfo.UpgradeButton].Node.Blink();
        btn_Win_Upgrade_Open();
    }

    public void btn_Win_Upgrade_Open() => OnSelected((tab, slot) => sc_Bag_Upgrade.Open(tab, slot, false));

    public void btn_Win_Upgrade_Close()
    {
        Click();
        sc_Bag_Upgrade.Hide();
        // The selection outlives this window, so its card and alarm are redrawn in place; with
        // nothing selected there is no slot to read.
        if (HasSelection)
        {
            sc_ItemInfo.ui_Info_Update(MenuSelectNum, GetItemSelectNum());
            go_Alarm_Upgrade.Active = ui_Alarm_Upgrade_Update(MenuSelectNum, GetItemSelectNum());
        }
        sc_ChrInfo.Equip_Update();
    }

    public void btn_Bag_ItemChange_Open() =>
        OnSelected((tab, slot) => sc_Bag_ItemChange.btn_Open(tab, slot, EventState_ItemChangeClose));

    public void EventState_ItemChangeClose() => Refresh();

    public void btn_Bag_ItemUp_Open() =>
        OnSelected((tab, slot) => sc_Bag_ItemUp.btn_Open(tab, slot, EventState_ItemUp));

    /// <summary>
    /// The state is not looked at: whatever it is, the equipment is applied again and the tab
    /// redrawn.
    /// </summary>
    public void EventState_ItemUp(int state) => Refresh();

    public void btn_Bag_ItemUp_Close()
    {
        sc_Bag_ItemUp.btn_Close();
        MenuSelect(MenuSelectNum);
    }

    /// <summary>The stat change lives in the workshop, which opens on it whatever the tab.</summary>
    public void btn_Bag_StatChange_Open() => OnSelected((tab, slot) =>
        sc_Bag_ItemChange.btn_Open(tab, slot, EventState_ItemChangeClose, Bag_ItemChange.TabStatChange));

    public void btn_Bag_UpgradeReset_Open() =>
        OnSelected((tab, slot) => sc_Bag_UpgradeReset.Open(tab, slot, ShowChanged));

    public void btn_Bag_UpgradeReset_Close()
    {
        sc_Bag_UpgradeReset.Close();
        MenuSelect(MenuSelectNum);
    }

    public void btn_Bag_Upgrade_New_Open() => Click();

    public void btn_Bag_Upgrade_New_Close()
    {
        Click();
        Refresh();
    }

    /// <summary>Leaves only the grid, on the tab of runes.</summary>
    public void btn_Skill_Socket_Change_Open()
    {
        Click();
        (Mode, MenuPage) = (MODE.Socket_Skill, 0);
        // Mode and page are set before this call, because MenuSelect would show the character
        // panel again in ItemSelect mode, and it draws whichever page is set.
        MenuSelect(BagTab.Etc);
        ShowTabs(false);
        ShowSurroundings(false);
    }

    /// <summary>Brings the whole window back, with an item selected.</summary>
    public void Skill_Socket_Change_Close(int tab, int slot)
    {
        // Slots are numbered across pages of 16 cells: slot 37 opens page 2 and selects cell 5,
        // both counted from zero.
        Click();
        (Mode, MenuPage) = (MODE.ItemSelect, slot / Info.ItemCount);
        ShowTabs(true);
        foreach (var (i, each) in Tabs.Index())
            each.Slide.OnTween(TWEENDIR.End, true, (i + 1) * TabInStagger);
        sc_Tween_Side[1].OnTween(TWEENDIR.End, true, 0);
        MenuSelect(tab);
        // Selecting has to follow MenuSelect, which would clear it.
        ItemSelect(slot % Info.ItemCount);
        ShowSurroundings(true);
        sc_Tween_ItemInfo.OnTween(TWEENDIR.End, true, 0);
    }

    /// <summary>
    /// The slot handed over counts across the whole tab, unlike ItemSelectNum, which is a cell of
    /// the shown page.
    /// </summary>
    private void OnSelected(Action<int, int> open)
    {
        if (!HasSelection)
            return;
        Click();
        open(MenuSelectNum, GetItemSelectNum());
    }

    private void ShowChanged(int tab)
    {
        sc_ChrInfo.Equip_Update();
        MenuSelect(tab);
    }
}
