namespace Ashveil.Content;

/// <summary>The scenery's common paints. Orange belongs to the hero, and yellow to what can be climbed.</summary>
public static class Palette
{
    public static readonly Paint Climbable = new(Colour.Hex(0xF2C230), 0.3f);
    public static readonly Paint Brick = 0x8A5148, Concrete = 0x777C8A, Cut = 0x2B2F40;
    public static readonly Paint Timber = 0x9A7650, DarkTimber = 0x54392C, Plaster = 0xCFC6B2;
    public static readonly Paint Iron = 0x353B4B, Steel = 0x8E99A8, Rust = 0x74452F, Rubber = 0x1C1E27;
    public static readonly Paint Paper = 0xC9C6B8, Blood = 0x5E1620, Leaf = 0x47704A;
    public static readonly Paint Bulb = Paint.Lit(0xFFF0C2), LampLight = Paint.Lit(0xFFC670);
}
