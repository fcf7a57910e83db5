using System.Globalization;

namespace Ashveil.Game;

/// <summary>
/// Tells whether a plain text is one that the readers of its record can take; any other is damaged. A record must
/// have its own number of fields (or, where its reader takes what is missing at the end as a default, no more), and
/// each field a value that the game itself could have written there: a shifted separator or another record's text
/// copied over it is refused, not read as progress.
/// </summary>
internal static class RecordLayout
{
    private const int SecretFieldCount = 7 + Info.LocalCouponCount;
    private const int SecretTextFields = 2;
    private const int StarCodeCount = 16;
    private const int Unset = -1;
    private const int LowestDrawCode = 10, HighestDrawCode = 55, GachaCodeCount = 100;

    /// <summary>Far above any level that a stage, a draw or a merge gives; the game walks every level below it.</summary>
    private const int MostItemLv = 9999;

    /// <summary>No record the game writes comes near this many characters; a longer stored text is damaged.</summary>
    public const int LongestStoredText = 8 * 1024;

    private static readonly Bounds Any = new(int.MinValue, int.MaxValue);
    private static readonly Bounds Count = new(0, int.MaxValue);
    private static readonly Bounds CountOrUnset = new(Unset, int.MaxValue);
    private static readonly Bounds Flag = new(0, 1);

    /// <summary>Whether the text holds for its record.</summary>
    /// <param name="whole">Whether a record that its reader could pad must be whole, as every one that the game
    /// writes is: a cloud pack cut short then shows where it was cut.</param>
    public static bool Fits(string recordName, string text, bool whole = false) => KindOf(recordName) switch
    {
        "0_CloudInfo" => text.Split('/') is { Length: >= Info.CloudSaveCount } stamp
            && stamp[..Info.CloudSave_Time].All(stars => IsInteger(stars, Count))
            && IsInteger(stamp[Info.CloudSave_Time], Any),
        "Secret" => text.Split('/') is { Length: SecretFieldCount } fields
            && fields[..2].Concat(fields[(2 + SecretTextFields)..]).All(field => IsInteger(field, Count)),
        "BaseInfo" => Exactly(text, Info.BaseInfoCount) is { } counters
            && counters.Index().All(counter => OfBaseInfo((BASEINFOTYPE)counter.Index).Holds(counter.Item)),
        "ChrItemInfo" => IsInventoryBlock(recordName, text),
        "ChrEquipInfo" => Exactly(text, Info.EquipCount) is { } slots
            && slots.All(slot => new Bounds(Unset, Data_Manager.TabSlotCount - 1).Holds(slot)),
        "ChrEquipList" => Exactly(text, Info.EquipCount) is not null,
        "ChrStar" => All(text, Info.StageBlockDataCount, new Bounds(0, StarCodeCount - 1)),
        "MaxStage" => UpTo(text, whole, Info.StageGroupCount, new Bounds(0, Info.StageMaxCount)),
        "Achievements" => UpTo(text, whole, Info.AchievementsCount, Any),
        "TutoInfo" => UpTo(text, whole, Info.TutoCount, Flag),
        "Data" => UpTo(text, whole, Info.SkillCount, Count),
        "SkillBonus" => AllIndex(text, whole, Info.SkillBonusCount),
        "SkillBonusNum" => AllIndex(text, whole, Info.SkillBonusNumCount),
        "SkillSkill" => text.Split('/', '#').All(field => IsInteger(field, Any)),
        "ItemUpgrade" => UpTo(text, whole, Info.ItemUpgrade_SaveCount, new Bounds(0, Info.ItemUpgradeMaxLv)),
        "StoreExchangeInfo" => UpTo(text, whole, Info.StoreExchangeInfoCount, Count),
        "AdTime" => UpTo(text, whole, Info.AdTimeCount, CountOrUnset),
        "Package" => UpTo(text, whole, Info.PackageInfoCount, CountOrUnset),
        "Store_StarInfo" => UpTo(text, whole, Info.Store_StarCount, CountOrUnset),
        "Store_Rune" => IsRuneShop(text, whole),
        "Rune" => text.Split('#') is { Length: Info.RuneSocketCount } sockets
            && sockets.All(socket => Exactly(socket, Info.RuneSocketInfoCount) is not null),
        "Quest" => UpTo(text, whole, Info.TotalQuestCount, Count),
        "QuestMission" => UpTo(text, whole, Info.TotalMissionCount, Count),
        "Challenge" => UpTo(text, whole, Info.TotalChallengeCount, Count),
        "ChallengeTime" => UpTo(text, whole, Info.TotalChallengeCount, CountOrUnset),
        "Costume" or "CostumeBag" => All(text, Info.CostumeCount, Flag),
        "CostumeLv" or "CostumeBagLv" => All(text, Info.CostumeCount, Count),
        "PlayTime" => Parse(text) is not null,
        "Gacha" => UpTo(text, whole, GachaCodeCount, new Bounds(LowestDrawCode, HighestDrawCode)),
        _ => true,
    };

    /// <summary>The fields of one item of an inventory block, or null when it is malformed.</summary>
    public static int[]? ParseItem(string text) => Parse(text) is { Length: Info.ItemInfoCount } item ? item : null;

    /// <summary>The values that the game writes into a base counter.</summary>
    private static Bounds OfBaseInfo(BASEINFOTYPE type) => type switch
    {
        BASEINFOTYPE.Current_GroupNum => new(0, Info.StageGroupCount - 1),
        BASEINFOTYPE.Current_0_Stage => new(Unset, Info.StageMaxCount - 1),
        BASEINFOTYPE.CostumeNum => new(0, TableLength(store => store.Info_Costume_Data.Length) - 1),
        BASEINFOTYPE.CostumeBagNum => new(0, TableLength(store => store.Info_CostumeBag_Data.Length) - 1),
        BASEINFOTYPE.AdPass or BASEINFOTYPE.MoneyX2 => Flag,
        > BASEINFOTYPE.SlotNum => Any,
        _ => Count,
    };

    // At most four items, each "#"-ended as the store writes them or "#"-joined as the first start does. A piece that
    // is no item loads as an empty slot, but every whole item must be one that belongs to the tab.
    private static bool IsInventoryBlock(string recordName, string text)
    {
        var items = text.Split('#');
        if (items.Length == Info.ItemSaveFileBlock + 1 && items[^1] == "")
            items = items[..^1];
        if (items.Length is < 2 or > Info.ItemSaveFileBlock)
            return false;
        var tab = int.Parse(recordName[(recordName.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
        var whole = items.Select(ParseItem).OfType<int[]>().ToArray();
        return whole.Length > 0 && whole.All(item => IsItem(item, tab));
    }

    // Equipment has a grade and enhancement steps that index the game's tables; the other tab's stacks leave both unset.
    private static bool IsItem(int[] item, int tab)
    {
        var kind = item[Info.ITEMINFO_ItemType];
        if (kind < 0)
            return true;
        var whole = kind <= ItemKind.Etc && ZItem.GetItemInvenType(kind) == tab
            && item[Info.ITEMINFO_ItemLv] is >= 0 and <= MostItemLv && item[Info.ITEMINFO_ItemNum] >= 0
            && item[Info.ITEMINFO_ItemCount] is >= 0 and <= Info.ItemOverlapCount;
        return whole && (kind == ItemKind.Etc
            || (item[Info.ITEMINFO_Grade] is >= ItemGrade.Normal and <= ItemGrade.Epic
                && item[Info.ITEMINFO_UserLvUp] is >= 0 and <= Info.ItemUpgradeMaxLv
                && item[Info.ITEMINFO_UpgradeMax] is >= 0 and <= Info.ItemUpgradeMaxLv));
    }

    // Offers and their values that a record lacks read as 0.
    private static bool IsRuneShop(string text, bool whole) =>
        text.Split('/') is { Length: <= Info.Store_RuneCount } offers && (!whole || offers.Length == Info.Store_RuneCount)
        && offers.All(offer => offer.Split('#') is { Length: <= 3 } values && (!whole || values.Length == 3)
            && values.Index().All(value => IsInteger(value.Item, value.Index == 0 ? Flag : Count)));

    // A numbered record's kind is its name up to the first number: "ChrStar_0_group1_block2" is a "ChrStar".
    private static string KindOf(string name)
    {
        var number = name.AsSpan().IndexOfAnyInRange('0', '9');
        return number > 0 && name[number - 1] == '_' ? name[..(number - 1)] : name;
    }

    private static bool All(string text, int count, Bounds bounds) => Exactly(text, count)?.All(bounds.Holds) == true;

    // The records whose readers take what is missing at the end as a default may be shorter, never longer.
    private static bool UpTo(string text, bool whole, int count, Bounds bounds) =>
        Parse(text) is { } values && (whole ? values.Length == count : values.Length <= count) && values.All(bounds.Holds);

    private static bool AllIndex(string text, bool whole, int count) =>
        UpTo(text, whole, Info.SkillBonusSocketCount * Info.SkillBonusCount, new Bounds(0, count - 1));

    private static int[]? Exactly(string text, int count) => Parse(text) is { } values && values.Length == count ? values : null;

    private static int[]? Parse(string text) => text.Split('/').All(field => IsInteger(field, Any)) ? Info.GetStringToArray(text) : null;

    private static bool IsInteger(string field, Bounds bounds) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && bounds.Holds(value);

    // Before the tables are filled, as in tools that read saves alone, only the store's own sizes bound a number.
    private static int TableLength(Func<Data_Manager, int> length) =>
        Singleton.Find<Data_Manager>() is { } store && length(store) > 0
            ? length(store)
            : Info.CostumeViewCount * Info.CostumeCount;

    private readonly record struct Bounds(int Low, int High)
    {
        public bool Holds(int value) => value >= Low && value <= High;
    }
}
