namespace Ashveil.Game;

public sealed partial class Data_Manager
{
    private const int SkillSlotCount = Info.SkillGroupCount * Info.SkillCount;
    private const int BonusSocketCount = Info.SkillBonusSocketCount * Info.SkillBonusCount;

    /// <summary>The bought level of every skill slot.</summary>
    public int[] Skill = new int[SkillSlotCount];

    /// <summary>The skill levels of another player, whose items the ranking shows.</summary>
    public int[] UserSkill = new int[SkillSlotCount];

    /// <summary>The bonus kind drawn for each socket, at socket * 30 + skill group.</summary>
    public int[] SkillBonus = new int[BonusSocketCount];

    /// <summary>The item number drawn for each socket.</summary>
    public int[] SkillBonusNum = new int[BonusSocketCount];

    /// <summary>The bonus levels, which the skill manager works out; never saved.</summary>
    public int[] SkillBonusLv = new int[BonusSocketCount];

    public void Skill_Init() => Skill = new int[SkillSlotCount];

    public void SkillBonusLv_Init() => Array.Clear(SkillBonusLv);

    public void Save_SkillBonus()
    {
        FileSaveLoad.Save_SkillBonus(Info.GetArrayToString(SkillBonus));
        FileSaveLoad.Save_SkillBonusNum(Info.GetArrayToString(SkillBonusNum));
    }

    /// <summary>Reads the sockets and draws those that the records lack; a first socket never keeps kind 0.</summary>
    public void Load_SkillBonus()
    {
        var kinds = FileSaveLoad.Load_SkillBonus();
        var numbers = FileSaveLoad.Load_SkillBonusNum();
        SkillBonusLv_Init();
        if (kinds == "" || numbers == "")
            return;

        SkillBonus = ReadSockets(kinds, () => Skill_Bonus.GetNewSkillBonus(-1, true));
        for (var group = 0; group < Info.SkillBonusCount; group++)
        {
            if (SkillBonus[group] == 0)
                SkillBonus[group] = Skill_Bonus.GetNewSkillBonus(0, true);
        }
        SkillBonusNum = ReadSockets(numbers, Skill_Bonus.GetNewSkillBonusNum);
    }

    private static int[] ReadSockets(string text, Func<int> draw)
    {
        var stored = Info.GetStringToArray(text);
        return [.. Enumerable.Range(0, BonusSocketCount).Select(i => i < stored.Length ? stored[i] : draw())];
    }
}
