/*
 * Builds a stage's plan from its parsed text. Read draws the column entries side by side onto one
 * terrain, collects their things and those of the stage's own list, and adds a start and an exit
 * where none is given. MakeRoom then checks the place of each thing and changes the cells it
 * needs, through Take and LayDeck. The layout is made last, from the terrain that results.
 */
namespace Ashveil.Content;

/// <summary>Reads the text of a stage: its sections side by side, and the things on them.</summary>
public static class StageFile
{
    /// <summary>How far from its ends a stage begins and is won, unless its maps say where.</summary>
    private const int EndCells = 3;

    public static StagePlan Read(string name, Yaml stage)
    {
        stage.Allow("theme", "seed", "columns", "legend", "things", "exit");
        var drawings = stage["columns"].Items.Select(column => new Drawing(column, stage)).ToArray();
        if (drawings.Length == 0)
            throw stage["columns"].Problem("a stage needs at least one column");

        var terrain = new Terrain(drawings.Sum(drawing => drawing.Columns));
        var (things, themes) = (new List<Thing>(), new List<Theme>());
        foreach (var drawing in drawings)
        {
            // The list of themes has one entry per column drawn so far, so its count is this
            // drawing's first column: after entries of 2 and 3 columns the next starts at 5. It
            // has to be read before the next line adds to it.
            drawing.DrawOn(terrain, things, themes.Count);
            themes.AddRange(Enumerable.Repeat(drawing.Theme, drawing.Columns));
        }

        foreach (var form in stage.Optional("things")?.Items ?? [])
            things.Add(Listed(form));
        if (!things.Any(thing => thing.Kind == Waypoints.Start))
            things.Add(OnLowestFloor(Waypoints.Start, EndCells - 1));
        // A false "exit" only holds back this default; an exit that is already among the things
        // stays.
        if (!things.Any(thing => thing.Kind == Waypoints.Exit) && (stage.Optional("exit")?.Bool ?? true))
            things.Add(OnLowestFloor(Waypoints.Exit, terrain.CellCount - EndCells));

        // Comes after the defaults are placed, because they look for a floor in the terrain as
        // drawn, before things take cells or lay decks.
        foreach (var thing in things)
            MakeRoom(terrain, thing);
        return new StagePlan(name, stage, new StageLayout(terrain), [.. themes], things);

        Thing OnLowestFloor(Placeable kind, int x)
        {
            // Falls back to floor 0 when no floor has an open slab at x.
            var floor = Enumerable.Range(0, Terrain.Floors).FirstOrDefault(
                floor => terrain[floor, x] is { HasSlab: true, IsSolid: false });
            return new Thing(kind, null, new Spot(floor, Terrain.MiddleOf(x)), stage.File, stage.Line);
        }
    }

    /// <summary>
    /// A thing of the stage's own list, at <c>[x, floor]</c> or, when its place does not matter, at the origin.
    /// </summary>
    private static Thing Listed(Yaml form)
    {
        var at = (form.IsMap ? form.Optional("at")?.Vector2 : null) ?? default;
        return new Thing(Placeables.Named(form), form, new Spot((int)at.Y, at.X), form.File, form.Line);
    }

    private static void MakeRoom(Terrain terrain, Thing thing)
    {
        var spot = thing.Spot;
        if (spot.X < 0 || spot.X >= terrain.Width || (uint)spot.Floor >= MapCombineCheck.FloorCount)
            throw thing.Problem($"\"{thing.Kind.Name}\" lies outside the stage");
        if (spot.InAir && thing.Kind.CarriesRoad?.Invoke(thing) == true)
            LayDeck(terrain, spot);
        // On floor 3 with 2 floors to hollow, this takes floors 1 and 2; on floor 0 the range is
        // empty.
        if (spot.InAir && thing.Kind.Hollows?.Invoke(thing) is { } floors)
            Take(terrain, thing, Math.Max(spot.Floor - floors, 0), spot.Floor - 1);
        if (spot.InAir || thing.Kind.Footprint == Footprint.None)
            return;
        Take(terrain, thing, spot.Floor, spot.Floor);
    }

    private static void Take(Terrain terrain, Thing thing, int lowest, int highest)
    {
        var spot = thing.Spot;
        // A reach counts from the left edge and replaces the thing's own right edge.
        var right = thing.Kind.Reaches?.Invoke(thing) is { } reach ? spot.Left + reach : spot.Right;
        var end = Math.Min(right / Terrain.CellWidth, terrain.CellCount);
        for (var floor = lowest; floor <= highest; floor++)
        {
            for (var x = Math.Max(Terrain.CellAt(spot.Left), 0); x < end; x++)
            {
                var cell = terrain[floor, x] with { IsTaken = true };
                terrain[floor, x] = thing.Kind.Footprint == Footprint.Doorway
                    ? cell with { Fill = Fill.Doorway }
                    : cell;
            }
        }
    }

    private static void LayDeck(Terrain terrain, Spot spot)
    {
        var end = Math.Min(spot.Right / Terrain.CellWidth, terrain.CellCount);
        for (var x = Math.Max(Terrain.CellAt(spot.Left), 0); x < end; x++)
            terrain[spot.Floor, x] = terrain[spot.Floor, x] with { Slab = Slab.Deck };
    }
}
