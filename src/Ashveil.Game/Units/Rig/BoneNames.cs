namespace Ashveil.Game;

/// <summary>The nodes of a figure that the rules look for by name.</summary>
public static class BoneNames
{
    public const string Head = "Bip001 Head";
    public const string Neck = "Bip001 Neck";
    public const string Chest = "Bip001 Spine2";
    public const string Pelvis = "Bip001 Pelvis";
    public const string RightClavicle = "Bip001 R Clavicle";
    public const string RightHand = "Bip001 R Hand";
    public const string LeftHand = "Bip001 L Hand";
    public const string RightFoot = "Bip001 R Foot";
    public const string LeftFoot = "Bip001 L Foot";
    public const string CastPoint = "CastPoint_0";
    public const string GunHolster = "tm_GunAttach";
    public const string HammerHolster = "tm_HammerAttach";

    /// <summary>The radio on the hero's strap, over which his daughter talks to him from out of sight.</summary>
    public const string Radio = "Radio";

    /// <summary>A gun's muzzle.</summary>
    public const string LinePoint = "LinePoint";
}
