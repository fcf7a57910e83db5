namespace Ashveil.Content;

/// <summary>
/// The old steamer on its keel blocks in the dry dock, drawn in a floor's row as the run of it that its letters carry:
/// <c>{steamer: hull}</c> over the dock's floor is the hold's floor over the blocks, <c>{steamer: deck}</c> a storey
/// higher is the deck. Both are walked like any floor; <c>bow</c>, <c>stern</c> and <c>funnel</c> shape a run's ends and
/// stand the funnel on it. Listed at a spot, <c>{steamer: boilers}</c> stands her two boilers in the hold from there,
/// <c>{steamer: caisson, length: 12, depth: 3}</c> draws the dock's caisson gate from there under the floor's top, and
/// <c>{steamer: launch}</c> moors the launch out on the harbour beyond it; none of those is walked.
/// </summary>
public static class Steamer
{
    private const string Bow = "bow", Stern = "stern", Funnel = "funnel", Length = "length", Depth = "depth";

    /// <summary>How far below the caisson's top the harbour stands, and how far out beyond its far side the launch lies.</summary>
    private const float Freeboard = 0.6f, Offing = 2.6f;

    public static Placeable Form => new("steamer", Build)
    {
        Options = [Bow, Stern, Funnel, Length, Depth],
        Spans = true,
        CarriesRoad = thing => thing.Value?.Text is "hull" or "deck",
    };

    private static void Build(Thing thing, StageSite site)
    {
        var spot = thing.Spot;
        if (Dressing(thing, site))
            return;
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

    /// <summary>Draws the parts that stand about the steamer rather than carry a floor, if the thing is one.</summary>
    private static bool Dressing(Thing thing, StageSite site)
    {
        switch (thing.Value?.Text)
        {
            case "boilers":
                site.Add(thing).AddChild("Boilers").Show("Object/Steamer boilers", ShipProps.Boilers, Materials.Scenery);
                return true;
            case "caisson":
                var length = thing[Length]?.Float ?? throw thing.Problem("a caisson needs its length: {steamer: caisson, length: 12}");
                var depth = thing[Depth]?.Float ?? throw thing.Problem("a caisson needs its depth: {steamer: caisson, depth: 3}");
                site.Add(thing).AddChild("Caisson").Show($"Object/Steamer caisson {length} {depth}", () => ShipProps.Caisson(length, depth),
                    Materials.Scenery);
                return true;
            case "launch":
                var moored = site.Add(thing).AddChild("Launch", new Vector3(0, -Freeboard, Staging.Back + Offing));
                moored.Show("Object/Steamer launch", ShipProps.Launch, Materials.Scenery);
                moored.AddChild("Lights").Show("Object/Steamer launch lights", ShipProps.LaunchLights, Materials.Glow);
                return true;
            default:
                return false;
        }
    }
}
