/*
 * Draws the card of the selected item and decides which buttons apply to it. Item_Update comes
 * first: it remembers the tab and slot, puts the model in and runs the ui_ methods, which read the
 * record from the inventory. ui_Info_Update alone redraws the text and buttons after the item has
 * changed. The lock button works on the remembered slot, saves the change and reports it by
 * callback.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>The bag's panel for the selected item: its card, its lock, and the buttons that work on it.</summary>
public sealed class Bag_ItemInfo : Component
{
    public const int UseButton = 0, UpgradeButton = 1, CombineButton = 2;

    /// <summary>The values of a record's lock field.</summary>
    public const int Locked = 1, Unlocked = -1;

    /// <summary>
    /// Guns from this model number up can be neither equipped nor upgraded here; model 8 is the
    /// last that can.
    /// </summary>
    private const int FirstUnusableGun = 9;
    private const float TurnSpeed = 30;

    public ItemCard Card = null!;
    public Button[] Buttons = [];
    public Label[] Label_Btn = [];
    public Label Label_RuneCount = null!;
    public Node go_btn_Reset = null!, go_btn_ItemUp = null!, go_img_Info = null!, go_fx_Combine = null!;

    /// <summary>The locked look and the unlocked one.</summary>
    public Node[] go_Lock = [];

    public Bag sc_Bag = null!;

    private Delegate_Void? Event_LockUpdate;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>
    /// Any value but Locked counts as unlocked, so a field that holds 0 becomes Locked at the first
    /// press.
    /// </summary>
    private bool IsLocked => Data.GetInventory(InvenType, InvenNum, ITEMINFO_ItemLock) == Locked;

    public static string GetRuneName() => "";

    public void Active(bool state) => Node.Active = state;

    public void SetEvent_LockUpdate(Delegate_Void callback) => Event_LockUpdate = callback;

    public void Item_Update(Node template, int tab, int slot)
    {
        (InvenType, InvenNum) = (tab, slot);
        // Step keeps turning the holder, so it is set straight before a new item goes in.
        Card.Cell.Holder.LocalRotation = Quaternion.Identity;
        ItemCell.Place(template, Card.Cell.Holder);
        ui_Info_Update(tab, slot);
        ui_PreviewBg_Update(tab, slot);
        ui_ItemCount_Update(tab, slot);
        ui_ItemLock_Update(tab);
    }

    public void ui_Info_Update(int tab, int slot)
    {
        var item = Data.GetInventory(tab, slot);
        ui_btn_UseText_Update(tab, slot);
        ui_btn_UpgradeText_Update(tab, slot);
        ui_btn_Active_Update(tab, slot, item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        Card.ShowLines(item);
        Card.ShowPips(item);
    }

    public void ui_PreviewBg_Update(int tab, int slot) => Bag.ui_Grade_Update(tab, slot, Card.Cell.Frame);

    public void ui_ItemCount_Update(int tab, int slot) =>
        Card.Cell.ShowCount(Data.GetInventory(tab, slot, ITEMINFO_ItemCount));

    /// <summary>
    /// The Etc tab shows neither look. IsLocked goes by the remembered slot, not by the argument,
    /// so Item_Update must have set it.
    /// </summary>
    public void ui_ItemLock_Update(int tab) =>
        GameObjectArray_Active(tab == BagTab.Etc ? -1 : IsLocked ? 0 : 1, go_Lock);

    public void ui_btn_UseText_Update(int tab, int slot) =>
        Label_Btn[UseButton].Text = (Bag.GetItemEquip(tab, slot) ? SystemText.Unequip : SystemText.Equip).Text();

    public void ui_btn_UpgradeText_Update(int tab, int slot) =>
        Label_Btn[UpgradeButton].Text = tab == BagTab.Etc ? "" : SystemText.Upgrade.Text();

    public void ui_btn_Active_Update(int tab, int slot, int type, int model)
    {
        var unusable = type == ItemKind.Gun && model >= FirstUnusableGun;
        // A worn hammer's button goes dim, so this panel offers no way to take it off; a worn gun
        // of a usable model keeps its button.
        BtnActive(UseButton, !unusable && !(type == ItemKind.Hammer && Bag.GetItemEquip(tab, slot)));
        BtnActive(UpgradeButton, !unusable);
        if (unusable)
        {
            BtnActive(CombineButton, true);
            return;
        }

        var isGear = tab != BagTab.Etc;
        Buttons[UseButton].Node.Active = Buttons[UpgradeButton].Node.Active = go_btn_ItemUp.Active = isGear;
        go_btn_Reset.Active = isGear && Data.GetInventory(tab, slot, ITEMINFO_UserLvUp) >= 1;
        // RuneUpgrade refuses below the same model number, so other things on that tab show no
        // combine button.
        Buttons[CombineButton].Node.Active = !isGear && model >= RuneNum_Attack;

        var count = Data.GetInventory(tab, slot, ITEMINFO_ItemCount);
        Label_RuneCount.Text = Words.HeldOf(count, Bag.RunesPerCombine);
        // Four runes leave the button dim and five enable it. RuneUpgrade can still refuse at the
        // level cap or without room for the result, so an enabled button does not promise success.
        BtnActive(CombineButton, count >= Bag.RunesPerCombine);
    }

    /// <summary>A button that is off dims itself, caption and all.</summary>
    public void BtnActive(int button, bool state) => Buttons[button].Interactable = state;

    public void ui_AbilityItemInfo_Active(int tab, int slot) => go_img_Info.Active = tab != BagTab.Etc;

    /// <summary>Without effect.</summary>
    public void btn_AbilityItemInfo() { }

    public void btn_Lock()
    {
        // While the panel slides away it still shows an item, whose slot may hold another by now.
        if (sc_Bag.ItemSelectNum < 0)
            return;
        Data.SetInventoryItem(Data.ChrNum, InvenType, InvenNum, ITEMINFO_ItemLock, IsLocked ? Unlocked : Locked);
        Data.Save_Inventory(InvenType, false);
        // Drawn after the write, since the look is read back from the inventory.
        ui_ItemLock_Update(InvenType);
        Event_LockUpdate?.Invoke();
    }

    /// <summary>
    /// Real time keeps the item turning while a stage is paused.
    /// </summary>
    protected override void Step() => Card.Cell.Holder.Turn(Vector3.UnitY * (TurnSpeed * Clock.RealDelta));
}
