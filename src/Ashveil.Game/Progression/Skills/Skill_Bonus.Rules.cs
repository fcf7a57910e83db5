using static Ashveil.Game.Data_Manager;

namespace Ashveil.Game;

/// <summary>
/// The five bonus sockets of a group of skill nodes. Each holds a drawn bonus for one item number, and takes effect
/// once the group's levels add up to the socket's threshold.
/// </summary>
public sealed partial class Skill_Bonus
{
    public enum SKILLBONUS
    {
        LvUp_Gun,
        LvUp_Hammer,
        LvUp_Hat,
        LvUp_Body,
        LvUp_Panth,
        LvUp_Rune_Attack,
        LvUp_Rune_Hp,
        LvUp_Rune_DoublePower,
        LvUp_Rune_Heal_Death,
        LvUp_Rune_Heal_Hit,
        LvUp_Rune_Def,
        Gun_Power,
        Hammer_Power,
        Hat_Hp,
        Body_Hp,
        Panth_Hp,
        Hat_SetStat,
        Body_SetStat,
        Panth_SetStat,
        BandageCount,
        None = 9999,
    }

    /// <summary>The number of bonus kinds.</summary>
    public const int SkillBonusCount = 20;

    private const int ChangePriceRow = 248;
    private const int ThresholdRow = 249;
    private const int FirstKindRow = 250;

    /// <summary>Where the data store keeps a socket's kind and item number.</summary>
    public static int GetSocketEntry(int group, int socket) => socket * Info.SkillBonusCount + group;

    /// <summary>The group total from which a socket is effective.</summary>
    public static int GetUnlockLv(int socket) => (int)GetDataValue(ThresholdRow, socket);

    /// <summary>The percent that one level of a percent bonus is worth.</summary>
    public static float GetStep(SKILLBONUS kind) => GetDataValue(FirstKindRow + (int)kind, 0);

    /// <summary>The red stones that drawing a group's sockets again costs.</summary>
    public static int GetSkillBonusChangePrice() => (int)GetDataValue(ChangePriceRow, 0);

    /// <summary>Draws a bonus kind. On request the first socket never gets a gun level.</summary>
    public static int GetNewSkillBonus(int socketNum, bool passGunLv)
    {
        var picker = new Qn_Random();
        for (var kind = 0; kind < SkillBonusCount; kind++)
        {
            var weight = GetDataValue(FirstKindRow + kind, 1);
            picker.AddProbability(kind, weight > 0 ? (int)weight : 1);
        }
        if (socketNum == 0 && passGunLv)
            picker.DelKey((int)SKILLBONUS.LvUp_Gun);
        return picker.GetRandom();
    }

    /// <summary>Draws the item number that a socket applies to.</summary>
    public static int GetNewSkillBonusNum() => ZItem.GetItemNum(ItemKind.Gun);
}
