namespace Ashveil.Game;

/// <summary>Counts a mastered stage as cleared again, for stage keys. It advances quests and pays no goods.</summary>
public sealed class SpeedClear_View : Component
{
    public const int Price_SpeedClear = 6;
    public const int SlotCount = 4;

    private const int NormalStarsCode = 11, AllStarsCode = 15;
    private const int OfferedFromScene = 2;
    private const int MissionGroupOffset = 2;
    private const int ZombiesPerStrongOne = 100;

    /// <summary>The button, and its picture while it cannot be used.</summary>
    public Node[] go_Btn = [];

    public Node go_Alarm = null!;

    /// <summary>Explains which stars are needed.</summary>
    public Node go_Description = null!;

    public Node[] go_Description_Star_Nor = [], go_Description_Star_Rare = [];

    public Node go_Check = null!;
    public Label Label_StageKey = null!;
    public ui_Shake Shake_StageKey = null!;

    public Node go_win_Complete = null!;
    public Node go_btn_Complete_Close = null!;
    public ui_Shake Shake_Complete = null!;
    public Label[] Label_Count = [];
    public Node[] go_fx_GetItem = [], go_GoodsType = [];

    public CardMul_View sc_CardMul_View = null!;

    private static Manager Manager => Manager.Instance;

    private static int Keys => Manager.GetBaseInfo(BASEINFOTYPE.StageKey);

    private static bool HasNormalStars => Manager.GetCurrentStageStar() is NormalStarsCode or AllStarsCode;

    /// <summary>Whether the stage is mastered well enough for the chosen card.</summary>
    private static bool IsAllowed => Manager.ItemDropMul switch
    {
        0 => HasNormalStars,
        Info.Card_Mul_0 => Manager.GetCurrentStageStar() == AllStarsCode,
        Info.Card_Mul_1 => Manager.GetCurrentStageStar() == AllStarsCode && NormalStarsCode
            == Manager.GetStageStar(Manager.GetGroupNum() + MissionGroupOffset, Manager.GetCurrentStageNum()),
        _ => true,
    };

    public void Active(bool state)
    {
        var usable = state && Menu.GetMaxStage_SceneNum() >= OfferedFromScene
            && !Manager.Info_StageType.Boss.ElementAtOrDefault(Manager.GetCurrentStageNum());
        Info.GameObjectArray_Active(usable ? 0 : 1, go_Btn);
        ui_Alarm_Check();
    }

    public void ui_Alarm_Check() => go_Alarm.Active = HasNormalStars && Keys >= Price_SpeedClear;

    public void btn_win_Check_Open()
    {
        (IsAllowed ? go_Check : go_Description).Active = true;
        Label_StageKey.Text =
            Keys < Price_SpeedClear ? $"[FF0000]{Keys}[FFFFFF]/{Price_SpeedClear}" : $"{Keys}/{Price_SpeedClear}";
    }

    public void btn_Start()
    {
        if (Keys < Price_SpeedClear)
        {
            Shake_StageKey.OnShake(0.3f, 30);
            return;
        }

        Manager.SetAndroid_Back_Active(false);
        Manager.ZombieLvCheck_Height %= ZombiesPerStrongOne;
        CardMul_View.SpendChosenCard();
        Manager.SetBaseInfo(BASEINFOTYPE.StageKey, -Price_SpeedClear, add: true);
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.SpeedClear, 0, 1, add: true);
        Quest_Manager.Instance.AddHunter(QUESTLIST.SpeedClear, 1);

        (go_Check.Active, go_win_Complete.Active, go_btn_Complete_Close.Active) = (false, true, true);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            (go_fx_GetItem[slot].Active, Label_Count[slot].Text) = (false, "");
            Run(IE_co_ItemGet(0.5f + 0.2f * slot, slot));
        }

        var group = Manager.GetGroupNum();
        Info.GameObjectArray_Active(group < MissionGroupOffset ? group : group - MissionGroupOffset, go_GoodsType);
    }

    public void btn_Complete_Close()
    {
        StopRoutines();
        go_win_Complete.Active = false;
        Manager.ItemDropMul = 0;
        Manager.sc_Menu!.ui_Goods_Update();
        Manager.sc_Menu.ui_StageKeyCount_Update();
        sc_CardMul_View.Init();
        ui_Alarm_Check();
        Manager.SetAndroid_Back_Active(true);
    }

    public void btn_Object_Hide(Node go) => go.Active = false;

    protected override void WhenEnabled()
    {
        var isHell = StageGroup.IsHell(Manager.GetGroupNum());
        Array.ForEach(go_Description_Star_Nor, star => star.Active = !isHell);
        Array.ForEach(go_Description_Star_Rare, star => star.Active = isHell);
        Active(true);
    }

    private IEnumerator<Wait> IE_co_ItemGet(float delay, int slot)
    {
        yield return Wait.RealSeconds(delay);
        go_fx_GetItem[slot].Active = true;
        Sound.Instance.Play(Sound.SOUNDMENU.SpeedClear);
        yield return Wait.RealSeconds(0.1f);
        Label_Count[slot].Text = "X 0";
        Shake_Complete.OnShake(0.2f + 0.1f * slot, 20 + 10 * slot);
    }
}
