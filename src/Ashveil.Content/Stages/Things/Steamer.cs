namespace Ashveil.Content;

/// <summary>
/// The old steamer on its keel blocks in the dry dock, drawn in a floor's row as the run of it that its letters carry:
/// <c>{steamer: hull}</c> over the dock's floor is the hold's floor over the blocks, <c>{steamer: deck}</c> a storey
/// higher is the deck. Both are walked like any floor; <c>bow</c>, <c>stern</c> and <c>funnel</c> shape a run's ends and
/// stand the funnel on it.
/// </summary>
public static class Steamer
{
    private const string Bow = "bow", Stern = "stern", Funnel = "funnel";

    public static Placeable Form => new("steamer", Build)
    {
        Options = [Bow, Stern, Funnel],
        Spans = true,
        CarriesRoad = _ => true,
    };

    private static void Build(Thing thing, StageSite site)
    {
        var spot = thing.Spot;
        if (!spot.InAir || spot.Floor == 0)
            throw thing.Problem("a steamer is drawn in the row of a floor over the dock's, as its hold's floor or its deck");
        var (bow, stern) = (thing[Bow]?.Bool ?? false, thing[Stern]?.Bool ?? false);
        var (length, corner) = (spot.Width, new Vector3(-spot.Width / 2, 0, 0));
        var part = thing.Needs("steamer").Text;
        var node = site.Add(thing);
        switch (part)
        {
            case "hull":
                node.AddChild("Hull", corner).Show($"Object/Steamer hull {length} {bow} {stern}",
                    () => ShipProps.Hull(length, bow, stern), Materials.Scenery);
                break;
            case "deck":
                var funnel = thing[Funnel]?.Bool ?? false;
                node.AddChild("Deck", corner).Show($"Object/Steamer deck {length} {bow} {stern} {funnel}",
                    () => ShipProps.Deck(length, bow, stern, funnel), Materials.Scenery);
                break;
            default:
                throw thing.Problem($"a steamer's run is its \"hull\" or its \"deck\", not \"{part}\"");
        }
    }
}
