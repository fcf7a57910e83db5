namespace Ashveil.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from the bottom left. Framebuffer 0 is the window.</summary>
internal readonly unsafe record struct Surface(int Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>The same pixels, for copying them upside down.</summary>
    public Surface Flipped => this with { Y = Y + Height, Height = -Height };

    /// <summary>Makes this the place of all drawing, unclipped.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, Width, Height);
        Clip();
    }

    /// <summary>Confines drawing and clearing to this rectangle.</summary>
    public void Clip() => Gl.Scissor(X, Y, Width, Height);

    /// <summary>The pixels of a rectangle in viewport coordinates, with a margin as far as there is room.</summary>
    public Surface Part(Rect part, int margin = 0)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Clamp(Vector2.Round(part.Min * size) - new Vector2(margin), Vector2.Zero, size);
        var max = Vector2.Clamp(Vector2.Round(part.Max * size) + new Vector2(margin), min, size);
        return new Surface(Framebuffer, X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Binds the surface and clears its depth, and its colour if one is given.</summary>
    public void Clear(Colour? colour)
    {
        Bind();
        if (colour is { } fill)
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        Gl.DepthMask(1);
        Gl.Clear(colour == null ? Gl.DepthBit : Gl.DepthBit | Gl.ColourBit);
    }

    /// <summary>Copies the pixels to a surface of the same size, averaging samples where there are several.</summary>
    public void CopyTo(Surface other)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, other.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        other.Clip();
        Gl.BlitFramebuffer(
            X, Y, X + Width, Y + Height,
            other.X, other.Y, other.X + other.Width, other.Y + other.Height, Gl.ColourBit, Gl.Nearest);
    }
}
