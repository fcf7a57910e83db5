namespace Ashveil.Game;

/// <summary>
/// A camera that draws once, into a square texture of its own, behind every other camera and with nothing on its
/// layers: the start of an off-screen picture.
/// </summary>
public sealed class Test_0 : Component
{
    public const int TextureSize = 512;

    public Camera? m_camera;

    public Texture? m_shadowTexture;

    protected override void WhenEnabled()
    {
        m_camera ??= Node.Get<Camera>() ?? Node.Add<Camera>();
        m_camera.Order = -100;
        m_camera.LayerMask = 0;
        m_camera.Background = Colour.White with { A = 0 };
        m_camera.Near = 0.01f;
        m_camera.Target = m_shadowTexture = new Texture(TextureSize, TextureSize);
        m_camera.Enabled = true;
        Run(DrawOnce());
    }

    private IEnumerator<Wait> DrawOnce()
    {
        yield return Wait.FrameEnd;
        m_camera!.Enabled = false;
    }
}
