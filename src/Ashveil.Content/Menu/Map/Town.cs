namespace Ashveil.Content;

/// <summary>
/// The scenery of the stage map: one lot for each entry of the stage table, along a street that starts at the safe
/// house. A boss ends a district with its landmark, and a canal parts it from the next.
/// </summary>
internal sealed class Town
{
    /// <summary>
    /// The ground climbs by this for each unit of depth: it is seen from above, and lamp pools are round.
    /// </summary>
    private const float Rise = 0.3f;

    private const int FirstLot = -9, BarricadeLot = -2, LotsPastTheEnd = 3;

    private readonly Menu menu;
    private readonly Node root;

    private Town(Menu menu, Node map) => (this.menu, root) = (menu, map.AddChild("Town"));

    /// <summary>For figures and markers: the town's lamps, but brighter in the dark and alike in every mode.</summary>
    public static Material Presence => World.State<Shelf>().Presence;

    /// <summary>A point on the ground, at a depth from the middle of the street.</summary>
    public static Vector3 Ground(float x, float depth) => new(x, Menu.OverviewPos.Y + Rise * depth, depth);

    /// <summary>Takes a shape that was built on level ground onto the town's slope.</summary>
    public static Shape Sloped(Shape shape) => shape.Whole().Warp(at => at + new Vector3(0, Rise * at.Z, 0));

    public static void AddTo(MenuScene scene, Node map, Node eye)
    {
        var menu = scene.Menu;
        menu.mtl_Background = NightMaterial(presence: 0);
        menu.Color_NormalMode = [new Colour(0.92f, 1, 1.1f), Colour.Hex(0x2C5478)];
        menu.Color_HellMode = [new Colour(1.45f, 0.74f, 0.56f), Colour.Hex(0x8A2A18)];
        menu.Color_ImpossibleMode = [new Colour(1.02f, 0.74f, 1.25f), Colour.Hex(0x4C2080)];

        var town = new Town(menu, map);
        town.AddOutskirts();
        town.AddDistricts(Manager.Instance.Info_StageType.Boss);
        TownSky.AddTo(town, eye);
        SafeHouse.AddTo(town, scene);
        Shambler.AddCrowd(town.root, eye, leftEnd: TownMap.LotX(BarricadeLot) + 0.6f);
    }

    /// <summary>Puts a shared shape on the street, in the colours of the mode.</summary>
    public Node Place(string key, float x, Func<Shape> shape) =>
        Paint(root.AddChild(key, Ground(x, 0)), key, () => Sloped(shape()));

    /// <summary>Draws a shared shape at a node, in the colours of the mode.</summary>
    public Node Paint(Node node, string key, Func<Shape> shape)
    {
        menu.render_Background.Add(node.Show($"Town/{key}", shape, menu.mtl_Background).Get<MeshView>()!);
        return node;
    }

    public Node Add(string name, Vector3 place = default) => root.AddChild(name, place);

    public void Light(Vector3 place, float power, int reach = 2) =>
        menu.sc_PixelLight_Ctl.Node.AddChild("Lamp", place)
            .Add(new PixelLightPos { LightPower = power, LightSize = reach });

    /// <summary>A burning barrel.</summary>
    public void Brazier(float x, float depth, float size)
    {
        var barrel = Paint(Add("Brazier", Ground(x, depth)), "Brazier", () => Clutter.Barrel(Palette.Rust * 1.3f));
        barrel.LocalScale = new Vector3(size);
        barrel.AddChild("Fire", new Vector3(0, 0.36f, -0.05f))
            .Add(new ParticleEmitter { Style = World.State<Shelf>().Fire })
            .Node.Show("Town/Fire glare", () => LampProps.Glare(0.7f, Spray.Flame), Materials.Glow);
        Light(barrel.LocalPosition + Vector3.UnitY * 0.2f, power: 1.1f);
    }

    private static Material NightMaterial(float presence)
    {
        // Its own light, because the last stage's theme has left its values among the global ones.
        var material = Materials.Map.Duplicate();
        material.Values.Set("_AmbientColor", new Colour(0.38f, 0.47f, 0.68f));
        material.Values.Set("_MoonColor", new Colour(0.2f, 0.26f, 0.36f));
        material.Values.Set("_LampColor", new Colour(2.5f, 1.55f, 0.45f));
        material.Values.Set("_PlayerLightColor", new Colour(1.1f, 0.8f, 0.3f));
        material.Values.Set("_FogRange", [1.3f, 10]);
        material.Values.Set("_Presence", presence);
        return material;
    }

    private void AddOutskirts()
    {
        for (var lot = FirstLot; lot < 0; lot++)
            AddLot(lot, Districts.All[0], built: MathF.Abs(TownMap.LotX(lot) - SafeHouse.X) > SafeHouse.HalfWidth);
        Place("Barricade", TownMap.LotX(BarricadeLot), Street.Barricade);
        Brazier(TownMap.LotX(BarricadeLot) + 0.55f, -0.6f, Street.PropScale * 1.2f);
    }

    private void AddDistricts(List<bool> bosses)
    {
        var passed = 0;
        for (var lot = 0; lot < bosses.Count + LotsPastTheEnd; lot++)
        {
            var (district, x) = (Districts.All[passed % Districts.All.Count], TownMap.LotX(lot));
            if (bosses.ElementAtOrDefault(lot))
            {
                AddLot(lot, district, built: false);
                Place($"{district.Name} landmark", x, () => Street.OnPlot(district.Landmark()));
                Brazier(x - 0.75f, 1.05f, Street.PropScale * 1.2f);
                passed++;
            }
            else if (bosses.ElementAtOrDefault(lot - 1))
            {
                Place("Canal", x, Street.Canal);
            }
            else
            {
                AddLot(lot, district, built: true);
            }
        }
    }

    private void AddLot(int lot, District district, bool built)
    {
        var (x, variant) = (TownMap.LotX(lot), (lot - FirstLot) % district.Plots.Length);
        Place($"{district.Name} street {variant}", x, () => Street.Stretch(district, variant));
        if (!built)
            return;
        Place($"{district.Name} plot {variant}", x, () => Street.OnPlot(district.Plots[variant]()));
        if (lot % 2 == 0)
            AddStreetLamp(x + TownMap.NodeSpacing / 2 - 0.3f);
    }

    private void AddStreetLamp(float x)
    {
        const float Size = 0.62f;
        var post = Paint(Add("Street lamp", Ground(x, Street.Kerb + 0.1f)), "Street lamp", LampProps.Street);
        post.LocalScale = new Vector3(Size);
        var bulb = post.AddChild("Glare", LampProps.StreetBulb - Vector3.UnitZ * 0.15f).Show("Town/Lamp glare",
            () => LampProps.Glare(0.55f, Palette.LampLight)
                .Add(LampProps.Beam(1.9f, 1.8f, Palette.LampLight)), Materials.Glow);
        Light(bulb.Position - Vector3.UnitY * 0.8f, power: 0.95f);
    }

    private sealed class Shelf
    {
        public readonly Material Presence = NightMaterial(presence: 1);

        public readonly ParticleStyle Fire =
            Spray.Fire(16, 0.22f, 0.6f).Toward(0, 1, 14).Across(0.14f, 0).EachSecond()
                .With(layer => layer.Prewarm = true);
    }
}
