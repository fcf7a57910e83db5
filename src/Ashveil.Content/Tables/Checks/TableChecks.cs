/*
 * Reads the design tables and checks that they are long enough and that their values stay within
 * what the game can use. The static Run is the way in: it loads the tables, stops if loading
 * reported errors, checks the number sheet and then calls one method for each area, from stages to
 * texts. Those methods state their rules mostly through Length, which tests the number of rows,
 * and Each, which tests row by row. Faults are gathered in the shared report, so one run can show
 * many of them.
 */
using static Ashveil.Game.EnumList;
using StageKind = Ashveil.Game.Menu_MeshStageNum.TYPE;

namespace Ashveil.Content;

/// <summary>The game indexes its tables without checks, so these see that each covers what it reads.</summary>
public sealed partial class TableChecks(DesignTables tables, ContentReport report)
{
    private const int StagesWithSavedStars = Info.StageBlockCount_Story * Info.StageBlockDataCount;
    private const int ChallengeRounds = 15;
    private const int AttendanceDays = 15;
    private const int Switches = 6;
    private const int ProductsUpToLastCashPack = 7;
    private const int LastReportedMission = 18;
    private const int LastCostumeAbility = 5;

    public static void Run(ContentFiles content, ContentReport report) => Run(content.ReadText, report);

    public static void Run(Func<string, string> readText, ContentReport report)
    {
        // The report may already hold errors from the caller, so only a rise in the count means
        // that the loading failed.
        var known = report.Errors.Count;
        var tables = new DesignTables(readText, report);

        // Rows that could not be read would only be reported again, as missing.
        if (report.Errors.Count > known)
            return;

        NumberSheetCheck.Run(tables.Numbers, report);
        var checks = new TableChecks(tables, report);
        checks.CheckStages();
        checks.CheckQuests();
        checks.CheckStore();
        checks.CheckCostumes();
        checks.CheckGifts();
        checks.CheckTexts();
    }

    private void CheckStages()
    {
        var stages = tables.Stages;
        var kinds = stages.Values.Select(stage => stage.Type).ToArray();
        Length(stages, 11, StagesWithSavedStars);
        // Reads as "is a stage, or is not one of the rows that must be": 0, 1, 3, 8 and the last.
        Each(stages, "must be a stage: the tutorial or the end of the map relies on it", (stage, index) =>
            stage.Type == StageKind.Stage || !(index is 0 or 1 or 3 or 8 || index == kinds.Length - 1));
        Each(stages, "must be the first cutscene", (stage, index) => index != 2 || stage.Type == StageKind.Cutscene);
        // Stages before row 8 are counted from 0. Of the eight rows 0 to 7, row 2 is a cutscene
        // and one more among 4 to 7 is no stage, which leaves six, so row 8 is scene 6. The slice
        // is taken only for row 8 and covers rows 4, 5, 6 and 7.
        Each(stages, "must be scene 6, which takes exactly one cutscene among rows 4 to 7",
            (_, index) => index != 8 || kinds[4..8].Count(kind => kind != StageKind.Stage) == 1);

        // Each row of kind Stage needs a mission, while cutscenes need none, so adding a stage
        // means adding a mission row too.
        Length(tables.StageMissions, kinds.Count(kind => kind == StageKind.Stage));
        Each(tables.StageMissions, "needs a type from 1 to 11 and a target above 0", mission =>
            mission.Type is >= Info.StageMission_EnemyPower_X5 and <= Info.StageMission_BulletMul
            && mission.TargetCount > 0);
        Length(tables.Switches, Switches);
        Length(tables.AnalyticsNames, Info.StageGroupCount);
        Length(tables.Reincarnation, 1, 1);
    }

    private void CheckQuests()
    {
        var quests = tables.Quests;
        foreach (var quest in Enum.GetValues<QUESTLIST>().Except([QUESTLIST.None]))
        {
            // No row is at fault here, so the error points to the line after the last one, where
            // the quest could be added.
            if (quests.Values.All(row => row.Quest != (int)quest))
                report.Error(quests.File, quests.LineOf(quests.Count), $"quest {(int)quest} ({quest}) has no row");
        }

        Each(quests, "needs a money type from 0 to 7, a reward and a target",
            quest => quest is { MoneyType: >= 0 and <= 7, Compensation: > 0, TargetCount: > 0 });

        Length(tables.Missions, 2);
        Each(tables.Missions, $"needs a kind from 0 to {LastReportedMission}, which the game reports, and a target",
            mission => mission is { Quest: >= 0 and <= LastReportedMission, TargetCount: > 0 });
        Each(tables.Missions, "rewards goods that cannot be granted", mission => IsGoods(mission.RewardType));
        Length(tables.Challenges, ChallengeRounds);
    }

    private void CheckStore()
    {
        Length(tables.Exchanges, Info.StoreExchangeInfoCount);
        Length(tables.Products, ProductsUpToLastCashPack);

        // The table may be empty, but it may not outgrow the package numbers from Package_Actvie_0
        // up to PackageInfoCount.
        Length(tables.Packages, 0, Info.PackageInfoCount - (int)PACKAGEINFO.Package_Actvie_0);
        Each(tables.Packages, "has package number 0, which reads as bought", package => package.PackageNum != 0);
        // Price is not an amount here but the number of a row in the products table.
        Each(tables.Packages, "names an unknown product", package => tables.Products.Find(package.Price) != null);
        // The three slots have different rules: the first also takes numbers from 51 to 62, the
        // second must hold goods, and the third may be negative instead.
        Each(tables.Packages, "holds goods that cannot be granted", package =>
            (IsGoods(package.ItemNum_0) || package.ItemNum_0 is >= 51 and <= 62)
            && IsGoods(package.ItemNum_1)
            && (IsGoods(package.ItemNum_2) || package.ItemNum_2 < 0));

        Each(tables.StarShop, "needs a star package of the shop and money type 0 or 1", offer => offer is
        {
            ItemNum: < 0 or (>= (int)PACKAGEINFO.Star25_0_Cash and <= (int)PACKAGEINFO.Star0_100_RedStone),
            MoneyType: 0 or 1,
        });
    }

    private void CheckCostumes()
    {
        var abilityFault = $"needs abilities from 0 to {LastCostumeAbility}";
        var outfits = tables.Outfits;
        Length(outfits, 4, Info.CostumeCount);
        Each(outfits, abilityFault, outfit => AreAbilities(outfit.Equip_AbilityNum, outfit.Have_AbilityNum));
        // Being in range and unique together make the places a full set. Four outfits may have 2,
        // 0, 3, 1, but with 0, 1, 1, 3 both rows that hold 1 are reported.
        Each(outfits, "needs a place of its own in the wardrobe, without gaps from 0", outfit =>
            outfit.ShowNum >= 0 && outfit.ShowNum < outfits.Count
            && outfits.Values.Count(other => other.ShowNum == outfit.ShowNum) == 1);

        Length(tables.BackBags, Info.CostumeBag_ShowMaxCount, Info.CostumeCount * Info.CostumeViewCount);
        Each(tables.BackBags, abilityFault, bag => AreAbilities(bag.Equip_AbilityNum, bag.Have_AbilityNum));
    }

    private void CheckGifts()
    {
        Length(tables.Attendance, AttendanceDays);
        // Rows count from 0 and the days in the back-bag table from 1, so row 6 looks for a bag
        // with Attendance 7. A day whose Bag is 0 gives none and passes.
        Each(tables.Attendance, "gives a back-bag, but none names this day",
            (day, index) => day.Bag == 0 || tables.BackBags.Values.Any(bag => bag.Attendance == index + 1));

        Length(tables.Gifts, Info.LocalCouponCount);
        // A daily gift passes with any id, a one-off gift only with an id other than 0, and any
        // other Loop value fails.
        Each(tables.Gifts, "must be daily, or a one-off gift with an id other than 0",
            gift => gift is { Loop: 1 } or { Loop: 0, TimeCheckNum: not 0 });
        Each(tables.Gifts, "holds goods that cannot be granted", gift => IsGoods(gift.ItemNum));
    }

    private static bool AreAbilities(params int[] slots) => slots.All(slot => slot is >= 0 and <= LastCostumeAbility);

    /// <summary>
    /// The test for a defined value comes on top of the lower bound, because a number in a gap of
    /// the enum would pass the bound alone.
    /// </summary>
    private static bool IsGoods(int kind) => Enum.IsDefined((ETC_ITEMTYPE)kind)
        && (ETC_ITEMTYPE)kind is >= ETC_ITEMTYPE.Bolt and not (ETC_ITEMTYPE.Compass or ETC_ITEMTYPE.None);

    /// <summary>
    /// Both limits are inclusive. A short table is reported where its next row belongs, and a long
    /// one at the first row without room: with a limit of 1, that is row 1, the second row.
    /// </summary>
    private void Length<T>(Table<T> table, int least, int most = int.MaxValue)
    {
        if (table.Count < least)
            report.Error(table.File, table.LineOf(table.Count), $"too short: {table.Count} of {least} rows");
        else if (table.Count > most)
            report.Error(table.File, table.LineOf(most), $"too long: {table.Count} rows, with room for {most}");
    }

    private void Each<T>(Table<T> table, string fault, Func<T, bool> isSound) =>
        Each(table, fault, (value, _) => isSound(value));

    /// <summary>
    /// The index passed to the rule is the number of the row in its file, not its position among
    /// the rows that were read.
    /// </summary>
    private void Each<T>(Table<T> table, string fault, Func<T, int, bool> isSound)
    {
        foreach (var row in table.Rows.Where(row => !isSound(row.Value, row.Number)))
            report.Error(table.File, row.Line, $"row {row.Number} {fault}");
    }
}
