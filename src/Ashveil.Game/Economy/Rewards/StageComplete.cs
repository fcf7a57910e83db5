/*
 * Plays the screen of a won stage as a timed sequence that ends in the reward boxes or in the
 * button back to the menu. Show stops the game, works out the style of the stage and resets the
 * screen. Step then moves ShowNum along ShowTime and hands the steps to RunStep: slots 0 to 2, the
 * rare slot, and OfferRewards. While bStop is set the sequence stands still, as it does before
 * Show and after the last step. A quest challenge skips the stars and rewards and goes straight to
 * the menu.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The result screen of a won stage. It runs on real time, because it brings the stage to a stop.</summary>
public sealed partial class StageComplete : Component
{
    private const int RareSlot = 3;
    private const float ShakeSeconds = 0.3f, LightShake = 10, HardShake = 30;
    private const float SlowDownStep = -0.1f, LeaveDelay = 0.6f;

    /// <summary>Real seconds before each step: the four stars, and then the rewards.</summary>
    private static readonly float[] ShowTime = [0.3f, 0.3f, 0.3f, 0.3f, 1.5f];

    /// <summary>The first wins that pay a fixed set of rewards, by the set's number.</summary>
    private static readonly (int Scene, int HighestIndex, TUTOLIST Flag)[] TutorialWins =
        [(1, 2, TUTOLIST.GetArmor), (2, 4, TUTOLIST.GetShot_Razer), (6, 9, TUTOLIST.GetShot_Razer_Lv2)];

    public Node go_StageUi_Root = null!;
    public Label Label_CompleteTime = null!;
    public Node go_btn_GoMenu = null!;
    public Node go_FadeOut = null!;
    public StageComplete_Reward sc_StageComplete_Reward = null!;

    /// <summary>One for each style: normal, hell and impossible.</summary>
    public Node[] go_Star_Root = [], go_Star_RareRoot = [];

    /// <summary>A picture for each slot, in each style and empty.</summary>
    public Node[] go_Star_Nor = [], go_Star_Rare = [], go_Star_Impossible = [], go_Star_None = [];

    /// <summary>The templates of a normal star, a rare star and an empty slot landing.</summary>
    public Node[] go_fx_GetStar = [];

    private int ShowNum;
    private float OpenTime;
    private bool bStop = true;
    private bool[] ShowState = [];

    /// <summary>The stage's group, with a mission group counted as the one that it varies.</summary>
    private int GroupNum;

    private static Manager Manager => Manager.Instance;

    /// <summary>
    /// Show stores the main group in GroupNum, so the two differ in a mission group, and such a
    /// stage has no rare star.
    /// </summary>
    private bool HasRareStar => GroupNum == Manager.GetGroupNum();

    private Node[][] StarSets => [go_Star_Nor, go_Star_Rare, go_Star_Impossible];

    public void Show()
    {
        // What is granted during play is not written to the save.
        Manager.GameStop();
        go_FadeOut.Active = false;
        Node.Active = true;
        Label_CompleteTime.Text = $"{Manager.PlayTime:F1}";
        go_StageUi_Root.Active = !Manager.QuestChallenge;
        // bStop is set on this path, so Step does not start the star sequence while the screen is
        // being left.
        if (Manager.QuestChallenge)
        {
            (bStop, EndGoodsCount) = (true, 0);
            btn_GoMenu();
            return;
        }

        var group = Manager.GetGroupNum();
        (GroupNum, var style) = StageGroup.IsHell(group) ? (StageGroup.Hell, 1)
            : StageGroup.IsImpossible(group) ? (StageGroup.Impossible, 2)
            : (StageGroup.Normal, 0);
        Manager.Save_StageStar();
        (bStop, ShowNum, OpenTime) = (false, 0, 0);
        ShowState = Info.GetStar_bool(Manager.GetCurrentStageStar());
        ResetGoods();

        // Reveal writes to the sets of all three styles, so all three are cleared, not just the
        // one on view.
        foreach (var star in StarSets.SelectMany(set => set).Concat(go_Star_None))
            star.Active = false;
        go_btn_GoMenu.Active = sc_StageComplete_Reward.go_MeshUi_Bag.Active = false;
        sc_StageComplete_Reward.Hide();
        Info.GameObjectArray_Active(style, go_Star_Root);
        // No style has the index -1, so a mission stage shows no rare root.
        Info.GameObjectArray_Active(HasRareStar ? style : -1, go_Star_RareRoot);
        // Styles 0 and 2 share entry 0, and hell, which is style 1, gets entry 1.
        Info.GameObjectArray_Active(style % 2, go_GoodsType);
    }

    public void btn_GoMenu()
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        go_btn_GoMenu.Active = false;
        // The stage number moves on only here, because the rewards are worked out from the number
        // of the stage that was won.
        Manager.SetCurrentStageNum(Manager.GetCurrentStageNum() + 1);
        Manager.OnTimeScale(1);
        go_FadeOut.Active = true;
        Manager.OnGoMenu(LeaveDelay);
    }

    public void ShowFx_GetStar_Nor(Node go) => LandStar(go, go_fx_GetStar[0], LightShake);

    public void ShowFx_GetStar_Rare(Node go) => LandStar(go, go_fx_GetStar[1], HardShake);

    public void ShowFx_GetStar_None(Node go) => LandStar(go, go_fx_GetStar[2], LightShake);

    protected override void Step()
    {
        // Shaking and counting come before the test of bStop, so they go on after the last step.
        sc_ObjectShake.run_CameraShake();
        CountGoods();
        // bStop is tested first because ShowNum is 5 after the last step, one past the end of
        // ShowTime. OpenTime restarts from 0 after a step, so the steps come about 0.3, 0.6, 0.9,
        // 1.2 and 2.7 seconds after Show, and a long frame runs just one of them.
        if (bStop || (OpenTime += Clock.RealDelta) <= ShowTime[ShowNum])
            return;
        RunStep(ShowNum++);
        (OpenTime, bStop) = (0, ShowNum == ShowTime.Length);
    }

    private static void LandStar(Node star, Node effect, float power)
    {
        Sound.Instance.Play(SOUNDMENU.GetStar_0);
        effect.Spawn(star.Position).Active = true;
        Manager.OnCameraShake_Ui(ShakeSeconds, power);
    }

    private void RunStep(int step)
    {
        switch (step)
        {
            case < RareSlot:
                Manager.OnCameraShake_Ui(ShakeSeconds, HardShake);
                Reveal(step);
                break;
            case RareSlot:
                if (HasRareStar)
                    Reveal(RareSlot);
                // This stands outside the test above, so a stage without a rare star changes the
                // time scale too.
                Manager.OnTimeScale(SlowDownStep);
                break;
            default:
                OfferRewards();
                break;
        }
    }

    /// <summary>
    /// Sets the slot in all three styles, of which only the root chosen in Show is on view. The
    /// slot ends with either its star or its empty picture, as ShowState says.
    /// </summary>
    private void Reveal(int slot)
    {
        foreach (var set in StarSets)
        {
            set[slot].Parent!.Blink();
            set[slot].Active = ShowState[slot];
        }

        go_Star_None[slot].Active = !ShowState[slot];
    }

    private void OfferRewards()
    {
        // Without a gun no boxes are opened, and the menu button is the way out.
        if (ZItem.GetGunCount() < 1)
        {
            go_btn_GoMenu.Active = true;
            return;
        }

        var scene = Menu.GetPlayStageSceneNum(Manager.GetCurrentStageNum(), GroupNum);
        // The index found is also the set number that Open takes, and -1, for no match, asks for
        // random rewards. Scene 6 with a highest normal stage of 9 gives set 2, as long as its
        // flag is not set yet.
        var set = Array.FindIndex(TutorialWins, win => win.Scene == scene
            && win.HighestIndex == Manager.GetMaxStageNum(StageGroup.Normal) && !FileSaveLoad.GetTuto(win.Flag));
        // The flag is set once the boxes are open, not when one is taken, so a set is not offered
        // a second time.
        sc_StageComplete_Reward.Open(set);
        if (set >= 0)
            FileSaveLoad.SetTuto(TutorialWins[set].Flag, true);
    }
}
