using static Ashveil.Game.Info;
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Game;

// Hands the equipment to the player: first its stats, then its models.
public sealed partial class Manager
{
    private const int TutorialGun = GUNNUM_SMG;
    private const int TutorialHammer = 0;

    /// <summary>Seconds between looks at whether a lesson still covers the screen, and for which a line stays.</summary>
    private const float LessonLookSeconds = 0.2f, LentGearLineSeconds = 4;

    /// <summary>Whether the player carries what a player who owns no gun is lent, its vest included.</summary>
    private bool bLentLoadout;

    private static ReadOnlySpan<EQUIPWEAPON> ArmorParts => [EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants];

    /// <summary>The consumables in the order in which they lead the bag's last tab.</summary>
    private static ReadOnlySpan<SKILL> Consumables =>
        [SKILL.Bandage, SKILL.EtcItem_Magazine, SKILL.EtcItem_Mine, SKILL.Compass];

    /// <summary>Installs the stored equipment, if there is a record of it.</summary>
    public void Load_EquipItem()
    {
        if (FileSaveLoad.Load_EquipInfo(0) is { Length: > 0 } text)
            Data_Manager.Instance.SetItemEquipInfo(GetStringToArray(text));
    }

    /// <summary>Applies the stats of the whole loadout; a player who owns no gun is lent the tutorial's.</summary>
    public void PlayerWeaponInfo_Init()
    {
        if (ZItem.GetGunCount() <= 0)
        {
            Tuto_PlayerWeaponInfo_Init();
            return;
        }

        var (wasLent, lentHp) = (bLentLoadout, sc_Player.Hp);
        bLentLoadout = false;
        sc_Player.StatMul_Init();
        for (var button = 0; button < UnitPlayer.ButtonCount; button++)
        {
            if (EquippedRecord((EQUIPWEAPON)button) is { } gun)
                sc_Player.SetGunStat(button, gun);
        }

        sc_Player.SetHammerStat(EquippedRecord(EQUIPWEAPON.Hammer) ?? [ItemKind.Empty]);
        PlayerArmorInfo_Init();
        FinishLoadoutStats();
        CarryConsumables();
        sc_Player.SetRuneStat();
        if (wasLent && isGamePlay() && sc_Player.Hp < lentHp)
            Run(IE_SayLentGearReturned());
    }

    public void Tuto_PlayerWeaponInfo_Init()
    {
        bLentLoadout = true;
        sc_Player.StatMul_Init();
        sc_Player.SetGunStat(0, PlainRecord(ItemKind.Gun, TutorialGun));
        sc_Player.SetHammerStat(PlainRecord(ItemKind.Hammer, TutorialHammer));
        sc_Player.Armor_Init();
        sc_Player.SetArmorStat(PlainRecord(ItemKind.Body, 0), false);
        FinishLoadoutStats();
    }

    public void PlayerArmorInfo_Init()
    {
        sc_Player.Armor_Init();
        var wholeSet = GetEquipAbility();
        foreach (var part in ArmorParts)
            sc_Player.SetArmorStat(EquippedRecord(part) ?? [ItemKind.Empty], wholeSet);
    }

    /// <summary>Whether cap, armour and pants are worn and of one set.</summary>
    public bool GetEquipAbility() => GetArmorAbility(EquippedModel(EQUIPWEAPON.cap));

    /// <summary>Puts the weapons and the costume on the character.</summary>
    public void WeaponEquip_Init()
    {
        if (GetCurrentStageNum() <= 0)
        {
            Tuto_WeaponEquip_Init();
            return;
        }

        sc_Player.sc_ItemAttach.Init(
            0, EquippedModel(EQUIPWEAPON.Gun_0), EquippedModel(EQUIPWEAPON.Gun_1), EquippedModel(EQUIPWEAPON.Hammer));
        WearCostume(GetBaseInfo(BASEINFOTYPE.CostumeNum), GetBaseInfo(BASEINFOTYPE.CostumeBagNum));
    }

    public void Tuto_WeaponEquip_Init()
    {
        sc_Player.sc_ItemAttach.Init(0, TutorialGun, -1, TutorialHammer);
        WearCostume(0, 0);
    }

    public void SetWeaponEquip(EQUIPWEAPON type) => sc_Player.SetWeaponEquip(type);

    public void PlayerRandomPower_Update() => sc_Player.PlayerRandomPower_Update();

    public void ui_OnHammerTimer_Init(float time) => sc_Ui_InGameInfo.OnHammerTimer_Init(time);

    private static int[] PlainRecord(int kind, int itemNum)
    {
        var record = new int[ItemInfoCount];
        (record[ITEMINFO_ItemType], record[ITEMINFO_ItemNum]) = (kind, itemNum);
        return record;
    }

    private int[]? EquippedRecord(EQUIPWEAPON part) =>
        GetItemEquipInfo(part) is >= 0 and var slot ? GetInventory(ZItem.GetItemInvenType((int)part), slot) : null;

    private int EquippedModel(EQUIPWEAPON part) => EquippedRecord(part)?[ITEMINFO_ItemNum] ?? -1;

    /// <summary>
    /// Once no lesson covers the screen, the hero says why he has fewer hit points with a gun of his own: the lent vest
    /// went back with the lent gun.
    /// </summary>
    private IEnumerator<Wait> IE_SayLentGearReturned()
    {
        // The lesson that hands the gun over comes up after the gear has changed.
        do
            yield return LessonLookSeconds;
        while (sc_Tuto.OrNull() is { } tuto && Array.Exists(tuto.go_TutoList, popup => popup.Active));
        if (isGamePlay())
            sc_Player.ShowSpeech((int)TalkText.LentGearReturned, sc_Player.Size.Y, LentGearLineSeconds);
    }

    private void FinishLoadoutStats()
    {
        sc_Player.StatMul_Update();
        Hp_Init(sc_Player.Hp);
        Hp_Update(sc_Player.CurrentHp);
        PlayerRandomPower_Update();
        ui_OnHammerTimer_Init(ZItem.GetHammerDelay(sc_Player.HammerNum));
    }

    private void CarryConsumables()
    {
        sc_Player.EtcItem_List.Clear();
        sc_Player.EtcItem_Time_List.Clear();
        if (GetItemEquipInfo(EQUIPWEAPON.Etc) < 0)
            return;
        foreach (var kind in Consumables)
        {
            if (Skill_Manager.Instance.GetTotalLv((int)kind) <= 0)
                continue;
            sc_Player.SetItemStat(GetInventory(BagTab.Etc, sc_Player.EtcItem_List.Count));
            sc_Player.EtcItem_List.Add(kind);
            sc_Player.EtcItem_Time_List.Add(0);
        }
    }

    private void WearCostume(int costume, int bag)
    {
        foreach (var part in ArmorParts)
            sc_Player.sc_ItemAttach.OnPart_Change(part, costume);
        sc_Player.sc_ItemAttach.OnPart_Change(EQUIPWEAPON.Bag, bag);
    }
}
