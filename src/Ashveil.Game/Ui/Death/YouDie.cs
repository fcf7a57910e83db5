using System.Globalization;

namespace Ashveil.Game;

/// <summary>The window after the player's death: a resurrection where the stage allows one, else the way out.</summary>
public sealed partial class YouDie : Component
{
    /// <summary>What the time scale changes by in each tenth of a second.</summary>
    private const float Ramp = 0.1f;

    private const int NormalStarsPerStage = Info.StageStarCount - 1;

    public Node go_btn_GoMenu = null!;

    /// <summary>
    /// The way to the store, and in its place after a challenge the way back to the challenges, where the menu
    /// returns first whatever was asked.
    /// </summary>
    public Node go_btn_Store = null!, go_btn_Challenges = null!;
    public Node go_BlackScreen = null!;

    /// <summary>The panel that tells of the failure.</summary>
    public Node go_Win = null!;

    /// <summary>The row of the words on the failure panel, which say why the stage is lost.</summary>
    public ui_LumoText_Localization Words = null!;

    /// <summary>The normal and the rare stars that are still to be won.</summary>
    public Label[] Label_StarCount = [];

    public Store_Preview sc_Store_Priview = null!;

    /// <summary>The panel of the star counts.</summary>
    public Node go_Root_Start = null!;

    /// <summary>Real seconds before the failure panel, and from there to the button.</summary>
    public float[] ShowTime = [1.5f, 1.5f];

    private float OpenTime;
    private bool bStop;
    private int ShowNum;
    private int ShowHelperNum;

    private static Manager Manager => Manager.Instance;

    public void Show()
    {
        go_BlackScreen.Active = false;
        Node.Active = true;
        sc_Store_Mini.Active(false);
        if (CanResurrect())
            ShowOffer();
        else
            Init();
    }

    /// <summary>Gives the stage up as lost.</summary>
    public void Init()
    {
        csKey.SetInt(csKey.PP_COMPLETE_STATE, 0);
        Manager.StageStar_Init();
        Data_Manager.Instance.Save_BaseInfo();
        Manager.sc_Ui_InGameInfo.Hide_Fade_OutandIn();
        (bStop, OpenTime, ShowNum) = (false, 0, 0);
        go_btn_GoMenu.Active = go_Win.Active = go_Win_Resurrection.Active = false;
        (go_btn_Store.Active, go_btn_Challenges.Active) = (!Manager.QuestChallenge, Manager.QuestChallenge);

        // A player without costumes is offered one at every other failure.
        var offersCostume = ShowHelperNum == 0 && sc_Store_Priview.Preview_CostumeStat();
        ShowHelperNum = offersCostume ? 1 : 0;
        (sc_Store_Priview.Node.Active, go_Root_Start.Active) = (offersCostume, !offersCostume);
        if (!offersCostume)
            ShowStarCounts();
    }

    public void btn_ShowBlackScreen() => (go_btn_GoMenu.Active, go_BlackScreen.Active) = (false, true);

    public void btn_Go_Store()
    {
        csKey.SetInt(csKey.PP_GO_STORE, 1);
        btn_ShowBlackScreen();
    }

    public void btn_GoMenu()
    {
        Manager.AddAds_StageEndNum();
        Manager.OnTimeScale(1);
        Manager.btn_GoMenu();
    }

    protected override void Step()
    {
        if (bStop)
            return;
        OpenTime += Clock.RealDelta;
        if (OpenTime <= ShowTime[ShowNum])
            return;
        OpenTime = 0;
        if (ShowNum++ == 0)
        {
            // The hero may stand unhurt when the stage is lost by the death of a human whom it must keep alive.
            var escortFell = Enumerable.Range(0, Manager.GetNpcCount(NPCTYPE.Human)).Select(i => Manager.GetNpc(NPCTYPE.Human, i))
                .Any(human => !human.SkillNpc && human.MainState == UNITACTION.death);
            Words.TextNum = (int)(escortFell ? SystemText.EscortFell : SystemText.YouDied);
            go_Win.Active = true;
            Manager.GameStop();
            Manager.OnTimeScale(-Ramp);
        }
        else
        {
            go_btn_GoMenu.Active = bStop = true;
        }
    }

    /// <summary>Counts, over the normal stages reached so far, the stars that are still to be won in them.</summary>
    private void ShowStarCounts()
    {
        var (normal, rare) = (0, 0);
        var types = Manager.Info_StageType.Type;
        var reached = Math.Min(Manager.GetMaxStageNum(StageGroup.Normal), types.Count - 1);
        for (var stage = 0; stage <= reached; stage++)
        {
            if (types[stage] != Menu_MeshStageNum.TYPE.Stage)
                continue;
            var code = Manager.GetStageStar(StageGroup.Normal, stage);
            normal += NormalStarsPerStage - Info.GetStarNormal_int_Count(code);
            rare += 1 - Info.GetStarRare_int_Count(code);
        }

        Label_StarCount[0].Text = Counted(SystemText.StarsLeftNormal, normal);
        Label_StarCount[1].Text = Counted(SystemText.StarsLeftRare, rare);

        static string Counted(SystemText wording, int count) =>
            string.Format(CultureInfo.InvariantCulture, wording.Text(), HudText.Count(count));
    }
}
