namespace Ashveil.Content;

/// <summary>Gives a unit its figure and returns the model node.</summary>
public delegate Node FigureBuilder(Node unit);

/// <summary>
/// The one skeleton of every human and zombie, so any clip plays on any of them. Under the model node a figure faces
/// +z with its right toward +x. At rest no bone is turned and the limbs hang straight down.
/// </summary>
public static class Skeleton
{
    public const float UpperArmLength = 0.095f, ForearmLength = 0.085f;
    public const float ThighLength = 0.11f, CalfLength = 0.1f, AnkleHeight = 0.045f;

    private const float HipDrop = 0.015f, ShoulderReach = 0.1f, HipReach = 0.048f;
    private const float ShadowRadius = 0.24f;

    /// <summary>Gives a unit, which faces +x, a bare skeleton and a shadow, and returns its model node.</summary>
    /// <param name="unit">The node that the game moves and turns; the figure's feet are at its origin.</param>
    /// <param name="size">At 1 the figure is about 0.75 tall.</param>
    /// <param name="girth">Sets the shoulders and hips further apart.</param>
    public static Node AddTo(Node unit, float size = 1, float girth = 1)
    {
        var model = unit.AddChild(Bones.Model);
        model.LocalEuler = new Vector3(0, 90, 0);
        model.LocalScale = new Vector3(size);

        var stance = model.AddChild(Bones.Stance);
        var pelvis = stance.AddChild(Bones.Pelvis, Up(AnkleHeight + CalfLength + ThighLength + HipDrop));
        var chest = pelvis.AddChild(Bones.Spine, Up(0.025f)).AddChild(Bones.Chest, Up(0.07f));
        var gaze = chest.AddChild(Bones.Neck, Up(0.1f)).AddChild(Bones.Gaze);
        gaze.AddChild(Bones.Head, Up(0.015f));
        foreach (var side in Bones.Sides)
            AddLimbs(side, chest, pelvis, girth);

        chest.AddChild(Bones.GunHolster, new Vector3(-0.05f, 0.1f, -0.09f)).LocalEuler = new Vector3(0, 90, 0);
        pelvis.AddChild(Bones.HammerHolster, new Vector3(-0.1f, 0, -0.03f)).LocalEuler = new Vector3(150, 0, 0);
        AddCastPoint(model);

        model.Add(new ThreeQuarterTurn { Stance = stance, Gaze = gaze });
        model.Add<Figure>();
        unit.Add(new ContactShadow { Radius = ShadowRadius * size });
        return model;
    }

    /// <summary>Gives a model an animator with a state for each clip of a set, starting in "idle01".</summary>
    public static Animator Animate(Node model, string clipSet) => model.Add(new Animator
    {
        Controller = new AnimatorController { DefaultState = "idle01", UpperBody = Bones.Spine }
            .With(ClipLibrary.Load(clipSet).All),
    });

    /// <summary>Hangs a model on a bone for good.</summary>
    public static Node Attach(Node model, string bone, Node piece) => Bone(model, bone).AddChild(piece);

    /// <summary>Moves each piece of a garment onto the bone that it is named after, for good.</summary>
    public static void Wear(Node model, Node garment)
    {
        foreach (var piece in garment.Children.ToArray())
            Attach(model, piece.Name, piece);
    }

    public static Node Bone(Node model, string name) =>
        model.Find(name) ?? throw new InvalidOperationException($"{model.Path} has no bone \"{name}\".");

    private static void AddLimbs(Bones.Side side, Node chest, Node pelvis, float girth)
    {
        chest.AddChild(side.Clavicle, new Vector3(side.Sign * ShoulderReach * girth / 2, 0.06f, 0))
            .AddChild(side.UpperArm, new Vector3(side.Sign * ShoulderReach * girth / 2, 0, 0))
            .AddChild(side.Forearm, Up(-UpperArmLength))
            .AddChild(side.Hand, Up(-ForearmLength));
        pelvis.AddChild(side.Thigh, new Vector3(side.Sign * HipReach * girth, -HipDrop, 0))
            .AddChild(side.Calf, Up(-ThighLength))
            .AddChild(side.Foot, Up(-CalfLength));
    }

    // The game puts the cast point on the shoulder, pointing along its own +x, whatever the arms are doing.
    private static void AddCastPoint(Node model)
    {
        var point = model.AddChild(Bones.CastPoint, Up(0.42f));
        point.LocalEuler = new Vector3(0, -90, 0);
        point.AddChild(Bones.ShortBarrel, new Vector3(0.32f, 0.04f, 0));
        point.AddChild(Bones.LongBarrel, new Vector3(0.41f, -0.005f, 0));
    }

    private static Vector3 Up(float height) => new(0, height, 0);
}
