/*
 * Turns one entry of a stage's columns into terrain cells and things. The constructor finds the
 * map, merges the legends and checks the rows; DrawOn then walks the letters from the bottom row
 * up. DrawFloor or DrawRoom makes a cell of a terrain letter, and a letter for which they return
 * null goes to ThingsAt, which asks FormsOf what it stands for.
 */
namespace Ashveil.Content;

/// <summary>One entry of a stage's columns: a map, with the legends that say what its letters are.</summary>
internal sealed class Drawing
{
    private const string Nothing = "none";

    private readonly Yaml map;

    /// <summary>From the bottom up: the even ones draw a floor, the odd ones what stands on it.</summary>
    private readonly string[] rows;

    private readonly Dictionary<char, Yaml> legend = [];
    private readonly string without;
    private readonly bool mirrored;

    public Drawing(Yaml entry, Yaml stage)
    {
        Yaml? use = entry.IsMap ? entry.Allow("section", "map", "legend", "theme", "mirror", "without") : null;
        // An entry that is plain text is itself the section's name; one with its own "map" key
        // serves as its own section.
        var section = use?.Optional("map") != null ? entry : StageLibrary.Section(use?["section"] ?? entry);
        Theme = Themes.Named(use?.Optional("theme") ?? stage["theme"]);
        without = use?.Optional("without")?.Text ?? "";
        mirrored = use?.Optional("mirror")?.Bool ?? false;
        // Later legends overwrite earlier ones letter by letter, so the entry's own wins over the
        // stage's, and the stage's over the section's.
        foreach (var source in (Yaml?[])[section, stage, use])
            AddLegend(source?.Optional("legend"));

        map = section["map"];
        rows = [.. map.Text.TrimEnd('\n').Split('\n').Reverse()
            .Select(row => mirrored ? string.Concat(row.Reverse()) : row)];
        Columns = rows[0].Length / Terrain.CellsPerColumn;
        if (rows.Length >= 2 * Terrain.Floors)
            throw map.Problem($"a map has at most {2 * Terrain.Floors - 1} rows");
        // Columns is rounded down, so a bottom row of one and a half columns gives the length of
        // one and is itself reported. Max makes an empty map fail too.
        var length = Math.Max(Columns, 1) * Terrain.CellsPerColumn;
        if (Array.FindIndex(rows, row => row.Length != length) is >= 0 and var odd)
            throw Problem(odd, $"every row needs the same multiple of {Terrain.CellsPerColumn} letters");
    }

    public Theme Theme { get; }

    public int Columns { get; }

    public void DrawOn(Terrain terrain, List<Thing> things, int firstColumn)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            for (var x = 0; x < rows[row].Length; x++)
            {
                var (floor, cell) = (row / 2, firstColumn * Terrain.CellsPerColumn + x);
                // Null means that the letter is no terrain. The order from the bottom up matters:
                // row 2 makes the cell of floor 1 anew, and row 3 then adds its fill to that cell.
                if ((row % 2 == 0 ? DrawFloor(row, x) : DrawRoom(row, x, terrain[floor, cell])) is { } drawn)
                    terrain[floor, cell] = drawn;
                else
                    things.AddRange(ThingsAt(row, x, cell, firstColumn));
            }
        }
    }

    private void AddLegend(Yaml? entries)
    {
        foreach (var (letter, form) in entries?.Entries ?? [])
        {
            if (letter.Text is not [var one] || Placeables.TerrainLetters.Contains(one))
                throw letter.Problem($"a legend names single letters other than {Placeables.TerrainLetters}");
            legend[one] = form;
        }
    }

    /// <summary>
    /// The casts turn a negative index into a huge one, so one comparison covers both ends. Places
    /// outside the map and letters listed in without read as a dot, so callers can ask for any
    /// neighbour.
    /// </summary>
    private char LetterAt(int row, int x) =>
        (uint)row < rows.Length && (uint)x < rows[row].Length && !without.Contains(rows[row][x]) ? rows[row][x] : '.';

    private Cell? DrawFloor(int row, int x) => LetterAt(row, x) switch
    {
        '.' => default(Cell),
        '#' => new Cell(Slab.Floor),
        '-' => new Cell(Slab.Catwalk),
        '=' => new Cell(IsOnCatwalk(row, x) ? Slab.Catwalk : Slab.Floor, IsLedge: true),
        'H' when LetterAt(row - 1, x) == 'H' => default(Cell),
        var letter when Placeables.TerrainLetters.Contains(letter) =>
            throw Problem(row, $"\"{letter}\" does not fit this row, which draws a floor"),
        _ => null,
    };

    /// <summary>
    /// The direct neighbours decide: in "--=" the ledge belongs to a catwalk, in "##=" to a floor.
    /// In the lowest row it is a floor's in any case.
    /// </summary>
    private bool IsOnCatwalk(int row, int x) => LetterAt(row, x - 1) != '#' && LetterAt(row, x + 1) != '#' && row > 0;

    private Cell? DrawRoom(int row, int x, Cell cell) => LetterAt(row, x) switch
    {
        '.' => cell,
        '|' => cell with { Fill = Fill.Wall },
        ':' => cell with { Fill = Fill.Doorway },
        '#' => cell with { Fill = Fill.Block },
        'n' => cell with { Fill = Fill.Step },
        'm' => cell with { Fill = Fill.HighStep },
        'u' => cell with { Fill = Fill.Crawl },
        'H' when LetterAt(row + 1, x) == 'H' => cell with { HasLadder = true },
        'H' => throw Problem(row, "a ladder must go on through the floor above"),
        '-' or '=' => throw Problem(row, "a floor is drawn in a row that holds what stands on one"),
        _ => null,
    };

    private IEnumerable<Thing> ThingsAt(int row, int x, int cell, int firstColumn)
    {
        var letter = rows[row][x];
        // A run of a spanning kind becomes one thing at its first letter: "TTT" gives one that is
        // three cells wide, and the other two letters are skipped below. Other kinds give one
        // thing per letter.
        var cells = rows[row][x..].TakeWhile(next => next == letter).Count();
        foreach (var (kind, form) in FormsOf(letter, row))
        {
            if (kind.Spans && LetterAt(row, x - 1) == letter)
                continue;
            var width = (kind.Spans ? cells : 1) * Terrain.CellWidth;
            var spot = new Spot(row / 2, cell * Terrain.CellWidth + width / 2, width, InAir: row % 2 == 0);
            yield return new Thing(kind, form, spot, map.File, LineOf(row))
            {
                Letter = letter,
                Section = firstColumn,
                IsMirrored = mirrored,
            };
        }
    }

    private IEnumerable<(Placeable Kind, Yaml? Form)> FormsOf(char letter, int row)
    {
        // A legend goes before the built-in letters, and "none" leaves a letter without things.
        if (!legend.TryGetValue(letter, out var meaning))
            return [(Placeables.Lettered(letter) ?? throw Problem(row, $"no legend says what \"{letter}\" is"), null)];
        if (meaning is { IsList: false, IsMap: false, Text: Nothing })
            return [];
        return (meaning.IsList ? meaning.Items : [meaning]).Select(form => (Placeables.Named(form), (Yaml?)form));
    }

    private int LineOf(int row) => map.Line + rows.Length - row;

    private ContentException Problem(int row, string cause) => new(map.File, LineOf(row), cause);
}
