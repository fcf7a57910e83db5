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

    [Fact]
    public void Each_puddle_under_a_street_lamp_shows_the_hero_s_light_where_he_stands()
    {
        using var game = OpenOpenStreet();
        game.Player.Hold(Key.D, 1);

        var puddles = World.ActiveNodes().Select(node => node.Get<LightValue>()).OfType<LightValue>().ToList();
        Assert.True(puddles.Count >= 2);
        var hero = Manager.Instance.GetPlayerPos();
        var materials = puddles.Select(puddle => puddle.Node.Get<MeshView>()!.Material!).ToList();
        Assert.All(materials, material =>
        {
            Assert.Equal(Materials.Wet.Shader, material.Shader);
            Assert.Equal(1, material.Values.GetFloat("_Light"));
            Assert.Equal(hero.X, material.Values.GetFloat("_PosX"), 0.001f);
            Assert.Equal(hero.Y + 0.5f, material.Values.GetFloat("_PosY"), 0.001f);
        });
        Assert.Equal(materials.Count, materials.Distinct().Count());
        Assert.True(Materials.Wet.Values.Get("_PosX").IsEmpty);
    }

    [Fact]
    public void Each_star_s_glow_rays_out_from_that_star_as_it_bobs()
    {
        using var game = OpenOpenStreet();

        var glows = World.ActiveNodes().Select(node => node.Get<MtlUpdate_MyPos>()).OfType<MtlUpdate_MyPos>().ToList();
        Assert.True(glows.Count >= 2);
        var places = glows.Select(glow => glow.Node.Get<MeshView>()!.Material!.Values.Get("_MyPos").ToArray()).ToList();
        foreach (var (glow, place) in glows.Zip(places))
        {
            var star = glow.Node.Parent!.Child(Prop.Body)!.Position;
            Assert.Equal([star.X, star.Y, star.Z, 0], place, (a, b) => MathF.Abs(a - b) < 0.001f);
        }

        Assert.Equal(places.Count, places.Select(place => place[0]).Distinct().Count());
        Assert.True(Materials.Shine.Values.Get("_MyPos").IsEmpty);
    }

    /// <summary>A street with a lamp to every bay and stars lying along it.</summary>
    private static RealGame OpenOpenStreet()
    {
        var game = new RealGame();
        var street = "{map: \"...*......*.....\\n################\"}";
        StageLibrary.Register("Open street", $"{{theme: street, exit: false, columns: [{{map: \"..S.............\\n################\"}}, {street}, {street}]}}");
        StageTrial.Open("Open street");
        game.PlayUntil(Manager.Instance.isGamePlay);
        game.Step();
        return game;
    }

    // Pooled copies are numbered after the effect's name.
    private static bool IsMote(Node node) => node.Name.StartsWith("fx_Light_2_", StringComparison.Ordinal);
}
