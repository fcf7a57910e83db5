using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// The rule book of skills. A slot's level is what the player bought with stars plus what worn items grant. Stars
/// are never taken from a balance: the free ones are those owned less the prices of the bought levels.
/// </summary>
public sealed partial class Skill_Manager : Component
{
    private const int SlotCount = SkillCount * SkillGroupCount;

    private readonly int[] Skill_Lv_Item = new int[SlotCount];

    /// <summary>The tree window, which holds the group panels.</summary>
    public Skill_View sc_Skill_View = null!;

    /// <summary>The one in the kept hierarchy; never created here.</summary>
    public static Skill_Manager Instance
    {
        get
        {
            var found = Singleton.Find<Skill_Manager>();
            if (found is null)
                Log.Error("Skill_Manager NULL");
            return found!;
        }
    }

    /// <summary>Which slots can be bought, and how they are grouped and linked.</summary>
    public SkillLayout Layout { get; set; } = new([], []);

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>Forgets all levels and reads the bought ones.</summary>
    public void Init()
    {
        Array.Clear(Skill_Lv_Item);
        Data.Skill_Init();
        Load();
    }

    public void Load()
    {
        for (var record = 0; record < SkillGroupCount; record++)
        {
            if (FileSaveLoad.Load_Skill(Data.ChrNum, record) is not "" and var text)
                RecordText.Read(text, SkillCount).CopyTo(Data.Skill, record * SkillCount);
        }
    }

    public void Save()
    {
        for (var record = 0; record < SkillGroupCount; record++)
        {
            var levels = Data.Skill[(record * SkillCount)..((record + 1) * SkillCount)];
            FileSaveLoad.Save_Skill(Data.ChrNum, record, GetArrayToString(levels));
        }
    }

    public void ResetAll()
    {
        Array.Clear(Data.Skill);
        Save();
    }

    /// <summary>The bought level plus the level that worn items grant: what effects go by.</summary>
    public int GetTotalLv(int slot) => Data.Skill[slot] + Skill_Lv_Item[slot];

    /// <summary>The bought level: what prices go by.</summary>
    public int GetSkill_Lv(int slot) => Data.Skill[slot];

    public int GetSkill_Lv(SKILL kind) => GetSkill_Lv((int)kind);

    public int GetSkill_Lv_Item(int slot) => Skill_Lv_Item[slot];

    /// <summary>The level of the other player whose items are being shown.</summary>
    public int GetTotalLv_User(int slot) => Data.UserSkill[slot];

    public void AddSkill_Lv(int slot, int add) => Data.Skill[slot] += add;

    public void SetSkill_Lv(int slot, int value) => Data.Skill[slot] = value;

    /// <summary>Whether the kind's node carries a power-up mark, which no kind does.</summary>
    public bool GetSkill_Power(SKILL kind) => false;

    /// <summary>Skills are not amplified, so there is nothing to set up.</summary>
    public void AmplifySkill_Init()
    {
    }

    /// <summary>The levels that a skill adds to an item's level.</summary>
    public int GetSkill_LvUp(int itemType, int itemNum) =>
        GetTotalLv(ItemKind.IsGun(itemType) ? GetSkillNum(SKILL.Gun_LvUp, itemNum) : (int)SKILL.Armor_LvUp);

    public static int GetGradetoSkillLv(int grade) => 1;

    /// <summary>The normal stars that the bought levels tie up.</summary>
    public int GetUseStarNormal_Count_Total() => StarsTiedUp(TYPE_STAR.Nor);

    /// <summary>The rare stars that the bought levels tie up.</summary>
    public int GetUseStarRare_Count_Total() => StarsTiedUp(TYPE_STAR.Rare);

    /// <summary>What all the bought levels of one node cost together.</summary>
    public int GetUseStar(SkillNode node)
    {
        var stars = 0;
        for (var lv = 0; lv < GetSkill_Lv(node.Slot); lv++)
            stars += GetUpgradePrice(node.Kind, node.Slot, lv);
        return stars;
    }

    private int StarsTiedUp(TYPE_STAR currency) =>
        Layout.Nodes.Where(node => GetStarType(node.Slot) == currency).Sum(GetUseStar);
}
