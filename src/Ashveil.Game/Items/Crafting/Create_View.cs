/*
 * Lets the player pick a catalogue entry and a level, and turns materials into that item. Open and
 * btn_Menu fill the grid through MesnOpen; ItemClick then sets the box, picks a level and calls
 * OnPrivew_Update, which redraws what depends on the choice. btn_Create spends the materials, adds
 * the item and runs the same refresh. Tab, box and level are passed on to Create_Manager, whose
 * lists must be filled before the window opens.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>The crafting window: a catalogue, the chosen entry with its materials, and the workbench's level.</summary>
public sealed partial class Create_View : Component
{
    public Create_ItemBox[] sc_ItemBox = [];
    public Menu_TweenPos sc_Tween_List = null!;
    public Node[] go_Tab_On = [], go_Alarm_Tap = [];

    public Node go_Preview = null!;
    public ItemCell Preview = null!;
    public Label Label_Name = null!, Label_Info = null!;
    public LevelArrow Back = null!, Next = null!;
    public ItemCell[] Materials = [];
    public Button btn_Make = null!;
    public Node go_Alarm_Create = null!, go_fx_Create = null!;

    public sealed record LevelArrow(Node Button, Node Alarm);

    /// <summary>The shown tab.</summary>
    public int SelectMenuNum { get; private set; } = -1;

    /// <summary>The chosen box; -1 for none.</summary>
    public int SelectItem { get; private set; } = -1;

    /// <summary>The chosen level, up to <see cref="CreateLv"/>. Items come out one level higher.</summary>
    public int SelectLv { get; private set; }

    private static Create_Manager Catalogue => Create_Manager.Instance;

    public static void btn_Hide(Node go) => go.Active = false;

    /// <summary>Without effect.</summary>
    public void win_CreateItem_Show(int type, int number) { }

    public void Open()
    {
        (SelectItem, SelectLv) = (-1, 0);
        // Called directly and not through btn_Menu, which ignores the tab already shown; reopening
        // on the weapon tab must still rebuild the boxes and their alarms.
        MesnOpen(BagTab.Weapon);
        ui_CreateLv_Update();
        Node.Active = true;
        go_win_Upgrade.Active = false;
        ui_Alarm_Tap();
        sc_Tween_List.OnTween(Menu_TweenPos.TWEENDIR.End, true, 0);
    }

    public void Close() => Node.Active = false;

    public void btn_Menu(Node button)
    {
        Click();
        var tab = GetGameObjectNametoNum(button.Name);
        if (tab == SelectMenuNum)
            return;
        MesnOpen(tab);
        button.Blink();
    }

    public void ItemClick(int box)
    {
        Click();
        SelectItem = box;
        ui_AutoSelectLv_Create();
        OnPrivew_Update();
    }

    public void btn_PreviewLvNext() => StepLevel(1);

    public void btn_PriviewLvBack() => StepLevel(-1);

    public void btn_Create()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        var (type, num) = Catalogue.GetItemTypeAndNum(SelectMenuNum, SelectItem);
        // Both refusals, for missing materials and for a full bag, come before anything is taken,
        // so a refused click costs nothing.
        if (!CanMake(SelectItem, SelectLv) || !Manager.Instance.GetEmpty(0, ZItem.GetItemInvenType(type)))
            return;

        var recipe = Catalogue.Recipe(SelectMenuNum, SelectItem, SelectLv);
        // Charges the same leading materials that CanMake has checked; further ones in the recipe
        // are only displayed.
        foreach (var material in recipe.Take(Create_Manager.MaterialCount))
            Take(material);
        Manager.Instance.AddNewItem(type, num, Create_Manager.GetCreateLv(SelectLv), ItemGrade.Normal);
        Data_Manager.Instance.Save_Inventory_All();

        // The materials spent may have changed what can be made, so alarms and level are worked
        // out again. The level has to be picked before the preview, which draws from SelectLv.
        Alarm_Update();
        ui_AutoSelectLv_Create();
        OnPrivew_Update();
        ui_Alarm_Tap();
        go_fx_Create.Blink();
    }

    /// <summary>
    /// The numbers are bound once and hold for every tab: box 3 means entry 3 of whichever tab is
    /// shown.
    /// </summary>
    protected override void WhenCreated() => SetItemBoxEvent();

    private static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    /// <summary>Takes from the last stack back, so that no slot still to be used moves. Spares what is worn.</summary>
    private static void Take(Create_Manager.Ingredient material)
    {
        // With 5 needed and listed stacks of 3 and 4, the last gives 4 and is marked empty, then
        // the first gives 1 and keeps 2.
        var needed = material.Count;
        var places = ZItem.GetItemKeep_InvenNumList(material.Type, material.Num, material.Lv);
        foreach (var (tab, slot) in Enumerable.Reverse(places))
        {
            // Once the need is met, the remaining stacks are passed over untouched. Slots of the
            // Etc tab are not asked whether they are worn.
            if (needed == 0 || (tab != BagTab.Etc && Bag.GetItemEquip(tab, slot)))
                continue;
            var stack = Manager.Instance.GetInventory(tab, slot);
            var taken = Math.Min(needed, stack[ITEMINFO_ItemCount]);
            needed -= taken;
            if ((stack[ITEMINFO_ItemCount] -= taken) == 0)
                stack[ITEMINFO_ItemType] = ItemKind.Empty;
            Manager.Instance.SetInventoryItem(tab, slot, stack);
        }
    }

    private bool CanMake(int box, int lv) => Catalogue.GetCreate_Active(SelectMenuNum, box, lv);

    private void SetItemBoxEvent()
    {
        foreach (var (i, box) in sc_ItemBox.Index())
            box.SetSelectEvent(i, ItemClick);
    }

    private void MesnOpen(int tab)
    {
        // Set before the rest, because Alarm_Update and CanMake read the tab from here.
        SelectMenuNum = tab;
        GameObjectArray_Active(tab, go_Tab_On);
        foreach (var (i, box) in sc_ItemBox.Index())
        {
            box.Del_MeshUi();
            // Boxes past the end of the catalogue get a null prefab, so they stay empty and are
            // hidden on the next line.
            Catalogue.GetMeshUiPf(tab, i)?.SpawnUnder(box.tm_MeshUi);
            box.Active(i < Catalogue.GetCreateItemCount(tab));
            box.ui_Color(Colour.White);
            box.go_Chosen.Active = false;
        }

        go_Preview.Active = false;
        Alarm_Update();
    }

    private void Alarm_Update()
    {
        // A box is flagged if any level from 0 up to and including CreateLv can be made. The grid
        // needs at least as many boxes as the largest tab has entries.
        for (var box = 0; box < Catalogue.GetCreateItemCount(SelectMenuNum); box++)
            sc_ItemBox[box].Alarm_Active(Enumerable.Range(0, CreateLv + 1).Any(lv => CanMake(box, lv)));
    }

    private void ui_Alarm_Tap() => GameObjectArray_Active(-1, go_Alarm_Tap);

    private IEnumerable<int> LowerLevelsAtHand() => Enumerable.Range(0, CreateLv).Where(lv => CanMake(SelectItem, lv));

    /// <summary>
    /// Picks the highest craftable level below CreateLv, and CreateLv itself only as the fallback.
    /// With CreateLv 3, levels 0 and 1 craftable give 1; none craftable gives 3.
    /// </summary>
    private void ui_AutoSelectLv_Create() => SelectLv = LowerLevelsAtHand().LastOrDefault(CreateLv);

    /// <summary>
    /// Does no range check of its own: OnPrivew_Update keeps SelectLv within 0 to CreateLv by
    /// hiding the arrow that would step outside.
    /// </summary>
    private void StepLevel(int by)
    {
        Click();
        SelectLv += by;
        OnPrivew_Update();
    }

    private void OnPrivew_Update()
    {
        foreach (var (i, box) in sc_ItemBox.Index())
        {
            box.ui_Color(OnOrGrey(i == SelectItem));
            box.go_Chosen.Active = i == SelectItem;
        }

        var (type, num) = Catalogue.GetItemTypeAndNum(SelectMenuNum, SelectItem);
        // The level of the finished item, one above the chosen one: SelectLv 2 previews level 3.
        // Recipe and CanMake take SelectLv instead and add the one themselves, so passing this
        // value to them would count it twice.
        var lv = Create_Manager.GetCreateLv(SelectLv);
        Preview.Show(type, num, lv);
        Label_Name.Text = ZItem.GetItemName(type, num);
        Label_Info.Text = Catalogue.GetItemInfo(SelectMenuNum, SelectItem, lv);
        (Back.Button.Active, Next.Button.Active) = (SelectLv > 0, SelectLv < CreateLv);
        ui_Alarm_Privew_Update();
        ui_CreateMaterial_Update();
        go_Alarm_Create.Active = btn_Make.Interactable = CanMake(SelectItem, SelectLv);
        go_Preview.Blink();
    }

    private void ui_Alarm_Privew_Update() => (Back.Alarm.Active, Next.Alarm.Active) =
        (LowerLevelsAtHand().Any(lv => lv < SelectLv), LowerLevelsAtHand().Any(lv => lv > SelectLv));

    private void ui_CreateMaterial_Update()
    {
        // Made an array because Recipe is lazy and would read the data table again on each pass.
        var recipe = Catalogue.Recipe(SelectMenuNum, SelectItem, SelectLv).ToArray();
        foreach (var (i, cell) in Materials.Index())
            cell.Frame.Node.Active = i < recipe.Length;
        foreach (var (material, cell) in recipe.Zip(Materials))
        {
            cell.Show(material.Type, material.Num, material.Lv);
            cell.Frame.Tint = cell.CountPlate.Tint = OnOrGrey(material.Held >= material.Count);
            (cell.CountPlate.Node.Active, cell.Count.Text) = (true, Words.HeldOf(material.Held, material.Count));
        }
    }
}
