/*
 * Sells a draw of weapons, armour or runes for cash, or for a card where the type takes them. A
 * press checks the purse and the bag, takes the payment and only then calls the click handler,
 * which also hears of refusals through NoCash or NoRoom in place of the type. Enabling sets the
 * level limit first, since prices, arrows and labels are worked out from it, and then starts loops
 * that refresh the card and advert buttons each second.
 */
namespace Ashveil.Game;

/// <summary>One offer of the draw tab. It takes the payment, and leaves the draw to the store.</summary>
public sealed partial class Store_GachaBtn : Component
{
    /// <summary>
    /// AnyLevel goes to the handler with refusals and with card or advert draws, where no level was
    /// chosen.
    /// </summary>
    private const int RarePriceRow = 483, PriceRow = 484, SlotsNeeded = 3, AnyLevel = -1;

    public TYPE Type;

    /// <summary>The plain look and the rare one.</summary>
    public Node[] go_MeshUi = [];

    public Label Label_Lv = null!, Label_Name = null!, Label_Info = null!;
    public Label Label_Price = null!, Label_Price_OnlyRare = null!, Label_CardCount = null!;
    public Node go_Btn = null!, go_Btn_Card = null!, go_Btn_Big = null!, go_Btn_NextLv = null!, go_Btn_BackLv = null!;
    public Sprite img_BtnBg = null!, img_CardBg = null!;
    public ui_Shake Shake_Card = null!;

    private Delegate_Void_SetInt2? Event_Click;
    private Routine? co_CashCheck;

    /// <summary>
    /// TabOf and the click handler use these numbers: Weapon_Rare (2) and Armor_Rare (3) fall back
    /// to tabs 0 and 1, and Rune (4) gives tab 2. Reordering them would send the bag check to the
    /// wrong tab.
    /// </summary>
    public enum TYPE
    {
        Weapon,
        Armor,
        Weapon_Rare,
        Armor_Rare,
        Rune,
    }

    public int Price { get; private set; } = 500;

    public int Price_OnlyRare { get; private set; } = 200;

    public int Price_Rune { get; private set; } = 600;

    /// <summary>The level chosen for a rare draw, and the highest that may be.</summary>
    public int ViewNum { get; private set; } = 9;

    /// <summary>
    /// Counted from 0, as ViewNum is, while labels show one more: a limit of 6 reads as level 7.
    /// </summary>
    public int ViewMax_ { get; private set; } = 6;

    private static Data_Manager Data => Data_Manager.Instance;

    private static int Cards => Data.GetBaseInfo(BASEINFOTYPE.Card_Cash);

    private bool TakesCards => Type is TYPE.Weapon or TYPE.Armor;

    /// <summary>
    /// The price that is both shown and charged, so the label and the payment cannot differ.
    /// </summary>
    private int CashPrice => TakesCards ? Price : IsRare(Type) ? Price_OnlyRare : Price_Rune;

    public static bool IsRare(TYPE type) => type is TYPE.Weapon_Rare or TYPE.Armor_Rare;

    /// <summary>The tab of the bag that a draw fills.</summary>
    public static int TabOf(TYPE type) => type < TYPE.Weapon_Rare ? (int)type : type - TYPE.Weapon_Rare;

    public void SetClickEvent(Delegate_Void_SetInt2 clickEvent) => Event_Click = clickEvent;

    public void Active(bool state) => img_BtnBg.Tint = Shop.Lit(state);

    public void btn_Click()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.ItemGet_New);
        (TakesCards ? go_Btn : go_Btn_Big).Blink();
        if (Shop.Cash < CashPrice)
        {
            Event_Click?.Invoke(Store_View.NoCash, AnyLevel);
        }
        else if (GetBagEmpty_Check())
        {
            Shop.Pay(BASEINFOTYPE.CashCount, CashPrice);
            Event_Click?.Invoke((int)Type, ViewNum);
        }
    }

    public void btn_Card()
    {
        // The cards are tested first, so a player without one gets no message about a full bag.
        if (Cards <= 0 || !GetBagEmpty_Check())
            return;
        Shop.Pay(BASEINFOTYPE.Card_Cash, 1);
        Event_Click?.Invoke((int)Type, AnyLevel);
    }

    public void btn_NextLv() => ChooseLevel(go_Btn_NextLv, ViewNum + 1);

    public void btn_BackLv() => ChooseLevel(go_Btn_BackLv, ViewNum - 1);

    /// <summary>Whether three more items fit, whatever the draw. If not, the store is told.</summary>
    public bool GetBagEmpty_Check()
    {
        // Counts the slots from the first free one to the bag's end. With 20 slots, a first free
        // slot of 17 passes (17 + 3 = 20) and 18 fails; a negative number means no room.
        var firstFree = Manager.Instance.GetEmptyNum(TabOf(Type), Shop.BagLv);
        if (firstFree >= 0 && firstFree + SlotsNeeded <= ZItem.GetBag_Inventory_ItemCount(Shop.BagLv))
            return true;
        Event_Click?.Invoke(Store_View.NoRoom, AnyLevel);
        return false;
    }

    public void Price_Update()
    {
        Price = (int)Data_Manager.GetDataValue(PriceRow, 0);
        Price_Rune = (int)Data_Manager.GetDataValue(PriceRow, 1);
        // A rare draw costs the table's unit once per shown level, so ViewNum 4 costs five units.
        // Call this again whenever ViewNum changes.
        Price_OnlyRare = (ViewNum + 1) * (int)Data_Manager.GetDataValue(RarePriceRow, 0);
        if (IsRare(Type))
            Label_Price_OnlyRare.Node.Blink();
        (IsRare(Type) ? Label_Price_OnlyRare : Label_Price).Text = $"{CashPrice:#,##0}";
    }

    public void Card_Check()
    {
        Label_CardCount.Text = Cards > 0 ? $"{Cards:#,##0}/1" : "[FF0000]0[FFFFFF]/1";
        Label_CardCount.Tint = img_CardBg.Tint = Shop.Lit(Cards > 0);
        if (Cards > 0)
            Shop.Nudge(Shake_Card);
    }

    public void Loop_Card_Check(float delay) => Restart(ref co_CashCheck, Shop.Every(delay, Card_Check));

    public void ui_MeshUi_Update()
    {
        Info.GameObjectArray_Active(IsRare(Type) ? 1 : 0, go_MeshUi);
        go_Btn.Active = go_Btn_Card.Active = TakesCards;
        go_Btn_Big.Active = !TakesCards;
        ui_ChangeLv(ViewNum);
    }

    /// <summary>
    /// Hides the arrow that would leave the range: at level 0 only the next arrow shows, at
    /// ViewMax_ only the back arrow. Types without a chosen level show neither.
    /// </summary>
    public void ui_ChangeLv(int lv) =>
        (go_Btn_NextLv.Active, go_Btn_BackLv.Active) = (IsRare(Type) && lv < ViewMax_, IsRare(Type) && lv > 0);

    public void ui_Label_Update()
    {
        var rare = $"[FFAA3E]{ItemText.GradeRare.Text()}";
        Label_Info.Text = TakesCards ? $"[00FFD5]{ItemText.GradeMagic.Text()}[FFFFFF], {rare}" : IsRare(Type) ? rare : "";
        Label_Name.Text = (Type switch
        {
            TYPE.Weapon => SystemText.WeaponBox,
            TYPE.Armor => SystemText.ArmourBox,
            TYPE.Weapon_Rare => SystemText.RareWeaponBox,
            TYPE.Armor_Rare => SystemText.RareArmourBox,
            _ => SystemText.RuneBox,
        }).Text();
    }

    public void ui_LabelLv_Update()
    {
        // The added 1 turns a level counted from 0 into the one shown. The lower end of a plain
        // range stops at 1 when top is not above DrawLevelsBelow.
        var (level, top) = (SystemText.Level.Text(), ZItem.GetItemLvRandomMax(Shop.HighestStage) + 1);
        if (IsRare(Type))
            Label_Lv.Node.Blink();
        Label_Lv.Text = TakesCards ? $"[FFFFFF]{level} {Math.Max(top - Store_View.DrawLevelsBelow, 1)} ~ {top}"
            : IsRare(Type) ? $"[FFAA3E]{level} {ViewNum + 1}"
            : $"[FFFFFF]{level} 1 ~ {Store_View.RuneLevels}";
    }

    protected override void WhenEnabled()
    {
        // The choice starts at the highest level allowed: a scene number of 29 gives 4, 30 gives 6
        // and 60 gives 9.
        ViewNum = ViewMax_ = Menu.GetPlayStageSceneNum(Shop.HighestStage, StageGroup.Normal) switch
        {
            < 30 => 4,
            < 60 => 6,
            _ => 9,
        };
        Price_Update();
        ui_MeshUi_Update();
        ui_Label_Update();
        ui_LabelLv_Update();
        Card_Check();
        Loop_Card_Check(1);
        // Forgets the state from before the button was disabled, so that the update below repaints
        // the advert button even if nothing changed.
        AdState = AdUnknown;
        ui_AdTime_Update();
        Loop_AdTime_Update(1);
    }

    private void ChooseLevel(Node arrow, int lv)
    {
        arrow.Blink();
        // Set before the calls below, which read it for the arrows, the price and the label. The
        // clamp holds a press at either end to the range.
        ViewNum = Math.Clamp(lv, 0, ViewMax_);
        ui_ChangeLv(ViewNum);
        Price_Update();
        ui_LabelLv_Update();
    }
}
