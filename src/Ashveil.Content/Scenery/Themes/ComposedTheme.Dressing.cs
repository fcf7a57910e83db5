using static Ashveil.Content.Staging;

namespace Ashveil.Content;

// Rooms and yards are cut into bays. Each has one lamp, since only ten shine at a time, and vignettes where it is free.
public abstract partial class ComposedTheme
{
    private const float RoomBay = 3.4f, YardBay = 4, NarrowestLitBay = 1;
    private const float BulbHeight = 1.08f, BulbZ = 0.12f, PostZ = Back - 0.1f, GlareDepth = 0.18f;
    private const float PuddleWidth = 0.7f, PuddleZ = -0.14f;

    private enum Space
    {
        Free,
        WallOnly,
        Hidden,
    }

    private static Space SpaceOf(Cell cell) => cell switch
    {
        { HasLadder: true } or { Fill: not (Fill.Air or Fill.Step) } => Space.Hidden,
        { Slab: Slab.Floor, Fill: Fill.Air, IsTaken: false } => Space.Free,
        _ => Space.WallOnly,
    };

    private void DressRooms(ColumnSet column)
    {
        foreach (var floor in column.Layout.Rooms.GroupBy(room => room.Floor))
        {
            // Counting on from column to column and from floor to floor keeps neighbours unlike.
            var (interiors, turn) = (InteriorsOf(floor.Key), Math.Abs(column.Seed) * 3 + floor.Key * 2);
            var corners = Corners.Concat(Corners).Concat(Corners).Skip(turn * 2 % Corners.Length).ToList();
            foreach (var bay in floor.SelectMany(room => Bays(room, RoomBay)))
                DressRoom(column, bay, interiors[turn++ % interiors.Length], corners);
        }
    }

    private void DressRoom(ColumnSet column, Stretch bay, Interior interior, List<Vignette> corners)
    {
        var terrain = column.Layout.Terrain;
        var isShaft = bay.Floor > 0 && !Parts(bay, cell => terrain[bay.Floor, cell].HasSlab).Any();
        var wall = isShaft ? Fabric.Shell : interior.Wall;
        column.Back.Add(wall(bay.Width, Storey, column.Seed + bay.Floor)).At(bay.Left, bay.Y, Back);
        foreach (var hole in Parts(bay, cell => bay.Floor > 0 && terrain[bay.Floor, cell].Slab != Slab.Floor))
            column.Back.Add(Masonry.FloorScar(hole.Width, Fabric.Structure)).At(hole.Left, hole.Y, Back);
        if (!bay.BeginsHere)
            column.Back.Add(Masonry.Pier(0.1f, Storey - 0.02f, Fabric.Trim * 0.8f)).At(bay.Left, bay.Y, Back);

        List<Vignette> furniture = [.. interior.Vignettes, .. corners.Distinct()];
        foreach (var (part, space) in Runs(bay, cell => SpaceOf(terrain[bay.Floor, cell])))
        {
            if (space == Space.Free)
                Furnish(column, part, furniture, share: 1);
            else if (space == Space.WallOnly)
                Arrange(column, part, Shuffled(Hangings, column.Scatter), share: 0.75f);
        }

        foreach (var used in Corners.Except(furniture))
            corners.Remove(used);
        if (!HangLamp(column, bay) && !isShaft && bay.Width >= NarrowestLitBay)
            Sconce(column, bay.Middle, bay.Y, Back);
    }

    private void DressOutdoors(ColumnSet column)
    {
        var (layout, terrain) = (column.Layout, column.Layout.Terrain);
        var ground = new Stretch(0, layout.Left, layout.Right);
        foreach (var part in Parts(ground, cell => !IsWalled(terrain, cell)))
            column.Back.Add(Boundary(part.Width, column.Seed)).At(part.Left, 0, Back);

        foreach (var outside in layout.Outdoors)
        {
            var (stock, share) = outside.Floor == 0 ? (Yard, 0.9f) : (Roof, 0.7f);
            foreach (var free in Parts(outside, cell => SpaceOf(terrain[outside.Floor, cell]) == Space.Free))
                Furnish(column, free, Frieze(column, free, stock, share), share);
        }

        for (var floor = 0; floor < Terrain.Floors; floor++)
            DressLevel(column, new Stretch(floor, layout.Left, layout.Right));
    }

    /// <summary>Adds one floor's parapets and outdoor lamps, neither of which stops for a pit or a hatch.</summary>
    private void DressLevel(ColumnSet column, Stretch level)
    {
        var (terrain, floor) = (column.Layout.Terrain, level.Floor);
        foreach (var roof in Parts(level, IsRoof))
        {
            column.Back.Add(Rooftops.Parapet(roof.Width, Fabric.Shell, Fabric.Trim, column.Seed))
                .At(roof.Left, roof.Y, Back);
        }

        if (!LightsOutdoors)
            return;
        foreach (var open in Parts(level, cell => !terrain.IsIndoors(floor, cell)))
        {
            foreach (var bay in Bays(open, YardBay).Where(bay => bay.Width >= 2 * NarrowestLitBay))
                LightOutdoors(column, bay);
        }

        bool IsRoof(int cell) => floor > 0 && terrain.IsIndoors(floor - 1, cell) && !terrain.IsIndoors(floor, cell);
    }

    /// <summary>
    /// Whether a room's wall stands behind the whole of a ground cell; an outer wall has half a cell of eaves.
    /// </summary>
    private static bool IsWalled(Terrain terrain, int cell) =>
        terrain.IsIndoors(0, cell - 1) && terrain.IsIndoors(0, cell) && terrain.IsIndoors(0, cell + 1);

    /// <summary>
    /// Thinks of the stock as one long, repeating row along the stage. A stretch gets what lies over it, and then what
    /// lies farthest from it, so that no screen shows a thing twice although each column is dressed alone.
    /// </summary>
    private static List<Vignette> Frieze(ColumnSet column, Stretch free, Vignette[] stock, float share)
    {
        var stageSeed = column.Seed - (int)(column.Layout.Left / MapCombineCheck.ColumnWidth);
        var row = Shuffled(stock, new Scatter(stageSeed + free.Floor));
        var (length, x) = (row.Sum(vignette => vignette.Width) / share, 0f);
        var ranks = row.ToDictionary(vignette => vignette, vignette =>
        {
            x += vignette.Width / share;
            var distance = MathF.Abs(MathF.IEEERemainder(x - vignette.Width / share / 2 - free.Middle, length));
            return distance < free.Width / 2 ? distance : length - distance;
        });
        return [.. row.OrderBy(vignette => ranks[vignette])];
    }

    private static List<Vignette> Shuffled(Vignette[] vignettes, Scatter scatter) =>
        [.. vignettes.OrderBy(_ => scatter.Next())];

    private static void Furnish(ColumnSet column, Stretch free, List<Vignette> stock, float share)
    {
        Arrange(column, free, stock, share);
        var seed = column.Seed + (int)(free.Left * 2) + free.Floor;
        column.Props.Add(Clutter.Litter(free.Width / 2 - 0.1f, seed)).At(free.Left + free.Width / 4, free.Y);
    }

    /// <summary>
    /// Takes from the stock, in its order, what fits into a share of a stretch, and spreads that over it.
    /// </summary>
    private static void Arrange(ColumnSet column, Stretch stretch, List<Vignette> stock, float share)
    {
        var (row, used) = (new List<Vignette>(), 0f);
        while (used < stretch.Width * share - 0.25f &&
            stock.Find(next => used + next.Width <= stretch.Width) is { } fits)
        {
            row.Insert(column.Scatter.Chance(0.5f) ? 0 : row.Count, fits);
            stock.Remove(fits);
            used += fits.Width;
        }

        var (x, gap) = (stretch.Left, (stretch.Width - used) / Math.Max(1, row.Count));
        foreach (var vignette in row)
        {
            var (middle, way) = (x + (vignette.Width + gap) / 2, column.Scatter.Pick(-1, 1));
            column.Props.Add(vignette.Facing(way)).At(middle, stretch.Y, Back);
            if (vignette.Halo is { } halo)
            {
                var glare = new Vector3(
                    middle + way * halo.X + Oblique.X * Back, stretch.Y + halo.Y + Oblique.Y * Back, GlareDepth);
                column.Glare.Halo(halo.Radius, Paint.Lit(halo.Rgb, 0.3f)).SeenAt(glare.X, glare.Y, glare.Z);
                if (vignette.Beam is { } beam)
                {
                    column.Glare.Add(LampProps.Beam(beam.Length, beam.Width, Paint.Lit(halo.Rgb)))
                        .Turn(0, 0, way * beam.Turn).SeenAt(glare.X, glare.Y, glare.Z);
                }
                if (vignette.Motes is { } motes)
                    column.AddLive(() => Motes(motes, glare));
            }

            if (vignette.Spins is { } spin)
            {
                var hub = new Vector3(middle + way * spin.At.X, stretch.Y + spin.At.Y, Back + spin.At.Z);
                column.AddLive(() => Spinning(spin, hub, way));
            }

            x += vignette.Width + gap;
        }
    }

    /// <summary>A wheel that turns by itself, once in its seconds, the way that its vignette faces.</summary>
    private static Node Spinning(Spinner spin, Vector3 hub, int way)
    {
        var node = new Node(spin.Key) { Position = hub };
        node.Show($"Scenery/{spin.Key}", () => spin.Shape().SeenAlong(View), Materials.Scenery);
        node.Add(new RotationTween { To = new Vector3(0, 0, -way * 360), Duration = spin.Seconds, Style = TweenStyle.Loop });
        return node;
    }

    /// <summary>Borrows a pooled cloud of motes for the glare at that place while its column is shown.</summary>
    private static Node Motes(int kind, Vector3 glare)
    {
        var node = new Node("Motes") { Position = glare };
        node.Add(new IngameLightFx { LightNum = kind, tm_AttachPoint = node });
        return node;
    }

    /// <summary>The widest part of a bay whose cells pass a test; it has no width if none does.</summary>
    private static Stretch Widest(Stretch bay, Func<int, bool> passes) =>
        Parts(bay, passes).DefaultIfEmpty().MaxBy(part => part.Width);

    /// <summary>Hangs a lamp as near to a bay's middle as it has a ceiling and headroom, if it has any.</summary>
    private bool HangLamp(ColumnSet column, Stretch bay)
    {
        var terrain = column.Layout.Terrain;
        var clear = Widest(bay, cell =>
            terrain[bay.Floor + 1, cell].HasSlab && SpaceOf(terrain[bay.Floor, cell]) != Space.Hidden);
        if (clear.Width < NarrowestLitBay)
            return false;
        var x = Math.Clamp(bay.Middle, clear.Left + 0.4f, clear.Right - 0.4f);
        column.Props.Add(Fabric.Lamp.Shape()).At(x, bay.Y + BulbHeight, BulbZ);
        Shine(column, new Vector3(x, bay.Y + BulbHeight, BulbZ), BulbHeight);
        return true;
    }

    /// <summary>Hangs a lamp from a bracket on a wall at the depth z.</summary>
    private void Sconce(ColumnSet column, float x, float floor, float z)
    {
        const float Arm = 0.18f, Size = 0.8f, Drop = 0.24f;
        var bulb = new Vector3(x, floor + BulbHeight - 0.06f, z - Arm);
        column.Props.Add(Fabric.Lamp.Shape()).Scale(Size).At(bulb.X, bulb.Y, bulb.Z)
            .Box(0.32f, 0.025f, Arm, Palette.Iron).At(x, bulb.Y + Drop, z - Arm / 2);
        Shine(column, bulb, BulbHeight);
    }

    private void LightOutdoors(ColumnSet column, Stretch bay)
    {
        var terrain = column.Layout.Terrain;
        var open = Widest(bay, cell => !terrain[bay.Floor + 1, cell].HasSlab &&
            terrain[bay.Floor, cell] is { HasSlab: true, HasLadder: false, IsSolid: false });
        if (open.Width < NarrowestLitBay)
        {
            if (Widest(bay, cell => terrain[bay.Floor, cell].HasSlab).Width > 0)
                HangLamp(column, bay);
            return;
        }

        var foot = new Vector3(open.Middle - LampProps.StreetBulb.X, bay.Y, PostZ);
        column.Props.Add(Fabric.LampPost()).At(foot.X, foot.Y, foot.Z);
        var puddle = Floors.Puddle(PuddleWidth, column.Seed + (int)foot.X).ToMesh(nameof(Floors.Puddle));
        var place = new Vector3(open.Middle, bay.Y, PuddleZ);
        column.AddLive(() => Puddle(puddle, place));
        Shine(column, foot + LampProps.StreetBulb, LampProps.StreetBulb.Y);
    }

    /// <summary>Water under a street lamp that shows the hero's own light as he walks through it.</summary>
    private static Node Puddle(Mesh mesh, Vector3 place)
    {
        var node = new Node(nameof(Floors.Puddle)) { Position = place };
        node.Add(new MeshView { Mesh = mesh, Material = Materials.Wet });
        node.Add(new LightValue { Light = true });
        return node;
    }

    private void Shine(ColumnSet column, Vector3 bulb, float height)
    {
        // The pool lies low, or it would light the floor above as much as its own.
        column.AddLamp(bulb.X, bulb.Y - height + 0.6f, size: 2, power: 1.35f);
        var seen = bulb.AsVector2() + Oblique * bulb.Z;
        column.Glare.Add(LampProps.Beam(height, height * 1.25f, Fabric.Lamp.Light))
            .SeenAt(seen.X, seen.Y, MathF.Min(bulb.Z, BulbZ))
            .Add(LampProps.Glare(0.3f, Fabric.Lamp.Light)).At(bulb.X, bulb.Y, bulb.Z - 0.13f);
    }
}
