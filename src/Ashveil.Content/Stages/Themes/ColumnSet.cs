namespace Ashveil.Content;

/// <summary>The scenery of one column while a theme draws it. Places are the stage's, not the column's.</summary>
public sealed class ColumnSet(StageLayout layout, int seed)
{
    private const float LadderDepth = 0.24f;
    private const int LedgeStripes = 4;
    private const float StripeWidth = 0.11f;

    private readonly List<(Vector2 Place, int Size, float Power)> lamps = [];
    private readonly List<Func<Node>> live = [];
    private Mesh[][] meshes = [];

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

        Shape[] shapes = [Road, Walls, Back, Props, Near, Glare];
        meshes = Array.ConvertAll(shapes, ByFloor);
    }

    internal void AddTo(StageSite site)
    {
        var group = site.ColumnAt(layout.Left);
        foreach (var (floors, tag) in meshes.Zip([Tags.Road, Tags.Wall, Tags.Back, Tags.Object]))
            AddPieces(site.Root.tm_AllObj_Out, tag, floors, Materials.Scenery).ForEach(piece => piece.Tag = tag);
        AddPieces(site.Root.tm_NearObjParent, nameof(Near), meshes[4], Materials.Unlit);
        AddPieces(group, nameof(Glare), meshes[5], Materials.Glow);
        foreach (var (place, size, power) in lamps)
            site.AddLamp(place, size, power);
        foreach (var make in live)
            make().SetParent(group);
    }

    /// <summary>
    /// One mesh for each floor, so that those out of view cost nothing. A piece belongs to the column and the floor in
    /// which its node stands, so each is measured from there.
    /// </summary>
    private Mesh[] ByFloor(Shape shape)
    {
        var floors = shape.SeenAlong(Staging.View, Terrain.Floors, corner =>
            Math.Clamp((int)((corner.Y + Staging.SlabThickness) / Staging.Storey), 0, Terrain.Floors - 1));
        return [.. floors.Select((part, floor) => part.At(-layout.Left, -Terrain.HeightOf(floor)).ToMesh())];
    }

    private List<Node> AddPieces(Node parent, string name, Mesh[] floors, Material material)
    {
        var pieces = new List<Node>();
        foreach (var (floor, mesh) in floors.Index().Where(one => !one.Item.Indices.IsEmpty))
        {
            var node = parent.AddChild(name);
            node.Position = new Vector3(layout.Left, Terrain.HeightOf(floor), 0);
            node.Add(new MeshView { Mesh = mesh, Material = material });
            pieces.Add(node);
        }

        return pieces;
    }
}
