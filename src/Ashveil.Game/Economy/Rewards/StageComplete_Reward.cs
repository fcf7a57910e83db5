/*
 * Runs the choice between three reward boxes, from offering them to leaving for the menu. Open
 * fills the boxes and decides which buttons appear. A tap, a watched advert or a cash payment then
 * leads to OnRewardItemSelect_End, which stores the rewards at once and starts the flights and the
 * closing as coroutines on real time. go_Prompt doubles as the mark that the choice is still open.
 * The flights are only for show, since the bag is already filled when they begin.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The three boxes after a won stage. The player takes one, or all for an advert or for cash.</summary>
public sealed partial class StageComplete_Reward : Component
{
    /// <summary>
    /// Select_All names the boxes 0, 1 and 2 outright, so it has to change along with this number,
    /// as do the arrays that are indexed by box.
    /// </summary>
    public const int RewardItem_Count = 3;
    public const int Price_GetItemAll = 75;

    /// <summary>Where the numbers sheet holds the wait after the take-all advert, in seconds.</summary>
    public const int AdvertWaitRow = 468, AdvertWaitColumn = 3;
    /// <summary>
    /// Seconds before the first flight, and between the starts of two flights.
    /// </summary>
    private const float FirstGrantDelay = 0.1f, GrantInterval = 0.3f;
    private const float FlightSeconds = 0.5f, LandedScale = 0.05f;
    private const float CloseDelay = 1.5f, FadeDelay = 0.5f, MenuDelay = 1.2f;

    public Node[] go_RewardItem = [];
    public Node[] tm_RewardItem_Pos = [];
    public StageComplete_RewardItem[] sc_StageComplete_RewardItem = [];

    /// <summary>For each box: being taken, being left behind, and reaching the bag.</summary>
    public Node[] go_fx_Get = [], go_fx_Del = [], go_fx_LerpEnd = [];

    public Node tm_LerpEndPoint = null!;
    public Node go_MeshUi_Bag = null!;

    /// <summary>The advert's button and the cash button.</summary>
    public Node[] go_GetAll = [];

    public Label Label_GetAll_Price = null!, Label_GetAll_CashCm = null!;
    public Sprite img_GetAll_CashBg = null!;
    public ui_Shake Shake_GetAll_Cash = null!;

    public Node go_btn_GoMenu = null!;
    public Node go_FadeOut = null!;
    public Node go_ItemInfo = null!;
    public Label Label_ItemInfo_Name = null!, Label_ItemInfo_Info = null!;

    /// <summary>The line that asks for a choice, until one is made.</summary>
    public Node go_Prompt = null!;

    /// <summary>What each box holds.</summary>
    public IReadOnlyList<StageReward> Reward_ItemInfo { get; private set; } = [];

    private static Manager Manager => Manager.Instance;

    private static bool CanPayForAll => Manager.GetBaseInfo(BASEINFOTYPE.CashCount) >= Price_GetItemAll;

    /// <summary>Opens with one of the tutorial's sets, or with random rewards for -1.</summary>
    public void Open(int tuto)
    {
        // A tutorial set is a choice of one, so the buttons for taking all are left out.
        var bTuto = tuto >= 0;
        Open(bTuto ? TutorialSet(tuto) : [GetRewardItem(), GetRewardItem(), GetRewardItem()], offersAll: !bTuto);
    }

    public void Open(StageReward[] rewards, bool offersAll)
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        Reward_ItemInfo = rewards;
        for (var box = 0; box < RewardItem_Count; box++)
        {
            // An earlier flight leaves its box small and at the bag, so it is put back to its
            // place and full size.
            PlaceBox(box, flown: 0);
            go_RewardItem[box].Active = true;
            go_fx_Get[box].Active = go_fx_Del[box].Active = go_fx_LerpEnd[box].Active = false;
            sc_StageComplete_RewardItem[box].Offer(rewards[box]);
        }

        go_FadeOut.Active = go_ItemInfo.Active = false;
        // The way out without a reward appears only if no box fits on its own. Taking all needs
        // room for the three together: with one free weapon slot and three guns, each can be
        // chosen, but neither the menu button nor the take-all buttons show.
        go_btn_GoMenu.Active = !rewards.Any(reward => GetInvenCheck(reward));
        ShowTakeAll(offersAll && GetInvenCheck(rewards));
        Label_GetAll_Price.Text = $"X {Price_GetItemAll}";
        Label_GetAll_Price.Tint = Label_GetAll_CashCm.Tint = img_GetAll_CashBg.Tint = Info.OnOrGrey(CanPayForAll);
        Node.Active = go_Prompt.Active = true;
    }

    public void Hide()
    {
        // The take-all buttons are switched one by one here, apart from Node.
        ShowTakeAll(false);
        Node.Active = go_ItemInfo.Active = false;
    }

    public void btn_Select(Node go)
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        // The box number is read from the node's name, so the names of the box nodes must carry
        // their index.
        var chosen = Info.GetGameObjectNametoNum(go.Name);
        if (GetInvenCheck(Reward_ItemInfo[chosen]))
        {
            OnRewardItemSelect_End(chosen);
            return;
        }

        // The choice stays open when there is no room. Only the box tapped last shows the alarm,
        // and the player can try another.
        for (var box = 0; box < RewardItem_Count; box++)
            sc_StageComplete_RewardItem[box].go_Alarm_Lack.Active = box == chosen;
    }

    public void btn_GetAll_Ad()
    {
        // The wait is set and saved before the advert is shown, so it counts from the tap,
        // whatever the answer is.
        Data_Manager.Instance.AdTime[Info.AD_GETITEM_ALL] =
            Manager.GetCurrentTime_Second() + (int)Data_Manager.GetDataValue(AdvertWaitRow, AdvertWaitColumn);
        Data_Manager.Instance.Save_AdTime();
        AdsHelper.Instance.SetRewardEvent(EventState_Ad);
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    public void EventState_Ad(int state)
    {
        // An answer that comes after the player has chosen must not pay a second time.
        if (state == AdsHelper.Rewarded && go_Prompt.ActiveInTree)
            Select_All();
    }

    /// <summary>
    /// The state is not looked at, so the way to the menu is the same for any answer.
    /// </summary>
    public void EventState_AdStageEnd(int state) => Manager.btn_GoMenu();

    public void btn_GetAll_Cash()
    {
        if (!CanPayForAll)
        {
            Shake_GetAll_Cash.OnShake(0.3f, 20);
            return;
        }

        // The price goes in as a negative amount to add. Room is not tested again, because Open
        // shows this button only when all three rewards fit.
        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, -Price_GetItemAll, add: true);
        Select_All();
    }

    public void ShowInfo(Node go)
    {
        var reward = Reward_ItemInfo[Info.GetGameObjectNametoNum(go.Name)];
        var texts = ZItem.GetItemInfo(
            reward.ItemType, reward.ItemNum, ItemGrade.Normal, reward.Lv, 0, [-1, -1, -1, -1, -1, -1], mySkill: true);
        (Label_ItemInfo_Name.Text, Label_ItemInfo_Info.Text) = (texts[0], $"{texts[1]}\n{texts[2]}");
        go_ItemInfo.Blink();
    }

    private void ShowTakeAll(bool state) => Array.ForEach(go_GetAll, button => button.Active = state);

    private void Select_All() => OnRewardItemSelect_End(0, 1, 2);

    /// <summary>
    /// Takes the box numbers in the order in which they are to fly. The boxes left out play their
    /// own effect and vanish at once.
    /// </summary>
    private void OnRewardItemSelect_End(params int[] taken)
    {
        for (var box = 0; box < RewardItem_Count; box++)
        {
            var (item, isTaken) = (sc_StageComplete_RewardItem[box], taken.Contains(box));
            item.go_btn.Active = item.go_Alarm_Lack.Active = false;
            go_RewardItem[box].Active = go_fx_Get[box].Active = isTaken;
            go_fx_Del[box].Active = !isTaken;
        }

        // Hiding the prompt also closes the choice for EventState_Ad, which tests whether it is
        // active.
        go_ItemInfo.Active = go_Prompt.Active = false;
        ShowTakeAll(false);

        // Granted in the frame of the choice, with what paid for it: a box that is still flying when the game is
        // killed or left must not be lost after its price was taken.
        foreach (var box in taken)
            ItemSelect(Reward_ItemInfo[box]);
        // Three boxes set off after 0.1, 0.4 and 0.7 seconds, and a single one after 0.1.
        foreach (var (order, box) in taken.Index())
            Run(IE_co_ItemGet(FirstGrantDelay + order * GrantInterval, box));
        // Counted from the start of the last flight: 2.2 seconds for three boxes and 1.6 for one,
        // which leaves about a second after the landing.
        Run(IE_Close(FirstGrantDelay + (taken.Length - 1) * GrantInterval + CloseDelay));
    }

    private IEnumerator<Wait> IE_co_ItemGet(float delay, int box)
    {
        yield return Wait.RealSeconds(delay);
        go_MeshUi_Bag.Active = true;
        // The flight goes by real time, so it lasts half a second at any frame rate. The loop ends
        // once flown passes 1, and the box is then hidden wherever its last frame left it.
        for (var flown = 0f; flown <= 1; flown += Clock.RealDelta / FlightSeconds)
        {
            PlaceBox(box, flown);
            yield return Wait.NextFrame;
        }

        (go_fx_LerpEnd[box].Active, go_RewardItem[box].Active) = (true, false);
        go_MeshUi_Bag.Blink();
        Sound.Instance.Play(SOUNDMENU.ItemGet_Cloth);
    }

    /// <summary>
    /// A flown of 0 is the box's own place at full size, and 1 is the bag at a twentieth of it.
    /// </summary>
    private void PlaceBox(int box, float flown)
    {
        go_RewardItem[box].Position = Vector3.Lerp(tm_RewardItem_Pos[box].Position, tm_LerpEndPoint.Position, flown);
        go_RewardItem[box].LocalScale = new Vector3(Mix.Lerp(1, LandedScale, flown));
    }

    private IEnumerator<Wait> IE_Close(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Manager.GameObjectActive(go_FadeOut, true, FadeDelay);
        // The menu waits longer than the fade's delay of 0.5, so the fade has 0.7 seconds to cover
        // the screen.
        yield return Wait.RealSeconds(MenuDelay);
        // This way out does not pass through StageComplete.btn_GoMenu, so it moves the stage
        // number on itself. By now the rewards have been rolled from the old number.
        Manager.SetCurrentStageNum(Manager.GetCurrentStageNum() + 1);
        Manager.btn_GoMenu();
    }
}
