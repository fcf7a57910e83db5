using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// What the menu shows in place of or over its map: cutscenes, tutorial bubbles, the notice and errors.
public sealed partial class Menu
{
    public const int SkillBubble = 0, EquipBubble = 1;

    private const int SkillLessonIndex = 2, EquipLessonIndex = 4;

    /// <summary>The layer of buttons and counters.</summary>
    public Node go_ui_Menu = null!;

    /// <summary>The cutscene's button layer, its close button and its ending button.</summary>
    public Node[] go_btn_Cutscene = [];

    public ct_CutsceneList sc_ct_CutsceneList = null!;

    /// <summary>Where a cutscene puts its widgets.</summary>
    public Node tm_ct_Ui = null!;

    public Blur sc_Blur = null!;
    public Node[] go_TutoList = [];
    public Node go_Notice = null!;
    public Label Label_Notice = null!;
    public Node Root_Error = null!;

    /// <summary>One panel for each <see cref="ERROR"/>.</summary>
    public Node[] go_ErrorList = [];

    public ERROR ErrorState { get; private set; } = ERROR.None;

    /// <summary>Switches the menu's own view, which is independent of the manager's mode.</summary>
    public void ModeChange(MENU menu)
    {
        if (menu is not (MENU.Map or MENU.Cutscene or MENU.Gacha))
            return;
        ShowCutsceneButtons(layer: menu == MENU.Cutscene);
        go_ui_Menu.Active = menu == MENU.Map;
        if (menu == MENU.Map)
        {
            sc_ct_CutsceneList.Hide();
            CutsceneUiHide();
        }

        Manager.sc_ChrList.NoPlayChr_Hide(-1);
    }

    public void ui_CutsceneShow() => ShowCutsceneButtons(layer: true);

    public void ui_CutsceneClose() => ShowCutsceneButtons(layer: true, close: true);

    public void ui_CutsceneEnding() => ShowCutsceneButtons(layer: true, ending: true);

    public void ui_CutsceneHide() => ShowCutsceneButtons(layer: false);

    public void ShowBtnSceneClose() => EndCutscene(ui_CutsceneClose);

    public void ShowBtnSceneEnding() => EndCutscene(ui_CutsceneEnding);

    public void CutsceneUiHide()
    {
        tm_ct_Ui.DestroyChildren();
        Manager.sc_IconList.IconHideAll();
    }

    /// <summary>Leaves a cutscene for the map, with the next node selected.</summary>
    public void btn_SceneClose()
    {
        sc_TouchCamera.SetMoveLock(false);
        OnTouchCamera_Active(true);

        // Forgotten first: selecting the same node again would start it.
        var next = Manager.GetCurrentStageNum() + 1;
        CurrentNum = -1;
        SelectReachable(next, CurrentGroupNum);
        ui_StarCount_Update();

        Manager.OnStopTimeScale();
        Clock.Scale = 1;
        ModeChange(MENU.Map);

        // The node that the cutscene has opened had its star slots hidden.
        ui_Mode_Update();
        GetStageStar_Update();
        Costume_Manager.CostumeHave_Update();
        Active_Blur(false);
    }

    public void Active_Blur(bool state) => sc_Blur.Enabled = state;

    /// <summary>Shows one tutorial bubble, or none for -1.</summary>
    public void ShowTuto(int n)
    {
        Play(SOUNDMENU.SpeechBubbleOpen);
        Info.GameObjectArray_Active(n, go_TutoList);
    }

    public void HideTuto() => Info.GameObjectArray_Active(-1, go_TutoList);

    public void Tuto_Init() => ShowTuto(-1);

    public void Tuto_Skill_Bag_Check()
    {
        var bubble = HighestIndex switch
        {
            SkillLessonIndex when !FileSaveLoad.GetTuto(TUTOLIST.Skill) => SkillBubble,
            EquipLessonIndex when !FileSaveLoad.GetTuto(TUTOLIST.Equip_Gun_1) => EquipBubble,
            _ => -1,
        };
        if (bubble < 0)
            return;
        OnTouchCamera_Active(false);
        ShowTuto(bubble);
    }

    public void btn_Tuto_Skill()
    {
        ShowTuto(-1);
        btn_Skill();
        Skill_Manager.Instance.sc_Skill_View.tuto_SkillBag();
        OnTouchCamera_Active(false);
    }

    public void Tuto_EquipZero()
    {
        if (HighestIndex <= 1)
            Manager.SetItemEquipInfo(0, [.. Enumerable.Repeat(-1, Info.EquipCount)]);
    }

    public void btn_Notice_Open()
    {
        go_Notice.Active = true;
        csKey.SetInt(csKey.PP_NOTICE, 0);
        Label_Notice.Text = Data.NoticeInfo_Data.Text;
    }

    public void btn_Notice_Close() => go_Notice.Active = false;

    /// <summary>Puts an error screen in the menu's place, or takes it away. The first error stays until then.</summary>
    public void ShowError(ERROR error)
    {
        var failed = error != ERROR.None;
        if (failed && ErrorState != ERROR.None)
            return;
        ErrorState = error;
        (Root_Error.Active, Root_Main.Active) = (failed, !failed);
        Manager.SetAndroid_Back_Active(!failed);
        if (failed)
            Info.GameObjectArray_Active((int)error, go_ErrorList);
        WinMode(failed, true);
    }

    private void EndCutscene(Action showButton)
    {
        Play(SOUNDMENU.SpeechBubbleOpen);
        showButton();
        CutsceneUiHide();
    }

    private void ShowCutsceneButtons(bool layer, bool close = false, bool ending = false) =>
        (go_btn_Cutscene[0].Active, go_btn_Cutscene[1].Active, go_btn_Cutscene[2].Active) = (layer, close, ending);
}
