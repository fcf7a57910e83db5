namespace Ashveil.Tests;

public sealed class SceneryLifeTests
{
    [Fact]
    public void Neon_signs_hold_pooled_motes_for_as_long_as_their_column_is_shown()
    {
        using var game = new RealGame();
        var (floor, room) = (new string('#', Terrain.CellsPerColumn), new string('.', Terrain.CellsPerColumn));
        var shops = $"{{map: \"{floor}\\n{room}\\n{floor}\"}}";
        StageLibrary.Register("Shops", $"{{theme: street, exit: false, columns: [{{map: \"..S.............\\n################\"}}, {shops}, {shops}, {shops}]}}");
        StageTrial.Open("Shops");
        game.PlayUntil(Manager.Instance.isGamePlay);

        var signs = World.ActiveNodes().Select(node => node.Get<IngameLightFx>()).OfType<IngameLightFx>().ToList();
        Assert.NotEmpty(signs);
        var motes = World.ActiveNodes().Where(node => IsMote(node)).ToList();
        Assert.All(signs, sign => Assert.Contains(motes, mote => mote.Position == sign.Node.Position));

        var column = signs[0].Node.Parent!;
        column.Active = false;
        Assert.Equal(motes.Count - column.GetAllBelow<IngameLightFx>().Count,
            World.ActiveNodes().Count(node => IsMote(node)));
    }

    // Pooled copies are numbered after the effect's name.
    private static bool IsMote(Node node) => node.Name.StartsWith("fx_Light_2_", StringComparison.Ordinal);
}
