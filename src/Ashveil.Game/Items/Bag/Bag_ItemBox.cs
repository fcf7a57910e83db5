namespace Ashveil.Game;

/// <summary>One cell of the bag's grid, with the marks that only the bag shows.</summary>
public sealed class Bag_ItemBox : Component
{
    public ItemCell Cell = null!;
    public Node go_Equip = null!, go_Lock = null!, go_Check = null!, go_Alarm_Equip = null!, go_Alarm_LvHeight = null!;
    public Sprite img_Equip = null!;
    public Label Label_Equip = null!;
    public ui_Shake sc_ui_Shake = null!;

    private Delegate_Void_SetInt? Event_Select;

    public void SetEvent_Click(Delegate_Void_SetInt callback) => Event_Select = callback;

    public void btn_Select(Node button) => Event_Select?.Invoke(Info.GetGameObjectNametoNum(button.Name));

    /// <summary>Shows the number of the item's preset, greyed unless that is the active one.</summary>
    public void ui_Equip_Update(int tab, int slot)
    {
        var data = Data_Manager.Instance;
        var preset = tab == BagTab.Etc ? 0 : Bag.PresetOf(data.GetInventory(tab, slot));
        go_Equip.Active = preset > 0;
        Label_Equip.Text = $"{preset}";
        img_Equip.Tint = Label_Equip.Tint = Info.OnOrGrey(preset == data.GetBaseInfo(BASEINFOTYPE.SlotNum));
    }
}
