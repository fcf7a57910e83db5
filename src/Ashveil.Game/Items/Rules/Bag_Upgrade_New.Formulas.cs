using static Ashveil.Game.Data_Manager;

namespace Ashveil.Game;

/// <summary>The per-kind upgrade: a percent bonus on every item of one kind, bought level by level.</summary>
public sealed partial class Bag_Upgrade_New : Component
{
    public enum TYPE
    {
        Gun,
        Hammer,
        Hat,
        Body,
        Panth,
    }

    private const int MoneyRow = 453;
    private const int RedStoneRow = 454;
    private const int BlueStoneRow = 455;
    private const int LevelsPerStatStep = 21;

    /// <summary>The price of the level after <paramref name="lv"/> in a currency.</summary>
    public static int GetPrice(ETC_ITEMTYPE moneyType, int lv)
    {
        var row = moneyType switch
        {
            ETC_ITEMTYPE.Ston_Red => RedStoneRow,
            ETC_ITEMTYPE.Ston_Blue => BlueStoneRow,
            _ => MoneyRow,
        };

        // Column 1 raises the increment at every 11th level, column 2 at every 21st, and so on.
        var lastGrowthColumn = moneyType == ETC_ITEMTYPE.Money ? 4 : 1;
        var increment = (int)GetDataValue(row, 0);
        var price = increment;
        for (var level = 1; level <= lv + 1; level++)
        {
            for (var column = 1; column <= lastGrowthColumn; column++)
            {
                if (level % (10 * column + 1) == 0)
                    increment += (int)GetDataValue(row, column);
            }
            price += increment;
        }
        return price;
    }

    /// <summary>The percent bonus of so many levels.</summary>
    public static int GetStatValue(int lv)
    {
        var percent = 0;
        for (var level = 1; level <= lv; level++)
            percent += 1 + level / LevelsPerStatStep;
        return percent;
    }
}
