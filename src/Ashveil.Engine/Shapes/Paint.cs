namespace Ashveil.Engine;

/// <summary>The surface of a part of a <see cref="Shape"/>. A bare 0xRRGGBB or a colour converts to one.</summary>
/// <param name="Colour">Its alpha counts only under a blended material.</param>
/// <param name="Glow">From 0 to 1: how much of the colour shows without any light on it.</param>
public readonly record struct Paint(Colour Colour, float Glow = 0)
{
    public static implicit operator Paint(int rgb) => new(Colour.Hex(rgb));

    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>Darker below 1 and brighter above.</summary>
    public static Paint operator *(Paint paint, float shade) => paint with { Colour = paint.Colour.Shaded(shade) };

    /// <summary>Paint that shines by itself, from 0xRRGGBB.</summary>
    public static Paint Lit(int rgb, float alpha = 1) => new(Colour.Hex(rgb, alpha), 1);

    /// <summary>The paint part of the way to another.</summary>
    public Paint Toward(Paint other, float t) =>
        new(Mix.Lerp(Colour, other.Colour, t), Mix.Lerp(Glow, other.Glow, t));

    public Paint WithAlpha(float alpha) => this with { Colour = Colour.WithAlpha(alpha) };
}
