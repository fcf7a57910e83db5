namespace Ashveil.Content;

/// <summary>The scenery of one column while a theme draws it. Places are the stage's, not the column's.</summary>
public sealed class ColumnSet(StageLayout layout, int seed)
{
    private const float LadderDepth = 0.24f;
    private const int LedgeStripes = 4;
    private const float StripeWidth = 0.11f;

    private readonly List<(Vector2 Place, int Size, float Power)> lamps = [];
    private readonly List<Func<Node>> live = [];
    private Mesh[] meshes = [];

    public StageLayout Layout => layout;

    /// <summary>Differs from column to column and from stage to stage.</summary>
    public int Seed => seed;

    public Scatter Scatter { get; } = new(seed);

    /// <summary>Whether the column lies beyond one of the stage's ends, where the player is not meant to go.</summary>
    public bool IsMargin => layout.Left < 0 || layout.Left >= layout.Terrain.Width;

    /// <summary>What is walked on.</summary>
    public Shape Road { get; } = new();

    /// <summary>What blocks the way.</summary>
    public Shape Walls { get; } = new();

    /// <summary>Back walls and fences.</summary>
    public Shape Back { get; } = new();

    public Shape Props { get; } = new();

    /// <summary>Light that is added to what is behind it: halos and beams.</summary>
    public Shape Glare { get; } = new();

    /// <summary>
    /// Unlit silhouettes in front. They move by a tenth of the player's x, and against a tenth of his y.
    /// </summary>
    public Shape Near { get; } = new();

    /// <summary>
    /// Adds a pool of light that ends at the distance <paramref name="size"/>. Ten shine at a time, within 5 in x.
    /// </summary>
    public void AddLamp(float x, float y, int size = 2, float power = 1) => lamps.Add((new Vector2(x, y), size, power));

    /// <summary>Adds something that moves, and so is not merged. It is made later, on the world's own thread.</summary>
    public void AddLive(Func<Node> make) => live.Add(make);

    /// <summary>Draws what can be climbed, which looks alike in every theme, and makes the meshes.</summary>
    internal void Finish()
    {
        foreach (var ladder in layout.Ladders)
            Props.Add(Fittings.Ladder(ladder.Height)).At(ladder.X, ladder.Y, LadderDepth);
        foreach (var ledge in layout.Edges.Where(edge => edge.IsLedge))
        {
            Road.Add(Floors.LedgeStripes(LedgeStripes))
                .At(ledge.Outward < 0 ? ledge.X : ledge.X - LedgeStripes * StripeWidth, ledge.Y, -0.012f)
                .Box(0.05f, 0.05f, Staging.FloorDepth, Palette.Climbable, bevel: 0.01f)
                .At(ledge.X - ledge.Outward * 0.015f, ledge.Y - 0.017f, Staging.FloorMiddle);
        }

        // A piece belongs to the column in which its node stands, so each mesh is measured from the column.
        Shape[] shapes = [Road, Walls, Back, Props, Near, Glare];
        meshes = Array.ConvertAll(shapes, shape => shape.Whole().At(-layout.Left, 0).ToMesh());
    }

    internal void AddTo(StageSite site)
    {
        var group = site.ColumnAt(layout.Left);
        foreach (var (mesh, tag) in meshes.Zip([Tags.Road, Tags.Wall, Tags.Back, Tags.Object]))
            AddPiece(site.Root.tm_AllObj_Out, tag, mesh, Materials.Scenery)?.Tag = tag;
        AddPiece(site.Root.tm_NearObjParent, nameof(Near), meshes[4], Materials.Unlit);
        AddPiece(group, nameof(Glare), meshes[5], Materials.Glow);
        foreach (var (place, size, power) in lamps)
            site.AddLamp(place, size, power);
        foreach (var make in live)
            make().SetParent(group);
    }

    private Node? AddPiece(Node parent, string name, Mesh mesh, Material material)
    {
        if (mesh.Indices.IsEmpty)
            return null;
        var node = parent.AddChild(name);
        node.Position = new Vector3(layout.Left, 0, 0);
        node.Add(new MeshView { Mesh = mesh, Material = material });
        return node;
    }
}
