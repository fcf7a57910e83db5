namespace Ashveil.Game;

// Shortcuts that act only when the game was started with --dev.
public sealed partial class Manager
{
    private const int TestMoney = 25000;
    private const int TestCash = 3500;
    private const int TestCostumeCount = 15;
    private const int FirstLateStage = 89;

    /// <summary>Fills the purse and opens the test stage.</summary>
    public void btn_TestStage()
    {
        // From a stage, as from the menu: a death or result window left open would stay over the new stage, and
        // the slow-down of a death would go on to stop its clock.
        OnStopTimeScale();
        timeScaleRamp.Stop();
        sc_PoolManager.HideAll();
        Menu_Init();
        Data.SetBaseInfo(BASEINFOTYPE.Money, TestMoney, add: false);
        Data.SetBaseInfo(BASEINFOTYPE.CashCount, TestCash, add: false);
        Data.Save_BaseInfo();
        csKey.SetInt(csKey.STARNUM, 0);
        Scenes.Load(SceneNames.TestStage);
    }

    /// <summary>Gives no item: test items come from the test stage's purse and the developer panel.</summary>
    public void btn_TestItem()
    {
    }

    private void ReadDeveloperKeys()
    {
        if (Input.Pressed(Key.Z))
            Clock.Scale = 0.1f;
        if (Input.Pressed(Key.X))
            Clock.Scale = 1;
        if (Input.Pressed(Key.C))
            Clock.Scale = 0;

        // Until the records are loaded, the rest would save empty data over them.
        if (Mode == MENU.Login)
            return;
        if (Input.Released(Key.Digit1))
            btn_GoMenu();
        if (Input.Released(Key.Digit2))
            btn_TestStage();
        if (Input.Released(Key.Digit5))
            ResetExchanges();
        if (Input.Released(Key.Digit6))
            ClearCostumesAndUpgrades();
        if (Input.Released(Key.Digit7))
            ClearLateStars();
    }

    private static void ResetExchanges()
    {
        Data.StoreExchageInfo_Reset();
        Data.Save_StoreExchageInfo();
    }

    private static void ClearCostumesAndUpgrades()
    {
        for (var view = 0; view < Info.CostumeViewCount; view++)
        {
            for (var entry = 0; entry < TestCostumeCount; entry++)
            {
                Data.CostumeLv_0[view, entry] = 0;
                Data.CostumeActive_0[view, entry] &= entry == 0;
            }
        }

        Array.Clear(Data.ItemUpgradeInfo);
    }

    private void ClearLateStars()
    {
        for (var group = 0; group < Info.StageGroupCount; group++)
        {
            for (var index = FirstLateStage; index < Info.StageMaxCount; index++)
            {
                if (Info_StageType.IsStage(index))
                    Data.stage[group, index] = 0;
            }
        }
    }
}
