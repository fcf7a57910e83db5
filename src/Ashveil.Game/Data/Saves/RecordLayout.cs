using System.Globalization;

namespace Ashveil.Game;

/// <summary>Tells whether a plain text is one that the readers of its record can take; any other is damaged.</summary>
internal static class RecordLayout
{
    private const int SecretFieldCount = 7 + Info.LocalCouponCount;

    public static bool Fits(string recordName, string text) => KindOf(recordName) switch
    {
        "0_CloudInfo" => text.Split('/') is { Length: >= Info.CloudSaveCount } stamp
            && stamp[..Info.CloudSave_TimeTxt].All(IsInteger),
        "Secret" => text.Split('/') is { Length: SecretFieldCount } fields
            && fields[..2].Concat(fields[4..]).All(IsInteger),
        "ChrItemInfo" => text.Split('#').Any(item => ParseItem(item) is not null),
        "ChrEquipInfo" => Parse(text) is { Length: >= Info.EquipCount } slots
            && slots.All(slot => slot < Data_Manager.TabSlotCount),
        "ChrStar" => Parse(text)?.Length >= Info.StageBlockDataCount,
        "Costume" or "CostumeLv" or "CostumeBag" or "CostumeBagLv" => Parse(text)?.Length >= Info.CostumeCount,
        "SkillBonus" => AllIndex(text, Info.SkillBonusCount),
        "SkillBonusNum" => AllIndex(text, Info.SkillBonusNumCount),
        "Rune" => text.Split('#') is { Length: >= Info.RuneSocketCount } sockets
            && sockets.All(socket => Parse(socket)?.Length >= Info.RuneSocketInfoCount),
        "Store_Rune" or "SkillSkill" => text.Split('/', '#').All(IsInteger),
        "BaseInfo" or "ChrEquipList" or "MaxStage" or "Achievements" or "TutoInfo" or "Data" or "ItemUpgrade"
            or "StoreExchangeInfo" or "AdTime" or "Package" or "Store_StarInfo" or "Quest" or "QuestMission"
            or "Challenge" or "ChallengeTime" or "PlayTime" or "Gacha" => Parse(text) is not null,
        _ => true,
    };

    /// <summary>The fields of one item of an inventory block, or null when it is malformed.</summary>
    public static int[]? ParseItem(string text) => Parse(text) is { Length: Info.ItemInfoCount } item ? item : null;

    // A numbered record's kind is its name up to the first number: "ChrStar_0_group1_block2" is a "ChrStar".
    private static string KindOf(string name)
    {
        var number = name.AsSpan().IndexOfAnyInRange('0', '9');
        return number > 0 && name[number - 1] == '_' ? name[..(number - 1)] : name;
    }

    private static bool AllIndex(string text, int count) => Parse(text)?.All(index => (uint)index < count) == true;

    private static int[]? Parse(string text) => text.Split('/').All(IsInteger) ? Info.GetStringToArray(text) : null;

    private static bool IsInteger(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
