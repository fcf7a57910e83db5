namespace Ashveil.Game;

public sealed partial class Store_PackageView
{
    /// <summary>The eight star packages, which are sold three times over: for money, cash and red stones.</summary>
    private static ReadOnlySpan<int> NormalStars => [25, 0, 25, 50, 0, 50, 100, 0];

    private static ReadOnlySpan<int> RareStars => [0, 25, 25, 0, 50, 50, 0, 100];

    /// <summary>The normal stars of all owned star packages.</summary>
    public static int GetPackageStar_Nor() => OwnedStars(NormalStars);

    /// <summary>The rare stars of all owned star packages.</summary>
    public static int GetPackageStar_Rare() => OwnedStars(RareStars);

    private static int OwnedStars(ReadOnlySpan<int> stars)
    {
        var sum = 0;
        for (var package = PACKAGEINFO.Star25_0_Package; package <= PACKAGEINFO.Star0_100_RedStone; package++)
        {
            if (Data_Manager.Instance.GetStore_StarInfo(package) == 1)
                sum += stars[(package - PACKAGEINFO.Star25_0_Package) % stars.Length];
        }
        return sum;
    }
}
