namespace Ashveil.Content;

/// <summary>The player's figure. Only its head is its own: everything below is the outfit's.</summary>
public static class Hero
{
    public const int Skin = 0xE8B396;

    private const int Hair = 0x4A2A1C, Ink = 0x231A22, Casing = 0x3A4048, Strap = 0x2C2422;

    /// <summary>Gives a unit the hero's skeleton and head, for a dresser to clothe; returns the model node.</summary>
    public static Node AddBare(Node unit)
    {
        var model = Skeleton.AddTo(unit);
        Skeleton.Attach(model, Bones.Head, new Node("Face").Show("Hero/Head", Head, Materials.Figure));
        return model;
    }

    /// <summary>As <see cref="AddBare"/>, but dressed and armed for good, for a figure without a dresser.</summary>
    public static Node AddDressed(Node unit, Outfit outfit)
    {
        var model = AddClothed(unit, outfit, BackBags.Daypack());
        Skeleton.Attach(model, Bones.Right.Hand, Guns.Pistol());
        return model;
    }

    /// <summary>As <see cref="AddDressed"/>, but unarmed and with any bag or none.</summary>
    public static Node AddClothed(Node unit, Outfit outfit, Node? bag)
    {
        var model = AddBare(unit);
        Skeleton.Wear(model, outfit.Body());
        Skeleton.Wear(model, outfit.Pants());
        Skeleton.Attach(model, Bones.Head, outfit.Hat());
        if (bag != null)
            Skeleton.Attach(model, Bones.Chest, bag);
        return model;
    }

    /// <summary>
    /// Clips a radio to the strap on the figure's chest, over which the daughter's lines are said; returns the model.
    /// </summary>
    public static Node AddRadio(Node model)
    {
        var radio = Skeleton.Bone(model, Bones.Chest).AddChild(BoneNames.Radio, new Vector3(-0.062f, 0.012f, 0.098f));
        radio.Show("Hero/Radio", Radio, Materials.Figure);
        radio.Add(new Voice { Portrait = GuidanceWidgets.TalkSprite(EnumList.TALK.Daughter) });
        return model;
    }

    private static Shape Radio() => new Shape()
        .Box(0.05f, 0.072f, 0.026f, Casing, bevel: 0.008f)
        .Box(0.036f, 0.028f, 0.004f, Ink).At(0, -0.014f, 0.013f)
        .Box(0.012f, 0.009f, 0.004f, Paint.Lit(0x8CFF7A)).At(-0.01f, 0.02f, 0.013f)
        .Cylinder(0.0055f, 0.06f, Ink, 6).At(0.014f, 0.064f)
        .Cylinder(0.008f, 0.012f, Ink, 6).At(-0.01f, 0.04f)
        .Box(0.018f, 0.11f, 0.008f, Strap).Roll(-18).At(-0.006f, 0.07f, -0.01f);

    private static Shape Head() => Anatomy.Head(Skin).Face(Features(Hair)).Add(Haircut());

    /// <summary>Eyes, brows, nose and mouth, which the other humans share.</summary>
    public static Shape Features(Paint brows) => new Shape()
        .Add(Eye()).At(0.047f, 0.103f).MirrorX()
        .Box(0.058f, 0.015f, 0.008f, brows).Roll(13).At(0.049f, 0.143f, -0.004f).MirrorX()
        .Box(0.026f, 0.03f, 0.026f, 0xDE9C7E, bevel: 0.007f).Taper(0.7f).At(0, 0.072f, -0.006f)
        .Polygon(0x8A3B32, (-0.026f, 0.041f), (0.03f, 0.045f), (0.02f, 0.034f), (-0.018f, 0.034f)).At(0, 0, -0.001f)
        .Plate(0.028f, 0.013f, 0xE38F7C).At(0.058f, 0.062f).MirrorX();

    private static Shape Eye() => new Shape()
        .Box(0.048f, 0.054f, 0.004f, new Paint(Colour.White, 0.35f))
        .Plate(0.03f, 0.046f, Ink).At(-0.005f, -0.002f, -0.003f)
        .Plate(0.011f, 0.013f, Paint.Lit(0xFFFFFF)).At(-0.001f, 0.009f, -0.004f);

    private static Shape Haircut() => new Shape()
        .Box(0.246f, 0.07f, 0.224f, Hair, bevel: 0.034f).At(0, 0.184f, -0.002f)
        .Box(0.232f, 0.16f, 0.104f, Hair, bevel: 0.022f).Taper(1.08f, 1).Shade(0.75f).At(0, 0.108f, -0.072f)
        .Box(0.248f, 0.06f, 0.09f, Hair, bevel: 0.008f).At(0, 0.15f, 0.005f)
        .Box(0.012f, 0.075f, 0.012f, Hair).Taper(1.4f, 4).At(0.117f, 0.125f, 0.04f).MirrorX()
        .Cone(0.034f, 0.075f, Hair, 4).Turn(-125, 0, 0).At(-0.07f, 0.075f, -0.125f).Repeat(3, 0.07f)
        .Cone(0.03f, 0.07f, Hair, 4).Turn(-105, -35, 0).At(0.112f, 0.14f, -0.115f).MirrorX()
        .Cone(0.028f, 0.05f, Hair, 4).Turn(172, 0, 12).At(-0.06f, 0.172f, 0.102f).Repeat(3, 0.05f, 0.002f);
}
