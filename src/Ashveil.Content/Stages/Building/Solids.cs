namespace Ashveil.Content;

/// <summary>The colliders of the terrain. Each is cut to its column, since only five columns exist at a time.</summary>
internal static class Solids
{
    /// <summary>The ground reaches below the height at which a fall kills.</summary>
    private const float GroundDepth = 3;

    private const float LedgeSize = 0.1f;

    /// <summary>How far a ledge juts out, so that a ray meets it before the slab.</summary>
    private const float LedgeLip = 0.01f;

    private const float LadderWidth = 0.34f;

    public static void AddTo(StageSite site, StageLayout column)
    {
        foreach (var slab in column.Floors.Concat(column.Catwalks))
            Add(slab, slab.Floor == 0 ? -GroundDepth : -Staging.SlabThickness, 0);
        foreach (var deck in column.Decks)
            Add(deck, -Staging.SlabThickness, 0);
        foreach (var wall in column.Walls.Concat(column.Blocks))
            Add(wall, 0, column.Ceiling(wall));
        foreach (var doorway in column.Doorways)
            Add(doorway, Terrain.DoorHeight, column.Ceiling(doorway));
        foreach (var crawl in column.Crawls)
            Add(crawl, Terrain.CrawlHeight, column.Ceiling(crawl));
        foreach (var step in column.Steps)
            Add(step, 0, Terrain.StepHeight);
        foreach (var step in column.HighSteps)
            Add(step, 0, 2 * Terrain.StepHeight);

        foreach (var ledge in column.Edges.Where(edge => edge.IsLedge))
        {
            var (lip, inside) = (ledge.X + ledge.Outward * LedgeLip, ledge.X - ledge.Outward * LedgeSize);
            StageSite.AddSolid(
                site.Root.tm_AllObj_Out, Rect.Between(new(lip, ledge.Y), new(inside, ledge.Y - LedgeSize)), Tags.Climb);
        }

        foreach (var ladder in column.Ladders)
        {
            var node = site.Root.tm_AllObj_Out.AddChild("Ladder", new Vector3(ladder.X, ladder.Y, 0));
            StageSite.AddClimbFront(node, new Rect(-LadderWidth / 2, 0, LadderWidth / 2, ladder.Height));
        }

        void Add(Stretch stretch, float bottom, float top) => StageSite.AddSolid(
            site.Root.tm_AllObj_Out, new Rect(stretch.Left, stretch.Y + bottom, stretch.Right, stretch.Y + top));
    }
}
