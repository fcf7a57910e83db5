namespace Ashveil.Content;

/// <summary>
/// Free room under a node, in interface units. A layout cuts strips off a box or divides it, and then fills each part
/// with one of the kit's pieces. Dividing makes no nodes: every part builds under the same one.
/// </summary>
public sealed class Box(Node node, Rect area)
{
    /// <summary>One step of the grid, and the room left between neighbours unless told otherwise.</summary>
    public const float Gap = 8;

    /// <summary>The parent of whatever is built here.</summary>
    public Node Node => node;

    /// <summary>What has not been cut off yet, in the node's coordinates.</summary>
    public Rect Area { get; private set; } = area;

    public Vector2 Size => Area.Size;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The whole screen, under a node that sits in its middle.</summary>
    public static Box Screen(Node root) => Around(root, InterfaceRoot.Size.X, InterfaceRoot.Size.Y);

    /// <summary>The whole screen of the interface root at a place, but under a node that lies outside that root.</summary>
    public static Box ScreenAt(Node parent, Vector3 place)
    {
        var root = parent.AddChild(new Node("Screen") { Layer = Layers.Interface });
        (root.Position, root.LocalScale) = (place, new Vector3(1 / InterfaceRoot.UnitsPerWorldUnit));
        return Screen(root);
    }

    /// <summary>Room of that size with the node in its middle.</summary>
    public static Box Around(Node node, float width, float height) =>
        new(node, Rect.Around(Vector2.Zero, new Vector2(width, height)));

    /// <summary>Cuts a strip off the top; this box keeps the rest.</summary>
    public Box Top(float height, float gap = Gap) => Cut(Pivots.Top, Width, height, new Vector2(0, height + gap));

    /// <summary>Cuts a strip off the bottom; this box keeps the rest.</summary>
    public Box Bottom(float height, float gap = Gap) => Cut(Pivots.Bottom, Width, height, new Vector2(0, height + gap));

    /// <summary>Cuts a strip off the left; this box keeps the rest.</summary>
    public Box Left(float width, float gap = Gap) => Cut(Pivots.Left, width, Height, new Vector2(width + gap, 0));

    /// <summary>Cuts a strip off the right; this box keeps the rest.</summary>
    public Box Right(float width, float gap = Gap) => Cut(Pivots.Right, width, Height, new Vector2(width + gap, 0));

    /// <summary>Equal parts from left to right.</summary>
    public Box[] Columns(int count, float gap = Gap) => Grid(count, 1, gap);

    /// <summary>Equal parts from top to bottom.</summary>
    public Box[] Rows(int count, float gap = Gap) => Grid(1, count, gap);

    /// <summary>Equal cells in reading order.</summary>
    public Box[] Grid(int columns, int rows, float gap = Gap)
    {
        var pitch = (Size + new Vector2(gap)) / new Vector2(columns, rows);
        var first = At(Pivots.TopLeft, pitch.X - gap, pitch.Y - gap);
        return [.. Enumerable.Range(0, columns * rows).Select(Cell)];

        Box Cell(int i) => first.Shift(i % columns * pitch.X, -(i / columns) * pitch.Y);
    }

    /// <summary>Cells of a given size side by side, centred in this box.</summary>
    public Box[] Row(int count, float width, float height, float gap = Gap) =>
        Centre(count * (width + gap) - gap, height).Columns(count, gap);

    /// <summary>A part of that size inside the corner or edge that one of <see cref="Pivots"/> names.</summary>
    public Box At(Vector2 anchor, float width, float height)
    {
        var size = new Vector2(width, height);
        var min = Area.Min + (Size - size) * anchor;
        return new Box(node, new Rect(min, min + size));
    }

    /// <summary>A part of that size that straddles a corner or an edge, as a badge does.</summary>
    public Box Astride(Vector2 anchor, float width, float height) =>
        new(node, Rect.Around(Area.Min + Size * anchor, new Vector2(width, height)));

    public Box Centre(float width, float height) => At(Pivots.Centre, width, height);

    /// <summary>The largest square that fits, in the middle.</summary>
    public Box Square() => Centre(MathF.Min(Width, Height), MathF.Min(Width, Height));

    /// <summary>The same room less a margin all round; a negative one grows it.</summary>
    public Box Inset(float margin) => Inset(margin, margin);

    public Box Inset(float x, float y) => Centre(Width - 2 * x, Height - 2 * y);

    /// <summary>The same room moved right and up.</summary>
    public Box Shift(float x, float y) => new(node, Rect.Around(Area.Centre + new Vector2(x, y), Size));

    /// <summary>The same room under a new node in its middle, to be shown, hidden or moved as one.</summary>
    public Box Group(string name) => Around(node.AddChild(name, new Vector3(Area.Centre, 0)), Width, Height);

    /// <summary>
    /// For a box that covers the screen: the same room under a new node at one of its corners or edges, which the
    /// camera then keeps at that share of the screen. The node starts where it will be placed, so the first picture
    /// matches the later ones.
    /// </summary>
    public Box Pinned(string name, Vector2 share, Camera camera)
    {
        var corner = Area.Min + Size * share;
        var pin = node.AddChild(name, new Vector3(corner, 0));
        pin.Add(new ui_LumoPos { Cam = camera, Pos = share, PosZ = camera.WorldToViewport(pin.Position).Z });
        return new Box(pin, new Rect(Area.Min - corner, Area.Max - corner));
    }

    private Box Cut(Vector2 side, float width, float height, Vector2 taken)
    {
        var strip = At(side, width, height);
        Area = At(Vector2.One - side, Width - taken.X, Height - taken.Y).Area;
        return strip;
    }
}
