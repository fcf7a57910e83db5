namespace Ashveil.Game;

// The buttons of the developer panel.
public sealed partial class Menu
{
    private const int TestCash = 5000, TestMoney = 500000, TestRunes = 900, TestRuneLevel = 3, TestProgress = 400;

    public static void Test_Fps_Check() => Manager.go_FPS.Active = csKey.GetInt(csKey.PP_FPS) == 1;

    public static void Btn_Test_Fps_ShowChange()
    {
        csKey.SetInt(csKey.PP_FPS, csKey.GetInt(csKey.PP_FPS) == 1 ? 0 : 1);
        Test_Fps_Check();
    }

    public static void btn_Test0()
    {
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Attack, TestRuneLevel, TestRunes);
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Hp, TestRuneLevel, TestRunes);
    }

    public static void btn_TestStage() => Manager.btn_TestStage();

    public static void btn_TestMode_GameReset() => Manager.btn_GameReset();

    public static void btn_TestItem() => Manager.btn_TestItem();

    /// <summary>There is only one character, so choosing one changes nothing.</summary>
    public static void btn_ChrSelection(Node go) => _ = Info.GetGameObjectNametoNum(go.Name);

    /// <summary>Levels are not chosen here; the button only sounds.</summary>
    public void btn_SelectLevel(Node go)
    {
        _ = Info.GetGameObjectNametoNum(go.Name);
        Click();
    }

    /// <summary>There is no server to reset.</summary>
    public static void btn_Test_ServerReset(Sprite sprite)
    {
    }

    /// <summary>Resetting everything is <see cref="btn_TestMode_GameReset"/>; this one does nothing.</summary>
    public static void btn_Test_AllReset()
    {
    }

    /// <summary>Resets the game into the short test campaign, as the next test player.</summary>
    public static void btn_Test_Kelvo_NextId()
    {
        var (id, number) = (csKey.GetString(csKey.PP_TEST_SERVER_ID), csKey.GetInt(csKey.PP_TEST_SERVER_ID_NUM));
        Manager.btn_GameReset();
        csKey.SetInt(csKey.PP_GAMEMODE, (int)csKey.GAMEMODE.Kelvo);
        csKey.SetString(csKey.PP_TEST_SERVER_ID, id);
        csKey.SetInt(csKey.PP_TEST_SERVER_ID_NUM, number + 1);
    }

    public static void Btn_Test_StageMax()
    {
        Manager.SetStageMaxNum(StageGroup.Normal, TestProgress);
        Scenes.Load(SceneNames.Menu);
    }

    public static void btn_TestMode_ScreenSize(Node go) => Manager.SetScreenSize(Info.GetGameObjectNametoNum(go.Name));

    public static void TEST_BTN_SCENE(Node go) => Scenes.Load(go.Name);

    public void btn_TestStar()
    {
        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, TestCash, add: false);
        Manager.SetBaseInfo(BASEINFOTYPE.Money, TestMoney, add: true);
        ui_Goods_Update();
    }

    public void btn_TestChallengeReset()
    {
        Array.Clear(Data.ChallengeValue);
        Array.Clear(Data.ChallengeTime);
        Data.AdTime = new int[Info.AdTimeCount];
        Quest_Challenge.SetChallengeNum(0);
    }
}
