namespace Ashveil.Game;

// Opening and closing the bag and the skill window, each of which is a mode.
public sealed partial class Manager
{
    public Bag sc_Bag = null!;
    public Delegate_Void? Event_bagClose_Menu;
    public Delegate_Void? Event_SkillClose;

    /// <summary>Opens the bag over a stage, which stands still meanwhile.</summary>
    public void btn_Open_Bag()
    {
        Clock.Scale = 0;
        ModeChange(MENU.Bag_GamePlay);
        sc_IconList.Active(false);
        sc_Bag.Open_GamePlay();
    }

    public void btn_Close_Bag()
    {
        ModeChange(MENU.GamePlay);
        ui_IngameBtnUpdate();
        PlayerWeaponInfo_Init();
        WeaponEquip_Init();
        Clock.Scale = 1;
        PlatformManager.Instance.Cloud_Save();
    }

    public void btn_Open_Bag_Menu(Delegate_Void? closeEvent)
    {
        Event_bagClose_Menu = closeEvent;
        ModeChange(MENU.Bag_Menu);
        sc_Bag.Open_Menu();
    }

    public void btn_Close_Bag_Menu()
    {
        Event_bagClose_Menu?.Invoke();
        ModeChange(MENU.Map);
        PlatformManager.Instance.Cloud_Save();
    }

    /// <summary>Switches a node after so many real seconds, even if its window has closed by then.</summary>
    public void ObjectActive(Node node, bool state, float delay) =>
        Run(AfterRealSeconds(delay, () => node.Active = state));

    public void Bag_Tuto() => sc_Bag.Tuto_GunEquip();

    public void btn_Skill_Open(Delegate_Void? closeEvent)
    {
        Event_SkillClose = closeEvent;
        ModeChange(MENU.Skill);
    }

    public void btn_Skill_Close()
    {
        Event_SkillClose?.Invoke();
        Skill_Manager.Instance.OnSkillItem_Update();
        ModeChange(MENU.Map);
    }
}
