using static Ashveil.Game.Info;

namespace Ashveil.Game;

// The skills that items carry, and the levels that they grant while worn.
public sealed partial class Skill_Manager
{
    private const int ItemSkillWeightColumn = 7;
    private const int RareGunSkillWeightRow = 270;
    private const int CommonGunSkillWeightRow = 280;
    private const int WeakPointWeightRow = 290;

    /// <summary>Draws a skill kind for a new item. The gun number is added only when the item is worn.</summary>
    public static int GetItemRandomSkill(int itemType, int itemNum)
    {
        var picker = new Qn_Random();
        OfferByOwnRow(
            SKILL.Hp, SKILL.Def, SKILL.Money, SKILL.BandagePower, SKILL.Dodge,
            SKILL.Rune_Heal, SKILL.Rune_Attack_Hp, SKILL.Rune_DoublePower);
        Offer(
            GetDataNum(SKILL.RedStone, -1),
            SKILL.RedStone, SKILL.Armor_Ability_Hat, SKILL.Armor_Ability_Body, SKILL.Armor_Ability_Panth);

        if (ItemKind.IsGun(itemType))
        {
            Offer(CommonGunSkillWeightRow, SKILL.Gun_Power, SKILL.Gun_Bullet);
            Offer(WeakPointWeightRow, SKILL.Gun_WeakPointPower);
            OfferByOwnRow(SKILL.Gun_Bullet_AutoCharge);
            Offer(RareGunSkillWeightRow, SKILL.DoubleAttack);
            if (itemNum == GUNNUM_SHOTGUN)
                Offer(RareGunSkillWeightRow, SKILL.Gun_Speed);
        }
        else if (itemType == ItemKind.Hammer)
        {
            OfferByOwnRow(SKILL.Hammer_Power);
        }
        return picker.GetRandom();

        void Offer(int weightRow, params ReadOnlySpan<SKILL> kinds)
        {
            foreach (var kind in kinds)
                picker.AddProbability((int)kind, (int)Data_Manager.GetDataValue(weightRow, ItemSkillWeightColumn));
        }

        void OfferByOwnRow(params ReadOnlySpan<SKILL> kinds)
        {
            foreach (var kind in kinds)
                Offer(GetDataNum(kind, -1), kind);
        }
    }

    /// <summary>Works out the levels that the worn weapons and armour grant.</summary>
    public void EquipSkill_Update()
    {
        Array.Clear(Skill_Lv_Item);

        // The level-up skill of gun 0 raises every item skill. The tree has no such node, so the bag's texts hold.
        var raise = GetTotalLv((int)SKILL.Gun_LvUp);
        var worn = Data.GetItemEquipInfo();
        for (var part = ItemKind.Gun; part <= ItemKind.Pants; part++)
        {
            if (worn[part] < 0)
                continue;
            var item = Data.GetInventory(ZItem.GetItemInvenType(part), worn[part]);
            for (var k = 0; k < item[ITEMINFO_SkillCount]; k++)
            {
                var lv = ZItem.GetItemSkillLv(item, k) + raise;
                AddItemSkill(part, item[ITEMINFO_ItemNum], lv, item[ITEMINFO_Skill0 + k]);
            }
        }
    }

    /// <summary>Grants the levels of one item skill. The skills that unlock a consumable cannot be granted.</summary>
    public void AddItemSkill(int itemType, int itemNum, int skillLv, int skillType)
    {
        var kind = (SKILL)skillType;
        if (!Enum.IsDefined(kind) || kind is SKILL.None or (>= SKILL.EtcItem_Magazine and <= SKILL.EtcItem_Mine))
            return;
        Skill_Lv_Item[IsPerGun(kind) ? GetSkillNum(kind, itemNum) : skillType] += skillLv;
    }
}
