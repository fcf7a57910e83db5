namespace Ashveil.Game;

/// <summary>Widens its camera's view on a squarer display, whenever it is enabled.</summary>
public sealed class Camera_ResolutionToSize : Component
{
    public Camera? Cam;
    public float SizeMin = 1.6f, SizeMax = 2.2f;

    /// <summary>The size that suits a display whose width is <see cref="Original_Rate"/> times its height.</summary>
    public float Original_Size_Mobile = 1.7f;

    public float Original_Rate = 1.777f;

    protected override void WhenEnabled()
    {
        Cam ??= Node.Get<Camera>()!;
        var (width, height) = (csKey.GetInt(csKey.PP_SCREEN_WIDTH), csKey.GetInt(csKey.PP_SCREEN_HEIGHT));

        // Until the start-up has stored the display's size.
        var aspect = height > 0 ? (float)width / height : Screen.Aspect;
        Cam.Size = Math.Clamp(Original_Size_Mobile * (2 - aspect / Original_Rate), SizeMin, SizeMax);
    }
}
