/*
 * Raises the workbench level one step at a time. btn_Upgrade quotes the price, btn_Win_Upgrade_Ok
 * charges it and stores the next level, and Open then redraws the window with that level. The
 * stored level also sets the next price.
 */
namespace Ashveil.Game;

// The crafting level, which is bought with bolts and kept among the preferences.
public sealed partial class Create_View
{
    private const int PriceRow = 480, PricesPerRow = 7, MostCreateLv = 2 * PricesPerRow;

    public Label Label_CreateLv = null!, Label_UpgradePrice = null!;
    public Node go_btn_Upgrade = null!, go_win_Upgrade = null!, go_Alarm_NoBolt = null!;

    /// <summary>The highest level that can be chosen.</summary>
    public static int CreateLv => Math.Clamp(csKey.GetInt(csKey.PP_CREATELV), 0, MostCreateLv);

    /// <summary>
    /// Levels 0 to 13 fill two rows of seven prices: level 9 reads row 480 + 9 / 7 = 481, column 9
    /// % 7 = 2.
    /// </summary>
    private static int UpgradePrice =>
        (int)Data_Manager.GetDataValue(PriceRow + CreateLv / PricesPerRow, CreateLv % PricesPerRow);

    public void btn_Upgrade()
    {
        Click();
        Label_UpgradePrice.Text = $"{UpgradePrice:#,##0}";
        (go_Alarm_NoBolt.Active, go_win_Upgrade.Active) = (false, true);
    }

    public void btn_Win_Upgrade_Ok()
    {
        Click();
        if (ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Bolt, 0, false) < UpgradePrice)
        {
            go_Alarm_NoBolt.Blink();
            return;
        }

        // Charge before storing the level: UpgradePrice follows the stored level, so the other
        // order would take the price of the step after.
        Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, -UpgradePrice);
        csKey.SetInt(csKey.PP_CREATELV, CreateLv + 1);
        Open();
    }

    public void btn_Win_Upgade_No()
    {
        Click();
        go_win_Upgrade.Active = false;
    }

    private void ui_CreateLv_Update()
    {
        Label_CreateLv.Text = $"{Words.Level} {CreateLv + 1}";
        go_btn_Upgrade.Active = CreateLv < MostCreateLv;
    }
}
