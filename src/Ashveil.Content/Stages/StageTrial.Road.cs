using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Content;

// The hero that a player really has by a scene, for the stages opened straight away.
public static partial class StageTrial
{
    /// <summary>The hammer model that the road wears, sold as a sledgehammer.</summary>
    private const int FirstHammer = 0;

    private const int Laser = Info.GUNNUM_LAZER;

    /// <summary>The armour of this model makes a set with the laser: its bonus raises the laser's power too.</summary>
    private const int LaserSet = Info.GUNNUM_LAZER;

    /// <summary>The shotgun and the hammer that the road wears from 60 on.</summary>
    private static readonly Piece LateShotgun = new(Shotgun, 2, ItemGrade.Rare, 3),
        LateHammer = new(FirstHammer, 2, ItemGrade.Rare, 2);

    /// <summary>
    /// Measured by the road (<c>scripts/tool road --to 97</c> from a new save, seed 0, spending as a plain player does):
    /// what the hero wore, had learnt and had set in his sockets when he won each band's first scene. A band holds
    /// until the next one. From 60 on the gear is that of the road that buys red stones at the coin trade
    /// (<c>scripts/tool road</c>, seed 0), with the skills, set steps, back-bag and runes measured before. Skills that
    /// only bring money, bolts or red stones are left out. Health and power in the stage differ a little from the
    /// road's, for the skills that a dropped item brings are drawn anew.
    /// </summary>
    private static readonly Kit[] Road =
    [
        new(12, new(Smg, 1, ItemGrade.Rare, 3), new(Shotgun, 1, ItemGrade.Normal, 3),
            new(FirstHammer, 1, ItemGrade.Normal, 2),
            [new(1, 1, ItemGrade.Normal, 3), null, new(3, 1, ItemGrade.Magic, 2)],
            Skills(health: 3, defence: 4, dodge: 3, hammer: 2, (Smg, 3, 2, 3, 3)), BackBag: 1,
            [(Info.RuneNum_Def, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Hp, 0)]),
        new(20, new(Smg, 1, ItemGrade.Rare, 3), new(Shotgun, 1, ItemGrade.Rare, 3),
            new(FirstHammer, 1, ItemGrade.Normal, 3),
            [new(1, 2, ItemGrade.Normal, 3), new(1, 1, ItemGrade.Magic, 2), new(3, 1, ItemGrade.Magic, 2)],
            Skills(health: 5, defence: 6, dodge: 5, hammer: 4, (Smg, 4, 4, 4, 3)), BackBag: 1,
            [(Info.RuneNum_Def, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Hp, 0)]),
        new(30, new(Smg, 1, ItemGrade.Rare, 3), new(Shotgun, 1, ItemGrade.Rare, 3),
            new(FirstHammer, 1, ItemGrade.Rare, 4),
            [new(LaserSet, 1, ItemGrade.Rare, 4, 2), new(LaserSet, 1, ItemGrade.Rare, 3, 2),
                new(LaserSet, 1, ItemGrade.Rare, 4, 2)],
            Skills(health: 6, defence: 7, dodge: 6, hammer: 5, (Smg, 5, 5, 5, 4)), BackBag: 1,
            [(Info.RuneNum_Def, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Heal_Death, 0)]),
        new(35, new(Laser, 2, ItemGrade.Rare, 3), new(Shotgun, 1, ItemGrade.Rare, 3),
            new(FirstHammer, 1, ItemGrade.Rare, 4),
            [new(LaserSet, 1, ItemGrade.Rare, 4, 3), new(LaserSet, 1, ItemGrade.Rare, 3, 3),
                new(LaserSet, 1, ItemGrade.Rare, 5, 2)],
            Skills(health: 6, defence: 8, dodge: 6, hammer: 5, (Smg, 6, 5, 5, 4), (Laser, 2, 2, 2, 2)), BackBag: 3,
            [(Info.RuneNum_Def, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Heal_Death, 0)]),
        new(50, new(Laser, 2, ItemGrade.Rare, 3), new(Shotgun, 1, ItemGrade.Rare, 3),
            new(FirstHammer, 1, ItemGrade.Rare, 4),
            [new(LaserSet, 1, ItemGrade.Rare, 4, 4), new(LaserSet, 1, ItemGrade.Rare, 3, 5),
                new(LaserSet, 1, ItemGrade.Rare, 6, 4)],
            Skills(health: 6, defence: 10, dodge: 10, hammer: 5, (Smg, 6, 5, 5, 4), (Laser, 6, 5, 6, 5)), BackBag: 5,
            [(Info.RuneNum_Def, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Hp, 0), (Info.RuneNum_Heal_Death, 0)]),
        new(60, new(Laser, 2, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 5), new(LaserSet, 2, ItemGrade.Rare, 4, 5),
                new(LaserSet, 2, ItemGrade.Rare, 3, 5)],
            Skills(health: 7, defence: 10, dodge: 10, hammer: 7, (Smg, 6, 5, 5, 4), (Laser, 7, 6, 7, 5)), BackBag: 5,
            FiveRunes(def: 0, heal: 0)),
        new(70, new(Laser, 2, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 6), new(LaserSet, 2, ItemGrade.Rare, 4, 6),
                new(LaserSet, 2, ItemGrade.Rare, 3, 6)],
            Skills(health: 8, defence: 10, dodge: 10, hammer: 8, (Smg, 6, 5, 5, 4), (Laser, 8, 7, 8, 5)), BackBag: 7,
            FiveRunes(def: 0, heal: 0)),
        new(75, new(Laser, 2, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 6), new(LaserSet, 2, ItemGrade.Rare, 4, 6),
                new(LaserSet, 4, ItemGrade.Rare, 3, 4)],
            Skills(health: 9, defence: 10, dodge: 10, hammer: 8, (Smg, 6, 5, 5, 4), (Laser, 8, 8, 8, 5)), BackBag: 7,
            FiveRunes(def: 0, heal: 0)),
        new(83, new(Laser, 3, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 1), new(LaserSet, 2, ItemGrade.Rare, 4, 6),
                new(LaserSet, 4, ItemGrade.Rare, 3, 6)],
            Skills(health: 9, defence: 10, dodge: 10, hammer: 9, (Smg, 6, 5, 5, 4), (Laser, 9, 9, 8, 5)), BackBag: 7,
            FiveRunes(def: 1, heal: 0)),
        new(90, new(Laser, 3, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 4), new(LaserSet, 2, ItemGrade.Rare, 4, 6),
                new(LaserSet, 4, ItemGrade.Rare, 3, 6)],
            Skills(health: 10, defence: 10, dodge: 10, hammer: 9, (Smg, 6, 5, 5, 4), (Laser, 10, 9, 9, 5)), BackBag: 7,
            FiveRunes(def: 1, heal: 1)),
        new(95, new(Laser, 3, ItemGrade.Rare, 6), LateShotgun, LateHammer,
            [new(LaserSet, 2, ItemGrade.Rare, 2, 4), new(LaserSet, 2, ItemGrade.Rare, 4, 6),
                new(LaserSet, 4, ItemGrade.Rare, 3, 6)],
            Skills(health: 10, defence: 10, dodge: 10, hammer: 10, (Smg, 6, 5, 5, 4), (Laser, 10, 10, 9, 5)),
            BackBag: 7,
            FiveRunes(def: 1, heal: 1)),
    ];

    /// <summary>One worn item: its model, level, grade, enhancement steps and the steps of its set bonus.</summary>
    private sealed record Piece(int Model, int Level, int Grade, int Steps, int SetSteps = 0);

    /// <param name="From">The band's first scene.</param>
    /// <param name="Armour">The cap, the coat and the pants; null where the road had none.</param>
    /// <param name="Skills">The skill slots and their levels.</param>
    /// <param name="BackBag">The back-bag worn, which the scenes reached have given by then.</param>
    /// <param name="Runes">The rune kinds and levels in the first sockets.</param>
    private sealed record Kit(
        int From, Piece Gun0, Piece Gun1, Piece Hammer, Piece?[] Armour, (int Slot, int Level)[] Skills, int BackBag,
        (int Kind, int Level)[] Runes);

    /// <summary>The five sockets that the road fills from 60 on, with the levels of its defence and last-stand runes.</summary>
    private static (int Kind, int Level)[] FiveRunes(int def, int heal) =>
    [
        (Info.RuneNum_Def, def), (Info.RuneNum_Hp, 1), (Info.RuneNum_Hp, 0), (Info.RuneNum_Heal_Death, heal),
        (Info.RuneNum_DoublePower, 0),
    ];

    /// <summary>The band that holds the scene; null before the first.</summary>
    private static Kit? KitAt(int scene) => Road.LastOrDefault(kit => kit.From <= scene);

    /// <summary>The skill slots of a band: each gun's power, magazine, rate of fire and weak-point damage.</summary>
    private static (int Slot, int Level)[] Skills(
        int health, int defence, int dodge, int hammer,
        params (int Gun, int Power, int Bullets, int Speed, int WeakPoint)[] guns) =>
    [
        ((int)SKILL.Hp, health), ((int)SKILL.Def, defence), ((int)SKILL.Dodge, dodge), ((int)SKILL.Hammer_Power, hammer),
        .. guns.SelectMany(gun => new[]
        {
            (Skill_Manager.GetSkillNum(SKILL.Gun_Power, gun.Gun), gun.Power),
            (Skill_Manager.GetSkillNum(SKILL.Gun_Bullet, gun.Gun), gun.Bullets),
            (Skill_Manager.GetSkillNum(SKILL.Gun_Speed, gun.Gun), gun.Speed),
            (Skill_Manager.GetSkillNum(SKILL.Gun_WeakPointPower, gun.Gun), gun.WeakPoint),
        }),
    ];

    /// <summary>Wears a band's kit where the slot is empty, and raises skills, the back-bag and runes that are lower.</summary>
    private static void Outfit(Kit kit)
    {
        Put(EQUIPWEAPON.Gun_0, ItemKind.Gun, kit.Gun0);
        Put(EQUIPWEAPON.Gun_1, ItemKind.Gun, kit.Gun1);
        Put(EQUIPWEAPON.Hammer, ItemKind.Hammer, kit.Hammer);
        EQUIPWEAPON[] armour = [EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants];
        foreach (var (part, piece) in armour.Zip(kit.Armour))
        {
            if (piece != null)
                Put(part, (int)part, piece);
        }
        Data_Manager.Instance.Save_Inventory_All();

        var skills = Skill_Manager.Instance;
        foreach (var (slot, level) in kit.Skills)
            skills.SetSkill_Lv(slot, Math.Max(level, skills.GetSkill_Lv(slot)));
        skills.OnSkillItem_Update();
        skills.EquipSkill_Update();

        Costume_Manager.CostumeHave_Update();
        var bag = new WardrobeEntry(Costume_Manager.BackBag, kit.BackBag);
        if (Manager.Instance.GetBaseInfo(BASEINFOTYPE.CostumeBagNum) == 0 && bag.Owned)
            bag.Wear();
        Costume_Manager.Instance.OnAbility_Update();

        var runes = Rune_Manager.Instance.RuneInfo;
        var empty = Enumerable.Range(0, runes.GetLength(0)).Where(socket =>
            runes[socket, Info.RUNEINFO_Active] > 0 && runes[socket, Info.RUNEINFO_Num] < Info.RuneNum_Attack);
        foreach (var (socket, (kind, level)) in empty.Zip(kit.Runes.Skip(SetRunes(runes))))
            (runes[socket, Info.RUNEINFO_Num], runes[socket, Info.RUNEINFO_Lv]) = (kind, level);
        Rune_Manager.Instance.RuneValue_Init();
    }

    /// <summary>How many sockets hold a rune already.</summary>
    private static int SetRunes(int[,] runes) => Enumerable.Range(0, runes.GetLength(0))
        .Count(socket => runes[socket, Info.RUNEINFO_Num] >= Info.RuneNum_Attack);

    /// <summary>Wears a new item made to the piece's measure, unless something is worn there or the bag is full.</summary>
    private static void Put(EQUIPWEAPON part, int kind, Piece piece)
    {
        var (data, tab) = (Data_Manager.Instance, ZItem.GetItemInvenType(kind));
        if (data.GetItemEquipInfo(part) >= 0 || !Manager.Instance.GetEmpty(0, tab))
            return;
        var item = ZItem.GetNewItem(kind, piece.Model, piece.Level, piece.Grade);
        item[Info.ITEMINFO_UpgradeMax] = Math.Max(item[Info.ITEMINFO_UpgradeMax], piece.Steps);
        item.AsSpan(Info.ITEMINFO_UpValue0, piece.Steps).Fill(UpgradeResult.Good);
        item[Info.ITEMINFO_UserLvUp] = piece.Steps;
        item[Info.ITEMINFO_Ability_UpCount_Armor] = piece.SetSteps;

        var slot = Enumerable.Range(0, Data_Manager.TabSlotCount)
            .First(slot => data.GetInventory(tab, slot)[Info.ITEMINFO_ItemType] < 0);
        data.SetInventoryItem(tab, slot, item);
        data.SetItemEquipInfo(part, slot);
    }
}
