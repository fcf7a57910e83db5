namespace Ashveil.Tests;

/// <summary>Puts cameras, boxes and squares into the current world, for tests of drawing.</summary>
public static class Stagehand
{
    /// <summary>A camera that sees z = 0 from y = -1 to 1.</summary>
    public static Camera AddCamera(Camera camera) => AddNode(0, 0, -10).Add(camera);

    public static Node AddNode(float x = 0, float y = 0, float z = 0, int layer = 0) =>
        World.Add(new Node("Thing") { LocalPosition = new Vector3(x, y, z), Layer = layer });

    public static MeshView Box(Colour colour, float side = 1, Material? material = null) => new()
    {
        Mesh = new Shape().Box(side, side, side, Paint.Lit(0xFFFFFF) with { Colour = colour }).ToMesh(),
        Material = material ?? Materials.Unlit,
    };

    /// <summary>One quad round its node.</summary>
    public sealed class Square(Colour colour, float side = 1, Texture? texture = null, Blend blend = Blend.Alpha)
        : Visual
    {
        public override void Draw(IPainter painter) =>
            painter.Quad(texture, blend, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        private QuadCorner Corner(float u, float v) =>
            new(Node.ToWorld(new Vector3(u - 0.5f, 0.5f - v, 0) * side), new Vector2(u, v), colour);
    }
}
