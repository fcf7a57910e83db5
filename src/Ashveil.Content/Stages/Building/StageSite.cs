namespace Ashveil.Content;

/// <summary>A dormant stage under construction: what the builders of things add to.</summary>
public sealed class StageSite
{
    /// <summary>
    /// Named event keys are numbered from here, clear of those that the game fixes or a designer writes out.
    /// </summary>
    private const int FirstNamedKey = 500;

    /// <summary>How far solids reach to either side of the plane of play.</summary>
    private const float SolidDepth = 1;

    private readonly Dictionary<string, int> keys = [];
    private readonly Dictionary<Node, Thing> origins = [];

    internal StageSite(StagePlan plan, Node scene)
    {
        Plan = plan;
        Root = scene.AddChild("Stage").Add<MapCombineCheck>();
        Root.Node.Add(new StageMap(plan));
        Root.tm_NearObjParent = Root.Node.AddChild("Near");
        Lights = Root.Node.AddChild("Lights").Add<BgMtlManager>();
        Lasting = Root.Node.AddChild("Lasting");
    }

    public StagePlan Plan { get; }

    public MapCombineCheck Root { get; }

    public BgMtlManager Lights { get; }

    /// <summary>The parent of what is never streamed out.</summary>
    public Node Lasting { get; }

    /// <summary>The number of each named event key.</summary>
    public IReadOnlyDictionary<string, int> Keys => keys;

    /// <summary>The names of the keys that shows set or wait for.</summary>
    internal HashSet<string> KeysInShows { get; } = [];

    /// <summary>Adds a child with a box that blocks units, between corners given in the parent's own x and y.</summary>
    public static BoxCollider AddSolid(Node parent, Rect box, string tag = Tags.Solid)
    {
        var node = parent.AddChild("Solid", new Vector3(box.Centre, 0));
        (node.Layer, node.Tag) = (Layer.BG, tag);
        return node.Add(new BoxCollider { Size = new Vector3(box.Size, SolidDepth) });
    }

    /// <summary>
    /// Makes a node a net of that size, standing on it, or with <paramref name="type"/> another front.
    /// </summary>
    public static Trigger_climb AddClimbFront(
        Node node, Rect face, Trigger_climb.TYPE type = Trigger_climb.TYPE.ClimbFront1)
    {
        var grip = node.AddChild("Grip");
        (node.Tag, grip.Layer) = (Tags.ClimbFront, Layer.Trigger);
        var box =
            grip.Add(new BoxCollider { Centre = new Vector3(face.Centre, 0.2f), Size = new Vector3(face.Size, 0.1f) });
        return node.Add(new Trigger_climb { Type = type, BoxColl = box });
    }

    /// <summary>The collision group of the column at x. It is on only while the player is within two columns.</summary>
    public Node ColumnAt(float x)
    {
        var column = MapCombineCheck.GetParentNum(new Vector3(x, 0, 0));
        var group = Root.GetParent(MapCombineCheck.strBgName, column);
        group.Position = new Vector3(column * MapCombineCheck.ColumnWidth, 0, 0);
        return group;
    }

    /// <summary>
    /// Makes a thing's node at its spot. It is switched with its own column, or with one so many further.
    /// </summary>
    public Node Add(Thing thing, int columnsAhead = 0) =>
        Place(thing, ColumnAt(thing.Spot.X + columnsAhead * MapCombineCheck.ColumnWidth));

    /// <summary>Makes a thing's node at its spot, where it stays on for the whole stage.</summary>
    public Node AddLasting(Thing thing) => Place(thing, Lasting);

    /// <summary>An event key, written as its number or as a name that means the same key all over the stage.</summary>
    public int Key(Yaml key)
    {
        if (!int.TryParse(key.Text, out var number))
            return Key(key.Text);
        return number is >= 0 and < FirstNamedKey
            ? number
            : throw key.Problem($"a key's number is below {FirstNamedKey}");
    }

    /// <inheritdoc cref="Key(Yaml)"/>
    public int Key(string name)
    {
        keys.TryAdd(name, FirstNamedKey + keys.Count);
        return keys[name];
    }

    /// <summary>A show by its path or written in place, where its steps may use the stage's key names.</summary>
    public Info_ShowInfo Show(Yaml value) => ShowLibrary.From(value, name =>
    {
        KeysInShows.Add(name);
        return Key(name);
    });

    /// <summary>
    /// Where a letter is drawn, left to right: in the thing's own map, or else anywhere in the stage.
    /// </summary>
    public Spot[] Marks(Thing thing, Yaml letter)
    {
        var drawn = Plan.Things.Where(other => letter.Text == $"{other.Letter}").ToList();
        if (drawn.Any(other => other.Section == thing.Section))
            drawn.RemoveAll(other => other.Section != thing.Section);
        return drawn.Count > 0
            ? [.. drawn.Select(other => other.Spot).Distinct().OrderBy(spot => spot.X)]
            : throw letter.Problem($"no map of the stage has a \"{letter.Text}\"");
    }

    /// <summary>Adds a pool of lamp light that ends at the distance <paramref name="size"/>.</summary>
    public PixelLightPos AddLamp(Vector2 place, int size, float power)
    {
        var node = ColumnAt(place.X).AddChild("Lamp");
        node.Position = new Vector3(place, 0);
        return node.Add(new PixelLightPos { LightSize = size, LightPower = power });
    }

    /// <summary>The thing that a node was built for, if any.</summary>
    public Thing? ThingOf(Node? node) => node == null ? null : origins.GetValueOrDefault(node) ?? ThingOf(node.Parent);

    private Node Place(Thing thing, Node parent)
    {
        var node = parent.AddChild(thing.Kind.Name);
        node.Position = thing.Spot.Position;
        origins[node] = thing;
        node.Add(new DrawGizmos { ImgName = PlanMarkers.IconOf(thing.Kind.Name) });
        return node;
    }
}
