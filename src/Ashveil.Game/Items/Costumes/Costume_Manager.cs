using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// What outfits and back-bags give: stat bonuses for owning and for wearing them, and stars. Who owns what is in
/// the data store.
/// </summary>
public sealed class Costume_Manager : Component
{
    public const int Ability_Hp = 0;
    public const int Ability_AllAttack = 1;
    public const int Ability_Attack_Smg = 2;
    public const int Ability_Attack_Shotgun = 3;
    public const int Ability_Attack_Razer = 4;
    public const int Ability_Attack_Fire = 5;

    /// <summary>The two costume families, as the ability texts take them.</summary>
    public const int Outfit = 0, BackBag = 1;

    /// <summary>The system text rows of the first outfit's name and of the first back-bag's; the others follow.</summary>
    public const int OutfitNames = 1130, BackBagNames = 1140;

    private const int StarsPerOutfitLv = 10;
    private const int StarsPerBackBagLv = 5;
    private const int ScenesPerBackBag = 10;

    public static Costume_Manager Instance => Singleton.FindOrCreate<Costume_Manager>("0_CostumeManager");

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>Sums the owning bonus of every owned costume and the wearing bonus of the two that are worn.</summary>
    public void OnAbility_Update()
    {
        Array.Clear(Data.Costume_Ability);
        for (var num = 0; num < CostumeViewCount * CostumeCount; num++)
        {
            if (At(Data.CostumeActive_0, num))
                Add(Abilities(Outfit, num, At(Data.CostumeLv_0, num)).Owning);
            if (At(Data.CostumeBagActive_0, num))
                Add(Abilities(BackBag, num, At(Data.CostumeBagLv_0, num)).Owning);
        }

        var outfit = Data.GetBaseInfo(BASEINFOTYPE.CostumeNum);
        var backBag = Data.GetBaseInfo(BASEINFOTYPE.CostumeBagNum);
        Add(Abilities(Outfit, outfit, At(Data.CostumeLv_0, outfit)).Wearing);
        Add(Abilities(BackBag, backBag, At(Data.CostumeBagLv_0, backBag)).Wearing);

        static void Add(Ability ability) => Data.Costume_Ability[ability.Slot] += ability.Value;
    }

    public static string GetAbilityText(int abilityNum, float value)
    {
        var label = abilityNum switch
        {
            Ability_Hp => ItemText.HealthSkill.Text(),
            Ability_AllAttack => ItemText.AllGunPower.Text(),
            Ability_Attack_Smg => GunPower(GUNNUM_SMG),
            Ability_Attack_Shotgun => GunPower(GUNNUM_SHOTGUN),
            Ability_Attack_Razer => GunPower(GUNNUM_LAZER),
            Ability_Attack_Fire => GunPower(GUNNUM_FIRE),
            _ => null,
        };

        // The extra hundredth keeps a fraction that is stored a hair low from losing a whole percent.
        return label is null ? "" : $"{label} : {(int)(value * 100.01f)}%";

        static string GunPower(int gun) => $"{ItemText.Power.Text()} [{ZItem.GetItemName(ItemKind.Gun, gun)}]";
    }

    public string GetAbility_Equip(int type, int costumeNum, int lv) =>
        type is Outfit or BackBag ? Abilities(type, costumeNum, lv).Wearing.Text : "";

    public string GetAbility_Have(int type, int costumeNum, int lv) =>
        type is Outfit or BackBag ? Abilities(type, costumeNum, lv).Owning.Text : "";

    /// <summary>The name of an outfit or a back-bag in the player's language.</summary>
    public static string GetCostumeName(int type, int costumeNum) =>
        costumeNum < 0 ? "" : Words.System((type == Outfit ? OutfitNames : BackBagNames) + costumeNum);

    public string GetTotalAbility_Have(int abilityNum) => GetAbilityText(abilityNum, Data.Costume_Ability[abilityNum]);

    public static int GetCostumeStarCount_Nor() =>
        StarsPerOutfitLv * OwnedLevels(Data.CostumeActive_0, Data.CostumeLv_0);

    public static int GetCostumeStarCount_Rare() =>
        StarsPerBackBagLv * OwnedLevels(Data.CostumeBagActive_0, Data.CostumeBagLv_0);

    /// <summary>Grants the default back-bag, and one more for every ten scenes reached.</summary>
    public static void CostumeHave_Update()
    {
        var highestStage = Manager.Instance.GetMaxStageNum(StageGroup.Normal);
        var reached = Menu.GetPlayStageSceneNum(highestStage, StageGroup.Normal) + 1;
        for (var num = 0; num < CostumeBag_ShowMaxCount && num <= reached / ScenesPerBackBag; num++)
        {
            if (At(Data.CostumeBagActive_0, num))
                continue;
            At(Data.CostumeBagActive_0, num) = true;
            Data.Save_CostumeData();
            csKey.SetInt(csKey.PP_ALARM_COSTUME, 1);
        }
    }

    // The default costume, number 0, gives no stars.
    private static int OwnedLevels(bool[,] owned, int[,] levels)
    {
        var sum = 0;
        for (var num = 1; num < owned.Length; num++)
        {
            if (At(owned, num))
                sum += At(levels, num) + 1;
        }
        return sum;
    }

    private static ref T At<T>(T[,] grid, int num) => ref grid[num / CostumeCount, num % CostumeCount];

    private static (Ability Owning, Ability Wearing) Abilities(int type, int num, int lv)
    {
        if (type == Outfit)
        {
            var outfit = Data.Info_Costume_Data[num];
            return (
                new(outfit.Have_AbilityNum, outfit.Have_AbilityValueNum, lv),
                new(outfit.Equip_AbilityNum, outfit.Equip_AbilityValueNum, lv));
        }

        var bag = Data.Info_CostumeBag_Data[num];
        return (
            new(bag.Have_AbilityNum, bag.Have_AbilityValueNum, lv),
            new(bag.Equip_AbilityNum, bag.Equip_AbilityValueNum, lv));
    }

    private readonly record struct Ability(int Slot, float Step, int Lv)
    {
        public float Value => (Lv + 1) * Step;

        public string Text => GetAbilityText(Slot, Value);
    }
}
