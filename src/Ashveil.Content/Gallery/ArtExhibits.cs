/*
 * Lists the gallery pictures of the street, the hero and the zombies. The two private methods
 * supply the figure builders, so the still pictures and the clip strips show figures made in the
 * same way.
 */
namespace Ashveil.Content;

/// <summary>The figures, their clips and the scenery they stand in.</summary>
internal static class ArtExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new("scenery/street", scene => ShowcaseScene.Build(scene), Seconds: 0.92f),
        Plinth.Turnaround("figures/hero", DressedHero, "hero"),
        Plinth.LineUp("figures/zombies", "zombie", [.. ZombieLooks.All.Select(Zombie)]),
        .. Plinth.ClipStrips("hero", DressedHero),
        .. Plinth.ClipStrips("zombie", Zombie(ZombieLooks.Clerk)),
    ];

    private static Node DressedHero(Node unit) => Hero.AddDressed(unit, Outfit.Survivor);

    private static FigureBuilder Zombie(ZombieLook look) => unit => ZombieBody.AddTo(unit, look);
}
