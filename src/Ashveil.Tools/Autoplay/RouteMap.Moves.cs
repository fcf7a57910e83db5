namespace Ashveil.Tools;

// The moves that the terrain and the things on it offer.
internal sealed partial class RouteMap
{
    private IEnumerable<Move> MovesFrom(Place here, int side)
    {
        var next = here with { Cell = here.Cell + side };
        var (height, crawls) = (HeightOf(here), CellOf(here).Fill == Fill.Crawl);
        if (CanStand(next) && HeightOf(next) - height <= HighestWalk
            && (CellOf(next).Fill != Fill.Crawl || CellOf(here).Rise == 0))
            yield return new Move(here, next, Gait.Walk, crawls ? 2 * CellSeconds : CellSeconds);
        else if (CanStand(next) && !crawls && CellOf(next).Fill != Fill.Crawl && HasHeadroom(next))
            yield return new Move(here, next, Gait.Hop, 0.8f);

        var landing = next with { Floor = terrain.FloorBelow(next.Floor, next.Cell) };
        if (!CanStand(next) && !CellOf(next).IsSolid && CanStand(landing) && CellOf(landing).Fill != Fill.Crawl)
            yield return new Move(here, landing, Gait.Drop, 1);
        if (crawls)
            yield break;

        var above = next with { Floor = here.Floor + 1 };
        var isOpenAbove = terrain[above.Floor, here.Cell] is { HasSlab: false, IsSolid: false };
        if (isOpenAbove && moves.ContainsKey(above)
            && HeightOf(above) - height <= (CellOf(above).IsLedge ? HighestLedge : HighestHop))
            yield return new Move(here, above, Gait.Hop, 1.6f);
        foreach (var leap in Leaps(here, side))
            yield return leap;
    }

    private bool HasHeadroom(Place place) =>
        !terrain[place.Floor + 1, place.Cell].HasSlab || CellOf(place).Rise <= Terrain.StepHeight;

    private IEnumerable<Move> Leaps(Place here, int side)
    {
        const int WidestGap = 3;
        var isCovered = terrain[here.Floor + 1, here.Cell].HasSlab;
        for (var gap = 1; gap <= WidestGap; gap++)
        {
            var (over, to) =
                (here with { Cell = here.Cell + side * gap }, here with { Cell = here.Cell + side * (gap + 1) });
            if (CellOf(over).Fill != Fill.Air
                || (CellOf(over).HasSlab && !hazards.Contains(over) && CellOf(here).Rise == 0))
                yield break;
            isCovered |= terrain[over.Floor + 1, over.Cell].HasSlab;
            var fits = gap < WidestGap || !isCovered || CellOf(to).IsLedge;
            if (fits && CanStand(to) && CellOf(to).Fill != Fill.Crawl
                && HeightOf(to) <= HeightOf(here) + Terrain.StepHeight)
                yield return new Move(here, to, Gait.Leap, 0.5f + 0.4f * gap * gap);
        }
    }

    private IEnumerable<Move> MovesOver(Trigger_climb hold)
    {
        var (face, isBar) = (hold.BoxColl.AreaAt(hold.Node), hold.Type == Trigger_climb.TYPE.ClimbFront2);
        var (left, right) = isBar ? (face.Min.X, face.Max.X) : (face.Centre.X, face.Centre.X);
        var near = moves.Keys.Where(place => CellOf(place).Fill != Fill.Crawl
            && left - 0.8f < place.X && place.X < right + 0.8f && HeightOf(place) + HighestLedge > face.Min.Y).ToList();
        if (isBar)
        {
            near.RemoveAll(place => HeightOf(place) + Hands > face.Max.Y);
            return from start in near
                   from end in near
                   where (start.X < left + 0.3f && end.X > right - 0.3f)
                       || (end.X < left + 0.3f && start.X > right - 0.3f)
                   select new Move(start, end, Gait.Bar, 1.5f + face.Size.X / HeroBuild.CrawlSpeed, hold);
        }

        near.RemoveAll(place => HeightOf(place) < face.Min.Y && terrain[place.Floor + 1, place.Cell].HasSlab);
        return from start in near
               from end in near
               where end.Floor > start.Floor && HeightOf(end) < face.Max.Y + HighestWalk
               select new Move(
                   start, end, Gait.Net, 1.2f + HeightOf(end) - HeightOf(start) + Info.Distance(start.X, left), hold);
    }

    private IEnumerable<Move> Rides(Trigger_Link platform)
    {
        var shores = moves.Keys.Where(place => place.Floor == platform.FloorNum)
            .ToLookup(place => place.X > platform.tm_Center.Position.X);
        if (shores.Count < 2)
            return [];
        var (left, right) = (shores[false].MaxBy(place => place.X), shores[true].MinBy(place => place.X));
        var cost = 2 * (right.X - left.X);
        return [new Move(left, right, Gait.Ride, cost, platform), new Move(right, left, Gait.Ride, cost, platform)];
    }

    /// <summary>Whether the companion would come now: her button is shown and she is not already out.</summary>
    private static bool CanSummon => Manager.Instance is { bBtnD_Active: true } manager
        && manager.sc_Ui_InGameInfo.GetCtlBtn_Active(BTNLIST.btn_D) && !manager.sc_D.Node.Active;

    /// <summary>
    /// From under the open sky beside a higher floor, which nothing else climbs to, up the companion's ladder. She
    /// jumps ahead of the hero, so a wall must stop her at its foot.
    /// </summary>
    private IEnumerable<Move> Summons(Place here)
    {
        const float LadderReach = Staging.Storey + 0.1f;
        if (terrain[here.Floor + 1, here.Cell] is not { HasSlab: false, IsSolid: false })
            yield break;
        foreach (var side in (int[])[-1, 1])
        {
            var top = new Place(here.Floor + 1, here.Cell + side);
            var wall = here with { Cell = here.Cell + side };
            if (moves.ContainsKey(top) && CellOf(wall).IsSolid && HeightOf(top) - HeightOf(here) <= LadderReach
                && !moves[here].Exists(move => move.To == top))
                yield return new Move(here, top, Gait.Summon, 8);
        }
    }

    /// <summary>Down through boards that give way: standing on them until they fall.</summary>
    private IEnumerable<Move> FallsThrough(Place here)
    {
        var point = new Vector3(here.X, HeightOf(here) + 0.05f, 0);
        if (CellOf(here).HasSlab || solids.Cast(point, -Vector3.UnitY, 0.1f)?.Node.GetAbove<Kw_EventBoom>() == null)
            yield break;
        var landing = here with { Floor = terrain.FloorBelow(here.Floor, here.Cell) };
        if (CanStand(landing))
            yield return new Move(here, landing, Gait.Drop, 3);
    }

    /// <summary>
    /// The cell beyond the stopper that the box would roll up against toward a side, felt for as the box feels for it,
    /// under the floor's top, past the joints between the floor's pieces, which the box rolls over. A kerb stone stops
    /// it there, out on an open floor, with nothing to climb but what its ladder reaches; the stoppers at the ends of
    /// its floor lie a stopper's depth inside the last cell, so that the cell beyond theirs is the wall itself.
    /// </summary>
    private static int? KerbCell(PushObj box, int side)
    {
        const float Feel = 10, BeyondStopper = 0.13f, PastJoint = 0.01f;
        var way = Vector3.UnitX * side;
        var (origin, left) = (box.Node.Position - way * 0.1f - Vector3.UnitY * 0.03f, Feel);
        while (left > 0 && Rays.Cast(origin, way, left) is { } hit)
        {
            if (hit.Tag == Tags.PushBox)
                return (int)MathF.Floor((hit.Point.X + side * BeyondStopper) / Terrain.CellWidth);
            var step = MathF.Abs(hit.Point.X - origin.X) + PastJoint;
            (origin, left) = (origin + way * step, left - step);
        }

        return null;
    }

    private IEnumerable<Move> Shoves(PushObj box)
    {
        var start = PlaceOf(box.Node.Position);
        foreach (var side in (int[])[-1, 1])
        {
            var wall = start;
            var kerb = KerbCell(box, side);
            while (CanStand(wall) && CellOf(wall).Fill == Fill.Air && wall.Cell != kerb)
                wall = wall with { Cell = wall.Cell + side };
            var behind = start with { Cell = start.Cell - side };
            var top = wall with { Floor = wall.Floor + (box.sc_trigger_Climb == null ? 1 : 2) };
            if (CanStand(behind) && moves.ContainsKey(top))
                yield return new Move(behind, top, Gait.Shove, 3 + Info.Distance(start.X, wall.X) / box.Speed, box);
        }
    }
}
