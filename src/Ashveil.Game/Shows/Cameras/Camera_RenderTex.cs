namespace Ashveil.Game;

/// <summary>Makes its camera draw into a texture of half the screen's size, a new one at each enable.</summary>
public sealed class Camera_RenderTex : Component
{
    public Camera? m_camera;

    public Texture? RenderTex { get; private set; }

    protected override void WhenEnabled()
    {
        m_camera ??= Node.Get<Camera>()!;
        m_camera.Target = RenderTex = new Texture(Screen.Width / 2, Screen.Height / 2);
    }
}

/// <summary>Marks a camera that is meant for depth; it does nothing.</summary>
public sealed class Camera_Depth : Component;
