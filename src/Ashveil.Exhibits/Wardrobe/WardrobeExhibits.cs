/*
 * Shows the wardrobe's two families and its upgrade window, all reached through Opened, which
 * grants the outfits and bags before it opens the menu.
 */
namespace Ashveil.Exhibits;

/// <summary>The wardrobe with five outfits and five back bags owned.</summary>
public static class WardrobeExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("wardrobe/outfits", () => Opened(Costume_Manager.Outfit)),
        Exhibit.InGame("wardrobe/back-bags", () => Opened(Costume_Manager.BackBag)),
        Exhibit.InGame("wardrobe/level-up", () => Opened(Costume_Manager.Outfit).btn_Upgrade_Open()),
    ];

    private static Costume_View Opened(int family)
    {
        var (data, menu) = (Data_Manager.Instance, Manager.Instance.sc_Menu!);
        for (var number = 0; number < 5; number++)
            data.CostumeActive_0[0, number] = data.CostumeBagActive_0[0, number] = true;
        // Runs after the ownership flags change, so that the abilities are worked out from the new
        // set.
        Costume_Manager.Instance.OnAbility_Update();
        menu.btn_Hanger_Open();
        // The handler is given a bare node whose name carries the family's number.
        menu.sc_Costume_View.btn_CostumeType(new Node($"@{family}"));
        menu.sc_Costume_View.btn_Select(new WardrobeEntry(family, 2));
        return menu.sc_Costume_View;
    }
}
