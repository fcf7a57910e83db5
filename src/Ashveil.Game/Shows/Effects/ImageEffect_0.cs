/*
 * Copies the picture unshaded into a borrowed half-size image, then draws that over the
 * destination through the shader, or copies it straight across when there is no shader.
 */
namespace Ashveil.Game;

/// <summary>Draws a half-size copy of a camera's picture back through a shader.</summary>
public sealed class ImageEffect_0 : ScreenEffect
{
    public string? CustomShader;
    public float ScaleAmount = 1;

    private Material? CustomMaterial;

    public override void Apply(IScreenPasses passes, IScreenImage source, IScreenImage destination)
    {
        if (CustomShader == null)
        {
            passes.Draw(source, destination);
            return;
        }
        // Kept from frame to frame, so a changed CustomShader takes effect only after disabling
        // has dropped the material.
        CustomMaterial ??= new Material(CustomShader);
        CustomMaterial.Values.Set("_Amount", ScaleAmount);
        var half = passes.Borrow(source.Width / 2, source.Height / 2);
        passes.Draw(source, half);
        passes.Draw(half, destination, CustomMaterial);
        passes.Release(half);
    }

    protected override void WhenStarted() => Enabled = CustomShader != null;

    protected override void WhenDisabled() => CustomMaterial = null;
}
