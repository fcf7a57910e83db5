using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using SKILLBONUS = Ashveil.Game.Skill_Bonus.SKILLBONUS;

namespace Ashveil.Game;

/// <summary>
/// The catalogue of item templates: the models that are worn or held, and the previews that windows show. Callers
/// copy what they are given.
/// </summary>
public sealed class SpawnPfList : Component
{
    /// <summary>A second equipment slot that also takes its models from the back-bags.</summary>
    private const int SecondBagSlot = 9;

    public static SpawnPfList Instance => Singleton.FindOrCreate<SpawnPfList>("0_SpawnPfList");

    // Worn and held models. Hats, armour, pants and bags go by costume number, the others by item model.
    public List<Node> go_Item_Gun { get; } = [];
    public List<Node> go_Item_Hammer { get; } = [];
    public List<Node> go_Item_Hat { get; } = [];
    public List<Node> go_Item_Armor { get; } = [];
    public List<Node> go_Item_Pants { get; } = [];
    public List<Node> go_Item_Etc { get; } = [];
    public List<Node> go_Item_Bag { get; } = [];

    // Previews by item model.
    public List<Node> go_MeshUi_Gun { get; } = [];
    public List<Node> go_MeshUi_Hammer { get; } = [];
    public List<Node> go_MeshUi_Hat { get; } = [];
    public List<Node> go_MeshUi_Armor { get; } = [];
    public List<Node> go_MeshUi_Pants { get; } = [];
    public List<Node> go_MeshUi_Etc { get; } = [];

    /// <summary>Previews by rune kind, from the attack rune on.</summary>
    public List<Node> go_MeshUi_Rune { get; } = [];

    /// <summary>Previews by <see cref="GetSkillIconNum"/>.</summary>
    public List<Node> go_MeshUi_Skill { get; } = [];

    public List<Node> go_MeshUi_Costume { get; } = [];
    public List<Node> go_MeshUi_CostumeBag { get; } = [];

    /// <summary>The worn model for an equipment slot; null for number -1, and logged when the list lacks it.</summary>
    public Node? GetEquiiItem(int type, int num) => Checked("GetEquipItem", type, num, type switch
    {
        ItemKind.Gun or ItemKind.SecondGun => go_Item_Gun,
        ItemKind.Hammer => go_Item_Hammer,
        ItemKind.Cap => go_Item_Hat,
        ItemKind.Body => go_Item_Armor,
        ItemKind.Pants => go_Item_Pants,
        ItemKind.Etc => go_Item_Etc,
        (int)EQUIPWEAPON.Bag or SecondBagSlot => go_Item_Bag,
        _ => null,
    });

    /// <summary>The preview for an equipment slot; null for number -1, and logged when the list lacks it.</summary>
    public Node? GetEquipMeshUi(int type, int num) => Checked("GetEquipMeshUi", type, num, Previews(type));

    /// <summary>The preview of an item or rune, whose model must exist; null for an unknown kind.</summary>
    public Node? GetMeshUiPf(int itemType, int itemNum) => itemType == ItemKind.Etc && itemNum >= Info.RuneNum_Attack
        ? go_MeshUi_Rune[itemNum - Info.RuneNum_Attack]
        : Previews(itemType)?[itemNum];

    public Node GetSkillPf(SKILL skill, int itemNum = 0) => go_MeshUi_Skill[GetSkillIconNum(skill)];

    /// <summary>The preview of what a level bonus raises; null for the other bonuses.</summary>
    public Node? GetSkillBonusPf(SKILLBONUS skillBonus, int itemNum) => skillBonus switch
    {
        >= SKILLBONUS.LvUp_Gun and <= SKILLBONUS.LvUp_Panth =>
            GetEquipMeshUi(ItemKind.SecondGun + (skillBonus - SKILLBONUS.LvUp_Gun), itemNum),
        >= SKILLBONUS.LvUp_Rune_Attack and <= SKILLBONUS.LvUp_Rune_Def =>
            GetMeshUiPf(ItemKind.Etc, Skill_Manager.BonusRunes[skillBonus - SKILLBONUS.LvUp_Rune_Attack]),
        _ => null,
    };

    public static int GetSkillIconNum(SKILL skill) => skill switch
    {
        SKILL.MagazineCount => 1,
        SKILL.Bandage => 2,
        SKILL.Bolt => 3,
        SKILL.Gun_Bullet => 4,
        SKILL.Gun_Speed => 5,
        SKILL.Gun_WeakPointPower => 6,
        SKILL.Hp => 8,
        SKILL.Def => 9,
        SKILL.BandagePower => 10,
        SKILL.Money => 11,
        SKILL.Dodge => 12,
        SKILL.Hammer_Power => 13,
        SKILL.Gun_Bullet_AutoCharge => 14,
        SKILL.DoubleAttack => 15,
        SKILL.Gun_LvUp or SKILL.Armor_LvUp or SKILL.Rune_LvUp => 16,
        SKILL.Rune_Heal => 17,
        SKILL.Rune_Attack_Hp => 18,
        SKILL.Rune_DoublePower => 19,
        SKILL.Bullet_ThreeAttack => 20,
        SKILL.FireDuration => 21,
        SKILL.Bullet_Slow => 22,
        SKILL.RedStone => 23,
        SKILL.EtcItem_Magazine => 24,
        SKILL.EtcItem_Mine => 25,
        SKILL.JumpShot_Smg or SKILL.JumpShot_Shotgun or SKILL.JumpShot_Razer or SKILL.JumpShot_Fire => 26,
        SKILL.Bullet_ShadowPower_1 => 27,
        SKILL.Compass => 28,
        SKILL.Armor_Ability_Hat => 29,
        SKILL.Armor_Ability_Body => 30,
        SKILL.Armor_Ability_Panth => 31,
        _ => 0,
    };

    private List<Node>? Previews(int type) => type switch
    {
        ItemKind.Gun or ItemKind.SecondGun => go_MeshUi_Gun,
        ItemKind.Hammer => go_MeshUi_Hammer,
        ItemKind.Cap => go_MeshUi_Hat,
        ItemKind.Body => go_MeshUi_Armor,
        ItemKind.Pants => go_MeshUi_Pants,
        ItemKind.Etc => go_MeshUi_Etc,
        _ => null,
    };

    private static Node? Checked(string lookUp, int type, int num, List<Node>? templates)
    {
        if (templates is null || num == -1)
            return null;
        if (templates.ElementAtOrDefault(num) is { } template)
            return template;

        ReadOnlySpan<string> kinds = ["Gun", "Gun", "Hammer", "Hat", "Armor", "Shouse", "Etc"];
        Log.Error($" {lookUp} {kinds[Math.Min(type, ItemKind.Etc)]} Null");
        return null;
    }
}
