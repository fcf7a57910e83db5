/*
 * Fills the weapon, item and companion buttons and shows their cooldowns. A weapon's button holds
 * one model, replaced on each change, while the item button gathers its models in a list whose
 * order gives the places that the other item methods use. Item_Init empties that list and must
 * come before a new load of items is added. Step advances the hammer and companion cooldowns
 * through RunHammerTimer and RunDTimer; the item's countdown is only displayed here, with its time
 * passed in by the caller.
 */
namespace Ashveil.Game;

// What the buttons carry: models, counts and cooldowns. Each array has an entry for each set of buttons.
public sealed partial class ui_InGameInfo
{
    public Node[] go_EtcItemCount = [];
    public Label[] Label_EtcItemCount = [];
    public Node[] go_MeshUi_D = [];
    public Label[] Label_D_Timer = [];
    public Label[] Label_ItemTimer = [];

    /// <summary>What the hammer's and the first gun's buttons show while nothing is equipped there.</summary>
    public Node[] go_img_HammerEmpty = [], go_img_GunEmpty = [];

    private readonly List<Node> MeshUi_EtcItem_List = [];
    /// <summary>
    /// Seconds counted up since the hammer's cooldown began; times HammerAmountMul, one over its
    /// length, it passes 1 when the cooldown is over.
    /// </summary>
    private float HammerAmountTime;
    private float HammerAmountMul;
    /// <summary>
    /// Seconds left on the companion's cooldown, counted down to zero.
    /// </summary>
    private float DAmountTime;

    public bool bHammerTimer { get; private set; }

    public bool bDTimer { get; private set; }

    /// <summary>Puts a model on a weapon's button, or adds one to the item button's; -1 is none.</summary>
    public void ui_btn_MeshUi_Update(BTNLIST btn, int itemNum)
    {
        switch (btn)
        {
            case BTNLIST.btn_Item: ui_btn_MeshUi_EtcItem_Update(itemNum); break;
            case BTNLIST.btn_Hammer: ShowWeapon(btn, ItemKind.Hammer, itemNum, go_img_HammerEmpty); break;
            case BTNLIST.btn_GunAttack0_AutoDir: ShowWeapon(btn, ItemKind.Gun, itemNum, go_img_GunEmpty); break;
            case BTNLIST.btn_GunAttack1_AutoDir: ShowWeapon(btn, ItemKind.SecondGun, itemNum, []); break;
        }
    }

    public void ui_btn_MeshUi_EtcItem_Update(int itemNum)
    {
        var model = PutModel(BTNLIST.btn_Item, ItemKind.Etc, itemNum);
        // Stays hidden until ui_EtcItem_Change picks it by its place, as the item models share one
        // anchor.
        model.Active = false;
        MeshUi_EtcItem_List.Add(model);
    }

    /// <summary>Shows the carried item at that place in the list.</summary>
    public void ui_EtcItem_Change(int n)
    {
        Replay(BTNLIST.btn_Item);
        Replay(BTNLIST.btn_EtcItem_Chagne);
        Info.GameObjectArray_Active(n, MeshUi_EtcItem_List);
    }

    public void ui_EtcItemCount_Update(bool active, int count)
    {
        Switch(go_EtcItemCount, active);
        HudText.Write(Label_EtcItemCount, count.ToString());
    }

    public void Item_Init()
    {
        Hide_EtcItem_Timer();
        MeshUi_EtcItem_List.Clear();
        var anchor = GetCtlMeshUi(BTNLIST.btn_Item)!;
        anchor.Active = true;
        anchor.DestroyChildren();
    }

    public void OnItemTimer(int etcItemNum, float time)
    {
        HudText.Write(Label_ItemTimer, time.General());
        // A place outside the list gives null, so the text still changes but no model does.
        MeshUi_EtcItem_List.ElementAtOrDefault(etcItemNum)?.Active = false;
    }

    public void SetItemTimer(int etcItemNum, float time)
    {
        HudText.Write(Label_ItemTimer, time > 0 ? HudText.Tenths(time) : "");
        if (time <= 0)
            MeshUi_EtcItem_List.ElementAtOrDefault(etcItemNum)?.Active = true;
    }

    public void Hide_EtcItem_Timer() => HudText.Write(Label_ItemTimer, "");

    /// <summary>
    /// Sets the length without starting the count: 2 seconds give a multiplier of 0.5.
    /// </summary>
    public void OnHammerTimer_Init(float time) =>
        (bHammerTimer, HammerAmountTime, HammerAmountMul) = (false, 0, 1 / time);

    /// <summary>
    /// A call during the cooldown is ignored, so repeated calls cannot prolong it.
    /// </summary>
    public void OnHammerTimer()
    {
        if (!bHammerTimer)
            (bHammerTimer, HammerAmountTime) = (true, 0);
    }

    public void OnDTimer_Init()
    {
        bDTimer = false;
        HudText.Write(Label_D_Timer, "");
        Switch(go_MeshUi_D, true);
    }

    /// <summary>Starts the companion's cooldown, unless it is running.</summary>
    public void OnDTimer(float time)
    {
        if (bDTimer)
            return;
        (bDTimer, DAmountTime) = (true, time);
        // The model gives way to the countdown, and the button is switched on so that the
        // countdown can be seen.
        Switch(go_MeshUi_D, false);
        CtlBtn_Active(BTNLIST.btn_D, true);
        HudText.Write(Label_D_Timer, HudText.Tenths(time));
    }

    private void RunHammerTimer()
    {
        if (!bHammerTimer)
            return;
        HammerAmountTime += Clock.Delta;
        bHammerTimer = HammerAmountTime * HammerAmountMul <= 1;
    }

    private void RunDTimer()
    {
        if (!bDTimer)
            return;
        DAmountTime -= Clock.Delta;
        HudText.Write(Label_D_Timer, HudText.Tenths(DAmountTime));
        if (DAmountTime > 0)
            return;
        // Clears bDTimer and the text just written first, so the manager's call finds the cooldown
        // already over.
        OnDTimer_Init();
        Manager.SetBtnD_Active(true);
    }

    /// <summary>
    /// The old model is destroyed in either case, so two never overlap; a negative number then
    /// leaves the anchor empty.
    /// </summary>
    private void ShowWeapon(BTNLIST btn, int kind, int itemNum, Node[] emptyPictures)
    {
        Switch(emptyPictures, itemNum < 0);
        GetCtlMeshUi(btn)!.DestroyChildren();
        if (itemNum >= 0)
            PutModel(btn, kind, itemNum);
    }

    private Node PutModel(BTNLIST btn, int kind, int itemNum)
    {
        var anchor = GetCtlMeshUi(btn)!;
        // A missing model still yields a node, which keeps the item list in step with its callers'
        // places.
        var model =
            SpawnPfList.Instance.GetEquipMeshUi(kind, itemNum)?.SpawnUnder(anchor) ?? anchor.AddChild("No model");
        model.ResetLocal();
        return model;
    }

    // A button that the player has not earned stays hidden.
    private void Replay(BTNLIST btn)
    {
        if (GetCtlBtn_Active(btn))
            CtlBtn(btn).Blink();
    }

    private static void Switch(Node[] nodes, bool state)
    {
        foreach (var node in nodes)
            node.Active = state;
    }
}
