/*
 * Puts up the last stop before a launch, reached when a start request passes the other gates but
 * may not start directly. Opening it checks the bag and the owned cards, lays out a panel for each
 * check that holds, tints the slot icons if the equipment panel is due, and then shows the
 * mission. Starting from here goes through OnGamePlay, which hides the window itself and uses the
 * chosen card and mission, whereas closing resets both.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// The window before a stage: empty equipment slots, drop cards and the stage's mission.
public sealed partial class Menu
{
    /// <summary>
    /// Indexes into tm_win_Alarm_NoEquipAndCard.
    /// </summary>
    public const int EquipPanel = 0, CardPanel = 1;

    private const float EquipPanelBesideX = 300, CardPanelBesideX = -200;

    private static readonly Colour EmptySlot = Colour.Hex(0x545454), FillableSlot = new(1, 0, 0);

    public Node go_win_Alarm_NoEquipAnCard = null!;
    public Node[] tm_win_Alarm_NoEquipAndCard = [];

    /// <summary>An icon for each equipment slot up to <see cref="EQUIPWEAPON.Etc"/>.</summary>
    public Sprite[] img_Alarm_NoEquip = [];

    public Node go_btn_NoEquipAndCard_Bag = null!;

    /// <summary>Shown when neither panel is.</summary>
    public Node go_fx_NoEquipAndCard_Start = null!;

    public StageMission sc_StageMission = null!;

    private static int BagCapacity => ZItem.GetBag_Inventory_ItemCount(Skill_Manager.Instance.GetTotalLv(0));

    /// <summary>Whether the bag holds something for an empty equipment slot.</summary>
    private static bool CanEquipMore =>
        Bag.Get_Alarm_Menu(BagTab.Weapon) || Bag.Get_Alarm_Menu(BagTab.Armor)
        || Bag.Get_Alarm_Menu(BagTab.Etc);

    /// <summary>
    /// Also read by btn_GamePlayStart, where owning a single card is enough to rule out the direct
    /// start of the early stages.
    /// </summary>
    public static bool GetStartCheck_Card() =>
        Manager.GetBaseInfo(BASEINFOTYPE.CardMul2) > 0 || Manager.GetBaseInfo(BASEINFOTYPE.CardMul3) > 0;

    public bool GetStartCheck_NoEquip() => !GetCutscene(CurrentNum, CurrentGroupNum) && CanEquipMore;

    public void win_Alarm_NoEquipAndCard_Open()
    {
        Play(SOUNDMENU.SpeechBubbleOpen);
        WinMode(true, true);
        // Both answers are needed before either panel is placed, because each one's x depends on
        // the other: together they stand at 300 and -200, alone at 0.
        var (equip, card) = (GetStartCheck_NoEquip(), GetStartCheck_Card());
        ShowPanel(EquipPanel, equip, card ? EquipPanelBesideX : 0);
        ShowPanel(CardPanel, card, equip ? CardPanelBesideX : 0);
        go_btn_NoEquipAndCard_Bag.Active = equip;
        go_fx_NoEquipAndCard_Start.Active = !equip && !card;
        if (equip)
            ui_Alarm_StartNoEquipItem();

        go_win_Alarm_NoEquipAnCard.Active = true;
        sc_StageMission.Show(CurrentGroupNum, CurrentNum, GetPlayStageSceneNum(CurrentNum, CurrentGroupNum));
    }

    /// <summary>Closing drops the chosen card and mission.</summary>
    public void win_Alarm_NoEquipAndCard_Close()
    {
        go_win_Alarm_NoEquipAnCard.Active = false;
        WinMode(false, true);
        Manager.ItemDropMul = 0;
        Manager.SetStageMission(false);
    }

    public void ui_Alarm_StartNoEquipItem()
    {
        for (var slot = EQUIPWEAPON.Gun_0; slot <= EQUIPWEAPON.Etc; slot++)
        {
            // The first match wins: white for a filled slot, whose index is 0 or more, then red if
            // some bag place fits, else grey.
            img_Alarm_NoEquip[(int)slot].Tint = Manager.GetItemEquipInfo(slot) >= 0 ? Colour.White
                : Enumerable.Range(0, BagCapacity).Any(place => Fits(slot, place)) ? FillableSlot
                : EmptySlot;
        }
    }

    private static bool Fits(EQUIPWEAPON slot, int place)
    {
        var item = Manager.GetInventory(ZItem.GetItemInvenType((int)slot), place);
        var (kind, model) = (item[Info.ITEMINFO_ItemType], item[Info.ITEMINFO_ItemNum]);
        // Outside the gun slots, an item's kind number must equal the slot number, and Etc accepts
        // only model 0.
        if (slot is not (EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Gun_1))
            return kind == (int)slot && (slot != EQUIPWEAPON.Etc || model == 0);
        if (kind is not (ItemKind.Gun or ItemKind.SecondGun))
            return false;

        // A second gun of the same model does not count.
        var other = Manager.GetItemEquipInfo(slot == EQUIPWEAPON.Gun_0 ? EQUIPWEAPON.Gun_1 : EQUIPWEAPON.Gun_0);
        // With the other gun at place 4, model 7, place 4 fails as already in use and another
        // model 7 fails too, but a model 8 fits. The model is not compared if the other item's
        // kind number is above SecondGun.
        return other < 0 || (other != place
            && (Manager.GetInventory(BagTab.Weapon, other, Info.ITEMINFO_ItemType) > ItemKind.SecondGun
                || Manager.GetInventory(BagTab.Weapon, other, Info.ITEMINFO_ItemNum) != model));
    }

    private void ShowPanel(int panel, bool shown, float x)
    {
        // Switching off first means a panel that is already showing is moved while hidden and
        // enabled afresh.
        tm_win_Alarm_NoEquipAndCard[panel].Active = false;
        tm_win_Alarm_NoEquipAndCard[panel].LocalPosition = new Vector3(x, 0, 0);
        tm_win_Alarm_NoEquipAndCard[panel].Active = shown;
    }
}
