namespace Ashveil.Content;

/// <summary>
/// The small models that windows show. Each fills the unit cube around its node and faces the camera, and its mesh
/// is on its first child, so a holder only needs a size.
/// </summary>
public static class Previews
{
    private const int EtcCount = 17;
    private const int RuneCount = 7;

    private static readonly Vector3 ThreeQuarters = new(-6, 14, 0);

    /// <summary>Fills the catalogue's previews of armour, goods, runes, skills and costumes.</summary>
    public static void Fill(SpawnPfList catalogue)
    {
        catalogue.go_MeshUi_Hat.AddRange(Series("Hat", ArmourModels.SetCount, ArmourModels.Hat));
        catalogue.go_MeshUi_Armor.AddRange(Series("Armour", ArmourModels.SetCount, ArmourModels.Top));
        catalogue.go_MeshUi_Pants.AddRange(Series("Trousers", ArmourModels.SetCount, ArmourModels.Trousers));
        catalogue.go_MeshUi_Etc.AddRange(Series("Goods", EtcCount, kind => GoodsModels.Of((ETC_ITEMTYPE)kind)));
        catalogue.go_MeshUi_Rune.AddRange(Series("Rune", RuneCount, kind => GoodsModels.Of(ETC_ITEMTYPE.Rune_Attack + kind)));
        var skills = SkillModels.All;
        catalogue.go_MeshUi_Skill.AddRange(Series("Skill", skills.Length, icon => skills[icon]()));
        catalogue.go_MeshUi_Costume.AddRange(Outfits.All.Select(Dressed));
        catalogue.go_MeshUi_CostumeBag.AddRange(BackBags.All().Select(bag => Merged(bag, yaw: 25)));
    }

    /// <summary>A preview of a shape of any size, seen at a slight angle.</summary>
    public static Node Of(string name, Func<Shape> shape) =>
        Of(name, Models.Shared($"Preview {name}", () => shape().Whole().Turn(ThreeQuarters.X, ThreeQuarters.Y, ThreeQuarters.Z)));

    /// <summary>A preview of a mesh of any size, as it stands.</summary>
    public static Node Of(string name, Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var scale = 1 / MathF.Max(max.X - min.X, max.Y - min.Y);

        var preview = new Node(name) { Layer = Layer.UI };
        var model = preview.AddChild("Model", -scale * (min + max) / 2);
        model.LocalScale = new Vector3(scale);
        model.Add(new MeshView { Mesh = mesh, Material = Materials.Figure });
        return preview;
    }

    private static Node Dressed(Outfit outfit)
    {
        var unit = new Node(outfit.Name);
        Hero.AddDressed(unit, outfit);
        return Merged(unit, yaw: 55);
    }

    private static Node Merged(Node template, float yaw)
    {
        template.LocalEuler = new Vector3(0, yaw, 0);
        return Of(template.Name, MeshMerge.InWorld(template.Tree()));
    }

    private static IEnumerable<Node> Series(string name, int count, Func<int, Shape> shape) =>
        Enumerable.Range(0, count).Select(number => Of($"{name} {number}", () => shape(number)));
}
