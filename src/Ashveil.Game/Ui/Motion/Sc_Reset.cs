/*
 * Caches its node's tweens on first use, then restarts whichever exist each time OnReset runs,
 * which enabling also triggers.
 */
namespace Ashveil.Game;

/// <summary>Plays the tweens on its node again, when it is enabled and whenever asked.</summary>
public sealed class Sc_Reset : Component
{
    private const float FirstScale = 0.1f;

    private bool bInit;
    private ScaleTween? sc_scale;
    private RotationTween? sc_Rot;
    private AlphaTween? sc_Alpha;
    private PositionTween? sc_Pos;
    private ColourTween? sc_Color;

    /// <summary>Looks the tweens up.</summary>
    public void Init()
    {
        sc_scale = Node.Get<ScaleTween>();
        sc_Rot = Node.Get<RotationTween>();
        sc_Alpha = Node.Get<AlphaTween>();
        sc_Pos = Node.Get<PositionTween>();
        sc_Color = Node.Get<ColourTween>();
        bInit = true;
    }

    public void OnReset()
    {
        // Tweens added to the node after this lookup stay unnoticed until Init is called again.
        if (!bInit)
            Init();
        foreach (var tween in (ReadOnlySpan<Tween?>)[sc_scale, sc_Rot, sc_Alpha, sc_Pos, sc_Color])
            tween?.Restart();
        // Without a scale tween the node keeps its scale, as nothing here would grow it from a
        // tenth.
        if (sc_scale != null)
            Node.LocalScale = new Vector3(FirstScale);
    }

    protected override void WhenEnabled() => OnReset();
}
