namespace Ashveil.Content;

/// <summary>What sets one zombie's figure apart from the rest.</summary>
/// <param name="Name">Looks of one name share their meshes.</param>
public sealed record ZombieLook(string Name, Paint Skin, Paint Shirt, Paint Trousers)
{
    public float Size { get; init; } = 1;

    /// <summary>How much wider than the hero the trunk is.</summary>
    public float Girth { get; init; } = 1;

    public Paint Eyes { get; init; } = Paint.Lit(0xFFF36B);

    public bool BareArms { get; init; }

    /// <summary>Hair, hats and wounds, around the head bone.</summary>
    public Func<Shape> Headwear { get; init; } = () => new Shape();

    /// <summary>Ties, vests and growths, around the chest bone; widened with the trunk.</summary>
    public Func<Shape> Chestwear { get; init; } = () => new Shape();

    /// <summary>Skirts and belts, around the pelvis; widened with the trunk.</summary>
    public Func<Shape> Hipwear { get; init; } = () => new Shape();

    /// <summary>Further pieces on any bones: weapons, tanks, extra limbs.</summary>
    public Func<Garment, Garment> Gear { get; init; } = gear => gear;

    /// <summary>Bones that are larger or smaller than usual, with all that they carry.</summary>
    public (string Bone, float Scale)[] Proportions { get; init; } = [];
}
