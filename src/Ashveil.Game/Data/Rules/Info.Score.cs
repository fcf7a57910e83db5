/*
 * Adds up one leaderboard number from the star totals in Manager and the stage and equipment
 * records in Data_Manager. It is computed afresh on each call and stores nothing.
 */
namespace Ashveil.Game;

public static partial class Info
{
    /// <summary>The leaderboard score, from stars, highest stages and worn items.</summary>
    public static int GetScore_Rank_Stage()
    {
        var store = Data_Manager.Instance;
        // A star counted in both totals nets 9 - 6 = 3, 33 - 22 = 11 or 333 - 222 = 111; one
        // counted only with missions keeps its full weight.
        var score = StarScore(withMissions: true, normal: 9, rare: 33, red: 333)
            - StarScore(withMissions: false, normal: 6, rare: 22, red: 222)
            + 20 * store.GetStageMaxNum(StageGroup.Normal)
            + 100 * store.GetStageMaxNum(StageGroup.Hell);

        for (var part = EQUIPWEAPON.Gun_0; part <= EQUIPWEAPON.pants; part++)
        {
            // Relies on the enum order: slots up to Hammer index the weapon tab, later ones the
            // armour tab.
            var tab = part <= EQUIPWEAPON.Hammer ? BAGMENU.Weapon : BAGMENU.Armor;
            var slot = store.GetItemEquipInfo(part);
            // A negative slot has no bag entry to read, so it adds nothing.
            if (slot >= 0)
                score += ItemScore(store.GetInventory((int)tab, slot));
        }
        return score;
    }

    private static int StarScore(bool withMissions, int normal, int rare, int red)
    {
        var manager = Manager.Instance;
        return normal * manager.GetStageStarNormal_Total(0, withMissions)
            + rare * manager.GetStageStarRare_Total(0, withMissions)
            + red * manager.GetStageStarRed_Total(withMissions);
    }

    private static int ItemScore(int[] item)
    {
        var grade = item[ITEMINFO_Grade];
        var skillPoints = item[ITEMINFO_SkillCount] switch
        {
            1 => item[ITEMINFO_Skill1_Lv] + grade,
            2 => item[ITEMINFO_Skill2_Lv] + grade,
            _ => 0,
        };
        var upgradePoints = Math.Max(item[ITEMINFO_UpgradeMax], 0) * grade;
        // Level 10, grade 3, one skill at level 4 and two upgrades give 13 * 50 + (7 + 6) * 10 =
        // 780.
        return (item[ITEMINFO_ItemLv] + grade) * 50 + (skillPoints + upgradePoints) * 10;
    }
}
