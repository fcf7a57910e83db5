/*
 * Draws the street theme's share of a stage, one column at a time. Dress lays floors and solids,
 * then furnishes the rooms, the ground-floor streets and the free stretches that the column's
 * layout lists. The shapes go into the ColumnSet, which makes meshes of them later. Lamps go
 * through Shine, which pairs a pool of light with a visible beam and halo. The class holds only
 * constants, since several threads can dress columns with the same theme object.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>Pavements and fences outside, brick and wallpaper within.</summary>
public sealed class StreetTheme : Theme
{
    private const float LampSpacing = 2.6f, LampHeight = 1.08f, PropSpacing = 1.1f;

    public override string Name => "street";

    public override void Dress(ColumnSet column)
    {
        var layout = column.Layout;
        DrawFloors(column);
        DrawSolids(column);
        foreach (var room in layout.Rooms)
            DressRoom(column, room);
        foreach (var street in layout.Outdoors.Where(outside => outside.Floor == 0))
            DressStreet(column, street);
        foreach (var free in layout.Free)
        {
            column.Props.Add(Clutter.Litter(free.Width, free.Seed + column.Seed)).At(free.Left, free.Y);
            // Starts half a spacing in and stops a third of one short of the end: a width of 0.9
            // gets no prop, and a width of 3 gets two, at 0.55 and 1.65.
            for (var x = free.Left + PropSpacing / 2; x < free.Right - PropSpacing / 3; x += PropSpacing)
                column.Props.Add(Prop(column.Scatter, layout.IsIndoors(free.Floor, x))).At(x, free.Y, PropLine);
        }
    }

    public override void Surround(ColumnSet column)
    {
        var (left, width) = (column.Layout.Left, MapCombineCheck.ColumnWidth);
        column.Far.Add(Skyline.City(width, column.Seed)).At(left, 0);
        column.Near.Add(NearProps.Rubble(2.2f, 0.2f, column.Seed)).SeenAt(left + column.Scatter.Range(0, 5), -1, -2);
    }

    private static void DrawFloors(ColumnSet column)
    {
        foreach (var floor in column.Layout.Floors.Concat(column.Layout.Catwalks))
        {
            var top = floor.Floor == 0
                ? Floors.Pavement(floor.Width, column.Seed).Add(Floors.Earth(floor.Width, 1.4f, column.Seed))
                : Floors.Boards(floor.Width, column.Seed);
            column.Road.Add(top).At(floor.Left, floor.Y);
        }
    }

    private static void DrawSolids(ColumnSet column)
    {
        var layout = column.Layout;
        foreach (var wall in layout.Walls.Concat(layout.Blocks))
            Draw(wall, 0, layout.Ceiling(wall), Brick);
        // Only the part above the opening is drawn, up to the ceiling; the crawls below work the
        // same way.
        foreach (var doorway in layout.Doorways)
            Draw(doorway, Terrain.DoorHeight, layout.Ceiling(doorway), Brick);
        foreach (var crawl in layout.Crawls)
            Draw(crawl, Terrain.CrawlHeight, layout.Ceiling(crawl), Rust);
        foreach (var step in layout.Steps)
            Draw(step, 0, Terrain.StepHeight, Concrete);
        foreach (var step in layout.HighSteps)
            Draw(step, 0, 2 * Terrain.StepHeight, Concrete);

        // Both heights count from the solid's own floor. This is only the look, as the colliders
        // exist already, so the heights passed in have to stay those of Terrain.
        void Draw(Stretch solid, float bottom, float top, Paint paint) =>
            column.Walls.Add(Walls.Side(top - bottom, paint, solid.Width)).At(solid.Middle, solid.Y + bottom);
    }

    private static void DressRoom(ColumnSet column, Stretch room)
    {
        // Picked by the room's seed and not from column.Scatter, so the colour does not depend on
        // earlier draws. Ground-floor rooms have bricks and leave it unused.
        var paper = new Scatter(room.Seed).Pick<Paint>(0x68828A, 0x7A7088, 0x6E8570);
        column.Back.Add(room.Floor == 0
            ? Walls.Bricks(room.Width, Storey, Brick, column.Seed)
            : Walls.Papered(room.Width, Storey, paper, paper * 0.6f, column.Seed)).At(room.Left, room.Y, Back);
        // A room narrower than the spacing gets its lamp in the middle: a width of 2 puts it at 1.
        // A width of 6 gives lamps at 1.3 and 3.9, and one under 0.8 gives none.
        for (var x = room.Left + Math.Min(room.Width, LampSpacing) / 2; x < room.Right - 0.4f; x += LampSpacing)
        {
            column.Props.Add(LampProps.Hanging(0.2f, 0x2F5A56)).At(x, room.Y + LampHeight, 0.12f);
            Shine(column, new Vector3(x, room.Y + LampHeight, 0.12f), LampHeight);
            if (column.Layout.IsFree(room.Floor, x + 1, 0.8f))
                column.Back.Add(Fittings.BoardedWindow(room.Seed + (int)x)).At(x + 1, room.Y + 0.45f, Back);
        }
    }

    private static void DressStreet(ColumnSet column, Stretch street)
    {
        column.Back.Add(StreetProps.Fence(street.Width, column.Seed)).At(street.Left, 0, Back);
        // The step is 4.16: a street 8 wide has lamps at 1 and 5.16, and one of 2 or less has
        // none.
        for (var x = street.Left + 1; x < street.Right - 1; x += 1.6f * LampSpacing)
        {
            var foot = new Vector3(x, 0, PropLine - 0.1f);
            column.Props.Add(LampProps.Street()).At(foot.X, 0, foot.Z);
            Shine(column, foot + LampProps.StreetBulb, LampProps.StreetBulb.Y);
        }
    }

    private static void Shine(ColumnSet column, Vector3 bulb, float height)
    {
        // The pool's centre lies half way between the bulb and the ground below it.
        column.AddLamp(bulb.X, bulb.Y - height / 2, power: 0.9f);
        column.Glare.Add(LampProps.Beam(height, height * 1.25f, LampLight)).At(bulb.X, bulb.Y, bulb.Z)
            .Add(LampProps.Glare(0.3f, LampLight)).At(bulb.X, bulb.Y, bulb.Z - 0.13f);
    }

    /// <summary>
    /// Being indoors changes numbers 1 to 3 only. A crate takes a second draw from the scatter, for
    /// its size.
    /// </summary>
    private static Shape Prop(Scatter scatter, bool indoors) => scatter.Pick(0, 1, 2, 3, 4) switch
    {
        0 => Clutter.Crate(scatter.Range(0.25f, 0.36f)),
        1 => indoors ? Furniture.Sofa(0x63405A) : StreetProps.Dustbin(),
        2 => indoors ? Furniture.Bookcase() : Clutter.BinBag(),
        3 => indoors ? Furniture.PotPlant() : Clutter.Barrel(0x35506E),
        _ => Clutter.Carton(0.18f),
    };
}
