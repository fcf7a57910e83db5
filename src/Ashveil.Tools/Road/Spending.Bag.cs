using static Ashveil.Game.Info;

namespace Ashveil.Tools;

// The bag: wearing the strongest items, levelling them up and enhancing them.
public sealed partial class Spending
{
    /// <summary>How far, in the bar's units, the point stands inside the good zone when the button is let go.</summary>
    private const float GoodMargin = 12;

    private const float BarPatience = 5;

    /// <summary>Wears the strongest cap, armour, pants and hammer, and the two strongest guns of two models.</summary>
    private void Wear()
    {
        var chosen = Strongest();
        foreach (var (tab, slot) in chosen)
        {
            if (Bag.GetItemEquip(tab, slot))
                continue;
            var item = Manager.GetInventory(tab, slot);
            var kept = chosen.Where(pick => pick.Tab == BagTab.Weapon).Select(pick => pick.Slot);
            if (ItemKind.IsGun(item[ITEMINFO_ItemType]) && WornGunInTheWay(item, kept) is { } weaker)
            {
                Pick(BagTab.Weapon, weaker);
                player.Click("Use");
            }

            Pick(tab, slot);
            player.Click("Use");
        }
    }

    /// <summary>The items to wear, by tab and slot.</summary>
    private static List<(int Tab, int Slot)> Strongest()
    {
        List<(int Tab, int Slot)> chosen = [];
        var guns = Held(BagTab.Weapon).Where(held => ItemKind.IsGun(held.Item[ITEMINFO_ItemType]))
            .OrderByDescending(held => Strength(held.Item)).ToList();
        if (guns.Count > 0)
        {
            chosen.Add((BagTab.Weapon, guns[0].Slot));
            var model = guns[0].Item[ITEMINFO_ItemNum];
            if (guns.FirstOrDefault(held => held.Item[ITEMINFO_ItemNum] != model) is { Item: not null } second)
                chosen.Add((BagTab.Weapon, second.Slot));
        }

        var hammer = Held(BagTab.Weapon).Where(held => held.Item[ITEMINFO_ItemType] == ItemKind.Hammer)
            .OrderByDescending(held => Strength(held.Item)).FirstOrDefault();
        if (hammer.Item != null)
            chosen.Add((BagTab.Weapon, hammer.Slot));
        chosen.AddRange(Armour().Select(slot => (BagTab.Armor, slot)));
        return chosen;
    }

    internal static readonly int[] ArmourKinds = [ItemKind.Cap, ItemKind.Body, ItemKind.Pants];

    /// <summary>
    /// The strongest cap, armour and pants, or a whole set of one model where its set bonus gives the hero more health
    /// than the strongest pieces would.
    /// </summary>
    private static List<int> Armour()
    {
        var held = Held(BagTab.Armor).ToList();
        List<int> Best(Func<int[], bool> fits) => [.. ArmourKinds.Select(kind => held
                .Where(each => each.Item[ITEMINFO_ItemType] == kind && fits(each.Item))
                .OrderByDescending(each => Strength(each.Item)).Select(each => (int?)each.Slot).FirstOrDefault())
            .OfType<int>()];
        var strongest = Best(_ => true);
        var sets = held.Select(each => each.Item[ITEMINFO_ItemNum]).Distinct()
            .Select(model => Best(item => item[ITEMINFO_ItemNum] == model)).Where(set => set.Count == ArmourKinds.Length);
        return sets.Append(strongest).MaxBy(ArmourHealth)!;
    }

    /// <summary>The hero's health from those pieces as their cards show it: their health, and a whole set's bonus.</summary>
    public static float ArmourHealth(List<int> slots)
    {
        var items = slots.Select(slot => Manager.GetInventory(BagTab.Armor, slot)).ToList();
        var health = 100 + items.Sum(Strength);
        var isSet = items.Count == ArmourKinds.Length && items.All(item => item[ITEMINFO_ItemNum] == items[0][ITEMINFO_ItemNum]);
        return isSet ? health * (1 + items.Sum(item => item[ITEMINFO_Ability_Hp]
            + ZItem.GetAbillityValue(item[ITEMINFO_Ability_UpCount_Armor])) * 0.01f) : health;
    }

    /// <summary>
    /// The weaker of two worn guns when neither is of the new gun's model, of those not to be kept: the bag lets a gun
    /// take the place of one of its own model or a free hand, so that one comes off first.
    /// </summary>
    private static int? WornGunInTheWay(int[] gun, IEnumerable<int> kept)
    {
        var worn = ((EQUIPWEAPON[])[EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1])
            .Select(entry => Manager.GetItemEquipInfo(entry)).ToArray();
        if (worn.Any(slot => slot < 0) || worn.Any(slot =>
                Manager.GetInventory(BagTab.Weapon, slot)[ITEMINFO_ItemNum] == gun[ITEMINFO_ItemNum]))
            return null;
        var removable = worn.Except(kept).ToList();
        return removable.Count == 0
            ? null
            : removable.MinBy(slot => Strength(Manager.GetInventory(BagTab.Weapon, slot)));
    }

    /// <summary>Levels worn items up for red stones, the lowest first, while the stones last.</summary>
    private void LevelUp()
    {
        for (var bought = 0; bought < MostPurchases; bought++)
        {
            if (Neediest(CanLevelUp, ItemLevel) is not (var tab, var slot))
                break;
            var item = Manager.GetInventory(tab, slot);
            var (before, stones) = (ItemLevel(item), RedStones);
            Pick(tab, slot);
            player.Click("LevelUp");
            player.Click("LevelUpNow");
            player.Click("DealConfirm");
            CloseReceipts();
            player.Click("CloseWorkshop");
            player.Wait(Settle);
            var after = Manager.GetInventory(tab, slot);
            if (ItemLevel(after) == before)
                break;
            levelUps++;
            First("level-up", $"{stones - RedStones} red stones for the {Described(item)} to level {ItemLevel(after)}, "
                + $"{Strength(item):0} -> {Strength(after):0}");
        }

        static int ItemLevel(int[] item) => item[ITEMINFO_ItemLv];
    }

    private static bool CanLevelUp(int[] item)
    {
        var (grade, lv) = (item[ITEMINFO_Grade], item[ITEMINFO_ItemLv]);
        return lv < Bag_ItemUp.UpMax && RedStones >= Bag_ItemUp.GetPrice(lv, ZItem.GetAddUpTime(grade, lv));
    }

    /// <summary>Enhances worn items one step at a time, the least enhanced first, while money and bolts last.</summary>
    private void Enhance()
    {
        var upgrade = Bag.sc_Bag_Upgrade;
        for (var bought = 0; bought < MostPurchases; bought++)
        {
            if (Neediest(CanEnhance, StepsTaken) is not (var tab, var slot))
                break;
            var item = Manager.GetInventory(tab, slot);
            var (before, money) = (StepsTaken(item), Manager.GetBaseInfo(BASEINFOTYPE.Money));
            Pick(tab, slot);
            player.Click("Enhance");
            HitGood(upgrade.sc_MiniGame);
            player.WaitUntil(() => upgrade.go_BtnList.ActiveInTree, () => "the enhancement never showed its result");
            player.Click("CloseEnhancing");
            player.Wait(Settle);
            var after = Manager.GetInventory(tab, slot);
            if (StepsTaken(after) == before)
                break;
            var result = after[ITEMINFO_UpValue0 + before];
            steps[result] = steps.GetValueOrDefault(result) + 1;
            First("enhancement", $"{money - Manager.GetBaseInfo(BASEINFOTYPE.Money):#,##0} money for the "
                + $"{Described(item)}'s step {before + 1}, {Strength(item):0} -> {Strength(after):0}");
        }

        static int StepsTaken(int[] item) => item[ITEMINFO_UserLvUp];
    }

    private static bool CanEnhance(int[] item)
    {
        if (item[ITEMINFO_UserLvUp] >= item[ITEMINFO_UpgradeMax])
            return false;
        var price = ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade],
            item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp]);
        return Manager.GetBaseInfo(BASEINFOTYPE.Money) >= price[0] && ZItem.GetBoltCount() >= price[1];
    }

    /// <summary>
    /// The item that may be bought for and has the least, the more cared-for first: the worn ones, then the pieces of
    /// the best whole set held, which the grade change makes rare for the set bonus and which a player raises with the
    /// worn gear until the set outgrows the strongest pieces.
    /// </summary>
    private static (int Tab, int Slot)? Neediest(Func<int[], bool> canBuy, Func<int[], int> has) => Care
        .Select(WornIn).OfType<(int Tab, int Slot)>()
        .Concat(MainSet().Select(slot => (Tab: BagTab.Armor, Slot: slot))).Distinct()
        .Select(worn => (Worn: worn, Item: Manager.GetInventory(worn.Tab, worn.Slot)))
        .Where(worn => canBuy(worn.Item))
        .OrderBy(worn => has(worn.Item))
        .Select(worn => ((int Tab, int Slot)?)worn.Worn)
        .FirstOrDefault();

    /// <summary>
    /// Presses the step button and lets go while the sweeping point stands well inside the good zone, off the
    /// perfect one: the press counts where the point stood when the button was let go.
    /// </summary>
    private void HitGood(Bag_UpgradeMiniGame bar)
    {
        player.WaitUntil(() => bar.bMiniGameTiming && MenuRoad.IsClickable("ConfirmStep"),
            () => "the timing bar did not start");
        player.Hover("ConfirmStep");
        Input.Feed.SetPointer(true);
        player.Wait(Frame);
        player.WaitUntil(() => IsWellInGood(bar.tm_Point.LocalPosition.X), () => "the point never stood on good",
            BarPatience);
        Input.Feed.SetPointer(false);
        player.Wait(2 * Frame);

        bool IsWellInGood(float x) => bar.Judge(x) == UpgradeResult.Good
            && bar.Judge(x - GoodMargin) == UpgradeResult.Good && bar.Judge(x + GoodMargin) == UpgradeResult.Good;
    }
}
