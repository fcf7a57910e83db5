/*
 * Turns a column's layout into the floors, pits, catwalks and solids of a stage. Dress calls
 * DrawFloors and then DrawSolids before anything is furnished; they walk the layout's stretches,
 * have a Shape built for each and put it into the column's Road, Walls or Back. Shapes are built
 * from their own left edge, or about their middle for walls and doorways, and then moved into
 * place, with z growing from Front to Back. Blocks and crawls draw from column.Scatter, which the
 * rooms and yards go on using, so one draw more or less here changes the later dressing of that
 * column.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

// What has a collider. It reaches forward to the cut edge, is darker than any back wall and has a pale rim.
public abstract partial class ComposedTheme
{
    /// <summary>
    /// Subsoil paints earth down to EarthDepth and plain mist from there to GroundDepth, where Pit
    /// ends too, so that banks and pits stop at one line.
    /// </summary>
    private const float GroundDepth = 1.7f, EarthDepth = 1.1f, Rim = 0.035f;

    /// <summary>
    /// A crawl gap's roof stays this far back, or the slant of the view would hide whoever is under it.
    /// </summary>
    private const float CrawlFront = -0.2f;

    private static readonly Paint Void = Paint.Lit(0x020308);

    /// <summary>
    /// Taken from the theme's own horizon: 62% of the way from haze to zenith, then dimmed to 72%.
    /// Subsoil fades into it and Crawl brightens it, so a new horizon changes both.
    /// </summary>
    private Paint Mist => Paint.Lit(Horizon.Haze).Toward(Paint.Lit(Horizon.Zenith), 0.62f) * 0.72f;

    /// <summary>The edge of a solid, which shows even where no lamp reaches.</summary>
    private Paint Edging => Fabric.Trim with { Glow = 0.3f };

    private void DrawFloors(ColumnSet column)
    {
        var layout = column.Layout;
        foreach (var floor in layout.Floors)
        {
            // One floor may pass from a room into the open, so its paving is cut there, while the
            // layer under it runs through in one piece.
            foreach (var (part, indoors) in Runs(floor, cell => layout.Terrain.IsIndoors(floor.Floor, cell)))
            {
                var paving = indoors ? Fabric.Flooring : floor.Floor == 0 ? Fabric.Ground : Rooftops.Felt;
                column.Road.Add(paving(part.Width, column.Seed + part.Seed)).At(part.Left, part.Y);
            }

            var under = floor.Floor == 0 ? Subsoil(floor.Width, column.Seed) : Floors.Slab(floor.Width, Fabric.Trim);
            column.Road.Add(under).At(floor.Left, floor.Y);
        }

        foreach (var catwalk in layout.Catwalks)
            DrawCatwalk(column, catwalk);
        foreach (var pit in layout.Pits)
            column.Road.Add(Pit(pit.Width, column.Seed)).At(pit.Left, 0);
    }

    /// <summary>
    /// Hangs down from y = 0. Misted mixes 0.4 of the mist into earth at -0.55 and 0.9 at -1.1, so
    /// the plain patch below follows on with hardly a step. The plate is turned side-on to close
    /// the cut at x = width.
    /// </summary>
    private Shape Subsoil(float width, int seed) => Floors.Kerb(width, seed)
        .Add(Fabric.Buried(width, seed)).Repaint(Misted).At(0, 0, Front + 3 * Coat)
        .Add(Floors.Earth(width, EarthDepth, seed)).Repaint(Misted)
        .Patch(0, -GroundDepth, width, -EarthDepth, Mist).At(0, 0, Front)
        .Plate(FloorDepth, EarthDepth, Void).Fade(Cut).Turn(0, -90, 0).Under(width, 0, FloorMiddle);

    /// <summary>The ground pales into a mist, against which pits and the near silhouettes are black.</summary>
    private Paint Misted(Paint paint, Vector3 at) =>
        (paint * 1.15f).Toward(Mist, Mix.Clamp01(-at.Y / EarthDepth - 0.1f));

    /// <summary>
    /// A drop into the dark. Each bank ends in a kerb striped red and white that lies flat on the floor, and a warning
    /// sign stands behind, higher than the hero: nothing crosses the mouth at the height of a crawl's roof.
    /// </summary>
    private Shape Pit(float width, int seed)
    {
        // Only the top 0.55 of the back wall can be seen. Repaint runs before At lowers the wall,
        // so y goes from 0 at its foot, which is Void, to Lit at floor level, which keeps 0.7 of
        // its paint.
        const float Lit = 0.55f, Kerb = 0.08f, KerbHeight = 0.014f;
        const int Squares = 5;
        var (red, white) = (new Paint(Colour.Hex(0xC8323C), 0.45f), Paper with { Glow = 0.35f });
        var pit = new Shape()
            .Add(Fabric.Shell(width, Lit, seed)).Repaint((paint, at) => Void.Toward(paint * 0.7f, at.Y / Lit))
            .At(0, -Lit, Back)
            .Patch(-Oblique.X, -GroundDepth, width, -Lit, Void).At(0, 0, Back);
        const float Square = FloorDepth / Squares;
        for (var i = 0; i < Squares; i++)
        {
            // The middle of square i, counted from the front. The kerbs lie beside the mouth, from
            // -0.08 to 0 and from width to width + 0.08, in opposite colours: square 0 is red on
            // the left and white on the right.
            var z = Front + Square * (i + 0.5f);
            pit.Box(Kerb, KerbHeight, Square, i % 2 == 0 ? red : white).On(-Kerb / 2, 0, z)
                .Box(Kerb, KerbHeight, Square, i % 2 == 0 ? white : red).On(width + Kerb / 2, 0, z);
        }

        return pit.Add(Signs.Drop()).At(width / 2, 0, Back - 0.08f);
    }

    private void DrawCatwalk(ColumnSet column, Stretch catwalk)
    {
        var terrain = column.Layout.Terrain;
        column.Road.Add(Gantry.Deck(catwalk.Width, Fabric.Trim, column.Seed)).At(catwalk.Left, catwalk.Y);
        foreach (var bay in Bays(catwalk, 1.5f))
        {
            // No trestle is drawn through a room below. The cell at the bay's middle decides for
            // the whole bay, and the floor test keeps the lookup from asking for floor -1.
            if (catwalk.Floor > 0 && terrain.IsIndoors(catwalk.Floor - 1, Terrain.CellAt(bay.Middle)))
                continue;
            // The trestle's height is counted in storeys: from floor 2 down to a floor at 0 it is
            // 2.
            var below = terrain.FloorBelow(catwalk.Floor, Terrain.CellAt(bay.Middle));
            column.Back.Add(Fabric.Trestle(bay.Width, catwalk.Floor - below)).At(bay.Left, catwalk.Y, Back - 0.05f);
        }
    }

    private void DrawSolids(ColumnSet column)
    {
        var layout = column.Layout;
        foreach (var wall in layout.Walls)
            column.Walls.Add(Walls.Side(layout.Ceiling(wall), Fabric.Structure, wall.Width)).At(wall.Middle, wall.Y);
        foreach (var doorway in layout.Doorways)
            column.Walls.Add(Doorway(doorway.Width, layout.Ceiling(doorway))).At(doorway.Middle, doorway.Y);
        foreach (var block in layout.Blocks)
        {
            column.Walls.Add(Mass(block, layout.Ceiling(block), Front, column.Scatter)).At(block.Left, block.Y);
            // A block 5 wide makes two bays of about 2.5 and gets two lamps on its front; one 1.5
            // wide is a single bay under 2 and gets none.
            foreach (var bay in Bays(block, YardBay).Where(bay => bay.Width >= 2 * NarrowestLitBay))
                Sconce(column, bay.Middle, bay.Y, Front);
        }

        foreach (var crawl in layout.Crawls)
            column.Walls.Add(Crawl(crawl, layout.Ceiling(crawl), column.Scatter)).At(crawl.Left, crawl.Y);
        foreach (var step in layout.Steps)
            column.Walls.Add(Step(step, Terrain.StepHeight)).At(step.Left, step.Y);
        foreach (var step in layout.HighSteps)
            column.Walls.Add(Step(step, 2 * Terrain.StepHeight)).At(step.Left, step.Y);
    }

    /// <summary>
    /// The wall starts at DoorHeight and fills what is left up to the ceiling, so the way through
    /// stays open. The lintel is 0.04 wider than the wall and shows 0.02 on either side.
    /// </summary>
    private Shape Doorway(float thickness, float ceiling) => new Shape()
        .Add(Walls.Side(ceiling - Terrain.DoorHeight, Fabric.Structure, thickness)).At(0, Terrain.DoorHeight)
        .Box(thickness + 0.04f, 0.05f, FloorDepth + 0.03f, Fabric.Trim).On(0, Terrain.DoorHeight - 0.01f, FloorMiddle)
        .Box(thickness + 0.02f, Terrain.DoorHeight, 0.14f, Fabric.Trim * 0.8f).Shade(0.7f).On(0, 0, Back - 0.06f);

    /// <summary>
    /// The height counts from the mass's own foot, and front is how far it comes forward: Front for
    /// a block, CrawlFront over a crawl. The rim's box is 0.02 deeper than the mass with its middle
    /// 0.01 nearer, so it juts out 0.02 in front and still ends at Back.
    /// </summary>
    private Shape Mass(Stretch solid, float height, float front, Scatter scatter)
    {
        var (width, depth) = (solid.Width, Back - front);
        var mass = new Shape()
            .Add((Fabric.Rock ?? Fabric.Shell)(width, height, solid.Seed))
            .Repaint((paint, _) => (paint.Toward(Cut, 0.5f) * 0.55f) with { Glow = 0.35f })
            .At(0, 0, front + Coat)
            .Box(width, height - 0.004f, depth, Fabric.Structure).On(width / 2, 0, front + depth / 2)
            .Box(width, Rim, depth + 0.02f, Edging).Under(width / 2, height, front + depth / 2 - 0.01f);
        // Only a true end gets an upright rim. On a piece cut from a longer solid it would draw a
        // seam where the next piece goes on.
        if (solid.BeginsHere)
            mass.Patch(0, 0, Rim, height, Edging * 0.85f).At(0, 0, front - 0.01f);
        if (solid.EndsHere)
            mass.Patch(width - Rim, 0, width, height, Edging * 0.85f).At(0, 0, front - 0.01f);
        // Keeps clear of both ends: a mass 0.9 wide or less gets nothing, and one 2 wide gets two
        // pieces, as a third would fall at 1.7 or beyond, past the limit of 1.6.
        for (var x = 0.5f; x < width - 0.4f; x += scatter.Range(0.6f, 0.85f))
            mass.Add(Weathering(height, scatter, bare: Fabric.Rock is not null)).At(x, 0, front);
        return mass;
    }

    private static Shape Weathering(float height, Scatter scatter, bool bare)
    {
        var seed = (int)scatter.Range(0, 999);
        // Repeats in a list are weights: on rock a crack has three places of four, elsewhere a
        // creeper has two of seven. Number 5 falls to the last arm below.
        var kind = bare ? scatter.Pick(0, 1, 1, 1) : scatter.Pick(0, 0, 1, 2, 3, 4, 5);
        return kind switch
        {
            0 => Masonry.Creeper(0.6f, 0.6f, Leaf * 0.8f, seed).Whole().At(0, height - 0.05f),
            1 => Masonry.Crack(0.7f, seed).At(0, height - Rim),
            2 => Joinery.Board(0.3f, 0.2f, Void, Iron * 1.4f).Add(Joinery.Bars(0.3f, 0.2f, 0.05f, Iron * 1.5f))
                .At(0, -0.1f, -0.036f).Whole().At(0, height * scatter.Range(0.35f, 0.7f)),
            3 => Walls.Pipe(height - 0.05f, 0.03f, Steel * 0.6f).Whole().Roll(90),
            4 => Signs.Poster(0x35506E).Roll(scatter.Spread(8)).At(0, height * 0.45f),
            _ => Masonry.Graffiti(0.4f, scatter.Pick<Paint>(0x6A8CA8, 0x8C6A98), seed).At(0, height * 0.45f),
        };
    }

    /// <summary>A mass over a pale-lipped gap, with arrows at its ends that point down.</summary>
    private Shape Crawl(Stretch crawl, float ceiling, Scatter scatter)
    {
        // The mass is as high as the ceiling less the gap and is lifted by the gap, so it ends at
        // the ceiling. The rivets start half a step in: a crawl 1 wide has 8, from 0.0625 to
        // 0.9375.
        const float Gap = Terrain.CrawlHeight, Lip = 0.06f;
        var (width, chalk) = (crawl.Width, new Paint(Colour.Hex(0xD8E4EC), 0.55f));
        var shape = new Shape()
            .Add(Mass(crawl, ceiling - Gap, CrawlFront, scatter)).At(0, Gap)
            .Box(width, Lip, 0.04f, Steel).On(width / 2, Gap, CrawlFront - 0.01f)
            .Disc(0.012f, Iron, 5).At(0.0625f, Gap + Lip / 2, CrawlFront - 0.033f).Repeat((int)(width * 8), 0.125f)
            .Patch(0, 0, width, Gap, Mist * 1.9f).Fade(Mist * 0.6f).At(0, 0, Back - 0.06f);
        // In a crawl 0.5 wide both places are 0.25, and Distinct keeps a second arrow from lying
        // over the first.
        foreach (var x in ((float[])[0.25f, width - 0.25f]).Distinct())
        {
            // Half a chevron with its tip at the bottom on x = 0; the mirror adds the other half,
            // and the repeat a second one 0.075 higher.
            shape.Polygon(chalk, (0, 0), (0, 0.04f), (0.07f, 0.1f), (0.07f, 0.06f)).MirrorX().Repeat(2, 0, 0.075f)
                .At(x, Gap + 0.1f, CrawlFront - 0.09f);
        }

        return shape;
    }

    private Shape Step(Stretch step, float height)
    {
        // The face stands 0.12 behind the floor's front edge. The paving on top is laid for the
        // full FloorDepth, so Warp squeezes its z into Face to Back; otherwise it would jut out
        // over the face.
        const float Face = Front + 0.12f, Depth = Back - Face;
        return new Shape()
            .Add(Fabric.Step(step.Width, height - Rim, step.Seed)).Glow(0.15f).At(0, 0, Face + Coat)
            .Box(step.Width - 0.01f, height - Rim, Depth - 0.04f, Fabric.Structure)
            .On(step.Width / 2, 0, Face + 0.02f + Depth / 2)
            .Box(step.Width, Rim, Depth + 0.03f, Edging * 1.25f)
            .Under(step.Width / 2, height - 0.005f, Face + Depth / 2 - 0.015f)
            .Add(Floors.Laid(step.Width, 0.5f, 3, 0.012f, Concrete, Concrete * 0.92f, step.Seed)).Glow(0.2f)
            .Warp(at => at with { Z = float.Lerp(Face, Back, (at.Z - Front) / FloorDepth) }).At(0, height);
    }
}
