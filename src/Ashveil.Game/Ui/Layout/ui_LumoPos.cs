namespace Ashveil.Game;

/// <summary>Puts its node at a share of the screen each time that it is enabled.</summary>
public sealed class ui_LumoPos : Component
{
    /// <summary>A screen lower than this share of its width keeps widgets off its sides.</summary>
    private const float WideScreen = 0.5f;

    public Camera? Cam;
    public Vector2 Pos;
    public float PosZ;
    public float EtcResolution_AddPosValue = 0.02f;

    /// <summary>Whether the node shrinks on a screen that is wider than <see cref="ScreenSize_Lock"/>.</summary>
    public bool ScreenSizeActive;

    public float LimitSizeUp = 1;
    public float ScreenSize_Lock = 1.7777f;

    private bool bInit;

    /// <summary>Whether there is a camera and a screen to measure by; logs what is missing.</summary>
    internal static bool CanMeasure(Camera? camera, string noScreen = "DIVIDE ZERO")
    {
        var fault = camera == null ? " ui_LumoPos Cam Null" : Screen.Width == 0 || Screen.Height == 0 ? noScreen : null;
        if (fault != null)
            Log.Error(fault);
        return fault == null;
    }

    protected override void WhenEnabled()
    {
        bInit = false;
        // Without a screen the after-step says so and waits; the scale waits for the next enable.
        if (Screen.Width == 0 || Screen.Height == 0)
            return;
        var fit = ScreenSize_Lock * Screen.Height / Screen.Width;
        Node.LocalScale = new Vector3(ScreenSizeActive ? MathF.Min(LimitSizeUp, fit) : 1);
    }

    protected override void AfterStep()
    {
        if (bInit || !CanMeasure(Cam))
            return;
        var inward = Screen.Height >= WideScreen * Screen.Width ? 0 : Pos.X switch { 0 => 1, 1 => -1, _ => 0 };
        Node.Position = Cam!.ViewportToWorld(new Vector3(Pos.X + inward * EtcResolution_AddPosValue, Pos.Y, PosZ));
        bInit = true;
    }
}
