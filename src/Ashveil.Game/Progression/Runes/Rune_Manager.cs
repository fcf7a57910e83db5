using static Ashveil.Game.Data_Manager;
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

/// <summary>Holds the rune sockets, and the summed power of each rune kind that combat reads.</summary>
public sealed class Rune_Manager : Component
{
    private const float DefenceMax = 0.5f;

    private readonly float[] RuneValue = new float[RuneTotalCount];

    public static Rune_Manager Instance => Singleton.FindOrCreate<Rune_Manager>("0_Rune_Manager");

    /// <summary>A row for each socket, indexed by the <c>RUNEINFO_</c> constants of <see cref="Info"/>.</summary>
    public int[,] RuneInfo { get; private set; } = new int[RuneSocketCount, RuneSocketInfoCount];

    public void Load()
    {
        RuneInfo = FileSaveLoad.Load_Rune();
        RuneValue_Init();
    }

    public void Save()
    {
        var rows = RuneInfo.Cast<int>().Chunk(RuneSocketInfoCount).Select(row => GetArrayToString(row));
        FileSaveLoad.Save_Rune(string.Join('#', rows));
        PlatformManager.Instance.Cloud_Save();
    }

    /// <summary>Sums the sockets anew, with the current skills and group bonuses.</summary>
    public void RuneValue_Init()
    {
        Array.Clear(RuneValue);
        for (var socket = 0; socket < RuneSocketCount; socket++)
        {
            var rune = RuneInfo[socket, RUNEINFO_Num];
            var raise = Skill_Manager.GetSkillBonus_ItemLv(ItemKind.Etc, rune, false) + GetSkill_RuneLvUp(rune);
            AddItemRune(rune, RuneInfo[socket, RUNEINFO_Grade], RuneInfo[socket, RUNEINFO_Lv] + raise);
        }
    }

    /// <summary>Adds one socket to its kind's sum; a grade of the socket counts as a level of the rune.</summary>
    public void AddItemRune(int runeNum, int grade, int lv)
    {
        if (runeNum is >= RuneNum_Attack and <= RuneNum_DoublePower)
            RuneValue[runeNum - RuneNum_Attack] += GetRunePower(runeNum, grade + lv);
    }

    public float GetRuneTotalValue(int runeNum) => RuneValue[runeNum - RuneNum_Attack];

    public int GetSkill_RuneLvUp(int runeNum) => Skill_Manager.Instance.GetTotalLv((int)SKILL.Rune_LvUp);

    /// <summary>The power of one rune: hit points for the two healing kinds, a fraction for the others.</summary>
    public static float GetRunePower(int runeNum, int lv)
    {
        // The sheet lists health before defence, the other way round from the rune numbers.
        return runeNum switch
        {
            RuneNum_Attack => Row(100) * Boost(SKILL.Rune_Attack_Hp),
            RuneNum_Hp => Row(101) * Boost(SKILL.Rune_Attack_Hp),
            RuneNum_Def => Math.Min(Row(102), DefenceMax),
            RuneNum_Cri => Row(103),
            RuneNum_Heal_Death => Row(106) * Boost(SKILL.Rune_Heal),
            RuneNum_Heal_Hit => Row(107) * Boost(SKILL.Rune_Heal),
            RuneNum_DoublePower => Row(108) * Boost(SKILL.Rune_DoublePower),
            _ => 0,
        };

        float Row(int row) => GetDataValue(row, 0) + lv * GetDataValue(row, 1);

        static float Boost(SKILL kind) =>
            1 + Skill_Manager.GetSKillValue(kind, (int)kind, Skill_Manager.Instance.GetTotalLv((int)kind));
    }

    public static string GetRuneName(int runeNum) => runeNum switch
    {
        RuneNum_Attack => ItemText.AttackRune.Text(),
        RuneNum_Def => ItemText.DefenceRune.Text(),
        RuneNum_Hp => ItemText.HealthRune.Text(),
        RuneNum_Heal_Death => ItemText.HealOnKillRune.Text(),
        RuneNum_Heal_Hit => ItemText.HealOnHitRune.Text(),
        RuneNum_DoublePower => ItemText.DoubleDamageRune.Text(),
        _ => "",
    };

    /// <summary>What the rune raises, without a value.</summary>
    public static string GetRuneInfo_Text(int runeNum) => runeNum switch
    {
        RuneNum_Attack => ItemText.Power.Text(),
        RuneNum_Def => ItemText.Defence.Text(),
        RuneNum_Hp => ItemText.Health.Text(),
        RuneNum_Cri => ItemText.CriticalChance.Text(),
        RuneNum_Heal_Death => ItemText.HealPerKill.Text(),
        RuneNum_Heal_Hit => ItemText.HealPerHit.Text(),
        RuneNum_DoublePower => ItemText.DoubleDamageChance.Text(),
        _ => "",
    };

    /// <summary>The name, what it raises and the value: of one rune, or at level -1 of all in the sockets.</summary>
    public static string[] GetRuneInfo(int itemNum, int itemLv)
    {
        var value = itemNum switch
        {
            RuneNum_Attack or RuneNum_Def or RuneNum_Hp or RuneNum_DoublePower => $"{Power() * 100:F1}%",
            RuneNum_Heal_Death or RuneNum_Heal_Hit => $"{Power():#,##0}",
            _ => "value",
        };
        return [GetRuneName(itemNum), GetRuneInfo_Text(itemNum), value];

        float Power() => itemLv == -1 ? Instance.GetRuneTotalValue(itemNum) : GetRunePower(itemNum, itemLv);
    }

    public static int GetRuneDel_Price(int runeLv) => 100 << Math.Max(runeLv + 1, 0);
}
