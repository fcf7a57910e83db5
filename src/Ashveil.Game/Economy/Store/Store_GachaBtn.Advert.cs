/*
 * Offers one draw a day for an advert, open while the stored day differs from Shop.Today. A press
 * stores today, then shows the advert; its reward callback asks the click handler for a draw of no
 * chosen level. A refresh each second keeps the button and its countdown current.
 */
namespace Ashveil.Game;

// The daily draw for an advert, which the rare types do not have.
public sealed partial class Store_GachaBtn
{
    private const int AdUnknown = -1, AdUsed = 0, AdOpen = 1;

    public Node go_Btn_Ad = null!, go_Alarm_Ad = null!;
    public Sprite img_AdBg = null!;
    public Label Label_AdTime = null!;
    public ui_Shake Shake_Ad = null!;

    private Routine? co_AdITime;

    /// <summary>
    /// AdUnknown equals neither real state, so the next ui_AdState_Update repaints the button.
    /// </summary>
    public int AdState { get; private set; } = AdUnknown;

    /// <summary>The day of this type's last advert draw.</summary>
    private ref int AdDay => ref Data.AdTime[Info.AD_GACHA_WEAPON + TabOf(Type)];

    public bool GetAd() => AdState == AdOpen;

    public void btn_Ad()
    {
        if (!GetAd())
            return;
        go_Btn_Ad.Blink();
        // Checked before the day is spent, so a full bag does not cost the player the draw.
        if (!GetBagEmpty_Check())
            return;

        // The day is spent even if the advert is skipped.
        AdDay = Shop.Today;
        Data.Save_AdTime();
        ui_AdTime_Update();
        AdsHelper.Instance.SetRewardEvent(EventState_Ad);
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    public void EventState_Ad(int state)
    {
        if (state != AdsHelper.Rewarded)
            return;
        Event_Click?.Invoke((int)Type, AnyLevel);
        AdState = AdUnknown;
        ui_AdTime_Update();
    }

    public void ui_AdTime_Update()
    {
        // TabOf gives a rare type the same AdTime entry as its plain one, so without this return
        // it would show the plain type's draw.
        if (IsRare(Type))
            return;
        var isOpen = AdDay != Shop.Today;
        if (isOpen)
            Shop.Nudge(Shake_Ad);
        ui_AdState_Update(isOpen ? AdOpen : AdUsed);
        Label_AdTime.Text = isOpen ? SystemText.FreeDraw.Text() : Shop.TimeLeftToday;
    }

    public void ui_AdState_Update(int state)
    {
        if (state == AdState)
            return;
        AdState = state;
        (go_Alarm_Ad.Active, img_AdBg.Tint) = (GetAd(), Shop.Lit(GetAd()));
    }

    public void Loop_AdTime_Update(float delay) => Restart(ref co_AdITime, Shop.Every(delay, ui_AdTime_Update));
}
