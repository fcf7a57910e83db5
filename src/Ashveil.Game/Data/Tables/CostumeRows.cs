/*
 * Holds table rows that are fixed once read, giving outfits and bags one pair of ability number
 * and value for being worn and another for being owned.
 */
namespace Ashveil.Game;

/// <summary>An outfit, by costume number.</summary>
public sealed record Costume_Data
{
    public int Equip_AbilityNum { get; init; }
    public float Equip_AbilityValueNum { get; init; }
    public int Have_AbilityNum { get; init; }
    public float Have_AbilityValueNum { get; init; }
    public int ShowNum { get; init; }
    public int Price_Cash { get; init; }
    public int Price_Redstone { get; init; }
}

/// <summary>A bag worn on the back, by bag number.</summary>
public sealed record CostumeBag_Data
{
    public int Equip_AbilityNum { get; init; }
    public float Equip_AbilityValueNum { get; init; }
    public int Have_AbilityNum { get; init; }
    public float Have_AbilityValueNum { get; init; }
    /// <summary>
    /// Compared with the day counted from 1, so 7 belongs to the attendance box with index 6.
    /// </summary>
    public int Attendance { get; init; }
    public int Show { get; init; }
}
