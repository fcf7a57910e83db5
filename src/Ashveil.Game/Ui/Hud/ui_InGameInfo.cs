/*
 * Puts stage, money, card, portrait and bag state on the screen as callers push it in. What is not
 * passed in, such as the drop multiplier or the current stage number, is read through Manager at
 * the moment of the call. Step runs the camera shake, then the hammer, companion and boss timers,
 * each of which returns at once unless it has been started. The two bag badges share ShowBadge,
 * which lets one replace the other.
 */
namespace Ashveil.Game;

/// <summary>
/// The head-up display of a stage. It shows what it is told; the only rule that it enforces is the boss timer.
/// </summary>
public sealed partial class ui_InGameInfo : Component
{
    private const int LargerCard = 4;
    private const string BagClip = "action01";

    public Label Label_StageNum = null!;
    public Label Label_StageLevel = null!;
    public ui_Screen_FadeInOut sc_ui_Screen_FadeInOut = null!;
    public Node go_btn_Pause = null!;

    /// <summary>The pictures of money and of red stones.</summary>
    public Node[] go_GoodsType = [];

    public Label Label_MoneyCount = null!;
    public Label Label_StoneRed = null!;
    public Label Label_CashCount = null!;

    /// <summary>The companion's portrait.</summary>
    public Node go_Img_Npc02 = null!;

    public Node go_ui_Bag_ItemGet = null!;
    public Node go_ui_BagFull = null!;
    public Node go_Compass = null!;
    public ClipPlayer sc_Ani_Bag = null!;
    public ui_Shake sc_ui_Shake_Bag = null!;
    public Node go_CardRoot = null!;
    public Node[] go_Card = [];

    public bool BtnPauseActive
    {
        get => go_btn_Pause.Active;
        set => go_btn_Pause.Active = value;
    }

    private static Manager Manager => Manager.Instance;

    /// <summary>
    /// The stage index counts from zero, so 0 shows as 1; a level without a name keeps the text
    /// already there.
    /// </summary>
    public void SetStage(int lv, int n)
    {
        Label_StageNum.Text = (n + 1).ToString();
        Label_StageLevel.Text = HudText.LevelName(lv) ?? Label_StageLevel.Text;
    }

    /// <summary>Shows the goods that a stage group pays in.</summary>
    public void SetGoodsType(int n) => Info.GameObjectArray_Active(StageGroup.IsHell(n) ? 1 : 0, go_GoodsType);

    public void ui_MoneyUpdate(int n) => Label_MoneyCount.Text = HudText.Count(n);

    public void ui_StoneRedUpdate(int n) => Label_StoneRed.Text = HudText.Count(n);

    public void ui_CashUpdate(int n) => Label_CashCount.Text = HudText.Count(n);

    /// <summary>
    /// A multiplier of zero or less hides the cards; 4 picks the second card and any other positive
    /// value, such as 2, the first.
    /// </summary>
    public void ui_Card_Update()
    {
        go_CardRoot.Active = Manager.ItemDropMul > 0;
        Info.GameObjectArray_Active(Manager.ItemDropMul == LargerCard ? 1 : 0, go_Card);
    }

    /// <summary>
    /// The portrait shows for stage numbers 16 to 24 and from 34 on, so 25 to 33 hide it.
    /// </summary>
    public void ui_Img_NpcUpdate() => ui_Img_NpcActive(Manager.GetCurrentStageNum() is (>= 16 and <= 24) or >= 34);

    public void ui_Img_NpcActive(bool state) => go_Img_Npc02.Active = state;

    /// <summary>Lets the portrait say something after a while.</summary>
    public void ui_Img_NpcTalk(SPEECHBUBBLETYPE type, TALK talk, float delayTime) =>
        Run(IE_NpcTalk(type, talk, delayTime));

    public void ui_BagFull_Active(bool state) => ShowBadge(go_ui_BagFull, state, go_ui_Bag_ItemGet, ui_Ani_Bag_Full);

    public void ui_BagItemGet_Active(bool state) =>
        ShowBadge(go_ui_Bag_ItemGet, state, go_ui_BagFull, ui_Ani_Bag_ItemGet);

    public void ui_Ani_Bag_Full() => sc_ui_Shake_Bag.OnShake();

    public void ui_Ani_Bag_ItemGet() => sc_Ani_Bag.Play(BagClip);

    public void OnFade_OutandIn(int lv, int stage) => sc_ui_Screen_FadeInOut.OnFade_OutandIn(lv, stage);

    public void Show_Fade_OutandIn() => sc_ui_Screen_FadeInOut.Show_Fade_OutandIn();

    public void Hide_Fade_OutandIn() => sc_ui_Screen_FadeInOut.Hide_Fade_OutandIn();

    protected override void Step()
    {
        shake.run_CameraShake();
        RunHammerTimer();
        RunDTimer();
        RunBossTimer();
    }

    private static void ShowBadge(Node badge, bool state, Node otherBadge, Action announce)
    {
        if (state)
            otherBadge.Active = false;
        // Must be asked before the badge is set below: the animation then plays on the change from
        // off to on, and a second call with true stays quiet.
        if (state && !badge.Active)
            announce();
        badge.Active = state;
    }

    private IEnumerator<Wait> IE_NpcTalk(SPEECHBUBBLETYPE type, TALK talk, float delay)
    {
        yield return delay;
        // Play may have stopped during the wait, so this is asked afterwards; the portrait's
        // position is likewise read only now.
        if (!Manager.isGamePlay())
            yield break;
        var below = new Vector3(go_Img_Npc02.Position.X, go_Img_Npc02.Position.Y - 0.1f, 0);
        Manager.sc_IconList.ShowIconSpeechBubble_Ui(type, talk, DIR.Down, below, 3);
    }
}
