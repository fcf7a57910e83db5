using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tools;

// The bag's other tools: merging and dismantling the spare drops, taking what the merge score offers, the armour's
// stat raise and the grade change.
public sealed partial class Spending
{
    private const float RevealSettle = 1.5f;

    private static readonly int[] GearTabs = [BagTab.Weapon, BagTab.Armor];

    private static readonly Dictionary<int, EQUIPWEAPON> EntryOf = new()
    {
        [ItemKind.Hammer] = EQUIPWEAPON.Hammer,
        [ItemKind.Cap] = EQUIPWEAPON.cap,
        [ItemKind.Body] = EQUIPWEAPON.Armor,
        [ItemKind.Pants] = EQUIPWEAPON.pants,
    };

    private int merges, dismantles, offersTaken, statRaises, gradeChanges, runeCombines;

    /// <summary>
    /// Clears each gear tab of what will never be worn: dismantled when short of bolts and the dismantle window yields
    /// more of them than a merge would, merged otherwise; then takes the merge score's offer when it beats the gear worn.
    /// </summary>
    private void ClearSpares()
    {
        foreach (var tab in GearTabs)
        {
            if (Spares(tab).Count == 0 && !OfferBeatsWorn(tab))
                continue;
            if (Spares(tab).Count > 0 && IsShortOfBolts() && DismantleBolts(1) > MergeBolts(1))
                Dismantle(tab);
            else
                Merge(tab);
        }
    }

    /// <summary>The slots of the tab's items that lose to the piece worn in their place, and are free to go.</summary>
    private static List<int> Spares(int tab)
    {
        var kept = SetKeepers();
        return [.. Held(tab).Where(held => !Bag.GetItemEquip(tab, held.Slot) && held.Item[ITEMINFO_ItemLock] != 1
                && (tab != BagTab.Armor || !kept.Contains(held.Slot))
                && Rival(held.Item) is { } worn && Strength(held.Item) < Strength(worn))
            .Select(held => held.Slot)];
    }

    /// <summary>The strongest cap, armour and pants of each model held: the pieces that may make up a set.</summary>
    private static HashSet<int> SetKeepers() =>
    [
        .. Held(BagTab.Armor).GroupBy(held => (held.Item[ITEMINFO_ItemType], held.Item[ITEMINFO_ItemNum]))
            .Select(pieces => pieces.MaxBy(held => Strength(held.Item)).Slot),
    ];

    /// <summary>The worn item that a spare would have to beat; null when its place is free.</summary>
    private static int[]? Rival(int[] item)
    {
        var type = item[ITEMINFO_ItemType];
        if (!ItemKind.IsGun(type))
            return WornIn(EntryOf[type]) is var (tab, slot) ? Manager.GetInventory(tab, slot) : null;
        var guns = ((EQUIPWEAPON[])[EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1]).Select(WornIn)
            .OfType<(int Tab, int Slot)>().Select(worn => Manager.GetInventory(worn.Tab, worn.Slot)).ToList();
        if (guns.FirstOrDefault(gun => gun[ITEMINFO_ItemNum] == item[ITEMINFO_ItemNum]) is { } sameModel)
            return sameModel;
        return guns.Count < 2 ? null : guns.MinBy(Strength);
    }

    private static int MergeScore => Manager.GetBaseInfo(BASEINFOTYPE.MergeScore);

    private static int BoltLv => Skill_Manager.Instance.GetTotalLv((int)SKILL.Bolt);

    /// <summary>The bolts that the dismantle window shows for so many picks.</summary>
    private static int DismantleBolts(int picks) => picks * (BoltLv + 1);

    /// <summary>The bolts that the merge panel shows for so many picks.</summary>
    private static int MergeBolts(int picks) =>
        (int)(picks * (1 + Skill_Manager.GetSKillValue(SKILL.Bolt, -1, BoltLv)));

    /// <summary>Whether a worn item's next enhancement step waits for bolts while the money for it is there.</summary>
    private static bool IsShortOfBolts() => Care.Select(WornIn).OfType<(int Tab, int Slot)>()
        .Select(worn => Manager.GetInventory(worn.Tab, worn.Slot))
        .Where(item => item[ITEMINFO_UserLvUp] < item[ITEMINFO_UpgradeMax])
        .Select(item => ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade],
            item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp]))
        .Any(price => Manager.GetBaseInfo(BASEINFOTYPE.Money) >= price[0] && ZItem.GetBoltCount() < price[1]);

    /// <summary>Dismantles the spares page by page, since turning a page drops the picks.</summary>
    private void Dismantle(int tab)
    {
        for (var rounds = 0; rounds < MostPurchases && Spares(tab) is [var first, ..] spares; rounds++)
        {
            var (page, bolts, stones) = (first / ItemCount, ZItem.GetBoltCount(), RedStones);
            Pick(tab, first);
            player.Click("Dismantle");
            player.Wait(Settle);
            var picked = spares.Where(slot => slot / ItemCount == page).ToList();
            foreach (var slot in picked)
                player.Click($"Cell@{slot % ItemCount}");
            var taken = Bag.DisassembleNumList.Count;
            if (taken == 0)
            {
                Close("CloseDismantling");
                return;
            }

            var names = Bag.DisassembleNumList.Select(slot => Manager.GetInventory(tab, slot)).ToList();
            player.Click("ConfirmDismantling");
            player.Click("DealConfirm");
            CloseReceipts();
            player.Wait(Settle);
            if (ZItem.GetBoltCount() == bolts)
                return;
            dismantles += taken;
            First("dismantle", $"{Count(taken, "spare")} ({Listed(names)}) into {ZItem.GetBoltCount() - bolts} bolts "
                + $"and {RedStones - stones} red stones");
        }
    }

    /// <summary>Merges the spares, when there are any, and takes the offer when it beats the gear worn.</summary>
    private void Merge(int tab)
    {
        if (Bag.MenuSelectNum != tab)
            player.Click($"BagTab@{tab}");
        player.Click("Merge");
        player.Wait(Settle);
        var spares = Spares(tab);
        if (spares.Count > 0)
        {
            var (score, bolts, stones) = (MergeScore, ZItem.GetBoltCount(), RedStones);
            var names = spares.Select(slot => Manager.GetInventory(tab, slot)).ToList();
            foreach (var slot in spares.OrderByDescending(slot => slot))
            {
                if (Bag.MenuPage != slot / ItemCount)
                    player.Click($"Page@{slot / ItemCount}");
                player.Click($"Cell@{slot % ItemCount}");
            }

            var picks = Bag.MergetemCountList.Count;
            if (picks > 0)
            {
                player.Click("ConfirmMerge");
                player.Click("DealConfirm");
                CloseReceipts();
                if (MergeScore != score)
                {
                    merges++;
                    First("merge", $"{Count(picks, "spare")} ({Listed(names)}), merge score {score:#,##0} -> "
                        + $"{MergeScore:#,##0}, {ZItem.GetBoltCount() - bolts} bolts and {RedStones - stones} red stones");
                }
            }
        }

        var worn = WornGear();
        var taken = OfferBeatsWorn(tab) ? TakeOffer(tab) : null;
        Close("CloseMerging");
        Wear();
        if (taken is var (place, spent))
            TellOffer(tab, place, spent, worn);
    }

    /// <summary>What each entry wears, as it is now.</summary>
    private static Dictionary<EQUIPWEAPON, int[]> WornGear() => Care
        .Select(entry => (Entry: entry, Place: WornIn(entry))).Where(worn => worn.Place != null)
        .ToDictionary(worn => worn.Entry, worn => Manager.GetInventory(worn.Place!.Value.Tab, worn.Place.Value.Slot));

    /// <summary>Tells the first offer taken, and what it took the place of once the strongest gear was put on.</summary>
    private void TellOffer(int tab, int slot, int score, Dictionary<EQUIPWEAPON, int[]> before)
    {
        var taken = Manager.GetInventory(tab, slot);
        var what = $"{score:#,##0} merge score for a {Described(taken)}";
        var entry = Care.Where(entry => ZItem.GetItemInvenType((int)entry) == tab)
            .FirstOrDefault(entry => Manager.GetItemEquipInfo(entry) == slot, (EQUIPWEAPON)(-1));
        First("merge offer", entry < 0 ? $"{what}, left in the bag"
            : before.TryGetValue(entry, out var old)
                ? $"{what}, worn in place of the {Described(old)}, {Strength(old):0} -> {Strength(taken):0}"
                : $"{what}, worn in a free place, {Strength(taken):0}");
    }

    /// <summary>
    /// Whether a rare item of the level that the merge score offers would beat every piece worn from the tab, so that
    /// whichever kind it turns out to be is worn.
    /// </summary>
    private static bool OfferBeatsWorn(int tab)
    {
        var lv = Bag_Merge.GetScoreToLv(Manager.GetBaseInfo(BASEINFOTYPE.MergeScore));
        if (lv < 0 || !Manager.GetEmpty(0, tab))
            return false;
        var worn = Care.Where(entry => ZItem.GetItemInvenType((int)entry) == tab).Select(WornIn)
            .OfType<(int Tab, int Slot)>().Select(place => Manager.GetInventory(place.Tab, place.Slot)).ToList();
        return worn.Count > 0 && worn.All(item => Strength(Offered(item, lv)) > Strength(item));
    }

    /// <summary>A fresh rare item of that level, of the worn item's kind and model.</summary>
    private static int[] Offered(int[] worn, int lv)
    {
        var copy = (int[])worn.Clone();
        (copy[ITEMINFO_Grade], copy[ITEMINFO_ItemLv], copy[ITEMINFO_UserLvUp]) = (ItemGrade.Rare, lv, 0);
        return copy;
    }

    /// <summary>Takes the offer; the slot of the item and the score that it took, or null when it was refused.</summary>
    private (int Slot, int Score)? TakeOffer(int tab)
    {
        var (score, held) = (MergeScore, Held(tab).Select(each => each.Slot).ToHashSet());
        player.Click("TakeOffer");
        player.Click("TakeItem");
        player.Wait(RevealSettle);
        if (MergeScore == score)
        {
            Close("CloseTakeCheck");
            return null;
        }

        var taken = Held(tab).First(each => !held.Contains(each.Slot)).Slot;
        player.Click("KeepItem");
        player.Wait(Settle);
        offersTaken++;
        return (taken, score - MergeScore);
    }

    /// <summary>
    /// Raises the stat of a worn armour piece while the health that it adds for each red stone beats what the
    /// cheapest worn armour's level-up would add for each of its stones.
    /// </summary>
    private void RaiseStats()
    {
        for (var bought = 0; bought < MostPurchases; bought++)
        {
            var pieces = ArmourWorn();
            if (pieces.Count < 3 || !Manager.GetArmorAbility(Manager.GetInventory(BagTab.Armor, pieces[0].Slot)[ITEMINFO_ItemNum]))
                return;
            var (tab, slot) = pieces.MinBy(place => Manager.GetInventory(place.Tab, place.Slot)[ITEMINFO_Ability_UpCount_Armor]);
            var item = Manager.GetInventory(tab, slot);
            var raises = item[ITEMINFO_Ability_UpCount_Armor];
            var price = (int)Data_Manager.GetDataValue(485, 0) * (raises + 1);
            var health = Manager.sc_Player.Hp * (raises / 2 + 1) * 0.01f;
            var perCard = Manager.sc_Player.Hp / (100 + pieces.Sum(place => Strength(Manager.GetInventory(place.Tab, place.Slot))));
            if (RedStones < price || health / price <= perCard * pieces.Max(LevelUpHealthPerStone))
                return;
            var hp = Manager.sc_Player.Hp;
            Pick(tab, slot);
            player.Click("LevelUp");
            player.Click("WorkshopTab@1");
            player.Click("Stat change/Change@0");
            player.Click("DealConfirm");
            player.Wait(RevealSettle);
            player.Click("CloseWorkshop");
            player.Wait(Settle);
            var after = Manager.GetInventory(tab, slot);
            if (after[ITEMINFO_Ability_UpCount_Armor] == raises)
                return;
            statRaises++;
            First("stat change", $"{price} red stones for the {Described(after)}'s set bonus to step "
                + $"{Words.Number(raises * 0.5f + 1.5f)}, health {hp:#,##0} -> {Manager.sc_Player.Hp:#,##0}");
        }

    }

    private static List<(int Tab, int Slot)> ArmourWorn() =>
        [.. ((EQUIPWEAPON[])[EQUIPWEAPON.Armor, EQUIPWEAPON.cap, EQUIPWEAPON.pants]).Select(WornIn).OfType<(int Tab, int Slot)>()];

    /// <summary>What a level-up of the worn piece would add to its card's health for each red stone.</summary>
    private static float LevelUpHealthPerStone((int Tab, int Slot) place)
    {
        var item = Manager.GetInventory(place.Tab, place.Slot);
        var (grade, lv) = (item[ITEMINFO_Grade], item[ITEMINFO_ItemLv]);
        if (lv >= Bag_ItemUp.UpMax)
            return 0;
        var next = (int[])item.Clone();
        (next[ITEMINFO_ItemLv], next[ITEMINFO_UserLvUp]) = (lv + 1, 0);
        return (Strength(next) - Strength(item)) / Bag_ItemUp.GetPrice(lv, ZItem.GetAddUpTime(grade, lv));
    }

    /// <summary>
    /// Makes a common or magic item rare, the grade that the window offers first, while the money held covers the
    /// change on top of every step still open on the gear worn (a step buys more for its price, so the steps come
    /// first): a worn item once its enhancement steps are all taken, and the pieces of the best whole set held.
    /// </summary>
    private void ChangeGrades()
    {
        var finished = Care.Select(WornIn).OfType<(int Tab, int Slot)>()
            .Where(worn => Manager.GetInventory(worn.Tab, worn.Slot) is var item
                && item[ITEMINFO_UserLvUp] >= item[ITEMINFO_UpgradeMax]);
        foreach (var (tab, slot) in finished.Concat(MainSet().Select(slot => (BagTab.Armor, slot))).Distinct().ToList())
        {
            var item = Manager.GetInventory(tab, slot);
            if (item[ITEMINFO_Grade] >= ItemGrade.Rare)
                continue;
            var price = GradePrice(item);
            var money = Manager.GetBaseInfo(BASEINFOTYPE.Money);
            if (money < price + OpenStepsPrice())
                continue;
            Pick(tab, slot);
            player.Click("LevelUp");
            player.Click("WorkshopTab@2");
            player.Click("Grade/Change@0");
            player.Click("DealConfirm");
            CloseReceipts();
            player.Click("CloseWorkshop");
            player.Wait(Settle);
            var after = Manager.GetInventory(tab, slot);
            if (after[ITEMINFO_Grade] == item[ITEMINFO_Grade])
                continue;
            gradeChanges++;
            First("grade change", $"{money - Manager.GetBaseInfo(BASEINFOTYPE.Money):#,##0} money to make the "
                + $"{Described(item)} rare, {Strength(item):0} -> {Strength(after):0}");
        }

    }

    /// <summary>
    /// The strongest cap, armour and pants of one model, when all three are held: of the set whose bonus would give the
    /// hero the most health.
    /// </summary>
    private static List<int> MainSet()
    {
        var held = Held(BagTab.Armor).ToList();
        return held.Select(each => each.Item[ITEMINFO_ItemNum]).Distinct()
            .Select(model => ArmourKinds.Select(kind => held
                    .Where(each => each.Item[ITEMINFO_ItemType] == kind && each.Item[ITEMINFO_ItemNum] == model)
                    .OrderByDescending(each => Strength(each.Item)).Select(each => (int?)each.Slot).FirstOrDefault())
                .OfType<int>().ToList())
            .Where(set => set.Count == ArmourKinds.Length).OrderByDescending(ArmourHealth).FirstOrDefault() ?? [];
    }

    /// <summary>The money of every enhancement step still open on the gear worn.</summary>
    private static long OpenStepsPrice() => Care.Select(WornIn).OfType<(int Tab, int Slot)>()
        .Select(worn => Manager.GetInventory(worn.Tab, worn.Slot))
        .Sum(item => (long)Enumerable.Range(item[ITEMINFO_UserLvUp], item[ITEMINFO_UpgradeMax] - item[ITEMINFO_UserLvUp])
            .Sum(step => ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade],
                item[ITEMINFO_ItemLv], step)[0]));

    /// <summary>The money that the grade window asks: the six enhancement steps at the item's own grade.</summary>
    private static int GradePrice(int[] item) => Enumerable.Range(0, ItemUpgradeMaxLv).Sum(step => ZItem.GetPrice(
        item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade], item[ITEMINFO_ItemLv], step)[0]);

    private static string Count(int count, string noun) => $"{count} {noun}{(count == 1 ? "" : "s")}";

    private static string Listed(List<int[]> items) => string.Join(", ", items.Take(3).Select(Described))
        + (items.Count > 3 ? ", ..." : "");

    /// <summary>An item by name and level / grade / enhancement steps, levels from 0.</summary>
    private static string Described(int[] item) =>
        $"{ZItem.GetItemName(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum])} "
        + $"{item[ITEMINFO_ItemLv]}/{item[ITEMINFO_Grade]}/{item[ITEMINFO_UserLvUp]}";
}
