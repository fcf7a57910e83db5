namespace Ashveil.Engine;

/// <summary>A picture that only the renderer can read.</summary>
public interface IScreenImage
{
    int Width { get; }

    int Height { get; }

    /// <summary>Whether reading between pixels blends them, as it does at first, or takes the nearest.</summary>
    bool Smooth { get; set; }
}

/// <summary>What a <see cref="ScreenEffect"/> works with.</summary>
public interface IScreenPasses
{
    /// <summary>A temporary image of undefined content, to be released within the frame.</summary>
    IScreenImage Borrow(int width, int height);

    void Release(IScreenImage image);

    /// <summary>Replaces one image with another, stretched to fit and through the material if there is one.</summary>
    void Draw(IScreenImage source, IScreenImage destination, Material? material = null);
}

/// <summary>On a camera's node: reworks everything drawn up to and including that camera.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>False spares the passes while the effect would change nothing.</summary>
    public virtual bool HasWork => true;

    /// <summary>Fills the destination. Like all drawing, it must not change the run.</summary>
    public abstract void Apply(IScreenPasses passes, IScreenImage source, IScreenImage destination);
}
