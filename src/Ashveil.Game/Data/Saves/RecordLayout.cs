using System.Globalization;

namespace Ashveil.Game;

/// <summary>
/// Tells whether a plain text is one that the readers of its record can take; any other is damaged. A record must
/// have its own number of fields, and each field a value that the game itself could have written there: a shifted
/// separator or another record's text copied over it is refused, not read as progress.
/// </summary>
internal static class RecordLayout
{
    private const int SecretFieldCount = 7 + Info.LocalCouponCount;
    private const int SecretTextFields = 2;
    private const int StarCodeCount = 16;
    private const int Unset = -1;
    private const int LowestDrawCode = 10, HighestDrawCode = 55;

    /// <summary>No record the game writes comes near this many characters; a longer stored text is damaged.</summary>
    public const int LongestStoredText = 8 * 1024;

    private static readonly Bounds Any = new(int.MinValue, int.MaxValue);
    private static readonly Bounds Count = new(0, int.MaxValue);
    private static readonly Bounds CountOrUnset = new(Unset, int.MaxValue);
    private static readonly Bounds Flag = new(0, 1);

    public static bool Fits(string recordName, string text) => KindOf(recordName) switch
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
        "MaxStage" => All(text, Info.StageGroupCount, new Bounds(0, Info.StageMaxCount)),
        "Achievements" => Exactly(text, Info.AchievementsCount) is not null,
        "TutoInfo" => All(text, Info.TutoCount, Flag),
        "Data" => All(text, Info.SkillCount, Count),
        "SkillBonus" => AllIndex(text, Info.SkillBonusCount),
        "SkillBonusNum" => AllIndex(text, Info.SkillBonusNumCount),
        "SkillSkill" => text.Split('/', '#').All(field => IsInteger(field, Any)),
        "ItemUpgrade" => All(text, Info.ItemUpgrade_SaveCount, new Bounds(0, Info.ItemUpgradeMaxLv)),
        "StoreExchangeInfo" => All(text, Info.StoreExchangeInfoCount, Count),
        "AdTime" => All(text, Info.AdTimeCount, CountOrUnset),
        "Package" => All(text, Info.PackageInfoCount, Count),
        "Store_StarInfo" => All(text, Info.Store_StarCount, Count),
        "Store_Rune" => IsRuneShop(text),
        "Rune" => text.Split('#') is { Length: Info.RuneSocketCount } sockets
            && sockets.All(socket => Exactly(socket, Info.RuneSocketInfoCount) is not null),
        "Quest" => All(text, Info.TotalQuestCount, Count),
        "QuestMission" => All(text, Info.TotalMissionCount, Count),
        "Challenge" => All(text, Info.TotalChallengeCount, Count),
        "ChallengeTime" => All(text, Info.TotalChallengeCount, CountOrUnset),
        "Costume" or "CostumeBag" => All(text, Info.CostumeCount, Flag),
        "CostumeLv" or "CostumeBagLv" => All(text, Info.CostumeCount, Count),
        "PlayTime" => Parse(text) is not null,
        "Gacha" => Parse(text)?.All(new Bounds(LowestDrawCode, HighestDrawCode).Holds) == true,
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

    // Four items of thirty fields, each "#"-ended as the store writes them, or "#"-joined as the first start does.
    private static bool IsInventoryBlock(string recordName, string text)
    {
        var items = text.Split('#');
        if (items.Length == Info.ItemSaveFileBlock + 1 && items[^1] == "")
            items = items[..^1];
        if (items.Length != Info.ItemSaveFileBlock)
            return false;
        var tab = int.Parse(recordName[(recordName.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
        return items.All(item => ParseItem(item) is { } fields && IsItem(fields, tab));
    }

    private static bool IsItem(int[] item, int tab)
    {
        var kind = item[Info.ITEMINFO_ItemType];
        if (kind < 0)
            return true;
        return kind <= ItemKind.Etc && ZItem.GetItemInvenType(kind) == tab
            && item[Info.ITEMINFO_ItemLv] >= 0 && item[Info.ITEMINFO_ItemNum] >= 0
            && item[Info.ITEMINFO_ItemCount] is >= 0 and <= Info.ItemOverlapCount;
    }

    private static bool IsRuneShop(string text) =>
        text.Split('/') is { Length: Info.Store_RuneCount } offers
        && offers.All(offer => offer.Split('#') is [var active, var rune, var lv]
            && IsInteger(active, Flag) && IsInteger(rune, Count) && IsInteger(lv, Count));

    // A numbered record's kind is its name up to the first number: "ChrStar_0_group1_block2" is a "ChrStar".
    private static string KindOf(string name)
    {
        var number = name.AsSpan().IndexOfAnyInRange('0', '9');
        return number > 0 && name[number - 1] == '_' ? name[..(number - 1)] : name;
    }

    private static bool All(string text, int count, Bounds bounds) => Exactly(text, count)?.All(bounds.Holds) == true;

    private static bool AllIndex(string text, int count) =>
        Parse(text) is { Length: <= Info.SkillBonusSocketCount * Info.SkillBonusCount } values
        && values.All(index => (uint)index < count);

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
