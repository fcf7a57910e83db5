namespace Ashveil.Engine;

/// <summary>Blurs the picture, by the same share of its height in a window of any size.</summary>
public sealed class Blur : ScreenEffect
{
    /// <summary>The standard deviation at size 1, in picture heights.</summary>
    private const float SpreadPerSize = 1f / 200;

    /// <summary>The widest standard deviation, in pixels, that the shader's few taps cover evenly.</summary>
    private const float WidestSpread = 2;

    /// <summary>0 is sharp, 0.5 softens a backdrop, and at 2 nothing can be read.</summary>
    public float Size { get; set; } = 2;

    public override bool HasWork => Size > 0;

    public override void Apply(IScreenPasses passes, IScreenImage source, IScreenImage destination)
    {
        var small = Halve(passes, source);
        while (Size * SpreadPerSize * small.Height > WidestSpread && small.Height > 1)
        {
            var larger = small;
            small = Halve(passes, larger);
            passes.Release(larger);
        }

        var smeared = passes.Borrow(small.Width, small.Height);
        var spread = Size * SpreadPerSize;
        passes.Draw(small, smeared, Smear(spread / Screen.Aspect, 0));
        passes.Draw(smeared, small, Smear(0, spread));
        passes.Draw(small, destination);
        passes.Release(smeared);
        passes.Release(small);
    }

    private static IScreenImage Halve(IScreenPasses passes, IScreenImage image)
    {
        var half = passes.Borrow(image.Width / 2, image.Height / 2);
        passes.Draw(image, half);
        return half;
    }

    private static Material Smear(float across, float up)
    {
        var material = World.State<Shared>().Material;
        material.Values.Set("_Spread", [across, up]);
        return material;
    }

    private sealed class Shared
    {
        public readonly Material Material = new("blur");
    }
}
