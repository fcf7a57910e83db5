/*
 * Shows a box of the kind and currency set on it each time it is enabled, and passes each press to
 * the handler given to SetClickEvent, with the type as a number. It holds no price, timer or
 * reward: callers light or dim it through ui_Alarm_Active or Active, and call Celebrate once an
 * advert's goods have come.
 */
namespace Ashveil.Game;

/// <summary>A box of the store's first tab.</summary>
public sealed class Store_FreeBtn : Component
{
    /// <summary>
    /// Its number picks the model in go_MeshUi and is what the click handler receives, so the
    /// enum's order must match that array.
    /// </summary>
    public TYPE Type;
    public CURRENCY Currency;

    /// <summary>A model for each type, and an icon for each currency.</summary>
    public Node[] go_MeshUi = [], go_Currency = [];

    public Label Label_Lv = null!, Label_Name = null!, Label_Price = null!;
    public Node go_Alarm = null!, go_Btn = null!, go_fx_Get = null!;
    public Sprite img_BtnBg = null!;

    private Delegate_Void_SetInt? Event_Click;

    public enum TYPE
    {
        Weapon,
        Armor,
        Etc,
        BlueStone,
        Money,
        Cash,
        RedStone,
        StageKey,
    }

    public enum CURRENCY
    {
        Stone_Blue,
        Stone_Red,
        Ad,
        Cash,
    }

    private SystemText Caption => Type switch
    {
        TYPE.Weapon => SystemText.FreeWeapon,
        TYPE.Armor => SystemText.FreeArmour,
        TYPE.Etc => SystemText.RuneBox,
        TYPE.BlueStone => SystemText.FreeBlueStones,
        TYPE.Money => SystemText.FreeCoins,
        TYPE.Cash => SystemText.FreeCash,
        TYPE.RedStone => SystemText.FreeRedStones,
        _ => SystemText.FreeStageKeys,
    };

    public void SetClickEvent(Delegate_Void_SetInt clickEvent) => Event_Click = clickEvent;

    public void ui_Alarm_Active(bool state)
    {
        go_Alarm.Active = state;
        Active(state);
    }

    /// <summary>
    /// Changes the tint alone: btn_Click reports a press on a dimmed box too, so the handler
    /// decides whether it counts.
    /// </summary>
    public void Active(bool state) => img_BtnBg.Tint = Shop.Lit(state);

    public void btn_Click()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.ItemGet_New);
        go_Btn.Blink();
        Event_Click?.Invoke((int)Type);
    }

    /// <summary>Marks the arrival of an advert's goods.</summary>
    public void Celebrate()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.GetMoney_0);
        go_fx_Get.Blink();
    }

    /// <summary>
    /// Type and Currency are read here, so a later change to either shows only at the next
    /// enabling.
    /// </summary>
    protected override void WhenEnabled()
    {
        Info.GameObjectArray_Active((int)Type, go_MeshUi);
        Info.GameObjectArray_Active((int)Currency, go_Currency);
        Label_Name.Text = Caption.Text();
        go_fx_Get.Active = false;
    }
}
