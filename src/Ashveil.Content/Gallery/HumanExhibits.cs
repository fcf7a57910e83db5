/*
 * Lists the gallery pictures of costumes, back-bags and other humans, which share one clip name.
 * Wearing makes a builder for one costume, with or without a bag, and Rows stands such builders on
 * two rows of places, animates them and turns them.
 */
namespace Ashveil.Content;

/// <summary>The hero's costumes and movement, and the other humans.</summary>
internal static class HumanExhibits
{
    private const string Clips = "human-climbing";

    public static IEnumerable<Exhibit> All() =>
    [
        new("figures/outfits", scene => Rows(scene, [.. Outfits.All.Select(outfit => Wearing(outfit, null))], 20)),
        new("figures/back-bags", scene =>
            Rows(scene, [.. BackBags.All().Select(bag => Wearing(Outfit.Survivor, bag))], -50)),
        Plinth.LineUp("figures/humans", Clips, HumanFigures.Companion, HumanFigures.Escort, HumanFigures.Gunman),
        .. Plinth.ClipStrips(Clips, unit => Hero.AddDressed(unit, Outfit.Survivor)),
    ];

    private static FigureBuilder Wearing(Outfit outfit, Node? bag) => unit => Hero.AddClothed(unit, outfit, bag);

    private static void Rows(Node scene, FigureBuilder[] figures, float turn)
    {
        foreach (var (unit, figure) in Plinth.Places(scene, figures.Length / 2, rows: 2).Zip(figures))
        {
            Skeleton.Animate(figure(unit), Clips);
            // Turns the whole place, figure and bag together: 20 for the costumes, -50 for the
            // back-bags.
            unit.LocalEuler = new Vector3(0, turn, 0);
        }
    }
}
