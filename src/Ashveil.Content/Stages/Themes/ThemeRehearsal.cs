namespace Ashveil.Content;

/// <summary>
/// Dresses a small house in every theme and throws it away. Done while the logos show, it has the themes' code
/// compiled before the first stage needs it.
/// </summary>
public static class ThemeRehearsal
{
    public static Task Begin() => Task.Run(() =>
    {
        var layout = new StageLayout(House()).Column(0);
        foreach (var theme in Themes.All)
        {
            var set = new ColumnSet(layout, seed: 0);
            theme.Dress(set);
            theme.Surround(set);
            set.Finish();
        }
    });

    private static Terrain House()
    {
        const int Front = Terrain.CellsPerColumn / 2, Storeys = 2;
        var terrain = new Terrain(columns: 1);
        for (var x = 0; x < Terrain.CellsPerColumn; x++)
        {
            for (var floor = 0; floor <= (x < Front ? 0 : Storeys); floor++)
                terrain[floor, x] = new Cell(Slab.Floor, x == Front && floor < Storeys ? Fill.Wall : Fill.Air);
        }

        return terrain;
    }
}
