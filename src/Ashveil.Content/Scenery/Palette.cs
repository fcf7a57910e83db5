namespace Ashveil.Content;

/// <summary>
/// The scenery's common paints. Orange belongs to the hero and yellow to what can be climbed, and lamp light is very
/// warm: so everything else is painted darker and bluer than it should look.
/// </summary>
public static class Palette
{
    public static readonly Paint Climbable = new(Colour.Hex(0xF2C230), 0.3f);
    public static readonly Paint Brick = 0x5C4350, Concrete = 0x777C8A, Cut = 0x3C4256;
    public static readonly Paint Timber = 0x776A5E, DarkTimber = 0x433637, Plaster = 0xA4A6AA;
    public static readonly Paint Iron = 0x353B4B, Steel = 0x8E99A8, Rust = 0x5A4038, Rubber = 0x1C1E27;
    public static readonly Paint Paper = 0xA9ADB4, Blood = 0x5E1620, Leaf = 0x47704A;
    public static readonly Paint Bulb = Paint.Lit(0xFFF0C2), LampLight = Paint.Lit(0xFFC670);
}
