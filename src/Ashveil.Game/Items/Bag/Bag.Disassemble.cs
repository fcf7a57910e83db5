/*
 * Runs the dismantle window, from picking slots to paying out the scrap. Opening it switches the
 * mode, so that taps on the grid reach PickToDisassemble, which fills two parallel lists of slots
 * and counts. btn_Disassemble shows the deal and hands Disassemble a copy of the picks; that
 * method grants the scrap first, then removes the items and closes the window. Opening and closing
 * both drop the picks.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// Turning equipment into bolts and red stones. Other items are only thrown away.
public sealed partial class Bag
{
    /// <summary>The messages of the dismantle window.</summary>
    private const int IsEquipped = 1, CannotDisassemble = 2, NothingPicked = 3, LastOfItsModel = 4;

    private const float DisassembleShakeTime = 0.5f, DisassembleShakePower = 10;

    /// <summary>The picked slots and their counts, in the order of picking.</summary>
    public readonly List<int> DisassembleNumList = [], DisassembleItemCountList = [];

    public Node go_win_Disassemble = null!, go_fx_BoltGet = null!;
    public Node[] go_Alarm_Disassemble = [];
    public Label Label_DisassembleCount = null!;
    public ui_Shake sc_ui_Shake_DisassembleOk = null!;

    /// <summary>
    /// Counts of 1, 1 and 3 at skill level 2 give 5 x (2 + 1) = 15 bolts.
    /// </summary>
    private int PickedBolts => DisassembleItemCountList.Sum() * (TotalLv(SKILL.Bolt) + 1);

    /// <summary>Empties slots of a tab and saves it.</summary>
    public static void RemoveItems(int tab, IEnumerable<int> slots)
    {
        var empty = new int[ItemInfoCount];
        // A zeroed record would not pass as empty, because IsEmpty looks for a negative kind.
        empty[ITEMINFO_ItemType] = ItemKind.Empty;

        // From the top down, because each write closes its gap.
        foreach (var slot in slots.OrderDescending())
            Data.SetInventoryItem(tab, slot, empty);
        Data.Save_Inventory(tab, false);
    }

    public void btn_Win_Disassemble_Open()
    {
        Click();
        ShowSurroundings(false);
        // Set before the redraws below, which read the mode for the cells' sizes and tints.
        Mode = MODE.Disassemble;
        ui_ItemboxSize_Update();
        go_win_Disassemble.Active = true;
        ui_Alarm_Disassemble_Show(None);
        DropDisassemblePicks();
    }

    public void btn_Win_Disassemble_Close()
    {
        Click();
        Win_Disassemble_Close();
    }

    public void Win_Disassemble_Close()
    {
        // Set before the picks are dropped, so that the tints are redrawn for plain selection.
        Mode = MODE.ItemSelect;
        go_win_Disassemble.Active = false;
        ShowSurroundings(true);
        DropDisassemblePicks();
    }

    public void btn_Disassemble()
    {
        ui_Alarm_Disassemble_Show(DisassembleNumList.Count == 0 ? NothingPicked : None);
        if (DisassembleNumList.Count == 0)
            return;

        var tab = MenuSelectNum;
        // Copied because the live list can change while the dialog is open; Disassemble compares
        // the two.
        var picked = DisassembleNumList.ToArray();
        var given = picked.Select(slot => DealLine.Item(Item(slot))).ToArray();
        sc_Deal.Ask(SystemText.Dismantle.Text(), given, ScrapLines(), () => Disassemble(tab, picked));
    }

    /// <summary>What the picks would yield: the bolts, and a range of red stones.</summary>
    private DealLine[] ScrapLines()
    {
        if (MenuSelectNum == BagTab.Etc)
            return [];
        // At skill level 2 with three graded picks this is 2 x 3 - 1 = 5, shown as a range. With
        // no graded pick it is raised from -1 to 1, and a plain single stone is shown.
        var most = Math.Max(1, TotalLv(SKILL.RedStone) * GradedPicks - 1);
        var stones = most > 1
            ? new DealLine(DealPicture.RedStone, string.Format(SystemText.DealRedStonesUpTo.Text(), most))
            : DealLine.Goods(ETC_ITEMTYPE.Ston_Red, 1);
        return [DealLine.Goods(ETC_ITEMTYPE.Bolt, PickedBolts), stones];
    }

    private int GradedPicks => DisassembleNumList.Count(slot => Item(slot)[ITEMINFO_Grade] > ItemGrade.Normal);

    /// <summary>
    /// The comparison minds the order too: the same slots picked again in another order drop the
    /// deal without a message.
    /// </summary>
    private void Disassemble(int tab, int[] picked)
    {
        // The dialog may have waited while the window moved on.
        if (Mode != MODE.Disassemble || tab != MenuSelectNum || !picked.SequenceEqual(DisassembleNumList))
            return;
        // Comes before the removal, so that a lack of room leaves the items and the picks as they
        // were.
        if (TryGrantScrap() is not { } stones)
        {
            sc_ui_Shake_DisassembleOk.OnShake(DisassembleShakeTime, -1);
            return;
        }

        // Kept now, because closing the window clears the lists that PickedBolts sums, and the
        // closing message still needs the number.
        var bolts = tab == BagTab.Etc ? 0 : PickedBolts;
        Report(Quest_Mission.TYPE.Item_Disassemble, 0, DisassembleNumList.Count);
        RemoveItems(MenuSelectNum, DisassembleNumList);
        Refresh();
        fx_BoltGet_Show();
        Win_Disassemble_Close();
        OnShake_BagUi(DisassembleShakeTime, DisassembleShakePower);
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        if (bolts > 0)
            sc_Deal.Tell(SystemText.Dismantle.Text(), [DealLine.Goods(ETC_ITEMTYPE.Bolt, bolts), DealLine.Goods(ETC_ITEMTYPE.Ston_Red, stones)]);
    }

    public void fx_BoltGet_Show() => go_fx_BoltGet.Blink();

    public void ui_Alarm_Disassemble_Show(int message) => GameObjectArray_Active(message, go_Alarm_Disassemble);

    public void ui_MeshUi_Disassable_Update() => CheckSlots(DisassembleNumList);

    /// <summary>
    /// Grants all that the picks yield or, without room for all of it, nothing. Gives the red stones granted, or
    /// nothing when there was no room.
    /// </summary>
    private int? TryGrantScrap()
    {
        // This first roll sets the ceiling for the second one below. Room is checked against the
        // ceiling, so the stones rolled later cannot exceed it.
        var mostStones = Dice.Range(1, TotalLv(SKILL.RedStone) * GradedPicks + 1);
        var yields = MenuSelectNum != BagTab.Etc;
        var stoneRoom = yields || TotalLv(SKILL.RedStone) > 0 ? mostStones : 0;
        if (!Manager.HasRoomFor((ETC_ITEMTYPE.Bolt, 0, PickedBolts), (ETC_ITEMTYPE.Ston_Red, 0, stoneRoom)))
            return null;
        // Zero rather than null: null means no room and would stop Disassemble from throwing the
        // items away.
        if (!yields)
            return 0;

        var stones = Dice.Range(1, mostStones);
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, PickedBolts);
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, stones);
        return stones;
    }

    private void PickToDisassemble(int slot)
    {
        var item = Item(slot);
        // These taps are ignored without a message. With fewer than two guns, that covers the
        // whole weapon tab, hammers included.
        if ((MenuSelectNum == BagTab.Weapon && ZItem.GetGunCount() < 2) || IsEmpty(item) || IsLocked(item))
            return;

        // IndexOf gives -1, the value of None, for a slot not yet picked. A second tap therefore
        // takes the pick back.
        if (DisassembleNumList.IndexOf(slot) is not None and var place)
        {
            // Both lists lose the same index, or the counts would belong to other slots.
            DisassembleNumList.RemoveAt(place);
            DisassembleItemCountList.RemoveAt(place);
        }
        else
        {
            var refusal = WhyNotDisassemble(slot, item);
            ui_Alarm_Disassemble_Show(refusal);
            if (refusal != None)
                return;
            DisassembleNumList.Add(slot);
            DisassembleItemCountList.Add(item[ITEMINFO_ItemCount]);
        }
        ShowDisassemblePicks();
    }

    /// <summary>
    /// Gives the message that refuses a pick, or None to allow it. The last gun of a model is
    /// reported as such even when it is also worn.
    /// </summary>
    private int WhyNotDisassemble(int slot, int[] item)
    {
        var model = item[ITEMINFO_ItemNum];
        if (MenuSelectNum == BagTab.Etc)
        {
            var kept = (ETC_ITEMTYPE)model is <= ETC_ITEMTYPE.Bolt or ETC_ITEMTYPE.Ston_Red;
            return kept ? CannotDisassemble : None;
        }

        // Of three guns of a model with one picked, 3 - 1 = 2 allows another pick; with two
        // picked, 3 - 2 = 1 refuses, so one gun stays.
        if (IsSameGun(item) && ZItem.GetGunCount(model) - DisassembleNumList.Select(Item).Count(IsSameGun) < 2)
            return LastOfItsModel;
        return GetItemEquip(MenuSelectNum, slot) ? IsEquipped : None;

        bool IsSameGun(int[] other) => ItemKind.IsGun(other[ITEMINFO_ItemType]) && other[ITEMINFO_ItemNum] == model;
    }

    private void DropDisassemblePicks()
    {
        DisassembleNumList.Clear();
        DisassembleItemCountList.Clear();
        ShowDisassemblePicks();
    }

    /// <summary>
    /// Call after each change to the picks, to bring the bolt total, checks and tints in line. The
    /// Etc tab shows 0, because its items yield no bolts although PickedBolts counts them.
    /// </summary>
    private void ShowDisassemblePicks()
    {
        Label_DisassembleCount.Text = $"{(MenuSelectNum == BagTab.Etc ? 0 : PickedBolts):#,##0}";
        ui_MeshUi_Disassable_Update();
        Item_SelectColor_Update();
    }
}
