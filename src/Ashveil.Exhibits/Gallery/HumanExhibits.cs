namespace Ashveil.Exhibits;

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
        .. Plinth.ClipStrips(Clips, unit => Hero.AddDressed(unit, Outfit.Survivor), Setting),
    ];

    /// <summary>
    /// The wall that a clip of hanging or climbing holds on to, where a stage puts it: its face just ahead of the unit's
    /// middle, from z = 0 inward, and for a hang its climbable edge where the hands are.
    /// </summary>
    private static Shape? Setting(string clip)
    {
        const float Face = 0.02f, Behind = 0.12f, Width = 0.3f, Depth = 0.5f, Edge = 0.1f;

        // The highest of the rays that look ahead, which finds the edge to hang from.
        const float Hands = HeroBuild.Height + 0.05f;
        var wall = clip switch
        {
            "dangle01" => Hands + Edge / 2,
            "climb_ing01" or "climb_ing02" or "climb_up01" => 1,
            _ => (float?)null,
        };
        if (wall is not { } top)
            return null;
        return new Shape()
            .Box(Width, top - Edge, Depth, Palette.Brick).On(Face + Width / 2, 0, Behind + Depth / 2)
            .Box(Width, Edge, Depth, Palette.Climbable).On(Face + Width / 2, top - Edge, Behind + Depth / 2);
    }

    private static FigureBuilder Wearing(Outfit outfit, Node? bag) => unit => Hero.AddClothed(unit, outfit, bag);

    private static void Rows(Node scene, FigureBuilder[] figures, float turn)
    {
        foreach (var (unit, figure) in Plinth.Places(scene, figures.Length / 2, rows: 2).Zip(figures))
        {
            Skeleton.Animate(figure(unit), Clips);
            unit.LocalEuler = new Vector3(0, turn, 0);
        }
    }
}
