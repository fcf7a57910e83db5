namespace Ashveil.Game;

/// <summary>A number for each bag level and tab. The bag's real size comes from <see cref="ZItem"/>.</summary>
public sealed class BagLv_InvenCount : Asset
{
    public const int LvMax = 15;

    public int[,] Inven = new int[LvMax, Info.InvenTypeCount];
}
