using static Ashveil.Game.Info;

namespace Ashveil.Tools;

// The wardrobe: the outfit and the back-bag worn.
public sealed partial class Spending
{
    private static readonly int[] Families = [Costume_Manager.Outfit, Costume_Manager.BackBag];

    /// <summary>
    /// Wears the owned outfit and back-bag whose card shows the largest bonus while worn that serves this hero: health,
    /// the power of all guns, or that of the main gun's model.
    /// </summary>
    internal void Dress()
    {
        var changes = Families.Select(BestOwned).OfType<WardrobeEntry>().Where(entry => !entry.Worn).ToList();
        if (changes.Count == 0 || !Open("OpenWardrobe"))
            return;
        foreach (var entry in changes)
        {
            player.Click($"WardrobeTab@{entry.Type}");
            player.Wait(Settle);
            player.Click($"Costume@{entry.Place}");
            player.Wait(Settle);
            player.Click("Wear");
            player.Wait(Settle);
            First(entry.IsOutfit ? "outfit" : "back-bag", $"{Costume_Manager.GetCostumeName(entry.Type, entry.Num)} "
                + $"worn, {Costume_Manager.Instance.GetAbility_Equip(entry.Type, entry.Num, entry.Level)}");
        }

        Close("Wardrobe/Close");
    }

    /// <summary>The owned entry of a family that serves the hero best while worn; what is worn wins a tie.</summary>
    public static WardrobeEntry? BestOwned(int family) => WardrobeEntry.All(family)
        .Where(entry => entry.Owned)
        .OrderByDescending(WornBonus)
        .ThenByDescending(entry => entry.Worn)
        .Cast<WardrobeEntry?>()
        .FirstOrDefault();

    /// <summary>The share that an entry adds while worn, as its card shows it; 0 for a gun not held first.</summary>
    public static float WornBonus(WardrobeEntry entry)
    {
        var (ability, step) = entry.IsOutfit
            ? (Data_Manager.Instance.Info_Costume_Data[entry.Num].Equip_AbilityNum,
                Data_Manager.Instance.Info_Costume_Data[entry.Num].Equip_AbilityValueNum)
            : (Data_Manager.Instance.Info_CostumeBag_Data[entry.Num].Equip_AbilityNum,
                Data_Manager.Instance.Info_CostumeBag_Data[entry.Num].Equip_AbilityValueNum);
        var serves = ability switch
        {
            Costume_Manager.Ability_Hp or Costume_Manager.Ability_AllAttack => true,
            Costume_Manager.Ability_Attack_Smg => MainGun == GUNNUM_SMG,
            Costume_Manager.Ability_Attack_Shotgun => MainGun == GUNNUM_SHOTGUN,
            Costume_Manager.Ability_Attack_Razer => MainGun == GUNNUM_LAZER,
            Costume_Manager.Ability_Attack_Fire => MainGun == GUNNUM_FIRE,
            _ => false,
        };
        return serves ? (entry.Level + 1) * step : 0;
    }

    /// <summary>The model of the gun worn first; -1 without one.</summary>
    private static int MainGun => WornIn(EQUIPWEAPON.Gun_0) is var (tab, slot)
        ? Manager.GetInventory(tab, slot)[ITEMINFO_ItemNum]
        : -1;

    /// <summary>The outfit and back-bag worn, by name.</summary>
    public static string Dressed() => string.Join(", ", Families.Select(family => Costume_Manager.GetCostumeName(family,
        Manager.GetBaseInfo(family == Costume_Manager.Outfit ? BASEINFOTYPE.CostumeNum : BASEINFOTYPE.CostumeBagNum))));
}
