/*
 * Runs the panel on which the player picks an open round, starts either of its two fights and
 * claims their rewards. A change of round goes through OnChangeRound_Update, which checks the
 * range, stores the round both here and in Data, and redraws. Step keeps the claim and start
 * buttons in line with the clock. A start takes two presses: the first notes the kind in
 * ChallengeTypeNum and opens a prompt, the second hands round and kind to Data and loads the
 * scene.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The panel of the daily challenges.</summary>
public sealed partial class Quest_Challenge : Component
{
    /// <summary>The round buttons are numbered from the middle one.</summary>
    public const int MiddleRound = 7;

    private const float LoadDelay = 0.5f, CoverDelay = 0.2f, ShownRoundScale = 1.5f;

    private static readonly Colour ShownRound = Colour.Hex(0x74DB6E);

    public Round[] Rounds = [];
    /// <summary>
    /// Indexed by kind, so the Named fight must come first and the Horde second.
    /// </summary>
    public Fight[] Fights = [];

    /// <summary>The figure of each round's named enemy.</summary>
    public Node[] go_Named = [];

    public Label Label_NamedName = null!;
    public Node go_SelectBg = null!;
    public Node go_Alarm_ChallengeStart = null!;
    public Label Label_Alarm_ChallengeStart = null!;
    public Node go_BlackScreen = null!;

    private Delegate_Void? Event_GetReward;
    private int ChallengeTypeNum;

    public int CurrentRound { get; private set; }

    /// <summary>The quest window is sliding out, and will clear the round when it is gone.</summary>
    public bool WindowClosing { get; set; }

    /// <summary>
    /// Replaces any earlier callback, so only the last one set hears of a claim.
    /// </summary>
    public void SetRewardEvent(Delegate_Void claimed) => Event_GetReward = claimed;

    /// <summary>
    /// The number in the button's name counts from the middle: -7 gives round 0 and 7 gives round
    /// 14.
    /// </summary>
    public void btn_ChangeLv(Node go) => ChangeRound(go, Info.GetGameObjectNametoNum(go.Name) + MiddleRound);

    public void btn_ChangeLv_Back(Node go) => ChangeRound(go, CurrentRound - 1);

    public void btn_ChangeLv_Next(Node go) => ChangeRound(go, CurrentRound + 1);

    public void btn_GetReward(Node go)
    {
        var kind = Info.GetGameObjectNametoNum(go.Name);
        // HaveRoom comes last because it blinks the bag-full notice, which should show only for a
        // reward that is due. Only the stones are checked, since cash and money take no bag space.
        if (!CanClaim(CurrentRound, kind) || !QuestRewards.HaveRoom(ETC_ITEMTYPE.Ston_Red, RewardOf(CurrentRound, kind).Stones))
            return;

        Sound.Instance.Play(SOUNDMENU.GetMoney_0);
        Fights[kind].go_Root.Blink();
        // Must precede the redraw, which reads the claim day written here to open the next round
        // and swap the buttons.
        Pay(CurrentRound, kind);
        ui_Round_Update();
        QuestRewards.ShakeMenu(0.2f, 15);
        Event_GetReward?.Invoke();
    }

    public void btn_Alarm_ChallengeStat_Open(Node go)
    {
        var kind = Info.GetGameObjectNametoNum(go.Name);
        if (!CanStart(kind))
            return;
        ChallengeTypeNum = kind;
        go_Alarm_ChallengeStart.Active = true;
        Label_Alarm_ChallengeStart.Text = (kind == Named ? SystemText.ChallengeNamed : SystemText.ChallengeHorde).Text();
    }

    public void btn_Alarm_ChallengeStart_Close()
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        go_Alarm_ChallengeStart.Active = false;
    }

    public void btn_ChallengeStart()
    {
        var manager = Manager.Instance;
        // The flag set below stays up during the load delay, so a second press cannot launch
        // twice. A closing window would clear the round under the launch.
        if (manager.QuestChallenge || WindowClosing)
            return;
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        csKey.SetInt(csKey.PP_STAGEMODE, csKey.STAGEMODE_CHALLENGE);
        manager.QuestChallenge = true;
        (Data.ChallengeRound, Data.ChallengeType) = (CurrentRound, ChallengeTypeNum);
        Data.ChallengeValue[IndexOf(CurrentRound, ChallengeTypeNum)] = 0;
        manager.ModeChange(MENU.Loading);

        // Nothing may close the window under the launch.
        manager.Android_Back_Init();
        manager.SceneLoad(ChallengeTypeNum == Horde ? SceneNames.ChallengeHundred : SceneNames.ChallengeNamed, LoadDelay);
        manager.GameObjectActive(go_BlackScreen, true, CoverDelay);
    }

    protected override void WhenEnabled() =>
        OnChangeRound_Update(Data.ChallengeRound < 0 ? GetChallengeNum() : Data.ChallengeRound);

    protected override void Step() => ui_ChallengeUseTime_Update();

    /// <summary>
    /// A fight can be started only until its first claim; from then on it pays daily without being
    /// fought again.
    /// </summary>
    private bool CanStart(int kind) => ClaimDay(CurrentRound, kind) <= 0 && !CanClaim(CurrentRound, kind);

    private void ChangeRound(Node button, int round)
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        button.Blink();
        OnChangeRound_Update(round);
    }

    private void OnChangeRound_Update(int round)
    {
        // The back and next buttons rely on this check at both ends of the list: out of range, the
        // shown round simply stays.
        if (round < 0 || round > GetChallengeNum())
            return;
        Data.ChallengeRound = CurrentRound = round;
        ui_Round_Update();
        foreach (var fight in Fights)
            fight.go_Root.Blink();
    }

    private void ui_Round_Update()
    {
        // Comes first because it may raise the highest open round, which the locks below are drawn
        // from.
        OpenNextRoundIfEarned();
        // Rounds beyond the last figure share that figure.
        Info.GameObjectArray_Active(Math.Min(CurrentRound, go_Named.Length - 1), go_Named);
        Label_NamedName.Text = GetEnemyName(CurrentRound);

        var row = Data.Info_QuestChallenge[CurrentRound];
        foreach (var (kind, fight) in Fights.Index())
        {
            var (stones, other) = RewardOf(CurrentRound, kind);
            fight.Label_Lv.Text = $"{Words.Level} {(kind == Named ? row.Lv_0 : row.Lv_1) + 1}";
            (fight.Label_Reward[0].Text, fight.Label_Reward[1].Text) = ($"{stones:#,##0}", $"{other:#,##0}");
        }

        foreach (var (number, round) in Rounds.Index())
        {
            var (open, shown) = (number <= GetChallengeNum(), number == CurrentRound);
            (round.Label_Round.Node.Active, round.go_Lock.Active) = (open, !open);
            // A kind never claimed has a day of 0 or less, so the badge stays lit until both kinds
            // have been claimed today, even if a fight is not yet won.
            round.go_Alarm.Active = open && HasUnclaimedKind(number);
            round.Label_Round.Text = $"{number + 1}";
            round.Label_Round.Tint = shown ? ShownRound : Colour.White;
            round.Label_Round.Node.LocalScale = new Vector3(shown ? ShownRoundScale : 1);
        }

        go_SelectBg.Position = Rounds[CurrentRound].Label_Round.Node.Position;
        go_SelectBg.Blink();
        ui_ChallengeUseTime_Update();
    }

    private void ui_ChallengeUseTime_Update()
    {
        var now = Manager.Instance.GetCurrentTime();
        foreach (var (kind, fight) in Fights.Index())
        {
            // Neither holds only when the reward was claimed today, and then the countdown to
            // midnight shows. With 99 horde kills and no earlier claim the fight is startable and
            // the count drops to 0; with 100 it is claimable and the count stays.
            var (claimable, startable) = (CanClaim(CurrentRound, kind), CanStart(kind));

            // An unfinished attempt is dropped.
            if (!claimable)
                Data.ChallengeValue[IndexOf(CurrentRound, kind)] = 0;

            (fight.go_btn_Reward.Active, fight.go_btn_Start.Active) = (claimable, startable);
            (fight.go_RewardRoot.Active, fight.go_NextDay.Active) = (claimable || startable, !claimable && !startable);
            fight.Label_Reward[0].Tint = fight.Label_Reward[1].Tint = QuestRewards.Lit(claimable);
            if (fight.go_NextDay.Active)
                fight.Label_NextDay.Text = Info.GetTime_SecondToTimeTxt((int)(now.Date.AddDays(1) - now).TotalSeconds, hour: true);
        }
    }

    /// <summary>The widgets of one round of the list.</summary>
    public sealed record Round(Label Label_Round, Node go_Lock, Node go_Alarm);

    /// <summary>The widgets of one kind of fight. Each button carries its badge.</summary>
    public sealed record Fight(
        Node go_Root, Label Label_Lv, Node go_RewardRoot, Label[] Label_Reward, Node go_NextDay, Label Label_NextDay,
        Node go_btn_Start, Node go_btn_Reward);
}
