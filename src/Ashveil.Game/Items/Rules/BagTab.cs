namespace Ashveil.Game;

/// <summary>The bag's tabs as the numbers that the inventory takes.</summary>
public static class BagTab
{
    public const int Weapon = (int)BAGMENU.Weapon;
    public const int Armor = (int)BAGMENU.Armor;
    public const int Etc = (int)BAGMENU.Etc;
}
