namespace Ashveil.Engine;

/// <summary>Draws the nodes on its layers, looking along its node's +z axis. The node's scale plays no part.</summary>
public sealed class Camera : Component
{
    /// <summary>Lower orders draw first.</summary>
    public int Order { get; set; }

    public int LayerMask { get; set; } = Layers.EveryMask;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The vertical angle of a perspective view in degrees; 0 is orthographic.</summary>
    public float FieldOfView { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 100;

    /// <summary>How far a point shifts on screen for each unit of world z. Shows floor tops; z = 0 stays put.</summary>
    public Vector2 Oblique { get; set; }

    /// <summary>The colour behind everything, or null to draw over the earlier cameras.</summary>
    public Colour? Background { get; set; }

    /// <summary>
    /// An interface camera paints in <see cref="DrawOrder"/>, at the window's full resolution, and its widgets take
    /// clicks. Any other camera draws a scene, sorted by distance.
    /// </summary>
    public bool IsInterface { get; set; }

    /// <summary>A texture that takes the camera's picture in place of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => World.State<Registry>().InOrder();

    /// <summary>Takes world points to clip space, with x and y from -1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    private Matrix4x4 View
    {
        get
        {
            var shear = Matrix4x4.Identity with { M31 = Oblique.X, M32 = Oblique.Y };
            return shear * Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
        }
    }

    private Matrix4x4 Projection => FieldOfView > 0
        ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Screen.Aspect, Near, Far)
        : Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Screen.Aspect, 2 * Size, Near, Far);

    /// <summary>x and y from 0 to 1 across the picture, from the bottom left; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return new Vector3(seen.AsVector2() / ExtentAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var seen = new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * ExtentAt(viewport.Z), viewport.Z);
        var sheared = Node.Position + Node.DirectionToWorld(seen);
        return sheared - new Vector3(Oblique * sheared.Z, 0);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in the pixels of <see cref="Screen"/>.</summary>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(Screen.Size, 1));

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(screen, Far)) - origin));
    }

    protected override void WhenEnabled() => World.State<Registry>().Cameras.Add(this);

    protected override void WhenDisabled() => World.State<Registry>().Cameras.Remove(this);

    /// <summary>The width and height of the view at a distance.</summary>
    private Vector2 ExtentAt(float distance)
    {
        var half = FieldOfView > 0 ? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) : Size;
        return new Vector2(2 * half * Screen.Aspect, 2 * half);
    }

    private sealed class Registry
    {
        public readonly List<Camera> Cameras = [];

        // An insertion sort: stable, and free when nothing changed.
        public List<Camera> InOrder()
        {
            for (var i = 1; i < Cameras.Count; i++)
            {
                for (var j = i; j > 0 && Cameras[j - 1].Order > Cameras[j].Order; j--)
                    (Cameras[j - 1], Cameras[j]) = (Cameras[j], Cameras[j - 1]);
            }

            return Cameras;
        }
    }
}
