using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The old steamer on its keel blocks in the dry dock, cut away along its near side like the buildings: its bottom over
/// the blocks, its hold against the far side's frames, its deck and its upperworks. Each piece is drawn along a run of a
/// floor from x = 0 to its length, its top at y = 0.
/// </summary>
public static class ShipProps
{
    private static readonly Paint Shell = 0x23262E, RedLead = 0x6A2E2A, Boot = 0xA8A49A, Plank = 0x6A5E52;
    private static readonly Paint Buff = 0x9A7E52, Frames = 0x30343E, Rivet = 0x454A58, Soot = 0x17181C;
    private static readonly Paint Porthole = Paint.Lit(0xFFD890, 0.5f), Harbour = 0x1C3038;

    /// <summary>How thick the bottom plating is under the hold's floor: what hangs over the way under the hull.</summary>
    public const float Bottom = SlabThickness + 0.05f;

    /// <summary>How high the bulwark stands over the deck along the far side.</summary>
    private const float Bulwark = 0.42f;

    /// <summary>
    /// How deep the keel blocks are, and the line they stand on: behind the way, so that they never hide the hero or the
    /// dead under the hull.
    /// </summary>
    private const float BlockDepth = 0.34f, BlockLine = Staging.Back - BlockDepth / 2 - 0.04f;

    /// <summary>How far the stem rakes out beyond the bow's end, and the counter beyond the stern's.</summary>
    private const float Rake = 0.9f, Counter = 0.6f;

    /// <summary>
    /// A run of the hull's bottom under the hold, on its timber keel blocks down to the dock's floor a storey below,
    /// with the far side's plating and frames rising behind the hold to the deck. A bow or a stern curves up at its ends.
    /// </summary>
    public static Shape Hull(float length, bool bow, bool stern)
    {
        var (hull, scatter) = (new Shape(), new Scatter((int)(length * 7) + (bow ? 1 : 0)));
        const float Top = Storey + Bulwark, Back = Staging.Back - 0.02f;

        // The bottom: red lead under the boot-topping, its near edge cut where the side is away.
        hull.Box(length, Bottom, FloorDepth, RedLead).Shade(0.55f, 0.9f).On(length / 2, -Bottom, FloorMiddle)
            .Plate(length, 0.04f, Boot * 0.7f).At(length / 2, -0.02f, Front - 0.003f);
        for (var x = 0.7f; x < length - 0.3f; x += 1.4f)
            hull.Add(KeelBlock(scatter.Range(0.9f, 1.1f))).At(x, -Storey, 0);

        // The far side, seen from inside the hold: black plating, its frames and the rivets' rows.
        var outline = new List<(float, float)> { (0, -Bottom), (length, -Bottom) };
        outline.Add(stern ? (length + Counter, Top * 0.7f) : (length, Top));
        if (stern)
            outline.Add((length + Counter, Top));
        outline.Add(bow ? (-Rake, Top + 0.1f) : (0, Top));
        hull.Polygon(Shell, [.. outline]).Shade(0.6f, 1.2f).At(0, 0, Back);
        for (var x = 0.3f; x < length; x += 0.6f)
            hull.Box(0.05f, Storey, 0.06f, Frames).On(x, 0, Back - 0.04f);
        hull.Plate(length, 0.02f, Rivet).At(length / 2, 0.55f, Back - 0.005f)
            .Plate(length, 0.02f, Rivet).At(length / 2, 1.05f, Back - 0.005f)
            .Plate(length, 0.05f, Boot * 0.5f).At(length / 2, Storey + 0.1f, Back - 0.005f);
        for (var x = 1.1f; x < length - 0.6f; x += 2.3f)
            hull.Disc(0.07f, Porthole, 8).At(x, Storey * 0.72f, Back - 0.006f);
        if (bow)
            hull.Polygon(RedLead * 0.8f, (0, -Bottom), (-Rake * 0.35f, 0.2f), (0, 0.2f)).At(0, 0, Front + 0.01f);
        if (stern)
            hull.Add(Screw()).At(length + 0.1f, -0.55f, 0.05f);
        return hull;
    }

    /// <summary>
    /// A run of the deck: its planking, the sheer strake along the cut, and the bulwark with its rail along the far
    /// side. A funnel stands amidships behind the way, and the masts stand at a bow's or a stern's run.
    /// </summary>
    public static Shape Deck(float length, bool bow, bool stern, bool funnel)
    {
        var deck = new Shape()
            .Plate(length, FloorDepth, Plank).Lay().At(length / 2, 0.002f, FloorMiddle)
            .Box(length, SlabThickness, 0.05f, Shell).On(length / 2, -SlabThickness, Front)
            .Plate(length, 0.025f, Boot).At(length / 2, -0.04f, Front - 0.028f)
            .Box(length, Bulwark, 0.05f, Shell * 1.2f).On(length / 2, 0, Staging.Back - 0.02f)
            .Box(length, 0.04f, 0.09f, Timber).On(length / 2, Bulwark, Staging.Back - 0.02f);
        for (var x = 0.4f; x < length; x += 0.8f)
            deck.Plate(0.012f, FloorDepth, Plank * 0.8f).Lay().At(x, 0.003f, FloorMiddle);
        if (bow)
            deck.Polygon(Shell, (0, -SlabThickness), (-Rake, Bulwark + 0.1f), (0, Bulwark + 0.1f)).At(0, 0, Front + 0.02f)
                .Add(Mast(4.2f)).At(1.2f, 0, Staging.Back - 0.12f);
        if (stern)
            deck.Add(Mast(3.4f)).At(length - 1.3f, 0, Staging.Back - 0.12f);
        if (funnel)
            deck.Add(Funnel()).At(length / 2, 0, Staging.Back + 0.25f);
        return deck;
    }

    /// <summary>
    /// Her two boilers standing in the hold against the far side, seen end on from the way: round fronts on their
    /// saddles, each with its two furnace doors and the smokebox door over them, the uptake rising to the deck above.
    /// Drawn from x = 0 on the hold's floor.
    /// </summary>
    public static Shape Boilers()
    {
        var boilers = new Shape();
        const float Radius = 0.56f, Face = Staging.Back - 0.42f;
        for (var i = 0; i < 2; i++)
        {
            var x = 0.6f + i * 1.3f;
            boilers.Box(0.9f, 0.14f, 0.3f, DarkTimber).Shade(0.7f).On(x, 0, Face + 0.2f)
                .Cylinder(Radius, 0.36f, Frames * 1.3f, 16).Turn(90, 0, 0).At(x, Radius + 0.08f, Face + 0.18f)
                .Disc(Radius, Rust * 0.9f, 16, Rivet).At(x, Radius + 0.08f, Face - 0.002f)
                .Disc(Radius * 0.92f, Rust * 0.75f, 16).At(x, Radius + 0.08f, Face - 0.004f);
            for (var door = -1; door <= 1; door += 2)
                boilers.Disc(0.13f, Soot, 10, Iron * 1.4f).At(x + door * 0.2f, 0.42f, Face - 0.008f)
                    .Box(0.1f, 0.025f, 0.03f, Iron * 1.5f).At(x + door * 0.2f + 0.04f, 0.42f, Face - 0.02f);
            boilers.Plate(0.5f, 0.2f, Soot * 1.4f).At(x, 0.86f, Face - 0.008f)
                .Box(0.08f, 0.02f, 0.03f, Iron * 1.5f).At(x + 0.18f, 0.86f, Face - 0.02f)
                .Cylinder(0.17f, Storey - SlabThickness - Radius * 2 - 0.08f, Frames, 8).On(x, Radius * 2 + 0.08f, Face + 0.2f);
        }

        return boilers;
    }

    /// <summary>
    /// The caisson at the dock's sea end, seen cut across like the steamer: a great riveted steel box gate of that length,
    /// standing that deep from its top at y = 0, with its culverts' sluice mouths low on the dock's side, the walk along
    /// its top with a rail on the far side, the sluices' hand wheels and a lamp at the sea end.
    /// </summary>
    public static Shape Caisson(float length, float depth)
    {
        var caisson = new Shape();
        const float Face = Staging.Front - 0.07f;
        caisson.Plate(length, depth, Shell * 1.5f).Shade(0.55f, 1.1f).At(length / 2, -depth / 2, Face);
        for (var y = -0.45f; y > -depth; y -= 0.75f)
            caisson.Plate(length, 0.03f, Rivet * 1.3f).At(length / 2, y, Face - 0.002f);
        for (var x = 0.8f; x < length - 0.2f; x += 1.6f)
            caisson.Box(0.08f, depth - 0.1f, 0.04f, Shell * 1.8f).Shade(0.6f, 1.1f).On(x, -depth + 0.05f, Face - 0.02f);
        caisson.Plate(length, 0.2f, Buff * 0.55f).At(length / 2, -0.1f, Face - 0.003f)
            .Plate(length, 0.5f, RedLead * 0.7f).At(length / 2, -depth + 0.25f, Face - 0.003f);
        for (var i = 0; i < 2; i++)
        {
            var y = -depth + 0.45f + i * 0.7f;
            caisson.Box(0.5f, 0.42f, 0.03f, Soot).At(0.3f, y, Face - 0.01f)
                .Box(0.6f, 0.06f, 0.05f, Iron * 1.4f).At(0.3f, y + 0.24f, Face - 0.02f)
                .Box(0.6f, 0.06f, 0.05f, Iron * 1.4f).At(0.3f, y - 0.24f, Face - 0.02f);
        }

        caisson.Plate(length, FloorDepth, Plank * 0.9f).Lay().At(length / 2, 0.002f, FloorMiddle);
        for (var x = 0f; x <= length; x += 1.2f)
            caisson.Box(0.04f, 0.9f, 0.04f, Iron * 1.3f).On(x, 0, Staging.Back - 0.06f);
        caisson.Box(length, 0.04f, 0.05f, Iron * 1.4f).On(length / 2, 0.88f, Staging.Back - 0.06f)
            .Box(length, 0.03f, 0.04f, Iron * 1.3f).On(length / 2, 0.45f, Staging.Back - 0.06f);
        for (var x = 1.2f; x < length - 1; x += 3.4f)
            caisson.Add(SluiceWheel()).At(x, 0, Staging.Back - 0.22f);
        return caisson.Add(LampProps.Post(LampProps.Lantern(0.08f, Porthole * 1.6f))).At(length - 1.2f, 0, Staging.Back - 0.14f);
    }

    /// <summary>A sluice's hand wheel on its pedestal, with its spokes.</summary>
    private static Shape SluiceWheel()
    {
        var wheel = new Shape().Cylinder(0.06f, 0.46f, Iron * 1.2f, 8).On(0, 0)
            .Disc(0.19f, Rust * 1.3f, 14, Rust * 1.8f).At(0, 0.52f, -0.06f).Disc(0.15f, Soot, 14).At(0, 0.52f, -0.062f);
        for (var spoke = 0; spoke < 3; spoke++)
            wheel.Box(0.3f, 0.025f, 0.02f, Rust * 1.6f).Roll(spoke * 60).At(0, 0.52f, -0.07f);
        return wheel;
    }

    /// <summary>
    /// The launch moored out on the dark harbour with its waterline at y = 0: a black hull with its white strake, the cabin
    /// with its lit windows, her funnel with smoke drifting off it, and the lamp at her mast.
    /// </summary>
    public static Shape Launch()
    {
        var launch = new Shape()
            .Plate(40, 6, Harbour).Lay().At(-4, -0.02f, 1.5f)
            .Plate(0.3f, 2.2f, Porthole.WithAlpha(0.35f)).Lay().At(-1.3f, -0.01f, -1.5f)
            .Plate(1.4f, 0.9f, Porthole.WithAlpha(0.25f)).Lay().At(-0.3f, -0.01f, -1)
            .Extrude(1, Shell, (-1.8f, -0.3f), (1.6f, -0.3f), (2.1f, 0.5f), (-2, 0.4f)).At(0, 0, -0.5f)
            .Plate(4, 0.06f, Boot).At(0.1f, 0.36f, -0.52f)
            .Box(1.8f, 0.6f, 0.7f, Plank * 1.2f).On(-0.3f, 0.42f)
            .Box(2, 0.06f, 0.8f, Shell * 1.4f).On(-0.3f, 1.02f);
        for (var x = -1f; x < 0.5f; x += 0.45f)
            launch.Plate(0.26f, 0.24f, Porthole * 1.5f).At(x, 0.76f, -0.36f);
        launch.Cylinder(0.12f, 0.8f, Buff, 8).On(0.9f, 0.42f).Cylinder(0.13f, 0.15f, Soot, 8).On(0.9f, 1.2f)
            .Cylinder(0.03f, 1.9f, Timber, 5).On(-1.3f, 0.42f);
        var smoke = new Scatter(7);
        for (var puff = 0; puff < 6; puff++)
            launch.Sphere(0.14f + puff * 0.06f, (Frames * 1.8f).WithAlpha(0.5f - puff * 0.06f), 7)
                .At(0.95f + puff * 0.35f + smoke.Range(-0.05f, 0.05f), 1.45f + puff * 0.22f);
        return launch;
    }

    /// <summary>The lamp at her masthead and her cabin's light on the water: a warm glare under a glow material.</summary>
    public static Shape LaunchLights() => new Shape()
        .Add(LampProps.Glare(0.45f, Porthole * 1.6f)).At(-1.3f, 2.3f, -0.1f)
        .Sphere(0.06f, Paint.Lit(0xFFE0A0), 6).At(-1.3f, 2.3f, -0.12f)
        .Add(LampProps.Glare(0.9f, Porthole)).At(-0.3f, 0.75f, -0.6f);

    /// <summary>A stack of timber blocks from the dock's floor up under the keel, capped with a softwood wedge.</summary>
    private static Shape KeelBlock(float girth)
    {
        var block = new Shape();
        const float Course = 0.22f;
        var courses = (int)((Storey - Bottom) / Course);
        for (var i = 0; i < courses; i++)
        {
            var width = (i % 2 == 0 ? 0.5f : 0.44f) * girth;
            block.Box(width, Course - 0.01f, BlockDepth, (i % 2 == 0 ? DarkTimber : Timber * 0.8f)).Shade(0.7f)
                .On(0, i * Course, BlockLine);
        }

        return block.Box(0.36f * girth, Storey - Bottom - courses * Course, BlockDepth - 0.04f, Timber)
            .On(0, courses * Course, BlockLine);
    }

    /// <summary>The screw under the counter: its boss and three blades, in bronze gone dark.</summary>
    private static Shape Screw()
    {
        var screw = new Shape().Cylinder(0.09f, 0.3f, Rust * 1.2f, 8).Turn(0, 0, 90);
        for (var blade = 0; blade < 3; blade++)
            screw.Add(new Shape().Polygon(Rust * 1.4f, (0, 0), (0.12f, 0.42f), (-0.1f, 0.4f)).Roll(blade * 120));
        return screw;
    }

    /// <summary>A mast with its crosstree and the stays running down from its head.</summary>
    private static Shape Mast(float height) => new Shape()
        .Cylinder(0.06f, height, Timber * 0.9f, 6).Taper(0.6f).On(0, 0)
        .Box(0.8f, 0.05f, 0.05f, Timber * 0.8f).At(0, height * 0.8f)
        .Rod(0.008f, Soot, 3, (0, height, 0), (-1.6f, Bulwark, 0))
        .Rod(0.008f, Soot, 3, (0, height, 0), (1.6f, Bulwark, 0));

    /// <summary>The funnel, buff with its black top, raked aft, and the ventilators beside it.</summary>
    private static Shape Funnel() => new Shape()
        .Cylinder(0.38f, 2.6f, Buff, 10).Shade(0.6f, 1.05f).Lean(0.25f).On(0, 0)
        .Cylinder(0.39f, 0.5f, Soot, 10).Lean(0.05f).On(0.21f, 2.2f)
        .Lathe(Buff * 0.8f, 6, (0.07f, 0), (0.07f, 0.9f), (0.16f, 1.05f), (0.12f, 1.2f)).At(-0.8f, 0, -0.1f)
        .Lathe(Buff * 0.8f, 6, (0.07f, 0), (0.07f, 0.7f), (0.16f, 0.85f), (0.12f, 1)).At(0.8f, 0, -0.1f);
}
