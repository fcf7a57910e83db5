namespace Ashveil.Content;

/// <summary>
/// Gun templates. Each is drawn from the side with its grip at the origin and its barrel toward +x, and is turned to
/// lie in the hand bone: level when the arm points ahead.
/// </summary>
public static class Guns
{
    private static readonly Paint Steel = 0xAEB8C6, Iron = 0x3A404E, Walnut = 0x7C4A2A;

    public static Node Pistol() => Gun(nameof(Pistol), muzzle: new Vector2(0.175f, 0.05f), () => new Shape()
        .Extrude(0.03f, Walnut, (-0.012f, 0.03f), (0.03f, 0.03f), (0.014f, -0.05f), (-0.03f, -0.046f))
        .Box(0.165f, 0.022f, 0.03f, Iron, bevel: 0.004f).At(0.058f, 0.028f)
        .Box(0.185f, 0.034f, 0.036f, Steel, bevel: 0.007f).Shade(0.75f).At(0.06f, 0.052f)
        .Box(0.005f, 0.022f, 0.038f, Iron).Lean(0.004f).At(-0.02f, 0.052f).Repeat(3, 0.011f)
        .Box(0.032f, 0.012f, 0.038f, Iron).At(0.07f, 0.06f)
        .Box(0.01f, 0.012f, 0.01f, Iron).At(-0.02f, 0.073f).Repeat(2, 0.16f)
        .Cylinder(0.012f, 0.03f, Iron, 6).Roll(90).At(0.16f, 0.05f)
        .Rod(0.005f, Iron, 4, (0.022f, -0.006f, 0), (0.058f, -0.004f, 0), (0.066f, 0.02f, 0)));

    private static Node Gun(string name, Vector2 muzzle, Func<Shape> sideView)
    {
        var gun = new Node(name);
        var frame = gun.AddChild("Frame", new Vector3(0, -0.024f, 0));
        frame.LocalRotation = Rotations.Euler(90, 0, 0) * Rotations.Euler(0, -90, 0);
        frame.Show(name, sideView, Materials.Figure).AddChild(Bones.Muzzle, new Vector3(muzzle, 0));
        return gun;
    }
}
