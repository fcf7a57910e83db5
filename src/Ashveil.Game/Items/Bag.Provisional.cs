namespace Ashveil.Game;

/// <summary>The bag window. So far it has nothing to show, and closes as soon as it is opened.</summary>
public sealed partial class Bag : Component
{
    public void Open_GamePlay() => Manager.Instance.btn_Close_Bag();

    public void Open_Menu() => Manager.Instance.btn_Close_Bag_Menu();

    public void Tuto_GunEquip()
    {
    }

    public bool Get_Alarm_Menu(int tab) => false;

    public bool Get_Alarm_BagFull(int tab) => false;

    public bool ui_Alarm_Upgrade_Update() => false;

    public void SetItemSlotNum(int tab, int place, int preset, int slot)
    {
    }
}
