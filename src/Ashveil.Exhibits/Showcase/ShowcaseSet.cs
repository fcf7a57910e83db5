/*
 * Builds the scenery as shapes and shows each group under a node of its own, with the material it
 * needs. Street, Frame, Lobby and Flat hold the solid pieces, Near and City what lies before and
 * behind them, and Glare the light around the lamps. The positions of bulbs, neon sign and moon
 * are shared between the props and their glare, and Pools derives its lights from the same bulbs,
 * so moving one of these takes its light along.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Exhibits;

/// <summary>The showcase's scenery: a street, and the two lowest floors of the house at its end.</summary>
internal static class ShowcaseSet
{
    /// <summary>
    /// The set runs from x -3.2 to 3.2 and is split at the facade: 2.95 of street, then 3.45 of
    /// house.
    /// </summary>
    private const float Left = -3.2f, Facade = -0.25f, Right = 3.2f;
    private const float StreetWidth = Facade - Left, HouseWidth = Right - Facade;
    private const float RoomHeight = Storey - SlabThickness;
    private const float StreetLampX = -1.72f, LampHeight = 1.08f;
    private const float MoonX = -2.15f, MoonY = 2.64f, RainHeight = 3.2f;

    /// <summary>
    /// The foot of the lamp post plus the bulb's offset within the lamp, so that glare, beam and
    /// pool sit at the bulb.
    /// </summary>
    private static readonly Vector3 StreetBulb = new Vector3(StreetLampX, 0, PropLine - 0.1f) + LampProps.StreetBulb;
    private static readonly Vector3 NeonSign = new(Facade - 0.08f, 2.1f, -0.1f);

    /// <summary>
    /// Two lamps to a storey. The upper pair adds Storey to the height, because these are positions
    /// in the scene, not in a room.
    /// </summary>
    private static readonly Vector3[] HangingBulbs =
    [
        new(0.95f, LampHeight, 0.12f), new(2.3f, LampHeight, 0.12f),
        new(0.9f, Storey + LampHeight, 0.12f), new(2.35f, Storey + LampHeight, 0.12f),
    ];

    /// <summary>The centres of the pools of light, which lie a little below their bulbs.</summary>
    public static IEnumerable<LampPool> Pools => HangingBulbs
        .Select(bulb => new LampPool(bulb.X, bulb.Y - 0.36f, Reach: 1.2f, Power: 1.25f))
        .Append(new LampPool(StreetBulb.X, 0.45f, Reach: 1.5f, Power: 1.15f));

    public static void Build(Node scene)
    {
        scene.AddChild("Near").Show(Near(), Materials.Unlit);
        scene.AddChild("Street").Show(Street(), Materials.Scenery);
        // At moves only the piece added last, so the flat goes up by a storey while frame and
        // lobby stay on the ground.
        scene.AddChild("House").Show(Frame().Add(Lobby()).Add(Flat()).At(0, Storey), Materials.Scenery);
        scene.AddChild("City").Show(City(), Materials.Unlit);
        scene.AddChild("Glare").Show(Glare(), Materials.Glow);
        AddShadowFloor(scene, 0);
        AddShadowFloor(scene, Storey);

        // Rain and splashes are placed by their middle, unlike the pavement, which starts at Left:
        // -3.2 + 2.95 / 2 = -1.725.
        var street = new Vector3(Left + StreetWidth / 2, 0, FloorMiddle);
        scene.AddChild(Weather.Rain(StreetWidth, RainHeight)).LocalPosition = street + new Vector3(0.2f, RainHeight, 0);
        scene.AddChild(Weather.Splashes(StreetWidth - 0.1f)).LocalPosition = street;
    }

    /// <summary>
    /// Only the skyline is shifted to Left. The moon already has its place in the scene, and Glare
    /// uses the same numbers for the moonlight.
    /// </summary>
    private static Shape City() => Skyline.Moon(MoonX, MoonY).Add(Skyline.City(StreetWidth, seed: 3)).At(Left, 0);

    /// <summary>
    /// Each At, Scale or Roll belongs to the Add before it, so a piece must be moved in the list
    /// together with its placement. The pipe and the earth span Right - Left, 6.4, and so run on
    /// below the house.
    /// </summary>
    private static Shape Street() => new Shape()
        .Add(StreetProps.Car(0x3F8590)).At(-2.5f, 0, PropLine - 0.05f)
        .Add(LampProps.Street()).At(StreetLampX, 0, StreetBulb.Z)
        .Add(StreetProps.Hydrant()).Scale(0.9f).At(-0.42f, 0, 0.2f)
        .Add(StreetProps.Dustbin()).At(-0.6f, 0, PropLine)
        .Add(Clutter.BinBag(1)).At(-0.83f, 0, PropLine)
        .Add(Clutter.BinBag(2)).Scale(0.75f).At(-0.74f, 0, 0.22f)
        .Add(Signs.NoEntry()).Roll(4).At(-2.12f, 0, Back - 0.08f)
        .Add(Signs.Poster(0x7A3848)).Roll(-6).At(-1.52f, 0.4f, Back - 0.03f)
        .Add(Clutter.Weeds(0.17f, Leaf)).At(-1.62f, 0, Back - 0.06f).Repeat(2, 0.48f)
        .Add(Clutter.Litter(StreetWidth, seed: 4)).At(Left, 0)
        .Add(Floors.Puddle(0.75f, 1)).At(-1.75f, 0, -0.18f)
        .Add(Floors.Puddle(0.5f, 2)).At(-0.75f, 0, -0.1f)
        .Add(StreetProps.Fence(StreetWidth, seed: 2)).At(Left, 0, Back)
        .Add(StreetProps.Pole(2.35f, span: 2.7f)).At(-2.95f, 0, Back + 0.1f)
        .Add(Floors.Pavement(StreetWidth)).At(Left, 0)
        .Add(Walls.Pipe(Right - Left, 0.045f, 0x3A4658)).At(Left, -0.24f, Front)
        .Add(Floors.Earth(Right - Left, 0.5f)).At(Left, 0);

    /// <summary>The floors, the outer wall with the doorway under it, and the lamps.</summary>
    private static Shape Frame()
    {
        // The outer wall starts at this height and is shorter by as much, so its top still ends at
        // two storeys.
        const float Doorway = 1;
        // The ladder is 0.42 taller than a storey and stands at almost the same x as the hatch, so
        // its end comes up through the upper floor.
        var frame = new Shape()
            .Add(Walls.Side(2 * Storey - Doorway, Brick)).At(Facade, Doorway, 3 * Coat)
            .Box(0.2f, 0.06f, FloorDepth + 0.04f, Concrete).On(Facade, Doorway - 0.06f, FloorMiddle)
            .Box(0.18f, Doorway, 0.16f, Concrete * 0.8f).On(Facade, 0, Back - 0.06f)
            .Add(Signs.Neon(Paint.Lit(0x7DF0FF), Paint.Lit(0xFF5FA8))).At(NeonSign.X, NeonSign.Y, NeonSign.Z)
            .Add(Fittings.Awning(0x7A3644)).At(Facade - 0.08f, 1.2f, 0.1f)
            .Add(Fittings.Ladder(Storey + 0.42f)).At(0.2f, 0, Back - 0.06f)
            .Add(Floors.Hatch()).At(0.21f, Storey)
            .Add(Floors.LedgeStripes(5)).At(0.04f, Storey)
            .Add(Floors.Boards(HouseWidth)).At(Facade + 0.08f, Storey).Repeat(2, 0, Storey)
            .Add(Floors.Tiles(HouseWidth)).At(Facade, 0);
        // Add changes the frame itself, so the result of the chain can be dropped.
        foreach (var bulb in HangingBulbs)
            frame.Add(LampProps.Hanging(0.2f, 0x2F5A56)).At(bulb.X, bulb.Y, bulb.Z);
        return frame;
    }

    /// <summary>
    /// Stands on the ground floor. The small crate is set at 0.36, the size of the crate below it,
    /// and must move with that one.
    /// </summary>
    private static Shape Lobby() => new Shape()
        .Add(Clutter.Barrel(0x6A3848)).At(0.58f, 0, PropLine)
        .Add(Furniture.VendingMachine(0x35506E)).At(1.62f, 0, PropLine + 0.04f)
        .Add(Clutter.Crate(0.36f)).At(2.78f, 0, PropLine - 0.02f)
        .Add(Clutter.Crate(0.27f)).Turn(0, 14, 0).At(2.8f, 0.36f, PropLine)
        .Add(Clutter.Litter(HouseWidth, seed: 9)).At(Facade, 0)
        .Add(Fittings.BoardedWindow(1)).At(0.98f, 0.36f, Back)
        .Add(Fittings.Door(0x3A4C66)).At(2.22f, 0, Back)
        .Add(Signs.Exit()).At(2.72f, 0.86f, Back)
        .Add(Fittings.FuseBox()).At(0.53f, 0.66f, Back)
        .Add(Walls.Pipe(HouseWidth, 0.022f, Steel * 0.7f)).At(Facade, 1.03f, Back - 0.02f)
        .Add(Walls.Bricks(HouseWidth, RoomHeight - 0.15f, Brick)).At(Facade, 0, Back);

    /// <summary>
    /// Laid out as if its floor were at 0, since Build raises the whole flat. The television shares
    /// x and z with the sideboard and stands on it at 0.27.
    /// </summary>
    private static Shape Flat() => new Shape()
        .Add(Furniture.Sofa(0x63405A)).At(1.02f, 0, PropLine)
        .Add(Furniture.Sideboard()).At(2.28f, 0, PropLine + 0.04f)
        .Add(Furniture.Television()).At(2.28f, 0.27f, PropLine + 0.04f)
        .Add(Furniture.Bookcase(2)).At(2.8f, 0, Back - 0.1f)
        .Add(Furniture.PotPlant()).At(1.58f, 0, PropLine)
        .Add(Clutter.Carton(0.16f)).Turn(0, -20, 0).At(2.65f, 0, -0.25f)
        .Add(Clutter.Litter(HouseWidth / 2, seed: 5)).At(0.3f, 0)
        .Add(Fittings.CurtainedWindow(0x5A4262, 3)).At(1.65f, 0.44f, Back)
        .Add(Furniture.Picture(0x5E8FB0)).Roll(-7).At(0.92f, 0.68f, Back)
        .Add(Furniture.WallClock()).At(2.32f, 0.82f, Back)
        .Add(Walls.Breach(0.3f, 5)).At(0.2f, 0.84f, Back)
        .Add(Walls.Splatter(0.16f, Blood, 4)).At(0.5f, 0.6f, Back)
        .Add(Walls.Papered(HouseWidth, RoomHeight - 0.15f, 0x68828A, 0x3A5260)).At(Facade, 0, Back);

    /// <summary>
    /// Whole makes the next placement count for the entire shape, so SeenAt shifts railings and
    /// rubble together and not just the last heap.
    /// </summary>
    private static Shape Near() => new Shape()
        .Add(NearProps.Railings(1.1f, 0.42f, seed: 1)).At(-3.05f, 0)
        .Add(NearProps.Rubble(2.2f, 0.2f, seed: 1)).At(-3.6f, 0)
        .Add(NearProps.Rubble(1.7f, 0.22f, seed: 6)).At(1.8f, 0)
        .Whole().SeenAt(0, -0.5f, -2);

    private static Shape Glare()
    {
        var glare = Skyline.Moonlight(MoonX, MoonY)
            .Add(LampProps.Glare(0.5f, Paint.Lit(0xB43A7C))).At(NeonSign.X - 0.3f, NeonSign.Y, NeonSign.Z - 0.06f);
        foreach (var bulb in HangingBulbs.Append(StreetBulb))
        {
            // A beam reaches from its bulb to the floor below. A hanging bulb is LampHeight above
            // its own floor, also upstairs, where Y would count the storey as well; the street
            // bulb hangs over 0, so its Y is the length.
            var length = bulb == StreetBulb ? bulb.Y : LampHeight;
            // The second size follows the length: 1.08 gives 1.35 for the hanging lamps.
            glare.Add(LampProps.Beam(length, length * 1.25f, LampLight)).At(bulb.X, bulb.Y, bulb.Z)
                .Add(LampProps.Glare(0.3f, LampLight)).At(bulb.X, bulb.Y, bulb.Z - 0.13f);
        }

        return glare;
    }
}
