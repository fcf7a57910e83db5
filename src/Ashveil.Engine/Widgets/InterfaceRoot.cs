namespace Ashveil.Engine;

/// <summary>The standard place for widgets: a root that measures 1280 x 720 from its middle, and its camera.</summary>
public readonly record struct InterfaceRoot(Node Node, Camera Camera)
{
    /// <summary>Interface units to a world unit, which makes the screen two world units high.</summary>
    public const float UnitsPerWorldUnit = Screen.InterfaceHeight / 2f;

    /// <summary>How far, in world units, models may reach in front of and behind the widgets.</summary>
    private const float Reach = 10;

    public static Vector2 Size => new(Screen.InterfaceWidth, Screen.InterfaceHeight);

    /// <summary>
    /// Adds a root under an unscaled parent, with the camera as its child so that it too moves in interface units.
    /// A camera sees all of its layer that is in view: roots that run together need their own layers or places.
    /// </summary>
    public static InterfaceRoot AddTo(
        Node parent, string name, int order, int layer = Layers.Interface, Vector3 place = default)
    {
        var root = parent.AddChild(new Node(name)
        {
            Layer = layer,
            LocalPosition = place,
            LocalScale = new Vector3(1 / UnitsPerWorldUnit),
        });
        var camera = root.AddChild("Camera").Add(new Camera
        {
            IsInterface = true,
            Order = order,
            LayerMask = Layers.Mask(layer),
            Near = -Reach,
            Far = Reach,
        });
        return new InterfaceRoot(root, camera);
    }
}
