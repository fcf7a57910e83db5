/*
 * Gathers the pictures of scenery, props and figures into one list, with those of weapons and
 * combat spread in between. Figures are passed to Plinth as builders, functions that fill a unit
 * they are given, so one builder can serve a turnaround, a line-up or a whole set of clip strips.
 */
namespace Ashveil.Exhibits;

/// <summary>The figures, their clips and the scenery they stand in.</summary>
internal static class ArtExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new("scenery/street", scene => ShowcaseScene.Build(scene), Seconds: 0.89f),
        new("scenery/props", Props),
        Plinth.Turnaround("figures/hero", DressedHero, "hero"),
        Plinth.LineUp("figures/walkers", "zombie", [.. ZombieLooks.Walkers.Select(Zombie)]),
        Plinth.LineUp("figures/runners", "zombie", [.. ZombieLooks.Runners.Select(Zombie)]),
        .. WeaponExhibits.All(),
        .. CombatExhibits.All(),
        .. Plinth.ClipStrips("hero", DressedHero),
        .. Plinth.ClipStrips("zombie", Zombie(ZombieLooks.Clerk)),
    ];

    private static void Props(Node scene)
    {
        Shape[] props =
        [
            Clutter.Crate(0.36f), Clutter.Barrel(0x3D5A80), Clutter.Carton(0.2f), Clutter.BinBag(),
            StreetProps.Dustbin(), StreetProps.Hydrant(), Signs.NoEntry(), Fittings.Ladder(1),
            Furniture.Sofa(0x63405A), Furniture.Bookcase(), Furniture.Sideboard(), Furniture.Television(),
            Furniture.PotPlant(), Furniture.VendingMachine(0x35506E), Fittings.Door(0x3A4C66), Fittings.BoardedWindow(),
            Fittings.CurtainedWindow(0x5A4262), Fittings.Window(),
        ];
        // Six columns by three rows match the eighteen props. Zip stops at the shorter side, so a
        // nineteenth prop would be left out without an error unless the grid grows too.
        foreach (var (place, prop) in Plinth.Places(scene, columns: 6, rows: 3).Zip(props))
            place.Show(prop, Materials.Scenery);
    }

    private static Node DressedHero(Node unit) => Hero.AddDressed(unit, Outfit.Survivor);

    /// <summary>
    /// Binds the look now and leaves the body to be built when the returned builder gets its unit.
    /// </summary>
    private static FigureBuilder Zombie(ZombieLook look) => unit => ZombieBody.AddTo(unit, look);
}
