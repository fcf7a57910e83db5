using static Ashveil.Game.Menu_TweenPos;

namespace Ashveil.Game;

/// <summary>
/// The bag window, over the menu or a paused stage: one tab of the inventory at a time, in pages of 16 cells. This
/// file opens and closes it. All its waits run on real time.
/// </summary>
public sealed partial class Bag : Component
{
    private const int None = -1;
    private const float CloseDelay = 1, TabInStagger = 0.2f, TabOutStagger = 0.1f;
    private const float ItemTurnSpeed = 30, TabTurnSpeed = 50;

    public Bag_ChrInfo sc_ChrInfo = null!;
    public Bag_ItemInfo sc_ItemInfo = null!;
    public Node go_btn_Close = null!, go_Option = null!;

    /// <summary>Swallows clicks while the window slides away.</summary>
    public Node go_Closing = null!;

    /// <summary>The character's side and the grid's side.</summary>
    public Menu_TweenPos[] sc_Tween_Side = [];

    public Menu_TweenPos sc_Tween_ItemInfo = null!;
    public ui_Shake sc_ui_Shake = null!;
    public Blur sc_Blur = null!;
    public Tween sc_Tween_FadeOut = null!;

    /// <summary>What a tap on a cell does.</summary>
    public enum MODE
    {
        ItemSelect,
        Socket_Skill,
        Disassemble,
        Merge,
    }

    public MODE Mode { get; private set; }

    /// <summary>The shown tab.</summary>
    public int MenuSelectNum { get; private set; }

    public int MenuPage { get; private set; }

    /// <summary>The selected cell of the shown page; -1 for none.</summary>
    public int ItemSelectNum { get; private set; } = None;

    /// <summary>The bought level of the bag skill when the window opened.</summary>
    public int Lv { get; private set; }

    private static Manager Manager => Manager.Instance;

    private static Data_Manager Data => Data_Manager.Instance;

    private static Skill_Manager Skills => Skill_Manager.Instance;

    private static int BoughtLv => Skills.GetSkill_Lv(Skill_Manager.SKILL.Bag);

    /// <summary>The slots of a tab, with those that items grant.</summary>
    private static int TotalCapacity => ZItem.GetBag_Inventory_ItemCount(TotalLv(Skill_Manager.SKILL.Bag));

    private bool HasSelection => ItemSelectNum != None;

    /// <summary>Without effect.</summary>
    public void Init(int lv) { }

    public void Open_GamePlay()
    {
        sc_Blur.Enabled = true;
        Open();
    }

    public void Open_Menu() => Open();

    public void Open()
    {
        // A stage leaves used-up stacks lying, and the first save would move the slots under the player's hand.
        Data.Inventory_Pack();
        Mode = MODE.ItemSelect;
        Node.Active = true;
        ShowTabs(true);
        sc_ChrInfo.Active(true);
        sc_ItemInfo.Active(true);
        sc_ItemInfo.SetEvent_LockUpdate(Event_SelectItemBox_LockUpdate);
        SetEvent_ItemBoxSelect();
        go_fx_BoltGet.Active = sc_Bag_Merge.Node.Active = go_win_Disassemble.Active = false;
        go_Closing.Active = sc_Tween_FadeOut.Enabled = false;

        (Lv, MenuPage) = (BoughtLv, 0);
        go_btn_Close.Active = true;
        MenuSelect(BagTab.Weapon);
        Slide(TWEENDIR.End, TabInStagger);

        Manager.PlayerArmorInfo_Init();
        sc_ChrInfo.Equip_Update();
        Tuto_Check();
        ui_Alram_Menu_Update();
        ui_Slot_Update();
        go_Alarm_ItemUp.Active = false;
    }

    public void btn_Close()
    {
        Click();
        go_btn_Close.Active = go_win_Disassemble.Active = false;
        go_Closing.Active = sc_Tween_FadeOut.Enabled = true;
        Slide(TWEENDIR.Start, TabOutStagger);
        sc_Tween_ItemInfo.OnTween(TWEENDIR.Start, 0);
        Skills.EquipSkill_Update();
        if (Node.ActiveInTree)
            Run(IE_Close(CloseDelay));
    }

    public void OnShake_BagUi(float time, float power) => sc_ui_Shake.OnShake(time, power);

    protected override void Step()
    {
        if (HasSelection)
            sc_ItemBox[ItemSelectNum].Cell.Holder.Turn(Vector3.UnitY * (ItemTurnSpeed * Clock.RealDelta));
        Tabs[MenuSelectNum].Icon.Turn(Vector3.UnitY * (TabTurnSpeed * Clock.RealDelta));
    }

    private static int TotalLv(Skill_Manager.SKILL skill) => Skills.GetTotalLv((int)skill);

    private static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    private IEnumerator<Wait> IE_Close(float delay)
    {
        yield return Wait.RealSeconds(delay);
        if (Manager.Mode == MENU.Bag_GamePlay)
        {
            sc_Blur.Enabled = false;
            Manager.btn_Close_Bag();
        }
        else if (Manager.Mode == MENU.Bag_Menu)
        {
            Manager.btn_Close_Bag_Menu();
        }
    }

    private void Slide(TWEENDIR to, float tabStagger)
    {
        foreach (var side in sc_Tween_Side)
            side.OnTween(to, 0);
        foreach (var (i, tab) in Tabs.Index())
            tab.Slide.OnTween(to, (i + 1) * tabStagger);
    }

    /// <summary>Shows or hides what the modes that pick items do without.</summary>
    private void ShowSurroundings(bool state)
    {
        sc_ChrInfo.Active(state);
        go_Option.Active = go_btn_Close.Active = state;
        if (!state)
            sc_ItemInfo.Active(false);
    }
}
