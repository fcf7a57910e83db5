namespace Ashveil.Content;

/// <summary>The names of the shared skeleton's nodes.</summary>
public static class Bones
{
    public const string Model = "Model", Stance = "Stance", Gaze = "Gaze";

    public const string Pelvis = BoneNames.Pelvis, Spine = "Bip001 Spine", Chest = BoneNames.Chest;
    public const string Neck = BoneNames.Neck, Head = BoneNames.Head;

    public const string CastPoint = BoneNames.CastPoint;
    public const string GunHolster = BoneNames.GunHolster, HammerHolster = BoneNames.HammerHolster;

    /// <summary>Where the flash of a gun held at arm's length starts, and of one held in both hands.</summary>
    public const string ShortBarrel = "ShortBarrel", LongBarrel = "LongBarrel";

    /// <summary>The node at the end of every gun's barrel.</summary>
    public const string Muzzle = BoneNames.LinePoint;

    public static Side Right { get; } = new("R", 1);

    public static Side Left { get; } = new("L", -1);

    public static IReadOnlyList<Side> Sides { get; } = [Right, Left];

    /// <summary>The limbs of one side; <paramref name="Sign"/> is the way it lies along the model's x.</summary>
    public sealed record Side(string Letter, int Sign)
    {
        public string Clavicle { get; } = $"Bip001 {Letter} Clavicle";

        public string UpperArm { get; } = $"Bip001 {Letter} UpperArm";

        public string Forearm { get; } = $"Bip001 {Letter} Forearm";

        public string Hand { get; } = $"Bip001 {Letter} Hand";

        public string Thigh { get; } = $"Bip001 {Letter} Thigh";

        public string Calf { get; } = $"Bip001 {Letter} Calf";

        public string Foot { get; } = $"Bip001 {Letter} Foot";
    }
}
